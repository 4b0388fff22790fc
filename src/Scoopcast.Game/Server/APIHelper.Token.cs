using System.Diagnostics.CodeAnalysis;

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

    /// <summary>Stores the token, and then its player's id: the one named, or else the token's text before a "|".</summary>
    /// <param name="token">Encrypted unless it is a local player's, which is nothing but their own id.</param>
    /// <param name="issuedTo">
    /// The player to whom a server issued the token. Such a token is a secret even when it holds no "|", so it is
    /// never stored as it is, nor taken for an id.
    /// </param>
    public static void SetPlayerToken(string token, string? issuedTo = null)
    {
        string id = issuedTo ?? token.Split(TokenSeparator)[0];
        string stored = issuedTo is null && token == id ? token : Secrets.Seal(token);
        // After a crash between the two, start-up takes the id from the saved game; an old token would stay.
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_TOKEN, stored);
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_ID, id);
        Token.PLAYER_TOKEN = token;
    }

    /// <summary>Whether a token reaches the server as it is: it travels in a header.</summary>
    /// <remarks>
    /// The HTTP client refuses line breaks and all but ASCII, passes other control characters that a server may cut or
    /// refuse, and a server trims the spaces at either end.
    /// </remarks>
    public static bool CanBeSent([NotNullWhen(true)] string? token) =>
        token is { Length: > 0 }
        && !token.AsSpan().ContainsAnyExceptInRange(' ', '~')
        && token[0] != ' '
        && token[^1] != ' ';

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
