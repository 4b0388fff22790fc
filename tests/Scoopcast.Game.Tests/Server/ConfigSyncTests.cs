/*
 * Drives the configuration check, the device login and the country lookup with good, faulty and
 * silent replies from a loopback server. The constructor seeds one setting, one box, one shop item
 * and two table versions, and Tables reads them back as one tuple to show what an answer changed.
 * Tests set server.Otherwise before the request starts, and game.Finish runs the game until the
 * callback has answered.
 */
using static Scoopcast.Driver.GameServers;

namespace Scoopcast.Game.Tests;

/// <summary>The configuration check, the device login and the country lookup.</summary>
public sealed class ConfigSyncTests : IDisposable
{
    private const string Update = """
        {"common":[{"id":1,"name":"tip","value":"9"}],"gacha_box":[],
         "versions":[{"name":"shop_item","version":4},{"name":"pet","version":2},{"name":"unknown","version":8}]}
        """;

    private readonly LoopbackServer server = Accepting();
    private readonly GameDriver game;

    public ConfigSyncTests()
    {
        var options = server.AsGameServer();
        options.Settings["endpoint_country"] = server.Url + "/where";
        game = Saves.NewPlayer(options);
        Saves.Table(new DBGameConfig { name = "tip", value = "1" });
        Saves.Table(Saves.BoxRow("box", "Gold", 1));
        Saves.Table(new DBShopItem { name_code = "kept" });
        DBHelper.SaveConfigs([new DBConfigVersion("shop_item", 3), new DBConfigVersion("common", 7)]);
    }

    private (int Tip, int Boxes, int Items, string Versions) Tables =>
        (
            DBHelper.GetConfigInt("tip", 0),
            DBHelper.GetList<DBGachaBox>().Count,
            DBHelper.GetList<DBShopItem>().Count,
            game.Sql("select group_concat(name || version, ' ' order by name) from DBConfigVersion")
        );

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ListsThatArePresentReplaceTheirTablesAndKnownVersionsAreStored()
    {
        server.Otherwise = Ok(Update);

        Assert.True(Check());

        string target = Assert.Single(server.Requests).Target;
        // Versions are sent as stored, and a table without one, such as achievement, goes out as
        // 0.
        Assert.Contains(
            $"?config_set_name={MyFirebase.GetConfigSetName()}&shop_item_version=3&common_version=7&achievement_version=0&",
            target
        );
        Assert.Equal(68, target.Count(letter => letter == '&'));
        // The box list is present but empty, so its table is emptied. Shop items come with a
        // version but no list, so their row stays. The version of common isn't in the answer and
        // remains 7, and "unknown" isn't stored.
        Assert.Equal((9, 0, 1, "common7 pet2 shop_item4"), Tables);
    }

    [Theory]
    [MemberData(nameof(BadReplies.Kinds), MemberType = typeof(BadReplies))]
    [InlineData("""{"success":1,"data":{"common":[],"shop_item":[{"id":1},{"id":1}]}}""")]
    public void ABadAnswerChangesNoTable(string fault)
    {
        server.Otherwise = Ok(Update).Spoiled(fault);

        Assert.False(Check());

        // Nothing may be half applied: in the case with two shop items of the same id, the empty
        // common list before them is valid, yet tip must still be 1.
        Assert.Equal((1, 1, 1, "common7 shop_item3"), Tables);
    }

    [Fact]
    public void StartUpDoesNotWaitForASilentServer()
    {
        server.Otherwise = Ok(Update) with { Delivery = Delivery.Held };
        server.On(APIService.PATH_CREATE_PLAYER, server.Otherwise);
        using var launched = GameDriver.Launch(server.AsGameServer());
        // With the replies held back, a game that waited for background work could not get through
        // start-up.
        launched.WaitsForBackground = false;

        launched.StartToHome();
        launched.GoLive();

        // The 0 is the fallback passed in the call, so no answer had arrived by the time the game
        // was live.
        Assert.Equal(0, DBHelper.GetConfigInt("tip", 0));
        server.Release();
        launched.WaitsForBackground = true;
    }

    /// <summary>
    /// A success without a player counts as SERVER_ERROR, like no answer at all, while an error
    /// code from the server is passed on.
    /// </summary>
    [Theory]
    [InlineData("""{"success":1,"data":{"player":{"uid":"ID","username":"Mimi"}}}""", ErrorCode.NONE, "Mimi")]
    [InlineData("""{"success":1,"data":{}}""", ErrorCode.SERVER_ERROR, "Player")]
    [InlineData("down", ErrorCode.SERVER_ERROR, "Player")]
    [InlineData("status", ErrorCode.SERVER_ERROR, "Player")]
    [InlineData("""{"success":0,"error_code":4}""", ErrorCode.TOKEN_INVALID, "Player")]
    public void ADeviceLoginSavesThePlayerThatItIsGivenAndWithoutOneTheServerIsNotAnswering(
        string reply,
        int code,
        string name
    )
    {
        // The player's id is known only at run time, so it is put in for "ID" here. Fault names
        // pass through unchanged.
        server.Otherwise = Ok().Spoiled(reply.Replace("ID", DBHelper.GetPlayerId()));

        var (succeeded, heard) = game.Finish(
            Callbacks.First<(bool, int)>(done => APIHelper.LoginDevice((ok, error, _) => done((ok, error))))
        );

        Assert.Equal(
            (code == ErrorCode.NONE, code, name),
            (succeeded, heard, game.Sql("select username from DBPlayer"))
        );
    }

    /// <summary>
    /// Only a code of two letters is taken: "PRT", "&lt;b&gt;" and a control character all give an
    /// empty country. Trailing spaces are valid JSON, so the last two cases differ only in size: 8
    /// KB more is read, 1 MB more is refused.
    /// </summary>
    [Theory]
    [InlineData(200, """{"countryCode":"PT","city":"Porto"}""", "PT")]
    [InlineData(200, "{}", "")]
    [InlineData(200, """{"countryCode":"P""", "")]
    [InlineData(429, """{"countryCode":"PT"}""", "")]
    [InlineData(200, """{"countryCode":"PRT"}""", "")]
    [InlineData(200, """{"countryCode":"P\u0000"}""", "")]
    [InlineData(200, """{"countryCode":"<b>"}""", "")]
    [InlineData(200, """{"countryCode":"PT"}""", "PT", 8 * 1024)]
    [InlineData(200, """{"countryCode":"PT"}""", "", 1024 * 1024)]
    public void TheCountryIsEmptyAfterAnyFailure(int status, string body, string expected, int trailingSpaces = 0)
    {
        server.Otherwise = new Reply(body + new string(' ', trailingSpaces), status);

        Assert.Equal(expected, game.Finish(Callbacks.First<string>(APIHelper.RequestCountry)));
    }

    private bool Check() => game.Finish(Callbacks.First<bool>(GameConfigManager.getInstance().CheckUpdateGameConfig));
}
