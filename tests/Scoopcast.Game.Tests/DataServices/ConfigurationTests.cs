/*
 * Checks what DBHelper makes of configuration rows: parsed numbers, chest cooldowns, level
 * experience, skip prices, table versions and shop counters. Most tests put rows in with
 * Saves.Table and read them back through the helper's getters, with emphasis on text that does not
 * parse, missing keys and unreadable tables. A bare game is enough for reading packaged or
 * replaced rows, while tests on a player's progress start from Saves.NewPlayer.
 */
using System.Globalization;

namespace Scoopcast.Game.Tests;

public class ConfigurationTests
{
    [Theory]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("7.5", -1, 7.5)]
    [InlineData("1,000", -1, 1000)]
    [InlineData("", -1, -1)]
    [InlineData(null, -1, -1)]
    public void A_tunable_that_does_not_parse_gives_the_default(string? text, int whole, float number)
    {
        // In this culture the comma marks decimals and the dot groups digits, so parsing by the
        // current culture would read 7.5 as 75 and 1,000 as 1.
        CultureInfo.CurrentCulture = new CultureInfo("pt-BR");
        using var game = GameDriver.Bare();
        Saves.Table(new DBGameConfig { name = "key", value = text });

        Assert.Equal((whole, number), (DBHelper.GetConfigInt("key", -1), DBHelper.GetConfigFloat("key", -1)));
        // The default stands in only for a missing row. This getter hands a null value on as it
        // is, while GetConfigString turns it into empty text; the key is case-sensitive.
        Assert.Equal((true, text), DBHelper.GetGameConfigString("key", "default"));
        Assert.Equal(
            (text ?? "", "default"),
            (DBHelper.GetConfigString("key", "default"), DBHelper.GetConfigString("Key", "default"))
        );
    }

    /// <summary>
    /// Chapter 3 is asked for, so chap_2 never counts. The general value may be a number or a text,
    /// and without either, or with JSON that is no object, the share is 0.
    /// </summary>
    [Theory]
    [InlineData("""{"chap_3": 0.25, "max_cooldown": 0.5}""", 0.25)]
    [InlineData("""{"chap_2": 0.25, "max_cooldown": "0.5"}""", 0.5)]
    [InlineData("""{"chap_2": 0.25}""", 0)]
    [InlineData("[0.25]", 0)]
    [InlineData("{", 0)]
    public void A_chapter_has_its_own_chest_cooldown_or_the_general_one(string json, float share)
    {
        using var game = GameDriver.Bare();
        Saves.Table(new DBGameConfig { name = "chest_ads_cooldown", value = json });

        Assert.Equal(share, DBHelper.GetChestAdsCooldownByPercent(3));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    public void A_chests_cooldown_starts_at_the_first_look_unless_the_first_is_free(int freeFirst, int daysAgo)
    {
        using var game = Saves.NewPlayer(new() { Remote = { ["chest_free_first"] = freeFirst } });
        // Must finish before the chest is looked at, so that the remote value is there.
        game.Finish(MyFirebase.getInstance().InitAsync());
        // With a free first chest the start lies ten days back instead of at the present moment.
        var expected = WallClock.Now.AddDays(-daysAgo);

        Assert.Equal(expected, DBHelper.GetChestTime("chest"));
        game.Clock.Advance(TimeSpan.FromHours(1));
        // An hour later the answer is the same, so the first look stored the time rather than
        // working it out anew.
        Assert.Equal(expected, DBHelper.GetChestTime("chest"));
    }

    [Fact]
    public void The_packaged_level_rows_are_those_that_the_game_levels_up_by()
    {
        using var game = GameDriver.Bare();

        Assert.NotEmpty(DBHelper.GetListPlayerLevel());
        // Levels 0 to 99 must agree between the table and the game's own rule, or the two would
        // level up at different points.
        Assert.All(
            Enumerable.Range(0, 100),
            level => Assert.Equal(GameDataManager.GetPlayerLevelConfigExp(level), DBHelper.GetXPLevel(level))
        );
    }

    [Fact]
    public void The_last_skip_price_holds_for_every_later_skip()
    {
        using var game = GameDriver.Bare();
        Saves.Table(new DBGameConfig { name = "bp_pass_price", value = "50,many,150" });

        // The text "many" counts as 0, and index 3 lies past the end, so it takes the last price.
        Assert.Equal([50, 0, 150, 150], Enumerable.Range(0, 4).Select(DBHelper.GetPriceBPByPass));
    }

    [Fact]
    public void A_row_saved_before_its_table_was_read_does_not_hide_the_others()
    {
        using var game = GameDriver.Bare();

        DBHelper.AddNewItem(new DBConfigVersion("common", 7) { id = 1 });

        // The 0 comes from the packaged shop_item row; a hidden row would have given the default
        // of -1.
        Assert.Equal((7, 0), (DBHelper.GetVersionInt("common", -1), DBHelper.GetVersionInt("shop_item", -1)));
    }

    [Fact]
    public void A_table_that_cannot_be_read_is_empty()
    {
        using var game = Saves.NewPlayer();
        game.Sql("drop table DBAchievement");

        Assert.Empty(DBHelper.GetListAchievementByType("PassDaily"));
        Assert.True(game.LoggedError("no such table"));
    }

    [Fact]
    public void The_daily_resets_clear_only_the_counters_of_packs_that_offer_them()
    {
        using var game = Saves.NewPlayer();
        DBShopItem[] items =
        [
            Pack("Gold", "ad"),
            Pack("Ruby", "free"),
            Pack("Ruby", "daily_free"),
            Pack("Chest", "daily_free"),
        ];
        Saves.Table(items);
        foreach (var item in items)
        {
            DBHelper.SetShopItemWatch(item.name_code, 1);
            DBHelper.SetShopItemFree(item.name_code, 1);
        }

        // Of the four packs, this clears Gold with "ad" and Ruby with "daily_free". The free reset
        // below clears both Ruby packs. The Chest pack keeps both counters although its unit is
        // "daily_free".
        DBHelper.ResetShopItemWatch();
        DBHelper.ResetShopItemFree();
        // After a crash only what reached the file is left, so the resets must have been written.
        game.Restart(crash: true);

        Assert.Equal([0, 1, 0, 1], items.Select(item => DBHelper.GetShopBuy("ads_" + item.name_code)));
        Assert.Equal([1, 0, 0, 1], items.Select(item => DBHelper.GetShopBuy("free_" + item.name_code)));

        static DBShopItem Pack(string category, string unit) =>
            new()
            {
                name_code = category + unit,
                category = category,
                data = new() { alt_price_unit = unit },
            };
    }
}
