/*
 * Follows the SQLite save file through its first copy, added columns, damage, locking and failed
 * writes. Tests change the file behind the game's back, with SQL or raw bytes, often in the action
 * passed to Restart so that it happens between two runs. They then compare what DBHelper and
 * DBService report with what SQL finds in the file. Three neighbours of the database path matter:
 * ".tmp" for the first copy, ".bak" for the last good copy and ".damaged" for a file set aside.
 */
using System.Text;
using SQLite;

namespace Scoopcast.Game.Tests;

public class DatabaseFileTests
{
    [Theory]
    [InlineData(
        "DBGameData",
        "uid varchar key, exp float, gold integer, ruby integer, follower integer, level integer, playerUid varchar, db_data varchar, db_stamina varchar, createdAt bigint, updatedAt bigint"
    )]
    [InlineData("DBConfigVersion", "id integer, name varchar key, version integer, config_set_name varchar")]
    [InlineData(
        "DBErrorCode",
        "id integer key, error_code integer, msg varchar, version integer, msg_vn varchar, db_data varchar"
    )]
    [InlineData(
        "DBBattlePassSeason",
        "id integer key, version integer, season integer, show integer, name_code varchar, start_date bigint, end_date bigint, db_data varchar"
    )]
    public void The_first_run_copies_the_packaged_file_with_its_tables(string table, string columns)
    {
        using var game = Saves.NewPlayer();

        Assert.Equal("14", game.Sql("select count(*) from sqlite_schema where type = 'table' and name like 'DB%'"));
        Assert.Equal(
            columns,
            game.Sql(
                $"select group_concat(name || ' ' || lower(type) || iif(pk, ' key', ''), ', ') from pragma_table_info('{table}')"
            )
        );
        Assert.NotNull(DBHelper.GetGameConfigByName("bp_pass_price"));
    }

    [Fact]
    public void A_first_run_copy_that_fails_leaves_no_file_and_is_tried_again()
    {
        using var game = GameDriver.Bare();
        // A folder at the temporary path makes the copy fail before the real file exists.
        var obstacle = Directory.CreateDirectory(game.DatabasePath() + ".tmp");

        Assert.Throws<UnauthorizedAccessException>(DBService.getInstance);
        Assert.False(File.Exists(game.DatabasePath()));

        obstacle.Delete();
        // The failed call must not leave a half-made instance behind: the next one copies again
        // and finds nothing to set aside.
        Assert.NotEmpty(DBService.getInstance().GetList<DBGameConfig>());
        Assert.Null(DBService.getInstance().SetAsidePath);
    }

    [Fact]
    public void A_column_that_an_older_file_lacks_is_added_and_its_rows_stay()
    {
        using var game = Saves.NewPlayer();
        DBHelper.GameData.gold = 70;
        DBHelper.PersitGameData();

        // Takes the column away between the runs, as if the file came from before it existed.
        game.Restart(crash: true, () => game.Sql("alter table DBGameData drop column follower"));

        Assert.Equal((70, 0), (DBHelper.GameData.gold, DBHelper.GameData.follower));
        // The added column is null in the old row, which Sql shows as empty text and the object
        // reads as 0.
        Assert.Equal("", game.Sql("select follower from DBGameData"));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("broken JSON")]
    public void A_file_that_cannot_be_read_is_set_aside_untouched(string damage)
    {
        using var game = Saves.NewPlayer();
        byte[] damaged = [];

        game.Restart(
            crash: true,
            () =>
            {
                // Cuts the stored JSON through SQL, so the file remains a valid database and only
                // the row's content is broken. The other cases damage the bytes of the file
                // itself.
                if (damage == "broken JSON")
                    game.Sql("update DBGameData set db_data = substr(db_data, 1, 200)");
                byte[] bytes = File.ReadAllBytes(game.DatabasePath());
                damaged = damage switch
                {
                    "not a database" => Encoding.UTF8.GetBytes(new string('x', 5000)),
                    "cut short" => bytes[..(bytes.Length / 2)],
                    "emptied" => [],
                    _ => bytes,
                };
                File.WriteAllBytes(game.DatabasePath(), damaged);
            }
        );
        // Opens a fresh database and then adds a new player, whose level 1 is checked below.
        DBService.getInstance().Init();
        OfflineMgr.CreateMissingData();

        // Compares byte for byte, so the damaged file must be kept without any repair or
        // rewriting.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.IsType<string>(DBService.getInstance().SetAsidePath)));
        Assert.Equal("1", game.Sql("select level from DBGameData"));
        game.Restart();
        // The new file is sound, so the next start has nothing to set aside.
        Assert.Null(DBService.getInstance().SetAsidePath);
    }

    [Theory]
    [InlineData(false, 70)]
    [InlineData(true, 0)]
    public void The_last_good_copy_stands_in_unless_it_is_damaged_too(bool copyIsDamaged, int gold)
    {
        using var game = Saves.NewPlayer();
        DBHelper.GameData.gold = 70;
        DBHelper.PersitGameData();
        DBService.KeepGoodCopy();

        // Damage that comes during play must not reach the copy.
        game.Sql("update DBGameData set db_data = substr(db_data, 1, 200)");
        // The row is broken by now, so this call must keep the earlier copy; replacing it would
        // lose the 70 gold.
        DBService.KeepGoodCopy();
        if (copyIsDamaged)
            File.WriteAllText(game.DatabasePath() + ".bak", "Only some words.");
        game.Restart(crash: true);

        // A good copy brings back the 70 gold. When the copy is damaged too, a new player starts
        // with 0 and nothing counts as restored, yet the damaged database is still set aside.
        Assert.Equal(gold, OfflineMgr.CreateMissingData().gold);
        Assert.Equal(!copyIsDamaged, DBService.getInstance().WasRestored);
        Assert.Equal(game.DatabasePath() + ".damaged", DBService.getInstance().SetAsidePath);
    }

    [Fact]
    public void A_locked_file_is_taken_neither_for_empty_nor_for_damaged()
    {
        using var game = Saves.NewPlayer();
        var database = DBService.getInstance();
        // Without waiting, a locked read fails at once instead of holding up the test.
        database.GetConnection().BusyTimeout = TimeSpan.Zero;
        string before = game.Dump();

        using (var other = new SQLiteConnection(game.DatabasePath()))
        {
            other.Execute("begin exclusive");
            // The lock must surface as an error. An empty list would look like a new player, and
            // setting the file aside would lose a good save.
            Assert.Throws<SQLiteException>(database.GetList<DBGameData>);
            Assert.Throws<SQLiteException>(() => database.Init());
        }
        // The other connection is closed and its lock gone, so the same instance must now open
        // with all rows as before.
        database.Init();

        Assert.Equal((before, null), (game.Dump(), database.SetAsidePath));
    }

    [Fact]
    public void A_replacement_that_fails_half_way_leaves_the_earlier_rows()
    {
        using var game = Saves.NewPlayer();
        Saves.Table(new DBGameConfig { name = "kept", value = "1" });
        // Both rows have key 5, so the second insert fails after the replacement has begun, and
        // only a rollback keeps the old row.
        DBGameConfig[] sharingAKey = [new() { id = 5, name = "a" }, new() { id = 5, name = "b" }];

        Assert.ThrowsAny<Exception>(() => DBHelper.SaveConfigs(sharingAKey));
        // Unlike SaveConfigs this call does not throw: the failure goes to the error log, which is
        // checked at the end.
        DBService.getInstance().ReplaceItems(sharingAKey);
        game.FailInserts("DBPlayer");
        Assert.ThrowsAny<Exception>(() => DBHelper.SavePlayer(new DBPlayer { uid = "other" }));

        Assert.Equal("kept", game.Sql("select name from DBGameConfig"));
        Assert.Equal(1, DBHelper.GetConfigInt("kept", 0));
        // The player row must outlast a failed insert too, or the save would lose its owner.
        Assert.Equal(DBHelper.GetPlayerId(), game.Sql("select uid from DBPlayer"));
        Assert.True(game.LoggedError("Could not write DBGameConfig"));
    }

    [Fact]
    public void No_list_leaves_a_table_alone_and_an_empty_one_empties_it()
    {
        using var game = Saves.NewPlayer();
        var database = DBService.getInstance();

        // Null means that there is nothing to save, so the rows stay; an empty list of versions is
        // also ignored.
        DBHelper.SaveConfigs<DBGameConfig>(null);
        database.SaveConfigVersions([]);
        Assert.NotEmpty(DBHelper.GetList<DBGameConfig>());
        Assert.NotNull(database.GetConfigVersion("common"));

        // Here an empty list is a real replacement and clears the table, and ReplaceItems does the
        // same even for null.
        DBHelper.SaveConfigs<DBGameConfig>([]);
        database.ReplaceItems<DBConfigVersion>(null);
        Assert.Empty(DBHelper.GetList<DBGameConfig>());
        // With no version rows left, the name is the text "null" and not a null reference.
        Assert.Equal("null", DBHelper.GetConfigSetName());
    }
}
