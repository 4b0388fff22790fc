namespace Scoopcast.Game;

/// <summary>Plays the server's part on the device: it checks, charges, grants, saves, and queues the change for sync.</summary>
/// <remarks>An operation that answers a <see cref="BaseRewardResponse"/> is saved whole or not at all; a refusal changes nothing.</remarks>
public static partial class OfflineLogic
{
    public static BaseRewardResponse ReceiveInterReward(OfferData? offerData, string location) =>
        Transact(gameData =>
        {
            var answer = Succeed(GetReward(offerData, gameData, "inter_reward"));
            TaskCreator.AddTaskUpdateGameData();
            QLGameLog.LogEvent("inter_reward", new Dictionary<string, string> { ["location"] = location });
            return answer;
        });

    public static BaseRewardResponse ReceiveAchievement(DBAchievement dbAchievement) =>
        GrantAchievement(dbAchievement, null);

    public static BaseRewardResponse ReceiveAchievement(DBAchievement dbAchievement, int multiplier) =>
        GrantAchievement(dbAchievement, multiplier);

    public static void DoOnNewThread(Action action) => Background.Run(action).Forget();

    private static BaseRewardResponse GrantAchievement(DBAchievement achievement, int? multiplier) =>
        Transact(gameData =>
        {
            var bundle = ItemRewardDataConfig.ConvertListRewardConfigToOfferData(achievement.rewards);
            Dictionary<string, string> report = new() { ["item_id"] = achievement.achieveId };
            if (multiplier is { } factor)
            {
                bundle.Multiple(factor);
                report["multiplier"] = DBHelper.Text(factor);
            }
            var result = GetReward(bundle, gameData, "achievement", report);
            AchievementUtils.SetAchievementComplete(achievement.achieveId);
            return Succeed(result);
        });

    private static BaseRewardResponse Transact(Func<DBGameData, BaseRewardResponse> operation) =>
        DBService.getInstance().Batch(() => operation(DBHelper.GameData));

    /// <summary>Saves, queues the game data for the server when something was granted, and answers success.</summary>
    private static BaseRewardResponse Succeed(BaseRewardData? result)
    {
        DBHelper.SaveGameData(DBHelper.GameData, true);
        DBHelper.SaveBaseReward(result);
        TaskCreator.UpdateReward(result);
        return new BaseRewardResponse { success = 1, data = result };
    }

    private static BaseRewardResponse Refuse(int errorCode) => new() { error_code = errorCode };
}
