/*
 * Checks what purchases, grants and spending do to the player in memory and to the saved rows. The
 * constructor fills the gacha box table for a new player, the helpers at the end make shop items
 * and prices, and OfflineLogic or DBHelper then works on the shared DBHelper.GameData. Results are
 * read from that object, from the database, or from both after a crash and restart.
 */
using static Scoopcast.Game.Tests.Saves;

namespace Scoopcast.Game.Tests;

public sealed class EconomyTests : IDisposable
{
    private readonly GameDriver game = NewPlayer();

    /// <summary>
    /// The gold amounts differ so that the sum credited tells which box was opened: 1 for plain,
    /// 100 for first, 10,000 for pity and 1,000,000 for alt. Both rows of tokens are granted
    /// together.
    /// </summary>
    public EconomyTests() =>
        Table(
            BoxRow("plain", "Gold", 1),
            BoxRow("first", "Gold", 100),
            BoxRow("pity", "Gold", 10_000),
            BoxRow("alt", "Gold", 1_000_000),
            BoxRow("hoard", "Gold", 5_000_000),
            BoxRow("tokens", "SkipAdsToken", 3),
            BoxRow("tokens", "RemoveAds", 1),
            BoxRow("unlucky", "Gold", 1, chance: 1)
        );

    /// <summary>
    /// Looked up anew on each use, so that checks after a restart see the loaded player and not an
    /// object kept from before.
    /// </summary>
    private static DBGameData Player => DBHelper.GameData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_grant_across_two_levels_and_a_purchase_survive_a_crash()
    {
        // Exactly enough experience to pass levels 1 and 2. The 7 added below is left over, so the
        // player ends on level 3 with 7.
        int twoLevels = GameDataManager.GetPlayerLevelConfigExp(1) + GameDataManager.GetPlayerLevelConfigExp(2);
        int secondRank = GameDataManager.GetFollowAchievementList()[1].follower_need;

        var grant = OfflineLogic
            .ReceiveInterReward(
                new OfferData
                {
                    exp = twoLevels + 7,
                    ruby = 13,
                    follower = secondRank,
                },
                "home"
            )
            .data;
        // The fraction of the price is dropped: 12 of the 13 rubies are spent and 1 is left.
        var purchase = OfflineLogic.BuyShopItem(Item("tokens", "SkipAds"), Price(12.7f, "ruby"));
        // Nothing is saved by hand before the crash, so whatever is found afterwards was written
        // by the grant and the purchase themselves.
        game.Restart(crash: true);

        Assert.Equal((1, true, true), (grant?.old_level, grant?.is_next_level, grant?.is_next_achievement));
        Assert.Equal(1, purchase.success);
        Assert.Equal(
            (3, 7f, 1, 3, true),
            (Player.level, Player.exp, Player.ruby, Player.data.skip_ads_token, UserData.CheckRemoveAds())
        );
        Assert.Equal(
            """3|7.0|1|12|2|{"item":1}|{"type":1,"value":0,"start_time":"0001-01-01T00:00:00"}""",
            game.Shell(
                "select level, exp, ruby, db_data ->> 'ruby_spent', db_data ->> 'achievement_level', db_data -> 'shop_buy', db_stamina from DBGameData"
            )
        );
        Assert.Equal(
            $"{Player.playerUid}|item|complete|success|shop",
            game.Shell("select playerUid, item_code, status, msg, type from DBPlayerShopItem")
        );
        // The update task appears once although both the grant and the purchase changed the game
        // data, while the bought item has a task of its own. Empty data becomes null first,
        // because SQLite's JSON operators reject text that is not JSON.
        Assert.Equal(
            "task_update_game_data|override|\ntask_add_shop_item|increment|item",
            game.Shell("select name_code, type, nullif(data, '') ->> 'item_code' from DBUpdateTask")
        );
    }

    [Fact]
    public void Levels_stop_after_the_last_row_and_experience_goes_on()
    {
        // Level 0 counts as level 1, which is what old_level reports.
        Player.level = 0;
        Assert.Equal(1, OfflineLogic.GetReward(new OfferData { exp = 1_000_000 }, Player, "test").old_level);
        var (level, exp) = (Player.level, Player.exp);

        var result = OfflineLogic.GetReward(new OfferData { exp = 1_000_000, follower = 1 }, Player, "test");

        // The first grant used up the whole table, so the player stands one level past the last
        // row. From there experience only adds up, and no level-up is reported.
        Assert.Null(GameDataManager.GetPlayerLevelConfig(level));
        Assert.NotNull(GameDataManager.GetPlayerLevelConfig(level - 1));
        Assert.Equal((level, exp + 1_000_000), (Player.level, Player.exp));
        Assert.Equal((false, false, null), (result.is_next_level, result.is_next_achievement, result.level_up_rewards));
    }

    [Fact]
    public void Spare_decorations_turn_into_gold_and_an_unknown_one_is_skipped()
    {
        var tables = GameResourceManager.getInstance();
        tables.InitResource();
        var pet = tables.PetDatabase.Values.Last();
        // The first of the three pets is unlocked and the two spare ones bring 20,000 gold, so
        // 10,000 each. In the second grant all three are spare, which adds 30,000 and makes
        // 50,000. The unknown name comes first, to show that the rest is still granted.
        var bundle = new OfferData { pets = { ["unicorn"] = 1, [pet.namecode] = 3 }, ruby = 1 };

        var first = OfflineLogic.GetReward(bundle, Player, "test");
        Assert.Equal([new DecoRewardShowItem(DecoItemType.Pet, pet.index)], first.new_deco);
        Assert.Equal((20_000, 1), (Player.gold, Player.ruby));
        Assert.True(game.LoggedError("unicorn"));

        Assert.Empty(OfflineLogic.GetReward(bundle, Player, "test").new_deco);
        Assert.Equal(50_000, Player.gold);
        Assert.Single(Player.data.item_unlocked["Pet"], pet.index);
    }

    /// <summary>
    /// Affordability is judged by the full price, but the reported need drops the fraction: with 12
    /// rubies a price of 12.7 is refused with a need of 0, and 42 with a need of 30. A box without
    /// rows is refused with 301 even when the price could be paid.
    /// </summary>
    [Theory]
    [InlineData("plain", 12.7f, "ruby", 501, 0, 0)]
    [InlineData("plain", 42, "ruby", 501, 30, 0)]
    [InlineData("plain", 25, "gold", 507, 0, 5)]
    [InlineData("no rows", 1, "ruby", 301, 0, 0)]
    public void A_refused_purchase_changes_nothing(
        string box,
        float price,
        string unit,
        int error,
        int rubyNeed,
        int goldNeed
    )
    {
        (Player.ruby, Player.gold) = (12, 20);
        var item = Item(box, "Gold");
        // The daily purchase gives a stored bundle and does not draw, so the same box is drawn
        // here to put all three purchases to the same test.
        Player.data.SaveShopDailyItem("item", new ShopDailyItem { reward_data = GachaManager.OpenGachaBox(box) });
        string before = GameJson.Serialize(Player) + game.Dump();

        // The ten-draw is priced through the alt_price fields, the other two through price.
        BaseRewardResponse[] answers =
        [
            OfflineLogic.BuyShopItem(item, Price(price, unit)),
            OfflineLogic.Buy10ShopItem(item, new ShopSaleStatus { alt_price = price, alt_price_unit = unit }),
            OfflineLogic.BuyShopDailyItem(item, new ShopDailyStatus { price = price, price_unit = unit }),
        ];

        Assert.All(
            answers,
            answer =>
                Assert.Equal(
                    (0, error, rubyNeed, goldNeed, null),
                    (answer.success, answer.error_code, answer.ruby_need, answer.gold_need, answer.data)
                )
        );
        Assert.Equal(before, GameJson.Serialize(Player) + game.Dump());
    }

    /// <summary>
    /// A purchase inserts into each of these tables, so a failure at any one of them must also undo
    /// the rows already written to the others.
    /// </summary>
    [Theory]
    [InlineData("DBPlayerShopItem")]
    [InlineData("DBUpdateTask")]
    [InlineData("DBGameData")]
    public void A_purchase_whose_write_fails_half_way_leaves_the_earlier_rows(string table)
    {
        string before = game.Dump();
        game.FailInserts(table);

        // The failure is logged and does not reach the caller; an exception here would fail the
        // test.
        OfflineLogic.BuyShopItem(Item("plain", "Gold"), Price(0, "free"));

        Assert.Equal(before, game.Dump());
        Assert.True(game.LoggedError("no room"));
        game.Sql("drop trigger fail");
        // The gold stayed in memory although its write was undone, so the next save that works
        // brings it to the database.
        DBHelper.PersitGameData();
        Assert.Equal("1", game.Sql("select gold from DBGameData"));
    }

    /// <summary>
    /// A box that has rows but yields nothing is still a successful purchase, unlike a box without
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("hoard", 5_000_000)]
    [InlineData("unlucky", 0)]
    public void A_gold_pack_gives_what_its_box_does_even_if_that_is_much_or_nothing(string box, int gold)
    {
        var answer = OfflineLogic.BuyShopItem(Item(box, "Gold"), Price(0, "free"));

        Assert.Equal((1, gold, gold), (answer.success, answer.data?.gold, Player.gold));
    }

    /// <summary>
    /// The bonus speeds up only the pity count of 4: the pity box comes on the fourth purchase with
    /// 1, on every second with 2 and not at all with 0. After a pity box the first box is due
    /// again. The alt box comes on the sixth purchase whatever the bonus.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 100, 1, 1, 10_000, 100, 1_000_000 })]
    [InlineData(2f, new[] { 100, 10_000, 100, 10_000, 100, 1_000_000 })]
    [InlineData(0f, new[] { 100, 1, 1, 1, 1, 1_000_000 })]
    public void The_first_and_pity_boxes_fall_due_by_the_count(float bonus, int[] gold)
    {
        var chest = PityChest();

        // The expected array only sets how many purchases are made; its values are ignored in the
        // lambda.
        Assert.Equal(
            gold,
            gold.Select(_ => OfflineLogic.BuyShopItem(chest, Price(0, "ruby"), false, bonus).data?.gold ?? 0).ToArray()
        );
    }

    [Fact]
    public void Ten_draws_are_paid_once_and_there_the_pity_box_wins()
    {
        Player.ruby = 90;

        // Only the alternative price is charged, and once: the 90 rubies are gone, though the
        // player has no gold for the other price.
        var answer = OfflineLogic.Buy10ShopItem(
            PityChest(),
            new ShopSaleStatus
            {
                price = 10,
                price_unit = "gold",
                alt_price = 90,
                alt_price_unit = "ruby",
            },
            false,
            2
        );

        // With a bonus of 2, first and pity boxes alternate, five of each. On the sixth draw pity
        // and alt are both due, and pity wins.
        Assert.Equal((5 * 100 + 5 * 10_000, 0), (answer.data?.gold, Player.ruby));
        // The tenth draw was a pity box, which set the item's count back to 0. The alt count
        // started again at the sixth draw even though its box was not opened, so it stands at 4.
        Assert.Equal((0, 4), (DBHelper.GetShopBuy("item"), DBHelper.GetShopBuy("alt_item")));
        Assert.Equal("10_item", game.Sql("select item_code from DBPlayerShopItem"));
    }

    /// <summary>
    /// A free Ruby item counts as a free use and an available ad for Gold as a watch. For a Chest
    /// the ad starts a cooldown instead, and a free Chest is not counted at all.
    /// </summary>
    [Theory]
    [InlineData("Ruby", false, false, 1, 0, false)]
    [InlineData("Gold", true, true, 0, 1, false)]
    [InlineData("Gold", true, false, 0, 0, false)]
    [InlineData("Chest", true, true, 0, 0, true)]
    [InlineData("Chest", false, true, 0, 0, false)]
    public void Free_uses_and_ads_are_counted_by_category(
        string category,
        bool ad,
        bool adsAvailable,
        int free,
        int watched,
        bool cools
    )
    {
        var status = new ShopSaleStatus
        {
            price = 5,
            price_unit = ad ? "ruby" : "free",
            ads_available = adsAvailable,
        };

        Assert.Equal(1, OfflineLogic.BuyShopItem(Item("plain", category), status, ad).success);

        Assert.Equal(
            (free, watched, cools),
            (
                DBHelper.GetShopItemFree("item"),
                DBHelper.GetShopItemWatch("item"),
                Player.data.chest_time.ContainsKey("item")
            )
        );
        // The ad cases carry a price of 5 rubies that the player does not have, so this shows that
        // an ad purchase is not charged.
        Assert.Equal(0, Player.ruby);
    }

    [Fact]
    public void A_daily_item_gives_the_bundle_that_was_drawn_for_today()
    {
        Player.gold = 70;
        // The stored bundle differs from what the box "plain" would give. Had the box been opened,
        // there would be 1 gold left and no tokens.
        Player.data.SaveShopDailyItem("item", new ShopDailyItem { reward_data = new OfferData { skip_ads_token = 2 } });

        OfflineLogic.BuyShopDailyItem(Item("plain", "Daily"), new ShopDailyStatus { price = 70, price_unit = "gold" });
        game.Restart(crash: true);

        Assert.Equal(
            (0, 2, 1),
            (Player.gold, Player.data.skip_ads_token, Player.data.GetShopDailyItem("item")?.buy_count)
        );
    }

    [Fact]
    public void Spending_is_reported_in_the_callers_map_and_is_not_clamped()
    {
        Player.gold = 40;
        Dictionary<string, string> report = new() { ["location"] = "old", ["item_id"] = "cup" };

        // DecreaseGold does not check the balance, so 40 less 100 gives -60. Whoever calls it has
        // to check the price first.
        DBHelper.DecreaseGold(Player, 100, "stand", report);

        Assert.Equal((-60, 100), (Player.gold, Player.data.gold_spent));
        // Location keeps its first place but gets the new value, because overwriting a key does
        // not move it in the dictionary. The caller's own item_id is left alone.
        Assert.Equal(
            "location=stand item_id=cup asset_type=gold change_type=decrease change_value=100 change_after=-60 change_before=40",
            string.Join(' ', report.Select(entry => $"{entry.Key}={entry.Value}"))
        );
    }

    /// <summary>
    /// The name_code is fixed because the tests look up counts, cooldowns and daily bundles under
    /// "item".
    /// </summary>
    private static DBShopItem Item(string box, string category) =>
        new()
        {
            name_code = "item",
            category = category,
            box = box,
        };

    private static ShopSaleStatus Price(float price, string unit) => new() { price = price, price_unit = unit };

    /// <summary>
    /// The two counts differ so that either box can fall due alone, yet with a doubled bonus both
    /// meet on the sixth draw. The alt count is kept under "alt_item".
    /// </summary>
    private static DBShopItem PityChest()
    {
        var chest = Item("plain", "Chest");
        chest.data = new ShopItemData
        {
            first_box = "first",
            pity_count = 4,
            pity_box = "pity",
            alt_pity_count = 6,
            alt_pity_box = "alt",
        };
        return chest;
    }
}
