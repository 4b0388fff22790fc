/*
 * Reads the item tables that InitResource fills, and changes none of them. A lookup by key goes
 * straight to one dictionary, while a lookup by name or enum value walks a table's values until
 * one matches; both give null when nothing does. The two GetItems overloads map a category or a
 * decoration type to its table, and the grants, the level-up list and the random requests all
 * build on them. Random picks share PickOrNone, which turns an empty choice into null. Until the
 * tables are loaded they are empty, so lookups find nothing.
 */
namespace Scoopcast.Game;

public sealed partial class GameResourceManager
{
    public ICCupSO? GetCup(int index) => cupDatabase.GetValueOrDefault(index);

    public ICCreamSO? GetCream(int index) => creamDatabase.GetValueOrDefault(index);

    public ICDecorationSO? GetDeco(int index) => decorationDatabase.GetValueOrDefault(index);

    public ICToppingSO? GetTopping(int index) => toppingDatabase.GetValueOrDefault(index);

    public ICSiroSO? GetSiro(int index) => siroDatabase.GetValueOrDefault(index);

    public ICConeSO? GetConeData(int index) => coneDatabase.GetValueOrDefault(index);

    public ICConeCreamSO? GetConeIngredient(int index) => coneCreamDatabase.GetValueOrDefault(index);

    public ICConeDecoSO? GetConeDeco(int index) => coneDecoDatabase.GetValueOrDefault(index);

    public ICConeToppingSO? GetConeTopping(int index) => coneToppingDatabase.GetValueOrDefault(index);

    /// <summary>
    /// A dictionary throws on a null key, so a null code is looked up as the empty string instead.
    /// </summary>
    public SMItemSO? GetSupermarketItem(string? namecode) => smDatabase.GetValueOrDefault(namecode ?? "");

    public SkinSO? GetSkinItem(int index) => skinDatabase.GetValueOrDefault(index);

    public PetSO? GetPetItem(int index) => petDatabase.GetValueOrDefault(index);

    public WallDecoSO? GetWallItem(int index) => wallDatabase.GetValueOrDefault(index);

    public TableDecoSO? GetTableItem(int index) => tableDatabase.GetValueOrDefault(index);

    public FoodDecoSO? GetFoodItem(int index) => foodDatabase.GetValueOrDefault(index);

    public PJIngredientSO? GetIngredient(int index) => partTimeIngredientDatabase.GetValueOrDefault(index);

    /// <summary>
    /// The table is keyed by index, so this scans the values for the enum member and returns the
    /// first match in table order.
    /// </summary>
    public PJIngredientSO? GetIngredientByNameCode(PJIngredient ingredient) =>
        partTimeIngredientDatabase.Values.FirstOrDefault(item => item.type == ingredient);

    public PJCookingMethodSO? GetCookingMethodByNameCode(PJCookingMethod cookingMethod) =>
        partTimeCookingMethodDatabase.Values.FirstOrDefault(item => item.cookingType == cookingMethod);

    public SkinSO? FindSkinWithName(string? name) => skinDatabase.Values.FirstOrDefault(skin => skin.skinName == name);

    public PetSO? FindPetWithName(string? name) => petDatabase.Values.FirstOrDefault(pet => pet.namecode == name);

    /// <summary>The table of an ice-cream category.</summary>
    public IEnumerable<IceCreamItemSO> GetItems(IceCreamMaterialCategory category) =>
        category switch
        {
            IceCreamMaterialCategory.Cup => cupDatabase.Values,
            IceCreamMaterialCategory.Decoration => decorationDatabase.Values,
            IceCreamMaterialCategory.Ingredient => creamDatabase.Values,
            IceCreamMaterialCategory.Siro => siroDatabase.Values,
            IceCreamMaterialCategory.Topping => toppingDatabase.Values,
            IceCreamMaterialCategory.Cone => coneDatabase.Values,
            IceCreamMaterialCategory.Cone_Ingredient => coneCreamDatabase.Values,
            IceCreamMaterialCategory.Cone_Decoration => coneDecoDatabase.Values,
            IceCreamMaterialCategory.Cone_Topping => coneToppingDatabase.Values,
            _ => [],
        };

    /// <summary>The table of a kind of decoration.</summary>
    public IEnumerable<IDecoItem> GetItems(DecoItemType type) =>
        type switch
        {
            DecoItemType.Skin => skinDatabase.Values,
            DecoItemType.Pet => petDatabase.Values,
            DecoItemType.Wall => wallDatabase.Values,
            DecoItemType.Table => tableDatabase.Values,
            DecoItemType.Food => foodDatabase.Values,
            _ => [],
        };

    /// <summary>
    /// An index is unique only within its own table, so the type is needed too: skin 2 and pet 2
    /// are different items. A type that GetItems does not know gives an empty sequence, and so
    /// null.
    /// </summary>
    public IDecoItem? GetDecoItem(DecoItemType type, int index) =>
        GetItems(type).FirstOrDefault(item => item.index == index);

    public SkinSO? GetRandomSkin() => PickOrNone(skinDatabase.Values);

    public WallDecoSO? GetRandomWall() => PickOrNone(wallDatabase.Values);

    public TableDecoSO? GetRandomTable() => PickOrNone(tableDatabase.Values);

    /// <summary>
    /// Null when the avatar sheet was not found or holds no symbols, since ReadAvatars then leaves
    /// the list empty.
    /// </summary>
    public Sprite? GetRandomAvatar() => PickOrNone(list_npc_avatar);

    /// <summary>Any skin but the one that the player wears; none when there is no other.</summary>
    public SkinSO? GetRandomSkinExcludePlayerSkin()
    {
        // Null when there is no game data yet, which the next line treats like a player without a
        // saved skin.
        string? saved = DBHelper.GetGameData()?.data.current_skin;
        // A player without a saved skin counts as wearing the default one, so that one is left out
        // of the draw.
        string worn = string.IsNullOrEmpty(saved) ? Constants.DEFAULT_SKIN : saved;
        return PickOrNone(skinDatabase.Values.Where(skin => skin.skinName != worn));
    }

    /// <summary>
    /// The list is made once, so a filtered query runs a single time and the count and the pick see
    /// the same items. With one skin in the table and that skin worn, the filter leaves 0 items and
    /// the result is null, without a call to Chance.Pick.
    /// </summary>
    private static T? PickOrNone<T>(IEnumerable<T> items)
        where T : class => items.ToList() is { Count: > 0 } list ? Chance.Pick(list) : null;
}
