/*
 * Runs the queue that carries saved changes to the server, with a loopback server recording what
 * arrives. Tests create tasks through `TaskCreator` or `Buy`, drive the queue with `Ticks` or let
 * a launched game drive it, and compare the requests with the status and retry count of the rows
 * in `DBUpdateTask`. The rules under test are that rows go out in order, that registration comes
 * before the rest, that a failing row is given up after six tries, and that waiting costs no
 * tries.
 */
using System.Text;
using Scoopcast.Platform;
using static Scoopcast.Driver.GameServers;

namespace Scoopcast.Game.Tests;

/// <summary>The sync queue at work, against a server on loopback.</summary>
public sealed class SyncQueueTests : IDisposable
{
    /// <summary>
    /// Each row reads as status, bar, retry count. In the results below "1|0" is a row sent at the
    /// first try and "0|6" one given up after six.
    /// </summary>
    private const string Rows = "select status, retry_count from DBUpdateTask order by id";

    private readonly LoopbackServer server = Accepting();
    /// <summary>
    /// Not readonly, because `Launch` disposes this game and puts another in its place.
    /// </summary>
    private GameDriver game;

    public SyncQueueTests() => game = Saves.NewPlayer(server.AsGameServer());

    private static UpdateTaskMgr Queue => UpdateTaskMgr.getInstance();

    /// <summary>
    /// Lists the item of each request in order of arrival, so an item that is tried again appears
    /// again.
    /// </summary>
    private IEnumerable<string?> ItemsReceived =>
        server
            .RequestsTo(APIService.PATH_ADD_SHOP_ITEM)
            .Select(request => GameJson.Deserialize<DBPlayerShopItem>(request.Body)?.item_code);

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void PurchasesMadeWhileTheServerIsDownArriveInOrderAfterARestart()
    {
        Launch(server.AsGameServer());
        game.Until(() => APIHelper.GetPlayerToken() == GuestToken);
        server.Otherwise = Reply.None;
        Buy("first", "second", "third");
        game.Wait(5);
        // The tries made without a reply are counted because their number depends on timing. If 2
        // were lost, the test waits for 5 items in all and skips the first 2.
        int lost = ItemsReceived.Count();
        // The second and third purchases wait behind the first, which keeps the order.
        Assert.Equal(["first"], ItemsReceived.Distinct());

        game.Restart(crash: true, whileClosed: () => server.Otherwise = Ok());
        game.Until(() => ItemsReceived.Count() == lost + 3);

        Assert.Equal(["first", "second", "third"], ItemsReceived.Skip(lost));
        var upload = server.RequestsTo(APIService.PATH_UPDATE_GAME_DATA)[^1];
        var sent = GameJson.Deserialize<DBGameData>(upload.Body);
        // Three purchases of 100 gold each make 300, sent under the id that the server gave.
        Assert.Equal((GuestToken, GuestId, 300), (upload.Header("token"), sent?.playerUid, sent?.gold));
        Assert.Single(server.RequestsTo(APIService.PATH_CREATE_PLAYER));
    }

    [Fact]
    public void WithoutAServerRowsWaitAndWithOneThePlayerIsRegisteredFirst()
    {
        Launch(new());
        Buy("early");
        Ticks(8);
        game.OpenSettings();
        Assert.False(game.Sees("BtnAccount"));
        // Two rows wait, and eight ticks without a server have used up no tries.
        Assert.Equal("0|0\n0|0", game.Sql(Rows));
        GamePlayerPrefs.SetString("ref_code", "friend");
        server.On("/where", new Reply("""{"countryCode":"BR"}"""));

        // The addresses are written before the restart, so that the game starts with a server and
        // sends the rows it kept.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "settings.json"),
            $$"""{ "endpoint_api": "{{server.Url}}/", "endpoint_country": "{{server.Url}}/where" }"""
        );
        game.Restart();
        game.Until(() => ItemsReceived.Any());

        var posts = server.Requests.Where(request => request.Method == "POST").ToList();
        // The item was bought while the player was unregistered, yet the registration has to
        // arrive first.
        Assert.Equal([APIService.PATH_CREATE_PLAYER, APIService.PATH_ADD_SHOP_ITEM], posts.Select(post => post.Path));
        var player = GameJson.Deserialize<APIService.CreatePlayerData>(posts[0].Body);
        Assert.Equal(
            ("Player", "br", "update_1", "android", "friend"),
            (player?.name, player?.country_code, player?.config_set_name, player?.os_type, player?.ref_code)
        );
        // The country request goes to an address of its own and must not carry the player's token.
        Assert.Null(Assert.Single(server.RequestsTo("/where")).Header("token"));
        Assert.Single(server.RequestsTo(APIService.PATH_UPDATE_VERSION));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void ACountryThatIsNoCodeIsNeitherKeptNorSentAndIsAskedForAgain(int megabytes)
    {
        const int Bound = 64 * 1024;
        var hostile = new StringBuilder();
        // The shift binds before the comparison, so 1 means 1,048,576 characters. The raw string
        // keeps its backslashes, which makes them JSON escapes that decode to control characters.
        while (hostile.Length < megabytes << 20)
            hostile.Append("""<script>\u0000\u001b[2J\r\n</script>&#0;""");
        server.On("/where", new Reply($$"""{"countryCode":"{{hostile}}"}"""));
        // Refusing the registration makes the game try again, and each new try has to cope with
        // the bad country.
        server.On(APIService.PATH_CREATE_PLAYER, Reply.NotFound);
        var options = server.AsGameServer();
        options.Settings["endpoint_country"] = server.Url + "/where";
        Launch(options);
        game.Wait(10);

        Assert.True(server.RequestsTo(APIService.PATH_CREATE_PLAYER).Count > 2);
        Assert.Equal("", ApplicationManager.GetCountryCode());
        Assert.InRange(new FileInfo(Path.Combine(game.DataFolder, "prefs.json")).Length, 0, Bound);

        // As an earlier build kept it.
        Preferences.SetString(GamePlayerPrefs.PREF_MY_COUNTRY, hostile.ToString());
        server.On("/where", new Reply("""{"countryCode":"BR"}"""));
        game.Restart();
        game.StartToHome();
        game.Until(() => server.RequestsTo(APIService.PATH_CREATE_PLAYER)[^1].Body.Contains("\"country_code\":\"br\""));

        Assert.Equal(MyUserSegment.Tier_Minnow, UserSegmentManager.GetDefaultUserSegmentByCountry());
        Assert.InRange(new FileInfo(Path.Combine(game.DataFolder, "prefs.json")).Length, 0, Bound);
        Assert.All(server.Requests, request => Assert.InRange(request.Target.Length + request.Body.Length, 0, Bound));
    }

    [Fact]
    public void ARowIsTriedSixTimesAndThenPassedOver()
    {
        server.On(APIService.PATH_ADD_SHOP_ITEM, request => request.Body.Contains("bad") ? Refusal(30) : Ok());
        TaskCreator.AddTaskAddShopItem(new() { item_code = "bad" });
        UpdateTaskMgr.CreateTask(TaskConstant.TASK_ADD_OFFER_ITEM, TaskConstant.TYPE_INCREMENT, "[]");
        TaskCreator.AddTaskAddShopItem(new() { item_code = "good" });

        // At one try per tick, the two failing rows take 6 each and the good one takes 1. That
        // makes 13, so 15 ticks are enough.
        Ticks(15);

        Assert.Equal([.. Enumerable.Repeat("bad", 6), "good"], ItemsReceived);
        Assert.Equal("0|6\n0|6\n1|0", game.Sql(Rows));
    }

    [Theory]
    [MemberData(nameof(BadReplies.Kinds), MemberType = typeof(BadReplies))]
    [InlineData("""{"success":1,"data":{"token":"","player":{"uid":"x"}}}""")]
    [InlineData("""{"success":1,"data":{"token":"x|y"}}""")]
    [InlineData("""{"success":1,"data":{"token":"x\r\nX-Injected: 1","player":{"uid":"x"}}}""")]
    public void AFailedRegistrationChangesNothingAndHoldsBackTheRestForEver(string fault)
    {
        // The reply would be a valid welcome, but `Spoiled` damages it in the way the case names.
        server.On(APIService.PATH_CREATE_PLAYER, Welcome(GuestId, GuestToken).Spoiled(fault));
        TaskCreator.AddTaskCreatePlayer();
        Buy("item");
        var before = (game.Dump(), APIHelper.GetPlayerToken());

        Ticks(8);

        Assert.Equal(before, (game.Dump(), APIHelper.GetPlayerToken()));
        // Eight ticks give eight registrations, so the limit of six tries does not apply to this
        // task. The item behind it is held back and not passed over.
        Assert.Equal(
            Enumerable.Repeat(APIService.PATH_CREATE_PLAYER, 8),
            server.Requests.Select(request => request.Path)
        );
    }

    [Theory]
    [InlineData("x\\r\\nX-Injected: 1")]
    [InlineData("nul\\u0000")]
    [InlineData("bell\\u0007")]
    [InlineData("caf\\u00e9")]
    [InlineData(" padded ")]
    public void ATokenThatCannotBeSentIsRefusedAndTheNextRegistrationLetsTheRestGo(string unsendable)
    {
        // The first registration gets the unsendable token and later ones a good one. The count is
        // raised with `Interlocked` because the handler may run on a server thread.
        int registrations = 0;
        server.On(
            APIService.PATH_CREATE_PLAYER,
            _ =>
                Interlocked.Increment(ref registrations) == 1
                    ? Welcome(GuestId, unsendable)
                    : Welcome(GuestId, GuestToken)
        );
        TaskCreator.AddTaskCreatePlayer();
        Buy("item");

        // One tick for the refused token, one for the accepted one, and one for the item.
        Ticks(3);

        Assert.Equal(2, registrations);
        Assert.Equal(GuestToken, Assert.Single(server.RequestsTo(APIService.PATH_ADD_SHOP_ITEM)).Header("token"));
    }

    [Theory]
    [InlineData(GuestToken)]
    [InlineData("opaque")]
    public void TheGameFollowsItsPlayerToTheIdThatTheServerGives(string token)
    {
        server.On(APIService.PATH_CREATE_PLAYER, Welcome(GuestId, token));
        var shared = DBHelper.GameData;
        shared.gold = 77;
        TaskCreator.AddTaskCreatePlayer();

        Ticks(1);
        // The game data must stay the same object when its id changes, as code that already holds
        // it would otherwise go on changing an abandoned copy. The restart then shows that the
        // stored row followed the new id.
        Assert.Same(shared, DBHelper.GameData);
        game.Restart(crash: true);

        Assert.Equal(
            (token, GuestId, 77),
            (APIHelper.GetPlayerToken(), DBHelper.GetPlayer()?.uid, DBHelper.GameData.gold)
        );
    }

    [Fact]
    public void ASaveMadeWhileTheGameDataIsInFlightIsSentAfterIt()
    {
        // The reply is held until `Release`, which keeps the first upload in flight while the
        // second save is made.
        server.Otherwise = Ok() with { Delivery = Delivery.Held };
        TaskCreator.AddTaskUpdateGameData();
        Queue.CheckTask();
        game.Step();
        // With this left on, the steps below would wait for a reply that is being held. It goes
        // back on after the release, so that both uploads finish.
        game.WaitsForBackground = false;
        server.WaitForRequests(1);

        DBHelper.GameData.gold = 9;
        TaskCreator.AddTaskUpdateGameData();
        Ticks(3);
        Assert.Single(server.Requests);
        server.Release();
        game.WaitsForBackground = true;
        Ticks(3);

        // The first upload had already taken its gold of 0, so the later save needs a request of
        // its own to deliver the 9.
        Assert.Equal([0, 9], server.Requests.Select(request => GameJson.Deserialize<DBGameData>(request.Body)?.gold));
    }

    [Fact]
    public void PayloadsABALeaveTheServerAtA()
    {
        foreach (string name in (string[])["A", "B", "A", "A"])
            TaskCreator.AddTaskUpdatePlayerData(new() { ["n"] = name });

        Ticks(4);

        // The body is {"n":"A"}, whose character at index 6 is the name. The last A is dropped as
        // a twin of the row before it, but the A after B must be sent or the server would stay at
        // B.
        Assert.Equal("ABA", string.Concat(server.Requests.Select(request => request.Body[6])));
    }

    [Fact]
    public void ARunnerThatThrowsOrHasNoTokenCountsAFailedAttempt()
    {
        TaskCreator.AddTaskUpdateGameData();
        string id = DBHelper.GetPlayerId();

        // First the runner throws for a player without game data, then there is no token at all.
        // Each costs one try, and the third tick sends the row, which gives "1|2".
        APIHelper.SetPlayerToken("a player without game data");
        Ticks(1);
        APIHelper.ClearPlayerToken();
        Ticks(1);
        APIHelper.SetPlayerToken(id);
        Ticks(1);

        Assert.True(game.LoggedError("could not be sent"));
        Assert.Equal("1|2", game.Sql(Rows));
        Assert.Single(server.Requests);
    }

    [Fact]
    public void APausedWaitingOrOfflineQueueUsesUpNoTries()
    {
        var results = new List<bool>();
        TaskCreator.AddTaskUpdateGameData();
        (Queue.pauseTask, Queue.waitCount, game.Network.SimulatesOffline) = (true, 2, true);

        // Called while the queue is paused, this reports false at some point and true once the row
        // is sent; neither the pause, the wait count nor the missing network may raise the retry
        // count.
        Queue.ImmediatelyRunTask(results.Add);
        Queue.pauseTask = false;
        Ticks(3);
        Assert.Equal("0|0", game.Sql(Rows));
        game.Network.SimulatesOffline = false;
        Ticks(1);

        Assert.Equal([false, true], results);
    }

    /// <summary>
    /// The box holds 100 gold and each purchase must succeed, so n names add n times 100 gold and
    /// queue the items in the order given.
    /// </summary>
    private static void Buy(params string[] names)
    {
        Saves.Table(Saves.BoxRow("coins", "Gold", 100));
        foreach (string name in names)
            Assert.Equal(
                1,
                OfflineLogic.BuyShopItem(new() { name_code = name, box = "coins" }, new(), watchAds: true).success
            );
    }

    private void Launch(DriverOptions options)
    {
        game.Dispose();
        game = GameDriver.Launch(options);
        game.StartToHome();
    }

    /// <summary>
    /// Each tick checks the queue once and steps the game so that the reply is handled before the
    /// next check. Tests rely on one try per tick when they count requests.
    /// </summary>
    private void Ticks(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Queue.CheckTask();
            game.Step(4);
        }
    }
}
