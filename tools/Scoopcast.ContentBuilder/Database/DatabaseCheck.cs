/*
 * Checks the rows of a DatabaseSource against each other before the database is made. The fields
 * first collect the box, achievement and season names that other rows may refer to, then Run goes
 * through the keys and the tables. Faults pass through Require to the source, which marks itself
 * as faulty and reports them under the row's file. A fault does not stop the checks, and
 * DatabaseStep looks at HasFaults only after Run has returned.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>Finds rows that share a key, and names that lead nowhere.</summary>
public sealed class DatabaseCheck(DatabaseSource source)
{
    /// <summary>
    /// Many rows share one box, and the set folds them together. A row without a boxId adds null
    /// here and is reported by its own check.
    /// </summary>
    private readonly HashSet<string?> boxes = [.. source.Rows<DBGachaBox>().Select(row => row.boxId)];
    private readonly HashSet<string> achievements = [.. source.Rows<DBAchievement>().Select(row => row.achieveId)];
    private readonly HashSet<int> seasons = [.. source.Rows<DBBattlePassSeason>().Select(row => row.season)];

    public void Run()
    {
        CheckKeys();
        source.Rows<DBShopItem>().ForEach(Check);
        source.Rows<DBGachaBox>().ForEach(Check);
        source.Rows<DBBattlePassTask>().ForEach(Check);
        foreach (var row in source.Rows<DBBattlePassSeason>())
            Require(row, row.start_date < row.end_date, "ends before it starts");
        // Grouping keeps the order in which the rows were read, and CheckLadder depends on it.
        foreach (var ladder in source.Rows<DBBattlePassReward>().GroupBy(row => row.season))
            CheckLadder(ladder);
        foreach (var row in source.Rows<DBAchievement>())
            CheckRewards(row, row.rewards);
    }

    private void CheckKeys()
    {
        // The type is part of the key, so rows of different tables may share one. Two keyless rows
        // of one table give three faults: no key twice, and the same key once.
        HashSet<(Type, string?)> seen = [];
        foreach (var row in source.Rows<CachableObject>())
        {
            string? key = row is DBConfigVersion version ? version.name : row.getId();
            Require(row, !string.IsNullOrEmpty(key), "a row has no key");
            Require(row, seen.Add((row.GetType(), key)), "another row has the same key");
        }
    }

    private void Check(DBShopItem item)
    {
        RequireName<GameEnums.ShopCategory>(item, item.category);
        Require(item, !string.IsNullOrEmpty(item.box), "has no box");
        // Given drops null and empty names, so the optional boxes may be left out, and an empty
        // main box is reported only by the line above.
        foreach (string box in Given(item.box, item.data?.first_box, item.data?.pity_box, item.data?.alt_pity_box))
            Require(item, boxes.Contains(box), $"there is no box \"{box}\"");
        foreach (string unit in Given(item.data?.price_unit, item.data?.alt_price_unit))
            RequireName<GameEnums.ShopPriceUnit>(item, unit);
    }

    private void Check(DBGachaBox row)
    {
        Require(row, !string.IsNullOrEmpty(row.boxId), "belongs to no box");
        Require(row, row.min <= row.max, $"the most of \"{row.item}\" is below the least");
        // A row may name another box instead of something that the game's own lookup finds.
        bool leadsSomewhere =
            GachaManager.GetByBoxItemByName(row.item, row.tag, row.min) is not null || boxes.Contains(row.item);
        Require(row, leadsSomewhere, $"\"{row.item}\" is neither a currency nor a box");
    }

    private void Check(DBBattlePassTask task)
    {
        Require(task, seasons.Contains(task.season), $"there is no season {task.season}");
        Require(task, achievements.Contains(task.action), $"there is no achievement \"{task.action}\"");
        bool isKnown =
            task.type is BattlePassUtils.DailyTask or BattlePassUtils.AlwaysTask or BattlePassUtils.SeasonTask;
        Require(task, isKnown, $"\"{task.type}\" is not a type of task");
    }

    private void CheckLadder(IEnumerable<DBBattlePassReward> ladder)
    {
        // Starting at -1 lets the first level have a goal of 0.
        int lastGoal = -1;
        foreach (var level in ladder)
        {
            Require(level, seasons.Contains(level.season), $"there is no season {level.season}");
            Require(level, level.token > lastGoal, "its goal is not above that of the level before");
            // The goal moves on even after a fault, so each level is held against its neighbour:
            // in 0, 100, 50, 60 only 50 is reported.
            lastGoal = level.token;
            foreach (var track in Enum.GetValues<BPRewardType>())
                CheckRewards(level, BattlePassUtils.GetRewards(level, track));
        }
    }

    private void CheckRewards(CachableObject row, List<ItemRewardDataConfig>? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            // The written item_type must match the clone's type as text, and the offer made from
            // the reward must count at least one item.
            bool grants =
                reward.item_type == reward.Clone().type.ToString()
                && reward.Clone().ConvertToOfferData().CountItems() > 0;
            Require(
                row,
                grants,
                $"{reward.amount} of \"{reward.item_type}\" grants nothing: a reward is gold, exp or ruby"
            );
        }
    }

    private static IEnumerable<string> Given(params string?[] names) =>
        names.OfType<string>().Where(name => name.Length > 0);

    /// <summary>
    /// IsDefined compares a string with the member names exactly, so another case or a number
    /// written as text fails.
    /// </summary>
    private void RequireName<T>(CachableObject row, string name)
        where T : struct, Enum =>
        Require(row, Enum.IsDefined(typeof(T), name), $"\"{name}\" is not a {typeof(T).Name}");

    private void Require(CachableObject row, bool holds, string problem)
    {
        if (!holds)
            source.Fail(row, problem);
    }
}
