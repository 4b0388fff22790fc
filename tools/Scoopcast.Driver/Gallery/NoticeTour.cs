/*
 * Pictures the header while coins fly to it, and then one by one the popups, tooltip and loading
 * screens that the features share. Both tours start from AtHome. The notices are shown by calling
 * them directly with made-up offers, and a local Shot opens, waits, takes the picture and closes,
 * so that one notice does not cover the next.
 */
namespace Scoopcast.Driver;

/// <summary>The header with its flying coins, and the notices that every feature shares.</summary>
public static class NoticeTour
{
    [Tour("header")]
    public static void Coins(Tour tour)
    {
        using var game = AtHome();
        var table = game.Show(new Node().At(0, -230));
        CountFXManager.getInstance().StartCountFX(table, CountType.Gold, 2500);
        TextGoldFly.Spawn(table.Position + new Vector2(200, 60), 2500);
        game.Wait(0.55f);
        tour.Shot(game, "coins-scatter");

        game.Wait(0.6f);
        // The coin effects are given an amount to show, so the balance is set separately and the
        // header told to read it again. The assignment is skipped when there is no game data.
        DBHelper.GetGameData()?.gold = 2500;
        UIHeader.getInstance().UpdateUI();
        game.Wait(0.1f);
        tour.Shot(game, "coins-fly");

        game.Wait(2);
        Toast.getInstance().ShowNoInternet();
        game.Wait(0.5f);
        tour.Shot(game, "toast");
    }

    [Tour("notices")]
    public static void Notices(Tour tour)
    {
        using var game = AtHome();
        Shot(PopupMessage.ShowQuitGame, "quit", "BtnLeft");
        Shot(PopupMessage.ShowNoInternet, "message", "BtnMiddle");
        // This overload is given a message without a title, which makes the untitled picture.
        Shot(() => PopupMessage.Show(LanguageUtils.GetNoInternetMsg()), "message-untitled", "BtnMiddle");
        Shot(PopupNotEnoughGold.getInstance().Show, "not-enough-gold", "BtnClose");
        Shot(() => PopupInterRewards.getInstance().ShowReward("gallery", null), "ruby-thanks", "BtnClose");

        var chest = new ChestAnimation();
        chest.ShowAnim("ChestGold");
        var chestOffer = new ConfirmItemData
        {
            ruby = 80,
            showConfirmAd = true,
            ads_left = 2,
        };
        // Used for two popups: the first is given a gold icon to show, the second null, so that
        // the offer appears as text.
        var goldOffer = new ConfirmItemData
        {
            ruby = 30,
            quantity = 1500,
            text_code = "buy_gold",
        };
        Shot(() => PopupConfirmRubyOrAd.getInstance().Show(chest, chestOffer, null), "ruby-or-ad", "BtnClose");
        Shot(() => PopupConfirmRuby.getInstance().Show(Theme.Icon("gold"), goldOffer, null), "ruby-item", "BtnClose");
        Shot(() => PopupConfirmRuby.getInstance().Show(null, goldOffer, null), "ruby-text", "BtnClose");

        var gift = game.Show(Theme.Card(110, 110).Add(Theme.Icon("gift", 80)).At(-220, -250));
        Shot(() => PopupTooltip.getInstance().ShowInfo("A surprise from one of your viewers", gift), "tooltip");
        // The tooltip was shown without a button to leave by, so a click in the middle of the
        // screen dismisses it.
        game.Click(Screen.Size / 2);
        Shot(() => PopupLoading.Show("Loading"), "loading");
        // The loading popup has no button either and is hidden by code, before the loading screen
        // takes its place.
        PopupLoading.Hide();
        ScreenLoading.getInstance().AnimShow(true);
        Shot(() => ScreenLoading.getInstance().UpdateProgress(0.6f), "loading-screen");

        // Without leaveBy the notice stays open after the picture, and the caller has to close it.
        // The last wait lets a closing notice disappear before the next one opens.
        void Shot(Action show, string subject, string? leaveBy = null)
        {
            show();
            game.Wait(0.8f);
            tour.Shot(game, subject);
            if (leaveBy is not null)
                game.Click(leaveBy);
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, which both tours do with a using
    /// declaration.
    /// </summary>
    private static GameDriver AtHome()
    {
        var game = GameDriver.Launch();
        game.StartToHome();
        return game;
    }
}
