/*
 * Decides which items the player owns without paying, and which items a rise in level opens.
 * CheckUnlockDefaultItem runs at the end of InitResource, because it walks the filled tables; it
 * tests items through ItemLocks, adds the free ones to the saved ownership through Grant, and
 * saves once if anything was added. The indexes that it notes in unlockables_items are read later
 * by the random requests, to favour items that the player lacks. GetListUnlockByLevel changes
 * nothing and only describes items for display.
 */
using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Game;

public sealed partial class GameResourceManager
{
    /// <summary>The indexes of the ice-cream items that were not free at start-up, by category name.</summary>
    public Dictionary<string, List<int>> unlockables_items { get; } = [];

    /// <summary>Grants every item that is free, and notes which ice-cream items are not.</summary>
    public void CheckUnlockDefaultItem()
    {
        var gameData = DBHelper.GameData;
        bool changed = false;
        foreach (var category in Enum.GetValues<IceCreamMaterialCategory>())
        {
            // Splits the category in two by the player's present level. An item with no ad and
            // price 0 that opens at level 3 falls under true for a player at level 2, and under
            // false at level 3. A lookup gives an empty sequence for a missing key, so either side
            // may be absent.
            var byLock = GetItems(category)
                .ToLookup(item => ItemLocks.IsLockable(category, item, gameData.level), item => item.index);
            unlockables_items[category.ToString()] = [.. byLock[true]];
            // The |= operator evaluates its right side even when changed is already true; a
            // short-circuiting || would skip the grants after the first gain.
            changed |= Grant(gameData.data, category.ToString(), byLock[false]);
        }
        foreach (var type in Enum.GetValues<DecoItemType>())
        {
            // For decorations the price alone decides, with a remote price taking precedence over
            // the record's own.
            var free = GetItems(type).Where(item => ItemLocks.PriceOf(type, item) <= 0);
            changed |= Grant(gameData.data, type.ToString(), free.Select(item => item.index));
        }
        if (changed)
            DBHelper.SaveGameData(gameData, forceSave: true);
    }

    /// <summary>The ice-cream items that open from one level to another, both included.</summary>
    public List<ItemUnlockData> GetListUnlockByLevel(int min_level, int max_level)
    {
        // Sets the order of the result: items come grouped by category in this sequence, and in
        // table order within each.
        IceCreamMaterialCategory[] order =
        [
            Ingredient,
            Cup,
            Decoration,
            Siro,
            Topping,
            Cone,
            Cone_Decoration,
            Cone_Ingredient,
            Cone_Topping,
        ];
        // With bounds 3 and 5, items of levels 3, 4 and 5 are returned; if the lower bound exceeds
        // the upper, the list is empty.
        var opened =
            from category in order
            from item in GetItems(category)
            let level = ItemLocks.LevelOf(category, item)
            where level >= min_level && level <= max_level
            select Describe(item, category);
        return [.. opened];
    }

    /// <summary>
    /// Adds the indexes that the player lacks and tells whether there were any, so a repeated call
    /// with the same indexes changes nothing.
    /// </summary>
    private static bool Grant(DBUserProperty player, string category, IEnumerable<int> indexes)
    {
        // A category without an entry yet starts from a new list, which is why the list is stored
        // back below.
        var owned = player.item_unlocked.GetValueOrDefault(category) ?? [];
        // With 1, 2 and 3 free and 1 and 3 owned, only 2 is gained. Except also drops duplicates,
        // and ToList ends the query before the owned list that it reads is extended.
        var gained = indexes.Except(owned).ToList();
        if (gained.Count == 0)
            return false;
        owned.AddRange(gained);
        player.item_unlocked[category] = owned;
        return true;
    }

    /// <summary>
    /// Siros and cone creams are shown as skins of a rig, so they carry a skin name and a flag;
    /// other items carry a picture.
    /// </summary>
    private static ItemUnlockData Describe(IceCreamItemSO item, IceCreamMaterialCategory category) =>
        item switch
        {
            ICSiroSO siro => new()
            {
                skinName = siro.skin,
                isSiro = true,
                category = category,
            },
            ICConeCreamSO cream => new()
            {
                skinName = cream.anim_namecode,
                isConeIngredient = true,
                category = category,
            },
            _ => new() { m_SpriteIcon = Sprite.Find(IconOf(item)), category = category },
        };

    /// <summary>
    /// Siros and cone creams have no arm here, because Describe handles them before it asks for an
    /// icon.
    /// </summary>
    private static string? IconOf(IceCreamItemSO item) =>
        item switch
        {
            ICCreamSO cream => cream.iceCreamIngredient,
            ICCupSO cup => cup.icon,
            ICConeSO cone => cone.icon,
            ICDecorationSO decoration => decoration.icon,
            ICConeDecoSO decoration => decoration.icon,
            ToppingItemSO topping => topping.m_ToppingIcon,
            _ => null,
        };
}
