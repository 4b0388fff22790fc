/*
 * Drives the checkout from the cart to the live panel. ShowPanel fills the belt, the slots'
 * callbacks track the held item, and an overlap with the scanner bills it through Pay. When
 * nothing awaits a scan, the done button appears; it takes the gold and starts the card screen,
 * whose callback leads through a pause and an interstitial to ToLivePanel. m_CurrentItemObject and
 * total_price carry the state between these steps.
 */
using static System.FormattableString;

namespace Scoopcast.Game;

/// <summary>The checkout: each item of the cart is dragged over the scanner, and then the bill is paid by card.</summary>
public sealed partial class SupermarketPayPanel : Component
{
    private const float ReceiptSeconds = 2;

    private readonly PopupSupermarket m_ParentPopup;
    private SupermarketPayItem? m_CurrentItemObject;
    private int total_price;
    private float timeStartStep;

    public void ShowPanel()
    {
        Node.Active = true;
        timeStartStep = Time.Now;
        ResetPanel();

        var cart = GameDataManager.getInstance().m_SupermarketCartItem;
        foreach (var (i, slot) in m_PayItem.Index())
        {
            // Places beyond the end of the cart get no line, and their price falls back to 0. Cart
            // entries after the fifth are not placed on the belt.
            var line = cart.ElementAtOrDefault(i);
            slot.ResetState();
            slot.SetItem(GameResourceManager.getInstance().GetSupermarketItem(line?.namecode));
            slot.Price = line?.price ?? 0;
            // ResetState has switched the place on, so an empty one is hidden again here.
            slot.SetActive(slot.m_IsActive);
        }
        if (Array.FindAll(m_PayItem, slot => slot.m_IsActive) is { Length: > 0 } filled)
            m_ItemHand.ShowDrag(Chance.Pick(filled).Node.Position, m_PayRect.Position);
    }

    public void HidePanel() => Node.Active = false;

    /// <summary>Takes the gold, which the floor has made sure of, and brings up the card reader.</summary>
    public void OnClickBtnDone()
    {
        // Hiding the button first keeps a second tap from taking the gold again; closing the exit
        // keeps the player in the payment that follows.
        m_BtnDone.Node.Active = m_ScanScreen.Active = false;
        m_ParentPopup.SetCanClickExit(false);
        DBHelper.DecreaseGold(DBHelper.GameData, total_price, "buy_supermarket");
        // The gold is taken and saved before the card is swiped, so the swipe is only a show of
        // paying.
        DBHelper.SaveGameData(DBHelper.GameData, forceSave: true);
        UIHeader.getInstance().UpdateUI();
        SupermarketTracking.ReportCart(Tracking_SupermarketStep.Paying, total_price);
        SupermarketTracking.ReportStep(Tracking_SupermarketStep.Paying, timeStartStep);

        m_PayCardScreen.SetActive(true);
        m_PayCardScreen.Receipt.Write(m_BillItems, total_price);
        m_PayCardScreen.DoBeginToPay(total_price);
    }

    protected override void OnCreated()
    {
        foreach (var slot in m_PayItem)
            (slot.m_OnPickUpItem, slot.m_OnDragItem, slot.m_OnPutDownItem) = (
                OnPickUpItem,
                OnDraggingItem,
                OnPutDownItem
            );
        m_PayCardScreen.m_OnPayDone = DoPayDone;
    }

    private void ResetPanel()
    {
        m_BtnDone.Node.Active = m_PayCardScreen.Node.Active = m_ScanScreen.Active = false;
        m_BeforeScan.Active = true;
        SetTotal(0);
        foreach (var line in m_BillItems)
            line.Clear();
        Hold(null);
        m_ItemHand.Hide();
    }

    private void OnPickUpItem(int index)
    {
        Hold(Array.Find(m_PayItem, slot => slot.m_Index == index && slot.AwaitsScan));
        m_ItemHand.Hide();
    }

    private void OnDraggingItem(PointerEvent pointer)
    {
        // World rectangles are compared because the item and the scanner have different parents.
        if (m_CurrentItemObject is { } held && m_PayRect.WorldRect.Overlaps(held.m_ItemScanArea.WorldRect))
            Pay(held);
    }

    private void OnPutDownItem(int index) => Hold(null);

    private void Hold(SupermarketPayItem? item) =>
        (m_CurrentItemObject, m_PayArea.Node.Active) = (item, item is not null);

    private void Pay(SupermarketPayItem item)
    {
        (m_BeforeScan.Active, m_ScanScreen.Active) = (false, true);
        // Drops the item and darkens the beam at once, so the rest of the drag finds nothing to
        // scan.
        Hold(null);
        item.Pay(m_PaidItemPos);
        SoundConfig.getInstance().PlaySoundScanItem();
        // Must follow item.Pay, which marks the item as paid; before it, the last item would still
        // count as waiting and the button would stay hidden.
        m_BtnDone.SetActive(!m_PayItem.Any(slot => slot.AwaitsScan));

        // A unit joins the line with its code or else takes the first unused line, whose code is
        // empty. Two units of one code at 30 each give a single line with x2 and 60, and raise the
        // total by 60.
        string code = item.m_ItemData?.name_code ?? "";
        (LineOf(code) ?? LineOf(""))?.AddUnit(code, item.Price);
        SetTotal(total_price + item.Price);

        SupermarketPayPrice? LineOf(string namecode) => Array.Find(m_BillItems, line => line.namecode == namecode);
    }

    private void SetTotal(int total) => (total_price, m_TotalPriceTxt.Text) = (total, Invariant($"{total}"));

    private void DoPayDone() => After(Wait.Seconds(ReceiptSeconds), GoLive);

    private void GoLive()
    {
        PopupLoading.Show("Loading");
        // The callback ignores its argument, so the player moves on whatever the ad reports.
        QLAdUtils.ShowInterstitial(
            nameof(SupermarketPayPanel),
            _ =>
            {
                PopupLoading.Hide();
                m_ParentPopup.ToLivePanel();
            }
        );
    }
}
