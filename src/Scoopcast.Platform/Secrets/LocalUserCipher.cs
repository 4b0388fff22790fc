using System.Security.Cryptography;

namespace Scoopcast.Platform;

/// <summary>AES-GCM under a random key, which is made on first use and kept in a file that only its owner can read.</summary>
/// <remarks>The encrypted form is the nonce, the tag and then the ciphertext.</remarks>
public sealed class LocalUserCipher(string keyFile) : IUserCipher
{
    public const string KeyFileName = "user.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly Lock gate = new();
    private byte[]? key;

    public byte[] Encrypt(byte[] plain)
    {
        byte[] encrypted = new byte[HeaderSize + plain.Length];
        var nonce = encrypted.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        lock (gate)
        {
            using var aes = new AesGcm(key ??= ReadKey() ?? CreateKey(), TagSize);
            aes.Encrypt(nonce, plain, encrypted.AsSpan(HeaderSize), encrypted.AsSpan(NonceSize, TagSize));
        }
        return encrypted;
    }

    public byte[]? Decrypt(byte[] encrypted)
    {
        try
        {
            lock (gate)
                key ??= ReadKey();
            if (key is null || encrypted.Length < HeaderSize)
                return null;
            byte[] plain = new byte[encrypted.Length - HeaderSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(
                encrypted.AsSpan(0, NonceSize),
                encrypted.AsSpan(HeaderSize),
                encrypted.AsSpan(NonceSize, TagSize),
                plain
            );
            return plain;
        }
        catch (Exception e) when (e is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Decryption failed: {e.Message}");
            return null;
        }
    }

    private byte[]? ReadKey() =>
        File.Exists(keyFile) && File.ReadAllBytes(keyFile) is { Length: KeySize } stored ? stored : null;

    private byte[] CreateKey()
    {
        byte[] created = RandomNumberGenerator.GetBytes(KeySize);
        // The player's folder is closed to other users already, so the key is not exposed before its mode is set.
        AtomicFile.Write(keyFile, created);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(keyFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return created;
    }
}
