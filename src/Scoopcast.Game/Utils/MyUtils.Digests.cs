using System.Security.Cryptography;
using System.Text;

namespace Scoopcast.Game;

// Digests and encodings. Texts are read as UTF-8.
public static partial class MyUtils
{
    public static string Md5Sum(string strToEncrypt) => Md5Sum(Encoding.UTF8.GetBytes(strToEncrypt));

    public static string Md5Sum(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <inheritdoc cref="SHA1Sum(byte[])"/>
    public static string SHA1Sum(string originalText) => SHA1Sum(Encoding.UTF8.GetBytes(originalText));

    /// <summary>The digest as a fingerprint: pairs of digits joined by colons.</summary>
    public static string SHA1Sum(byte[] planeBytes) =>
        string.Join(':', SHA1.HashData(planeBytes).Select(octet => $"{octet:x2}"));

    public static string SHA256Sum(string rawData) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawData)));

    /// <summary>The bytes that pairs of hexadecimal digits stand for. A last odd digit is ignored.</summary>
    public static byte[] BytesFromHexString(string hexString) =>
        Convert.FromHexString(hexString.AsSpan(0, hexString.Length / 2 * 2));

    public static string HexStringToBase64(string hexString) =>
        Base64Encode(BytesFromHexString(hexString.Replace(":", "")));

    public static string Base64Encode(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string Base64Encode(string inputText) => Base64Encode(Encoding.UTF8.GetBytes(inputText));

    public static string Base64Decode(string inputText) => Encoding.UTF8.GetString(Convert.FromBase64String(inputText));
}
