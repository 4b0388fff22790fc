namespace Scoopcast.Game;

/// <summary>A short text that pops in above everything, stays a while and goes. It never stops the pointer.</summary>
[Template(TemplatePath)]
public sealed class Toast : SingletonObject<Toast>
{
    private const string TemplatePath = "Prefabs/Utils/Toast";
    private const float ArrivalScale = 2.5f;
    private const float ArrivalSeconds = 0.2f;
    private const float FadeSeconds = 0.1f;
    private const float ErrorSeconds = 2.5f;
    private const float CannotSaveSeconds = 4;

    /// <summary>Over the publisher's popups, the full-screen ads and the question whether to quit.</summary>
    private const int OverAllPopups = 1200;

    private readonly FadeGroup fade = new() { BlocksInput = false };
    private readonly Node mainTextHolder;
    private Tween? m_AnimSequence;

    public Toast()
    {
        (txt.AutoSize, txt.MaxWidth) = (AutoSize.Both, 490);
        mainTextHolder = new Slab(Tone.Cream, radius: 36, lip: 8) { HasShadow = true }
            .With(new Row { Padding = new Insets(36, 20, 36, 28) })
            .Add(txt)
            .At(0, 250)
            .Node;
        this.AsPopup(PopupOrder.Loading, OverAllPopups).With(fade).Add(mainTextHolder).Hidden();
    }

    public Label txt { get; } = Theme.Body(size: 30);

    public static Toast getInstance() => getInstance(TemplatePath, nameof(Toast));

    /// <summary>Builds another toast, which lasts only if none is up.</summary>
    public static Toast newInstance() => Templates.Load(TemplatePath).Instantiate<Toast>();

    /// <summary>Replaces whatever the toast shows. The duration is in real time.</summary>
    public void showToast(string text, float duration)
    {
        SimpleLog.Log("Show toast", duration);
        m_AnimSequence?.Kill();
        (txt.Text, fade.Alpha, Node.Active) = (text, 1, true);
        m_AnimSequence = this.Sequence()
            .Then(mainTextHolder.Scaled(ArrivalScale).TweenScale(1, ArrivalSeconds))
            .Pause(FadeSeconds + duration)
            .Then(fade.TweenAlpha(0, FadeSeconds))
            .Unscaled()
            .OnComplete(DestroyInstance);
    }

    public void ShowComingSoon() =>
        showToast(
            LanguageUtils.GetLocalizeString("coming_soon", "Coming soon!", LanguageCategory.Common).ToUpperInvariant(),
            1
        );

    public void ShowNoInternet(string name_code = "require_internet") =>
        ShowError(name_code, "Please turn on your internet connection and try again!");

    public void ShowNoAdAvailable(string name_code = "ad_not_ready") => ShowError(name_code, "Ad is not ready!");

    /// <summary>Tells the player that their progress can't be saved, and why when the system says.</summary>
    public void ShowCannotSave(SaveProblem problem)
    {
        string code = problem switch
        {
            SaveProblem.NoSpace => "save_failed_no_space",
            SaveProblem.NoPermission => "save_failed_no_permission",
            _ => "save_failed",
        };
        showToast(LanguageUtils.GetLocalizeShort(code, LanguageCategory.ErrorCode), CannotSaveSeconds);
    }

    public void forceHideToast()
    {
        m_AnimSequence?.Kill();
        Node.Active = false;
    }

    private void ShowError(string code, string fallback) =>
        showToast(LanguageUtils.GetLocalizeString(code, fallback, LanguageCategory.ErrorCode), ErrorSeconds);
}
