namespace Pravu.Engine;

/// <summary>
/// Finds sprites by name and keeps them. Each line of a .sprites file under content/ lets a name stand for another
/// sprite, in a colour if one follows: <c>heart_red = icon:Heart #E7634D</c>.
/// </summary>
public static class SpriteLibrary
{
    private const string IconPrefix = "icon:";

    private static readonly Dictionary<string, Sprite?> s_sprites = [];
    private static readonly System.Threading.Lock s_lock = new();
    private static Dictionary<string, string[]>? s_aliases;
    private static string? s_root;

    public static IEnumerable<string> AliasNames => Aliases.Keys;

    /// <summary>How many drawings have been read and are kept, for measuring.</summary>
    internal static int DrawingsKept
    {
        get
        {
            lock (s_lock)
                return s_sprites.Values.OfType<DrawingSprite>().Count();
        }
    }

    /// <summary>About how many bytes their recorded pictures take, for measuring.</summary>
    internal static long DrawingBytesKept
    {
        get
        {
            lock (s_lock)
                return s_sprites.Values.OfType<DrawingSprite>().Sum(drawing => drawing.PictureBytes);
        }
    }

    private static Dictionary<string, string[]> Aliases => s_aliases ??= ReadAliases();

    // Drawings may be read on another thread ahead of need, so the library is shared under a lock; reading a drawing
    // is left outside it.
    internal static Sprite? Find(string name)
    {
        var root = Resources.Root;
        lock (s_lock)
        {
            if (s_root != root)
            {
                (s_root, s_aliases) = (root, null);
                s_sprites.Clear();
            }
            if (s_sprites.TryGetValue(name, out var known))
                return known;
        }

        var sprite = (Create(name) ?? FromAlias(name))?.Named(name);
        lock (s_lock)
        {
            // The content may have moved meanwhile, in a test: what was read from the old one is not kept.
            if (s_root != root)
                return sprite;
            return s_sprites.TryAdd(name, sprite) ? sprite : s_sprites[name];
        }
    }

    /// <summary>Reads these on another thread, for a screen that will soon show them.</summary>
    internal static Task Prepare(IEnumerable<string> names) =>
        Background.Run(() =>
        {
            foreach (var name in names)
                Find(name);
        });

    internal static List<Sprite> InFolder(string folder) =>
        [
            .. Resources
                .FilesIn(folder, ".svg")
                .Select(path => Path.GetFileNameWithoutExtension(path))
                .Select(frame => Find($"{folder}/{frame}")?.Named(frame))
                .OfType<Sprite>(),
        ];

    private static Sprite? Create(string name) =>
        name.StartsWith(IconPrefix, StringComparison.Ordinal) ? IconSprite.Create(name[IconPrefix.Length..])
        : Resources.FindFile(name, ".svg") is { } path ? DrawingSprite.Read(path)
        : null;

    private static Sprite? FromAlias(string name)
    {
        if (!Aliases.TryGetValue(name.Split('/')[^1], out var words) || Create(words[0]) is not { } sprite)
            return null;
        return words is [_, var hex] && Color.TryParseHex(hex, out var color)
            ? new TintedSprite(sprite, color)
            : sprite;
    }

    private static Dictionary<string, string[]> ReadAliases()
    {
        const StringSplitOptions tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        Dictionary<string, string[]> aliases = [];
        foreach (var path in Resources.All(".sprites"))
        foreach (var line in File.ReadLines(path).Select(line => line.Trim()))
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Split('=', tidy) is not [var name, var value] || !aliases.TryAdd(name, value.Split(' ', tidy)))
                Log.Error($"{Path.GetFileName(path)}: the line \"{line}\" is malformed or repeats a name.");
        }
        return aliases;
    }
}
