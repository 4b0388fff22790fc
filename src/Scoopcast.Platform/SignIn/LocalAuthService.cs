using System.Security.Authentication;

namespace Scoopcast.Platform;

/// <summary>Accepts the credentials of the local providers, and passes their tokens on as identity tokens.</summary>
internal sealed class LocalAuthService : IAuthService
{
    private readonly Dictionary<string, string> tokens = [];

    public AuthUser? CurrentUser { get; private set; }

    public Task<AuthUser> SignInWithCredentialAsync(AuthCredential credential)
    {
        if (
            (LocalIdentity.FromToken(credential.IdToken) ?? LocalIdentity.FromToken(credential.AccessToken))
            is not { } identity
        )
            return Task.FromException<AuthUser>(new AuthenticationException("The credential is not a local one."));
        tokens[identity.UserId] = identity.Token;
        return Task.FromResult(CurrentUser = new AuthUser(identity.UserId, identity.Name));
    }

    public Task<string> GetIdTokenAsync(AuthUser user, bool forceRefresh) => Task.FromResult(tokens[user.UserId]);
}
