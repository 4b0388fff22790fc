/*
 * Wraps the social network's SDK and keeps the user's id and name in preferences. A login stores
 * the id; DoGetUserInfo then asks for the name and picture. Logins and profile requests report
 * through the same two handlers, OnLoginSuccess and OnLoginFail, and starting a login replaces
 * both. The DoLoginFB that returns a task is built on the one that takes handlers.
 */
namespace Scoopcast.Game;

/// <summary>The social network's login, profile, profile picture and link sharing.</summary>
public sealed class MyFacebookUtil : SingletonObject<MyFacebookUtil>
{
    private const string AvatarFile = "Avatar";

    /// <summary>
    /// Stays set after it completes; the next call sees that and starts a new login.
    /// </summary>
    private Task<LoginFBResult>? pendingLogin;

    public Action<FBUserInfo>? OnLoginSuccess { get; set; }

    public Action<string>? OnLoginFail { get; set; }

    private static ISocialNetwork Sdk => ISocialNetwork.Current;

    public static MyFacebookUtil getInstance() => getInstance(nameof(MyFacebookUtil));

    public static bool IsLoginFB() => GetFBUserInfo().m_FBID != "";

    public static FBUserInfo GetFBUserInfo()
    {
        var (id, name) = CachedProfile.SocialNetwork.Read();
        return new() { m_FBID = id, m_FBName = name };
    }

    public static void SaveFBUserInfo(FBUserInfo user) => CachedProfile.SocialNetwork.Save(user.m_FBID, user.m_FBName);

    /// <summary>
    /// The app is activated on either path: at once when the SDK is ready, otherwise from
    /// OnInitComplete.
    /// </summary>
    public void InitFacebook()
    {
        if (Sdk.IsInitialized)
        {
            SimpleLog.Log("FB is IsInitialized");
            Sdk.ActivateApp();
            return;
        }
        Sdk.Init(OnInitComplete, _ => Log.Info("Success - Check log for details"));
        SimpleLog.Log("FB.Init() called with " + Sdk.AppId);
    }

    /// <summary>A call during a login shares its result: new handlers would leave the first caller waiting.</summary>
    public Task<LoginFBResult> DoLoginFB() =>
        pendingLogin is { IsCompleted: false }
            ? pendingLogin
            : pendingLogin = Callbacks.First<LoginFBResult>(done =>
                DoLoginFB(user => done(new(true, user, "")), error => done(new(false, null, error)))
            );

    /// <summary>
    /// Assigning drops handlers that others added, such as FBUserUI's, and those of a login still
    /// pending. To keep the current ones, pass them in again, as DoGetUserInfo does.
    /// </summary>
    public void DoLoginFB(Action<FBUserInfo>? onLoginSucess, Action<string>? onLoginFail)
    {
        (OnLoginSuccess, OnLoginFail) = (onLoginSucess, onLoginFail);
        Sdk.LogInWithReadPermissions(["public_profile", "email"], OnLoginResult);
    }

    public void DoGetUserInfo()
    {
        if (Sdk.IsLoggedIn)
            Sdk.Get("/me", OnProfile);
        else
            DoLoginFB(OnLoginSuccess, OnLoginFail);
    }

    public void DoShareFBLink(string url) =>
        Sdk.ShareLink(
            url,
            title: "",
            description: "",
            photoUrl: null,
            result =>
                Log.Info(
                    result.Cancelled || result.Error != "" ? "ShareLink Error: " + result.Error
                    : result.PostId == "" ? "ShareLink success!"
                    : result.PostId
                )
        );

    private static void OnInitComplete()
    {
        Log.Info("FB init Success");
        Log.Info($"OnInitCompleteCalled IsLoggedIn='{Sdk.IsLoggedIn}' IsInitialized='{Sdk.IsInitialized}'");
        Sdk.ActivateApp();
    }

    /// <summary>
    /// The picture is saved only when there is no error and an image came with the answer. Neither
    /// handler hears how this ended.
    /// </summary>
    private static void OnPicture(GraphResult result)
    {
        if (result is not { Error: "", Picture: { } picture })
        {
            Log.Info(result.Error);
            return;
        }
        Log.Info("Get avatar success");
        MyUtils.SaveTextureToFile(picture, AvatarFile);
    }

    private void OnLoginResult(string error)
    {
        // The access token decides between success and failure; the error text is used only when
        // there is no token.
        if (Sdk.CurrentAccessToken is not { } access)
        {
            Fail(error);
            return;
        }
        Log.Info(access.UserId);
        // The login tells only the id, so the rest comes from the cached user; OnProfile fills in
        // the name.
        var user = GetFBUserInfo();
        user.m_FBID = access.UserId;
        SaveFBUserInfo(user);
        foreach (string permission in access.Permissions)
            Log.Info("Permission: " + permission);
        // Called after saving, because FBUserUI's handler reads the user back from the
        // preferences.
        OnLoginSuccess?.Invoke(user);
    }

    private void OnProfile(GraphResult result)
    {
        if (result.Error != "")
        {
            Fail(result.Error);
            return;
        }
        Log.Info("Get user info success: " + result.RawResult);
        var user = GetFBUserInfo();
        // An answer without a name stores "". The id stays as cached, since this request is used
        // only for the name.
        user.m_FBName = result.Values?.GetValueOrDefault("name") ?? "";
        SaveFBUserInfo(user);
        // The picture isn't waited for, so OnLoginSuccess may run before the file is written.
        Sdk.Get("/me/picture?type=large&width=720&height=720", OnPicture);
        OnLoginSuccess?.Invoke(user);
    }

    /// <summary>
    /// Failed logins and failed profile requests both end here, so OnLoginFail hears of either.
    /// Without a handler the error is only logged.
    /// </summary>
    private void Fail(string error)
    {
        Log.Info(error);
        OnLoginFail?.Invoke(error);
    }
}
