/*
 * Moves gold, rubies, skip-ads tokens and battle-pass tokens, and sends the matching analytics
 * events. A method changes the balance first, and the reporting helpers then work out the old
 * value from the new one and the amount. For gold and rubies, spending also feeds the running
 * totals and the triggers of limited offers. Callers check the balance beforehand, as Pay does in
 * the shop.
 */
namespace Scoopcast.Game;

// The one place where balances change and the change is reported. Nothing here checks that the player can pay, or saves.
// The report is written into the caller's customData, when there is any.
public static partial class DBHelper
{
    public static void IncreaseGold(
        DBGameData gameData,
        long amount,
        string location,
        Dictionary<string, string>? customData = null,
        bool ForceAdd = false
    )
    {
        gameData.gold += amount;
        // Gold is the currency here whose earnings also count toward an award.
        AwardUtils.RecordAward(gameData, GameAchievementVariable.EarnCoin, amount);
        // Built here instead of through ReportEarning, because the gold event also carries both
        // balances and the level. These are read after the addition, so they show the new state.
        var report = DescribeChange(customData, RewardType.gold, location, GameTracking.TYPE_INCREASE);
        report["gold"] = Text(gameData.gold);
        report["ruby"] = Text(gameData.ruby);
        report["level"] = Text(gameData.level);
        ReportBalances(gameData);
        // The old balance is worked out backwards: 200 gold that lead to 700 are reported as 500
        // before.
        LogAssetChange(report, amount, gameData.gold - amount, gameData.gold);
        MyZephroFirebaseTracking.TrackEvent_EarnVirtualCurrency(nameof(RewardType.gold), Math.Abs(amount), location);
    }

    public static void DecreaseGold(
        DBGameData gameData,
        long amount,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        gameData.gold -= amount;
        // The running total only grows with spending and is separate from the balance.
        // ReportBalances sends it along with the balance.
        gameData.data.gold_spent += amount;
        LimitedOfferUtils.RecordTrigger(gameData, LimitedOfferUtils.TriggerType.SpendGold, amount);
        ReportSpending(RewardType.gold, amount, gameData.gold, location, customData);
    }

    public static void IncreaseRuby(
        DBGameData gameData,
        long amount,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        gameData.ruby += amount;
        ReportBalances(gameData);
        ReportEarning(RewardType.ruby, amount, gameData.ruby, location, customData);
    }

    public static void DecreaseRuby(
        DBGameData gameData,
        int amount,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        gameData.ruby -= amount;
        gameData.data.ruby_spent += amount;
        // Follows both changes, because the user property holds the ruby balance as well as the
        // rubies spent.
        ReportBalances(gameData);
        LimitedOfferUtils.RecordTrigger(gameData, LimitedOfferUtils.TriggerType.SpendRuby, amount);
        ReportSpending(RewardType.ruby, amount, gameData.ruby, location, customData);
    }

    public static void IncreaseSkipAdsToken(
        DBGameData gameData,
        long amount,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        // The tokens are no part of the balances property, so only the asset and currency events
        // report them.
        gameData.data.skip_ads_token += (int)amount;
        ReportEarning(RewardType.skip_ads_token, amount, gameData.data.skip_ads_token, location, customData);
    }

    public static void DecreaseSkipAdsToken(
        DBGameData gameData,
        long amount,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        // Tokens have no running total and no offer trigger, unlike gold and rubies.
        gameData.data.skip_ads_token -= (int)amount;
        ReportSpending(RewardType.skip_ads_token, amount, gameData.data.skip_ads_token, location, customData);
    }

    /// <summary>Adds battle-pass tokens, but only while a season runs.</summary>
    public static void IncreaseBPToken(
        DBGameData? gameData,
        int amount,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        // Without game data, an amount or a running season, the call does nothing and reports
        // nothing.
        if (gameData is null || amount == 0 || BattlePassUtils.GetCurrentRunningSeason() is not { } season)
            return;
        // Read before the tokens are added, so the event carries the level from before this gain.
        int level = BattlePassUtils.GetCurrentBPLevel();
        int total = gameData.data.bp_token += amount;
        // When no further reward is left in the season, the tokens stay added and only the event
        // is skipped.
        if (BattlePassUtils.GetNextReward(total, season.season) is not { } next)
            return;

        var report = customData ?? [];
        report["level"] = Text(level);
        report["season_id"] = Text(season.season);
        // With 40 tokens held, 15 gained and the next reward at 60, the event says goal 60, score
        // 15 and current_score 55.
        report["goal"] = Text(next.token);
        report["score"] = Text(amount);
        report["current_score"] = Text(total);
        report["name_code"] = season.name_code ?? "";
        SimpleLog.LogObject(report);
        QLGameLog.LogEvent(QLGameLogCode.battle_pass_add_score, report);
    }

    public static void ResetBPToken(DBGameData gameData, string location, Dictionary<string, string>? customData = null)
    {
        var report = DescribeChange(customData, RewardType.bp_token, location, GameTracking.TYPE_INCREASE);
        report["value_change"] = "0";
        report["value_after"] = "0";
        // Must be read before the balance is cleared below, or the report would lose how many
        // tokens were dropped.
        report["value_before"] = Text(gameData.data.bp_token);
        gameData.data.bp_token = 0;
        QLGameLog.LogEvent(QLGameLogCode.asset_change, report);
    }

    /// <summary>
    /// Call it after the balance has changed. It takes the new balance and subtracts the amount to
    /// get the old one.
    /// </summary>
    private static void ReportEarning(
        RewardType currency,
        long amount,
        long after,
        string location,
        Dictionary<string, string>? customData
    )
    {
        LogAssetChange(
            DescribeChange(customData, currency, location, GameTracking.TYPE_INCREASE),
            amount,
            after - amount,
            after
        );
        MyZephroFirebaseTracking.TrackEvent_EarnVirtualCurrency(currency.ToString(), Math.Abs(amount), location);
    }

    /// <summary>
    /// Mirrors ReportEarning with the sign turned: 30 spent with 70 left is reported as 100 before.
    /// The amount is passed as a positive number.
    /// </summary>
    private static void ReportSpending(
        RewardType currency,
        long amount,
        long after,
        string location,
        Dictionary<string, string>? customData
    )
    {
        LogAssetChange(
            DescribeChange(customData, currency, location, GameTracking.TYPE_DECREASE),
            amount,
            after + amount,
            after
        );
        MyZephroFirebaseTracking.TrackEvent_SpendVirtualCurrency(currency.ToString(), Math.Abs(amount), location);
    }

    private static void ReportBalances(DBGameData gameData)
    {
        // The order is fixed: rubies, gold, rubies spent, gold spent. A player with 50 rubies and
        // 1200 gold who has spent 30 and 400 gets "50 | 1200 | 30 | 400".
        long[] balances = [gameData.ruby, gameData.gold, gameData.data.ruby_spent, gameData.data.gold_spent];
        QLGameLog.SetFirebaseUserProperty("currency", string.Join(" | ", balances.Select(Text)));
    }

    private static Dictionary<string, string> DescribeChange(
        Dictionary<string, string>? customData,
        RewardType asset,
        string location,
        string changeType
    )
    {
        // Writes into the caller's dictionary when there is one, so a caller's field such as
        // item_id goes out with the event. A dictionary used for several changes has these fields
        // overwritten by the next one.
        var report = customData ?? [];
        report["asset_type"] = asset.ToString();
        report["location"] = location;
        report["change_type"] = changeType;
        return report;
    }

    /// <summary>
    /// Completes a report that DescribeChange has begun. The three numbers come from the caller and
    /// are not checked against each other.
    /// </summary>
    private static void LogAssetChange(Dictionary<string, string> report, long amount, long before, long after)
    {
        report["change_value"] = Text(amount);
        report["change_after"] = Text(after);
        report["change_before"] = Text(before);
        QLGameLog.LogEvent(QLGameLogCode.asset_change, report);
    }
}
