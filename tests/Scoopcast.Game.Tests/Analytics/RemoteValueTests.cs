/*
 * Checks how remote values are looked up and converted, and how the service behind them starts.
 * Most tests write the values into a started service game and ask MyFirebase for them. The failed
 * start uses SlowService instead, whose answer the test holds back and sets itself. The last test
 * uses the same service game to check that progress is saved.
 */
using Scoopcast.Platform;

namespace Scoopcast.Game.Tests;

public class RemoteValueTests
{
    [Fact]
    public void AValueComesFromTheFileThenTheTableThenTheCallSite()
    {
        using var game = ServiceGame.Start(
            ("retry_ad_delay", 7),
            ("as_text", "12"),
            ("fraction", 1.5),
            ("flag", false),
            ("word", "maybe")
        );

        // The file's 7 wins over both other sources, and a number written as text is still read.
        // retry_ad_time is not in the file, so its 1 comes from the table of defaults. A key found
        // nowhere gives 99, and so does 1.5, which is not a whole number.
        Assert.Equal(7, MyFirebase.GetRemoteConfigInt("retry_ad_delay", 99));
        Assert.Equal(12, MyFirebase.GetRemoteConfigInt("as_text", 99));
        Assert.Equal(1, MyFirebase.GetRemoteConfigInt("retry_ad_time", 99));
        Assert.Equal(99, MyFirebase.GetRemoteConfigInt("absent", 99));
        Assert.Equal(99, MyFirebase.GetRemoteConfigInt("fraction", 99));

        Assert.Equal(1.5f, MyFirebase.GetRemoteConfigFloat("fraction", 9));
        Assert.Equal(0.3f, MyFirebase.GetRemoteConfigFloat("irs_rv_wait", 9));
        Assert.Equal(9, MyFirebase.GetRemoteConfigFloat("absent", 9));

        Assert.False(MyFirebase.GetRemoteConfigBool("flag", true));
        // "maybe" cannot be read as a bool, so the call site's true is returned.
        Assert.True(MyFirebase.GetRemoteConfigBool("word", true));
        Assert.True(MyFirebase.GetRemoteConfigBool("absent", true));

        Assert.Equal("", MyFirebase.GetRemoteConfigString("absent", "fallback"));
        // Of the two string getters, only this one hands back the fallback for a key that is found
        // nowhere.
        Assert.Equal("fallback", MyFirebase.GetRemoteConfigStringvalue("absent", "fallback"));
        Assert.Equal("e04c9d1b5f3a6c27", MyFirebase.GetRemoteConfigString("max_inter_id", ""));
    }

    /// <summary>
    /// Without a remote value the default list applies. The text is cut at the commas only, so "pt,
    /// en" keeps the space before en.
    /// </summary>
    [Theory]
    [InlineData(null, "en|pt")]
    [InlineData("", "en")]
    [InlineData("pt, en", "pt| en")]
    public void LanguagesAreSplitAsTheyStand(string? remote, string expected)
    {
        using var game = remote is null ? ServiceGame.Start() : ServiceGame.Start(("language_enable", remote));
        Assert.Equal(expected, string.Join('|', MyFirebase.GetEnableLanguages()));
    }

    /// <summary>
    /// Splitting "ana,,bo," leaves gaps in the middle and at the end; they must be dropped, or a
    /// player without a name could match one.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("ana,,bo,", "ana|bo")]
    public void NoEmptyNameBecomesATester(string remote, string expected)
    {
        using var game = ServiceGame.Start(("list_tester", remote));
        Assert.Equal(
            expected.Split('|', StringSplitOptions.RemoveEmptyEntries),
            GameConfigManager.getInstance().listTester
        );
    }

    [Fact]
    public void ATestersConfigSetBeatsTheRemoteOne()
    {
        using var game = ServiceGame.Start();
        Assert.Equal($"update_{BuildConfigs.Instance.CONFIG_VERSION}", MyFirebase.GetConfigSetName());
        // The name is looked up on each call, so the preference takes effect without a restart.
        GamePlayerPrefs.SetString("config_test", "mine");
        Assert.Equal("mine", MyFirebase.GetConfigSetName());
    }

    [Fact]
    public void AFailedStartSendsNothingAndCanBeTriedAgain()
    {
        var service = new SlowService();
        using var game = GameDriver.Bare(new() { Prepare = app => app.Provide<IRemoteValues>(service) });
        var firebase = MyFirebase.getInstance();

        // The start stays pending until Check is completed, which lets the test choose how and
        // when it fails.
        var failing = firebase.InitAsync();
        service.Check.SetException(new IOException("broken"));
        // Finish reports the failure as false; the exception does not escape from the start.
        Assert.False(game.Finish(failing));
        QLGameLog.LogEvent("pk");
        Assert.Empty(game.AnalyticsEvents());
        // SlowService throws whenever it is asked for a value, so the fallback shows that no such
        // exception reaches the caller.
        Assert.Equal("fallback", MyFirebase.GetRemoteConfigString("any", "fallback"));

        // A completed source cannot be used again, so the second attempt needs a new one before
        // InitAsync asks for it.
        service.Check = new();
        var (first, second) = (firebase.InitAsync(), firebase.InitAsync());
        service.Check.SetResult(DependencyStatus.Available);
        Assert.True(game.Finish(first) && game.Finish(second));
        // One check for the failed start and one shared by the two overlapping starts make 2.
        Assert.Equal(2, service.Checks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MinimisingOrClosingTheWindowSavesTheGame(bool minimises)
    {
        using var game = ServiceGame.Start();
        DBHelper.GameData.follower = 41;
        if (minimises)
            game.Minimise(TimeSpan.FromSeconds(1));
        // After minimising, the game is ended by a crash, so only the save made on minimising can
        // hold the 41. In the other case the ordinary close has to save it.
        game.Restart(crash: minimises);
        Assert.Equal(41, DBHelper.GameData.follower);
    }

    /// <summary>
    /// Stands in for the remote service: each check counts itself and waits on the current Check,
    /// while defaults and fetching succeed at once.
    /// </summary>
    private sealed class SlowService : IRemoteValues
    {
        public TaskCompletionSource<DependencyStatus> Check { get; set; } = new();
        public int Checks { get; private set; }

        public Task<DependencyStatus> CheckAndFixDependenciesAsync()
        {
            Checks++;
            return Check.Task;
        }

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        public Task FetchAndActivateAsync() => Task.CompletedTask;

        public string? Find(string key) => throw new InvalidOperationException("not initialised");
    }
}
