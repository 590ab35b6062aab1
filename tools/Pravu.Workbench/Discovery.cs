namespace Pravu.Workbench;

/// <summary>Finds commands, checks and benchmarks by their base class, so that none needs to be listed.</summary>
public static class Discovery
{
    public static List<T> All<T>() => [.. TypesOf<T>().Select(type => (T)Activator.CreateInstance(type)!)];

    public static IEnumerable<Type> TypesOf<T>(string filter = "") =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
}
