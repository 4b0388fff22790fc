/*
 * Checks how player data is created, saved and read back, comparing the game's own answers with
 * what a separate connection or the sqlite3 shell finds in the database file. Most tests start
 * from Saves.NewPlayer, change something and restart with a crash, so that only what reached the
 * files can be found afterwards. Tests that need a failing save use the trigger from FailInserts,
 * which has to be dropped before DBGameData takes inserts again.
 */
using System.Globalization;

namespace Scoopcast.Game.Tests;

public class SavedGameTests
{
    /// <summary>
    /// Half past midnight at three hours behind UTC is 03:30Z on the same date, which is the value
    /// the chest_time row expects.
    /// </summary>
    private static readonly DriverOptions JustPastMidnight = new()
    {
        Date = new DateTimeOffset(2027, 3, 10, 0, 30, 0, TimeSpan.FromHours(-3)),
    };

    [Fact]
    public void A_new_player_replaces_all_player_data_and_survives_a_crash()
    {
        using var game = Saves.NewPlayer();
        string first = DBHelper.GetPlayerId();
        // Gives the earlier player a task and an item, so that the count of 0 below shows they
        // were cleared and not merely never there.
        TaskCreator.AddTaskUpdateGameData();
        DBHelper.AddNewItem(new DBPlayerShopItem { uid = "bought" });

        OfflineMgr.InitData("");
        game.Restart(crash: true);

        string id = DBHelper.GetPlayerToken();
        Assert.Matches("^[0-9a-f-]{36}$", id);
        Assert.NotEqual(first, id);
        Assert.Equal(id, Preferences.GetString("game_token"));
        Assert.Equal($"{id}|Player|Player|android", game.Shell("select uid, username, game_id, os_type from DBPlayer"));
        Assert.Equal(
            $"{id}|0|1|1",
            game.Shell("select playerUid, gold, level, db_data ->> 'login_day_count' from DBGameData")
        );
        Assert.Equal(
            "0",
            game.Shell("select (select count(*) from DBUpdateTask) + (select count(*) from DBPlayerShopItem)")
        );
        Assert.Equal((id, id), (DBHelper.GetPlayer()?.uid, DBHelper.GameData.playerUid));
    }

    [Fact]
    public void A_new_player_under_an_id_that_holds_a_bar_is_the_current_player_under_all_of_it()
    {
        using var game = Saves.NewPlayer();

        // The bar also joins columns in the output of Sql and Shell. The id must come back whole
        // from all four places; a reader that split it at the bar would return only seven.
        OfflineMgr.InitData("seven|a");
        game.Restart(crash: true);

        Assert.Equal(
            ("seven|a", "seven|a", "seven|a", "seven|a"),
            (DBHelper.GetPlayerId(), DBHelper.GetPlayerToken(), DBHelper.GetPlayer()?.uid, DBHelper.GameData.playerUid)
        );
    }

    [Fact]
    public void A_new_player_whose_rows_fail_leaves_the_earlier_player_and_token()
    {
        using var game = Saves.NewPlayer();
        var (rows, token) = (game.Dump(), DBHelper.GetPlayerToken());
        // Only DBGameData refuses inserts, so whatever InitData does to the other player tables
        // must be undone for the dump to match, and the token must not change before the rows are
        // in.
        game.FailInserts("DBGameData");

        Assert.ThrowsAny<Exception>(() => OfflineMgr.InitData(""));

        Assert.Equal(
            (rows, token, token),
            (game.Dump(), Preferences.GetString("game_token"), DBHelper.GameData.playerUid)
        );
    }

    /// <summary>
    /// Each row names what is lost and what must be left. Losing DBGameData resets the gold to 0
    /// but keeps Mia, losing DBPlayer does the reverse, and losing the preferences changes neither,
    /// as the id is found again.
    /// </summary>
    [Theory]
    [InlineData("nothing", 500, "Mia")]
    [InlineData("DBPlayer", 500, "Player")]
    [InlineData("DBGameData", 0, "Mia")]
    [InlineData("prefs.json", 500, "Mia")]
    [InlineData("prefs.json*", 500, "Mia")]
    public void Only_what_is_missing_is_created(string lost, int gold, string name)
    {
        using var game = Saves.NewPlayer();
        string id = DBHelper.GetPlayerId();
        game.Sql("update DBGameData set gold = 500");
        game.Sql("update DBPlayer set username = 'Mia'");

        game.Restart(
            crash: true,
            () =>
            {
                // The name serves as a table and as a file pattern. DBPlayer empties a table and
                // prefs.json deletes one file, while prefs.json* also takes the files whose names
                // go on after it.
                if (lost.StartsWith("DB"))
                    game.Sql($"delete from {lost}");
                Array.ForEach(Directory.GetFiles(game.DataFolder, lost), File.Delete);
            }
        );
        OfflineMgr.CreateMissingData();
        game.Restart(crash: true);

        Assert.Equal(
            (id, gold, name),
            (DBHelper.GetPlayerToken(), DBHelper.GameData.gold, DBHelper.GetPlayer()?.username)
        );
    }

    [Fact]
    public void An_unforced_save_writes_only_another_object_with_other_gold()
    {
        using var game = Saves.NewPlayer();
        var shared = DBHelper.GameData;
        shared.gold = 10;

        // This is the very object the game holds, so an unforced save sees no other gold and the
        // file keeps 0 while memory has 10. A null is passed over even when forced.
        DBHelper.SaveGameData(shared, false);
        DBHelper.SaveGameData(null, true);
        Assert.Equal("0", game.Sql("select gold from DBGameData"));
        Assert.Same(shared, DBHelper.GetGameData());

        var other = new DBGameData
        {
            uid = shared.uid,
            playerUid = shared.playerUid,
            gold = 20,
        };
        // Another object with 20 against 10 is written without force, and it becomes the one the
        // game holds from then on.
        DBHelper.SaveGameData(other, false);
        Assert.Equal("20", game.Sql("select gold from DBGameData"));
        Assert.Same(other, DBHelper.GetGameData());

        // The rows are looked up by this id, so under one that no row has both lookups give null
        // instead of the earlier player.
        GamePlayerPrefs.SetString(GamePlayerPrefs.PREF_GAME_PLAYER_ID, "stranger");
        Assert.Null(DBHelper.GetGameData());
        Assert.Null(DBHelper.GetPlayer());
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_the_next_one_catches_up()
    {
        using var game = Saves.NewPlayer();
        game.FailInserts("DBGameData");

        // The failed write is logged and not thrown. The value stays in memory, so the next save
        // can write it once the trigger is gone.
        UserData.SetDataInt("remove_ads", 1);
        Assert.True(game.LoggedError("Could not write DBGameData"));
        game.Sql("drop trigger fail");
        DBHelper.PersitGameData();
        game.Restart(crash: true);

        Assert.True(UserData.CheckRemoveAds());
    }

    [Theory]
    [InlineData("last_login", "\"2027-03-09T00:00:00-03:00\"")]
    [InlineData("init_time", "\"0001-01-01T00:00:00\"")]
    [InlineData("chest_time", "{\"utc\":\"2027-03-10T03:30:00Z\"}")]
    [InlineData("daily_quest", "{\"eat\":{\"Item1\":2,\"Item2\":true}}")]
    [InlineData("usd_spent", "1.5")]
    [InlineData("user_property", "null")]
    [InlineData("limited_offer_data", "{\"trigger_limited_offer\":{}}")]
    public void The_properties_are_stored_as_JSON_whatever_the_culture(string key, string json)
    {
        // This culture writes a decimal comma, so a number formatted by it would come out as 1,5
        // and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("pt-BR");
        using var game = Saves.NewPlayer(JustPastMidnight);
        var player = DBHelper.GameData.data;
        player.chest_time["utc"] = WallClock.UtcNow;
        // A value tuple is stored by its field names, hence Item1 and Item2 in the expected text.
        player.daily_quest["eat"] = (2, true);
        player.usd_spent = 1.5f;
        DBHelper.PersitGameData();
        string written = GameJson.Serialize(DBHelper.GameData);

        game.Restart(crash: true);

        Assert.Equal(json, game.Sql($"select db_data -> '{key}' from DBGameData"));
        Assert.Equal(written, GameJson.Serialize(DBHelper.GameData));
        Assert.DoesNotContain("db_", written);
    }

    /// <summary>
    /// The column text goes into the statement as it stands: the first row is SQL's null, the
    /// second a quoted JSON string. From that one login_day_count is taken as 4, the two null
    /// properties keep 3 and an empty collection, and the unknown one is passed over.
    /// </summary>
    [Theory]
    [InlineData("null", 1)]
    [InlineData("""'{"login_day_count": 4, "shop_buy": null, "bp_ad_skip": null, "unheard_of": [1]}'""", 4)]
    public void Properties_that_are_absent_or_null_keep_their_defaults(string column, int loginDays)
    {
        using var game = Saves.NewPlayer();

        game.Restart(crash: true, () => game.Sql($"update DBGameData set db_data = {column}"));

        var player = DBHelper.GameData.data;
        Assert.Equal((loginDays, 3, 0), (player.login_day_count, player.bp_ad_skip, player.shop_buy.Count));
    }

    /// <summary>
    /// TryDeserialize must answer false and not throw, whether the text is empty, cut short, of the
    /// wrong type, or holds half a surrogate pair or a date that is none.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"requestPath": "\ud800"}""")]
    [InlineData("""{"success": 1, "data": {"gold": """)]
    [InlineData("""{"success": "yes"}""")]
    [InlineData("""{"success": 1, "data": {"game_data": {"createdAt": "soon"}}}""")]
    public void An_answer_that_is_cut_or_of_another_shape_is_not_read(string json)
    {
        using var game = GameDriver.Bare();

        Assert.False(GameJson.TryDeserialize(json, out BaseRewardResponse? _));
    }

    /// <summary>
    /// The two readers differ only for text that is no number: for letters UserData gives 0 and
    /// DBHelper the fallback of 5. Keep that difference when changing either.
    /// </summary>
    [Theory]
    [InlineData("", 5, 5)]
    [InlineData("letters", 0, 5)]
    [InlineData("-12", -12, -12)]
    public void A_stored_value_that_is_no_number_reads_as_zero_through_UserData_only(
        string stored,
        int userData,
        int helper
    )
    {
        using var game = Saves.NewPlayer();

        UserData.SetDataString("key", stored);

        Assert.Equal((userData, helper), (UserData.GetDataInt("key", 5), DBHelper.GetUserPropertyInt("key", 5)));
    }
}
