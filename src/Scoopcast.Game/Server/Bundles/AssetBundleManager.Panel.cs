/*
 * Shows the name and progress of the bundle being loaded, in a panel that starts hidden. Load
 * shows or hides it as a bundle begins and hides it after a short linger at the end, while Watch
 * feeds it new fractions. Showing and hiding both cancel pendingHide first, so a hide queued for
 * one bundle cannot close the panel of the next.
 */
using System.Globalization;

namespace Scoopcast.Game;

// The progress panel. It lets the pointer through, as the game goes on beneath a download.
public sealed partial class AssetBundleManager
{
    private const float LingerSeconds = 0.1f;

    private readonly Slab panel = Theme.Panel(420, 128).At(Anchor.Top, 0, -176).Hidden();
    private readonly ProgressBar progressImage = Theme.Bar(360);
    private readonly Label bundleLabel = Theme.Body();
    private readonly Label progressLabel = Theme.Body(size: 22);
    private Tween? pendingHide;

    public AssetBundleManager() =>
        this.AsPopup(PopupOrder.Noti)
            .Add(panel.Add(bundleLabel.Sized(360, 36).At(0, 32), progressImage.At(0, -12).Add(progressLabel.Fill())));

    public void ShowUIDownload()
    {
        pendingHide?.Kill();
        panel.SetActive(SHOW_UI_DOWNLOAD);
    }

    public void HideUIDownload()
    {
        pendingHide?.Kill();
        panel.SetActive(false);
    }

    private void HideUIDownloadSoon()
    {
        pendingHide?.Kill();
        pendingHide = this.Sequence().Pause(LingerSeconds).Call(() => panel.SetActive(false)).Unscaled();
    }

    /// <summary>
    /// Takes a fraction, not a percentage: 0.256 reads "25.60%" with F2 and "26%" with F0.
    /// </summary>
    private void ShowProgress(float fraction, string format) =>
        (progressImage.FillAmount, progressLabel.Text) = (
            fraction,
            (fraction * 100).ToString(format, CultureInfo.InvariantCulture) + "%"
        );
}
