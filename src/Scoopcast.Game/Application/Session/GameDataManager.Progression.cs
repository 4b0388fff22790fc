/*
 * Serves the progression tables for followers, levels, the end of a live, ranks and awards, each
 * read from its JSON file when first asked for. The table properties all go through Loaded, which
 * fills a list held in the shared state S. The lookups search those lists and differ on a miss:
 * follower and end-of-live rows fall back to the last row, while the level, rank and award lookups
 * give null.
 */
using System.Text.Json.Serialization.Metadata;

namespace Scoopcast.Game;

public sealed partial class GameDataManager
{
    public static List<PlayerLevelFollow> m_PlayerLevelFollowTable =>
        Loaded(S.Followers, "followers", ProgressionJson.Default.PlayerLevelFollowConfig, static file => file.config);

    public static List<PlayerLevel> m_PlayerLevelTable =>
        Loaded(S.Levels, "levels", ProgressionJson.Default.PlayerLevelConfig, static file => file.m_LevelTable);

    public static List<EndLiveHeartComment> m_PlayerEndLiveTable =>
        Loaded(S.EndOfLive, "end-of-live", ProgressionJson.Default.PlayerEndLiveConfig, static file => file.table);

    public static List<PlayerFollowAchievmentData> m_FollowAchievementTable =>
        Loaded(S.Ranks, "ranks", ProgressionJson.Default.PlayerFollowAchievmentConfig, static file => file.data);

    public static List<AwardDataModel> m_AwardDataModels =>
        Loaded(S.Awards, "awards", ProgressionJson.Default.AwardDataConfig, static file => file.m_MissionConfig);

    /// <summary>The level's row, or else the last one.</summary>
    public static PlayerLevelFollow? GetPlayerLevelFollow(int level) =>
        m_PlayerLevelFollowTable.Find(row => row.level == level) ?? m_PlayerLevelFollowTable.LastOrDefault();

    /// <summary>
    /// No fallback to the last row here: null is how a caller can tell that the level has no row,
    /// as at the top level.
    /// </summary>
    public static PlayerLevel? GetPlayerLevelConfig(int level) => m_PlayerLevelTable.Find(row => row.level == level);

    /// <summary>
    /// The 0 stands for a missing row, so it must not be taken as a level that costs nothing.
    /// </summary>
    public static int GetPlayerLevelConfigExp(int level) => GetPlayerLevelConfig(level)?.exp_need ?? 0;

    /// <summary>The level's row, or else the last one.</summary>
    public static EndLiveHeartComment? GetPlayerEndLiveConfig(int level) =>
        m_PlayerEndLiveTable.Find(row => row.level == level) ?? m_PlayerEndLiveTable.LastOrDefault();

    public static List<PlayerFollowAchievmentData> GetFollowAchievementList() => m_FollowAchievementTable;

    public static PlayerFollowAchievmentData? GetFollowAchievementByID(int id) =>
        m_FollowAchievementTable.Find(rank => rank.id == id);

    /// <summary>The highest rank reached. Of two that need the same, the first counts.</summary>
    public static PlayerFollowAchievmentData? GetCurrentFollowAchievement(long follower) =>
        m_FollowAchievementTable.Where(rank => rank.follower_need <= follower).MaxBy(rank => rank.follower_need);

    public static List<AwardDataModel> GetAwardDataModels() => m_AwardDataModels;

    public static AwardDataModel? GetAwardDataModel(string? awardNamecode) =>
        m_AwardDataModels.Find(award => award.namecode == awardNamecode);

    /// <summary>
    /// Fills the table in place while it is empty, using rowsOf to take the rows out of the file's
    /// wrapper record. Callers get the list itself and not a copy, so a change they make to it
    /// reaches later readers.
    /// </summary>
    private static List<TRow> Loaded<TFile, TRow>(
        List<TRow> table,
        string name,
        JsonTypeInfo<TFile> type,
        Func<TFile, List<TRow>> rowsOf
    )
    {
        if (table.Count > 0)
            return table;
        string path = $"data/progression/{name}.json";
        // A missing file is no error: the table stays empty, and the next access looks for the
        // file again.
        if (Content.Find(path) is not null)
            table.AddRange(rowsOf(Content.ReadJson(path, type)));
        return table;
    }
}
