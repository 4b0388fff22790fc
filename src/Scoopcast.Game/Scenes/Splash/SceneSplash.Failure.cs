namespace Scoopcast.Game;

public sealed partial class SceneSplash
{
    private bool hasFailed;

    /// <summary>Tells the player that the game can't start. The box stays up, and its one button quits.</summary>
    private static void ShowFailure() =>
        PopupMessage.Show(
            ErrorText("start_failed"),
            ErrorText("start_failed_title"),
            ErrorText("start_failed_quit"),
            App.RequestQuit,
            disableHide: true
        );

    /// <summary>A main scene that failed to build would leave an empty window.</summary>
    private static void CheckMainScene()
    {
        if (GameScene.instance is not { IsRunning: true })
            ShowFailure();
    }

    private static string ErrorText(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.ErrorCode);

    /// <summary>The first step that fails ends start-up.</summary>
    private void RunOrFail(Action step)
    {
        if (hasFailed)
            return;
        try
        {
            step();
        }
        catch (Exception e)
        {
            hasFailed = true;
            Log.Unhandled(e);
            ShowFailure();
        }
    }
}
