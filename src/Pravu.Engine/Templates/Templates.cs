namespace Pravu.Engine;

/// <summary>Makes scene objects from the methods marked with <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    public const string CloneSuffix = "(Clone)";

    public static IEnumerable<string> Names => Catalog.Templates.Keys;

    public static bool Exists(string name) => Catalog.Templates.ContainsKey(name);

    /// <summary>A fresh description of the template, to instantiate or to nest in another. Null, and a miss, if unknown.</summary>
    public static Node? Load(string name)
    {
        if (Catalog.Templates.TryGetValue(name, out var describe))
            return describe();
        Diagnostics.Miss(MissKind.Template, name);
        return null;
    }

    public static SceneObject? Instantiate(string name, SceneObject? parent = null) => Load(name)?.Instantiate(parent);

    public static T? Instantiate<T>(string name, SceneObject? parent = null)
        where T : class
    {
        if (Instantiate(name, parent) is not { } made)
            return null;
        if (made.Get<T>() is { } component)
            return component;

        made.DestroyNow();
        Diagnostics.Miss(MissKind.Template, $"{name} with a {typeof(T).Name}");
        return null;
    }
}
