/*
 * Builds one column of the ladder. The constructor puts the whole tree together once and wires its
 * clicks, and the rest of the class then fills the same controls with a level's state. Each cell's
 * claim click goes to the handler of its own track, while the locked click of all three goes to
 * TellWhatIsMissing.
 */
namespace Scoopcast.Game;

// A column: the level's medal on the rail, and a cell on each of the three shelves below it.
public sealed partial class BPRewardItem
{
    public const float Width = 156;
    public const float Height = 700;
    public const float RailY = -48;

    private const float FirstShelfY = -196;
    /// <summary>
    /// ShelfY goes down by this much for each step in the track's enum value: 0 gives -196, 1 gives
    /// -396 and 2 gives -596.
    /// </summary>
    private const float ShelfPitch = 200;

    private readonly Node itemNormal = new("Normal");
    private readonly Node itemPremium = new("Premium");
    private readonly Node itemPremium2 = new("Premium2");
    private readonly BPReward boxRewardNormal = new();
    private readonly BPReward boxRewardPremium = new();
    private readonly BPReward boxRewardPremium2 = new();
    private readonly Picture imgBPLevel = new Picture().Sized(72);
    private readonly Label bpLevel = Theme.Title(size: 32).Named("Level");
    private readonly ProgressBar rail = new(Palette.Gold) { TrackColor = Palette.Panel };
    private readonly CandyButton btnSkip = Theme.Button("BattlePass/skip", Tone.Pink, 92, 56).Named("BtnSkip");

    public BPRewardItem()
    {
        btnSkip.Caption.Snug(72);
        // Width / 2 sets the rail and the skip 78 to the right of the medal, on the border with
        // the next column, so a rail of the full 156 runs from this medal to the next one.
        this.Sized(Width, Height)
            .Add(
                rail.Sized(Width, 22).At(Anchor.Top, Width / 2, RailY),
                imgBPLevel.At(Anchor.Top, 0, RailY).Add(bpLevel.Snug(50)),
                btnSkip.At(Anchor.Top, Width / 2, RailY).OnClick(ClickByPass),
                Shelved(itemNormal, boxRewardNormal, BPRewardType.Normal, ClickNormal),
                Shelved(itemPremium, boxRewardPremium, BPRewardType.Premium, ClickPremium),
                Shelved(itemPremium2, boxRewardPremium2, BPRewardType.Premium2, ClickPremium_ProMax)
            );
    }

    private static Sprite sprCheckedLevel => Sprite.Load("shop/pass/level_reached");
    private static Sprite sprNextLevel => Sprite.Load("shop/pass/level_next");
    private static Sprite sprUncheckLevel => Sprite.Load("shop/pass/level_later");

    /// <summary>The middle of a track's cells, from the column's top.</summary>
    public static float ShelfY(BPRewardType track) => FirstShelfY - ShelfPitch * (int)track;

    /// <summary>
    /// Returns the place with the cell already in it, so the constructor can wire and position a
    /// track in one expression.
    /// </summary>
    private Node Shelved(Node place, BPReward cell, BPRewardType track, Action click)
    {
        (cell.onClickClaim, cell.onClickLock) = (click, TellWhatIsMissing);
        return place.At(Anchor.Top, 0, ShelfY(track)).Add(cell);
    }
}
