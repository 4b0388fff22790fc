/*
 * Draws a slot's prize either as an amount of gold or as a skin in a round cameo. The constructor
 * builds both forms, and UpdateUI switches between them by the gold in the data. SetupReward only
 * stores the data, so UpdateUI has to follow it; both return the item so that calls can be
 * chained.
 */
namespace Scoopcast.Game;

/// <summary>What is painted on one slot of the wheel. It reaches outward from its place near the hub.</summary>
public sealed class LuckyWheelItem : Component
{
    private const int BigGold = 1000;
    private const float CameoSide = 112;

    private readonly Label txtCount = Theme.Title(size: 40);
    private readonly Picture smallGold = new("daily/gold/coins");
    private readonly Picture bigGold = new("daily/gold/chest");
    private readonly Node skinReward = new("Skin");
    private readonly CharacterFigure skinAnim = new();
    private LuckyWheelItemData data = new();

    public LuckyWheelItem()
    {
        // Each slot carries the same skin, which stays hidden where there is gold.
        skinAnim.Wear(PopupLuckyWheel.LastSlotSkin);
        this.Add(
            smallGold.Sized(84).At(0, 44),
            bigGold.Sized(84).At(0, 42),
            txtCount.Sized(140, 48).At(0, 110),
            skinReward
                .At(0, 82)
                .Add(
                    Theme.Pill(CameoSide + 10, CameoSide + 10, Palette.GoldTint),
                    new Node("Cameo")
                        .Sized(CameoSide)
                        .With(new Mask { CornerRadius = CameoSide / 2 })
                        .Add(skinAnim.Scaled(0.24f).At(0, -74)),
                    Theme.Icon("star", 44).At(0, -86)
                )
        );
    }

    public LuckyWheelItem SetupReward(LuckyWheelItemData reward)
    {
        data = reward;
        return this;
    }

    public LuckyWheelItem UpdateUI()
    {
        int gold = data.offerData.gold;
        // No gold means a skin. Otherwise 999 shows the coins and 1000 the chest.
        skinReward.Active = gold <= 0;
        smallGold.SetActive(gold is > 0 and < BigGold);
        bigGold.SetActive(gold >= BigGold);
        txtCount.SetActive(gold > 0);
        txtCount.Text = AbbrevationUtils.AbbreviateNumber((float)gold);
        // The figure idles just where it can be seen.
        if (skinReward.Active)
            skinAnim.StartIdling();
        return this;
    }
}
