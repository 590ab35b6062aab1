using System.Security.Cryptography;

namespace Pravu.Accounts;

/// <summary>The server's address and key: from an encrypted file beside the app if there is one, else the defaults.</summary>
public sealed class Wemk_HostData
{
    public Wemk_HostData(string defaultServerURL, string defaultSecretKey, string? path = null)
    {
        var stored = Read(path ?? Path.Combine(AppContext.BaseDirectory, "hosturl.dat"));
        (ServerURL, SecretKey) = stored ?? (defaultServerURL, defaultSecretKey);
        LoadedFromFile = stored != null;
        Log.Info(LoadedFromFile ? "Host data loaded from its file." : "No host data file; using the settings.");
    }

    public string ServerURL { get; }
    public string SecretKey { get; }
    public bool LoadedFromFile { get; }

    private static (string, string)? Read(string path)
    {
        try
        {
            var root = File.Exists(path) ? XMLUtilities.DecryptToXElement(File.ReadAllText(path)) : null;
            return root?.Element("serverurl") is { } address && root.Element("secretkey") is { } key
                ? (address.Value.Trim(), key.Value.Trim())
                : null;
        }
        catch (Exception error) when (error is CryptographicException || SafeFile.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }
}
