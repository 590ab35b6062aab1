namespace Pravu.UI;

/// <summary>The icons of exercises, tests and lessons: a picture of that name, or else what an <see cref="IconSource"/> makes.</summary>
public static class ActivityIcons
{
    private static readonly Dictionary<string, Sprite> s_found = [];

    private static List<IconSource> Sources =>
        field ??= [.. Catalog.ClassesOf<IconSource>().Select(type => (IconSource)Activator.CreateInstance(type)!)];

    public static Sprite? Find(string name)
    {
        if (s_found.TryGetValue(name, out var known))
            return known;
        var icon =
            Sprite.Find(name) ?? Sources.Select(source => source.Find(name)).FirstOrDefault(made => made != null);
        return icon is null ? null : s_found[name] = icon;
    }

    /// <summary>As <see cref="Find"/>, but its absence is reported.</summary>
    public static Sprite? Load(string name)
    {
        var icon = Find(name);
        if (icon is null)
            Diagnostics.Miss(MissKind.Picture, name, "Count not find icon sprite " + name);
        return icon;
    }
}
