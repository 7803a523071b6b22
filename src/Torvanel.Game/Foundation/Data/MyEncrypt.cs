using System.Security.Cryptography;
using System.Text;

namespace Torvanel.Game;

/// <summary>The tables' wrapping: AES-256 as Base64 with a marker spliced in. It deters casual editing.</summary>
public static class MyEncrypt
{
    public const string UniqueKey = "qUeNfOr41";

    private const int KeyBytes = 32;

    // A wrong key seldom gets past the padding, and never with bytes that also read as UTF-8.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Decrypt(string toDecrypt, string key)
    {
        using var aes = Cipher(key);
        byte[] bytes = Convert.FromBase64String(toDecrypt.Replace(UniqueKey, ""));
        return StrictUtf8.GetString(aes.DecryptEcb(bytes, PaddingMode.PKCS7));
    }

    /// <summary>A text that already carries the marker is returned as it is.</summary>
    public static string Encrypt(string toEncrypt, string key)
    {
        if (toEncrypt.Contains(UniqueKey))
            return toEncrypt;

        using var aes = Cipher(key);
        byte[] bytes = aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7);
        string text = Convert.ToBase64String(bytes);

        // The cipher's last bytes are as good as a random draw, and they keep builds repeatable.
        uint draw = BitConverter.ToUInt32(bytes, bytes.Length - sizeof(uint));
        return text.Insert((int)(draw % (text.Length / 2)), UniqueKey);
    }

    private static Aes Cipher(string key)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyBytes)
            throw new CryptographicException($"The setting TableKey must be {KeyBytes} bytes long.");

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
