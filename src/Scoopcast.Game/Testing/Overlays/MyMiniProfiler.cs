/*
 * Measures the frame rate and shows it to testers in a small strip. Each Update calls UpdateFPS,
 * which grades the rate against the target, raises a counter for a poor frame and has UpdateUI
 * write the labels. COLLECTING gates both methods: StartCollectData sets it and zeroes the
 * counters, EndCollectData clears it but leaves the strip in view, and Hide clears it and hides
 * the strip.
 */
namespace Scoopcast.Game;

/// <summary>The testers' frame-rate overlay: the rate against its target, and how many frames fell well short.</summary>
[Template(TemplatePath)]
public sealed partial class MyMiniProfiler : SingletonObject<MyMiniProfiler>
{
    private const string TemplatePath = "Prefabs/Utils/MyMiniProfiler";
    private const float BadRatio = 0.5f;
    private const float WarningRatio = 0.7f;
    private const float MediumRatio = 0.85f;

    public static Color colorGood => new(0, 1, 0);
    public static Color colorMedium => Color.White;
    public static Color colorWarning => new(1, 235 / 255f, 4 / 255f);
    public static Color colorBad => new(1, 0, 0);

    public bool COLLECTING { get; private set; }
    public Color m_ColorFPS { get; private set; } = colorMedium;
    public float m_CurFPS { get; private set; }
    public int m_CountLowFPS { get; private set; }
    public int m_CountWarningFPS { get; private set; }
    public FPSStatus m_Status { get; private set; }

    /// <summary>
    /// The lift last applied, kept so that the strip is docked again only when the log appears or
    /// goes.
    /// </summary>
    private float shownLift;

    public static MyMiniProfiler getInstance() => getInstance(TemplatePath, nameof(MyMiniProfiler));

    public void StartCollectData()
    {
        (COLLECTING, m_CountLowFPS, m_CountWarningFPS) = (true, 0, 0);
        // Works only after COLLECTING is set, since UpdateUI returns at once without it.
        UpdateUI();
        m_UIInfo.SetActive(true);
    }

    /// <summary>Freezes the readings where they are.</summary>
    public void EndCollectData() => COLLECTING = false;

    /// <summary>
    /// Takes up collecting again with the old counts; only StartCollectData zeroes them. For anyone
    /// but a tester it does nothing.
    /// </summary>
    public override void Show()
    {
        if (GameUtils.IsTester())
            m_UIInfo.SetActive(COLLECTING = true);
    }

    public override void Hide() => m_UIInfo.SetActive(COLLECTING = false);

    public void UpdateFPS()
    {
        // A paused game gives no meaningful rate, and a delta of zero would divide by zero.
        if (!COLLECTING || Time.Scale == 0 || Time.SmoothDelta <= 0)
            return;
        // Against a target of 60, a rate of 30 is Bad (0.5), 40 is Warning (0.67), 50 is Medium
        // (0.83) and 55 is Good. The arms run from the lowest limit up, so the first match is the
        // right one.
        m_CurFPS = 1 / Time.SmoothDelta;
        (m_Status, m_ColorFPS) = (m_CurFPS / App.Current.TargetFrameRate) switch
        {
            <= BadRatio => (FPSStatus.Bad, colorBad),
            <= WarningRatio => (FPSStatus.Warning, colorWarning),
            <= MediumRatio => (FPSStatus.Medium, colorMedium),
            _ => (FPSStatus.Good, colorGood),
        };
        // The two counters don't overlap: a Bad frame is not counted as a Warning too.
        if (m_Status == FPSStatus.Bad)
            m_CountLowFPS++;
        else if (m_Status == FPSStatus.Warning)
            m_CountWarningFPS++;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!COLLECTING)
            return;
        m_LbFPS.Text = NumberHelper.FPSToStringScientific((int)MathF.Round(m_CurFPS), App.Current.TargetFrameRate);
        m_LbFPS.Color = m_ColorFPS;
        m_LbCountLow.Text = $"{m_CountLowFPS}";
        m_LbCountWarning.Text = $"{m_CountWarningFPS}";
    }

    protected override void OnFirstFrame()
    {
        if (!GameUtils.IsTester())
            Hide();
    }

    protected override void Update()
    {
        UpdateFPS();
        float lift = DebugConsole.instance is { Node.Active: true } ? DebugConsole.Height : 0;
        if (lift != shownLift)
            m_UIInfo.Docked(Anchor.Bottom, 0, FootGap + (shownLift = lift));
    }
}
