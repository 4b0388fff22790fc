/*
 * Turns name codes into table indexes and records them in item_unlocked, under one entry per
 * decoration type. Grants through UnlockDecorations or UnlockDecoration also pay gold for surplus
 * copies and report the gain, while UnlockDecorationByNamecode and its one-type shortcuts only
 * record ownership. Both routes meet in Own, which adds an index once at most. The caller passes
 * the game data in and has to save it afterwards.
 */
namespace Scoopcast.Game;

// Which decorations the player owns. A copy of one that is already owned turns into gold. Nothing here saves.
public static partial class DBHelper
{
    private const long GoldPerDuplicate = 10_000;

    /// <summary>Grants decorations of one kind and lists those that are new; null when none were given.</summary>
    public static List<DecoRewardShowItem>? UnlockDecorations(
        DBGameData gameData,
        DecoItemType type,
        Dictionary<string, int>? decorations,
        string location
    )
    {
        // Null means there was nothing to grant; an empty list means that every entry was a
        // duplicate, unknown or had no positive count.
        if (decorations is not { Count: > 0 })
            return null;
        List<DecoRewardShowItem> unlocked = [];
        foreach (var (nameCode, count) in decorations)
        {
            // The grant has to run first, since it alone tells new from owned. It returns only a
            // bool, so the index is looked up again for the show item.
            if (
                UnlockDecoration(gameData, type, nameCode, count, location)
                && FindDecoration(type, nameCode) is { } index
            )
                unlocked.Add(new DecoRewardShowItem(type, index));
        }
        return unlocked;
    }

    /// <summary>Grants copies of one decoration. True when the player did not own it before and does now.</summary>
    public static bool UnlockDecoration(
        DBGameData gameData,
        DecoItemType type,
        string nameCode,
        int count,
        string location
    )
    {
        // A count of zero or less stops before the lookup; otherwise it would still make the
        // player an owner.
        if (count <= 0 || FindDecorationOrLog(type, nameCode) is not { } index)
            return false;
        bool isNew = Own(gameData, type, index);
        // One copy of a new decoration is kept and the rest are paid out: 3 copies give 2 × 10,000
        // = 20,000 gold when it is new, and 30,000 when it is already owned.
        int duplicates = isNew ? count - 1 : count;
        if (duplicates > 0)
            IncreaseGold(gameData, ConvertDecorationToGold(nameCode, duplicates), location);

        // The report has the type in lower case, such as "skin", whereas item_unlocked is keyed by
        // "Skin".
        Dictionary<string, string> report = new()
        {
            ["type"] = type.ToString().ToLowerInvariant(),
            ["namecode"] = nameCode,
            ["count"] = "1",
        };
        GameTracking.TrackAssetIncrease(gameData, "decoration", location, report);
        return isNew;
    }

    /// <summary>
    /// A type without an entry answers false before any table is searched. An unknown name is also
    /// false and, unlike in a grant, is not logged.
    /// </summary>
    public static bool IsUnlockDecoration(DBGameData gameData, DecoItemType type, string? nameCode) =>
        gameData.data.item_unlocked.TryGetValue(type.ToString(), out var owned)
        && FindDecoration(type, nameCode) is { } index
        && owned.Contains(index);

    /// <summary>
    /// Owning it already changes nothing here: no gold is paid and nothing is tracked.
    /// </summary>
    public static void UnlockDecorationByNamecode(DBGameData gameData, DecoItemType type, string nameCode)
    {
        if (FindDecorationOrLog(type, nameCode) is { } index)
            Own(gameData, type, index);
    }

    public static void UnlockSkin(DBGameData gameData, string nameCode) =>
        UnlockDecorationByNamecode(gameData, DecoItemType.Skin, nameCode);

    public static void UnlockPet(DBGameData gameData, string nameCode) =>
        UnlockDecorationByNamecode(gameData, DecoItemType.Pet, nameCode);

    public static void UnlockWall(DBGameData gameData, string nameCode) =>
        UnlockDecorationByNamecode(gameData, DecoItemType.Wall, nameCode);

    public static void UnlockTable(DBGameData gameData, string nameCode) =>
        UnlockDecorationByNamecode(gameData, DecoItemType.Table, nameCode);

    public static void UnlockFood(DBGameData gameData, string nameCode) =>
        UnlockDecorationByNamecode(gameData, DecoItemType.Food, nameCode);

    /// <summary>The gold that copies of a decoration are worth, which is the same for all of them.</summary>
    public static long ConvertDecorationToGold(string nameCode, int count) => count * GoldPerDuplicate;

    /// <returns>Whether the decoration is new to the player.</returns>
    private static bool Own(DBGameData gameData, DecoItemType type, int index)
    {
        var unlocked = gameData.data.item_unlocked;
        // The key is the enum member's name, so renaming a member would cut players off from what
        // is stored under the old name.
        if (!unlocked.TryGetValue(type.ToString(), out var owned))
            unlocked[type.ToString()] = owned = [];
        if (owned.Contains(index))
            return false;
        owned.Add(index);
        return true;
    }

    /// <summary>
    /// Used by the grants, where an unknown name means a reward is lost and should show in the log.
    /// </summary>
    private static int? FindDecorationOrLog(DecoItemType type, string nameCode)
    {
        int? index = FindDecoration(type, nameCode);
        if (index is null)
            Log.Error($"There is no {type} named \"{nameCode}\" to unlock.");
        return index;
    }

    /// <summary>
    /// The result is nullable so that an index of 0 stays distinct from "not found". A new
    /// decoration type needs its own arm here, or its names are never found and can't be granted.
    /// </summary>
    private static int? FindDecoration(DecoItemType type, string? nameCode)
    {
        var tables = GameResourceManager.getInstance();
        return type switch
        {
            DecoItemType.Skin => tables.FindSkinWithName(nameCode)?.index,
            DecoItemType.Pet => tables.FindPetWithName(nameCode)?.index,
            DecoItemType.Wall => tables.WallDatabase.Values.FirstOrDefault(wall => wall.namecode == nameCode)?.index,
            DecoItemType.Table => tables
                .TableDatabase.Values.FirstOrDefault(table => table.namecode == nameCode)
                ?.index,
            DecoItemType.Food => tables.FoodDatabase.Values.FirstOrDefault(food => food.namecode == nameCode)?.index,
            _ => null,
        };
    }
}
