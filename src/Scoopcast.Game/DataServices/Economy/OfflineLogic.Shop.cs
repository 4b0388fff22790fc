/*
 * Sells shop items against the local game data: single openings, packs of ten and daily bundles. A
 * purchase runs inside Transact in a fixed order: find what is sold, take the price, move the
 * counters, then grant and record it through Deliver. What can refuse comes before what changes
 * data, so a missing box or a short balance costs the player nothing. One report dictionary
 * travels through the purchase, and both the spending and the earning events write into it.
 */
namespace Scoopcast.Game;

public static partial class OfflineLogic
{
    private const int MultiDraws = 10;
    private const string MultiDrawPrefix = "10_";

    /// <summary>The hourly patrol gold at which a gold pack is worth what its box says.</summary>
    private const long BasePatrolGold = 1000;

    /// <summary>Buys one opening of an item's box, at the status's price or for an ad that was watched.</summary>
    /// <param name="bonusSChance">Scales the odds of special rows, and shortens the wait for the pity box.</param>
    public static BaseRewardResponse BuyShopItem(
        DBShopItem item,
        ShopSaleStatus status,
        bool watchAds = false,
        float bonusSChance = 1
    ) =>
        Transact(gameData =>
        {
            // Advances its counts in memory only. They are written by Store after the payment, so
            // a refused purchase does not bring the pity box closer.
            var pity = new PityCounter(item, bonusSChance);
            // The rows are looked up before the payment, so an item whose box is empty or unknown
            // is refused without a charge.
            if (RowsOrLog(item, pity.NextBox()) is not { } rows)
                return Refuse(ErrorCode.CHEST_NOT_FOUND);
            Dictionary<string, string> report = new() { ["item_id"] = item.name_code };
            if (!watchAds && Pay(gameData, item, status.price_unit, status.price, report) is { } refusal)
                return refusal;

            CountUse(gameData, item, status, watchAds);
            pity.Store();
            var bundle = GachaManager.OpenGachaBox(rows, bonusSChance: bonusSChance);
            // Multiplies as long before dividing, because a pack of 3,000,000 gold times 1,000 is
            // beyond the range of int. At the present hourly rate of 1,000 the factor is 1 and the
            // pack keeps its size.
            if (bundle is not null && item.category == nameof(ShopCategory.Gold))
                bundle.gold = (int)((long)bundle.gold * DBHelper.GetGoldPatrolHourly() / BasePatrolGold);
            return Deliver(gameData, item, item.name_code, bundle, report);
        });

    /// <summary>Buys today's bundle of a daily-shop item. Its daily limit is the caller's to check.</summary>
    public static BaseRewardResponse BuyShopDailyItem(DBShopItem item, ShopDailyStatus status) =>
        Transact(gameData =>
        {
            var entry = gameData.data.GetShopDailyItem(item.name_code);
            // A missing entry, an entry without a reward and an empty reward are refused alike,
            // before the price is taken.
            if (entry?.reward_data is not { } bundle || bundle.CountItems() == 0)
                return Refuse(ErrorCode.CHEST_NOT_FOUND);
            // Skip-ads tokens are the one reward that a bundle does not list.
            var sold =
                bundle.GetListItems().FirstOrDefault() ?? new ItemRewardData { type = RewardType.skip_ads_token };
            Dictionary<string, string> report = new()
            {
                ["item_id"] = item.name_code,
                ["shop_item_id"] = item.name_code,
                ["item_type"] = sold.type.ToString(),
                ["item_name_code"] = sold.display_name_code ?? "",
            };
            if (Pay(gameData, item, status.price_unit, status.price, report) is { } refusal)
                return refusal;

            // Two counts move, and only after the payment: the purchases stored under the item's
            // code, and the daily entry's own buy_count.
            DBHelper.SetShopBuy(item.name_code, DBHelper.GetShopBuy(item.name_code) + 1);
            entry.buy_count++;
            return Deliver(gameData, item, item.name_code, bundle, report);
        });

    /// <summary>Buys ten openings at once, at the status's alternative price.</summary>
    public static BaseRewardResponse Buy10ShopItem(
        DBShopItem item,
        ShopSaleStatus status,
        bool watchAds = false,
        float bonusSChance = 1
    ) =>
        Transact(gameData =>
        {
            var pity = new PityCounter(item, bonusSChance);
            List<List<DBGachaBox>> boxes = [];
            // Picks the ten boxes before the payment, so one missing box refuses the whole pack.
            // The counter runs on between draws: with a pity period of 10 and 7 draws stored, the
            // third draw opens the pity box and the other seven leave the count at 7.
            while (boxes.Count < MultiDraws)
            {
                if (RowsOrLog(item, pity.NextBoxOfTen()) is not { } rows)
                    return Refuse(ErrorCode.CHEST_NOT_FOUND);
                boxes.Add(rows);
            }
            // The prefix marks the pack in analytics and in the purchase record. The pity counts
            // and the cooldown stay under the plain code, shared with single openings.
            string code = MultiDrawPrefix + item.name_code;
            Dictionary<string, string> report = new() { ["item_id"] = code };
            if (!watchAds && Pay(gameData, item, status.alt_price_unit, status.alt_price, report) is { } refusal)
                return refusal;

            // Restarts the chest's cooldown for a pack had for an ad. The second test covers a
            // pack whose price unit is itself an ad, for which Pay takes nothing.
            if ((watchAds && status.ads_available) || status.alt_price_unit == nameof(ShopPriceUnit.ad))
                DBHelper.SetChestTime(item.name_code, MyTimeManager.Now);
            pity.Store();
            // Merges the ten openings into one bundle, so the player gets one result and the
            // purchase is recorded once.
            var total = new OfferData();
            foreach (var rows in boxes)
                total.AddOffer(GachaManager.OpenGachaBox(rows, bonusSChance: bonusSChance));
            return Deliver(gameData, item, code, total, report);
        });

    /// <summary>
    /// Spending and granting use the same location, so both sides of a purchase in the Gold
    /// category are reported under "shop_Gold".
    /// </summary>
    private static string ShopLocation(DBShopItem item) => "shop_" + item.category;

    private static List<DBGachaBox>? RowsOrLog(DBShopItem item, string? boxId)
    {
        // No list and an empty list count as the same failure. The log names the item and the box,
        // while the caller answers only with CHEST_NOT_FOUND.
        if (DBHelper.GetListGachaBox(boxId) is { Count: > 0 } rows)
            return rows;
        Log.Error($"The shop item {item.name_code} can't be sold: its box \"{boxId}\" has no rows.");
        return null;
    }

    /// <summary>Takes a price in rubies or gold, less its fraction. Any other unit costs nothing here.</summary>
    /// <returns>The refusal when the balance is short, or null once paid.</returns>
    private static BaseRewardResponse? Pay(
        DBGameData gameData,
        DBShopItem item,
        string? unit,
        double price,
        Dictionary<string, string> report
    )
    {
        // The cases that refuse must stay above the plain ones, which would otherwise take a price
        // the player can't pay. A price of 120 with 100 rubies is refused with ruby_need 20, while
        // a price equal to the balance is paid and leaves 0.
        switch (unit)
        {
            case nameof(ShopPriceUnit.ruby) when price > gameData.ruby:
                return new() { error_code = ErrorCode.SHOP_NOT_ENOUGH_RUBY, ruby_need = (int)(price - gameData.ruby) };
            case nameof(ShopPriceUnit.gold) when price > gameData.gold:
                return new() { error_code = ErrorCode.SHOP_NOT_ENOUGH_GOLD, gold_need = (int)(price - gameData.gold) };
            case nameof(ShopPriceUnit.ruby):
                DBHelper.DecreaseRuby(gameData, (int)price, ShopLocation(item), report);
                break;
            case nameof(ShopPriceUnit.gold):
                DBHelper.DecreaseGold(gameData, (long)price, ShopLocation(item), report);
                break;
        }
        return null;
    }

    /// <summary>Counts a purchase against the item's daily limits and its cooldown.</summary>
    private static void CountUse(DBGameData gameData, DBShopItem item, ShopSaleStatus status, bool watchAds)
    {
        string code = item.name_code;
        // The two flags exclude each other, since one needs a watched ad and the other its
        // absence. A pack paid for in rubies or gold sets neither, so it uses up no daily limit.
        bool forAd = watchAds && status.ads_available;
        bool forFree = !watchAds && status.price_unit == nameof(ShopPriceUnit.free);
        switch (item.category)
        {
            // The guard applies to both categories of the pattern, not just to the second.
            case nameof(ShopCategory.Gold) or nameof(ShopCategory.Ruby) when forFree:
                DBHelper.SetShopItemFree(code, DBHelper.GetShopItemFree(code) + 1);
                break;
            case nameof(ShopCategory.Gold) or nameof(ShopCategory.Ruby) when forAd:
                DBHelper.SetShopItemWatch(code, DBHelper.GetShopItemWatch(code) + 1);
                break;
            case nameof(ShopCategory.Chest) when forAd:
                DBHelper.SetChestTime(code, MyTimeManager.Now);
                break;
            // Needs neither flag: an opening of a daily item counts however it was paid for, as
            // long as the item has an entry.
            case nameof(ShopCategory.DailyItem) when gameData.data.GetShopDailyItem(code) is { } entry:
                entry.buy_count++;
                break;
        }
    }

    /// <summary>Grants what was paid for and records the purchase for the server.</summary>
    private static BaseRewardResponse Deliver(
        DBGameData gameData,
        DBShopItem item,
        string code,
        OfferData? bundle,
        Dictionary<string, string> report
    )
    {
        // Grants first, so that the save in Succeed covers the reward together with the purchase
        // row. The report still holds the fields of the payment, and the grants overwrite those
        // with the same keys.
        var result = GetReward(bundle, gameData, ShopLocation(item), report);
        var purchase = new DBPlayerShopItem
        {
            uid = Guid.NewGuid().ToString(),
            playerUid = DBHelper.GetPlayerId(),
            item_code = code,
            status = "complete",
            msg = "success",
            iap_id = "",
            receipt = "",
            type = "shop",
        };
        DBHelper.AddNewItem(purchase);
        TaskCreator.AddTaskAddShopItem(purchase);
        return Succeed(result);
    }
}
