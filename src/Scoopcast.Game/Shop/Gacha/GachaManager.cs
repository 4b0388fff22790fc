namespace Scoopcast.Game;

/// <summary>Opens gacha boxes: it picks rows by weight, by chance or all of them, and turns them into a bundle.</summary>
public static partial class GachaManager
{
    /// <summary>The deepest level at which a nested box is still opened, so that a box that holds itself ends.</summary>
    private const int MaxDepth = 6;
    private const int ChanceScale = 10_000;
    private const int PercentScale = 100;

    /// <summary>The item whose weight or chance the bonus factor scales.</summary>
    private const string SpecialItem = "SpecialChestEquipment";
    private const string MaterialTag = "Material";

    /// <summary>What one opening gives: an empty bundle when the draw misses, and null for a box without rows.</summary>
    public static OfferData? OpenGachaBox(
        string? boxId,
        int multiply = 1,
        int depth = 0,
        DropData? dropData = null,
        float bonusSChance = 1
    ) => OpenGachaBox(DBHelper.GetListGachaBox(boxId), multiply, depth, dropData, bonusSChance);

    /// <summary>The same for rows that the caller has selected.</summary>
    public static OfferData? OpenGachaBox(
        List<DBGachaBox> rows,
        int multiply = 1,
        int depth = 0,
        DropData? dropData = null,
        float bonusSChance = 1
    )
    {
        if (rows.Count == 0)
            return null;
        // Every amount is drawn before any nested box is opened.
        List<GachaBoxWrapper> picks = [.. Pick(rows, dropData, bonusSChance).Select(DrawAmount)];
        var bundle = new OfferData();
        foreach (var pick in picks)
            bundle.AddOffer(DoGetOne(pick, multiply, depth));
        return bundle;
    }

    /// <summary>The bundle of a currency, an empty one for no name, and null for any other name, which is a box's.</summary>
    public static OfferData? GetByBoxItemByName(
        string? itemName,
        string? tag,
        int count,
        int rarity = 0,
        bool randomEach = false,
        bool hideEquipment = false,
        Dictionary<string, string>? data = null
    ) =>
        itemName switch
        {
            null or "" => new OfferData(),
            "Gold" => new OfferData { gold = count },
            "PatrolGold_Hour" => new OfferData
            {
                gold = int.CreateSaturating((long)count * DBHelper.GetGoldPatrolHourly()),
            },
            "Ruby" => new OfferData { ruby = count },
            "Stamina" => new OfferData { stamina = count },
            "RemoveAds" => new OfferData { remove_ads = count },
            "SkipAdsToken" => new OfferData { skip_ads_token = count },
            _ => null,
        };

    /// <summary>Whether one opening of the box removes ads. Each call draws anew.</summary>
    public static bool HasRemoveAds(string? boxId) => OpenGachaBox(boxId)?.remove_ads > 0;

    /// <summary>Picks rows without resolving them. Here weights are percentages, so a draw by weight can miss.</summary>
    public static List<DBGachaBox> GetRandomGachaBoxes(string? boxId, int depth = 0)
    {
        var rows = DBHelper.GetListGachaBox(boxId);
        if (DrawsByWeight(rows))
            return [.. RowAt(rows, Chance.Range(1, PercentScale + 1), row => row.weight)];
        return DrawsByChance(rows) ? rows.FindAll(row => Hits(row.chance)) : rows;
    }

    private static IEnumerable<DBGachaBox> Pick(List<DBGachaBox> rows, DropData? dropData, float bonus)
    {
        if (DrawsByWeight(rows))
        {
            SimpleLog.Log("Gacha random weight", rows[0].boxId, rows.Count);
            int sum = rows.Sum(Weight);
            return RowAt(rows, Math.Min(Chance.Range(1, sum + 1), sum), Weight);
        }
        if (DrawsByChance(rows))
        {
            SimpleLog.Log("Gacha random chance", rows[0].boxId, rows.Count);
            int materialChance = (int)(dropData?.materialChance ?? 0);
            return rows.Where(row => Hits(Scaled(row, row.chance) + (row.tag == MaterialTag ? materialChance : 0)));
        }
        SimpleLog.Log("Gacha all", rows[0].boxId, rows.Count);
        return rows;

        int Weight(DBGachaBox row) => Scaled(row, row.weight);

        int Scaled(DBGachaBox row, int odds) => row.item == SpecialItem ? (int)(odds * bonus) : odds;
    }

    private static bool DrawsByWeight(List<DBGachaBox> rows) => rows.Exists(row => row.weight > 0);

    private static bool DrawsByChance(List<DBGachaBox> rows) => rows.Exists(row => row.chance > 0);

    private static bool Hits(int chance) => Chance.Range(0, ChanceScale) <= chance;

    /// <summary>The row on which a draw lands when the weights are laid end to end; none when it lands past them.</summary>
    private static IEnumerable<DBGachaBox> RowAt(List<DBGachaBox> rows, int draw, Func<DBGachaBox, int> weight)
    {
        foreach (var row in rows)
        {
            draw -= weight(row);
            if (draw <= 0)
                return [row];
        }
        return [];
    }

    private static GachaBoxWrapper DrawAmount(DBGachaBox row) =>
        new(row, row.max > row.min ? Chance.Range(row.min, row.max) : row.min, row.random_each > 0);

    /// <summary>The bundle of one pick. A nested box is opened once, and what it gives is multiplied by the amount.</summary>
    private static OfferData DoGetOne(GachaBoxWrapper pick, int multiply, int depth)
    {
        var row = pick.gachaBox;
        SimpleLog.Log("Wrapper", pick.count, pick.randomEach);
        SimpleLog.Log("Do get one", row.item, row.min, row.max, multiply, depth);
        var bundle = GetByBoxItemByName(row.item, row.tag, pick.count);
        if (bundle is null && depth >= MaxDepth)
            SimpleLog.Log("Gache depth too high", depth);
        else
            bundle ??= OpenGachaBox(row.item, pick.count, depth + 1);
        bundle ??= new OfferData();
        bundle.Multiple(multiply);
        return bundle;
    }
}
