namespace Pravu.DevTools;

/// <summary>One row of a <see cref="CSVGenerator"/> report: its cells by header, in the order they were added.</summary>
public sealed class CSVExportRow
{
    public string Key = "";
    public string ElementType = "";
    public bool HasDiff;

    public readonly OrderedDictionary<string, string> Content = [];
}
