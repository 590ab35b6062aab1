using System.Security.Cryptography;
using System.Text;

namespace Pravu.Core;

/// <summary>
/// The cipher for everything stored on the device: AES-256 in CBC mode. It writes under the configured key, or
/// where none is configured under this installation's own (<see cref="DeviceKey"/>), and it also reads what was
/// written under the key that earlier versions shipped with. Damaged data or another key throws a
/// <see cref="CryptographicException"/>.
/// </summary>
public static class Encryption
{
    // Text that decrypts under the wrong key passes the padding check once in 256 times; it is then all but
    // never valid UTF-8 as well.
    private static readonly UTF8Encoding s_strictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>The key that everything is written under.</summary>
    public static CipherKey Current => Configured ?? DeviceKey.Current;

    /// <summary>
    /// For the host data file, which whoever installs the app writes: under the configured key, or the one that
    /// earlier versions shipped with.
    /// </summary>
    public static CipherKey Deployment => Configured ?? Former;

    private static CipherKey? Configured =>
        Settings.EncryptionKey.Length > 0 || Settings.EncryptionIV.Length > 0
            ? CipherKey.FromText(Settings.EncryptionKey, Settings.EncryptionIV)
            : null;

    private static CipherKey Former => CipherKey.FromText(Settings.FormerEncryptionKey, Settings.FormerEncryptionIV);

    /// <summary>For the start of a run: makes this installation's key the first time.</summary>
    public static void Prepare() => _ = Current;

    public static string EncryptString(string clearText) => EncryptString(clearText, Current);

    public static string EncryptString(string clearText, CipherKey key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(clearText), key.IV));
    }

    /// <summary>Text that is not Base64 gives the empty text. Tries the current key, then the former one.</summary>
    public static string DecryptString(string? encryptedText) => DecryptString(encryptedText, Current, Former);

    /// <summary>As <see cref="DecryptString(string?)"/> under the keys of this moment, for another thread.</summary>
    public static Func<string, string> Decryptor()
    {
        var (current, former) = (Current, Former);
        return text => DecryptString(text, current, former);
    }

    /// <summary>
    /// Text that is not Base64 gives the empty text; otherwise it is read under the first of the keys that can. When
    /// none can, the last one's error is thrown.
    /// </summary>
    public static string DecryptString(string? encryptedText, params CipherKey[] keys)
    {
        var bytes = new byte[encryptedText?.Length ?? 0];
        if (!Convert.TryFromBase64String(encryptedText ?? "", bytes, out var length) || length == 0)
            return "";

        var cipherText = bytes[..length];
        var candidates = keys.Where(key => key.Key.Length > 0)
            .DistinctBy(key => Convert.ToHexString([.. key.Key, .. key.IV]))
            .ToList();
        foreach (var key in candidates.SkipLast(1))
            if (TryDecrypt(cipherText, key) is { } text)
                return text;
        return Text(Decrypt(cipherText, candidates.LastOrDefault() ?? Current));
    }

    public static byte[] EncryptBytes(byte[] bytes)
    {
        var key = Current;
        using var aes = Cipher(key);
        return aes.EncryptCbc(bytes, key.IV);
    }

    /// <summary>Under the current key only: nothing was stored as bytes under the former one.</summary>
    public static byte[] DecryptBytes(byte[] bytes) => Decrypt(bytes, Current);

    private static string? TryDecrypt(byte[] bytes, CipherKey key)
    {
        try
        {
            return Text(Decrypt(bytes, key));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static string Text(byte[] clear)
    {
        try
        {
            return s_strictUtf8.GetString(clear);
        }
        catch (DecoderFallbackException error)
        {
            throw new CryptographicException("The text was written under another key.", error);
        }
    }

    private static byte[] Decrypt(byte[] bytes, CipherKey key)
    {
        using var aes = Cipher(key);
        return aes.DecryptCbc(bytes, key.IV);
    }

    private static Aes Cipher(CipherKey key)
    {
        var aes = Aes.Create();
        aes.Key = key.Key;
        return aes;
    }
}
