/*
 * Runs the player's basket, from the tap on a product to the cart for the checkout. CheckCanBuy
 * reserves a slot and sends the item flying, OnPutToBasket records it once it lands, and
 * OnClickBasket takes the last one out again. The stack knows the landed items, while the slots
 * also know those still in flight, so the display and the gold check can differ for a moment.
 * ShowBasket has to follow every change of the stack, as nothing else updates the labels and the
 * done button.
 */
using static System.FormattableString;

namespace Scoopcast.Game;

// Gold is only compared here. The checkout takes it.
public sealed partial class SupermarketMainPanel
{
    private const int FewestItems = 3;
    private const float SwayBackSeconds = 0.5f;
    private const string m_AddToCartAnimation = "add_to_cart";

    /// <summary>The slots whose items have landed, the last on top.</summary>
    private readonly Stack<SupermarketBasketItem> m_ItemPutOrder = [];
    private Vector2 lastTouchPos;

    public int itemToBuy => m_ItemPutOrder.Count;
    /// <summary>
    /// The total on display. With an item of 30 landed and one of 20 in flight this is 30, while
    /// realPriceToBuy is 50.
    /// </summary>
    public int priceToBuy => m_ItemPutOrder.Sum(slot => slot.ItemPrice);

    /// <summary>The price of every item that was accepted and not taken out, whether it has landed or not.</summary>
    public int realPriceToBuy => m_ItemToBuyObject.Sum(slot => slot.IsWanted ? slot.ItemPrice : 0);

    /// <summary>Takes the item that landed last out again.</summary>
    public void OnClickBasket()
    {
        m_BasketAnimation.Play(0, m_AddToCartAnimation);
        if (!m_ItemPutOrder.TryPop(out var slot))
            return;
        slot.PlayAnimPutOutOfBasket();
        ShowBasket();
    }

    /// <summary>
    /// The minimum of three is kept by the button, which ShowBasket disables below it; the check
    /// here stops just an empty basket.
    /// </summary>
    public void OnClickDoneBtn()
    {
        if (itemToBuy == 0)
            return;
        var cart = GameDataManager.getInstance().m_SupermarketCartItem;
        cart.Clear();
        // Goes by the slots and not the stack, so an item still in flight is bought too and the
        // cart agrees with realPriceToBuy.
        foreach (var slot in m_ItemToBuyObject.Where(slot => slot.IsWanted))
        {
            if (slot.namecode == "")
                return;
            cart.Add(new SupermarketBuyData(slot.namecode, slot.ItemPrice));
        }
        m_Crane.CountUnfinishedPlay();
        SupermarketTracking.ReportCart(Tracking_SupermarketStep.Shopping, realPriceToBuy);
        m_ParentPopup.ToPayCounter();
        SupermarketTracking.ReportStep(Tracking_SupermarketStep.Shopping, timeStartStep);
    }

    private bool CheckCanBuy(string namecode, Vector2 position)
    {
        if (
            SupermarketBasketItem.FindRoom(m_ItemToBuyObject) is not { } slot
            || DBHelper.GetGameData() is not { } gameData
            || GameResourceManager.getInstance().GetSupermarketItem(namecode) is not { } item
        )
            return false;
        // Counts items in flight, so quick taps can't promise more gold than there is. With 100
        // gold and 80 accepted, an item of 20 passes and one of 25 is refused.
        if (gameData.gold < realPriceToBuy + item.gold_buy)
        {
            PopupNotEnoughGold.getInstance().Show();
            return false;
        }
        slot.SetItem(item);
        slot.PlayAnimMoveToBasket(position.X, position.Y);
        // This answer makes the facing hide the unit and lock itself.
        return true;
    }

    private void OnPutToBasket(int price, SupermarketBasketItem slot)
    {
        m_ItemPutOrder.Push(slot);
        ShowBasket();
        SoundConfig.getInstance().PlaySoundPickUpItemShop();
        m_BasketAnimation.Play(0, m_AddToCartAnimation);
    }

    private void ResetBasket()
    {
        foreach (var slot in m_ItemToBuyObject)
            slot.ResetState();
        m_ItemPutOrder.Clear();
        // A sway that is still running would move the basket away from 0 again.
        m_BasketObject.KillTweens();
        m_BasketObject.X = 0;
        ShowBasket();
    }

    private void ShowBasket()
    {
        // The 5 is the number of slots in m_ItemToBuyObject and must change with it.
        m_TextCountItem.Text = Invariant($"{itemToBuy}/5");
        m_TextCountPrice.Text = Invariant($"{priceToBuy}");
        m_BtnDone.Interactable = itemToBuy >= FewestItems;
        minimumNote.SetActive(itemToBuy < FewestItems);
        takeOutMark.SetActive(itemToBuy > 0);
    }

    private void OnPointerDown(PointerEvent pointer) => lastTouchPos = pointer.PressPosition;

    // The basket is dragged along a little while the floor moves.
    private void OnDrag(PointerEvent pointer)
    {
        if (shopScroll.Progress is not (> 0 and < 1))
            return;
        m_BasketObject.KillTweens();
        var position = m_BasketObject.Position;
        // Adds the finger's step since the last event. From x 10, a move from 300 to 330 gives 40,
        // which is held at 26.
        float x = position.X + pointer.Position.X - lastTouchPos.X;
        m_BasketObject.Position = position with { X = Math.Clamp(x, basketMinPos.Position.X, basketMaxPos.Position.X) };
        // Every drag event replaces the last way back, so the basket comes to rest in the middle
        // once the events stop.
        m_BasketObject.TweenX(0, SwayBackSeconds);
        lastTouchPos = pointer.Position;
    }
}
