namespace Pravu.Workbench;

/// <summary>The variables that one activity reports, category by category, as a data sheet lists them.</summary>
public sealed class DataDictionary(string name)
{
    public string ActivityName { get; } = name;

    // Spelt as the sheets' documentation spells it.
    public OrderedDictionary<string, DataTable> Catagories { get; } = [];
}
