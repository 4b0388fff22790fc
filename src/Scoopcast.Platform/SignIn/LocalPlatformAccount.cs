using System.Text;

namespace Scoopcast.Platform;

/// <summary>A platform account that is whoever the player names.</summary>
internal sealed class LocalPlatformAccount : IPlatformAccount
{
    private readonly Queue<Action> results = new();

    public bool IsSupported => true;

    public void SignIn(PlatformLoginArgs args, Action<PlatformCredential> success, Action<string> failure) =>
        LocalIdentity.Ask(
            AccountKind.Device,
            (identity, error) =>
                results.Enqueue(identity is null ? () => failure(error) : () => success(CredentialOf(identity, args)))
        );

    public void Update()
    {
        while (results.TryDequeue(out var deliver))
            deliver();
    }

    private static PlatformCredential CredentialOf(LocalIdentity identity, PlatformLoginArgs args) =>
        new(
            identity.UserId,
            Email: null,
            args.Options.HasFlag(PlatformLoginOptions.FullName) ? identity.Name : null,
            Encoding.UTF8.GetBytes(identity.Token),
            AuthorizationCode: []
        );
}
