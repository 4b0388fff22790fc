namespace Scoopcast.Game;

// The player token.
public static partial class APIHelper
{
    /// <summary>A server's token is the player's id, this mark, and the secret.</summary>
    private const char TokenSeparator = '|';

    private static TokenState Token => App.State<TokenState>();

    /// <summary>The credential of every request; empty until there is a player.</summary>
    /// <remarks>
    /// An empty token makes start-up begin a new game, so one that can't be decrypted reads as the player's id, like a
    /// local player's. The stored text stays as it is, in case its key comes back.
    /// </remarks>
    public static string GetPlayerToken()
    {
        if (Token.PLAYER_TOKEN.Length == 0)
        {
            string stored = GamePlayerPrefs.GetString(GamePlayerPrefs.PREF_GAME_PLAYER_TOKEN);
            Token.PLAYER_TOKEN = Secrets.Open(stored) ?? (DBHelper.GetPlayerId() is { Length: > 0 } id ? id : stored);
        }
        return Token.PLAYER_TOKEN;
    }

    /// <summary>Stores the player id in the token, and then the token, which is encrypted unless it is nothing but the id.</summary>
    public static void SetPlayerToken(string token)
    {
        string id = token.Split(TokenSeparator)[0];
        string stored = token == id ? token : Secrets.Seal(token);
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_ID, id);
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_TOKEN, stored);
        Token.PLAYER_TOKEN = token;
    }

    /// <summary>Forgets the token. The player's id stays.</summary>
    public static void ClearPlayerToken()
    {
        Token.PLAYER_TOKEN = "";
        Preferences.DeleteKey(GamePlayerPrefs.PREF_GAME_PLAYER_TOKEN);
    }

    /// <summary>Whether a token has been read or set in this run.</summary>
    public static bool IsLoggedIn() => Token.PLAYER_TOKEN.Length > 0;

    private sealed class TokenState
    {
        public string PLAYER_TOKEN = "";
    }
}
