/*
 * Keeps one shelf of item models for each decoration type and shows the open tab's shelf in the
 * grid. Show builds the shelves on its first call, then sets each selection to the equipped item
 * and opens the skin tab; it must run before the tab and item handlers, which look shelves up
 * directly. A tapped item is either equipped, which saves and notifies, or tried on through the
 * character panel. Fill then brings the models in line with the selection and the saved unlocks.
 */
namespace Scoopcast.Game;

/// <summary>The decoration shop: choosing an owned item equips it, and choosing any other tries it on.</summary>
public sealed partial class DecorationPanel : Component
{
    private const int NoItem = -1;

    private readonly Dictionary<DecoItemType, Shelf> shelves = [];
    private readonly CharacterPanel m_CharacterPanel;

    /// <summary>The open tab.</summary>
    public DecoItemType itemType { get; private set; }

    public bool isInited => shelves.Count > 0;

    private static GameResourceManager Items => GameResourceManager.getInstance();

    /// <summary>
    /// Looked up at each use, so that it follows DBHelper.GameData if that is replaced.
    /// </summary>
    private static DBUserProperty Saved => DBHelper.GameData.data;

    public void Show()
    {
        InitPanel();
        ResetData();
    }

    public void HideUI() => m_AnimUI.AnimHide();

    /// <summary>Takes off whatever is only being tried on.</summary>
    public void CheckBeforeHide()
    {
        // Looks through all the shelves, because an item tried on under one tab stays on while
        // another is open.
        if (shelves.Values.Any(shelf => shelf.NotOwned))
            m_CharacterPanel.ResetState();
    }

    public void OnClickSkinTab() => OnClickTab(DecoItemType.Skin);

    public void OnClickPetTab() => OnClickTab(DecoItemType.Pet);

    public void OnClickWallTab() => OnClickTab(DecoItemType.Wall);

    public void OnClickTableTab() => OnClickTab(DecoItemType.Table);

    public void OnClickFoodTab() => OnClickTab(DecoItemType.Food);

    public void OnClickItem(int index, DecoItemSlot cell)
    {
        var type = cell.m_ItemType;
        var shelf = shelves[type];
        // A tap on the selected item ends here, which spares a repeated save and notification.
        if (index == shelf.Current || Items.GetDecoItem(type, index) is not { } item)
            return;
        (shelf.Current, shelf.NotOwned) = (index, !cell.m_Owned);
        // The cell counts free items as owned, so one with price 0 is equipped and saved without
        // having been unlocked.
        if (cell.m_Owned)
        {
            Equip(type, item);
            GameTracking.Track_Decorate(type.ToString(), item.namecode, is_old: true, is_new: false);
        }
        else
            TryOn(item);
        Fill(type);
    }

    /// <summary>Equips an item that has just been unlocked.</summary>
    public void OnClickItem(int index, DecoItemType type)
    {
        if (Items.GetDecoItem(type, index) is not { } item)
            return;
        // Does not compare with Current as a tap does: the item is often selected already, from
        // being tried on before it was bought.
        Equip(type, item);
        shelves[type].Current = index;
        Fill(type);
    }

    public void OnChangePetName()
    {
        // Refilling makes the cells read the new name. Under another tab nothing is needed, since
        // opening the pet tab fills it anyway.
        if (itemType == DecoItemType.Pet)
            Fill(itemType);
    }

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationKey.OnChangePetName);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, NotificationKey.OnChangePetName);

    /// <summary>
    /// Turns the saved choice into an item index. Skins and pets are saved by code and have to be
    /// looked up, while the others are saved as an index. An empty skin falls back to DEFAULT_SKIN;
    /// a skin or pet that is not found gives NoItem.
    /// </summary>
    private static int EquippedIndex(DecoItemType type) =>
        type switch
        {
            DecoItemType.Skin => Items
                .FindSkinWithName(
                    string.IsNullOrEmpty(Saved.current_skin) ? Constants.DEFAULT_SKIN : Saved.current_skin
                )
                ?.index,
            DecoItemType.Pet => Items.FindPetWithName(Saved.current_pet)?.index,
            DecoItemType.Wall => Saved.current_wall,
            DecoItemType.Table => Saved.current_table,
            _ => Saved.current_food,
        } ?? NoItem;

    private void InitPanel()
    {
        if (isInited)
            return;
        // The models are made once and reused, so prices are read here only; Fill later updates
        // just the selection and ownership.
        foreach (var type in Enum.GetValues<DecoItemType>())
            shelves[type] = new Shelf([
                .. Items.GetItems(type).OrderBy(item => item.index).Select(item => Model(type, item)),
            ]);
    }

    private DecorationListItemModel Model(DecoItemType type, IDecoItem item) =>
        new()
        {
            itemType = type,
            index = item.index,
            namecode = item.namecode,
            icon = item.image,
            buy_price = ItemLocks.PriceOf(type, item),
            m_OnSelectedItem = OnClickItem,
            m_OnClickBuyItem = OnClickBuyItem,
            m_OnClickWatchAdsItem = OnClickWatchAdsItem,
        };

    private void ResetData()
    {
        // Clearing NotOwned keeps a trial from an earlier visit from counting in the next
        // CheckBeforeHide.
        foreach (var (type, shelf) in shelves)
            (shelf.Current, shelf.NotOwned) = (EquippedIndex(type), false);
        // OnClickTab would do nothing if the skin tab was the last one open, and the grid would
        // keep its old selection.
        OpenTab(DecoItemType.Skin);
    }

    private void OnClickTab(DecoItemType type)
    {
        if (type != itemType)
            OpenTab(type);
    }

    private void OpenTab(DecoItemType type)
    {
        // Set before Fill, which gives the grid only the shelf of the open tab.
        itemType = type;
        Fill(type);
        // The enum's number serves as the tab's number, so the two orders must agree.
        m_UIDecoTab.SetLayout((int)type);
        listAdapter.ScrollTo(0);
    }

    private void Fill(DecoItemType type)
    {
        var shelf = shelves[type];
        // Unlocks are saved as item indexes under the type's name, and a type without an entry has
        // none. With Current 4 and unlocks [2, 4], model 4 becomes selected and owned, model 2
        // just owned, and model 5 is owned only if its price is 0 or less.
        var owned = Saved.item_unlocked.GetValueOrDefault(type.ToString()) ?? [];
        foreach (var model in shelf.Models)
        {
            model.isSelected = model.index == shelf.Current;
            model.owned = model.buy_price <= 0 || owned.Contains(model.index);
        }

        // An ad can take a moment to start, and the player may have opened another tab by the time it pays.
        if (type == itemType)
            listAdapter.SetItems(shelf.Models);
    }

    /// <summary>
    /// Writes the code of a skin or pet, or the index of anything else, in the form that
    /// EquippedIndex reads back. The notification goes out last, so that observers find the new
    /// choice in the saved data.
    /// </summary>
    private void Equip(DecoItemType type, IDecoItem item)
    {
        string message;
        switch (type)
        {
            case DecoItemType.Skin:
                (Saved.current_skin, message) = (item.namecode, NotificationKey.OnChangeSkin);
                break;
            case DecoItemType.Pet:
                (Saved.current_pet, message) = (item.namecode, NotificationKey.OnChangePet);
                break;
            case DecoItemType.Wall:
                (Saved.current_wall, message) = (item.index, NotificationKey.OnChangeWall);
                break;
            case DecoItemType.Table:
                (Saved.current_table, message) = (item.index, NotificationKey.OnChangeTable);
                break;
            default:
                (Saved.current_food, message) = (item.index, NotificationKey.OnChangeFood);
                break;
        }
        DBHelper.SaveGameData(DBHelper.GameData, true);
        NotificationCenter.DefaultCenter.PostNotification(this, message);
    }

    /// <summary>
    /// Changes only the character panel. The saved choice stays as it was, so closing the shop
    /// leaves nothing to undo in the data.
    /// </summary>
    private void TryOn(IDecoItem item)
    {
        switch (item)
        {
            case SkinSO skin:
                m_CharacterPanel.ChangeSkin(skin);
                break;
            case PetSO pet:
                m_CharacterPanel.ChangePet(pet);
                break;
            case WallDecoSO wall:
                m_CharacterPanel.ChangeWall(wall);
                break;
            case TableDecoSO table:
                m_CharacterPanel.ChangeTable(table);
                break;
            case FoodDecoSO food:
                m_CharacterPanel.ChangeFood(food);
                break;
        }
    }

    /// <summary>The items of one tab.</summary>
    private sealed record Shelf(List<DecorationListItemModel> Models)
    {
        /// <summary>The index of the selected item.</summary>
        public int Current { get; set; } = NoItem;

        /// <summary>The selected item is only being tried on.</summary>
        public bool NotOwned { get; set; }
    }
}
