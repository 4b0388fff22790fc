/*
 * Builds the tutorial overlay and keeps its parts around the hole in the mask. The constructor
 * creates everything once, with the mask, the message and the continue button hidden. FollowTarget
 * then fits the hole and moves the button, arrows, message and skip button to suit it. It has to
 * be called again when the target moves, since the placements are copied and not linked.
 */
namespace Scoopcast.Game;

public sealed partial class PopupTutorialMask
{
    private const float ArrowGap = 52;

    /// <summary>From the middle of the hole to the middle of the message, which leaves room for an arrow.</summary>
    private const float MessageGap = 250;

    private readonly Node mask = new("Mask");
    private readonly Unmask unmask = new();
    private readonly Button btnMask = new Button().Named("BtnMask");
    private readonly Node arrows = new("Arrows");
    private readonly Node textHolder = new("Message");
    private readonly Label txtTutorialText = Theme.Body(size: 28);
    private readonly Label tapHint = Theme.Body("Tutorial/tap_to_go_on", 20).Colored(Palette.Accent);
    private readonly CandyButton btnContinue = Theme.Button("Tutorial/guide_continue");
    private readonly CandyButton btnSkip = Theme.Button("Tutorial/guide_skip", Tone.Lilac, 150, 68);
    /// <summary>
    /// One arrow for each side, the same picture turned to suit.
    /// </summary>
    private readonly Node[] arrowList =
    [
        Arrow(TutorialActionArrowPosition.Top, Anchor.Top, 0),
        Arrow(TutorialActionArrowPosition.Bottom, Anchor.Bottom, 180),
        Arrow(TutorialActionArrowPosition.Left, Anchor.Left, 90),
        Arrow(TutorialActionArrowPosition.Right, Anchor.Right, -90),
    ];

    public PopupTutorialMask() =>
        this.AsPopup(PopupOrder.TransparentInfo4)
            .Add(
                new Button().Named("BtnSpeak").Fill().OnClick(ClickNextSpeak),
                mask.Fill().Hidden().Add(unmask, btnMask.OnClick(ClickButtonAction)),
                arrows.Add(arrowList),
                textHolder
                    .PopsIn()
                    .Hidden()
                    .Add(
                        Theme.Panel(590, 190),
                        new Picture("daily/marks/mascot").At(-214, 24),
                        txtTutorialText.Sized(400, 108).At(70, 12),
                        tapHint.Sized(400, 26).At(70, -58)
                    ),
                btnContinue.At(Anchor.Bottom, 0, 90).Hidden().OnClick(ClickContinue),
                btnSkip.At(200, 0).With(new BackButton()).OnClick(Skip)
            );

    /// <summary>
    /// Static, because the initializer of arrowList calls it and could not use an instance method.
    /// </summary>
    private static Node Arrow(TutorialActionArrowPosition position, Vector2 side, float rotation)
    {
        // Pushes the arrow outward from its edge: the top anchor lies half a unit above the
        // centre, so 0.5 * 2 * 52 puts it 52 above the hole.
        var offset = (side - Anchor.Center) * 2 * ArrowGap;
        return new Node(ArrowName(position))
            .At(side, offset.X, offset.Y)
            .Rotated(rotation)
            .Add(new Picture("daily/marks/arrow").With(new FloatingEffect { amplitude = 8 }));
    }

    private void FollowTarget()
    {
        // Comes first, as everything below reads the placement it sets.
        unmask.Fit();
        btnMask.Node.CopyPlacement(unmask.Node);
        arrows.CopyPlacement(unmask.Node);
        float holeY = unmask.Node.Y;
        // The message goes to the side with more room: below a hole at 100, at -150, and above one
        // at -100, at 150. A hole at exactly 0 has it above.
        textHolder.Y = holeY + (holeY > 0 ? -MessageGap : MessageGap);
        // The message panel is 190 high, so 112 above its middle puts the centre of the skip
        // button 17 above its top edge.
        btnSkip.Node.Y = textHolder.Y + 112;
    }
}
