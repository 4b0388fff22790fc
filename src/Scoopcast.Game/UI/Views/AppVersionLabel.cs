/*
 * Blanks the label on the first frame and schedules UpdateVersionInfo, which writes the text from
 * Describe, after a quarter of a second. UpdateVersionInfo can also be called directly to refresh
 * the text.
 */
namespace Scoopcast.Game;

/// <summary>Writes who is playing which version into the label on its node; in test mode, with the build's details.</summary>
public sealed class AppVersionLabel : Component
{
    private const float FillDelay = 0.25f;

    public Label? text { get; set; }

    private static string Environment =>
        APIService.getInstance().API_ENDPOINT == APIService.API_ENDPOINT_LIVE ? "Live" : "Test";

    private static string ConfigSet => APIHelper.CONFIG_SET_NAME;

    /// <summary>
    /// Without a label the assignment is skipped whole, so Describe does not run either.
    /// </summary>
    public void UpdateVersionInfo() => Guard.Run(() => text?.Text = Describe());

    protected override void OnFirstFrame()
    {
        // A label assigned beforehand is kept; otherwise the node's own is looked up.
        text ??= Node.Get<Label>();
        text?.Text = "";
        CallFuncDelay.CallFunc(FillDelay, true, UpdateVersionInfo);
    }

    private static string Describe()
    {
        var player = DBHelper.GetPlayer();
        // The game id wins, and the username stands in when it is null or empty. Without a player
        // the name is null and prints as nothing.
        string? name = string.IsNullOrEmpty(player?.game_id) ? player?.username : player.game_id;
        string version = BuildInfo.Version + GetBuildNum.GetIOSBuildNum();
        return Constants.TEST_MODE
            ? $"{name}:Version {Environment}-{version}.{BuildConfigs.Instance.CONFIG_VERSION}"
                + $"({MyFirebase.GetConfigSetName()}) Date:{BuildInfo.BUILD_TIME}"
            : $"{name}-{version}-{ConfigSet}-{Environment}";
    }
}
