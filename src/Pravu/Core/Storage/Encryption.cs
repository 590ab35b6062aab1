using System.Security.Cryptography;
using System.Text;

namespace Pravu.Core;

/// <summary>
/// The cipher for everything stored on the device: AES-256 in CBC mode, with the key and vector of the settings.
/// Damaged data or another key throws a <see cref="CryptographicException"/>.
/// </summary>
public static class Encryption
{
    private static byte[] ENCRYPTION_KEY => Encoding.ASCII.GetBytes(Settings.EncryptionKey);
    private static byte[] ENCRYPTION_IV => Encoding.ASCII.GetBytes(Settings.EncryptionIV);

    public static string EncryptString(string clearText) =>
        Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(clearText)));

    /// <summary>Text that is not Base64 gives the empty text.</summary>
    public static string DecryptString(string? encryptedText)
    {
        var bytes = new byte[encryptedText?.Length ?? 0];
        return Convert.TryFromBase64String(encryptedText ?? "", bytes, out var length) && length > 0
            ? Encoding.UTF8.GetString(DecryptBytes(bytes[..length]))
            : "";
    }

    public static byte[] EncryptBytes(byte[] bytes)
    {
        using var aes = Cipher();
        return aes.EncryptCbc(bytes, ENCRYPTION_IV);
    }

    public static byte[] DecryptBytes(byte[] bytes)
    {
        using var aes = Cipher();
        return aes.DecryptCbc(bytes, ENCRYPTION_IV);
    }

    private static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = ENCRYPTION_KEY;
        return aes;
    }
}
