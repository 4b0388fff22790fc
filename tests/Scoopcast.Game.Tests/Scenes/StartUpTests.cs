/*
 * Follows the start of the game from the splash scene to home under slow frames, repeated
 * launches, missing or damaged data, and app-open ads. Tests that need earlier state play to home
 * once, change it, and use Restart, whose whileClosed callback edits the database while no game
 * has it open. Remote values and simulated settings are given to Launch, because the splash
 * already acts on them.
 */
using SQLite;

namespace Scoopcast.Game.Tests;

/// <summary>From launch to home, on good and on damaged folders.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void AMachineThatTakesSecondsForAFrameStillReachesHome()
    {
        using var game = GameDriver.Launch();
        // Each tick claims two seconds, far longer than a normal frame, and twelve of them must be
        // enough to load and to remove the splash.
        for (int frame = 0; frame < 12; frame++)
            game.App.Tick(2);
        Assert.True(GameScene.IsHome && game.Find<SplashView>() is null);
        Assert.Null(game.Find<PopupMessage>());
    }

    [Fact]
    public void TheBackKeyReachesHomeOnlyOnceTheSplashHasGone()
    {
        using var game = GameDriver.Launch();
        game.WaitFor<GameScene>();
        // Assert.False also fails on null, so this requires a splash that is present and not yet
        // ready.
        Assert.False(game.Find<SplashView>()?.IsReady);
        game.PressKey(Key.Back);

        game.PassSplash();
        game.Wait(1);
        // The key pressed during the splash must be dropped, not kept for home; only the second
        // press asks.
        Assert.False(game.Sees("Do you want to exit?"));
        game.PressKey(Key.Back);
        game.Wait(1);
        Assert.True(game.Sees("Do you want to exit?"));
    }

    [Fact]
    public void TheSecondLaunchFindsTheSamePlayer()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        string id = DBHelper.GetPlayerId();
        Assert.True(GameDataManager.getInstance().m_IsFirstOpen);
        Assert.Equal((1, 0L), (DBHelper.GameData.level, DBHelper.GameData.gold));
        // The value is only set on the live object; the ordinary restart has to save it.
        DBHelper.GameData.gold = 75;

        game.Restart();
        game.StartToHome();

        Assert.Equal(id, Assert.Single(DBService.getInstance().GetPlayers()).uid);
        Assert.Equal(75, DBHelper.GameData.gold);
        Assert.Equal(2, GamePlayerPrefs.GetOpenGameCount());
        Assert.False(GameDataManager.getInstance().m_IsFirstOpen);
    }

    /// <summary>
    /// An emptied DBGameData loses its gold, but an emptied DBPlayer must not cost the player id or
    /// the gold. Null empties no table and clears the preferences instead, so the database alone
    /// has to be enough.
    /// </summary>
    [Theory]
    [InlineData(nameof(DBPlayer), 75)]
    [InlineData(nameof(DBGameData), 0)]
    [InlineData(null, 75)]
    public void WhatIsMissingIsMadeAndTheRestIsKept(string? emptiedTable, long gold)
    {
        using var game = GameDriver.Launch();
        game.StartToHome();
        string id = DBHelper.GetPlayerId();
        DBHelper.GameData.gold = 75;
        if (emptiedTable is null)
            Preferences.DeleteAll();

        game.Restart(whileClosed: () =>
        {
            using var database = new SQLiteConnection(DatabaseOf(game));
            if (emptiedTable is not null)
                database.Execute($"delete from {emptiedTable}");
        });
        game.StartToHome();

        Assert.Equal(id, DBHelper.GetPlayer()?.uid);
        Assert.Equal(gold, DBHelper.GameData.gold);
    }

    [Fact]
    public void ThePlayerIsToldOfASaveThatWasSetAside()
    {
        using var game = GameDriver.Launch();
        game.StartToHome();

        game.Restart(whileClosed: () =>
            File.WriteAllText(DatabaseOf(game), "This is not a database, only some words.")
        );
        game.StartToHome();

        // If no file was set aside, the name becomes "no file", which the message should not
        // contain, so the test fails on the assertion and not on a null.
        string aside = Path.GetFileName(DBService.getInstance().SetAsidePath) ?? "no file";
        Assert.Contains(game.Texts, text => text.Contains(aside) && text.Contains("last good copy"));
    }

    [Fact]
    public void AnyOtherFailureShowsAnErrorAndAWayToQuit()
    {
        using var game = GameDriver.Launch();
        // A folder where the database file belongs makes opening it fail in a way that is not
        // damage, so nothing can be set aside and restored. It is made before the first frame
        // runs.
        Directory.CreateDirectory(DatabaseOf(game));

        Assert.NotEmpty(game.TakeFaults(() => game.Wait(1)));
        game.Click("Quit");

        Assert.True(game.App.QuitRequested);
        // The failed start stays in the splash scene and does not go on to a home without data.
        Assert.Equal(MySceneManager.SCENE_SPLASH, Scenes.ActiveName);
    }

    /// <summary>
    /// The ad is switched off in the first row and begins only with the second session in the next.
    /// In the last it is wanted but never filled, so all ten tries are used.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(1, 1, 10)]
    public void AnAdThatNeverComesCostsTenTriesAtMost(int enabled, int fromSession, int tries)
    {
        using var game = GameDriver.Launch(
            new DriverOptions
            {
                Settings = { ["simulate_no_ad_fill"] = true },
                Remote = { ["enable_ad_app_open"] = enabled, ["show_ad_app_open_session"] = fromSession },
            }
        );
        var view = game.WaitFor<SplashView>();
        var marks = new List<float>();
        // The handler reads the view's progress at the moment of each retry, so it can only be
        // attached once the splash exists.
        game.App.Journal.Written += entry =>
        {
            if (entry.Message.StartsWith("Retry Ad AppOpen: ", StringComparison.Ordinal))
                marks.Add(view.Progress);
        };

        game.WaitFor<GameScene>();

        Assert.Equal(tries, marks.Count);
        // Each try costs half a second: ten tries reach home after about 5 s, and none reach it
        // almost at once.
        Assert.Equal(tries * 0.5f, Time.Now, tolerance: 0.2f);
        // Progress never falls between tries, and from the sixth try on the bar is already full.
        Assert.Equal(marks.Order(), marks);
        Assert.All(marks.Skip(5), mark => Assert.Equal(1, mark));
    }

    [Fact]
    public void AnAdThatIsReadyShowsAndHomeIsThereWhenItCloses()
    {
        using var game = GameDriver.Launch(new DriverOptions { Remote = { ["enable_ad_app_open"] = 1 } });

        game.Until(game.IsShowingAd, seconds: 5);
        game.DismissAd();
        game.StartToHome();

        // Going live shows that home takes input after the ad, not merely that it is there.
        game.GoLive();
    }

    [Fact]
    public void RemoteAllowListsApplyFromTheStart()
    {
        using var game = GameDriver.Launch(
            new DriverOptions { Remote = { ["enable_event_tracking"] = "pk,btn_click" } }
        );
        game.StartToHome();

        Assert.Equal(["pk", "btn_click"], GameConfigManager.getInstance().ENABLE_EVENTS);
        // Only the event list was overridden, so the list of properties keeps its own entries.
        Assert.Contains("level", UserProperty.ENABLE_PROPERTIES);
    }

    [Fact]
    public void ALoadWithReportsRisesToOneAndSavesFirst()
    {
        using var game = GameDriver.Launch();
        var first = game.StartToHome();
        var reports = new List<float>();
        bool finished = false;
        DBHelper.GameData.gold = 75;

        MySceneManager.getInstance().LoadSceneAsync(MySceneManager.GAME_SCENE, reports.Add, () => finished = true);
        // No frame has run since the call, so the save must happen inside LoadSceneAsync itself,
        // before the load gets under way.
        Assert.Equal(75, DBService.getInstance().GetList<DBGameData>().Single().gold);
        game.Until(() => finished);

        Assert.Equal([0, 0.1f, 0.2f], reports[..3]);
        Assert.Equal(1, reports[^1]);
        // The game scene is loaded over itself, and still has to be a new instance.
        Assert.NotSame(first, GameScene.instance);
    }

    private static string DatabaseOf(GameDriver game) => Path.Combine(game.DataFolder, DBService.DB_FILE_NAME);
}
