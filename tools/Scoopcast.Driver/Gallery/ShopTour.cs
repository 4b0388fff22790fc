/*
 * Photographs the shop, the offer to remove ads and the reward reveals, in three separate games.
 * Browse is one continuous visit whose purchases build on each other, so the chest opened early on
 * still matters when its tab is pictured again in Portuguese. RemoveAds lets an interstitial bring
 * up the offer and then buys it with rubies. Rewards builds its sheet and its reveal data by hand.
 */
using RewardType = Scoopcast.Game.RewardType;

namespace Scoopcast.Driver;

/// <summary>Every shelf of the shop, its purchases and its reveals.</summary>
public static class ShopTour
{
    [Tour("shop")]
    public static void Browse(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAsShopper(gold: 2400, rubies: 85);
        game.OpenShop();
        ShotAfter(0.6f, "entrance");
        foreach (string section in new[] { "Chest", "Daily", "DailyItem", "SkipAds" })
        {
            // The section serves twice: "DailyItem" clicks Tab_DailyItem and names the picture
            // "dailyitem".
            game.Click("Tab_" + section);
            ShotAfter(0.6f, section.ToLowerInvariant());
        }

        game.PressPrice("Gold3");
        ShotAfter(0.6f, "confirm");
        // With the 85 rubies of the start, this click ends in a message instead of a purchase, and
        // OK has to dismiss it before the next price can be pressed.
        game.Click("BtnRuby");
        ShotAfter(0.6f, "refused");
        game.Click("OK");

        game.PressPrice("Chest2");
        game.WatchAd();
        // The waits add up: the second picture comes 1.4 seconds after the ad, so changing this
        // one moves the next as well.
        ShotAfter(0.2f, "chest-rattling");
        ShotAfter(1.2f, "chest-first");
        game.Click("BtnSkipAll");
        ShotAfter(0.8f, "chest-all");
        game.CollectReveal();
        game.PressPrice("DailyGift");
        ShotAfter(1, "gift");
        game.CollectReveal();
        game.Buy("DailySherbet");
        game.Buy("LuckyCookie");
        ShotAfter(1, "sold-out");
        game.CloseShop();

        game.OpenSettings();
        game.ChooseLanguage("pt");
        PopupManager.Instance.HideAllPopups();
        game.OpenShop();
        game.Click("BtnNextOffer");
        ShotAfter(0.8f, "portuguese");
        game.Click("Tab_Chest");
        ShotAfter(0.6f, "portuguese-cooldown");

        void ShotAfter(float seconds, string subject)
        {
            game.Wait(seconds);
            tour.Shot(game, subject);
        }
    }

    [Tour("shop-remove-ads")]
    public static void RemoveAds(Tour tour)
    {
        // With these values a single interstitial is enough to bring up the offer.
        using var game = GameDriver.Launch(
            new() { Remote = { ["inter_to_show_offer_remove_ad"] = 1, ["inter_delay_after_inter_seconds"] = 0 } }
        );
        game.StartAsShopper(rubies: 1200);
        game.Wait(2);
        QLAdUtils.ShowInterstitial("tour");
        game.CloseAd();
        game.Wait(0.6f);
        tour.Shot(game, "offer");
        game.PressPrice(nameof(RemoveAdsOffer));
        game.Click("BtnRuby");
        game.Wait(1);
        tour.Shot(game, "bought");
    }

    /// <summary>Staged: no single grant holds every kind of reward, and nothing opens the plainer reveal.</summary>
    [Tour("rewards")]
    public static void Rewards(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        var grid = new Node("Slots").With(new Grid(4, 16, 16));
        var sheet = game.Show(new Box(Palette.PinkTint).AsPopup().Add(grid));
        foreach (var type in Enum.GetValues<RewardType>())
        {
            // A reward type whose name is also a DecoItemType is shown as one piece of the last
            // item of that kind, the others as an amount of 1500. Last throws on an empty kind, so
            // each matching kind needs at least one item.
            string? code = Enum.TryParse(type.ToString(), ignoreCase: true, out DecoItemType kind)
                ? GameResourceManager.getInstance().GetItems(kind).Last().namecode
                : null;
            OfferMgr
                .CreateRewardItem(grid)
                .SetData(
                    new()
                    {
                        type = type,
                        count = code is null ? 1500 : 1,
                        display_name_code = code,
                    }
                );
        }
        game.Step();
        tour.Shot(game, "every-kind");
        sheet.Node.Destroy();

        var result = new ChestResultData
        {
            gold = 800,
            ruby = 12,
            exp = 40,
            daily_quest_token = 2,
            showBtnChange = true,
        };
        // The reveal is started and not awaited, because its animation needs the frames that the
        // Wait below plays.
        PopupChestOpen.ShowAnimRevealAsync("result", result, (int)PopupOrder.Noti).Forget();
        game.Wait(2);
        tour.Shot(game, "plain-reveal");
    }
}
