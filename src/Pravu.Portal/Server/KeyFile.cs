using System.Security.Cryptography;

namespace Pravu.Portal;

/// <summary>The server key, made at the first start and readable only by its owner.</summary>
internal static class KeyFile
{
    public const string Name = "server.key";

    public static string ReadOrCreate(string folder)
    {
        var path = Path.Combine(folder, Name);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var key = RandomNumberGenerator.GetHexString(128, lowercase: true);
        using var file = new StreamWriter(path, options);
        file.Write(key);
        return key;
    }
}
