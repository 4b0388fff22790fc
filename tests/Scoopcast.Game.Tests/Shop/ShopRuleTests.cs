/*
 * Pins the shop's rules by giving a row just the terms a test needs and setting the player's
 * counters, balances and clock by hand. The theories ask ShopUtils and ShopOfferUtils for the
 * resulting price, wait or visibility; the click tests drive a ShopHelper and then check what was
 * charged or refused. This state lives in DBHelper and the tables, so each test creates its player
 * before it touches a row or a counter.
 */
using System.Globalization;

namespace Scoopcast.Game.Tests;

/// <summary>Prices, limits, conditions and windows, on rows made for the purpose.</summary>
public sealed class ShopRuleTests
{
    /// <summary>
    /// With an alternative price of 2, daily_free gives one free pack and then two watches: after
    /// the free one, a first watch still leaves an ad and a second does not. Plain free shows the 2
    /// as its price and ends after one use, and ad allows a single watch.
    /// </summary>
    [Theory]
    [InlineData("ad", 0, 0, "ruby 10 ad")]
    [InlineData("ad", 0, 1, "ruby 10")]
    [InlineData("free", 0, 0, "free 2")]
    [InlineData("free", 1, 0, "ruby 10")]
    [InlineData("daily_free", 0, 0, "free 0")]
    [InlineData("daily_free", 1, 1, "ruby 10 ad")]
    [InlineData("daily_free", 1, 2, "ruby 10")]
    public void APackIsAGiftUntilTodaysAreUsedUp(string alternative, int freeUses, int watches, string expected)
    {
        using var game = Saves.NewPlayer();
        var pack = Sell(
            "Gold",
            new()
            {
                price_unit = "ruby",
                price = 10,
                alt_price_unit = alternative,
                alt_price = 2,
            }
        );
        DBHelper.SetShopItemFree(pack.name_code, freeUses);
        DBHelper.SetShopItemWatch(pack.name_code, watches);

        var status = ShopUtils.GetChestStatus(pack);

        Assert.Equal(expected, $"{status.price_unit} {status.price}{(status.ads_available ? " ad" : "")}");
    }

    /// <summary>
    /// The chapter's 0.25 takes a quarter off the 100 minutes, so a Chest waits 75: opened 30.5
    /// minutes ago it has 44.5 left, rounded up to 45, and at 76 it is ready. A SpecialChest keeps
    /// the full 100, which leaves 24.
    /// </summary>
    [Theory]
    [InlineData("Chest", 30.5, 45)]
    [InlineData("Chest", 76, 0)]
    [InlineData("SpecialChest", 76, 24)]
    public void OnlyAPlainChestsCooldownIsShortenedByItsChapter(string category, double minutesAgo, int wait)
    {
        using var game = Saves.NewPlayer();
        Saves.Table(new DBGameConfig { name = "chest_ads_cooldown", value = """{"chap_0":0.25}""" });
        var chest = Sell(
            category,
            new()
            {
                sale_time = 100,
                alt_price_unit = "gold",
                alt_price = 5,
            }
        );
        DBHelper.SetChestTime(chest.name_code, MyTimeManager.Now.AddMinutes(-minutesAgo));

        var status = ShopUtils.GetChestStatus(chest);

        Assert.Equal((wait, wait == 0, "gold"), (status.sale_wait, status.ads_available, status.price_unit));
    }

    [Fact]
    public void TheDayTurnsOnceWhateverTheDevicesCulture()
    {
        using var game = Saves.NewPlayer();
        Assert.True(ShopUtils.CheckShopDaily());

        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        try
        {
            Assert.False(ShopUtils.CheckShopDaily());
            game.Clock.Advance(TimeSpan.FromHours(12));
            Assert.True(ShopUtils.CheckShopDaily());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        // This check runs under the restored culture, so the day remembered under the day-first
        // pattern has to be recognised here too.
        Assert.False(ShopUtils.CheckShopDaily());
    }

    /// <summary>
    /// An offer shows once its start condition is met and until its end condition is: spent=5 has
    /// opened it and &gt;=20 has not yet closed it. A bare 5 without a comparison does not open it.
    /// For a level 4 player Lvl4 has already ended the offer while Lvl5 has not. Chapter and
    /// Suggest rows appear only at home, and an unknown kind nowhere.
    /// </summary>
    [Theory]
    [InlineData("Spent", ">=5", "", true, true)]
    [InlineData("Spent", "spent=5", ">=20", true, true)]
    [InlineData("Spent", ">5", "", false, false)]
    [InlineData("Spent", "5", "", false, false)]
    [InlineData("Spent", "", "<=5", false, false)]
    [InlineData("Achievement", "x", "y", true, true)]
    [InlineData("BestChapter", "Chap1", "Chap1", false, true)]
    [InlineData("BestChapter", "Chap2", "", false, false)]
    [InlineData("LoseChapter", "", "Lvl4", false, false)]
    [InlineData("LoseChapter", "", "Lvl5", false, true)]
    [InlineData("LoseChapter", "", "Chap1", false, true)]
    [InlineData("LoseChapter", "", "Chap1:1", false, false)]
    [InlineData("Suggest", "", "", false, true)]
    [InlineData("Unheard", "", "", false, false)]
    public void ConditionsForALevelFourPlayerWhoSpentFive(
        string kind,
        string start,
        string end,
        bool inShop,
        bool atHome
    )
    {
        using var game = Saves.NewPlayer();
        (DBHelper.GameData.level, DBHelper.GameData.data.usd_spent) = (4, 5);
        var offer = new DBShopItem
        {
            name_code = "Offer",
            cond_type = kind,
            a_cond = start,
            e_cond = end,
        };

        Assert.Equal((inShop, atHome), (ShopUtils.CanShowShopItem(offer), ShopUtils.CanShowMenuOfferItem(offer)));
    }

    /// <summary>
    /// The window includes its first moment and excludes its last: 60 minutes in, 3600 seconds
    /// remain, and at 120 the answer is -1. A daily repeat reopens it at minute 1440 with the full
    /// 7200 seconds; without a repeat it stays closed.
    /// </summary>
    [Theory]
    [InlineData("1d", -1, -1)]
    [InlineData(null, -1, -1)]
    [InlineData("1d", 60, 3600)]
    [InlineData("1d", 120, -1)]
    [InlineData("1d", 1440, 7200)]
    [InlineData(null, 1440, -1)]
    public void ATwoHourWindowIsOpenFromItsStartAndAtEachRepeat(string? repeat, int minutesSinceStart, int secondsLeft)
    {
        using var game = Saves.NewPlayer();
        var now = WallClock.Now;
        var offer = Sell(
            "Offers",
            new()
            {
                start_time = now.AddMinutes(-minutesSinceStart),
                duration = "2h",
                repeat = repeat,
            }
        );

        Assert.Equal(secondsLeft, ShopOfferUtils.GetOfferTimeRemain(offer, now));
        Assert.Equal(secondsLeft > 0, ShopOfferUtils.CheckTimeAvail(true, offer));
        var cell = game.Show(new ShopOfferItem());
        cell.SetShopItem(offer);
        Assert.Equal(secondsLeft > 0, game.Texts.Any(text => text.StartsWith("Ends in")));
    }

    [Fact]
    public void ASecondClickBuysNothingDuringTheFirstOrPastTheLimit()
    {
        using var game = Saves.NewPlayer();
        var offer = Sell(
            "Offers",
            new()
            {
                price_unit = "ruby",
                price = 10,
                max_buy = 1,
            }
        );
        DBHelper.GameData.ruby = 50;
        var helper = game.Show(new ShopHelper());
        List<bool> results = [];

        // The first click waits on the confirmation, so the second is turned down at once and its
        // false arrives before the first one's true. The third finds max_buy used up.
        helper.ClickBuy(offer, onResult: results.Add);
        helper.ClickBuy(offer, onResult: results.Add);
        game.Click("BtnRuby");
        game.CollectReveal();
        helper.ClickBuy(offer, onResult: results.Add);

        Assert.Equal([false, true, false], results);
        Assert.False(game.Finish(helper.BuyShopItem(offer, ShopUtils.GetChestStatus(offer), watchAds: false)));
        Assert.Equal(40, DBHelper.GameData.ruby);
    }

    [Fact]
    public void AConfirmedPriceThatCannotBePaidReportsFailure()
    {
        using var game = Saves.NewPlayer();
        bool? result = null;

        game.Show(new ShopHelper())
            .ClickBuy(Sell("Offers", new() { price_unit = "ruby", price = 49.9f }), onResult: ok => result = ok);
        // The button drops the fraction of 49.9 and reads 49.
        game.Click("49");
        game.Step();

        Assert.Equal((false, -1), (result, ErrorMgr.saved_error_code));
    }

    [Fact]
    public void AnAdChestOnCooldownIsRefusedEveryWay()
    {
        using var game = Saves.NewPlayer();
        var chest = Sell("Chest", new() { sale_time = 60, alt_price_unit = "ad" });
        DBHelper.SetChestTime(chest.name_code, MyTimeManager.Now);
        DBHelper.GameData.data.skip_ads_token = 3;
        var helper = game.Show(new ShopHelper());

        // The tokens are checked along with the purchase count, because a refusal that still spent
        // one would charge for nothing.
        helper.ClickBuy(chest);
        helper.ClickOpenChest(chest, null, clickAds: true);
        helper.ClickOpenChest(chest, null, clickAds: false);
        game.Wait(1);

        Assert.Equal((0, 3), (DBHelper.GetShopBuy(chest.name_code), QLAdUtils.GetSkipAdsToken()));
        Assert.True(game.Sees("Free in 1h0m"));
    }

    /// <summary>
    /// Puts one row on sale under a fixed name, with a box of 100 Gold behind it, and returns the
    /// same object it put in the table so that a test can ask about it directly.
    /// </summary>
    private static DBShopItem Sell(string category, ShopItemData terms)
    {
        var item = new DBShopItem
        {
            name_code = "Thing",
            category = category,
            box = "Box",
            data = terms,
        };
        Saves.Table(Saves.BoxRow("Box", "Gold", 100));
        Saves.Table(item);
        return item;
    }
}
