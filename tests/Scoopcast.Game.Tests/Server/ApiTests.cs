/*
 * Runs the API client against a loopback server and compares the requests it receives, and the
 * callbacks that follow, with what is expected. The constructor points a bare game at the server
 * and stores a player token; tests then call APIService, step frames so that answers are handed
 * over, and read server.Requests and heard. Hear is the callback passed to the calls, so heard
 * shows both the result and how often it came. Log entries are checked as well, since tokens must
 * not appear in them.
 */
using System.Security.Cryptography;
using System.Text;

namespace Scoopcast.Game.Tests;

/// <summary>What the client puts on the wire, and what it makes of each kind of answer.</summary>
public sealed class ApiTests : IDisposable
{
    /// <summary>
    /// The bar, space and ampersand all need escaping in a query: Query has them as %7C, + and %26.
    /// In a header the token goes out unescaped.
    /// </summary>
    private const string Given = "p|a b&c";
    /// <summary>
    /// It differs from Given so that a request shows which token it used, and holds "secret" so
    /// that a leak into the log is found by that word.
    /// </summary>
    private const string Stored = "p|stored-secret";
    private const string Query = "?token=p%7Ca+b%26c";
    /// <summary>
    /// LoginData fields that the test leaves unset are sent as empty strings, not as null or left
    /// out, and é is not escaped.
    /// </summary>
    private const string Login =
        """{"ftoken":"id-secret","update_type":2,"username":"Zé","avatar_url":"","email":"","f_user_id":"","login_provider":4}""";

    /// <summary>
    /// It must exist before the game, which takes the server's address in the constructor.
    /// </summary>
    private readonly LoopbackServer server = GameServers.Accepting();
    private readonly GameDriver game;
    private readonly List<(bool Ok, int Code, BaseResponse? Reply)> heard = [];

    /// <summary>
    /// Logging is switched on here, because the checks that the log holds no token would prove
    /// nothing with an empty log. The version 12 comes back in the _ql_version header.
    /// </summary>
    public ApiTests()
    {
        game = GameDriver.Bare(server.AsGameServer());
        (Constants.TEST_MODE, Constants.SHOW_LOG, BuildConfigs.Instance.CONFIG_VERSION) = (true, true, 12);
        APIHelper.SetPlayerToken(Stored);
    }

    /// <summary>
    /// The token header need not match the query: with StoredToken a call may carry the given token
    /// in its address and still send the stored one as header. HashAndGivenToken adds a digest of
    /// the body.
    /// </summary>
    private enum Sent
    {
        StoredToken,
        GivenToken,
        HashAndGivenToken,
    }

    private static APIService Api => APIService.getInstance();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Each case pairs a call with its exact request line, body and kind of headers. Query values
    /// are escaped, as "a=b" becomes a%3Db, and the versions z and a keep the order they were given
    /// in, unsorted.
    /// </summary>
    [Fact]
    public void EachOperationSendsItsMethodPathHeadersAndBody()
    {
        var login = new LoginData
        {
            ftoken = "id-secret",
            update_type = 2,
            username = "Zé",
            login_provider = 4,
        };
        var gameData = new DBGameData { gold = 5 };
        const string Payload = """{"é":1}""";
        const Sent Hash = Sent.HashAndGivenToken;
        // csharpier-ignore
        (Action Call, string Request, string Body, Sent Headers)[] cases =
        [
            (() => Api.RequestVersion("b", Hear), "GET /server-config/request_version?config_set_name=b", "", Sent.StoredToken),
            (() => Api.RequestDate(Hear), "GET /v2/info", "", Sent.StoredToken),
            (() => Api.UpdateVersion([], "b", Hear), "GET /server-config/update_version?config_set_name=b", "", Sent.StoredToken),
            (() => Api.UpdateVersion([new("z", 7), new("a", 0)], "b", Hear),
                "GET /server-config/update_version?config_set_name=b&z_version=7&a_version=0", "", Sent.StoredToken),
            (() => Api.LoginDevice(Given, "b", 9, Hear),
                $"GET /auth/login_device{Query}&config_set_name=b&client_version=9", "", Sent.StoredToken),
            (() => Api.LoginWithFirebase(Given, login, Hear), $"POST /auth/login_firebase{Query}", Login, Sent.StoredToken),
            (() => Api.LoginWithFirebaseFirst(Given, login, Hear), $"POST /auth/login_firebase_first{Query}", Login, Sent.StoredToken),
            (() => Api.V2_CreatePlayer(new() { uid = "u", client_version = 3 }, Hear), "POST /v2/player/create_player",
                """{"uid":"u","name":null,"email":null,"auth_id":null,"avatar":null,"country_code":null,"config_set_name":null,"""
                + "\"os_type\":null,\"last_config\":0,\"first_config\":0,\"client_version\":3,\"ref_code\":null}", Sent.StoredToken),
            (() => Api.V2_LoadPlayerData(Given, Hear), $"GET /v2/player/load_player_data{Query}", "", Sent.GivenToken),
            (() => Api.V2_CheckName(Given, "Zé", Hear), $"GET /v2/player/check_name{Query}&name=Z%C3%A9", "", Sent.GivenToken),
            (() => Api.ChangeName(Given, "a=b", Hear), $"GET /player/change_name{Query}&name=a%3Db", "", Sent.StoredToken),
            (() => Api.UpdatePlayerData(Given, new() { ["k"] = "v" }, Hear),
                $"POST /v2/player/update_player_data{Query}", """{"k":"v"}""", Sent.StoredToken),
            (() => Api.V2_ClearPlayerData(Given, Hear), $"POST /v2/player/clear_player_data{Query}", "", Sent.GivenToken),
            (() => Api.V2_GetMail(Given, Hear), $"POST /mail/get_mail{Query}", "", Sent.GivenToken),
            (() => Api.V2_ReadMail(Given, [1, 2], Hear), "POST /mail/read", """{"email_ids":[1,2]}""", Sent.GivenToken),
            (() => Api.V2_ClaimMail(Given, 3, Hear), "POST /mail/claim_reward", """{"email_id":3}""", Sent.GivenToken),
            (() => Api.V2_DeleteMail(Given, [4], Hear), "POST /mail/delete", """{"email_ids":[4]}""", Sent.GivenToken),
            (() => Api.UpdateGameData(Given, gameData, Hear), $"POST /v2/game_data/update_game_data{Query}", GameJson.Serialize(gameData), Hash),
            (() => Api.V2_UpdatePlayerData(Given, Payload, Hear), $"POST /v2/player/update_player_data{Query}", Payload, Hash),
            (() => Api.V2_AddShopItem(Given, Payload, Hear), $"POST /v2/shop/add_shop_item{Query}", Payload, Hash),
            (() => Api.V2_AddOfferItem(Given, Payload, Hear), $"POST /v2/offer/add_offer_item{Query}", Payload, Hash),
            (() => Api.V2_AddPurchaseReward(Given, Payload, Hear), $"POST /v2/purchase/update_purchase{Query}", Payload, Hash),
            (() => Api.UpdateStamina(Given, "", Hear), $"POST /v2/stamina/update_stamina{Query}", "", Hash),
        ];

        foreach (var (call, line, body, sent) in cases)
        {
            call();
            // Two frames let the request finish and its callback run before the next call, so the
            // last request belongs to this case.
            game.Step(2);

            var request = server.Requests[^1];
            Assert.Equal((line, body), ($"{request.Method} {request.Target}", request.Body));
            Assert.Equal(
                ExpectedHeaders(line, body, sent),
                request.Headers.Where(header => !header.StartsWith("Host:"))
            );
        }
        // Equal counts prove one request and one callback for each call, which looking at the last
        // request alone would not show.
        Assert.Equal((cases.Length, cases.Length), (server.Requests.Count, heard.Count));
        // Finding a known path shows that requests are logged at all, so the absence of secrets
        // checked next means something.
        Assert.Contains(game.Log, entry => entry.Message.Contains("/mail/read"));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("secret") || entry.Message.Contains("token="));
    }

    /// <summary>
    /// Success needs status 200 or 201 and success 1; an error_code beside it is ignored and
    /// reported as 0. A readable refusal passes on its own code and record. Other statuses, and
    /// bodies that are cut off, of the wrong shape or the word null, give -1 and no record, even
    /// where a 500 claims success.
    /// </summary>
    [Theory]
    [InlineData(200, """{"success":1}""", true, 0, true)]
    [InlineData(201, """{"success":1,"error_code":9,"data":null}""", true, 0, true)]
    [InlineData(200, """{"success":0,"error_code":501,"ruby_need":30}""", false, 501, true)]
    [InlineData(200, """{"success":1,"data":{"common":[{"id":1},{"i""", false, -1, false)]
    [InlineData(200, """{"success":1,"data":{"common":7}}""", false, -1, false)]
    [InlineData(200, "<html>", false, -1, false)]
    [InlineData(200, "null", false, -1, false)]
    [InlineData(304, "", false, -1, false)]
    [InlineData(202, """{"success":1}""", false, -1, false)]
    [InlineData(500, """{"success":1}""", false, -1, false)]
    public void EachAnswerEndsInOneCallback(int status, string body, bool ok, int code, bool hasRecord)
    {
        server.Otherwise = new Reply(body, status);

        Api.UpdateVersion([], "main", Hear);
        game.Step(5);

        var result = Assert.Single(heard);
        Assert.Equal((ok, code, hasRecord), (result.Ok, result.Code, result.Reply is not null));
        // The refusal's extra field must survive parsing: 30 for code 501, and 0 for the other
        // rows.
        Assert.Equal(code == 501 ? 30 : 0, result.Reply?.ruby_need ?? 0);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("secret"));
    }

    /// <summary>
    /// An ordinary request gives up after 5 seconds and the version update after 20. Held and
    /// Stalled deliveries must end the same way.
    /// </summary>
    [Theory]
    [InlineData(Delivery.Held, false, 5)]
    [InlineData(Delivery.Stalled, false, 5)]
    [InlineData(Delivery.Held, true, 20)]
    public void FramesGoOnUntilASilentServerTimesOut(Delivery delivery, bool isUpdate, int seconds)
    {
        server.Otherwise = GameServers.Ok() with { Delivery = delivery };
        // The driver would otherwise wait for the pending request, which never ends by itself; now
        // frames pass while it is open.
        game.WaitsForBackground = false;
        if (isUpdate)
            Api.UpdateVersion([], "main", Hear);
        else
            Api.V2_AddShopItem(Given, "{}", Hear);
        // The request must have reached the server before game time moves on, or the timeout could
        // be measured without it.
        server.WaitForRequests(1);

        // For the 5-second rows this stops at 4.9 s with nothing heard, and the next wait passes
        // the limit at 5.1 s.
        game.Wait(seconds - 0.1f);
        Assert.Empty(heard);
        game.Wait(0.2f);
        // Waiting is turned on again so that the cancelled request has ended before the last frame
        // delivers its callback.
        game.WaitsForBackground = true;
        game.Step();

        Assert.Equal([(false, -1, null)], heard);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("token="));
    }

    [Fact]
    public void ABodyBeyondTheLimitAndATokenThatIsNoHeaderFail()
    {
        // The body is valid JSON and too long only by its padding: 13 characters beyond the limit.
        // The size alone must make it fail.
        server.Otherwise = new Reply("""{"success":1}""" + new string(' ', APIService.MAX_CONTENT_STREAM_BUFFER));

        Api.RequestDate(Hear);
        // A line break cannot stand in a header value, so this call fails before anything is sent.
        // That is why two callbacks come but only one request.
        Api.V2_GetMail("secret\r\nX-Injected: 1", Hear);
        game.Step(3);

        Assert.Equal([(false, -1, null), (false, -1, null)], heard);
        Assert.Single(server.Requests);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("secret"));
    }

    /// <summary>
    /// Unlike other failures, an empty name gives no callback at all, so a caller must not wait for
    /// one.
    /// </summary>
    [Fact]
    public void AnEmptyNameIsNeitherSentNorAnswered()
    {
        Api.ChangeName(Given, "", Hear);
        game.Step(3);

        Assert.Empty(server.Requests);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Yields the headers in the order in which they must arrive, since the test compares
    /// sequences. Host is left out there because it names the loopback server.
    /// </summary>
    private static IEnumerable<string> ExpectedHeaders(string request, string body, Sent sent)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        // The digest is lowercase hex MD5 over the UTF-8 bytes of the body, and is present even
        // when the body is empty, as for UpdateStamina.
        if (sent == Sent.HashAndGivenToken)
            yield return "hash: " + Convert.ToHexStringLower(MD5.HashData(bytes));
        yield return "token: " + (sent == Sent.StoredToken ? Stored : Given);
        yield return "_ql_platform: android";
        yield return "_ql_version: 12";
        // Only the date request forbids caching.
        if (request == "GET /v2/info")
            yield return "Cache-Control: no-store, no-cache";
        // A GET has no content headers, while a POST without a body still sends its type and a
        // length of 0.
        if (!request.StartsWith("POST"))
            yield break;
        yield return "Content-Type: application/json; charset=utf-8";
        // The length counts bytes, not characters: {"é":1} has 7 characters but 8 bytes.
        yield return $"Content-Length: {bytes.Length}";
    }

    private void Hear(bool ok, int code, BaseResponse? reply) => heard.Add((ok, code, reply));
}
