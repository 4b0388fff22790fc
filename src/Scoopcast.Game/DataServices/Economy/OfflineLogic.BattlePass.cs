/*
 * Carries out the battle-pass actions on the local save: claiming a task, claiming or reclaiming a
 * level's reward, and buying missing tokens. Each action runs inside Transact, checks its
 * conditions first and returns a refusal before it has changed anything. Past the checks it
 * updates the claim marks or balances and answers with what was given. Both reward claims build
 * their bundle through TrackBundle.
 */
namespace Scoopcast.Game;

public static partial class OfflineLogic
{
    /// <summary>Pays a task's tokens and marks it complete. Refused when it is already, or when no season runs.</summary>
    public static BaseRewardResponse ClaimBPTask(DBBattlePassTask bpTask) =>
        Transact(gameData =>
        {
            if (BattlePassUtils.GetCurrentRunningSeason() is null)
                return Refuse(ErrorCode.MINI_EVENT_END);
            // The mark is kept under the achievement id in action, without the season, so tasks
            // that share an action share the mark.
            if (AchievementUtils.GetAchievementComplete(bpTask.action))
                return Refuse(ErrorCode.NONE);
            // Read once, so the amount credited and the amount reported in the response are the
            // same.
            int tokens = BattlePassUtils.GetTokenCount(bpTask);
            DBHelper.IncreaseBPToken(gameData, tokens, "bp_task");
            AchievementUtils.SetAchievementComplete(bpTask.action);
            return Succeed(new BaseRewardData { bp_token = tokens });
        });

    /// <summary>Grants a level's reward on one track, once.</summary>
    public static BaseRewardResponse ClaimBPReward(
        DBBattlePassReward bpReward,
        BPRewardType type,
        string? time_frame = null
    ) =>
        Transact(gameData =>
        {
            // Claims are marked per track, so claiming one track of a level leaves its others
            // open.
            if (BattlePassUtils.IsClaim(bpReward, type))
                return Refuse(ErrorCode.NONE);
            BattlePassUtils.SetClaim(bpReward, type, 1);
            Dictionary<string, string> report = new() { ["bp_index"] = DBHelper.Text(bpReward.season) };
            return Succeed(GetReward(TrackBundle(bpReward, type), gameData, "battle_pass", report));
        });

    /// <summary>Grants a level's reward on one track a second time, once.</summary>
    public static BaseRewardResponse ReClaimBPReward(
        DBBattlePassReward bpReward,
        BPRewardType type,
        string? time_frame = null
    ) =>
        Transact(gameData =>
        {
            // The second claim has a mark of its own, apart from the one that ClaimBPReward sets.
            if (BattlePassUtils.IsReClaim(bpReward, type))
                return Refuse(ErrorCode.NONE);
            BattlePassUtils.SetReClaim(bpReward, type, 1);
            Dictionary<string, string> report = new()
            {
                ["bp_index"] = DBHelper.Text(bpReward.season),
                ["bp_level"] = DBHelper.Text(bpReward.rewardId),
                ["bp_type"] = type.ToString(),
            };
            return Succeed(GetReward(TrackBundle(bpReward, type), gameData, "reclaim_battle_pass", report));
        });

    /// <summary>Buys the tokens missing to a goal with rubies. Refused when none are missing, or when no season runs.</summary>
    public static BaseRewardResponse ByPassBP(
        int index,
        int tokenNext,
        int price,
        DBBattlePassReward? bp_reward = null
    ) =>
        Transact(gameData =>
        {
            // With a goal of 100 tokens and 70 held, 30 are missing. That is the amount credited
            // below, while the price is charged in full as passed in.
            int missing = tokenNext - gameData.data.bp_token;
            if (BattlePassUtils.GetCurrentRunningSeason() is null)
                return Refuse(ErrorCode.MINI_EVENT_END);
            if (missing <= 0)
                return Refuse(ErrorCode.NONE);
            // The answer tells how many rubies are lacking: a price of 50 with 20 held gives a
            // ruby_need of 30.
            if (gameData.ruby < price)
                return new BaseRewardResponse
                {
                    error_code = ErrorCode.RUBY_NOT_ENOUGH,
                    ruby_need = (int)(price - gameData.ruby),
                };

            const string Location = "bp_pass";
            Dictionary<string, string> report = new()
            {
                ["bp_index"] = DBHelper.Text(index),
                ["price"] = DBHelper.Text(price),
            };
            // Reached only once the balance covers the price, so this payment cannot take the
            // rubies below zero.
            DBHelper.DecreaseRuby(gameData, price, Location, report);
            DBHelper.IncreaseBPToken(gameData, missing, Location, report);
            QLGameLog.LogByPassBP(index, price, tokenNext);
            return Succeed(new BaseRewardData { bp_token = missing });
        });

    /// <summary>
    /// The third track's rewards live in the row's data, so Premium2 without data yields null
    /// before GetRewards is asked. The other tracks have lists on the row itself.
    /// </summary>
    private static OfferData? TrackBundle(DBBattlePassReward row, BPRewardType track) =>
        track == BPRewardType.Premium2 && row.data is null
            ? null
            : ItemRewardDataConfig.ConvertListRewardConfigToOfferData(BattlePassUtils.GetRewards(row, track));
}
