/*
 * Stores one username and password in Preferences, each encrypted separately under its own key.
 * LoginScreen fills its fields from Read and calls Forget when "Remember me" is unticked.
 */
using System.Security.Cryptography;
using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>The sign-in that this device fills in by itself. It is stored encrypted.</summary>
public static class RememberedLogin
{
    private const string UsernameKey = "remembered_username";
    private const string PasswordKey = "remembered_password";

    /// <summary>
    /// All or nothing: if either value fails to decrypt, both come back empty, and
    /// LoginScreen.Intro then leaves "Remember me" unticked.
    /// </summary>
    public static (string Username, string Password) Read()
    {
        try
        {
            return (Decrypt(UsernameKey), Decrypt(PasswordKey));
        }
        catch (CryptographicException)
        {
            // It was stored under another cipher key.
            return ("", "");
        }
    }

    public static void Keep(string username, string password)
    {
        Preferences.SetString(UsernameKey, Encryption.EncryptString(username));
        Preferences.SetString(PasswordKey, Encryption.EncryptString(password));
    }

    public static void Forget()
    {
        Preferences.DeleteKey(UsernameKey);
        Preferences.DeleteKey(PasswordKey);
    }

    private static string Decrypt(string key) => Encryption.DecryptString(Preferences.GetString(key));
}
