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
        using var game = StartAds(("enable_banner", 1), ("enable_event_tracking", RevenueEvents));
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
        Assert.Equal((0.005f, 0f, 0.005f), (Player.rev_ad_inter_all, Player.rev_ad_inter_D3, Player.rev_ad_inter_D7));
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
}
