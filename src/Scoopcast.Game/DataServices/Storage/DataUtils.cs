namespace Scoopcast.Game;

/// <summary>Preference keys reserved for the data services. The player's id and token live under those of <see cref="GamePlayerPrefs"/>.</summary>
public static class DataUtils
{
    public const string PREF_PLAYER_ID = "dataservice_player_id";
    public const string PREF_DEVICE_ID = "dataservice_device_id";
    public const string PREF_TOKEN = "dataservice_token";

    public static List<string> GetKeys(Dictionary<string, float> obj) => [.. obj.Keys];
}
