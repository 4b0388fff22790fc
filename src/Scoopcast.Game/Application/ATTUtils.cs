namespace Scoopcast.Game;

/// <summary>The tracking-permission step at the end of start-up. This platform has no such permission to ask for.</summary>
public static class ATTUtils
{
    public static void CheckAndShowATT(string location) => MyAppsFlyer.getInstance().StartSDK();

    public static void ShowATTDialog() { }
}
