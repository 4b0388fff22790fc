namespace Scoopcast.Platform;

/// <summary>A login with the social network. The token is a secret.</summary>
public sealed record SocialAccessToken(string UserId, string TokenString, IReadOnlyList<string> Permissions)
{
    public override string ToString() => UserId;
}

/// <summary>The answer to a graph request. The error is empty on success.</summary>
public sealed record GraphResult(
    string Error,
    string RawResult = "",
    IReadOnlyDictionary<string, string>? Values = null,
    Sprite? Picture = null
);

/// <summary>How the sharing of a link ended.</summary>
public sealed record ShareResult(bool Cancelled, string Error = "", string PostId = "");

/// <summary>The social network's login, graph and sharing. Every handler runs on the main thread.</summary>
public interface ISocialNetwork
{
    static ISocialNetwork Current => App.Service<ISocialNetwork>(static () => new LocalSocialNetwork());

    string AppId { get; }

    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    bool IsLoggedIn => CurrentAccessToken is not null;

    /// <param name="onHideGame">Hears whether the game is shown, when the network's own window comes or goes.</param>
    void Init(Action onInitComplete, Action<bool> onHideGame);

    void ActivateApp();

    /// <param name="done">Hears the error, which is empty on success.</param>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string> done);

    void Get(string graphPath, Action<GraphResult> done);

    void ShareLink(string url, string title, string description, string? photoUrl, Action<ShareResult> done);
}
