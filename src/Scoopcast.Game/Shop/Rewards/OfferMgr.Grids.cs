namespace Scoopcast.Game;

// Grids of reward slots. A grid is any node with a row, column or grid layout; these replace its children.
public sealed partial class OfferMgr : Component
{
    public static ItemReward CreateRewardItem(IElement grid) =>
        (
            GamePrefabManager.getInstance().GetItemRewardPrefab() ?? Templates.Load(GamePrefabManager.ItemRewardPath)
        ).Instantiate<ItemReward>(grid);

    public static void Show(
        OfferData? offer,
        IElement grid,
        bool hide_text = false,
        Action<ItemReward>? onClick = null
    ) => ShowReturnList(offer, grid, hide_text, onClick);

    public static List<ItemReward> ShowReturnList(
        OfferData? offer,
        IElement grid,
        bool hide_text = false,
        Action<ItemReward>? onClick = null
    )
    {
        var records = RecordsOf(offer);
        foreach (var record in records)
        {
            record.hide_count = hide_text;
            record.random_item = record.type == RewardType.skin && offer is { EnableRandom: true };
        }
        return Fill(grid, records, onClick);
    }

    public static List<ItemReward> ShowReturnListForShow(
        OfferData? offer,
        IElement grid,
        bool hide_text = false,
        Action<ItemReward>? onClick = null
    ) => ShowReturnList(offer, grid, hide_text, onClick);

    /// <summary>Puts the bundle's first reward into a slot; an empty bundle leaves the slot as it is.</summary>
    /// <param name="showAnim">The slot changes at once either way.</param>
    public static void ShowOneItem(OfferData? offer, ItemReward? slot, bool showAnim = false)
    {
        if (RecordsOf(offer) is [var first, ..])
            slot?.SetData(first);
    }

    /// <summary>Shows the currencies and quest tokens of a result, and nothing else that it holds.</summary>
    public static List<ItemReward> ShowChestResult(
        IElement grid,
        ChestResultData result,
        Action<ItemReward>? callback = null
    )
    {
        ItemRewardData[] amounts =
        [
            new() { type = RewardType.gold, count = result.gold },
            new() { type = RewardType.ruby, count = result.ruby },
            new() { type = RewardType.exp, count = result.exp },
            new()
            {
                type = RewardType.stamina,
                count = result.stamina,
                stamina_type = result.stamina_type,
            },
            new() { type = RewardType.daily_quest_token, count = result.daily_quest_token },
            new() { type = RewardType.weekly_quest_token, count = result.weekly_quest_token },
        ];
        return Fill(grid, amounts.Where(record => record.count > 0), callback);
    }

    /// <summary>The bundle's own list, followed by the skip-ads tokens that it leaves out and that a buyer has to see.</summary>
    public static List<ItemRewardData> RecordsOf(OfferData? offer)
    {
        var records = OfferData.GetListItemRewardData(offer);
        records.AddAmount(RewardType.skip_ads_token, offer?.skip_ads_token ?? 0);
        return records;
    }

    private static List<ItemReward> Fill(
        IElement grid,
        IEnumerable<ItemRewardData> records,
        Action<ItemReward>? onClick
    )
    {
        MyUtils.RemoveAllChildrenObject(grid);
        List<ItemReward> slots = [];
        foreach (var record in records)
        {
            var slot = CreateRewardItem(grid);
            slot.OnClickAction = onClick;
            slot.SetData(record);
            slots.Add(slot);
        }
        return slots;
    }
}
