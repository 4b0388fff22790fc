/*
 * Plays whole launches up to the home screen with the game's own pacing, without the tight values
 * of AdTest.
 */
namespace Scoopcast.Game.Tests;

public class LaunchAdTests
{
    [Fact]
    public void ANewPlayerGetsABannerAndNoInterstitialForTenMinutes()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        Assert.True(game.Sees("BannerAd") && !game.IsShowingAd());

        // The last refusal is checked at 9.5 minutes, and the next half minute completes the ten.
        game.Clock.Advance(TimeSpan.FromMinutes(9.5));
        Assert.False(QLAdUtils.CheckInterPace("end"));
        game.Clock.Advance(TimeSpan.FromMinutes(0.5));
        Assert.True(QLAdUtils.CheckInterPace("end"));

        // The second session is counted on top of the first, so the count must have been saved
        // before the crash.
        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal(2, ServiceGame.Player.session_count);
    }

    [Fact]
    public void AnAppOpenAdOutlastsTheSplashAndLeadsHome()
    {
        using var game = GameDriver.Launch(new() { Remote = { ["enable_ad_app_open"] = 1 } });
        game.WaitFor<FullScreenAd>();
        game.Wait(3);
        game.CloseAd();
        game.StartToHome();
        game.OpenSettings();
    }
}
