namespace Scoopcast.Game;

/// <summary>The client of the game server. Every call ends in one callback of (ok, error code, reply), on the main thread.</summary>
public sealed partial class APIService : SingletonObject<APIService>
{
    public const int MAX_CONTENT_STREAM_BUFFER = 5 * 1024 * 1024;

    public APIService() => UpdateAPIEndpoint();

    public enum ServerMode
    {
        Cheat = -1,
        Dev,
        Staging,
        Live,
    }

    public static string API_ENDPOINT_DEV => Settings.Endpoint("api_dev");
    public static string API_ENDPOINT_STAGING => Settings.Endpoint("api_staging");
    public static string API_ENDPOINT_LIVE => Settings.Endpoint("api");
    public static string ASSETS_ENDPOINT_DEV => Settings.Endpoint("assets_dev");
    public static string ASSETS_ENDPOINT_STAGING => Settings.Endpoint("assets_staging");
    public static string ASSETS_ENDPOINT_LIVE => Settings.Endpoint("assets");

    /// <summary>In seconds, for every request but the configuration update.</summary>
    public static int REQUEST_TIME_OUT
    {
        get => App.State<TimeOuts>().Request;
        set => App.State<TimeOuts>().Request = value;
    }

    /// <summary>In seconds, for the configuration update.</summary>
    public static int UPDATE_TIME_OUT
    {
        get => App.State<TimeOuts>().Update;
        set => App.State<TimeOuts>().Update = value;
    }

    /// <summary>Without a game server nothing is sent, and every call fails as if unanswered.</summary>
    public static bool HasServer => getInstance().API_ENDPOINT != "";

    public ServerMode m_ServerMode { get; private set; }

    public string API_ENDPOINT { get; set; } = "";

    /// <summary>The content host, which serves the remote pictures.</summary>
    public string ASSETS_ENDPOINT { get; set; } = "";

    public static APIService getInstance() => getInstance("APIServices");

    public void UpdateAPIEndpoint() =>
        (m_ServerMode, API_ENDPOINT, ASSETS_ENDPOINT) = (ServerMode.Live, API_ENDPOINT_LIVE, ASSETS_ENDPOINT_LIVE);

    private sealed class TimeOuts
    {
        public const int DefaultRequest = 5;

        /// <summary>Remote values set the time-outs; one beyond a day is a mistake.</summary>
        public const int Longest = 24 * 60 * 60;

        public int Request = DefaultRequest;
        public int Update = 20;
    }
}
