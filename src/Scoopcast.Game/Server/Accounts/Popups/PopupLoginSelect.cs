/*
 * Lets the player pick a provider: the social network everywhere, the others by platform and
 * configuration. LoginManager.ShowLoginSelect awaits ShowAsync, and closing the popup answers
 * None.
 */
namespace Scoopcast.Game;

/// <summary>Asks which kind of account to sign in with.</summary>
[Template(TemplatePath)]
public sealed partial class PopupLoginSelect : ChoicePopup<PopupLoginSelect, LoginProvider>
{
    private const string TemplatePath = "Prefabs/UI/Home/PopupLoginSelect";

    public Action<LoginProvider>? ClickLogin => Handler;

    public static PopupLoginSelect getInstance() => getInstance(TemplatePath, nameof(PopupLoginSelect));

    public void Show(Action<LoginProvider>? callback)
    {
        btnPlayService.SetActive(IsOffered("android", "enable_login_PlayService", 0));
        btnIOS.SetActive(IsOffered("ios", "enable_login_Apple", 1));
        btnLoginGoogle.SetActive(IsOffered("android", "enable_login_Google", 1));
        // Counts active buttons, so it must follow all three SetActive calls.
        FitToButtons();
        Ask(callback);
    }

    public Task<LoginProvider> ShowAsync() => AnswerTo(Show);

    public void ClickFB() => Answer(LoginProvider.Facebook);

    public void ClickPlayGameServices() => Answer(LoginProvider.PlayGameService);

    public void ClickGoogle() => Answer(LoginProvider.Google);

    public void ClickIOSLogin() => Answer(LoginProvider.IOS);

    /// <summary>
    /// Both tests must pass. On "android" with both settings at their defaults, the web account (1)
    /// is offered and the games service (0) is not.
    /// </summary>
    private static bool IsOffered(string platform, string configName, int byDefault) =>
        MyUtils.GetCurrentRuntimePlatform() == platform && DBHelper.GetConfigInt(configName, byDefault) > 0;
}
