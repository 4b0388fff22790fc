namespace Scoopcast.Game;

/// <summary>How a sign-in with the web account ended. The games service tells no more than whether it did.</summary>
public sealed record LoginGoogleResult(
    bool success,
    string userName = "",
    string googleIdToken = "",
    string googleAccessToken = ""
);
