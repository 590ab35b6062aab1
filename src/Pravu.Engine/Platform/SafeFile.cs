using System.Text;

namespace Pravu.Engine;

/// <summary>Files that survive a crash, under names that cannot lead out of their folder.</summary>
public static class SafeFile
{
    private const string PartialExtension = ".partial";

    // A write takes milliseconds. A partial file older than this was left by a process that died, and is not
    // being written by another copy of the app that shares the folder.
    private static readonly TimeSpan s_abandoned = TimeSpan.FromMinutes(1);

    // The strictest system's rules apply everywhere, so that a name is the same on all of them.
    private const string Forbidden = "/\\:*?\"<>|";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Leaves either the old file or the whole new one, whenever the process dies. Makes the folder.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        var partial = Path.Combine(folder, Guid.NewGuid().ToString("N") + PartialExtension);
        try
        {
            using (var stream = File.Create(partial))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    /// <summary>
    /// Deletes the partial files that <see cref="Write(string, ReadOnlySpan{byte})"/> left in this folder when the
    /// process died. Only files under the names that it gives are touched; links, and a folder that is a link, are
    /// left alone.
    /// </summary>
    public static void DeleteAbandoned(string folder)
    {
        try
        {
            if (new DirectoryInfo(folder) is not { Exists: true, LinkTarget: null } directory)
                return;
            // The file system stamps files with the machine's own clock, not the app's.
            var before = DateTime.UtcNow - s_abandoned;
            foreach (var file in directory.EnumerateFiles("*" + PartialExtension))
                if (IsPartialName(file.Name) && file.LinkTarget == null && file.LastWriteTimeUtc < before)
                    file.Delete();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not clear partial files from {folder}: {error.Message}");
        }
    }

    private static bool IsPartialName(string name) =>
        name.Length == 32 + PartialExtension.Length
        && name.EndsWith(PartialExtension, StringComparison.Ordinal)
        && name[..32].All(char.IsAsciiHexDigitLower);

    /// <summary>Makes one file or folder name out of text from outside, such as a user name.</summary>
    public static string Name(string text)
    {
        var name = string.Concat(text.Select(c => char.IsControl(c) || Forbidden.Contains(c) ? '_' : c));

        // Windows drops trailing dots and spaces, and everywhere "." and ".." are other folders.
        var kept = name.TrimEnd('.', ' ');
        return kept.PadRight(Math.Max(name.Length, 1), '_');
    }

    /// <summary>Whether this is the disk saying no, as opposed to a mistake in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
