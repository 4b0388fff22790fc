namespace Scoopcast.Game;

/// <summary>
/// The framed panel of a popup, with its title ribbon and close button. It springs in each time it is shown.
/// Content is placed from its centre; the ribbon covers the top <see cref="TitleRoom"/> units.
/// </summary>
public sealed class Dialog : Component
{
    public const float TitleRoom = 60;

    private const float OpeningSeconds = 0.28f;
    private const float OpeningScale = 0.7f;

    private readonly Graphic? dimmer;

    /// <param name="dimmer">Fades in with the opening. Without one the dialog has no motion of its own.</param>
    public Dialog(string? titleTerm, Vector2 size, Action? close, Graphic? dimmer = null)
    {
        this.dimmer = dimmer;
        Ribbon = Theme.Ribbon(titleTerm, MathF.Min(400, size.X - 200)).At(Anchor.Top, 0, 0);
        this.Sized(size.X, size.Y).Solid().Add(Theme.Panel(0, 0).Fill(), Ribbon);
        if (close is not null)
            this.Add(CloseButton = Theme.CloseButton(close).At(Anchor.TopRight, -18, -14));
    }

    public Ribbon Ribbon { get; }

    public Label Title => Ribbon.Caption;

    public CandyButton? CloseButton { get; }

    protected override void OnEnabled()
    {
        if (dimmer is null || !GameSetting.getInstance().ANIM_UI)
            return;
        this.KillTweens(complete: true);
        float darkness = dimmer.Alpha;
        (Node.Scale, dimmer.Alpha) = (new Vector2(OpeningScale), 0);
        this.Sequence()
            .Then(this.TweenScale(1, OpeningSeconds).Eased(Ease.OutBack))
            .Along(dimmer.TweenAlpha(darkness, OpeningSeconds))
            .Unscaled();
    }
}
