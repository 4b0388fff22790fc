namespace Scoopcast.Game;

// The login with the game server. The busy overlay is still up when it returns, and the caller hides it.
public static partial class LoginManager
{
    /// <summary>Below this level there is nothing on the device worth asking about.</summary>
    private const int LevelWorthKeeping = 2;

    internal static bool IsLocalGameNew => DBHelper.GetGameData() is { level: < LevelWorthKeeping };

    /// <summary>Logs in, and when the account has a game of its own, has the player choose between the two.</summary>
    public static Task<LoginFirebaseResult> LoginToServer(LoginData loginData) =>
        WithSyncHeld(async () =>
        {
            loginData.Normalize();
            SaveLoginData(loginData);
            var reply = await APIHelper.LoginWithFirebaseAsync(loginData);
            if (reply is { success: not 1, error_code: ErrorCode.ALREADY_LOGIN_ANOTHER_DEVICE })
                return await ResolveConflict(loginData, reply);
            return await TakeAccountGame(reply, "Login FB Success");
        });

    /// <summary>Logs in on a device whose game does not matter.</summary>
    public static Task<LoginFirebaseResult> LoginToServerFirst(LoginData loginData) =>
        WithSyncHeld(async () =>
        {
            loginData.Normalize();
            return await TakeAccountGame(await APIHelper.LoginWithFirebaseFirstAsync(loginData), "Sync Server Success");
        });

    private static LoginFirebaseResult Success(bool needReload)
    {
        LostGame.IsUnsettled = false;
        return new(true, ErrorCode.NONE, needReload);
    }

    private static LoginFirebaseResult Failure(int errorCode) => new(false, errorCode, false);

    /// <summary>A task that answered after the login would write the old player over the new one.</summary>
    private static async Task<LoginFirebaseResult> WithSyncHeld(Func<Task<LoginFirebaseResult>> login)
    {
        PopupLoading.Show("Loading");
        if (UpdateTaskMgr.instance is not { } queue)
            return await login();
        bool wasPaused = queue.pauseTask;
        queue.pauseTask = true;
        try
        {
            await queue.WhenIdle();
            return await login();
        }
        finally
        {
            queue.pauseTask = wasPaused;
        }
    }

    private static async Task<LoginFirebaseResult> ResolveConflict(LoginData loginData, FBLoginResponse conflict)
    {
        var choice = LinkFBResult.SyncServer;
        if (!IsLocalGameNew)
        {
            if (conflict.data is not { } account)
                return Failure(ErrorCode.SERVER_ERROR);
            PopupLoading.Hide();
            var info = new LinkFBInfo(account.slevel, account.sexp, account.sruby, loginData.avatar_url);
            choice = await PopupLinkFB.getInstance().ShowAsync(info);
        }
        if (choice == LinkFBResult.None)
            return Failure(ErrorCode.NONE);

        PopupLoading.Show("Loading");
        bool takes = choice == LinkFBResult.SyncServer;
        loginData.update_type = takes ? LoginData.TakeAccount : LoginData.OverwriteAccount;
        var reply = await APIHelper.LoginWithFirebaseAsync(loginData);
        return takes ? await TakeAccountGame(reply, "Sync Server Success") : KeepLocalGame(reply);
    }

    /// <summary>Nothing local changes until the account's game has arrived whole.</summary>
    private static async Task<LoginFirebaseResult> TakeAccountGame(FBLoginResponse? reply, string successLine)
    {
        if (reply is not { success: 1, data.token: var token } || !APIHelper.CanBeSent(token))
            return FailureOf(reply);
        SimpleLog.Log(successLine, reply.error_code);
        var stored = await APIHelper.LoadPlayerDataAsync(token) is { success: 1 } loaded ? loaded.data : null;
        if (Accounts.TryTakeGame(token, stored?.player ?? reply.data.player, stored?.game_data))
            return Success(needReload: true);

        // With another player's token, the next sync would send the local game over the one that did not arrive.
        return reply.data.player?.uid == DBHelper.GetPlayerId() && !LostGame.IsUnsettled
            ? KeepLocalGame(reply)
            : Failure(ErrorCode.SERVER_ERROR);
    }

    private static LoginFirebaseResult KeepLocalGame(FBLoginResponse? reply)
    {
        if (reply is not { success: 1 } || !Accounts.TryKeepGame(reply.data?.token, reply.data?.player))
            return FailureOf(reply);
        SimpleLog.Log("Sync Server Success");
        UpdateTaskMgr.SetCreatePlayerFalse();
        TaskCreator.AddTaskUpdateGameData();
        return Success(needReload: false);
    }

    private static LoginFirebaseResult FailureOf(FBLoginResponse? reply) => Failure(FailureCode(reply));

    /// <summary>
    /// The server's code for a refusal. Any other failed login had no answer that the game could use, a token that can't
    /// be sent included, and the player hears that the server isn't answering.
    /// </summary>
    internal static int FailureCode(BaseResponse? reply) =>
        reply is null or { success: 1 } ? ErrorCode.SERVER_ERROR : reply.error_code;
}
