namespace Pravu.Engine;

/// <summary>
/// The files under content/, found by name wherever they lie. A name is a file or folder name without extension,
/// and may begin with folders that it must be somewhere under: "Sounds/click" finds "Sounds/buttons/click.sfx".
/// Names are looked up in an index, so none can reach outside the folder.
/// </summary>
public static class Resources
{
    private static ILookup<string, string>? s_files;
    private static ILookup<string, string>? s_folders;

    /// <summary>The nearest "content" folder at or above the program's own, unless set.</summary>
    public static string Root
    {
        get => field ??= Locate();
        set => (field, s_files, s_folders) = (value, null, null);
    }

    private static ILookup<string, string> Files =>
        s_files ??= Index(Directory.EnumerateFiles, Path.GetFileNameWithoutExtension);

    private static ILookup<string, string> Folders =>
        s_folders ??= Index(Directory.EnumerateDirectories, Path.GetFileName);

    /// <summary>The path of the file, or null. The extension includes its dot.</summary>
    public static string? FindFile(string name, string extension) =>
        Matches(Files, name).FirstOrDefault(path => path.EndsWith(extension, StringComparison.Ordinal));

    public static string? FindFolder(string name) => Matches(Folders, name).FirstOrDefault();

    /// <summary>The paths of the files anywhere below the named folder, in name order.</summary>
    public static List<string> FilesIn(string folder, string extension) =>
        FindFolder(folder) is { } path
            ? [.. InOrder(Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories))]
            : [];

    /// <summary>A resource is one file or a folder of fragments; this gives the paths either way.</summary>
    public static List<string> Fragments(string name, string extension) =>
        FindFolder(name) is not null ? FilesIn(name, extension)
        : FindFile(name, extension) is { } file ? [file]
        : [];

    /// <summary>The paths of all files with this extension.</summary>
    public static IEnumerable<string> All(string extension) =>
        InOrder(Files.SelectMany(paths => paths).Where(path => path.EndsWith(extension, StringComparison.Ordinal)));

    private static IEnumerable<string> Matches(ILookup<string, string> index, string name)
    {
        var parts = name.Split('/');
        var slash = Path.DirectorySeparatorChar;
        return index[parts[^1]]
            .Where(path =>
                parts[..^1]
                    .All(folder => path.IndexOf($"{slash}{folder}{slash}", Root.Length, StringComparison.Ordinal) >= 0)
            );
    }

    private static ILookup<string, string> Index(
        Func<string, string, SearchOption, IEnumerable<string>> list,
        Func<string, string?> nameOf
    ) =>
        InOrder(Directory.Exists(Root) ? list(Root, "*", SearchOption.AllDirectories) : [])
            .ToLookup(path => nameOf(path)!);

    private static IEnumerable<string> InOrder(IEnumerable<string> paths) => paths.Order(StringComparer.Ordinal);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
