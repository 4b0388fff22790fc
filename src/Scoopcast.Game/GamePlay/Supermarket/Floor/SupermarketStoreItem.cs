/*
 * Shows one product and gives out its units one at a time. A tap asks onClickItem, and if that
 * accepts, the unit disappears and the facing locks for a second; Unlock then lets the owner
 * decide about a refill through m_OnCheckRefill. ResetItem must run once before the first tap,
 * since it opens the lock and sets the code and the price.
 */
using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>One product on a shelf or in a fridge: a few units and their price. A tap takes a unit.</summary>
public sealed class SupermarketStoreItem : Component
{
    private const float LockSeconds = 1;
    private const float RefillSeconds = 0.25f;
    private const float RailHeight = 36;

    private readonly Picture[] m_Item;
    private readonly Label m_PriceText = Theme.Body(size: 22);
    private bool m_CanClickBuy;
    /// <summary>
    /// The number of units taken and also the index of the next one; those before it are hidden.
    /// </summary>
    private int currentBuyTime;

    /// <param name="units">Where each unit stands and how large it is, in the order in which they are taken.</param>
    private SupermarketStoreItem(SMItemSO item, Vector2 size, params (float X, float Y, float Side)[] units)
    {
        // The units are added in reverse, so the first to be taken is drawn in front of the
        // others.
        m_SMItemData = item;
        m_Item = Array.ConvertAll(
            units,
            unit => new Picture(item.Picture).Sized(unit.Side).Docked(Anchor.Bottom, unit.X, unit.Y)
        );
        this.Named(item.name_code)
            .Sized(size.X, size.Y)
            .With(new Button().OnClick(OnClickGetItem))
            .Add(Enumerable.Reverse(m_Item))
            .Add(
                new Box(Color.White, Box.Round)
                    .Outlined(Palette.Ink, 3)
                    .Sized(90, RailHeight)
                    .Docked(Anchor.Bottom)
                    .Add(Theme.Amount("gold", m_PriceText))
            );
    }

    public SMItemSO m_SMItemData { get; }
    public string namecode { get; private set; } = "";
    public int m_BuyTime => m_Item.Length;
    public ClickSupermarketStoreItem? onClickItem { get; set; }
    public Action<SupermarketStoreItem>? m_OnCheckRefill { get; set; }

    /// <summary>
    /// The middle unit is the largest and goes first, then the left and the right one.
    /// </summary>
    public static SupermarketStoreItem ForShelf(SMItemSO item) =>
        new(item, new Vector2(228, 184), (0, 27, 140), (-58, 36, 116), (58, 36, 116));

    public static SupermarketStoreItem ForFridge(SMItemSO item) => new(item, new Vector2(94, 178), (0, 28, 106));

    public bool CheckInStock() => currentBuyTime < m_BuyTime;

    public void OnClickGetItem()
    {
        if (!m_CanClickBuy || !CheckInStock() || onClickItem is null)
            return;
        var unit = m_Item[currentBuyTime];
        // A refusal leaves the unit, the count and the lock as they were, so the player can tap
        // again at once.
        if (!onClickItem(namecode, unit.Node.Position))
            return;
        m_CanClickBuy = false;
        unit.SetActive(false);
        currentBuyTime++;
        After(Wait.Seconds(LockSeconds), Unlock);
    }

    public void ResetItem()
    {
        // Drops a pending Unlock, which would otherwise ask for a refill of the fresh stock.
        StopAllRoutines();
        // Only hidden units pop up again. After two of three were taken, units 0 and 1 grow back
        // and the third stays still.
        foreach (var unit in m_Item.Where(unit => !unit.Node.Active))
        {
            unit.Scaled(0).SetActive(true);
            unit.TweenScale(1, RefillSeconds).Eased(Ease.OutBack);
        }
        (currentBuyTime, m_CanClickBuy) = (0, true);
        (namecode, m_PriceText.Text) = (m_SMItemData.name_code, Invariant($"{m_SMItemData.gold_buy}"));
    }

    private void Unlock()
    {
        // Opens the lock before asking for a refill, so a facing that isn't refilled yet can still
        // sell its next unit.
        m_CanClickBuy = true;
        m_OnCheckRefill?.Invoke(this);
    }
}
