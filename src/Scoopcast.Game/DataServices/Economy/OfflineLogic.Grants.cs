/*
 * Turns a reward bundle into changes on the player's game data, and gathers in one result what the
 * caller can show. GetReward copies the bundle into the result, then grants part by part, and the
 * helpers add what only the granting reveals: new decorations, a new follower rank, a level-up.
 * Experience comes last because it can raise the level, and the level's own reward then goes
 * through GetReward again. Gold, rubies and skip-ads tokens are reported by DBHelper, while
 * stamina and experience are reported here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Scoopcast.Game;

public static partial class OfflineLogic
{
    /// <summary>
    /// Replaces the caller's location for what a level-up pays, so analytics can tell that income
    /// from the reward that caused the level-up.
    /// </summary>
    private const string LevelUpLocation = "level_up";

    /// <summary>Applies a bundle to the game data and tells what it did. The caller saves.</summary>
    /// <param name="location">Where the reward came from, for analytics.</param>
    /// <param name="customData">Extra analytics fields for the currency reports.</param>
    [return: NotNullIfNotNull(nameof(offerData))]
    public static BaseRewardData? GetReward(
        OfferData? offerData,
        DBGameData gameData,
        string location,
        Dictionary<string, string>? customData = null
    )
    {
        // A null bundle is logged and answered with null before anything changes, and callers such
        // as Deliver pass that null on.
        if (offerData is null)
        {
            SimpleLog.LogError("GachaBox offer null");
            return null;
        }
        // Taken before the first grant, so old_level is the level the player had when the reward
        // arrived.
        var result = Describe(offerData, gameData);
        GrantDecorations(offerData, gameData, location, result);
        if (offerData.gold > 0)
            DBHelper.IncreaseGold(gameData, offerData.gold, location, customData);
        if (offerData.follower > 0)
            result.is_next_achievement = GrantFollowers(offerData.follower, gameData);
        if (offerData.ruby > 0)
            DBHelper.IncreaseRuby(gameData, offerData.ruby, location, customData);
        if (offerData.skip_ads_token > 0)
            DBHelper.IncreaseSkipAdsToken(gameData, offerData.skip_ads_token, location, customData);
        if (offerData.remove_ads > 0)
            DBHelper.SetUserProperty(gameData, UserData.REMOVE_ADS, DBHelper.Text(offerData.remove_ads));
        GrantStamina(offerData.stamina, gameData, location);
        if (offerData.exp > 0)
            GrantExperience(offerData.exp, gameData, location, result);
        return result;
    }

    /// <summary>Climbs as many levels as the experience pays for, stopping at the first that the table lacks.</summary>
    public static LevelUpData CheckLevelUp(int level, long exp)
    {
        // With level 3, 250 experience and rows that need 100 and 120, the loop pays 100, then
        // 120, and ends at level 5 with 30 left. A missing row ends the climb too, and the unspent
        // experience stays in new_exp.
        int reached = level;
        while (GameDataManager.GetPlayerLevelConfig(reached) is { } row && exp >= row.exp_need)
        {
            exp -= row.exp_need;
            reached++;
        }
        return new LevelUpData
        {
            can_level_up = reached > level,
            next_level = reached,
            new_exp = exp,
        };
    }

    /// <summary>
    /// Copies the amounts as the bundle lists them, whether or not a grant follows. The level is
    /// raised to at least 1, so a stored level of 0 starts the climb in CheckLevelUp at row 1.
    /// </summary>
    private static BaseRewardData Describe(OfferData bundle, DBGameData gameData) =>
        new()
        {
            game_data = gameData,
            gold = bundle.gold,
            ruby = bundle.ruby,
            exp = bundle.exp,
            stamina = bundle.stamina,
            follower = bundle.follower,
            daily_quest_token = bundle.daily_quest_token,
            weekly_quest_token = bundle.weekly_quest_token,
            skip_ads_token = bundle.skip_ads_token,
            remove_ads = bundle.remove_ads,
            foods = bundle.foods,
            pets = bundle.pets,
            skins = bundle.skins,
            tables = bundle.tables,
            walls = bundle.walls,
            old_level = Math.Max(gameData.level, 1),
            level_up_rewards = null,
        };

    private static void GrantDecorations(OfferData bundle, DBGameData gameData, string location, BaseRewardData result)
    {
        Grant(DecoItemType.Food, bundle.foods);
        Grant(DecoItemType.Pet, bundle.pets);
        Grant(DecoItemType.Skin, bundle.skins);
        Grant(DecoItemType.Table, bundle.tables);
        Grant(DecoItemType.Wall, bundle.walls);

        // A null answer from UnlockDecorations counts as nothing new, so the five calls can add to
        // the same list without checks of their own.
        void Grant(DecoItemType type, Dictionary<string, int> counts) =>
            result.new_deco.AddRange(DBHelper.UnlockDecorations(gameData, type, counts, location) ?? []);
    }

    /// <returns>Whether the followers reach a new rank.</returns>
    private static bool GrantFollowers(int followers, DBGameData gameData)
    {
        // The followers are added even when no rank follows. The stored rank only moves up:
        // reaching rank 4 with 3 stored saves 4 and answers true, and further followers within
        // rank 4 answer false.
        gameData.follower += followers;
        var rank = GameDataManager.GetCurrentFollowAchievement(gameData.follower);
        if (rank is null || rank.id <= gameData.data.achievement_level)
            return false;
        gameData.data.achievement_level = rank.id;
        return true;
    }

    private static void GrantStamina(int amount, DBGameData gameData, string location)
    {
        // Creates the stamina record before the amount is checked, so game data without one has it
        // after any reward, even one that gives no stamina.
        var stamina = gameData.stamina ??= new DBStamina { type = (int)StaminaType.GainByTime };
        if (amount <= 0)
            return;
        // Goes before the addition, because ReportIncrease works out the new value from the old
        // one.
        ReportIncrease(gameData, RewardType.stamina, location, stamina.value, amount);
        stamina.value += amount;
    }

    private static void GrantExperience(int amount, DBGameData gameData, string location, BaseRewardData result)
    {
        ReportIncrease(gameData, RewardType.exp, location, gameData.exp, amount);
        gameData.exp += amount;
        // Starts from the level noted before the grants. The cast leaves a fraction of experience
        // out of the climb, and without a level-up the stored experience keeps it.
        var check = CheckLevelUp(result.old_level, (long)gameData.exp);
        SimpleLog.Log("Is level up", check.can_level_up, check.next_level, check.new_exp);
        if (!check.can_level_up)
            return;

        // Level and remaining experience are stored before the level's reward is granted, because
        // IncreaseGold puts the current level in its report.
        gameData.level = check.next_level;
        gameData.exp = check.new_exp;
        string level = DBHelper.Text(gameData.level);
        result.is_next_level = true;
        result.level_up_rewards = new OfferData
        {
            gold = check.gold_reward,
            ruby = check.ruby_reward,
            stamina = check.stamina,
        };
        // The bundle sets only gold, ruby and stamina, so with no experience in it the nested call
        // ends without another level check. Its result is dropped, since the caller reads these
        // amounts from level_up_rewards.
        GetReward(result.level_up_rewards, gameData, LevelUpLocation, new() { ["item_id"] = level });
        QLGameLog.SetFirebaseUserProperty("level", level);
        LimitedOfferUtils.RecordTrigger(gameData, LimitedOfferUtils.TriggerType.LevelUpAccount, gameData.level);
    }

    /// <summary>
    /// Expects the value from before the change and adds the amount itself: 20 and 5 are reported
    /// as 20 before and 25 after. The invariant culture keeps a decimal point in the text whatever
    /// the device's language.
    /// </summary>
    private static void ReportIncrease(DBGameData gameData, RewardType asset, string location, float before, int amount)
    {
        Dictionary<string, string> report = new()
        {
            ["change_value"] = DBHelper.Text(amount),
            ["change_after"] = (before + amount).ToString(CultureInfo.InvariantCulture),
            ["change_before"] = before.ToString(CultureInfo.InvariantCulture),
        };
        GameTracking.TrackAssetIncrease(gameData, asset.ToString(), location, report);
    }
}
