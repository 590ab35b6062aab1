namespace Pravu.Workbench;

/// <summary>One variable of a data sheet: its cells by column header, trimmed.</summary>
public sealed class DataRow
{
    public OrderedDictionary<string, string> Columns { get; } = [];
}
