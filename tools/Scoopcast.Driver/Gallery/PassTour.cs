/*
 * Plays two scripted walks, one through the pass and one through the limited offers, and
 * photographs the stages through Tour.Shot. Each tour launches and disposes its own game, so
 * neither sees what the other changed. Within a tour the order of steps is binding, since a click
 * acts on whatever the step before left on screen. Both switch to Portuguese midway and go on in
 * the same game.
 */
namespace Scoopcast.Driver;

/// <summary>The battle pass, the home offers and the limited offers.</summary>
public static class PassTour
{
    [Tour("pass")]
    public static void Pass(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper(gold: 1250, rubies: 85);
        game.PlayLive();
        ShotAfter(game, tour, "home");
        game.OpenPass();
        ShotAfter(game, tour, "ladder");
        game.Click("TabTasks");
        ShotAfter(game, tour, "tasks");
        game.ClaimPassTask("pass_live");
        game.ClaimPassReward(0, BPRewardType.Normal);
        game.ClaimPassReward(1, BPRewardType.Normal);
        game.ClaimPassReward(1, BPRewardType.Premium);
        ShotAfter(game, tour, "claimed");
        game.Click("BtnSkip");
        ShotAfter(game, tour, "skip");
        game.Click("BtnRuby");
        ShotAfter(game, tour, "tokens");
        game.CollectReveal();
        game.ClosePass();

        SpeakPortuguese(game);
        game.OpenPass();
        game.Click("BtnMyLevel");
        ShotAfter(game, tour, "portuguese-ladder");
        game.Click("TabTasks");
        ShotAfter(game, tour, "portuguese-tasks");
        // Negative notches bring up what lies lower in a list. Wheel first moves the pointer to
        // (320, 500), so the list under that point is the one that turns.
        game.Wheel(new Vector2(320, 500), -20);
        ShotAfter(game, tour, "portuguese-season-tasks");
    }

    /// <summary>Staged: the triggers of the limited offers are recorded, not played for.</summary>
    [Tour("offers")]
    public static void Offers(Tour tour)
    {
        using var game = GameDriver.Launch();
        var scene = game.StartAtLevel(4, gold: 3000);
        var player = DBHelper.GameData;
        DBHelper.DecreaseGold(player, 1000, "tour");
        LimitedOfferUtils.RecordTrigger(player, LimitedOfferUtils.TriggerType.LevelUpAccount, player.level);
        LimitedOfferUtils.RecordTrigger(player, LimitedOfferUtils.TriggerType.OpenChest);
        ShowOffers("BeachDay", "TeaTime");
        ShotAfter(game, tour, "home");
        game.OpenLimitedOffers();
        ShotAfter(game, tour, "limited-list");
        ConfirmPiggyBank("limited-ruby");

        // Set before the main screen is rebuilt, so that the rebuild sees the count. No step here
        // opens the offer pictured next; it comes up by itself.
        player.data.game_start_count = 10;
        scene.ResetToMain();
        game.Wait(1);
        ShotAfter(game, tour, "limited-single");
        game.CloseOffer();

        game.Clock.Advance(TimeSpan.FromDays(2));
        SpeakPortuguese(game);
        ShowOffers("MovieNight", "SnowDay");
        game.OpenLimitedOffers();
        ConfirmPiggyBank("portuguese-limited-ruby");

        void ConfirmPiggyBank(string subject)
        {
            // Stops at the ruby confirmation and buys nothing. The popup's name in the path picks
            // its own BtnClose rather than that of the list behind it.
            game.PressPrice("LimitedOfferItem_PiggyBank");
            ShotAfter(game, tour, subject);
            game.Click($"{nameof(PopupConfirmRuby)}/BtnClose");
            game.CloseOffer();
        }

        void ShowOffers(params string[] codes)
        {
            foreach (string code in codes)
            {
                game.OpenOffer(code);
                ShotAfter(game, tour, code);
                game.CloseOffer();
            }
        }
    }

    private static void SpeakPortuguese(GameDriver game)
    {
        game.OpenSettings();
        game.ChooseLanguage("pt");
        PopupManager.Instance.HideAllPopups();
    }

    private static void ShotAfter(GameDriver game, Tour tour, string subject)
    {
        // The wait comes before the picture, so that what the last click opened has settled.
        game.Wait(1);
        tour.Shot(game, subject);
    }
}
