namespace Scoopcast.Game;

/// <summary>Marks the configuration version that the saved data was last brought up to.</summary>
public static class MigrationMgr
{
    /// <summary>No version needs its data changed, so this only sets the mark. A failure is logged.</summary>
    public static void RunMigration()
    {
        try
        {
            SetMigrationComplete();
        }
        catch (Exception e)
        {
            Log.Error($"The migration failed: {e.Message}");
        }
    }

    public static void SetMigrationComplete() =>
        GamePlayerPrefs.SetInt(GamePlayerPrefs.PREF_CLIENT_LAST_VERSION, BuildConfigs.Instance.CONFIG_VERSION);
}
