/*
 * Settles, while it is being constructed, which server address and secret key are used: the pair
 * decrypted from a file when both are there, else the two defaults it was given. Read returns null
 * for a file that is missing, broken or incomplete, so a stored address is not paired with a
 * default key.
 */
using System.Security.Cryptography;
using System.Xml;
using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>The server's address and key: from an encrypted file beside the app if there is one, else the defaults.</summary>
public sealed class Wemk_HostData
{
    public Wemk_HostData(string defaultServerURL, string defaultSecretKey, string? path = null)
    {
        var stored = Read(path ?? Path.Combine(AppContext.BaseDirectory, "hosturl.dat"));
        (ServerURL, SecretKey) = stored ?? (defaultServerURL, defaultSecretKey);
        LoadedFromFile = stored != null;
        Log.Info(LoadedFromFile ? "Host data loaded from its file." : "Using the settings for the server.");
    }

    public string ServerURL { get; }
    public string SecretKey { get; }
    public bool LoadedFromFile { get; }

    private static (string, string)? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            // Decryption comes before parsing, and a failure in either ends in the catch below as
            // a logged error and null.
            var root = XMLUtilities.Parse(Encryption.DecryptString(File.ReadAllText(path), Encryption.Deployment));
            // Both elements must be found under the root before either is used.
            if (root.Element("serverurl") is { } address && root.Element("secretkey") is { } key)
                return (address.Value.Trim(), key.Value.Trim());
            Log.Error($"Could not read {path}: it names no server address and key.");
        }
        catch (Exception error) when (error is CryptographicException or XmlException || SafeFile.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
        }
        return null;
    }
}
