namespace Scoopcast.Game;

/// <summary>One decoration as a cell shows it. The callbacks get the item's index and its cell.</summary>
public sealed class DecorationListItemModel
{
    public int index { get; set; }
    public DecoItemType itemType { get; set; }

    /// <summary>The picture of a wall, table or food.</summary>
    public Sprite? icon { get; set; }

    /// <summary>The skin name of an outfit, or the code of a pet.</summary>
    public string namecode { get; set; } = "";
    public bool isSelected { get; set; }
    public bool owned { get; set; }

    /// <summary>0 or less is free, and counts as owned.</summary>
    public int buy_price { get; set; }
    public Action<int, DecoItemSlot>? m_OnSelectedItem { get; set; }
    public Action<int, DecoItemSlot>? m_OnClickBuyItem { get; set; }
    public Action<int, DecoItemSlot>? m_OnClickWatchAdsItem { get; set; }

    internal void ShowOn(DecoItemSlot cell)
    {
        (cell.m_ItemType, cell.namecode) = (itemType, namecode);
        cell.UpdateItemImageType();
        ShowPreviewOn(cell);
        cell.item_Index = index;
        cell.m_OnClickItemSlot = m_OnSelectedItem;
        cell.m_OnClickWatchAdsItemSlot = m_OnClickWatchAdsItem;
        cell.m_OnClickBuyItemSlot = m_OnClickBuyItem;

        bool isOwned = owned || buy_price <= 0;
        (cell.m_BuyCost, cell.m_Owned) = (buy_price, isOwned);
        cell.SetAdsLock(!isOwned);
        cell.SetPricePanel(!isOwned, buy_price);
        cell.SetOwnedTxt(isOwned && !isSelected);
        cell.SetSelected(isSelected);
        if (itemType == DecoItemType.Pet)
            cell.SetPetName();
    }

    private void ShowPreviewOn(DecoItemSlot cell)
    {
        switch (itemType)
        {
            case DecoItemType.Skin:
                cell.SetCharacterSkin(namecode);
                break;
            case DecoItemType.Pet:
                cell.SetPet(namecode);
                break;
            case DecoItemType.Wall:
                cell.SetDecoWall(icon);
                break;
            case DecoItemType.Table:
                cell.SetDecoTable(icon);
                break;
            default:
                cell.SetImage(icon);
                break;
        }
    }
}
