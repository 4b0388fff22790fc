namespace Scoopcast.Game;

/// <summary>What the player is shown of the game that their account holds.</summary>
public sealed record LinkFBInfo(int slevel, int sexp, int sruby, string url_avatar);
