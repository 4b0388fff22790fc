namespace Scoopcast.Game;

/// <summary>How a login with the social network ended.</summary>
public sealed record LoginFBResult(bool success, FBUserInfo? userInfo, string error_msg);
