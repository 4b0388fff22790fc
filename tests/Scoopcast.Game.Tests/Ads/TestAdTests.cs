/*
 * Shows each of four test advertisements in a bare game, leaves it by a button or by Hide, and
 * checks the texts on screen and the answers it gives. The callback passed to Show adds to
 * Answers, inherited with AssertAnswers, which compares the whole list in order.
 */
namespace Scoopcast.Game.Tests;

public class TestAdTests : AdTest
{
    [Fact]
    public void TheInterstitialCanBeClosedAfterFiveSeconds()
    {
        using var game = GameDriver.Bare();
        MyTestAd_Interstitial.getInstance().Show("unit", Answers.Add);

        game.Wait(4.9f);
        Assert.True(game.Sees("Ad ID: unit") && !game.Sees("BtnClose"));
        game.Click("BtnClose");
        // The ad has already answered when it was closed, so this Hide must add nothing: a single
        // true is expected.
        MyTestAd_Interstitial.getInstance().Hide();

        AssertAnswers(game, true);
    }

    [Fact]
    public void TheTwoBannersNameTheirUnits()
    {
        using var game = GameDriver.Bare();
        MyTestAd_BannerBottom.getInstance().Show("strip");
        MyTestAd_MRECBannerTop.getInstance().Show("card");
        game.Step();
        Assert.True(game.Sees("Ad ID: strip") && game.Sees("Ad ID: card"));

        MyTestAd_BannerBottom.getInstance().Hide();
        Assert.Equal(["Ad ID: card"], game.Texts);
    }

    [Fact]
    public void TheRewardedOneAnswersHoweverItGoesAndPaysOnlyForAClaim()
    {
        using var game = GameDriver.Bare();
        var ad = MyTestAd_RewardedVideo.getInstance();

        // Each way of leaving gives one answer, in this order: Collect true, Skip false, Hide
        // false.
        foreach (var leave in new Action[] { () => game.Click("Collect"), () => game.Click("Skip"), ad.Hide })
        {
            ad.Show("unit", Answers.Add);
            leave();
        }

        AssertAnswers(game, true, false, false);
    }
}
