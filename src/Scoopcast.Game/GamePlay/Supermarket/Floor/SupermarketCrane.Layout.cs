/*
 * Builds the crane as layers, from the back wall through the heaped prizes and the claw to the
 * front, the sign and the button. The prize holder is attached to the rig's grip, so it travels
 * with the claw, and the rig's events reach OnCraneEvent, which shows and hides it.
 */
namespace Scoopcast.Game;

public sealed partial class SupermarketCrane
{
    private const float PrizeSide = 116;

    private readonly Rig m_CraneAnimation = new("crane");
    private readonly Node craneItemContainer = new("Prize");
    private readonly Picture craneAdIcon = Theme.Icon("ad", 50);
    private readonly Label craneAdsText = Theme.Title("Supermarket/crane_again", 34).Snug(130);
    private readonly Label craneFreeText = Theme.Title("Supermarket/crane_free", 34).Snug(130);
    private readonly CandyButton playButton = Theme.Button(null, Tone.Sky, 228).Named("BtnCrane");

    public SupermarketCrane()
    {
        playButton.Face.Add(new Node("Offer").With(new Row(8)).Add(craneAdIcon, craneAdsText, craneFreeText));
        m_CraneAnimation.Attach(craneItemContainer, "grip");
        m_CraneAnimation.Event += OnCraneEvent;
        this.Sized(FloorSection.Width, FloorSection.Height)
            .Add(new Picture("supermarket/floor/crane_back"))
            .Add(m_CraneItemConfig.listItems.Select(Heaped).Reverse())
            .Add(
                craneItemContainer.Hidden(),
                m_CraneAnimation,
                new Picture("supermarket/floor/crane_front"),
                FloorSection.Sign(SupermarketShelfType.LuckyDessert),
                playButton.At(Anchor.Top, 4, -634).OnClick(OnClickPlayCrane)
            );
    }

    // Two rows of three, the second behind and between the first.
    private static Picture Heaped(SMItemSO prize, int index)
    {
        // Index 4 gives row 1 and column 1, hence x = -46 + 98 + 14 = 66 and y = -470 + 56 = -414,
        // tilted by 8.
        var (row, column) = Math.DivRem(index, 3);
        return new Picture(prize.Picture)
            .Sized(PrizeSide)
            .At(Anchor.Top, -46 + 98 * column + 14 * row, -470 + 56 * row)
            .Rotated(index % 2 == 0 ? 8 : -10);
    }
}
