namespace Scoopcast.Platform;

/// <summary>A provider's proof of who the user is. All but the provider's name is secret.</summary>
public sealed record AuthCredential(string Provider, string IdToken, string RawNonce, string AccessToken)
{
    public static AuthCredential Social(string accessToken) => new("social-network", "", "", accessToken);

    public override string ToString() => Provider;
}

/// <summary>A signed-in user. What the provider did not tell is empty.</summary>
public sealed record AuthUser(string UserId, string DisplayName, string Email = "", string PhotoUrl = "");

/// <summary>Exchanges any provider's credential for one kind of identity token, which a game server can check.</summary>
public interface IAuthService
{
    static IAuthService Current => App.Service<IAuthService>(static () => new LocalAuthService());

    AuthUser? CurrentUser { get; }

    /// <summary>The task fails when the credential is refused, and may be cancelled.</summary>
    Task<AuthUser> SignInWithCredentialAsync(AuthCredential credential);

    Task<string> GetIdTokenAsync(AuthUser user, bool forceRefresh);
}
