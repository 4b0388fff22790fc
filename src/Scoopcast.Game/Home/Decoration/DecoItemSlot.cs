/*
 * Holds the state of one shop cell and reports its taps. DecorationListItemModel.ShowOn fills it
 * in a fixed order: type and code, the visible parts, the preview, the callbacks, and then price
 * and ownership. m_Owned has to be set before SetSelected and SetPetName, which read it. Callbacks
 * hand over the cell as well as the index, as the panel reads the type, cost and ownership from
 * it.
 */
namespace Scoopcast.Game;

/// <summary>One cell of the decoration shop: the item, and either the two ways to get it or what it is to its owner.</summary>
public sealed partial class DecoItemSlot : Component
{
    public Action<int, DecoItemSlot>? m_OnClickItemSlot { get; set; }

    public Action<int, DecoItemSlot>? m_OnClickWatchAdsItemSlot { get; set; }

    public Action<int, DecoItemSlot>? m_OnClickBuyItemSlot { get; set; }

    public DecoItemType m_ItemType { get; set; }

    public int item_Index { get; set; }

    public string namecode { get; set; } = "";

    public int m_BuyCost { get; set; }

    public bool m_Owned { get; set; }

    /// <summary>
    /// Needs m_ItemType and namecode to be set. It picks the captions inside the owned and equipped
    /// panels; whether the panels themselves show is up to SetOwnedTxt and SetSelected.
    /// </summary>
    public void UpdateItemImageType()
    {
        bool isPet = m_ItemType == DecoItemType.Pet;
        card.Named($"Item_{namecode}");
        preview.ShowPartsOf(m_ItemType);
        foreach (var part in (ReadOnlySpan<IElement>)[m_AdoptedTxt, m_AdoptingTxt, m_PetNameArea])
            part.SetActive(isPet);
        m_OwnedTxt.SetActive(!isPet);
        m_EquippedTxt.SetActive(!isPet);
    }

    public void SetCharacterSkin(string skinName) => preview.SetSkin(skinName);

    public void SetPet(string code) => preview.SetPet(code);

    public void SetDecoWall(Sprite? sprite) => preview.SetPicture(DecoItemType.Wall, sprite);

    public void SetDecoTable(Sprite? sprite) => preview.SetPicture(DecoItemType.Table, sprite);

    public void SetImage(Sprite? sprite) => preview.SetPicture(DecoItemType.Food, sprite);

    public void SetAdsLock(bool locked) => m_AdsBtn.SetActive(locked);

    public void SetPricePanel(bool shown, int price)
    {
        m_BuyBtn.SetActive(shown);
        m_PriceText.Text = $"{price}";
    }

    public void SetOwnedTxt(bool shown) => m_IsOwned.SetActive(shown);

    /// <summary>
    /// An item that is only tried on gets the rim without the equipped panel.
    /// </summary>
    public void SetSelected(bool selected)
    {
        m_SelectedPanel.SetActive(selected);
        m_EquippedPanel.SetActive(selected && m_Owned);
    }

    public void SetPetName()
    {
        m_PetName.Text = m_Owned ? DecoNames.OfOwnPet(namecode) : DecoNames.Of(DecoItemType.Pet, namecode);
        certificateButton.SetActive(m_Owned);
    }

    private void OnClickItem() => m_OnClickItemSlot?.Invoke(item_Index, this);

    /// <summary>
    /// Drops the tap if the item is already owned or no callback is set.
    /// </summary>
    private void Offer(Action<int, DecoItemSlot>? way)
    {
        if (!m_Owned)
            way?.Invoke(item_Index, this);
    }

    private void OnClickCertificate()
    {
        if (m_Owned)
            PopupAdoptPet.getInstance().Show(namecode, isFirstAdoption: false);
    }
}
