/*
 * Signs the player in from an identity they supply and answers profile queries from it.
 * LogInWithReadPermissions stores both the identity and a token built from it; Get reads the
 * stored identity, so it returns a profile only after a login that gave one. ShareLink needs no
 * login.
 */
using System.Text.Json.Nodes;

namespace Scoopcast.Platform;

/// <summary>A social network whose user is whoever the player names. It has no pictures, and shares by the clipboard.</summary>
internal sealed class LocalSocialNetwork : ISocialNetwork
{
    private LocalIdentity? user;

    public string AppId => Settings.Text("application_id");

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onInitComplete();
    }

    /// <summary>There is no network to count the launch.</summary>
    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string> done) =>
        LocalIdentity.Ask(
            AccountKind.Social,
            (identity, error) =>
            {
                user = identity;
                // A null identity clears the previous user and token as well, so a login that
                // gives none leaves nobody signed in.
                CurrentAccessToken = identity is null ? null : new(identity.UserId, identity.Token, permissions);
                done(error);
            }
        );

    public void Get(string graphPath, Action<GraphResult> done)
    {
        // The path must be exactly "/me": "/me?fields=name" gets the error result, as does "/me"
        // itself before a login.
        if (user is null || graphPath != "/me")
        {
            done(new($"There is nothing at {graphPath}."));
            return;
        }
        string raw = new JsonObject { ["id"] = user.UserId, ["name"] = user.Name }.ToJsonString();
        done(new("", raw, new Dictionary<string, string> { ["id"] = user.UserId, ["name"] = user.Name }));
    }

    public void ShareLink(string url, string title, string description, string? photoUrl, Action<ShareResult> done)
    {
        IDevice.Current.Copy(url);
        done(new(Cancelled: false));
    }
}
