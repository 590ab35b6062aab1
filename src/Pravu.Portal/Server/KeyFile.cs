using System.Security.Cryptography;

namespace Pravu.Portal;

/// <summary>The server key, made at the first start and readable only by its owner.</summary>
internal static class KeyFile
{
    public const string Name = "server.key";

    public static string ReadOrCreate(string folder)
    {
        var path = Path.Combine(folder, Name);
        // A version before this one could leave the file empty when it died.
        var emptied = File.Exists(path) && File.ReadAllText(path).Trim().Length == 0;
        if (!File.Exists(path) || emptied)
            Create(path, RandomNumberGenerator.GetHexString(128, lowercase: true), overwrite: emptied);

        PrivateFiles.Restrict(path);
        return File.ReadAllText(path).Trim();
    }

    // Whole or not at all, and a portal that starts at the same moment keeps the one that was there first.
    private static void Create(string path, string key, bool overwrite)
    {
        var partial = path + "." + Guid.NewGuid().ToString("N");
        try
        {
            using (var file = new FileStream(partial, PrivateFiles.NewFile(FileMode.CreateNew)))
            {
                file.Write(System.Text.Encoding.ASCII.GetBytes(key));
                file.Flush(flushToDisk: true);
            }
            File.Move(partial, path, overwrite);
        }
        catch (IOException) when (!overwrite && File.Exists(path)) { }
        finally
        {
            File.Delete(partial);
        }
    }
}
