namespace Scoopcast.Game;

/// <summary>Sets going whatever talks to a server that the settings name. Start-up waits for none of it.</summary>
public static class ServerStartUp
{
    /// <summary>Needs a player.</summary>
    public static void Begin(Action<bool> onConfigChecked)
    {
        if (APIService.HasServer)
        {
            UpdateTaskMgr.getInstance();
            if (!IsRegistered())
                TaskCreator.AddTaskCreatePlayer();
            if (LostGame.IsUnsettled)
                LostGame.Recover().Forget();
            GameConfigManager.getInstance().CheckUpdateGameConfig(onConfigChecked);
            ApplicationManager.UpdateCountry();
        }
        if (AssetBundleManager.CheckNeedDownloadAssets() && AssetBundleManager.BASE_URL != "")
            AssetBundleManager.getInstance().StartDownloadAsync();
    }

    /// <summary>A local player's token is their own id.</summary>
    private static bool IsRegistered() =>
        APIHelper.GetPlayerToken() != DBHelper.GetPlayerId() || UpdateTaskMgr.CreatePlayerTask() is not null;
}
