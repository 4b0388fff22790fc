/*
 * Checks the path of a rewarded video from the request to the reward, with the ways around it:
 * tokens, the waiver, failures and low memory. Answers collects what each request was told, and
 * AssertAnswers plays on for 10 seconds to catch a second answer. WatchAd and SkipAd end the ad
 * with and without a reward. Where a test restarts after a crash, it proves that the counters were
 * saved by then.
 */
using static Scoopcast.Game.Tests.ServiceGame;

namespace Scoopcast.Game.Tests;

public class RewardedVideoTests : AdTest
{
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(4, 0, 1)]
    [InlineData(8, 0, 0)]
    public void AWatchedAdGrantsOnceAndMovesTheCountersAndSums(int loginDay, int early, int later)
    {
        using var game = StartAds();
        Player.login_day_count = loginDay;

        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        game.WatchAd();

        AssertAnswers(game, true);
        Assert.Equal(["Ad1", "ad_impression", "AdA"], game.AnalyticsEvents().Names());
        // The space at the end of the last name is part of it and is compared too.
        Assert.Equal(["af_rewarded_show", "ad_revenue", "af_rewarded_displayed "], game.AttributionEvents().Names());
        // The next video has been loaded while AssertAnswers played on.
        Assert.True(AdMediationMgr.IsRewardedVideoReady());

        game.Restart(crash: true);
        Assert.Equal((1, early, later), (Player.ad_watched, Player.count_ad_video_D3, Player.count_ad_video_D7));
        Assert.Equal(
            (0.01f, 0.01f * early, 0.01f * later),
            (Player.rev_ad_video_all, Player.rev_ad_video_D3, Player.rev_ad_video_D7)
        );
    }

    [Fact]
    public void ASkippedAdGrantsNothingEvenAfterAWatchedOne()
    {
        using var game = StartAds();
        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        game.WatchAd();
        game.Wait(3);

        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        game.Wait(4.5f);
        game.SkipAd();

        AssertAnswers(game, true, false);
        // The reward of the first ad must not carry over to the second, so the count stays at one.
        Assert.Equal(1, Player.ad_watched);
        Assert.Equal("Ad4", game.AnalyticsEvents()[^1].Name);
    }

    [Fact]
    public void GameTimeStandsStillUnderAnAd()
    {
        using var game = StartAds();
        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        // Read after the show, when game time already stands still. It moves on again once the ad
        // is closed.
        float before = Time.Now;
        game.Wait(3);
        Assert.Equal(before, Time.Now);

        game.SkipAd();
        Assert.True(Time.Now > before);
    }

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 3)]
    public void ATokenOrTheWaiverReplacesTheAd(bool waived, bool useToken, int tokensLeft)
    {
        using var game = StartAds();
        Player.skip_ads_token = 3;
        QLAdUtils.SetRemoveAds_RewardedVideo(waived);

        QLAdUtils.ShowRewardedVideo("wheel", useToken, Answers.Add);

        Assert.Equal([true], Answers);
        Assert.Empty(game.AnalyticsEvents());
        game.Restart(crash: true);
        Assert.Equal((tokensLeft, 0), (Player.skip_ads_token, Player.ad_watched));
    }

    [Fact]
    public void NeitherRemoveAdsNorAForbiddenTokenSparesTheVideo()
    {
        using var game = StartAds();
        Player.skip_ads_token = 3;
        QLAdUtils.SetRemoveAds(true);

        // The false forbids the token. Having ads removed spares the player other ads, but not a
        // video asked for in return for a reward.
        var result = QLAdUtils.ShowRewardedVideoAsync("wheel", false);
        game.WatchAd();

        Assert.True(game.Finish(result));
        Assert.Equal(3, Player.skip_ads_token);
    }

    [Fact]
    public void WithoutFillItRetriesAndThenSaysSo()
    {
        using var game = StartAdsWithoutFill(("retry_ad_time", 2));

        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        // The retries are still running at this point, so the caller has heard nothing yet. The
        // refusal and its message follow within the next second.
        game.Wait(3.9f);
        Assert.Empty(Answers);
        game.Until(() => game.Sees("Ad is not ready!"), 1);

        AssertAnswers(game, false);
        var events = game.AnalyticsEvents();
        Assert.Equal(["Ad1", "Rd", "Rd", "Ad3"], events.Names());
        // Compared as text, so the order of the keys matters, as does remove_ads being a string
        // beside the numbers.
        Assert.Equal(
            """{"button_name":"wheel","mediation":2,"remove_ads":"False","internet":1}""",
            events[^1].Parameters
        );
    }

    [Fact]
    public void OfflineItFailsAtOnce()
    {
        using var game = StartAds(new DriverOptions { Settings = { ["simulate_offline"] = true } });
        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        // Checked before any frame is played, so no retry may come between the request and its
        // answer.
        Assert.Equal([false], Answers);
        game.Until(() => game.Sees("Please turn on your internet connection and try again!"), 1);
    }

    [Fact]
    public void ARewardOnARetryIsGrantedButNotCounted()
    {
        using var game = StartAds();
        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        // Cut off while the first ad is on screen, so that the load of the next video fails.
        game.Network.SimulatesOffline = true;
        game.SkipAd();

        // No video could be loaded meanwhile, so the next request finds none and asks again.
        game.Network.SimulatesOffline = false;
        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        game.WatchAd();

        AssertAnswers(game, false, true);
        // The caller gets the reward, yet the watch counter doesn't move for an ad that came by
        // way of a retry.
        Assert.Equal(0, Player.ad_watched);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void LowMemoryGivesOneRefusalWheneverItComes(float secondsIn)
    {
        using var game = StartAdsWithoutFill(("retry_ad_time", 3));
        if (secondsIn == 0)
            game.Device.FreeMemoryMb = 250;

        QLAdUtils.ShowRewardedVideo("wheel", Answers.Add);
        game.Wait(secondsIn);
        // In the second row memory runs low one second in, between the retries. The request must
        // then end with one refusal and without the events of a failed or skipped ad.
        game.Device.FreeMemoryMb = 250;

        AssertAnswers(game, false);
        Assert.DoesNotContain("Ad3", game.AnalyticsEvents().Names());
        Assert.DoesNotContain("Ad4", game.AnalyticsEvents().Names());
    }

    [Theory]
    [InlineData(2, false, false, "2/1")]
    [InlineData(2, true, false, "2/1")]
    [InlineData(0, true, true, "∞/1")]
    [InlineData(0, true, false, null)]
    public void TheButtonShowsWhatAClickCosts(int tokens, bool removeAds, bool waived, string? label)
    {
        using var game = StartAds();
        game.Show(ButtonRewardedVideo.Create(null));
        var button = game.WaitFor<ButtonRewardedVideo>();

        Player.skip_ads_token = tokens;
        QLAdUtils.SetRemoveAds_RewardedVideo(waived);
        QLAdUtils.SetRemoveAds(removeAds);
        // The values above were set directly, so the button has to be told to draw itself again.
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationKey.OnRewardedVideoStateChange);

        Assert.Equal(label is null, button.m_AdPanel.Active);
        Assert.Equal(label, button.m_SkipAdsTokenPanel.Active ? button.m_NumTokenText.Text : null);
    }
}
