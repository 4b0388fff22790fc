namespace Scoopcast.Game;

/// <summary>The game's way to its server.</summary>
public static partial class APIHelper
{
    /// <summary>The server's configuration set, as the remote values choose it.</summary>
    public static string CONFIG_SET_NAME
    {
        get => App.State<ConfigSet>().Name;
        set => App.State<ConfigSet>().Name = value;
    }

    /// <summary>A service that answers a GET with the caller's country under "countryCode".</summary>
    public static string API_GET_COUNTRY => Settings.Text("endpoint_country");

    /// <summary>A country's answer takes a few hundred bytes. Reading stops past this, and the answer counts as none.</summary>
    private const int CountryReplyBytes = 16 * 1024;

    private static APIService Api => APIService.getInstance();

    /// <summary>Saves the player that the server answers with. An answer without one is a failure.</summary>
    public static void LoginDevice(Action<bool, int, LoginResponse?>? onFinish) =>
        Api.LoginDevice(
            GetPlayerToken(),
            CONFIG_SET_NAME,
            BuildConfigs.Instance.CONFIG_VERSION,
            (ok, _, reply) =>
            {
                ok = ok && Accounts.TryKeepGame(GetPlayerToken(), reply?.data?.player);
                onFinish?.Invoke(ok, ok ? ErrorCode.NONE : LoginManager.FailureCode(reply), reply);
            }
        );

    public static void LoginWithFirebase(LoginData data, Action<bool, int, FBLoginResponse?>? callBack) =>
        Api.LoginWithFirebase(GetPlayerToken(), data, callBack);

    public static void LoginWithFirebaseFirst(LoginData data, Action<bool, int, FBLoginResponse?>? callBack) =>
        Api.LoginWithFirebaseFirst(GetPlayerToken(), data, callBack);

    public static Task<FBLoginResponse?> LoginWithFirebaseAsync(LoginData data) =>
        ReplyOf<FBLoginResponse>(callback => LoginWithFirebase(data, callback));

    public static Task<FBLoginResponse?> LoginWithFirebaseFirstAsync(LoginData data) =>
        ReplyOf<FBLoginResponse>(callback => LoginWithFirebaseFirst(data, callback));

    public static Task<LoadAllPlayerDataResponse?> LoadPlayerDataAsync(string token) =>
        ReplyOf<LoadAllPlayerDataResponse>(callback => Api.V2_LoadPlayerData(token, callback));

    public static void RequestVersion(Action<bool, int, RequestVersionResponse?>? callback) =>
        Api.RequestVersion(CONFIG_SET_NAME, callback);

    public static void RequestDate(Action<bool, int, RequestServerTimeResponse?>? callback) =>
        Api.RequestDate(callback);

    /// <param name="callback">Hears the country's code, which is empty after any failure.</param>
    public static void RequestCountry(Action<string>? callback)
    {
        LookUp().Forget();

        async Task LookUp()
        {
            var call = new HttpCall(API_GET_COUNTRY) { MaxBytes = CountryReplyBytes };
            var reply = API_GET_COUNTRY == "" ? null : await Http.Send(call);
            string? code =
                reply is { Status: 200 or 304 } && GameJson.TryDeserialize(reply.Text, out Location? location)
                    ? location.countryCode
                    : null;
            callback?.Invoke(ApplicationManager.IsCountryCode(code) ? code : "");
        }
    }

    /// <summary>Runs a routine that outlives every scene.</summary>
    public static Routine StartCoroutine(IEnumerator<Wait> enumerator) => Api.StartRoutine(enumerator);

    /// <summary>The reply of a call, whether it tells of success or not; null when none could be read.</summary>
    private static Task<T?> ReplyOf<T>(Action<Action<bool, int, T?>> call)
        where T : BaseResponse => Callbacks.First<T?>(done => call((_, _, reply) => done(reply)));

    private sealed record Location(string? countryCode);

    private sealed class ConfigSet
    {
        public string Name = "main";
    }
}
