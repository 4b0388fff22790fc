namespace Scoopcast.Game;

// What can be claimed. Every track is open to every player.
public static partial class BattlePassUtils
{
    public static IReadOnlyList<BPRewardType> Tracks => Enum.GetValues<BPRewardType>();

    public static int GetLastRewardPoint(int season) => DBHelper.GetListBPReward(season).LastOrDefault()?.token ?? 0;

    /// <summary>Whether the player's tokens reach the level.</summary>
    public static bool OnEnableReward(DBBattlePassReward row) => DBHelper.GameData.data.bp_token >= row.token;

    /// <summary>An empty list counts as none: nobody could claim it, and it would hold the player in the season.</summary>
    public static bool HasReward(DBBattlePassReward row, BPRewardType track) => GetRewards(row, track) is [_, ..];

    public static bool CanClaim(DBBattlePassReward row, BPRewardType track) =>
        HasReward(row, track) && OnEnableReward(row) && !IsClaim(row, track);

    /// <summary>Looks neither at the first claim nor at whether the level allows a second.</summary>
    public static bool CanReClaim(DBBattlePassReward row, BPRewardType track) =>
        HasReward(row, track) && OnEnableReward(row) && !IsReClaim(row, track);

    public static bool CanClaimNormal(DBBattlePassReward row) => CanClaim(row, BPRewardType.Normal);

    public static bool CanClaimPremium(DBBattlePassReward row) => CanClaim(row, BPRewardType.Premium);

    public static bool CanClaimPremium2(DBBattlePassReward row) => CanClaim(row, BPRewardType.Premium2);

    public static bool CanReClaimNormal(DBBattlePassReward row) => CanReClaim(row, BPRewardType.Normal);

    public static bool CanReClaimPremium(DBBattlePassReward row) => CanReClaim(row, BPRewardType.Premium);

    public static bool CanReClaimPremium2(DBBattlePassReward row) => CanReClaim(row, BPRewardType.Premium2);

    /// <summary>Whether a reward holds the player in the season, which one of the third track does not.</summary>
    public static bool HasPendingReward(int season)
    {
        if (DBHelper.GetListBPReward(season).Find(row => CanClaimNormal(row) || CanClaimPremium(row)) is not { } first)
            return false;
        SimpleLog.Log(CanClaimNormal(first) ? "Can Claim normal" : "Can Claim premium", first.rewardId);
        return true;
    }

    /// <summary>Whether a reward waits on any of the three tracks.</summary>
    public static bool HasAnyReward(int season) =>
        DBHelper.GetListBPReward(season).Exists(row => Tracks.Any(track => CanClaim(row, track)));

    /// <summary>Whether a task is met and still to be claimed.</summary>
    public static bool HasPendingTask(int season) =>
        DBHelper
            .GetListBPTask(season, DailyTask)
            .Concat(DBHelper.GetListBPTask(season, SeasonTask))
            .Any(task =>
                AchievementUtils.CheckAchievementSuccess(task.action)
                && !AchievementUtils.GetAchievementComplete(task.action)
            );
}
