namespace Scoopcast.Game;

/// <summary>Opens the lucky wheel. Its little wheel keeps turning, to draw the eye.</summary>
public sealed class ButtonLuckyWheel : HomeFeatureButton
{
    private const string ANIM_1 = "icon_home_gacha_pupple";
    private const string ANIM_2 = "icon_home_gacha_yellow";

    private readonly Rig skeletonGraphic;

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
            yield return Play(ANIM_1);
            yield return Play(ANIM_2);
        }
    }

    private Wait Play(string animation) => Wait.For(skeletonGraphic.Play(0, animation));
}
