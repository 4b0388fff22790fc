namespace Scoopcast.Game;

/// <summary>Draws the eye to the button on its node with a passing shine and a slow pulse.</summary>
public sealed class BigShinyButton : TweenButton
{
    private const float SwellSeconds = 0.2f;
    private const float SwollenSeconds = 2;
    private const float SweepSeconds = 0.7f;
    private const float SweepPause = 1;

    private Tween? animSequence;
    private Tween? tweener;

    /// <summary>The slab, box or picture that the shine crosses; the one on the button's node unless set.</summary>
    public Graphic? shinyComp { get; set; }

    /// <summary>The seconds before each pulse.</summary>
    public float delayAnim { get; set; } = 1;
    public float scale { get; set; } = 1.1f;

    /// <summary>Off: the effect does not start, and presses are not answered.</summary>
    public bool m_Active { get; set; } = true;

    public void PlayEffect()
    {
        if (!m_Active)
            return;
        KillLoops();
        tweener = this.Sequence()
            .Then(this.TweenValue(0, 1, SweepSeconds, SetShine).Eased(Ease.Linear))
            .Pause(SweepPause)
            .Loop();
        animSequence = Target
            .Sequence()
            .Pause(delayAnim)
            .Then(Target.TweenScale(firstScale * scale, SwellSeconds))
            .Pause(SwollenSeconds)
            .Then(Target.TweenScale(firstScale, SwellSeconds))
            .Loop();
    }

    public void StopEffect()
    {
        KillLoops();
        SetShine(0);
        Target.Scale = firstScale;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!m_Active || Node.Get<Button>() is not { IsInteractive: true })
            return;
        StopEffect();
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!m_Active || Node.Get<Button>() is null)
            return;
        base.OnPointerUp(pointer);
        PlayEffect();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        shinyComp ??= Node.Get<Graphic>();
    }

    protected override void OnEnabled()
    {
        StopEffect();
        PlayEffect();
    }

    protected override void OnDisabled() => KillLoops();

    private void KillLoops()
    {
        tweener?.Kill();
        animSequence?.Kill();
    }

    private void SetShine(float position)
    {
        (shinyComp as Slab)?.Shine = position;
        (shinyComp as Box)?.Shine = position;
        (shinyComp as Picture)?.Shine = position;
    }
}
