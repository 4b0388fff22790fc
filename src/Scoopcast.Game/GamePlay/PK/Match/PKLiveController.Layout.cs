/*
 * Builds the match screen and plays the short feedback over it. The constructor adds the children
 * from back to front: the rooms, the ready band, the crowd and the controls, with the floating
 * gains on top. ShowCheer and ShowEatenBonus both go through FloatGain, which takes a label from
 * idleGains or makes one, and returns it there once it has faded.
 */
namespace Scoopcast.Game;

public sealed partial class PKLiveController
{
    /// <summary>From the top of the view to the two rooms.</summary>
    private const float RoomsTop = 196;

    private const float CheerY = 112;

    private readonly PopupPK m_ParentPopup;
    private readonly Rig m_BtnAnimation = new("cheer_button");
    private readonly Rig crowd = new("versus_crowd");
    private readonly Box m_ReadyScreen = new(Tone.Lilac.Lip);
    private readonly Label m_ReadyText = Theme.Title(size: 96).Colored(Palette.Lemon);
    private readonly Node m_BottomLayout = new("Controls");
    private readonly HintHand cheerHint = new();
    private readonly Node gains = new("Gains");
    private readonly Stack<Label> idleGains = new();
    /// <summary>
    /// Made in the constructor, because it wraps m_TimeTxt and a field initializer cannot refer to
    /// another instance member.
    /// </summary>
    private readonly Box clock;

    public PKLiveController(PopupPK parent)
    {
        m_ParentPopup = parent;
        clock = Theme.Counter("clock", m_TimeTxt, 150, 52);
        m_ReadyText.Wrap = false;
        crowd.Play(0, "idle", loop: true);
        var caption = Theme.Title("PK/cheer", 36).Sized(150, 46);
        m_BtnAnimation.Add(caption).Attach(caption.Node, "caption");

        this.Fill()
            .Add(
                m_MyChar.Docked(Anchor.TopLeft, 0, -RoomsTop),
                m_OpponentChar.Docked(Anchor.TopRight, 0, -RoomsTop),
                new Picture("versus/studio/divider").Docked(Anchor.Top, 0, -RoomsTop),
                m_ReadyScreen
                    .Outlined(Palette.Ink, Theme.Outline)
                    .Sized(Screen.Width + 40, 150)
                    .At(0, -110)
                    .Rotated(4)
                    .Add(m_ReadyText.Sized(580, 130)),
                new Picture("versus/studio/marquee").Docked(Anchor.Top),
                crowd.Docked(Anchor.Bottom),
                clock.At(Anchor.Top, 10, -46),
                new LiveBadge().Scaled(0.9f).At(-96, -23),
                ScoreBar.At(Anchor.Top, 0, -148),
                m_BottomLayout
                    .At(Anchor.Bottom, 0, CheerY)
                    .Add(
                        m_BuffBtn.At(-222, -4),
                        new Button().Named("BtnCheer").Sized(240, 210).OnClick(m_MyChar.OnClickBtn).Add(m_BtnAnimation),
                        cheerHint.At(80, 16).Hidden()
                    ),
                gains.Fill()
            );
    }

    public PKMukbangCharacter m_MyChar { get; } = new(PlayTeam.TeamA);

    public PKMukbangCharacter m_OpponentChar { get; } = new(PlayTeam.TeamB);

    public PKScoreBar ScoreBar { get; } = new();

    public Label m_TimeTxt { get; } = Theme.Body(size: 30);

    public PKBuffBtn m_BuffBtn { get; } = new(PKBuffType.Rocket);

    /// <summary>
    /// Jumps to 1.18 and settles at 1. Killing the running tween first keeps two from driving the
    /// same scale when gains follow quickly.
    /// </summary>
    private static void Pulse(IElement element)
    {
        element.KillTweens();
        element.Scaled(1.18f).TweenScale(1, 0.2f);
    }

    // Cheers fan out over the crowd, so that a quick run of them covers neither the rooms nor each other.
    private void ShowCheer(int views)
    {
        var from = m_BtnAnimation.Node.Position + new Vector2(130, 0);
        // The sine moves the end point up to 74 above or below the start; cheers 0.1 seconds apart
        // are one radian apart in it.
        FloatGain(views, 42, Color.White, from, new Vector2(110, 74 * MathF.Sin(Time.Now * 10)), 0.55f);
        // On track 1, so that the idle loop on track 0 is not replaced.
        crowd.Play(1, "cheer");
    }

    /// <summary>
    /// Shows the flat eaten_score that OnEatenIceCream adds; a buff does not raise it.
    /// </summary>
    private void ShowEatenBonus(PKMukbangCharacter eater) =>
        FloatGain(eaten_score, 58, Palette.Lemon, eater.m_Character.Node.Position, new Vector2(0, 70), 1.4f);

    private void FloatGain(int views, float size, Color color, Vector2 from, Vector2 way, float seconds)
    {
        // Cheers come several a second, so a gain that has floated away is used again, its text laid out already.
        var text = idleGains.TryPop(out var idle) ? idle : gains.AddChild(Theme.Title());
        (text.FontSize, text.Color, text.Alpha, text.Text) = (size, color, 1, $"+{views}");
        // A used label comes back at full size and where its last flight ended, so both are set
        // anew.
        text.Scaled(0.4f).Node.Position = from;
        text.Node.SetActive(true);
        // A used label also keeps its old place among its siblings, and would float beneath newer
        // ones.
        text.Node.BringToFront();
        // The fade takes the last 30 percent of the flight: over 1.4 seconds it starts at 0.98 and
        // ends with the move. Only then may the label return to the stack, or a new gain could
        // seize it in flight.
        text.Sequence()
            .Then(text.TweenPosition(from + way, seconds))
            .Along(text.TweenScale(1, 0.25f).Eased(Ease.OutBack))
            .Insert(seconds * 0.7f, text.TweenAlpha(0, seconds * 0.3f))
            .OnComplete(() => idleGains.Push(text.Hidden()));
    }
}
