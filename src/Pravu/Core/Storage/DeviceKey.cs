using System.Globalization;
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
    private static string? s_setAside;

    /// <summary>The folder in the data folder where what cannot be read any more is kept.</summary>
    public const string SetAsideFolderName = "Unreadable";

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

        // What it wrote may yet be read with what is left of it, so it is never written over.
        var stamp = Clock.Now.ToString("yyyy-MM-dd_HHmmss", CultureInfo.InvariantCulture);
        var aside = SafeFile.CreateFolder(Path.Combine(Platform.DataFolder, SetAsideFolderName, stamp));
        try
        {
            File.Move(path, Path.Combine(aside, FileName));
        }
        catch (FileNotFoundException)
        {
            // Another copy of the app set it aside first, and makes the new one.
            return ReadOrMake(path);
        }
        Log.Error($"{path} holds no key, so it is kept in {aside} and a new one takes its place.");
        s_setAside = aside;
        SafeFile.Create(path, Text(NewKey()));
        return Parse(File.ReadAllText(path)) ?? throw new IOException($"{path} holds no key after it was made.");
    }

    /// <summary>
    /// The folder where this run put a damaged key, for what the key wrote to join it; null where none was found,
    /// and after the first time that it is asked for.
    /// </summary>
    public static string? TakeSetAsideFolder() => System.Threading.Interlocked.Exchange(ref s_setAside, null);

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
