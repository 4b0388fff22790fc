/*
 * Looks up rows by filtering what GetList returns, or by id through GetItemById, so most queries
 * are served from the memory cache once a table is loaded. Text filters share Matches. The queries
 * for pending update tasks go to the database through ReadOrNull instead. Asking for the daily
 * battle pass tasks can also change state, because it draws them when the player has none.
 */
namespace Scoopcast.Game;

// Queries over the configuration tables. Lists are new and in table order; absent text matches nothing.
public static partial class DBHelper
{
    public static List<DBAchievement> GetListAchievementByType(string? type) =>
        GetList<DBAchievement>().FindAll(row => Matches(row.type, type));

    public static DBAchievement? GetAchievement(string? achieveId) => GetItemById<DBAchievement>(achieveId);

    public static List<DBAchievement> GetListAchievementByVariable(string? variable) =>
        GetList<DBAchievement>().FindAll(row => Matches(row.variable, variable));

    /// <summary>
    /// The list is the caller's own, but its rows are the cached objects, so changing a row's field
    /// changes it for later readers too.
    /// </summary>
    public static List<DBBattlePassSeason> GetListBPSeasons() => GetList<DBBattlePassSeason>();

    public static DBBattlePassSeason? GetBPSeason(int season) => GetListBPSeasons().Find(row => row.season == season);

    public static List<DBBattlePassReward> GetListBPReward(int seasonId) =>
        GetList<DBBattlePassReward>().FindAll(row => row.season == seasonId);

    public static List<DBBattlePassTask> GetListDBBattlePassTask(int seasonId) =>
        GetList<DBBattlePassTask>().FindAll(row => row.season == seasonId);

    public static List<DBBattlePassTask> GetListDBBattlePassTaskForType(int seasonId, string? type) =>
        GetListDBBattlePassTask(seasonId).FindAll(row => Matches(row.type, type));

    /// <summary>The season tasks for the type "season"; for any other, the daily tasks that were drawn.</summary>
    public static List<DBBattlePassTask> GetListBPTask(int seasonId, string? type) =>
        type == BattlePassUtils.SeasonTask
            ? GetListDBBattlePassTaskForType(seasonId, type)
            : GetListRandomBPDailyTask(seasonId);

    /// <summary>The daily tasks that were drawn, after drawing them if none are.</summary>
    public static List<DBBattlePassTask> GetListRandomBPDailyTask(int seasonId)
    {
        // GameData throws when there is no player, so this can't be called before start-up has
        // made one.
        var player = GameData.data;
        // The draw uses the player's own season, while the rows below come from seasonId. The
        // drawn actions are read again from the same player object after the draw; if they are
        // still missing, the result is empty.
        if (player.bp_daily_tasks is null or [])
            BattlePassUtils.ResetBPDailyTask(player.bp_season);
        return GetListDBBattlePassTask(seasonId).FindAll(row => player.bp_daily_tasks?.Contains(row.action) == true);
    }

    public static List<DBGachaBox> GetListGachaBox(string? boxId) => GetListGachaBox(boxId, GetList<DBGachaBox>());

    /// <summary>
    /// Takes the rows from the caller, so several boxes can be picked out of one list without
    /// copying the table each time.
    /// </summary>
    public static List<DBGachaBox> GetListGachaBox(string? boxId, List<DBGachaBox> rows) =>
        rows.FindAll(row => Matches(row.boxId, boxId));

    public static List<DBPlayerLevel> GetListPlayerLevel() => GetList<DBPlayerLevel>();

    public static DBPlayerLevel? GetPlayerLevel(int level) => GetListPlayerLevel().Find(row => row.level == level);

    public static DBPlayerLevel? GetPlayerLevelConfig(int level) => GetPlayerLevel(level);

    /// <summary>
    /// A level without a row gives 0, which looks the same as a row whose exp is 0.
    /// </summary>
    public static long GetXPLevel(int level) => GetPlayerLevel(level)?.exp ?? 0;

    public static List<DBShopItem> GetListShopItems() => GetList<DBShopItem>();

    public static List<DBShopItem> GetListShopItemByCond(string? condition) =>
        GetListShopItems().FindAll(row => Matches(row.cond_type, condition));

    /// <summary>
    /// Missing text returns before the table is touched, so it can't cause a load.
    /// </summary>
    public static DBShopItem? GetShopByNameCode(string? nameCode) =>
        string.IsNullOrEmpty(nameCode) ? null : GetShopItemByNameCode(nameCode);

    /// <summary>
    /// Goes by the row's cache id, whereas the overload with a list compares name_code and takes
    /// the first match in that list.
    /// </summary>
    public static DBShopItem? GetShopItemByNameCode(string? nameCode) => GetItemById<DBShopItem>(nameCode);

    public static DBShopItem? GetShopItemByNameCode(string? nameCode, List<DBShopItem> items) =>
        items.Find(row => Matches(row.name_code, nameCode));

    public static List<DBShopItem> GetListShopItemsByCategory(string? category) =>
        GetListShopItemsByCategory(category, GetListShopItems());

    /// <summary>
    /// Works on the given items only, which lets a caller narrow a list that is already filtered.
    /// </summary>
    public static List<DBShopItem> GetListShopItemsByCategory(string? category, List<DBShopItem> items) =>
        items.FindAll(row => Matches(row.category, category));

    /// <summary>The items of each category in turn.</summary>
    public static List<DBShopItem> GetListShopItemsByCategories(IEnumerable<string> categories) =>
        [.. categories.SelectMany(category => GetListShopItemsByCategory(category))];

    // The sync queue writes its rows past the cache, so these three ask the file.
    public static List<DBUpdateTask> GetPendingUpdateTask(int retryCount) =>
        ReadOrNull(() => Database.GetPendingUpdateTask(retryCount)) ?? [];

    /// <summary>
    /// A failed read is logged and gives an empty list, so callers can't tell it from having
    /// nothing pending.
    /// </summary>
    public static List<DBUpdateTask> GetPendingTaskByNameCode(string nameCode, string type, int retryCount) =>
        ReadOrNull(() => Database.GetPendingTaskByNameCode(nameCode, type, retryCount)) ?? [];

    public static List<DBUpdateTask> GetPendingTaskByNameCode(
        string nameCode,
        string type,
        string data,
        int retryCount
    ) => ReadOrNull(() => Database.GetPendingTaskByNameCode(nameCode, type, data, retryCount)) ?? [];

    /// <summary>
    /// The null check is needed because null == null is true in C#: without it, a null search would
    /// return every row whose field is unset. The comparison is exact and case-sensitive.
    /// </summary>
    private static bool Matches(string? field, string? text) => field is not null && field == text;
}
