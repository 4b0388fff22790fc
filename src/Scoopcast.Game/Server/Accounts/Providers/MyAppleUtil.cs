namespace Scoopcast.Game;

/// <summary>Signs in with the platform account. Every sign-in is answered, also one that is cancelled or unsupported.</summary>
public sealed class MyAppleUtil : SingletonObject<MyAppleUtil>
{
    private const float SettleSeconds = 0.5f;
    private const PlatformLoginOptions NameAndEmail = PlatformLoginOptions.FullName | PlatformLoginOptions.Email;

    private IPlatformAccount? _AppleAuthManager;
    private PlatformLoginArgs _loginArgs = new(NameAndEmail);
    private Task<LoginAppleResult>? pendingLogin;

    public Action<AppleUserInfo>? OnLoginSuccess { get; set; }

    public Action<string>? OnLoginFail { get; set; }

    public AppleAccountInfo _AppleAccountInfo { get; private set; } = new();

    /// <summary>The digest of <see cref="_RawNonce"/>, which is what the platform is given.</summary>
    public string _Nonce { get; set; } = "";

    public string _RawNonce { get; set; } = "";

    /// <summary>That of the last sign-in that succeeded.</summary>
    public LoginData? _LoginData { get; private set; }

    public static MyAppleUtil getInstance() => getInstance(nameof(MyAppleUtil));

    public static bool IsLoginApple() => GetAppleUserInfo().m_AppleID != "";

    public static AppleUserInfo GetAppleUserInfo()
    {
        var (id, name) = CachedProfile.PlatformAccount.Read();
        return new() { m_AppleID = id, m_AppleName = name };
    }

    public static void SaveAppleUserInfo(AppleUserInfo user) =>
        CachedProfile.PlatformAccount.Save(user.m_AppleID, user.m_AppleName);

    /// <summary>Completes once the sign-in is asked for.</summary>
    /// <param name="callback">Hears its result, once: null when it was cancelled or failed.</param>
    public async Task DoLogin(Action<LoginData?>? callback)
    {
        await DelayReal(SettleSeconds);
        _loginArgs = new(NameAndEmail, _Nonce);
        Log.Info("IOS: End loginArgs");
        string rawNonce = _RawNonce;
        SignIn(
            _loginArgs,
            credential => Authenticate(credential, rawNonce, callback).Forget(),
            error =>
            {
                Log.Warning("IOS: Sign in with Apple failed: " + error);
                callback?.Invoke(null);
            }
        );
    }

    public void GetLoginData(LoginData Ld) =>
        _LoginData = new()
        {
            ftoken = Ld.ftoken,
            username = Ld.username,
            email = Ld.email,
            f_user_id = Ld.f_user_id,
            login_provider = (int)LoginProvider.IOS,
        };

    /// <summary>A call during a sign-in shares its result: new handlers would leave the first caller waiting.</summary>
    public Task<LoginAppleResult> DoLoginFB() =>
        pendingLogin is { IsCompleted: false }
            ? pendingLogin
            : pendingLogin = Callbacks.First<LoginAppleResult>(done =>
                DoLoginApple(user => done(new(true, user, "")), error => done(new(false, null, error)))
            );

    public void DoLoginApple(Action<AppleUserInfo>? onLoginSucess, Action<string>? onLoginFail)
    {
        (OnLoginSuccess, OnLoginFail) = (onLoginSucess, onLoginFail);
        OnAppleLogin();
    }

    /// <summary>Signs in without a nonce, which tells who the user is but can't log them in to a server.</summary>
    public void OnAppleLogin() =>
        SignIn(
            new(NameAndEmail),
            credential =>
            {
                _AppleAccountInfo = new(credential);
                OnLoginSuccess?.Invoke(new(_AppleAccountInfo._ID, _AppleAccountInfo._Name));
            },
            error => OnLoginFail?.Invoke(error)
        );

    public void DoGetUserInfo() => DoLoginApple(OnLoginSuccess, OnLoginFail);

    public void DoShareFBLink(string url) => MyFacebookUtil.getInstance().DoShareFBLink(url);

    protected override void OnCreated()
    {
        base.OnCreated();
        InitApple();
    }

    protected override void Update() => _AppleAuthManager?.Update();

    private void InitApple() =>
        _AppleAuthManager = IPlatformAccount.Current.IsSupported ? IPlatformAccount.Current : null;

    private void SignIn(PlatformLoginArgs args, Action<PlatformCredential> success, Action<string> failure)
    {
        if (_AppleAuthManager is null)
            failure("This platform has no account to sign in with.");
        else
            _AppleAuthManager.SignIn(args, success, failure);
    }

    private async Task Authenticate(PlatformCredential credential, string rawNonce, Action<LoginData?>? callback)
    {
        Log.Info("IOS: Credential Init");
        Log.Info("IOS: Credential Ready");
        LoginData? result = null;
        try
        {
            result = await LoginManager.PerformFirebaseAuthentication(credential, rawNonce, GetLoginData, null);
        }
        catch (Exception e)
        {
            Log.Error($"The platform account could not be authenticated: {e.GetType().Name}");
        }
        callback?.Invoke(result);
    }
}
