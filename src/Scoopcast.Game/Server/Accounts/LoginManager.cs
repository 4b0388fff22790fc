/*
 * Exchanges a provider's credential for a user of the auth service and packs that user, with an id
 * token, into a LoginData, which can also be kept sealed in a file. Both provider paths run
 * through DoLoginTask, which turns the end of the task into flags and a user, then UserOf, which
 * gives null without a user, then LoginDataOf. The platform account takes two halves: DoLoginIOS
 * prepares the nonces and starts MyAppleUtil, which later calls PerformFirebaseAuthentication with
 * the credential. Signing in doesn't save: SaveLoginData is a separate call.
 */
namespace Scoopcast.Game;

/// <summary>Turns an outside sign-in into an account on the game server. No token or nonce reaches a log.</summary>
public static partial class LoginManager
{
    private const string FileName = "login_data";
    private const string PlatformAccountProvider = "platform-account";
    private const int NonceLength = 32;

    /// <summary>The login data last saved or read.</summary>
    public static LoginData? m_LoginData
    {
        get => App.State<Latest>().Data;
        private set => App.State<Latest>().Data = value;
    }

    /// <summary>
    /// Memory is set before the file is written, so after a failed write m_LoginData still holds
    /// the new data for this run. The caller isn't told of the failure; it is only logged.
    /// </summary>
    public static void SaveLoginData(LoginData loginData)
    {
        m_LoginData = loginData;
        try
        {
            // GetLoginData undoes these steps in reverse, opening and then parsing, so a change to
            // either step must be made in both methods.
            MyUtils.SaveStringToFile(Secrets.Seal(GameJson.Serialize(loginData)), FileName);
        }
        catch (Exception e)
        {
            Log.Error("The login data could not be written", e);
        }
    }

    /// <summary>
    /// Null means that nothing usable was stored. m_LoginData is replaced only when parsing
    /// succeeds, so a failed read leaves its earlier value.
    /// </summary>
    public static LoginData? GetLoginData()
    {
        try
        {
            string json = Secrets.Open(MyUtils.ReadStringFromFile(FileName) ?? "") ?? "";
            return GameJson.TryDeserialize(json, out LoginData? stored) ? m_LoginData = stored : null;
        }
        catch (Exception e)
        {
            Log.Error("The login data could not be read", e);
            return null;
        }
    }

    /// <summary>The provider that the player picks, or none when they close the popup.</summary>
    public static Task<LoginProvider> ShowLoginSelect() => PopupLoginSelect.getInstance().ShowAsync();

    public static Task<SdkLoginResult> DoLoginTask(AuthCredential credential) =>
        OutcomeOf(IAuthService.Current.SignInWithCredentialAsync(credential));

    /// <summary>
    /// Null can also come back after the network's own login worked, when the token is missing or
    /// the auth service gives no user. MyFacebookUtil has cached the user id by then.
    /// </summary>
    public static async Task<LoginData?> DoLoginFacebook()
    {
        var login = await MyFacebookUtil.getInstance().DoLoginFB();
        // The token is taken from the SDK because LoginFBResult carries only the cached id and
        // name.
        if (!login.success || ISocialNetwork.Current.CurrentAccessToken is not { } access)
            return null;
        if (UserOf(await DoLoginTask(AuthCredential.Social(access.TokenString))) is not { } user)
            return null;
        SimpleLog.Log(
            $"Login Facebook successfully: - DisplayName: {user.DisplayName}, - UserID: {user.UserId} - PhotoURL: {user.PhotoUrl}"
        );
        var data = await LoginDataOf(user);
        (data.avatar_url, data.login_provider) = (user.PhotoUrl, (int)LoginProvider.Facebook);
        return data;
    }

    /// <summary>The second half of a platform-account sign-in. Neither handler is called when it gives nothing.</summary>
    /// <param name="rawNonce">The text whose digest went to the platform.</param>
    public static async Task<LoginData?> PerformFirebaseAuthentication(
        PlatformCredential appleIdCredential,
        string rawNonce,
        Action<LoginData>? setDataLogin,
        Action<LoginData>? callback
    )
    {
        Log.Info("IOS: Encrypt Token");
        Log.Info("LoginApple: Start Firebase Credential");
        var account = new AppleAccountInfo(appleIdCredential);
        // The platform was given only the digest, so the raw text must be the one made for this
        // very request: the auth service can then match it to the token.
        var credential = new AuthCredential(
            PlatformAccountProvider,
            account._IdentityToken,
            rawNonce,
            account._AuthorizationCode
        );
        Log.Info("LoginApple: Start Signin");
        var result = await DoLoginTask(credential);
        Log.Info("LoginApple: Check Login Result");
        if (UserOf(result) is not { } user)
            return null;

        string name = user.DisplayName != "" ? user.DisplayName : IAuthService.Current.CurrentUser?.DisplayName ?? "";
        SimpleLog.Log(
            $"LoginApple: User signed in successfully: firebase_user_name: {name} firebase_user_id: {user.UserId}"
        );
        var data = await LoginDataOf(user);
        // Replaces the display name that LoginDataOf copied, which may be empty when the name
        // above came from CurrentUser.
        data.username = name;
        // Runs before the callback, so what it stores is in place when the callback looks for it.
        setDataLogin?.Invoke(data);
        callback?.Invoke(data);
        return data;
    }

    public static async Task<LoginData?> HandleSignInWithUser(Task<AuthUser> task)
    {
        var result = await OutcomeOf(task);
        if (result.firebaseUser is not { } user)
        {
            Log.Info(result.isCanceled ? "IOS: Firebase auth was canceled" : "IOS: Firebase auth failed");
            return null;
        }
        Log.Info("IOS: Firebase auth completed | User ID:" + user.UserId);
        return await LoginDataOf(user);
    }

    /// <summary>Completes once the sign-in is asked for.</summary>
    /// <param name="CallBack">Hears its result, once: null when it was cancelled or failed.</param>
    public static Task DoLoginIOS(Action<LoginData?>? CallBack)
    {
        var wrapper = MyAppleUtil.getInstance();
        Log.Info("Get IOS Info");
        Log.Info("IOS: Get Rawnonce");
        // The digest is computed from this value, so it is set first. DoLogin reads both only
        // after a delay, so they must belong together when it is called.
        wrapper._RawNonce = RawNonce.GenerateRandomString(NonceLength);
        wrapper._Nonce = RawNonce.GenerateSHA256NonceFromRawNonce(wrapper._RawNonce);
        Log.Info("IOS: End Rawnonce");
        return wrapper.DoLogin(CallBack);
    }

    private static async Task<SdkLoginResult> OutcomeOf(Task<AuthUser> signIn)
    {
        // SuppressThrowing is accepted only on a plain Task, hence the cast. Passing options
        // replaces the default, so returning to the caller's context has to be asked for.
        await ((Task)signIn).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        // Result would throw after a cancel or failure, so it is read only on success. A cancelled
        // task gives (true, false, null), a faulted one (false, true, null).
        return new(signIn.IsCanceled, signIn.IsFaulted, signIn.IsCompletedSuccessfully ? signIn.Result : null);
    }

    private static AuthUser? UserOf(SdkLoginResult result)
    {
        if (result.firebaseUser is null)
            SimpleLog.Log(result.isCanceled ? "The sign-in was cancelled." : "The sign-in failed.");
        return result.firebaseUser;
    }

    /// <summary>
    /// A failed token request throws to the caller instead of giving null. Picture and provider
    /// aren't filled in here.
    /// </summary>
    private static async Task<LoginData> LoginDataOf(AuthUser user) =>
        new()
        {
            ftoken = await IAuthService.Current.GetIdTokenAsync(user, forceRefresh: false),
            username = user.DisplayName,
            email = user.Email,
            f_user_id = user.UserId,
        };

    private sealed class Latest
    {
        public LoginData? Data;
    }
}
