namespace Scoopcast.Driver;

/// <summary>Sets a <see cref="LoopbackServer"/> up to answer as a game server does.</summary>
public static class GameServers
{
    public const string GuestId = "guest";
    public const string GuestToken = "guest|guest-secret";
    public const string AccountId = "member";
    public const string AccountToken = "member|member-secret";

    public static Reply Ok(string data = "{}") => new($$"""{"success":1,"data":{{data}}}""");

    public static Reply Refusal(int code, string data = "null") =>
        new($$"""{"success":0,"error_code":{{code}},"data":{{data}}}""");

    /// <summary>The answer that hands a player their token.</summary>
    public static Reply Welcome(string id, string token) =>
        Ok($$$"""{"token":"{{{token}}}","player":{"uid":"{{{id}}}","username":"{{{id}}}"}}""");

    /// <summary>Registers the player as a guest and accepts all that they send.</summary>
    public static LoopbackServer Accepting()
    {
        var server = new LoopbackServer { Otherwise = Ok() };
        server.On(APIService.PATH_CREATE_PLAYER, Welcome(GuestId, GuestToken));
        return server;
    }

    /// <summary>Also, every sign-in meets an account that has a game of its own: level 7, 4,321 gold and 35 rubies.</summary>
    public static LoopbackServer WithAnAccount()
    {
        var server = Accepting();
        server.On(
            APIService.PATH_LOGIN,
            request =>
                GameJson.Deserialize<LoginData>(request.Body)?.update_type == LoginData.FirstAttempt
                    ? Refusal(ErrorCode.ALREADY_LOGIN_ANOTHER_DEVICE, """{"slevel":7,"sexp":10,"sruby":35}""")
                    : Welcome(AccountId, AccountToken)
        );
        server.On(
            APIService.PATH_LOAD_PLAYER_DATA,
            Ok("""{"game_data":{"uid":"saved","level":7,"gold":4321,"ruby":35}}""")
        );
        return server;
    }

    /// <summary>The options of a game whose game server this is.</summary>
    public static DriverOptions AsGameServer(this LoopbackServer server) =>
        new() { Settings = { ["endpoint_api"] = server.Url } };
}
