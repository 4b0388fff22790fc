namespace Scoopcast.Game;

/// <summary>The base of the popups that are made anew for each showing, pop in, and are destroyed when they have popped out.</summary>
public abstract class Popup : Component
{
    private const float Overshoot = 1.2f;
    private const float FadeSeconds = 0.5f;
    private const float Darkness = 200 / 255f;

    /// <param name="panel">What pops in and out, such as a <see cref="Dialog"/>; it is added over the backdrop.</param>
    protected Popup(IElement panel)
    {
        popup = panel.Node;
        this.Fill().Add(popupBG, popup);
    }

    protected Node popup { get; }

    protected Graphic popupBG { get; } = Theme.Dimmer();

    public virtual void Show()
    {
        Tweens.Kill(Node);
        Node.Active = true;
        popup.Scale = Vector2.Zero;
        popupBG.Alpha = 0;
        Bounce(firstSeconds: 0.2f, endScale: 1);
        FadeBackdrop(Darkness);
    }

    public void Hide()
    {
        Tweens.Kill(Node);
        Bounce(firstSeconds: 0.1f, endScale: 0).OnComplete(Node.Destroy);
        FadeBackdrop(0);
    }

    public void AddSoundClickForButtons() => SoundButton.AddToAllBelow(Node);

    protected override void OnFirstFrame() => AddSoundClickForButtons();

    private Tween Bounce(float firstSeconds, float endScale) =>
        this.Sequence()
            .Then(popup.TweenScale(Overshoot, firstSeconds))
            .Then(popup.TweenScale(endScale, 0.1f))
            .WithId(Node)
            .Unscaled();

    private void FadeBackdrop(float alpha) => popupBG.TweenAlpha(alpha, FadeSeconds).WithId(Node).Unscaled();
}
