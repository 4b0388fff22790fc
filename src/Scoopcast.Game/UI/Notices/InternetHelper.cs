namespace Scoopcast.Game;

/// <summary>Holds a flow back until there is a network, with a retry and perhaps a way to play without one.</summary>
public sealed class InternetHelper
{
    private const int Advised = 1;
    private const float RetrySeconds = 1;

    private bool isAsking;

    /// <summary>What the flow goes on with.</summary>
    public Action? ByPassRequireAction { get; private set; }

    /// <summary>0 or less needs no network, 1 advises one, and more requires one.</summary>
    public int require_type { get; private set; }

    /// <param name="configKey">A remote value that waives the network when it is 0.</param>
    public static bool CanPlayWithNoInternet(string configKey) =>
        MyFirebase.GetRemoteConfigInt(configKey, 1) == 0 || MyUtils.CheckInternet();

    public void Init(int type, Action? byPassAction) => (require_type, ByPassRequireAction) = (type, byPassAction);

    public void CheckInternet()
    {
        PopupLoading.Hide();
        if (require_type <= 0 || MyUtils.CheckInternet())
            ByPass();
        else
            Ask();
    }

    private static string Word(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.Default);

    private void Ask()
    {
        isAsking = true;
        string message = LanguageUtils.GetLocalizeString(
            "ask_internet",
            "Please turn on your internet connection for the game to load more resources!",
            LanguageCategory.Common
        );
        var (title, retry) = (Word("notice").ToUpperInvariant(), Word("retry").ToUpperInvariant());
        if (require_type == Advised)
            PopupMessage.Show2Btns(
                message,
                title,
                retry,
                Retry,
                Word("play_anyway"),
                ByPass,
                ButtonPosition.Right,
                true
            );
        else
            PopupMessage.Show(message, title, retry, Retry, disableHide: true);
    }

    private void Retry()
    {
        SimpleLog.Log("Retry internet");
        PopupLoading.Show("Loading...");
        CallFuncDelay.CallFunc(RetrySeconds, true, CheckAgain);
    }

    // The back key can choose to play anyway while the retry waits.
    private void CheckAgain()
    {
        if (isAsking)
            CheckInternet();
        else
            PopupLoading.Hide();
    }

    private void ByPass()
    {
        SimpleLog.Log("Bypass Internet");
        if (isAsking)
            PopupMessage.HidePopup();
        isAsking = false;
        ByPassRequireAction?.Invoke();
    }
}
