using static Scoopcast.Game.IceCreamMaterialCategory;

namespace Scoopcast.Game;

public abstract partial class IceCreamMachine
{
    private List<IngredientItemModel> listDecorationItemModel = [];
    private List<SiroListItemModel> listSiroModel = [];
    private Dictionary<string, List<int>> unlocked_item = [];
    private int playerCurrentLevel;
    private IceCreamMaterialCategory listedCategory;

    private bool ListsBottles => listedCategory is Siro or Cone_Ingredient;

    private IEnumerable<ChoiceItemModel> ListedModels => ListsBottles ? listSiroModel : listDecorationItemModel;

    public void OnSelectOrTouchScroll() => Panel.HideFirstItemHand();

    public async Task WatchAdsToUnlockItem(IceCreamMaterialCategory category, int id, string name)
    {
        if (await QLAdUtils.ShowRewardedVideoAsync($"unlock_ads_{category}_{name}"))
            Unlock(category, id);
    }

    public void BuyToUnlockItem(IceCreamMaterialCategory category, int id, int price, string name)
    {
        var gameData = DBHelper.GameData;
        if (gameData.gold < price)
        {
            PopupNotEnoughGold.getInstance().Show();
            return;
        }
        DBHelper.DecreaseGold(gameData, price, $"buy_item_{category}_{name}");
        UIHeader.getInstance().UpdateUI();
        Unlock(category, id);
    }

    /// <summary>Makes the choice that a tap would have made, had the item not been locked.</summary>
    protected abstract void ChooseUnlocked(IceCreamMaterialCategory category, int index);

    /// <summary>Brings in the panel with a category's items, those of the order first.</summary>
    /// <param name="picture">An item's sprite or, for syrups and cone ingredients, its bottle's skin.</param>
    /// <param name="populate">Marks what is chosen, through <see cref="Populate"/>.</param>
    protected void OpenList<T>(
        IceCreamMaterialCategory category,
        Func<T, string> picture,
        Action<int, ItemSlot> onTap,
        Action populate
    )
        where T : IceCreamItemSO
    {
        listedCategory = category;
        var items = Items.GetItems(category).Cast<T>().OrderByDescending(IsOrdered).ThenBy(item => item.level_unlocked);
        if (ListsBottles)
            listSiroModel =
            [
                .. items.Select(item => Describe(new SiroListItemModel { name = picture(item) }, item, onTap)),
            ];
        else
            listDecorationItemModel =
            [
                .. items.Select(item =>
                    Describe(new IngredientItemModel { icon = Sprite.Find(picture(item)) }, item, onTap)
                ),
            ];

        Panel.IsDoneShown = false;
        Panel.Show(ListsBottles ? Panel.m_SiroItemAdapter : Panel.m_DecorItemAdapter);
        populate();
        Panel.PointAtFirstItem();
        timeStartStep = Time.Now;
    }

    /// <summary>Shows the open list again, with these indexes as the chosen ones, and Done when any is.</summary>
    protected void Populate(params IReadOnlyList<int> chosen)
    {
        foreach (var model in ListedModels)
            model.isSelected = chosen.Contains(model.index);
        if (ListsBottles)
            Panel.m_SiroItemAdapter.SetItems(listSiroModel);
        else
            Panel.m_DecorItemAdapter.SetItems(listDecorationItemModel);
        Panel.IsDoneShown = chosen.Any(index => index > 0);
    }

    /// <summary>Whether a tapped item of the open list can be chosen now. One that can be unlocked has its unlock started.</summary>
    protected bool PassesLocks(IceCreamItemSO? item, ItemSlot cell)
    {
        OnSelectOrTouchScroll();
        if (item is null || cell.m_LockLevel)
            return false;
        if (cell.m_NeedWatchAds)
            WatchAdsToUnlockItem(listedCategory, item.index, item.namecode).Forget();
        else if (cell.m_NeedBuy)
            BuyToUnlockItem(listedCategory, item.index, cell.m_BuyCost, item.namecode);
        else
            return true;
        return false;
    }

    private bool IsOrdered(IceCreamItemSO item) =>
        Order?.iceCreamModel is { } order
        && listedCategory switch
        {
            Cup or Cone => item.index == order.cupIndex,
            Ingredient or Cone_Ingredient => order.creamIndexs.Contains(item.index),
            Decoration or Cone_Decoration => item.index == order.leftDecoIndex
                || item.index == order.middleDecoIndex
                || item.index == order.rightDecoIndex,
            Siro => item.index == order.siroIndex,
            _ => item.index == order.toppingIndex,
        };

    private TModel Describe<TModel>(TModel model, IceCreamItemSO item, Action<int, ItemSlot> onTap)
        where TModel : ChoiceItemModel
    {
        model.index = item.index;
        model.m_OnSelectedItem = onTap;
        model.recommend = IsOrdered(item);
        model.buy_price = ItemLocks.PriceOf(listedCategory, item);
        model.ad_lock = ItemLocks.NeedsAd(listedCategory, item);
        model.level_unlock = ItemLocks.LevelOf(listedCategory, item);
        model.is_level_unlocked = playerCurrentLevel >= model.level_unlock;
        if (unlocked_item.GetValueOrDefault($"{listedCategory}")?.Contains(item.index) == true)
            model.MarkOwned();
        return model;
    }

    private void Unlock(IceCreamMaterialCategory category, int id)
    {
        unlocked_item.TryAdd($"{category}", []);
        var owned = unlocked_item[$"{category}"];
        if (!owned.Contains(id))
            owned.Add(id);
        DBHelper.GameData.data.item_unlocked = unlocked_item;
        DBHelper.SaveGameData(DBHelper.GameData, forceSave: true);

        // An ad can answer after its step has been finished: the item is owned all the same, but no longer chosen.
        if (!Panel.IsOpen || category != listedCategory)
            return;
        ListedModels.FirstOrDefault(model => model.index == id)?.MarkOwned();
        ChooseUnlocked(category, id);
    }
}
