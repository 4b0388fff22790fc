/*
 * Turns an item's model into the marks on its cell and reports clicks on it. Show rewrites every
 * mark, because a list reuses its cells for other items. The setters keep each lock flag in step
 * with its panel, so a click listener can read the flags from the slot it receives.
 */
namespace Scoopcast.Game;

/// <summary>A cell of a making list: an item with its chosen frame, its order mark and whatever locks it.</summary>
public abstract partial class ItemSlot : Component
{
    public Action<int, ItemSlot>? m_OnClickItemSlot { get; set; }

    public int item_Index { get; set; }

    public int m_BuyCost { get; set; }

    public bool m_NeedWatchAds { get; private set; }

    public bool m_NeedBuy { get; private set; }

    public bool m_LockLevel { get; private set; }

    public void Show(ChoiceItemModel model)
    {
        SetSelected(model.isSelected);
        (item_Index, m_OnClickItemSlot, m_BuyCost) = (model.index, model.m_OnSelectedItem, model.buy_price);
        // The level lock comes first: below its level an item shows neither ad nor price. Once
        // unlocked it can show both, but a price of 0 shows no panel.
        SetAdsLock(model is { ad_lock: true, is_unlock_ad: false, is_level_unlocked: true });
        SetLockPanel(!model.is_level_unlocked, model.level_unlock);
        SetPricePanel(model is { purchased: false, is_level_unlocked: true, buy_price: > 0 }, model.buy_price);
        SetRecommend(model.recommend);
    }

    public void SetSelected(bool selected) => m_SelectedPanel.SetActive(selected);

    public void SetPricePanel(bool enable, int price)
    {
        m_NeedBuy = enable;
        m_BuyPanel.SetActive(enable);
        m_PriceText.Text = $"{price}";
        // The amount's width changes with its digits, so the row is laid out again.
        m_BuyPanel.Node.RebuildLayout();
    }

    public void SetAdsLock(bool enable)
    {
        m_NeedWatchAds = enable;
        m_AdsIcon.SetActive(enable);
    }

    public void SetLockPanel(bool enable, int level)
    {
        m_LockLevel = enable;
        m_LockPanel.SetActive(enable);
        m_LevelText.Text = $"{LanguageUtils.GetLocalizeString("level", "Level", LanguageCategory.Common)} {level}";
    }

    public void SetRecommend(bool recommend) => m_Recommend.SetActive(recommend);

    /// <summary>
    /// Locked cells report clicks too; the listener decides what follows.
    /// </summary>
    public void OnClickItemSlot() => m_OnClickItemSlot?.Invoke(item_Index, this);
}
