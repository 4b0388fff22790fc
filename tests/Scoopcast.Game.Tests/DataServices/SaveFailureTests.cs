/*
 * Plays a game whose data folder lies on a SmallDisk and makes its saves fail by filling the disk,
 * locking the folder or having the database refuse inserts. One test plays a whole live on a full
 * disk; the other breaks saving in one way, saves one store, repairs it and saves the other store.
 * Both end in a crash restart, so the values compared come from the disk and not from memory. The
 * disk is declared before the game, so the game is disposed of first and the unmount comes last.
 */
namespace Scoopcast.Game.Tests;

/// <summary>Saving on a disk that is full or locked: the player is told, and nothing they earned meanwhile is lost.</summary>
public sealed class SaveFailureTests
{
    /// <summary>
    /// Goes into both stores, as the gold of the game data and as the preference seen_gold, so one
    /// number checks both.
    /// </summary>
    private const int Gold = 1234;

    private const string FullDisk =
        "Your progress can't be saved: the disk is full. Free up some space and it will be saved again.";

    [RootFact]
    public void A_live_on_a_full_disk_is_told_once_leaves_the_files_as_they_were_and_is_saved_whole_once_there_is_room()
    {
        using var disk = new SmallDisk();
        using var game = GameDriver.Launch(new() { DataFolder = disk.Folder });
        game.StartToHome();
        int told = 0;
        // Counts the beginnings of trouble, not the failed saves: a whole live on the full disk
        // leaves it at 1.
        SaveProblems.Began += _ => told++;
        var (saves, goldBefore) = (disk.SavedFiles(), DBHelper.GameData.gold);

        disk.Fill();
        game.GoLive();
        game.Until(() => game.Sees(FullDisk), seconds: 1);
        game.TakeOrder();
        game.MakeIt();
        game.EatIt();
        game.ClaimResult();
        game.SettleAtHome();
        game.Minimise(TimeSpan.FromMinutes(1));
        long gold = DBHelper.GameData.gold;

        Assert.Equal((1, true), (told, gold > goldBefore));
        Assert.Equal(saves, disk.SavedFiles());
        Assert.Empty(disk.Drafts());

        // Room, a forced save and a step end the first trouble, so the disk filled again counts as
        // a new one and told becomes 2.
        disk.Free();
        DBHelper.SaveGameData(DBHelper.GameData, true);
        game.Step();
        disk.Fill();
        DBHelper.SaveGameData(DBHelper.GameData, true);
        game.Step();
        Assert.Equal(2, told);

        disk.Free();
        DBHelper.SaveGameData(DBHelper.GameData, true);
        game.Step();
        game.Restart(crash: true);

        // The making's hint flags were set on the full disk, and only the catching up can have written them.
        Assert.Equal((gold, 1), (DBHelper.GameData.gold, Preferences.GetInt("FIRST_HAND_TUT_PLAY")));
    }

    [RootTheory]
    [InlineData("full", "game data", "the disk is full")]
    [InlineData("full", "preferences", "the disk is full")]
    [InlineData("locked", "game data", "the game isn't allowed to write to its data folder")]
    [InlineData("locked", "preferences", "the game isn't allowed to write to its data folder")]
    [InlineData("refused", "game data", "Your progress can't be saved right now.")]
    public void The_notice_says_why_when_the_system_does_and_a_save_of_the_other_store_catches_up(
        string failure,
        string store,
        string notice
    )
    {
        using var disk = new SmallDisk();
        using var game = Saves.NewPlayer(new() { DataFolder = disk.Folder });
        Break(game, disk, failure, broken: true);

        Save(store);
        game.Step();

        Assert.Contains(game.Texts, text => text.Contains(notice) && text.StartsWith("Your progress can't be saved"));
        Assert.Empty(disk.Drafts());
        Break(game, disk, failure, broken: false);
        // The store that failed is not saved again here. Saving the other one has to bring both to
        // the disk, which the restart then proves.
        Save(store == "game data" ? "preferences" : "game data");
        game.Step();
        game.Restart(crash: true);
        Assert.Equal((Gold, Gold), (DBHelper.GameData.gold, GamePlayerPrefs.GetInt("seen_gold")));
    }

    private static void Save(string store)
    {
        if (store == "game data")
        {
            DBHelper.GameData.gold = Gold;
            DBHelper.SaveGameData(DBHelper.GameData, true);
        }
        else
            GamePlayerPrefs.SetInt("seen_gold", Gold);
    }

    private static void Break(GameDriver game, SmallDisk disk, string failure, bool broken)
    {
        switch (failure)
        {
            case "full" when broken:
                disk.Fill();
                break;
            case "full":
                disk.Free();
                break;
            case "locked":
                disk.Lock(broken);
                break;
            // The trigger sits on DBGameData alone, so this failure can only be tried with the
            // game data.
            case "refused" when broken:
                game.FailInserts("DBGameData");
                break;
            // The name fail is the one FailInserts gives its trigger.
            case "refused":
                game.Sql("drop trigger fail");
                break;
        }
    }
}
