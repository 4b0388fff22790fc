namespace Scoopcast.Game;

/// <summary>How a sign-in with the platform account ended.</summary>
public sealed record LoginAppleResult(bool success, AppleUserInfo? userInfo, string error_msg);
