/*
 * Loads the game's item tables from content files and holds them for the rest of the class, which
 * looks items up, grants free ones and composes random ice creams. InitResource must run first: it
 * replaces the empty tables with filled ones, then reads the request weights and avatars, then
 * calls CheckUnlockDefaultItem, which depends on the tables, and sets init last. Most tables are
 * keyed by the item's index, while supermarket goods are keyed by their code and shelves by their
 * type. Other code sees the dictionaries through read-only properties.
 */
using System.Text.Json.Serialization.Metadata;

namespace Scoopcast.Game;

/// <summary>The item tables. They are filled once, at the end of start-up, and keep the order of their files.</summary>
public sealed partial class GameResourceManager : SingletonObject<GameResourceManager>
{
    /// <summary>
    /// The tables start empty rather than null, so a lookup before loading finds nothing instead of
    /// throwing. InitResource assigns new dictionaries, so the fields cannot be readonly.
    /// </summary>
    private Dictionary<int, ICCupSO> cupDatabase = [];
    private Dictionary<int, ICCreamSO> creamDatabase = [];
    private Dictionary<int, ICDecorationSO> decorationDatabase = [];
    private Dictionary<int, ICToppingSO> toppingDatabase = [];
    private Dictionary<int, ICSiroSO> siroDatabase = [];
    private Dictionary<int, ICConeSO> coneDatabase = [];
    private Dictionary<int, ICConeCreamSO> coneCreamDatabase = [];
    private Dictionary<int, ICConeDecoSO> coneDecoDatabase = [];
    private Dictionary<int, ICConeToppingSO> coneToppingDatabase = [];
    /// <summary>
    /// Keyed by name_code, unlike the tables around it, so two goods may not share a code.
    /// </summary>
    private Dictionary<string, SMItemSO> smDatabase = [];
    private Dictionary<SupermarketShelfType, SMItemSO[]> smShelves = [];
    private List<Sprite> list_npc_avatar = [];
    private Dictionary<int, SkinSO> skinDatabase = [];
    private Dictionary<int, FoodDecoSO> foodDatabase = [];
    private Dictionary<int, PetSO> petDatabase = [];
    private Dictionary<int, WallDecoSO> wallDatabase = [];
    private Dictionary<int, TableDecoSO> tableDatabase = [];
    private Dictionary<int, PJIngredientSO> partTimeIngredientDatabase = [];
    private Dictionary<int, PJProductSO> partTimeProductDatabase = [];
    private Dictionary<int, PJCookingMethodSO> partTimeCookingMethodDatabase = [];

    /// <summary>
    /// Turns true only once the tables are filled and the free items granted. If loading throws, it
    /// stays false and the next call to InitResource starts again from the first table.
    /// </summary>
    public bool init { get; private set; }

    /// <summary>
    /// Null until InitResource reads it. The requests for the player go through Weights, which
    /// throws while this is null; a rival's cup uses no weights.
    /// </summary>
    public IceCreamPriorityConfig? priorityConfig { get; set; }

    /// <summary>
    /// These properties return the current dictionary itself under a read-only type, not a copy. A
    /// reference taken before InitResource keeps pointing at the old, empty table, so read the
    /// property again after loading.
    /// </summary>
    public IReadOnlyDictionary<int, ICCupSO> CupDatabase => cupDatabase;
    public IReadOnlyDictionary<int, ICCreamSO> CreamDatabase => creamDatabase;
    public IReadOnlyDictionary<int, ICDecorationSO> DecorationDatabase => decorationDatabase;
    public IReadOnlyDictionary<int, ICToppingSO> ToppingDatabase => toppingDatabase;
    public IReadOnlyDictionary<int, ICSiroSO> SiroDatabase => siroDatabase;
    public IReadOnlyDictionary<int, ICConeSO> ConeDatabase => coneDatabase;
    public IReadOnlyDictionary<int, ICConeCreamSO> ConeCreamDatabase => coneCreamDatabase;
    public IReadOnlyDictionary<int, ICConeDecoSO> ConeDecoDatabase => coneDecoDatabase;
    public IReadOnlyDictionary<int, ICConeToppingSO> ConeToppingDatabase => coneToppingDatabase;
    public IReadOnlyDictionary<string, SMItemSO> SMDatabase => smDatabase;

    /// <summary>The goods of the supermarket's shelves and the prizes of its crane, read with the rest at the start.</summary>
    public IReadOnlyDictionary<SupermarketShelfType, SMItemSO[]> SMShelves => smShelves;
    public IReadOnlyDictionary<int, SkinSO> SkinDatabase => skinDatabase;
    public IReadOnlyDictionary<int, FoodDecoSO> FoodDatabase => foodDatabase;
    public IReadOnlyDictionary<int, PetSO> PetDatabase => petDatabase;
    public IReadOnlyDictionary<int, WallDecoSO> WallDatabase => wallDatabase;
    public IReadOnlyDictionary<int, TableDecoSO> TableDatabase => tableDatabase;
    public IReadOnlyDictionary<int, PJIngredientSO> PartTimeIngredientDatabase => partTimeIngredientDatabase;
    public IReadOnlyDictionary<int, PJProductSO> PartTimeProductDatabase => partTimeProductDatabase;
    public IReadOnlyDictionary<int, PJCookingMethodSO> PartTimeCookingMethodDatabase => partTimeCookingMethodDatabase;

    public static GameResourceManager getInstance() => getInstance(nameof(GameResourceManager));

    /// <summary>Fills every table and grants the player what is free. A second call does nothing.</summary>
    public void InitResource()
    {
        // Without this check a second call would build new records, and items fetched earlier
        // would no longer be the instances that the tables hold.
        if (init)
            return;

        // A repeated index makes ToDictionary throw and stops the load, so two cups may not both
        // have index 4. A cup and a cream may, since each kind has its own table.
        cupDatabase = ByIndex(IceCreamItemFiles.ReadCups());
        creamDatabase = ByIndex(IceCreamItemFiles.ReadCreams());
        decorationDatabase = ByIndex(IceCreamItemFiles.ReadDecorations());
        toppingDatabase = ByIndex(IceCreamItemFiles.ReadToppings());
        siroDatabase = ByIndex(IceCreamItemFiles.ReadSiros());
        coneDatabase = ByIndex(IceCreamItemFiles.ReadCones());
        coneCreamDatabase = ByIndex(IceCreamItemFiles.ReadConeCreams());
        coneDecoDatabase = ByIndex(IceCreamItemFiles.ReadConeDecorations());
        coneToppingDatabase = ByIndex(IceCreamItemFiles.ReadConeToppings());
        smDatabase = FoodTables.LoadItems().ToDictionary(item => item.name_code);
        smShelves = FoodTables.LoadShelves();
        // The first argument is the file's name without its folder or extension: "skins" reads
        // data/decor/skins.json. The second tells the reader which record type to build.
        skinDatabase = ReadDecor("skins", DecorJson.Default.SkinSOArray);
        foodDatabase = ReadDecor("foods", DecorJson.Default.FoodDecoSOArray);
        petDatabase = ReadDecor("pets", DecorJson.Default.PetSOArray);
        wallDatabase = ReadDecor("walls", DecorJson.Default.WallDecoSOArray);
        tableDatabase = ReadDecor("tables", DecorJson.Default.TableDecoSOArray);
        // These weights are compared with a random draw in SlotChoices.Prefers, so a larger weight
        // makes a request favour items still to be unlocked more often.
        priorityConfig = Content.ReadJson(
            "data/progression/request-weights.json",
            ProgressionJson.Default.IceCreamPriorityConfig
        );
        list_npc_avatar = ReadAvatars();
        partTimeIngredientDatabase = FoodTables.LoadIngredients().ToDictionary(item => item.index);
        partTimeProductDatabase = FoodTables.LoadProducts().ToDictionary(item => item.index);
        partTimeCookingMethodDatabase = FoodTables.LoadCookingMethods().ToDictionary(item => item.index);

        // Must follow the ice-cream and decoration tables, as it walks their values: run against
        // an empty table, it would grant nothing from it. It may also save the player's data, so
        // loading can end in a write.
        CheckUnlockDefaultItem();
        init = true;
    }

    /// <summary>
    /// Each symbol id in the sheet becomes a sprite path, so an id "a1" is loaded as "avatars/a1".
    /// Without the sheet the list is empty, and GetRandomAvatar returns null.
    /// </summary>
    private static List<Sprite> ReadAvatars() =>
        [
            .. ArtLibrary.Current.FindSheet("art/avatars.svg")?.SymbolIds.Select(id => Sprite.Load("avatars/" + id))
                ?? [],
        ];

    /// <summary>
    /// The constraint is what gives access to index for the nine ice-cream tables; ToDictionary
    /// throws if two items share one.
    /// </summary>
    private static Dictionary<int, T> ByIndex<T>(IEnumerable<T> items)
        where T : IceCreamItemSO => items.ToDictionary(item => item.index);

    /// <summary>
    /// The type information comes from DecorJson, which needs an entry for each array type read
    /// here. Its options make index, code and price required in a record, while a missing adLock
    /// becomes false. An index repeated within one file throws.
    /// </summary>
    private static Dictionary<int, T> ReadDecor<T>(string name, JsonTypeInfo<T[]> type)
        where T : IDecoItem => Content.ReadJson($"data/decor/{name}.json", type).ToDictionary(item => item.index);
}
