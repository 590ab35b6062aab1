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

    // On Unix what the app keeps is its user's alone: folders 0700 and files 0600.
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>
    /// Whether the disk has room for so many bytes more at this path. The tests give the app a disk that fills up;
    /// a real one says so from the write itself.
    /// </summary>
    public static Func<string, int, bool> HasRoom { get; set; } = (_, _) => true;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Leaves either the old file or the whole new one, whenever the process dies or the power fails: once this
    /// returns, the new one is on the disk under its name. Makes the folder.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Place(path, bytes, overwrite: true);

    /// <summary>Like <see cref="Write(string, string)"/>, but only where there is no file yet.</summary>
    /// <returns>Whether this made the file; false when another was there first, which is left as it is.</returns>
    public static bool Create(string path, string text) => Place(path, Encoding.UTF8.GetBytes(text), overwrite: false);

    /// <summary>Makes the folder, and any that it is in, readable by its user only.</summary>
    public static string CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path).FullName;
        // The mode given is only the last folder's: those made on the way to it would be readable by all.
        var made = new List<string>();
        for (var folder = Path.GetFullPath(path); !Directory.Exists(folder); folder = Path.GetDirectoryName(folder)!)
            made.Add(folder);
        var created = Directory.CreateDirectory(path, OwnerOnlyFolder);
        foreach (var folder in made)
            File.SetUnixFileMode(folder, OwnerOnlyFolder);
        return created.FullName;
    }

    /// <summary>How to create a file that only its user can read.</summary>
    public static FileStreamOptions NewFile(FileMode mode = FileMode.CreateNew)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }

    /// <summary>Takes from the group and others what they may do with this file or folder. Links are left alone.</summary>
    public static void MakePrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (entry is { Exists: true, LinkTarget: null })
            entry.UnixFileMode &= entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnly;
    }

    private static bool Place(string path, ReadOnlySpan<byte> bytes, bool overwrite)
    {
        var folder = CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var partial = Path.Combine(folder, Guid.NewGuid().ToString("N") + PartialExtension);
        if (!HasRoom(path, bytes.Length))
            throw new IOException("No space left on device");
        try
        {
            using (var stream = new FileStream(partial, NewFile()))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (!Rename(partial, path, overwrite))
                return false;
            // The new name is only in the folder's own record, which a power cut loses until it is flushed too.
            DiskFolder.Flush(folder);
            return true;
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private static bool Rename(string from, string to, bool overwrite)
    {
        try
        {
            File.Move(from, to, overwrite);
            return true;
        }
        catch (IOException) when (!overwrite && File.Exists(to))
        {
            return false;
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
