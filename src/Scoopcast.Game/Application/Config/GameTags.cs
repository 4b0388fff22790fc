namespace Scoopcast.Game;

/// <summary>Names for the roles that an object can play in a scene.</summary>
public static class GameTags
{
    public const string Player = nameof(Player);
    public const string Food = nameof(Food);
    public const string Mouth = nameof(Mouth);
}
