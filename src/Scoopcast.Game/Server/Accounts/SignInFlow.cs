/*
 * Runs one sign-in at a time, in three steps: Identify gets login data from the chosen provider,
 * LogIn sends pending game data and then logs in to the server, and Conclude stores the player's
 * id and reports the outcome. IsRunning is shared through App.State and spans the whole run,
 * including the time the player spends choosing. A missing identity or an exception ends in the
 * same "not signed in" toast.
 */
namespace Scoopcast.Game;

/// <summary>A sign-in as the settings offer it: from the choice of a provider to the account's game on screen.</summary>
public static class SignInFlow
{
    private const string SignedInPlayerKey = "signed_in_player_id";
    private const string GamesProvider = "games-account";
    private const float ToastSeconds = 2;

    /// <summary>
    /// The stored id must equal the current player's, so an id left from another player doesn't
    /// count as signed in, nor does an empty one.
    /// </summary>
    public static bool IsSignedIn =>
        GamePlayerPrefs.GetString(SignedInPlayerKey, "") is { Length: > 0 } id && id == DBHelper.GetPlayerId();

    public static bool IsRunning => App.State<State>().IsRunning;

    /// <param name="provider">Without one the player is asked.</param>
    public static async Task Run(LoginProvider? provider = null)
    {
        var state = App.State<State>();
        if (state.IsRunning)
            return;
        // Set before the first await, so a second call made while the provider dialog is open
        // returns at the check above.
        state.IsRunning = true;
        try
        {
            var chosen = provider ?? await LoginManager.ShowLoginSelect();
            // Choosing nothing ends quietly, without a toast; the finally block still clears the
            // flag.
            if (chosen == LoginProvider.None)
                return;
            if (await Identify(chosen) is { } loginData)
                Conclude(await LogIn(loginData));
            else
                Tell("not_signed_in");
        }
        catch (Exception e)
        {
            // A provider's message may quote a credential.
            Log.Error($"The sign-in failed: {e.GetType().Name} {e.StackTrace}");
            Tell("not_signed_in");
        }
        finally
        {
            // Runs on every way out, since LogIn shows the popup and has several returns. Without
            // the reset below, no later sign-in could start.
            PopupLoading.Hide();
            state.IsRunning = false;
        }
    }

    private static async Task<LoginData?> Identify(LoginProvider provider)
    {
        var loginData = await (
            provider switch
            {
                LoginProvider.Facebook => IdentifyBySocialNetwork(),
                LoginProvider.IOS => IdentifyByPlatformAccount(),
                _ => IdentifyByGamesService(provider),
            }
        );
        // Stamped here for all three routes, so the provider methods needn't set it. Null, meaning
        // no identity, passes through.
        loginData?.login_provider = (int)provider;
        return loginData;
    }

    private static Task<LoginData?> IdentifyBySocialNetwork()
    {
        MyFacebookUtil.getInstance().InitFacebook();
        return LoginManager.DoLoginFacebook();
    }

    private static Task<LoginData?> IdentifyByPlatformAccount() =>
        Callbacks.First<LoginData?>(done => LoginManager.DoLoginIOS(done).Forget());

    /// <summary>
    /// Takes every provider but Facebook and IOS: Google has its own call, and the rest use the
    /// Play services one.
    /// </summary>
    private static async Task<LoginData?> IdentifyByGamesService(LoginProvider provider)
    {
        var wrapper = PlayGameServices.getInstance();
        bool signedIn =
            provider == LoginProvider.Google
                ? (await wrapper.LoginGoogleAsync()).success
                : (await wrapper.LoginPlayServicesAsync()).success;
        if (!signedIn)
            return null;
        // The token is read only after a successful sign-in, and is then exchanged for a user of
        // the authentication service.
        var credential = new AuthCredential(GamesProvider, IGamesService.Current.IdToken, "", "");
        return await LoginManager.HandleSignInWithUser(IAuthService.Current.SignInWithCredentialAsync(credential));
    }

    /// <summary>A login brings back the server's copy of the game, so that copy is brought up to date first.</summary>
    private static async Task<LoginFirebaseResult> LogIn(LoginData loginData)
    {
        if (!MyUtils.CheckInternet())
            return new(false, ErrorCode.SERVER_ERROR, false);
        PopupLoading.Show("Loading");
        // Queued before SendAll so that the current game data goes out with this batch. A null
        // code from SendAll lets the login proceed.
        TaskCreator.AddTaskUpdateGameData();
        // A token that the server no longer takes can send nothing, and signing in is its cure.
        if (await UpdateTaskMgr.getInstance().SendAll() is { } code && !ErrorMgr.ShouldLogout(code))
            return new(false, ErrorCode.SERVER_ERROR, false);
        return await LoginManager.LoginToServer(loginData);
    }

    private static void Conclude(LoginFirebaseResult result)
    {
        if (result.success)
        {
            // Read after the login, and stored before any reload, so that IsSignedIn compares
            // against the player now in place.
            GamePlayerPrefs.SetString(SignedInPlayerKey, DBHelper.GetPlayerId());
            if (result.need_reload)
                Accounts.Reload();
            Tell("signed_in");
        }
        else if (result.error_code == ErrorCode.NONE)
        {
            // A failure without an error code has nothing for ErrorMgr to show, so the general
            // toast stands in.
            Tell("not_signed_in");
        }
        else
        {
            ErrorMgr.ShowErrorCode(result.error_code);
        }
    }

    private static void Tell(string code) =>
        Toast.getInstance().showToast(LanguageUtils.GetLocalizeShort(code, LanguageCategory.Settings), ToastSeconds);

    private sealed class State
    {
        public bool IsRunning;
    }
}
