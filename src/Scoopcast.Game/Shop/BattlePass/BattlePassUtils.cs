namespace Scoopcast.Game;

/// <summary>The rules of the battle pass: seasons, the token ladder, claims and tasks. It keeps no state of its own.</summary>
public static partial class BattlePassUtils
{
    private const string ClaimMark = "bpr";
    private const string ReClaimMark = "bpra";

    /// <summary>The season that runs now. Season dates are read as the device's local time.</summary>
    public static DBBattlePassSeason? GetCurrentRunningSeason() => DBHelper.GetListBPSeasons().Find(IsRunning);

    /// <summary>The number of the season that runs now, or else of the last one.</summary>
    public static (bool found, int season) GetRunningSeason() =>
        GetCurrentRunningSeason() is { } running
            ? (true, running.season)
            : (false, DBHelper.GetListBPSeasons().LastOrDefault()?.season ?? 0);

    /// <summary>The highest level that the tokens reach, or the first when they reach none.</summary>
    public static DBBattlePassReward? GetCurrentReward(int tokens, int season)
    {
        var ladder = DBHelper.GetListBPReward(season);
        return ladder.TakeWhile(row => row.token <= tokens).LastOrDefault() ?? ladder.FirstOrDefault();
    }

    /// <summary>The first level that the tokens don't reach, or the last when they reach all.</summary>
    public static DBBattlePassReward? GetNextReward(int tokens, int season)
    {
        var ladder = DBHelper.GetListBPReward(season);
        return ladder.Find(row => row.token > tokens) ?? ladder.LastOrDefault();
    }

    public static int GetCurrentBPLevel()
    {
        var player = DBHelper.GameData.data;
        return GetCurrentReward(player.bp_token, player.bp_season)?.rewardId ?? 1;
    }

    /// <summary>What a level gives on one track, if anything.</summary>
    public static List<ItemRewardDataConfig>? GetRewards(DBBattlePassReward row, BPRewardType track) =>
        track switch
        {
            BPRewardType.Normal => row.box_normal,
            BPRewardType.Premium => row.box_bp,
            _ => row.data?.box_bp2,
        };

    public static bool IsClaim(DBBattlePassReward row, BPRewardType track) =>
        UserData.GetDataInt(MarkKey(ClaimMark, row, track)) > 0;

    public static bool IsReClaim(DBBattlePassReward row, BPRewardType track) =>
        UserData.GetDataInt(MarkKey(ReClaimMark, row, track)) > 0;

    /// <summary>Stores and saves the claim mark; 0 removes it, without saving.</summary>
    public static void SetClaim(DBBattlePassReward row, BPRewardType track, int value) =>
        SetMark(MarkKey(ClaimMark, row, track), value);

    /// <summary>The same for the mark of the extra claim.</summary>
    public static void SetReClaim(DBBattlePassReward row, BPRewardType track, int value) =>
        SetMark(MarkKey(ReClaimMark, row, track), value);

    private static bool IsRunning(DBBattlePassSeason row)
    {
        var now = MyTimeManager.Now;
        return row.show > 0 && row.start_date <= now && now < row.end_date;
    }

    private static string MarkKey(string mark, DBBattlePassReward row, BPRewardType track) =>
        $"{mark}_{DBHelper.Text(row.rewardId)}_{DBHelper.Text((int)track)}";

    private static void SetMark(string key, int value)
    {
        if (value == 0)
            UserData.ClearKey(key);
        else
            UserData.SetDataInt(key, value);
    }
}
