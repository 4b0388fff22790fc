namespace Scoopcast.Game;

/// <summary>What a cell of a making list shows of one item, apart from its picture.</summary>
public abstract class ChoiceItemModel
{
    public int index;
    public bool isSelected;
    public Action<int, ItemSlot>? m_OnSelectedItem;
    public int level_unlock;
    public bool is_level_unlocked;
    public bool ad_lock;
    public bool is_unlock_ad;
    public bool purchased;
    public int buy_price;

    /// <summary>The item is part of the viewer's order.</summary>
    public bool recommend;

    /// <summary>However an item was come by, nothing more is asked for it.</summary>
    public void MarkOwned() => (purchased, is_level_unlocked, is_unlock_ad) = (true, true, ad_lock);
}

/// <summary>An item that a picture stands for.</summary>
public sealed class IngredientItemModel : ChoiceItemModel
{
    public Sprite? icon;
}

/// <summary>An item that a skin of a bottle stands for.</summary>
public sealed class SiroListItemModel : ChoiceItemModel
{
    public string name = "";
}
