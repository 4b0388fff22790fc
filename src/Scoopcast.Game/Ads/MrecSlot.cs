namespace Scoopcast.Game;

/// <summary>
/// Put on a popup's panel, it carries the medium-rectangle ad while the popup is open: it asks for the ad, and moves
/// the panel down out of its way. A panel too tall to share the screen gets no ad.
/// </summary>
/// <param name="popupName">Completes the remote switch "show_mrec_banner_".</param>
/// <param name="headroom">How far things stand out over the panel's top edge; the default suits a title ribbon.</param>
public sealed class MrecSlot(string popupName, float headroom = 56) : Component
{
    private const float BottomMargin = 16;

    private float normalY;

    /// <summary>The ad is drawn with the newest open popup, so that whatever opens later covers both.</summary>
    internal static int SortingOrder => Open is [.., var top] ? Layer.OrderOf(top) : (int)PopupOrder.Loading;

    private static List<MrecSlot> Open => App.State<List<MrecSlot>>();

    /// <summary>Asks afresh, as when the open panel has changed its size.</summary>
    public void AskForAd()
    {
        QLAdUtils.HideMRECBanner();
        float room = RectangleAd.Top + RectangleAd.Height + headroom;
        bool fits = Node.Height <= Screen.Height - room - BottomMargin;
        bool shown = fits && MyAdManager.shouldShowMRECT(popupName) && QLAdUtils.ShowMRECBanner();
        Node.Y = shown ? MathF.Min(normalY, Screen.Height / 2 - room - Node.Height / 2) : normalY;
    }

    protected override void OnEnabled()
    {
        normalY = Node.Y;
        Open.Add(this);
        AskForAd();
    }

    protected override void OnDisabled()
    {
        Node.Y = normalY;
        Open.Remove(this);
        QLAdUtils.HideMRECBanner();
        if (Open is [.., { Node.ActiveInHierarchy: true } beneath])
            beneath.AskForAd();
    }
}
