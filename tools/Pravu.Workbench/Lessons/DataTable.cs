namespace Pravu.Workbench;

/// <summary>One category of a data sheet: its variables by name.</summary>
public sealed class DataTable(string categoryName)
{
    public string CategoryName { get; } = categoryName;
    public OrderedDictionary<string, DataRow> Variables { get; } = [];
}
