/*
 * Checks when an interstitial or app-open ad may show, and that whoever asked gets an answer. Most
 * tests pass Answers.Add as the callback, then compare the answers and the analytics events. Pass
 * moves the wall clock alone, which is what the gaps between ads are measured by, while Wait plays
 * frames. StartAds sets those gaps to 60 seconds after an interstitial and 30 after a reward, and
 * a test overrides what it needs.
 */
using static Scoopcast.Game.Tests.ServiceGame;

namespace Scoopcast.Game.Tests;

public class InterstitialTests : AdTest
{
    private const string IdleSeconds = "delta_time_check_ad_by_user_action_seconds";

    [Fact]
    public void AShownInterstitialIsCountedAndHoldsOffTheNext()
    {
        using var game = StartAds();

        QLAdUtils.ShowInterstitial("end", Answers.Add);
        game.CloseAd();
        AssertAnswers(game, true);
        Assert.Equal((1, 0.005f), (Player.inter_watched, Player.rev_ad_inter_all));
        // Sorted, because the test is about which events are sent and not about their order.
        Assert.Equal(["ad_impression", "inter_show", "inter_success"], game.AnalyticsEvents().Names().Order());

        // AssertAnswers has already played 10 seconds: 10 + 45 = 55 is short of the gap of 60, and
        // 5 more reach it.
        Pass(game, 45);
        Assert.False(QLAdUtils.CheckInterPace("end"));
        Pass(game, 5);
        Assert.True(QLAdUtils.CheckInterPace("end"));
    }

    [Theory]
    [InlineData("enable_interstitial", 0)]
    [InlineData("chapter_show_inter", 2)]
    [InlineData("inter_delay_start_minutes", 0.5)]
    [InlineData("enable_inter_ad_by_country", 1)]
    [InlineData("low_mem_warning", 4096)]
    public void AClosedGateRefusesAtOnceAndSilently(string key, double value)
    {
        using var game = StartAds((key, value));
        UserSegmentManager.SetCountryCodeByTier(MyUserSegment.Tier_Whale);

        QLAdUtils.ShowInterstitial("end", Answers.Add);

        // No frame has been played, so the refusal must come from within the call itself.
        Assert.Equal([false], Answers);
        Assert.Empty(game.AnalyticsEvents());
    }

    [Fact]
    public void WithoutTheGapBetweenAdsOnlyARewardHoldsOneOff()
    {
        // A gap of 0 also lifts the delay at the start, or the 99 minutes would refuse the first
        // check below.
        using var game = StartAds(("inter_delay_after_inter_seconds", 0), ("inter_delay_start_minutes", 99));
        QLAdUtils.LogIntersCloseTime();
        Pass(game, 1);
        Assert.True(QLAdUtils.CheckInterPace("end"));

        QLAdUtils.LogWatchRewardTime();
        // The reward has its own gap of 30 seconds: refused at 29, allowed at 31.
        Pass(game, 29);
        Assert.False(QLAdUtils.CheckInterPace("end"));
        Pass(game, 2);
        Assert.True(QLAdUtils.CheckInterPace("end"));
    }

    [Fact]
    public void TheFirstVisitToAPlaceGetsNoAd()
    {
        using var game = StartAds();
        AdInterPlace[] visits = [AdInterPlace.game_win, AdInterPlace.game_win, AdInterPlace.game_lose];
        // The check itself records the visit, so the calls depend on their order. Visits are
        // counted by place, which is why game_lose is refused although game_win has just passed.
        Assert.Equal([false, true, false], visits.Select(QLAdUtils.CheckShowAdInterstitial));
    }

    [Theory]
    [InlineData(0, 0, 2, "RemoveAds")]
    [InlineData(0, 0, 3, "RemoveAds_Reduce25")]
    [InlineData(0, 0, 6, "RemoveAds_Reduce50")]
    [InlineData(8, 4, 7, "RemoveAds_Reduce25")]
    public void RemovingAdsGetsCheaperTheMoreItIsOffered(int first, int second, int offered, string item)
    {
        using var game = StartAds(("remove_ads_reduce_25_times", first), ("remove_ads_reduce_50_times", second));
        string[] codes = ["RemoveAds", "RemoveAds_Reduce25", "RemoveAds_Reduce50"];
        DBHelper.SaveConfigs([.. codes.Select((code, i) => new DBShopItem { id = i + 1, name_code = code })]);
        Player.total_remove_ads_show = offered;
        Assert.Equal(item, QLAdUtils.GetRemoveAdShopItem()?.name_code);
    }

    [Fact]
    public void TheBackKeyClosesTheAdAndNothingUnderIt()
    {
        using var game = StartAds();
        // This listener belongs to the screen below, so the test fails if the key gets through the
        // ad.
        OnBackPressListener.AddListenerForObject(
            game.Show(new Node("Screen")),
            () => Assert.Fail("Heard under the ad.")
        );
        QLAdUtils.ShowInterstitial("end", Answers.Add);
        game.Wait(1);
        game.PressKey(Key.Back);
        AssertAnswers(game, true);
    }

    [Fact]
    public void WithoutFillItTriesTwiceAndFails()
    {
        using var game = StartAdsWithoutFill();
        QLAdUtils.ShowInterstitial("end", Answers.Add);
        AssertAnswers(game, false);
        // "Rd" marks the one retry between the request and the failure.
        Assert.Equal(["inter_show", "Rd", "inter_fail"], game.AnalyticsEvents().Names());
    }

    [Fact]
    public void ASecondShowLeavesNobodyWaiting()
    {
        using var game = StartAds();
        AdMediationMgr.ShowInterstitial("first", Answers.Add);
        AdMediationMgr.ShowInterstitial("second", Answers.Add);
        // Two shows have been asked for and one is already answered. By the end the three requests
        // have three answers, and a single true.
        Assert.Equal([false], Answers);

        // Another format can't show over it, and says so.
        AdMediationMgr.ShowRewardedVideo("third", Answers.Add);
        game.CloseAd();
        AssertAnswers(game, false, false, true);
    }

    [Fact]
    public void AnIdlePlayerGetsANoticeAndThenAnAdButNeverInMidGesture()
    {
        using var game = StartAds((IdleSeconds, 5));
        game.Press(new Vector2(320, 500));
        // Longer than the idle limit of 5 seconds, but a finger is down. Releasing it starts the
        // count again, so the 4.5 seconds that follow are too short as well.
        game.Wait(8);
        game.Release();
        game.Wait(4.5f);
        Assert.Empty(game.AnalyticsEvents());

        game.Until(() => game.Sees("Ad break"), 3);
        // The notice comes first and gives the player a moment before the ad covers the screen.
        Assert.False(game.IsShowingAd());
        game.CloseAd();
        Assert.Equal("UserActionAgain", game.AnalyticsEvents()[0]["button_name"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdBreakIsAnnouncedWhenNoAdFollows(bool adsRemoved)
    {
        using var game = adsRemoved ? StartAds((IdleSeconds, 1)) : StartAdsWithoutFill((IdleSeconds, 1));
        QLAdUtils.SetRemoveAds(adsRemoved);
        QLAdUtils.ShowAppOpenAds(Answers.Add);

        for (int frame = 0; frame < 300; frame++)
        {
            // Looks in every frame, so that a notice shown for a single one would be caught. The
            // 300 frames are five times as long as the idle limit of one second.
            Assert.Equal(0, PopupManager.Instance.GetVisiblePopupCount());
            game.Step();
        }
        // With ads removed the caller hears true and can go on, without fill it hears false.
        Assert.Equal([adsRemoved], Answers);
    }

    [Theory]
    [InlineData(null, 60, false)]
    [InlineData(40, 4, false)]
    [InlineData(10, 10, false)]
    [InlineData(25, 10, true)]
    public void ComingBackShowsAnAdOnlyAfterBothGaps(int? sinceLastAd, int away, bool shows)
    {
        using var game = StartAds();
        if (sinceLastAd is { } seconds)
        {
            QLAdUtils.LogIntersCloseTime();
            Pass(game, seconds);
        }
        game.Minimise(TimeSpan.FromSeconds(away));
        game.Wait(0.5f);
        Assert.Equal(shows, game.IsShowingAd());
    }

    [Fact]
    public void ComingBackWithNoAppOpenAdWaitsThenAsksForAnInterstitial()
    {
        using var game = StartAdsWithoutFill();
        QLAdUtils.LogIntersCloseTime();
        // Gets past the 60 seconds between interstitials, so that their pacing doesn't stop the
        // request made on return.
        Pass(game, 61);
        game.Minimise(TimeSpan.FromSeconds(10));
        game.Wait(1);
        Assert.True(game.Sees("Loading"));
        Assert.Empty(game.AnalyticsEvents());

        game.Wait(3);
        var asked = Assert.Single(game.AnalyticsEvents());
        Assert.Equal(("inter_show", "resume_game"), (asked.Name, asked["button_name"]));
    }

    [Fact]
    public void AnAppOpenAdThatIsClosedAtOnceTakesItsNoticeAlong()
    {
        using var game = StartAds();
        QLAdUtils.ShowAppOpenAds();
        game.Wait(0.1f);
        game.PressKey(Key.Back);
        // Long enough for a notice left behind by the closed ad to be seen.
        game.Wait(0.6f);

        Assert.False(game.IsShowingAd() || game.Sees("Ad break"));
    }

    [Fact]
    public void TheSecondNetworkAnswersEveryShowAndReportsItsRevenue()
    {
        using var game = StartAds();
        var network = MyAdmobSDKManager.getInstance();

        network.ShowAd_AppOpen(Answers.Add);
        network.ShowAd_AppOpen(Answers.Add);
        game.CloseAd();

        // Two shows get two answers, but just one of them leads to an ad and to revenue.
        AssertAnswers(game, false, true);
        Assert.Equal("0.005", Assert.Single(game.AnalyticsEvents())["value"]);
    }
}
