namespace Scoopcast.Game;

/// <summary>Opens the lucky wheel. Its little wheel keeps turning, to draw the eye.</summary>
public sealed class ButtonLuckyWheel : HomeFeatureButton
{
    private const string ANIM_1 = "icon_home_gacha_pupple";
    private const string ANIM_2 = "icon_home_gacha_yellow";

    private readonly Rig skeletonGraphic;

    /// <summary>The entries of the two animations, played again in turn so that turning makes nothing.</summary>
    private TrackEntry? purpleTurn,
        yellowTurn;

    public ButtonLuckyWheel()
        : this(new Rig("wheel_icon")) { }

    private ButtonLuckyWheel(Rig wheel)
        : base(GameFeature.LuckyWheel, wheel) => skeletonGraphic = wheel;

    protected override bool HasNotice => LuckyWheelManager.getInstance().CanSpinFree();

    public override void OnClick()
    {
        if (GameScene.IsHome)
            base.OnClick();
    }

    protected override void Open() => PopupLuckyWheel.getInstance().Show();

    // The routine ends whenever the button is hidden, so there is never a second one.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartRoutine(AttentionLoop());
    }

    private IEnumerator<Wait> AttentionLoop()
    {
        while (true)
        {
            yield return Wait.For(purpleTurn = Play(purpleTurn, ANIM_1));
            yield return Wait.For(yellowTurn = Play(yellowTurn, ANIM_2));
        }
    }

    private TrackEntry Play(TrackEntry? played, string animation) =>
        played is null ? skeletonGraphic.Play(0, animation) : skeletonGraphic.Play(0, played);
}
