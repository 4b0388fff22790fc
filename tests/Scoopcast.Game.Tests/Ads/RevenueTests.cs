/*
 * Checks what an ad's revenue is booked under: the event name, the player's sums and the kind of
 * ad told to the publisher. The first test shows ads through the usual network and reads the sums.
 * The second puts a network of its own in place of the app-open one, to control the exact amount
 * paid.
 */
using System.Globalization;
using Zephro;
using static Scoopcast.Game.Tests.ServiceGame;

namespace Scoopcast.Game.Tests;

public class RevenueTests : AdTest
{
    private const string RevenueEvents =
        "MAX_BannerAdRevenuePaid,MAX_BannerMRECAdRevenuePaid,MAX_InterstitialAdRevenuePaid,"
        + "MAX_RewardedAdRevenuePaid,MAX_AppOpenAdRevenuePaid";

    [Fact]
    public void EachFormatPaysIntoItsOwnSumsUnderItsOwnName()
    {
        // This list replaces the one in StartAds, because later settings win, so the events of the
        // separate formats are the ones that get through.
        using var game = StartAds(("enable_banner", 1), ("enable_event_tracking", RevenueEvents));
        // Set before the ads pay, as the day decides which sum grows. Day 5 is past the D3 sums
        // and within the D7 ones.
        Player.login_day_count = 5;

        QLAdUtils.ShowMRECBanner();
        QLAdUtils.ShowAppOpenAds();
        game.CloseAd();
        game.Wait(1);

        Assert.Equal(
            ["MAX_BannerAdRevenuePaid", "MAX_BannerMRECAdRevenuePaid", "MAX_AppOpenAdRevenuePaid"],
            game.AnalyticsEvents().Names()
        );
        Assert.Equal(
            (0.001f, 0f, 0.001f),
            (Player.rev_ad_banner_all, Player.rev_ad_banner_D3, Player.rev_ad_banner_D7)
        );
        // An app-open ad pays into the interstitial sums, as no interstitial was shown here.
        Assert.Equal((0.005f, 0f, 0.005f), (Player.rev_ad_inter_all, Player.rev_ad_inter_D3, Player.rev_ad_inter_D7));
    }

    [Fact]
    public void TheSecondNetworkReportsItsMicrosInSinglePrecision()
    {
        // Provided in Prepare, so that the network is in place before the ads start.
        var options = new DriverOptions { Prepare = app => app.Provide<IAppOpenNetwork>(new Paying(123_456_789)) };
        using var game = StartAds(options);
        var network = MyAdmobSDKManager.getInstance();

        // The network below answers a load within the call, so the ad can be shown on the next
        // line without a frame between.
        network.LoadAds();
        network.ShowAd_AppOpen(null);

        // A float holds 123,456,789 as 123,456,792.
        var paid = Assert.Single(game.AnalyticsEvents(), logged => logged.Name == "ad_impression");
        // Micros are millionths of the currency. The tolerance is far smaller than the 0.000003
        // between this and the exact 123.456789, so a change to double precision would fail here.
        Assert.Equal(123.456792, double.Parse(paid["value"], CultureInfo.InvariantCulture), 1e-9);
    }

    [Theory]
    [InlineData("INTER", AdType.Interstitial)]
    [InlineData("REWARDED", AdType.Reward)]
    [InlineData("BANNER", AdType.Banner)]
    [InlineData("MREC", AdType.Banner)]
    [InlineData("LEADER", AdType.Banner)]
    [InlineData("APPOPEN", AdType.AppOpen)]
    [InlineData("NATIVE", AdType.Interstitial)]
    [InlineData("", AdType.Interstitial)]
    public void ThePublisherHearsEachFormatAsItsKindOfAd(string adFormat, AdType expected) =>
        Assert.Equal(expected, MyMaxSDKManager.ConvertAdType(adFormat));

    /// <summary>A second network whose one ad pays the given micros as it shows.</summary>
    private sealed class Paying(long micros) : IAppOpenNetwork
    {
        public void Initialize(Action onComplete) => onComplete();

        public void Load(string unitId, Action<IAppOpenAd?, AdError?> answer) => answer(new Ad(micros), null);

        private sealed class Ad(long micros) : IAppOpenAd
        {
            public event Action<long, string>? Paid;

            /// <summary>
            /// The empty accessors here and below drop their handlers, since this ad raises nothing
            /// but Paid.
            /// </summary>
            public event Action? ImpressionRecorded
            {
                add { }
                remove { }
            }

            public event Action? Clicked
            {
                add { }
                remove { }
            }

            public event Action? Opened
            {
                add { }
                remove { }
            }

            public event Action? Closed
            {
                add { }
                remove { }
            }

            public event Action<AdError>? FailedToOpen
            {
                add { }
                remove { }
            }

            public bool CanShow => true;

            /// <summary>
            /// Pays at once on the caller's thread, so the revenue is logged before ShowAd_AppOpen
            /// returns.
            /// </summary>
            public void Show() => Paid?.Invoke(micros, "USD");
        }
    }
}
