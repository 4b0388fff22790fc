/*
 * Displays house ads for the local ad providers and remembers which views are up. A caller takes
 * an id from NextCreative and passes it back to ShowFullScreen or ShowView, which look the
 * campaign up by that id. Full-screen ads remove themselves and report through a callback, while
 * banner and rectangle stay in a dictionary by format until HideView destroys them.
 */
namespace Scoopcast.Game;

/// <summary>Puts the game's ads for its own modes on screen, taking the modes in turn.</summary>
internal sealed class HouseAds : IAdDisplay
{
    private readonly Dictionary<AdFormat, Node> views = [];
    private HouseCampaign? latest;

    public bool IsShowingFullScreen { get; private set; }

    /// <summary>
    /// With nothing taken yet this gives "market", then "live", "job", "versus" and "market" again.
    /// </summary>
    public string NextCreative() => (latest = latest?.Next ?? HouseCampaign.All[0]).Id;

    public void ShowFullScreen(AdFormat format, string creative, Action onRewardEarned, Action onClosed)
    {
        IsShowingFullScreen = true;
        var ad = new FullScreenAd(
            HouseCampaign.Named(creative),
            format == AdFormat.Rewarded ? onRewardEarned : null,
            () =>
            {
                // Cleared before the callback, so that code run by onClosed already sees the
                // screen as free.
                IsShowingFullScreen = false;
                onClosed();
            }
        );
        App.Root.AddChild(ad).Node.SurvivesSceneLoads = true;
    }

    public void ShowView(AdFormat format, string creative, Color background)
    {
        var campaign = HouseCampaign.Named(creative);
        if (format == AdFormat.Banner)
        {
            views[format] = App.Footer.AddChild(new BannerAd(campaign, background)).Node;
            Screen.Footer = BannerAd.Height;
            return;
        }
        views[format] = App.Root.AddChild(new RectangleAd(campaign, MrecSlot.SortingOrder)).Node;
        views[format].SurvivesSceneLoads = true;
    }

    public void HideView(AdFormat format)
    {
        // A format that has no view is simply skipped, so hiding twice does no harm.
        if (views.Remove(format, out var view))
            view.Hidden().Destroy();
        if (format == AdFormat.Banner)
            Screen.Footer = 0;
    }

    public void ShowReport(string text)
    {
        var root = new Node("AdReport");
        var report = Theme.Body().Fill(new Insets(40, Dialog.TitleRoom, 40, 40));
        report.Text = text;
        root.Dialog("Ads/ad_units", 540, 380, root.Destroy, PopupOrder.Loading).Add(report);
        root.SetParent(null);
    }
}
