using System.Buffers.Text;
using System.Text;

namespace Scoopcast.Platform;

/// <summary>Turns secret text into text that is safe to store, and back, with the user's key.</summary>
public static class Secrets
{
    private const string Mark = "sealed:";

    private static IUserCipher Cipher =>
        App.Service<IUserCipher>(static () =>
            new LocalUserCipher(Path.Combine(App.DataFolder, LocalUserCipher.KeyFileName))
        );

    public static string Seal(string secret) =>
        Mark + Convert.ToBase64String(Cipher.Encrypt(Encoding.UTF8.GetBytes(secret)));

    /// <summary>The secret in sealed text, or null when it can't be decrypted. Text that was never sealed is given as it is.</summary>
    public static string? Open(string stored)
    {
        if (!stored.StartsWith(Mark, StringComparison.Ordinal))
            return stored;
        string encoded = stored[Mark.Length..];
        if (Base64.IsValid(encoded) && Cipher.Decrypt(Convert.FromBase64String(encoded)) is { } secret)
            return Encoding.UTF8.GetString(secret);
        Log.Warning("A stored secret can't be decrypted.");
        return null;
    }
}
