namespace Scoopcast.Game;

/// <summary>How a sign-in with the games service ended.</summary>
public sealed record PlayServiceResult(bool success, string authCode = "");
