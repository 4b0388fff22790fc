namespace Scoopcast.Game;

/// <summary>How a login with the game server ended.</summary>
/// <param name="need_reload">The account's game has replaced the local one, and whatever shows the old one is stale.</param>
public sealed record LoginFirebaseResult(bool success, int error_code, bool need_reload);
