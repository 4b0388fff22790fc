namespace Scoopcast.Platform;

/// <summary>Encrypts small secrets under a key that belongs to this user of this device. Any thread may use it.</summary>
public interface IUserCipher
{
    byte[] Encrypt(byte[] plain);

    /// <summary>Null when the bytes were altered, or the key that encrypted them is gone.</summary>
    byte[]? Decrypt(byte[] encrypted);
}
