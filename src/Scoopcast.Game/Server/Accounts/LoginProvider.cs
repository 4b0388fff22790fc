namespace Scoopcast.Game;

/// <summary>The ways to sign in, as the server numbers them.</summary>
public enum LoginProvider
{
    None,
    Facebook,
    IOS,
    PlayGameService,
    Google,
}
