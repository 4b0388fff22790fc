namespace Scoopcast.Game;

/// <summary>Blocks input while something is awaited. Its spinner shows only when that takes noticeably long.</summary>
[Template(TemplatePath)]
public sealed class PopupLoading : SingletonObject<PopupLoading>
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupLoading";
    private const float RevealSeconds = 0.5f;
    private const float LingerSeconds = 0.2f;
    private const float SpinDegreesASecond = 300;

    private readonly FadeGroup m_CanvasGroup = new();
    private readonly Node bgTransparent = new("bgTransparent");
    private readonly Node m_Root = new("Root");
    private readonly Label m_LbMsg = Theme.Body(size: 32);
    private readonly Picture spinner = Theme.Icon("spinner", 132);
    private Routine? hideTask;
    private object? showing;

    public PopupLoading()
    {
        var stick = Theme.Pill(24, 120, Palette.Wood).At(0, 5);
        var panel = Theme.Panel(340, 340).Add(stick, spinner.At(0, 72), m_LbMsg.Sized(290, 76).At(0, -102));
        m_Root.Fill().Add(Theme.Dimmer(), panel);
        this.AsPopup(PopupOrder.Loading).With(m_CanvasGroup).Add(bgTransparent.Fill().Solid().Add(m_Root).Hidden());
    }

    /// <summary>Stands for the showing that is up, so that a flow can tell its own from a later one; null when hidden.</summary>
    public static object? Showing => instance?.showing;

    public static bool IsShowing => Showing is not null;

    public static PopupLoading getInstance() => getInstance(TemplatePath, nameof(PopupLoading));

    public static void Show(string msg) => getInstance().ShowWithMsg(msg);

    public static void ShowWithDelay(string msg, float hideDelay)
    {
        Show(msg);
        CallFuncDelay.CallFunc(hideDelay, true, Hide);
    }

    /// <summary>Shows the overlay, and gives the showing for <see cref="HideOwn"/>.</summary>
    public static object ShowOwn(string msg)
    {
        Show(msg);
        return Showing!;
    }

    /// <summary>Hides the overlay only while it is still the given showing, so that no flow takes down another's.</summary>
    public static void HideOwn(object? own)
    {
        if (own is not null && Showing == own)
            Hide();
    }

    /// <summary>Hides the overlay if there is one.</summary>
    public static new void Hide() => instance?.HidePopup();

    /// <summary>Makes the overlay transparent. It still stops the pointer.</summary>
    public static void GetInvisible() => instance?.m_CanvasGroup.Alpha = 0;

    public static void GetVisible() => instance?.m_CanvasGroup.Alpha = 1;

    /// <param name="msg">Shown translated when the text table has it as a code, as it has "Loading".</param>
    public void ShowWithMsg(string msg)
    {
        SimpleLog.Log("Show popup " + msg, IsInstance);
        hideTask?.Stop();
        showing = new object();
        m_LbMsg.Text = LanguageUtils.GetLocalizeShort(msg, LanguageCategory.Default);
        (Node.Active, bgTransparent.Active, m_Root.Active) = (true, true, false);
        ShowLoadingFX();
        PopupManager.Instance.OnShowPopup(Node);
    }

    public void HidePopup()
    {
        hideTask?.Stop();
        showing = null;
        hideTask = After(Wait.RealSeconds(LingerSeconds), () => bgTransparent.Active = false);
        PopupManager.Instance.OnHidePopup(Node);
    }

    public void ShowLoadingFX() => After(Wait.RealSeconds(RevealSeconds), () => m_Root.Active = true);

    protected override void Update()
    {
        if (m_Root.ActiveInHierarchy)
            spinner.Node.Rotation -= SpinDegreesASecond * Time.RealDelta;
    }
}
