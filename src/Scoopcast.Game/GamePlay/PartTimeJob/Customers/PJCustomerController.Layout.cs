/*
 * Builds the customer's node tree: the figure, two order bubbles in one place, the patience bar
 * and two markers for the ends of the walk. The private constructor takes the measures, and the
 * two factories supply them for the counter and for the smaller copy. The bubbles start hidden and
 * the bar transparent, until ShowOrder brings them in.
 */
namespace Scoopcast.Game;

public sealed partial class PJCustomerController
{
    /// <summary>
    /// Start lies at -520 and exit at 520, so a customer crosses the view in one direction.
    /// </summary>
    private const float OffScreen = 520;

    private readonly Rig skeletonGraphic;
    private readonly PJOrderBubble normalOrderHolder;
    private readonly PJOrderBubble vipOrderHolder;
    private readonly Label txtVipGoldReward = Theme.Body(size: 24);
    private readonly Label txtBonus = Theme.Body(size: 22);
    private readonly FadeGroup timerHolder = new() { Alpha = 0 };
    private readonly ProgressBar imgTimer = Theme.Bar(230, 38);
    /// <summary>
    /// Empty markers, read for their local positions: the start by Initialize and ResetPosition,
    /// the exit by ExitScreen.
    /// </summary>
    private readonly Node customerStartPosition = new("Start");
    private readonly Node customerExitPosition = new("Exit");

    /// <param name="place">Where the customer stands, from the view's centre. The counter is drawn over this.</param>
    private PJCustomerController(
        Vector2 place,
        float scale,
        Vector2 bubblePlace,
        Vector2 bubbleSize,
        (float X, int Lean) tail
    )
    {
        skeletonGraphic = PJCustomerLooks.Figure(scale).At(place.X, place.Y);
        normalOrderHolder = new PJOrderBubble(bubbleSize, tail, Color.White).Named("NormalOrder");
        vipOrderHolder = new PJOrderBubble(bubbleSize, tail, Palette.GoldTint).Named("VipOrder");
        // The two labels in this tag stay as they are until ShowOrder writes the caption and the
        // gold into them.
        var vipTag = Theme
            .Pill(0, 0, Palette.Gold)
            .With(new Row(6) { Padding = new Insets(14, 6, 18, 6) })
            .Add(Theme.Icon("crown", 32), txtBonus.Snug(), Theme.Icon("gold", 30), txtVipGoldReward.Snug());

        // Both markers take the figure's own height, which keeps the walk level; the bounce relies
        // on that, as it measures from the starting height alone.
        this.Fill()
            .Add(
                customerStartPosition.At(-OffScreen, place.Y),
                customerExitPosition.At(OffScreen, place.Y),
                skeletonGraphic,
                normalOrderHolder.At(bubblePlace.X, bubblePlace.Y).Hidden(),
                vipOrderHolder.At(bubblePlace.X, bubblePlace.Y).Add(vipTag.Docked(Anchor.BottomRight, 6, -30)).Hidden(),
                new Node("Patience")
                    .At(Anchor.Top, 88, -46)
                    .With(timerHolder)
                    .Add(imgTimer, Theme.Icon("clock", 62).At(-136, 0))
            );
    }

    /// <summary>The customer who walks up to the café's counter.</summary>
    /// <param name="counterY">The counter's far edge, from the view's centre.</param>
    public static PJCustomerController AtCounter(float counterY) =>
        new(new(0, counterY), scale: 0.7f, bubblePlace: new(0, 392), bubbleSize: new(580, 136), tail: (-140, -1));

    /// <summary>The small copy beside its bubble, which stays where it is.</summary>
    public static PJCustomerController InPicker(float counterY) =>
        new(new(-216, counterY), scale: 0.39f, bubblePlace: new(100, 384), bubbleSize: new(416, 160), tail: (-150, 1));
}
