namespace Scoopcast.Platform;

/// <summary>What a sign-in with the platform account asks to be told.</summary>
[Flags]
public enum PlatformLoginOptions
{
    None = 0,
    FullName = 1,
    Email = 2,
}

/// <summary>A request to sign in. The nonce comes back inside the identity token.</summary>
public sealed record PlatformLoginArgs(PlatformLoginOptions Options, string? Nonce = null, string? State = null);

/// <summary>The platform's proof of a sign-in. The token and the code are UTF-8 text.</summary>
public sealed record PlatformCredential(
    string User,
    string? Email,
    string? GivenName,
    byte[] IdentityToken,
    byte[] AuthorizationCode
);

/// <summary>Signs in with the account of the device's owner.</summary>
public interface IPlatformAccount
{
    static IPlatformAccount Current => App.Service<IPlatformAccount>(static () => new LocalPlatformAccount());

    bool IsSupported { get; }

    /// <summary>One of the two handlers runs in a later <see cref="Update"/>.</summary>
    void SignIn(PlatformLoginArgs args, Action<PlatformCredential> success, Action<string> failure);

    /// <summary>Delivers the results that have come in. Call it each frame.</summary>
    void Update();
}
