using System.Text;

namespace Scoopcast.Game;

/// <summary>A platform credential as text. The token and the code are secrets.</summary>
public sealed class AppleAccountInfo(PlatformCredential? credential = null)
{
    public string _ID { get; } = credential?.User ?? "";
    public string _Name { get; } = credential?.GivenName ?? "";
    public string _Email { get; } = credential?.Email ?? "";
    public string _IdentityToken { get; } = Encoding.UTF8.GetString(credential?.IdentityToken ?? []);
    public string _AuthorizationCode { get; } = Encoding.UTF8.GetString(credential?.AuthorizationCode ?? []);
}
