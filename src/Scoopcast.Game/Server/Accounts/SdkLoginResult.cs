namespace Scoopcast.Game;

/// <summary>How a sign-in with the authentication service ended. There is a user only when neither flag is set.</summary>
public sealed record SdkLoginResult(bool isCanceled, bool isFaulted, AuthUser? firebaseUser);
