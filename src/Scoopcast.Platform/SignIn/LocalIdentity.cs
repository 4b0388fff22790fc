using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Scoopcast.Platform;

/// <summary>An account of a local provider. One name is one account on every device.</summary>
/// <remarks>Its token is unsigned and proves nothing, so only a development server should accept it.</remarks>
internal sealed record LocalIdentity(AccountKind Kind, string Name)
{
    private const string Mark = "local";
    private const int IdBytes = 10;

    public string UserId =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Kind}:{Name.ToUpperInvariant()}"))[..IdBytes]
        );

    public string Token => $"{Mark}.{Kind}.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Name))}";

    public static LocalIdentity? FromToken(string token) =>
        token.Split('.') is [Mark, var kind, var name]
        && Enum.TryParse(kind, out AccountKind known)
        && Base64Url.IsValid(name)
            ? new(known, Encoding.UTF8.GetString(Base64Url.DecodeFromChars(name)))
            : null;

    /// <summary>Asks the player, and tells <paramref name="done"/> the account, or else why there is none.</summary>
    public static void Ask(AccountKind kind, Action<LocalIdentity?, string> done)
    {
        Run().Forget();

        async Task Run()
        {
            var answer = await ISignInPrompt.Current.Ask(kind);
            if (answer.Outcome == SignInOutcome.SignedIn)
                done(new(kind, answer.Name), "");
            else
                done(
                    null,
                    answer.Outcome == SignInOutcome.Cancelled ? "The sign-in was cancelled." : "The sign-in failed."
                );
        }
    }
}
