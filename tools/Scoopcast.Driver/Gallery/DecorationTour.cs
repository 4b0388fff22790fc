/*
 * Walks through the decoration shop twice, once in the first language with gold and once in
 * Portuguese with skip-ads tokens. The first tour tries on an item from each of five tabs, then
 * buys an outfit and adopts a pet; the second buys a wall with the buy button and gets a table
 * with the ad button. Both end at home, where the new decorations can be seen. A popup has to be
 * closed by its button before the next item is chosen.
 */
namespace Scoopcast.Driver;

/// <summary>The decoration shop's tabs, a purchase, and an adoption.</summary>
public static class DecorationTour
{
    [Tour("decoration")]
    public static void Decoration(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4, gold: 2500);
        game.OpenDecoration();
        TryOn(DecoItemType.Skin, "Anya");
        TryOn(DecoItemType.Pet, "puppy");
        TryOn(DecoItemType.Wall, "blossom_garden");
        TryOn(DecoItemType.Table, "picnic_cloth");
        TryOn(DecoItemType.Food, "pudding");

        // BrowseTo returns the path of the item, so adding the button's name presses the one that
        // belongs to this item and not to a neighbour.
        game.Click(game.BrowseTo(DecoItemType.Skin, "Sailor") + "/BtnBuy");
        Shot("confirm");
        game.Click("BtnConfirm");
        Shot("new-outfit");
        game.Click("BtnOk");
        game.BuyDecoration(DecoItemType.Pet, "cat");
        Shot("new-pet");
        game.Click("BtnOk");
        // The stamp is caught 1.3 seconds after BtnOk, and the finished certificate 0.8 seconds
        // later.
        Shot("stamping", after: 1.3f);
        Shot("certificate");
        game.Click("BtnAccept");
        Shot("adopted");
        game.LeaveDecoration();
        Shot("home");

        void TryOn(DecoItemType type, string code)
        {
            game.ChooseDecoration(type, code);
            Shot($"try-{code}");
        }

        void Shot(string subject, float after = 0.8f) => tour.Shot(game, subject, after);
    }

    [Tour("decoration-pt")]
    public static void InPortugueseWithTokens(Tour tour)
    {
        using var game = GameDriver.Launch();
        game.StartAtLevel(4, gold: 42_000);
        DBHelper.IncreaseSkipAdsToken(DBHelper.GameData, 3, "gallery");
        game.OpenSettings();
        game.ChooseLanguage("pt");
        game.Click("PopupSettings/BtnClose");
        game.OpenDecoration();
        game.ChooseDecoration(DecoItemType.Skin, "Witch");
        game.Wait(0.8f);
        tour.Shot(game, "tokens");
        // The returned path is not needed here; the call brings the pets into view for the
        // picture.
        game.BrowseTo(DecoItemType.Pet, "cat");
        game.Wait(0.8f);
        tour.Shot(game, "pets-tokens");
        game.Click(game.BrowseTo(DecoItemType.Wall, "moon_station") + "/BtnBuy");
        game.Wait(0.8f);
        tour.Shot(game, "confirm-wall");
        game.Click("BtnConfirm");
        game.Click("BtnOk");
        // No WatchAd call follows this button, unlike in the quest tour: three skip-ads tokens
        // were granted above, and a wait is enough to reach the new table.
        game.Click(game.BrowseTo(DecoItemType.Table, "royal_marble") + "/BtnAd");
        game.Wait(2.5f);
        tour.Shot(game, "new-table");
        game.Click("BtnOk");
        game.LeaveDecoration();
        game.SettleAtHome();
        tour.Shot(game, "home");
    }
}
