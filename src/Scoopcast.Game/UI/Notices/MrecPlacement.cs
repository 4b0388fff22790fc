namespace Scoopcast.Game;

/// <summary>Shows the medium-rectangle ad beside a popup when it may, and lifts the popup's panel clear of it.</summary>
/// <param name="raisedY">The panel's height over the view's centre while the ad shows.</param>
public sealed class MrecPlacement(IElement panel, float raisedY = MrecPlacement.UsualRaise)
{
    private const float UsualRaise = 150;

    private readonly float normalY = panel.Node.Y;

    /// <param name="popupName">The end of the remote switch "show_mrec_banner_…".</param>
    public void Apply(string popupName) =>
        panel.Node.Y = MyAdManager.shouldShowMRECT(popupName, true) && QLAdUtils.ShowMRECBanner() ? raisedY : normalY;
}
