/*
 * Photographs the ads and the buttons that offer them. Both tours launch a game through Start and
 * take it home. Formats goes through the ads in sequence within one game, so each ad must be
 * finished or closed before the next step, and the switch to Portuguese holds for all that
 * follows. Buttons shows one popup after another, removing each first.
 */
namespace Scoopcast.Driver;

/// <summary>The house ads in each format, the ad break, and the looks of the rewarded-video button.</summary>
public static class AdsTour
{
    [Tour("ads")]
    public static void Formats(Tour tour)
    {
        using var game = Start();

        QLAdUtils.ShowRewardedVideo("gallery", null);
        game.Wait(2.2f);
        tour.Shot(game, "rewarded");
        // Together with the wait before, this picture comes 5.7 seconds into the video. WatchAd
        // then sees it through.
        game.Wait(3.5f);
        tour.Shot(game, "reward-earned");
        game.WatchAd();

        // The jump of the clock brings the ad break on without playing for that long. Its notice
        // comes before the full-screen ad, so it has to be caught first.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Until(() => game.Sees("Ad break"));
        game.Wait(0.3f);
        tour.Shot(game, "ad-break");
        game.WaitFor<FullScreenAd>();
        game.Wait(1);
        tour.Shot(game, "interstitial");
        game.CloseAd();

        // Coming back after an hour away is what leads to this ad, which must be closed before the
        // settings can be opened.
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(1.5f);
        tour.Shot(game, "app-open");
        game.CloseAd();

        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Wait(0.5f);
        tour.Shot(game, "rectangle-pt");
        QLAdUtils.ShowRewardedVideo("gallery", null);
        game.Wait(1.2f);
        tour.Shot(game, "rewarded-pt");
    }

    [Tour("ads-button")]
    public static void Buttons(Tour tour)
    {
        using var game = Start();
        // Gives the player two tokens, so that the button that refuses them can be compared with
        // the one that keeps the default.
        DBHelper.GameData.data.skip_ads_token = 2;

        var popup = new Node("Sample");
        popup
            .Dialog("Ads/test_ad", 540, 480, popup.Destroy)
            .With(new MrecSlot("Sample"))
            .Add(
                ButtonRewardedVideo.Create("Ads/collect_reward", allowUseSkipAds: false).At(0, 90),
                ButtonRewardedVideo.Create("Ads/collect_reward").At(0, -100)
            );
        game.Show(popup);
        game.Wait(0.5f);
        tour.Shot(game, "with-rectangle");

        popup.Destroy();
        PopupNotEnoughGold.getInstance().Show();
        game.Wait(0.5f);
        tour.Shot(game, "not-enough-gold");

        PopupNotEnoughGold.getInstance().Hide();
        MyTestAd_RewardedVideo.getInstance().Show(BuildConfigs.Instance.MaxRewardAndroid, null);
        game.Wait(5.5f);
        tour.Shot(game, "test-ad");
    }

    private static GameDriver Start()
    {
        var game = GameDriver.Launch(new() { Remote = { ["delta_time_check_ad_by_user_action_seconds"] = 5 } });
        game.StartToHome();
        return game;
    }
}
