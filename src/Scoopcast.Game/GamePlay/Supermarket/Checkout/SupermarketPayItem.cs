/*
 * Handles one belt place from reset to bagging. The owner calls ResetState and then SetItem, sets
 * the price, and receives pick-up, drag and put-down callbacks; it decides when the item is
 * scanned and calls Pay. The pointer moves the inner m_IdleState while the outer node keeps its
 * place on the belt, so PutDown only has to zero the local position.
 */
namespace Scoopcast.Game;

/// <summary>One place on the checkout belt. Its item follows the finger until it has been scanned.</summary>
public sealed class SupermarketPayItem : Component, IPressHandler, IDragHandler
{
    private const float PictureSide = 156;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;
    private const float BaggingSeconds = 1;
    private const float BaggingArc = 130;
    private const float BaggedScale = 0.6f;

    private readonly Node m_IdleState = new("Item");
    private readonly Node m_ItemImageContainer = new("Picture");
    private readonly float m_OriginalRotation;

    public SupermarketPayItem(int index, float restingRotation)
    {
        (m_Index, m_OriginalRotation) = (index, restingRotation);
        this.Sized(124, 130).Add(m_IdleState.Add(m_ItemImageContainer, m_ItemScanArea));
    }

    public int m_Index { get; }
    public bool m_IsPaid { get; private set; }
    public bool m_IsActive { get; set; }
    public int Price { get; set; }
    public SMItemSO? m_ItemData { get; private set; }
    public Node m_ItemScanArea { get; } = new Node("ScanArea").Sized(70);
    /// <summary>
    /// Gates all three pointer handlers, so an empty or paid place ignores the finger.
    /// </summary>
    public bool AwaitsScan => m_IsActive && !m_IsPaid;

    public Action<int>? m_OnPickUpItem { get; set; }
    public Action<int>? m_OnPutDownItem { get; set; }
    public Action<PointerEvent>? m_OnDragItem { get; set; }

    private static Vector2 m_PickupOffset => new(0, 30);

    public void ResetState()
    {
        Node.Active = true;
        this.KillTweens();
        m_IsPaid = false;
        m_IdleState.Scaled(1).Active = true;
        // This still goes by the previous item's must_stand; SetItem calls PutDown again once the
        // new item is stored.
        PutDown();
    }

    public void SetItem(SMItemSO? item)
    {
        // With null the place turns inactive, but the previous m_ItemData and picture stay, so
        // check m_IsActive before relying on them.
        m_IsActive = item is not null;
        if (item is null)
            return;
        m_ItemData = item;
        MyUtils.RemoveAllChildrenObject(m_ItemImageContainer);
        GameResourceManager
            .getInstance()
            .GetSupermarketImageItem(item.name_code)
            ?.Sized(PictureSide)
            .SetParent(m_ItemImageContainer);
        PutDown();
    }

    /// <param name="endPoint">Where the item goes; without one it is gone at once.</param>
    public void Pay(Node? endPoint)
    {
        // Set before the animation starts. The finger is usually still down, and the later drag
        // and release must not pull the item out of its flight.
        m_IsPaid = true;
        PlayPayAnim(endPoint);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!AwaitsScan)
            return;
        Node.Rotation = 0;
        Node.BringToFront();
        m_IdleState.Position = pointer.Position + m_PickupOffset;
        m_OnPickUpItem?.Invoke(m_Index);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!AwaitsScan)
            return;
        m_IdleState.Position = pointer.Position + m_PickupOffset;
        m_OnDragItem?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!AwaitsScan)
            return;
        PutDown();
        m_OnPutDownItem?.Invoke(m_Index);
    }

    private void PutDown()
    {
        // An item that must stand lies at rotation 0; others, and a place without data, take the
        // tilt given to the constructor.
        Node.Rotation = m_ItemData is { must_stand: true } ? 0 : m_OriginalRotation;
        m_IdleState.LocalPosition = Vector2.Zero;
    }

    private void PlayPayAnim(Node? endPoint)
    {
        if (endPoint is null)
        {
            Node.Active = false;
            return;
        }
        // Two yoyo loops swell the item to 1.2 and bring it back to 1. Then the jump to the end
        // point and the shrink to 0.6 run together for one second, after which the whole place is
        // hidden.
        this.Sequence()
            .Then(m_IdleState.Scaled(1).TweenScale(PulseScale, PulseSeconds).Loop(2, LoopKind.Yoyo))
            .Then(m_IdleState.TweenJump(endPoint.Position, BaggingArc, BaggingSeconds))
            .Along(m_IdleState.TweenScale(BaggedScale, BaggingSeconds))
            .Call(() => Node.Active = false);
    }
}
