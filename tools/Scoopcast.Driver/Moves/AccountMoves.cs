namespace Scoopcast.Driver;

/// <summary>Signing in, which the settings offer when a game server is set.</summary>
public static class AccountMoves
{
    /// <summary>Goes from home to the window of a provider: "social", "web" or "games".</summary>
    public static void BeginSignIn(this GameDriver game, string provider = "social")
    {
        game.OpenSettings();
        game.Click("BtnAccount");
        game.Click("Btn_" + provider);
    }

    /// <summary>Names an account in the provider's window, and signs in with it.</summary>
    public static void EnterAccount(this GameDriver game, string name)
    {
        game.Click("AccountName");
        game.Type(name);
        game.Click($"{nameof(PopupLocalSignIn)}/BtnConfirm");
    }
}
