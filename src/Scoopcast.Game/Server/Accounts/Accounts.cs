namespace Scoopcast.Game;

/// <summary>Makes a player whom the server has named the current one. A failure is logged, and leaves the game as it was.</summary>
/// <remarks>
/// The rows are written before the token. After a crash between the two, the old token can reach only the old player,
/// whereas the other order would send this device's game over the account's.
/// </remarks>
internal static class Accounts
{
    /// <summary>This device's game becomes that player's. False without a player, or without a token that can be sent.</summary>
    public static bool TryKeepGame(string? token, DBPlayer? player) =>
        TryBecome(token, player, DBHelper.SavePlayerWithGame);

    /// <summary>That player's game takes the place of this device's. False when any of the three is missing.</summary>
    public static bool TryTakeGame(string? token, DBPlayer? player, DBGameData? gameData) =>
        // Levels start at 1, so a record without one is an empty object and no game.
        gameData is { level: > 0 }
        && TryBecome(
            token,
            player,
            owner =>
            {
                gameData.playerUid = owner.uid;
                DBHelper.ReplaceAllPlayerData(owner, gameData);
            }
        );

    /// <summary>Builds the main scene anew, for a game that has replaced the one that it shows.</summary>
    public static void Reload()
    {
        PopupSettings.instance?.Hide();
        GameResourceManager.getInstance().CheckUnlockDefaultItem();
        MySceneManager.getInstance().LoadScene(MySceneManager.GAME_SCENE, showLoading: false);
        NotificationCenter.DefaultCenter.PostNotification(null, GameEvent.UPDATE_MONEY);
    }

    private static bool TryBecome(string? token, DBPlayer? player, Action<DBPlayer> writeRows)
    {
        if (!APIHelper.CanBeSent(token) || player is not { uid.Length: > 0 })
        {
            Log.Warning("The server's answer names no player, or no token that can be sent.");
            return false;
        }
        try
        {
            writeRows(player);
            // A token need not begin with its player's id.
            APIHelper.SetPlayerToken(token, issuedTo: player.uid);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("The server's player could not be stored", e);
            return false;
        }
    }
}
