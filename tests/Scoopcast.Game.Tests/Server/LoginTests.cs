/*
 * Runs server logins and provider sign-ins against a loopback server that has an account, and
 * checks that a failure leaves the device as it was. For that, tests record game.Dump and the
 * player token, change a reply or make a step fail, run the login with game.Finish and compare. A
 * form has to be answered between starting a sign-in and awaiting it, which is why the task is
 * often kept in a variable while game.EnterAccount or game.Click acts.
 */
using Scoopcast.Platform;
using static Scoopcast.Driver.GameServers;

namespace Scoopcast.Game.Tests;

/// <summary>The server login when things go wrong, and the provider wrappers on their own.</summary>
public sealed class LoginTests : IDisposable
{
    private readonly LoopbackServer server = WithAnAccount();
    private readonly GameDriver game;

    public LoginTests() => game = Saves.NewPlayer(server.AsGameServer());

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(BadReplies.Kinds), MemberType = typeof(BadReplies))]
    [InlineData("""{"success":1,"data":{"token":"","player":{"uid":"x"},"game_data":{}}}""")]
    public void ABadAnswerToTheLoginOrToTheFetchKeepsTheLocalGame(string fault)
    {
        var before = (game.Dump(), APIHelper.GetPlayerToken());
        server.On(APIService.PATH_LOGIN_FIRST, Welcome(AccountId, AccountToken).Spoiled(fault));
        var badLogin = game.Finish(LoginManager.LoginToServerFirst(new()));
        Assert.Null(LoginManager.GetLoginData());

        // LoginToServer logs in through PATH_LOGIN, whose reply is still good, so this time the
        // fault strikes the fetch of the game data.
        server.On(APIService.PATH_LOAD_PLAYER_DATA, Ok("""{"game_data":{"level":7}}""").Spoiled(fault));
        var badFetch = game.Finish(LoginManager.LoginToServer(new()));

        Assert.All([badLogin, badFetch], result => Assert.Equal(new(false, ErrorCode.SERVER_ERROR, false), result));
        Assert.Equal(before, (game.Dump(), APIHelper.GetPlayerToken()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnAccountTokenThatCannotBeSentIsAFailedLoginThatKeepsTheLocalGame(int level)
    {
        // The doubled backslashes leave \r\n as JSON escapes, which become a real line break once
        // parsed. The token travels in a request header, which can't hold one.
        var unsendable = Welcome(AccountId, "x\\r\\nX-Injected: 1");
        server.On(APIService.PATH_LOGIN_FIRST, unsendable);
        // The first attempt is refused because the account is in use elsewhere, and the attempt
        // after it gets the unsendable token.
        server.On(
            APIService.PATH_LOGIN,
            request =>
                GameJson.Deserialize<LoginData>(request.Body)?.update_type == LoginData.FirstAttempt
                    ? Refusal(ErrorCode.ALREADY_LOGIN_ANOTHER_DEVICE, """{"slevel":7}""")
                    : unsendable
        );
        DBHelper.GameData.level = level;
        DBHelper.PersitGameData();
        var before = (game.Dump(), APIHelper.GetPlayerToken(), Preferences.GetString("game_token"));

        var first = game.Finish(LoginManager.LoginToServerFirst(new()));
        var login = LoginManager.LoginToServer(new());
        // At level 3 the player is asked which game to keep, and the login waits for the click. At
        // level 1 there is no question, so a click would find no button.
        if (level > 1)
            game.Click("BtnKeepDevice");

        Assert.All(
            [first, game.Finish(login)],
            result => Assert.Equal(new(false, ErrorCode.SERVER_ERROR, false), result)
        );
        Assert.Equal(before, (game.Dump(), APIHelper.GetPlayerToken(), Preferences.GetString("game_token")));
        // The token is turned down before it is used, so the game data is never asked for.
        Assert.Empty(server.RequestsTo(APIService.PATH_LOAD_PLAYER_DATA));
    }

    [Fact]
    public void AReplacementThatCannotBeWrittenKeepsTheLocalGame()
    {
        var before = (game.Dump(), APIHelper.GetPlayerToken());
        // The login and the fetch succeed here, and only storing the new game fails. Neither the
        // old data nor the old token may be lost by then.
        game.FailInserts("DBGameData");

        Assert.False(game.Finish(LoginManager.LoginToServer(new())).success);

        Assert.Equal(before, (game.Dump(), APIHelper.GetPlayerToken()));
    }

    [Fact]
    public void ARegistrationUnderWayCannotUndoTheLogin()
    {
        server.On(APIService.PATH_CREATE_PLAYER, Welcome(GuestId, GuestToken) with { Delivery = Delivery.Held });
        TaskCreator.AddTaskCreatePlayer();
        UpdateTaskMgr.getInstance().CheckTask();
        game.Step();
        // The registration's reply is held back, so the game must be able to step on without it.
        game.WaitsForBackground = false;
        // Makes sure that the registration is under way at the server before the login begins.
        server.WaitForRequests(1);

        var login = LoginManager.LoginToServer(new());
        game.Wait(1);
        server.Release();
        game.WaitsForBackground = true;

        Assert.Equal(new(true, 0, true), game.Finish(login));
        // The login carries the guest token, so it was sent only after the registration's answer
        // had been taken in. A later answer could have put the guest token over the account's.
        Assert.Equal(GuestToken, server.RequestsTo(APIService.PATH_LOGIN)[0].Header("token"));
        // The task queue must also be running again once the login is over.
        Assert.Equal((AccountToken, false), (APIHelper.GetPlayerToken(), UpdateTaskMgr.getInstance().pauseTask));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASignInThatTheAuthenticationServiceEndsIsStillAnswered(bool cancelled)
    {
        // The provider's own form still succeeds, and the failure comes afterwards, when its
        // credential is handed to this service. Callers must then get null instead of waiting on.
        game.App.Provide<IAuthService>(new Refusing(cancelled));

        var platform = Callbacks.First<LoginData?>(done => LoginManager.DoLoginIOS(done).Forget());
        game.EnterAccount("Mimi");
        Assert.Null(game.Finish(platform));
        var social = LoginManager.DoLoginFacebook();
        game.EnterAccount("Mimi");
        Assert.Null(game.Finish(social));
    }

    [Fact]
    public void ThePlatformSignInWithoutANonceAnswersEveryCaller()
    {
        var wrapper = MyAppleUtil.getInstance();
        // Both calls are made before the form is answered, so the one click has to finish both.
        var (first, second) = (wrapper.DoLoginFB(), wrapper.DoLoginFB());
        game.Click("BtnFail");
        Assert.False(game.Finish(first).success || game.Finish(second).success);

        // A new call after the failure must open a form again and not repeat the old answer.
        var third = wrapper.DoLoginFB();
        game.EnterAccount("Mimi");
        Assert.Equal("Mimi", game.Finish(third).userInfo?.m_AppleName);
    }

    [Fact]
    public void TheProfileWidgetShowsItsButtonUntilTheUserHasLoggedIn()
    {
        var widget = game.Show(new FBUserUI());
        game.Click(widget.m_BtnLogin);
        Assert.False(widget.m_LbUserName.Node.Active);
        game.EnterAccount("Mimi");
        game.Until(() => !widget.m_BtnLogin.Node.Active);

        MyFacebookUtil.getInstance().DoGetUserInfo();
        widget.LoadFBUserInfoFromCache();

        Assert.True(game.Sees("Mimi") && MyFacebookUtil.IsLoginFB());
    }

    [Fact]
    public void TheConfigurationChoosesWhichProvidersAreOffered()
    {
        // Without settings, web is offered and games is not. The two rows below turn both around
        // and leave social alone.
        Assert.Equal("social web", Offered());
        Saves.Table<DBGameConfig>(
            new() { name = "enable_login_Google", value = "0" },
            new() { name = "enable_login_PlayService", value = "1" }
        );
        Assert.Equal("social games", Offered());

        string Offered()
        {
            var choice = LoginManager.ShowLoginSelect();
            game.Wait(0.5f);
            string shown = string.Join(
                ' ',
                "social web games device".Split(' ').Where(kind => game.Sees("Btn_" + kind))
            );
            // Closes the choice so that the next call starts afresh, and leaving it this way must
            // count as choosing no provider.
            game.PressKey(Key.Back);
            Assert.Equal(LoginProvider.None, game.Finish(choice));
            return shown;
        }
    }

    [Theory]
    [InlineData("", "mimi@a@example.org", "mimi")]
    [InlineData("", "mimi", "")]
    [InlineData("Leo", "mimi@example.org", "Leo")]
    public void LoginDataStoredInTheClearIsReadAndItsNameComesFromTheAddress(string name, string email, string expected)
    {
        MyUtils.SaveStringToFile($$"""{"username":"{{name}}","email":"{{email}}"}""", "login_data");

        var data = LoginManager.GetLoginData();
        data?.Normalize();

        Assert.Equal(expected, data?.username);
    }

    [Fact]
    public void NoncesComeFromTheirAlphabet()
    {
        // The alphabet has no capital W. A text of 2000 characters makes it likely that a stray
        // one would show.
        Assert.Matches("^[-._0-9A-VX-Za-z]{2000}$", RawNonce.GenerateRandomString(2000));
        Assert.Matches("^[0-9a-f]{64}$", RawNonce.GetRawNonce(32));
        Assert.Throws<ArgumentException>(() => RawNonce.GenerateRandomString(0));
    }

    private sealed class Refusing(bool cancels) : IAuthService
    {
        public AuthUser? CurrentUser => null;

        /// <summary>
        /// Both tasks have already ended when they are returned. Task.FromCanceled accepts only a
        /// token that is already cancelled, hence the argument.
        /// </summary>
        public Task<AuthUser> SignInWithCredentialAsync(AuthCredential credential) =>
            cancels
                ? Task.FromCanceled<AuthUser>(new(canceled: true))
                : Task.FromException<AuthUser>(new IOException());

        public Task<string> GetIdTokenAsync(AuthUser user, bool forceRefresh) => Task.FromResult("");
    }
}
