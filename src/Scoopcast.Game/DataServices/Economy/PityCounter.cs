namespace Scoopcast.Game;

/// <summary>Says which box each next draw of a shop item opens. The player's counters change only at <see cref="Store"/>.</summary>
internal sealed class PityCounter
{
    private const string SilverChest = "Chest1";
    private const string SilverChestFirstOfTen = "FirstSilverChestAlt";

    private readonly DBShopItem item;
    private readonly ShopItemData rules;
    private readonly int pityPeriod;
    private int count;
    private int altCount;

    public PityCounter(DBShopItem item, float bonusSChance)
    {
        this.item = item;
        rules = item.data ?? new ShopItemData();
        pityPeriod = bonusSChance > 0 ? (int)(rules.pity_count / bonusSChance) : 0;
        count = DBHelper.GetShopBuy(item.name_code);
        altCount = DBHelper.GetShopBuy(AltKey);
    }

    private string AltKey => "alt_" + item.name_code;

    /// <summary>The box of a single purchase, where the alternative pity box wins when both fall due.</summary>
    public string? NextBox()
    {
        var (first, pity, altPity) = Advance();
        return altPity ?? pity ?? first ?? item.box;
    }

    /// <summary>The box of one draw in ten, where the pity box wins when both fall due.</summary>
    public string? NextBoxOfTen()
    {
        var (first, pity, altPity) = Advance();
        if (first is not null && item.name_code == SilverChest)
            first = SilverChestFirstOfTen;
        return pity ?? altPity ?? first ?? item.box;
    }

    public void Store()
    {
        if (rules.alt_pity_count > 0)
            DBHelper.SetShopBuy(AltKey, altCount);
        DBHelper.SetShopBuy(item.name_code, count);
    }

    /// <summary>Counts one draw and gives the special boxes that fall due with it.</summary>
    private (string? First, string? Pity, string? AltPity) Advance()
    {
        string? first = count == 0 && !string.IsNullOrEmpty(rules.first_box) ? rules.first_box : null;
        string? pity = Count(ref count, pityPeriod, rules.pity_box);
        string? altPity = Count(ref altCount, rules.alt_pity_count, rules.alt_pity_box);
        return (first, pity, altPity);
    }

    private static string? Count(ref int draws, int period, string? box)
    {
        draws++;
        if (period < 1 || draws < period || string.IsNullOrEmpty(box))
            return null;
        draws = 0;
        return box;
    }
}
