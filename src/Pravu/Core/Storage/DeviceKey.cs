using System.Security.Cryptography;

namespace Pravu.Core;

/// <summary>
/// The cipher key of this installation, made at random the first time that one is needed where no key is
/// configured. It lies in the data folder, readable by its user only, and never leaves the device.
/// </summary>
public static class DeviceKey
{
    public const string FileName = "device.key";

    private static readonly System.Threading.Lock s_turn = new();
    private static (string Folder, CipherKey Key)? s_known;

    public static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    public static CipherKey Current
    {
        get
        {
            lock (s_turn)
            {
                if (s_known is not { } known || known.Folder != Platform.DataFolder)
                    s_known = known = (Platform.DataFolder, ReadOrCreate(FilePath));
                return known.Key;
            }
        }
    }

    private static CipherKey ReadOrCreate(string path)
    {
        try
        {
            return ReadOrMake(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Where the disk refuses the key it refuses what the key would protect, so nothing is lost by one
            // that lasts for this run only.
            Log.Error($"Could not write the key of this installation, so this run has one of its own: {error.Message}");
            return NewKey();
        }
    }

    private static CipherKey ReadOrMake(string path)
    {
        // Two copies of the app that start at once both keep whichever key was on disk first.
        if (!File.Exists(path))
            SafeFile.Create(path, Text(NewKey()));
        if (Parse(File.ReadAllText(path)) is { } stored)
            return stored;

        // What it protected cannot be read again without it, so a new one loses nothing more.
        Log.Error($"{path} holds no key, so a new one replaces it.");
        var key = NewKey();
        SafeFile.Write(path, Text(key));
        return key;
    }

    private static CipherKey NewKey() => new(RandomNumberGenerator.GetBytes(32), RandomNumberGenerator.GetBytes(16));

    private static string Text(CipherKey key) =>
        $"{Convert.ToHexStringLower(key.Key)}\n{Convert.ToHexStringLower(key.IV)}\n";

    private static CipherKey? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        try
        {
            return lines is [var key, var iv] && key.Length == 64 && iv.Length == 32
                ? new CipherKey(Convert.FromHexString(key), Convert.FromHexString(iv))
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
