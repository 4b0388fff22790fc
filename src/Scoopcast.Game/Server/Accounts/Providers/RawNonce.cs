using System.Security.Cryptography;

namespace Scoopcast.Game;

/// <summary>The one-time text that ties a platform's identity token to the sign-in that asked for it.</summary>
public static class RawNonce
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(Alphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) => MyUtils.SHA256Sum(rawNonce);

    public static string GetRawNonce(int length) => GenerateSHA256NonceFromRawNonce(GenerateRandomString(length));
}
