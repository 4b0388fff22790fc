namespace Scoopcast.Game;

/// <summary>What the two offer popups share: a purchase that they hear of, and a first second in which they stay open.</summary>
public abstract class OfferPopup<T> : SingletonPopup<T>
    where T : OfferPopup<T>
{
    protected const float HoldSeconds = 1;

    public bool m_CanClose { get; protected set; }

    public abstract void OnShopUpdateItem();

    /// <summary>Keeps a click that was meant for home from closing an offer that has opened by itself.</summary>
    protected void HoldOpen()
    {
        m_CanClose = false;
        StopAllRoutines();
        After(Wait.RealSeconds(HoldSeconds), () => m_CanClose = true);
    }

    protected override void OnEnabled() =>
        NotificationCenter.DefaultCenter.AddObserver(this, GameEvent.EVENT_SHOP_UPDATE_ITEM);

    protected override void OnDisabled() =>
        NotificationCenter.DefaultCenter.RemoveObserver(this, GameEvent.EVENT_SHOP_UPDATE_ITEM);
}
