/*
 * Plays sign-in through the popups against a loopback server that holds an account with a game of
 * its own. The constructor brings a guest to level 3 with 900 gold and waits for its registration,
 * so each test starts from a known token and game. Tests then open the sign-in, enter an account,
 * choose which game to keep, and call `Finish` to wait until the flow has ended. Results are
 * judged by `Current`, by the login requests the server received, and by what remains after a
 * restart.
 */
using static Scoopcast.Driver.GameServers;

namespace Scoopcast.Game.Tests;

/// <summary>Signing in from the settings, played through the popups against a server on loopback.</summary>
public sealed class SignInTests : IDisposable
{
    private readonly LoopbackServer server = WithAnAccount();
    private readonly GameDriver game;

    public SignInTests()
    {
        game = GameDriver.Launch(server.AsGameServer());
        (Constants.TEST_MODE, Constants.SHOW_LOG) = (true, true);
        game.StartAtLevel(3, gold: 900);
        // Registration runs in the background. Without this wait a test could start before the
        // guest token that later assertions compare against has arrived.
        game.Until(() => APIHelper.GetPlayerToken() == GuestToken);
    }

    public static TheoryData<LoginProvider> Providers =>
        [LoginProvider.Facebook, LoginProvider.IOS, LoginProvider.Google, LoginProvider.PlayGameService];

    /// <summary>
    /// The token, the player and the game data are read together, so one comparison catches a
    /// switch of account that changed just some of them.
    /// </summary>
    private static (string Token, string? Player, int Level, long Gold) Current =>
        (APIHelper.GetPlayerToken(), DBHelper.GetPlayer()?.uid, DBHelper.GameData.level, DBHelper.GameData.gold);

    /// <summary>
    /// The query is lazy and runs again at each enumeration, so it reflects the requests received
    /// up to that moment.
    /// </summary>
    private IEnumerable<LoginData> Logins =>
        server
            .RequestsTo(APIService.PATH_LOGIN)
            .Select(request => GameJson.Deserialize<LoginData>(request.Body))
            .OfType<LoginData>();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void KeepingTheAccountsGameReplacesTheLocalOneAndReloads()
    {
        var oldScene = GameScene.instance;
        SignInUpToTheChoice();
        Assert.Contains("35", game.Texts);

        Finish("BtnKeepAccount");

        Assert.Equal((AccountToken, AccountId, 7, 4321), Current);
        // The first login carries 0 and the one after the choice carries 2 for the account's game;
        // keeping the device's game sends 1 instead.
        Assert.Equal([0, 2], Logins.Select(login => login.update_type));
        Assert.Equal(AccountToken, Assert.Single(server.RequestsTo(APIService.PATH_LOAD_PLAYER_DATA)).Header("token"));
        Assert.NotSame(oldScene, GameScene.instance);
        Assert.Contains("4321", game.Texts);
        // A crash skips an orderly close, so the account's game must already be stored by now. The
        // single row counted below shows that it took the place of the guest's game and was not
        // added beside it.
        game.Restart(crash: true);
        game.StartToHome();
        Assert.Equal((AccountToken, AccountId, 7, 4321), Current);
        Assert.Equal("1", game.Sql("select count(*) from DBGameData"));
    }

    [Fact]
    public void KeepingThisDevicesGameSendsItToTheAccountAndNoSecretIsLeftInTheClear()
    {
        SignInUpToTheChoice();

        Finish("BtnKeepDevice");
        // The upload follows the end of the flow, so the test waits until the newest one carries
        // the account's token and no longer the guest's.
        game.Until(() => server.RequestsTo(APIService.PATH_UPDATE_GAME_DATA)[^1].Header("token") == AccountToken);

        Assert.Equal((AccountToken, AccountId, 3, 900), Current);
        Assert.Equal([0, 1], Logins.Select(login => login.update_type));
        Assert.True(game.Sees("Switch"));
        // The identity must still be readable through `GetLoginData`, while neither the log nor
        // the raw `login_data` file may contain it.
        string identity = Logins.First().ftoken;
        Assert.Equal(identity, LoginManager.GetLoginData()?.ftoken);
        string kept =
            string.Concat(game.Log.Select(entry => entry.Message))
            + File.ReadAllText(MyUtils.GetFilePath("login_data"));
        Assert.All([identity, "-secret"], secret => Assert.DoesNotContain(secret, kept));
    }

    [Fact]
    public void ClosingTheChoiceLeavesTheGameAsItWas()
    {
        SignInUpToTheChoice();
        string before = game.Dump();

        Finish("PopupLinkFB/BtnClose");

        Assert.Equal((before, GuestToken, false), (game.Dump(), APIHelper.GetPlayerToken(), SignInFlow.IsSignedIn));
        // The login made before the choice stays the only one; closing the popup sends no second.
        Assert.Single(Logins);
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void EachProviderCanBeCancelledFailAndSucceed(LoginProvider provider)
    {
        string before = game.Dump();
        foreach (string button in (string[])["BtnClose", "BtnFail"])
        {
            // The flow is not awaited, because it cannot end until `Finish` presses a button in
            // its popup.
            SignInFlow.Run(provider).Forget();
            Finish("PopupLocalSignIn/" + button);
        }
        Assert.Equal(before, game.Dump());
        Assert.Empty(Logins);

        // A game at level 1 gives way to the account's without a question.
        DBHelper.GameData.level = 1;
        SignInFlow.Run(provider).Forget();
        game.EnterAccount("Mimi");
        Finish();

        Assert.Equal((AccountToken, AccountId, 7, 4321), Current);
        // Although no question is asked at level 1, there are still two logins, and the second
        // carries 2 as if the account's game had been chosen.
        Assert.Equal(
            [(provider, "Mimi", 0), (provider, "Mimi", 2)],
            Logins.Select(login => (login.GetLoginProvider(), login.username, login.update_type))
        );
    }

    [Theory]
    [MemberData(nameof(Providers))]
    public void ALoginWithoutAUsableAnswerSaysThatTheServerIsNotAnswering(LoginProvider provider)
    {
        // The doubled backslashes leave JSON escapes in the reply, so the decoded token holds a
        // real line break and cannot go into a header.
        server.On(APIService.PATH_LOGIN, Welcome(AccountId, "x\\r\\nX-Injected: 1"));
        // The first round gets the unusable token and the second has no network; both must end in
        // the same message and leave the guest as it was.
        foreach (bool offline in (bool[])[false, true])
        {
            game.Network.SimulatesOffline = offline;
            SignInFlow.Run(provider).Forget();
            game.EnterAccount("Mimi");
            Finish();

            string notice = game.WaitFor<PopupMessage>().m_LbMsg.PlainText;
            Assert.Equal(LanguageUtils.GetLocalizeString("2", "", LanguageCategory.ErrorCode), notice);
            Assert.DoesNotMatch("(?i)gold|rub", notice);
            game.Click("OK");
        }
        Assert.Equal((GuestToken, GuestId, 3, 900), Current);
        Assert.False(SignInFlow.IsSignedIn);
    }

    [Fact]
    public void AFirstSignInLosesNoProgressThatWasNotYetSent()
    {
        // The id stays the guest's and only the token changes. Loading then returns the body of
        // the newest upload, so progress that was not sent before the login would be missing from
        // the result.
        server.On(APIService.PATH_LOGIN, Welcome(GuestId, "guest|new"));
        server.On(
            APIService.PATH_LOAD_PLAYER_DATA,
            _ => Ok($$"""{"game_data":{{server.RequestsTo(APIService.PATH_UPDATE_GAME_DATA)[^1].Body}}}""")
        );
        // With no reply to the upload, the sign-in has to stop before a login is sent, which the
        // empty `Logins` confirms. The second attempt runs with the server answering again.
        server.Otherwise = Reply.None;
        game.BeginSignIn("web");
        game.EnterAccount("Mimi");
        Finish();
        Assert.Empty(Logins);
        game.Click("OK");

        server.Otherwise = Ok();
        game.Click("BtnAccount");
        game.Click("Btn_web");
        game.EnterAccount("Mimi");
        Finish();

        Assert.Equal(("guest|new", GuestId, 3, 900), Current);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALostSaveIsFetchedBackAndNeverSentOverTheServersCopy(int levelReachedMeanwhile)
    {
        server.On(APIService.PATH_LOAD_PLAYER_DATA, Reply.None);
        // The database is deleted while the game is closed, along with files whose names merely
        // start with its name. The token survives, so the player is known but the game is lost.
        game.Restart(whileClosed: () =>
            Directory.GetFiles(game.DataFolder, DBService.DB_FILE_NAME + "*").ToList().ForEach(File.Delete)
        );
        game.StartAtLevel(levelReachedMeanwhile);
        TaskCreator.AddTaskUpdateGameData();
        game.Wait(8);
        // The new local game must not be uploaded while the lost one is unsettled, as it would
        // overwrite the server's level 3 with level 1 or 2.
        Assert.Empty(server.RequestsTo(APIService.PATH_UPDATE_GAME_DATA));

        server.On(APIService.PATH_LOAD_PLAYER_DATA, Ok("""{"game_data":{"level":3,"gold":900}}"""));
        game.Restart();
        game.StartToHome();
        // A new game still at level 1 gives way without a question; at level 2 the player has to
        // choose.
        if (levelReachedMeanwhile > 1)
            game.Click("BtnKeepAccount");
        game.Until(() => !LostGame.IsUnsettled);

        Assert.Equal((GuestToken, GuestId, 3, 900), Current);
    }

    private void SignInUpToTheChoice()
    {
        game.BeginSignIn();
        game.EnterAccount("Mimi");
        game.WaitFor<PopupLinkFB>();
        game.Wait(0.5f);
    }

    /// <summary>
    /// Waits for the flow to end, after pressing a button if one is named. Call it with the flow
    /// already started, since a flow that has not begun also counts as not running. It also checks
    /// that the loading popup has gone.
    /// </summary>
    private void Finish(string? button = null)
    {
        if (button is not null)
            game.Click(button);
        game.Until(() => !SignInFlow.IsRunning);
        game.Wait(1);
        Assert.False(PopupLoading.IsShowing);
    }
}
