namespace Scoopcast.Game;

/// <summary>The splash's picture. It outlasts its scene for a moment, as a curtain over home, so a quick start is no flash.</summary>
public sealed class SplashView : Component
{
    /// <summary>Logged when home can be clicked; the benchmark times the launch by it.</summary>
    public const string ReadyMessage = "The splash makes way.";

    // Counted from the splash's first frame, so the time that loading takes is part of it.
    private const float ShortestSeconds = 0.6f;
    private const float FadeSeconds = 0.3f;

    private readonly ProgressBar m_PrgBar = Theme.Bar(440, 44, Palette.Pink);
    private readonly Picture logo = new("splash/logo");
    private readonly Picture van = new("splash/van");
    private readonly FadeGroup fade = new();

    public SplashView() =>
        this.With(fade)
            .Add(
                Theme.Backdrop("splash/meadow"),
                logo.At(0, 280),
                van.Docked(Anchor.Bottom, 0, 212),
                m_PrgBar.At(Anchor.Bottom, 0, 136),
                Theme.Body("Default/splash_loading", 28).Sized(560, 44).At(Anchor.Bottom, 0, 84)
            );

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => m_PrgBar.FillAmount;
        set => m_PrgBar.FillAmount = value;
    }

    public bool IsLeaving => Node.SurvivesSceneLoads;

    /// <summary>Home beneath it takes input.</summary>
    public bool IsReady => !fade.BlocksInput;

    /// <summary>Fills the bar over whatever scene comes next, then fades away.</summary>
    public void Leave(Action gone)
    {
        Node.SetParent(null);
        Node.SurvivesSceneLoads = true;
        this.With(new Layer((int)PopupOrder.Loading)).StartRoutine(Leaving(gone));
    }

    // Until home can be clicked, the back key does not reach it either: it would ask a player who has not yet seen
    // home whether to leave. The splash started before anything beneath it, so it hears the key first.
    protected override void Update()
    {
        if (!IsReady && Input.BackReleased)
            Input.ConsumeBack();
    }

    protected override void OnFirstFrame()
    {
        logo.TweenScale(1.03f, 0.9f).Eased(Ease.InOutSine).Loop(kind: LoopKind.Yoyo).Unscaled();
        van.TweenScale(new Vector2(1.01f, 0.98f), 0.2f).Eased(Ease.InOutSine).Loop(kind: LoopKind.Yoyo).Unscaled();
    }

    private IEnumerator<Wait> Leaving(Action gone)
    {
        // The next scene is loaded on the next frame, however long this one has been.
        yield return Wait.NextFrame;
        yield return Wait.For(m_PrgBar.TweenFill(1, MathF.Max(0, ShortestSeconds - Time.RealNow)).Unscaled());
        fade.BlocksInput = false;
        Log.Info(ReadyMessage);
        yield return Wait.For(fade.TweenAlpha(0, FadeSeconds).Unscaled());
        Node.Destroy();
        gone();
    }
}
