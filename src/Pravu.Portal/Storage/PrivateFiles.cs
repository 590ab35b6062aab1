namespace Pravu.Portal;

/// <summary>
/// The portal's folder holds every patient's records and password hashes, so on Unix it and its files are its
/// user's alone: folders 0700, files 0600. Earlier versions left them readable by everyone.
/// </summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnerOnlyFolder);
        File.SetUnixFileMode(path, OwnerOnlyFolder);
    }

    /// <summary>Makes the database file if it is missing. SQLite gives its journal files the same mode.</summary>
    public static void Create(string database)
    {
        if (OperatingSystem.IsWindows())
            return;
        using (new FileStream(database, NewFile(FileMode.OpenOrCreate))) { }
        foreach (var file in (string[])[database, database + "-wal", database + "-shm"])
            if (File.Exists(file))
                Restrict(file);
    }

    public static void Restrict(string file)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, OwnerOnly);
    }

    public static FileStreamOptions NewFile(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }
}
