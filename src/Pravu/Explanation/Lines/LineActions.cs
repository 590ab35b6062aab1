namespace Pravu.Explanation;

/// <summary>
/// A table of what script attributes do. Each screen that scripts can drive has a subclass with its own rows, which
/// is found without being listed.
/// </summary>
public abstract class LineActions
{
    public static IReadOnlyDictionary<string, Action<LineSetup>> ActionDictionary =>
        field ??= Catalog
            .ClassesOf<LineActions>()
            .SelectMany(type => ((LineActions)Activator.CreateInstance(type)!).Rows)
            .ToDictionary();

    protected abstract Dictionary<string, Action<LineSetup>> Rows { get; }
}
