/*
 * Answers a load before Load returns, with a new single-use ad or with the reason that
 * HouseInventory gives. The ad then draws itself through the display it was handed.
 */
namespace Scoopcast.Platform;

/// <summary>The second network, served with the same house ads.</summary>
public sealed class LocalAppOpenNetwork(IAdDisplay display) : IAppOpenNetwork
{
    public void Initialize(Action onComplete) => onComplete();

    public void Load(string unitId, Action<IAppOpenAd?, AdError?> answer)
    {
        var error = HouseInventory.LoadError();
        answer(error is null ? new Ad(display) : null, error);
    }

    private sealed class Ad(IAdDisplay display) : IAppOpenAd
    {
        private const double MicrosPerDollar = 1_000_000;

        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<AdError>? FailedToOpen;

        // A house ad leads nowhere, so it is never clicked.
        public event Action? Clicked
        {
            add { }
            remove { }
        }

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // Both causes get the same error. An ad refused only because the screen is taken keeps
            // CanShow, and may be tried again.
            if (!CanShow || display.IsShowingFullScreen)
            {
                FailedToOpen?.Invoke(new(AdErrorCode.AlreadyShowing, "The ad is spent, or another fills the screen."));
                return;
            }
            CanShow = false;
            // An app-open ad earns no reward, so that callback is empty.
            display.ShowFullScreen(AdFormat.AppOpen, display.NextCreative(), () => { }, () => Closed?.Invoke());
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            // Paid counts in millionths: 0.005 dollars become 5000. Rounding comes first because
            // the cast alone would drop a fraction left by floating-point arithmetic.
            Paid?.Invoke((long)Math.Round(HouseInventory.Revenue(AdFormat.AppOpen) * MicrosPerDollar), AdInfo.Currency);
        }
    }
}
