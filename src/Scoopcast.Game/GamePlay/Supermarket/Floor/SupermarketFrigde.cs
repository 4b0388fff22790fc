/*
 * Fills one fridge with the day's dishes and puts it back in order for a new visit. SetCheckCanBuy
 * has to come before Initialize, because Initialize already builds the facings and hands them that
 * handler. GetTodayShopItems supplies the product codes, either from the player's data or from a
 * new draw that it saves, and GenerateShopItems turns them into facings on the racks. The list of
 * facings is shared: its length gives the next free place, and ResetFridge walks through it.
 */
namespace Scoopcast.Game;

/// <summary>A fridge that sells today's draw of the dishes that the player has learnt at her job. It never runs out.</summary>
public sealed partial class SupermarketFrigde : Component
{
    private const int MAX_PRODUCT_COUNT = 12;

    private readonly PartTimeJobConfigSO pjConfig = PartTimeJobConfigSO.Load();
    private readonly List<SupermarketStoreItem> _supermarketStoreItems = [];
    private ClickSupermarketStoreItem? _checkCanBuy;
    private PJProduct[] _availableProductList = [];

    public PJCookingMethod frigdeType { get; }
    public bool IsInitialized { get; private set; }

    public SupermarketFrigde SetCheckCanBuy(ClickSupermarketStoreItem checkCanBuy)
    {
        _checkCanBuy = checkCanBuy;
        return this;
    }

    public SupermarketFrigde Initialize()
    {
        if (IsInitialized)
            return this;
        IsInitialized = true;
        _availableProductList = [.. pjConfig.availableProducts];
        SetupPositions();
        SetupTodayShopItems();
        return this;
    }

    public void SetupTodayShopItems() => GenerateShopItems(GetTodayShopItems());

    public void ResetFridge()
    {
        // Closing the doors is followed by setting both states outright, so a new visit starts
        // from closed whatever state the doors were in.
        CloseLeftDoor();
        CloseRightDoor();
        _leftDoorState = _rightDoorState = DoorState.Close;
        foreach (var facing in _supermarketStoreItems)
            facing.ResetItem();
    }

    /// <summary>The saved list, which is drawn anew on a later day or when more dishes would fit into it.</summary>
    public List<string> GetTodayShopItems()
    {
        if (DBHelper.GetGameData() is not { data: var player } gameData)
            return [];
        // Each cooking method has its own saved list and date under this name, so renaming an enum
        // value would lose what players have saved.
        string key = frigdeType.ToString();
        var today = WallClock.Now.Date;
        var unlocked = GetUnlockedRecipes(player);
        // A missing date counts as yesterday and so forces a draw. With 5 saved codes and 7
        // unlocked dishes, 5 is below Min(12, 7) and the list is drawn again; with 12 saved and 20
        // unlocked it stays.
        if (
            player.pj_suppermarket_times.GetValueOrDefault(key, today.AddDays(-1)).Date >= today
            && player.pj_supermarket_items_v2.GetValueOrDefault(key) is { Count: > 0 } saved
            && saved.Count >= Math.Min(MAX_PRODUCT_COUNT, unlocked.Count)
        )
            return saved;

        var drawn = GenRandomItems(unlocked);
        (player.pj_supermarket_items_v2[key], player.pj_suppermarket_times[key]) = ([.. drawn], today);
        DBHelper.SaveGameData(gameData, forceSave: true);
        return drawn;
    }

    /// <summary>
    /// Removes each pick from the list it was given, so no entry is drawn twice and the caller's
    /// list is used up.
    /// </summary>
    private static List<string> GenRandomItems(List<PJProductSO> candidates)
    {
        var codes = new List<string>();
        while (candidates.Count > 0 && codes.Count < MAX_PRODUCT_COUNT)
        {
            var dish = Chance.Pick(candidates);
            candidates.Remove(dish);
            codes.Add(dish.ItemCode);
        }
        return codes;
    }

    /// <summary>
    /// Refills this facing alone as soon as its lock ends, while on the shelves the facings of one
    /// product wait for each other.
    /// </summary>
    private static void CheckRefill(SupermarketStoreItem facing) => facing.ResetItem();

    private List<PJProductSO> GetUnlockedRecipes(DBUserProperty player)
    {
        var records = GameResourceManager.getInstance().PartTimeProductDatabase.Values;
        return
        [
            .. _availableProductList
                .Select(product => records.FirstOrDefault(record => record.product == product))
                .OfType<PJProductSO>()
                .Where(record => record.cookingMethod == frigdeType && player.IsUnlockPJRecipe(record)),
        ];
    }

    private void GenerateShopItems(List<string> codes)
    {
        m_CommingSoon.Active = codes.Count == 0;
        hint.SetActive(codes.Count > 0 && !wasOpened);
        if (codes.Count == 0)
            return;
        _supermarketStoreItems.Clear();
        MyUtils.RemoveAllChildrenObject(m_ProductHolder);
        foreach (string code in codes)
        {
            if (SupermarketTemplates.Find(SupermarketTemplates.StoreItemFolder, code) is not { } template)
            {
                SimpleLog.LogWarning("Prefab for " + code + " not found.");
                continue;
            }
            var facing = template.Instantiate<SupermarketStoreItem>(m_ProductHolder);
            (facing.onClickItem, facing.m_OnCheckRefill) = (_checkCanBuy, CheckRefill);
            // The place comes from the facings already added, so a code without a template leaves
            // no gap. The sixth facing has index 5, which is rack 1, column 1, at (-71, -178).
            facing.Node.AnchoredPosition = PlaceOf(_supermarketStoreItems.Count);
            facing.ResetItem();
            _supermarketStoreItems.Add(facing);
        }
    }
}
