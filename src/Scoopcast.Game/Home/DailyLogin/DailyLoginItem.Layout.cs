/*
 * Builds one calendar tile from its day, reward amount, offer and prize picture. The constructor
 * fixes the layout and starts with the stamp hidden; UpdateUI later writes the texts and switches
 * the parts to match the tile's state.
 */
namespace Scoopcast.Game;

// A leaf of a tear-off calendar: the day on its coloured head, the prize below.
public sealed partial class DailyLoginItem
{
    private readonly int day;
    private readonly int rewardAmount;
    private readonly Sprite normalBackground = Sprite.Load("daily/calendar/leaf");
    private readonly Sprite currentDayBackground = Sprite.Load("daily/calendar/leaf_today");
    private readonly Picture background;
    private readonly Label txtDay = Theme.Title(size: 28);
    private readonly Label txtRewardAmount = Theme.Body(size: 30);
    private readonly ClaimStamp stamp = new();
    private readonly Node arrow = new("Arrow");
    /// <summary>
    /// Attached to the background, not to the reward group or the stamp.
    /// </summary>
    private readonly FadeGroup greying = new();

    /// <param name="prize">The picture of the reward, placed from the middle of the leaf.</param>
    public DailyLoginItem(int day, int rewardAmount, OfferData offerData, IElement prize)
    {
        (this.day, this.rewardAmount, OfferData) = (day, rewardAmount, offerData);
        // IsLastDay reads the day, so the fields must be assigned first. The chosen picture also
        // sets the tile's size.
        background = new Picture(IsLastDay ? Sprite.Load("daily/calendar/leaf_last") : normalBackground);
        this.Named($"Day{day}")
            .Sized(background.Node.Width, background.Node.Height)
            .Add(
                background.With(greying).Add(txtDay.Sized(140, 36).At(Anchor.Top, 0, -38)),
                rewardGroup.Fill().Add(prize, txtRewardAmount.Sized(140, 36).At(Anchor.Bottom, 0, 32)),
                stamp.At(0, -24).Hidden(),
                arrow
                    .At(Anchor.Top, 0, 8)
                    .Add(new Picture("daily/marks/arrow").Sized(50).With(new FloatingEffect { amplitude = 5 }))
            );
    }

    /// <summary>
    /// Hidden as one once the day is claimed; the popup also uses it as the place from which gold
    /// flies.
    /// </summary>
    public Node rewardGroup { get; } = new("Reward");
}
