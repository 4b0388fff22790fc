namespace Scoopcast.Game;

/// <summary>
/// Brings back the server's copy of a saved game that this device has lost. Until that is settled nothing is mirrored,
/// or the fresh game that start-up made in its place would be sent over it.
/// </summary>
public static class LostGame
{
    private const string Key = "game_was_lost";

    public static bool IsUnsettled
    {
        get => GamePlayerPrefs.GetInt(Key, 0) > 0;
        set
        {
            if (value != IsUnsettled)
                GamePlayerPrefs.SetInt(Key, value ? 1 : 0);
        }
    }

    /// <summary>Without an answer, or a choice, the next launch tries again.</summary>
    public static async Task Recover()
    {
        string token = APIHelper.GetPlayerToken();
        if (await APIHelper.LoadPlayerDataAsync(token) is not { success: 1, data: { } stored })
            return;
        if (stored.game_data is not { level: > 0 } copy)
        {
            // Only an answer that names the player shows that the server has no game of theirs.
            IsUnsettled &= stored.player is null;
            return;
        }

        await APIService.getInstance().Await(Wait.Until(() => GameScene.instance?.IsAtRestAtHome == true));
        // A sign-in may have settled it meanwhile.
        if (!IsUnsettled)
            return;
        var choice = LoginManager.IsLocalGameNew
            ? LinkFBResult.SyncServer
            : await PopupLinkFB
                .getInstance()
                .ShowAsync(new(copy.level, (int)copy.exp, int.CreateSaturating(copy.ruby), ""));
        if (choice == LinkFBResult.OverrideServer)
        {
            IsUnsettled = false;
        }
        else if (
            choice == LinkFBResult.SyncServer
            && Accounts.TryTakeGame(token, stored.player ?? DBHelper.GetPlayer(), copy)
        )
        {
            IsUnsettled = false;
            Accounts.Reload();
        }
    }
}
