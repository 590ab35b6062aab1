namespace Pravu.Workbench;

/// <summary>
/// The lesson wizard: turns the content team's lesson sheets, exported with "~" between cells, into the lesson XML
/// that the app's text loader reads, as hand-written lessons are.
/// </summary>
public static partial class CSV_Importer
{
    public const string Delimiter = "~";

    /// <summary>Where a sheet is found by its component's name.</summary>
    public static string SheetFolder { get; set; } = Repository.PathOf("tools/Pravu.Workbench/Lessons/Fixtures");

    /// <summary>The characters' expressions, one picture each named "Character-Expression".</summary>
    public static string ExpressionFolder { get; set; } =
        Repository.PathOf("content/art/Lessons/Characters/art_lessons_character_expressions");

    /// <summary>Traces of what the wizard does, for a developer who asks for them.</summary>
    public static TextWriter Trace { get; set; } = TextWriter.Null;

    public static bool DoesFileExist(string componentName) => File.Exists(SheetPath(componentName));

    private static string SheetPath(string componentName) => Path.Combine(SheetFolder, componentName + ".csv");

    /// <summary>
    /// The sheet's rows, each a map from column header to cell, in file order. The sheet itself is only read: the
    /// author's Notes and Suggestions columns are left out here, not cut from the file.
    /// </summary>
    public static List<OrderedDictionary<string, string>> ImportCSV(string componentName, bool fullPath = false)
    {
        EditorTool_Logger.ResetLogs();
        var path = fullPath ? componentName : SheetPath(componentName);
        if (!File.Exists(path))
            return [];

        var records = ReadRecords(path, Delimiter);
        if (records.Count == 0)
            return [];
        var kept = KeptColumns(records[0]);
        var header = new Dictionary<int, string>();
        // Every suggestions column is the writers', not only the last one that the cleaning leaves out.
        foreach (
            var index in kept.Where(index =>
                records[0][index].Trim() is not "" and var cell && !cell.Contains("Suggestions")
            )
        )
            header[index] = Clean(records[0][index]);

        // A sheet saved with another delimiter reads as one wide column.
        if (header.Count == 1)
            return [];
        return [.. records.Skip(1).Select(record => RowOf(header, record))];
    }

    private static OrderedDictionary<string, string> RowOf(Dictionary<int, string> header, string[] record)
    {
        var row = new OrderedDictionary<string, string>();
        foreach (var (index, name) in header)
        {
            if (row.ContainsKey(name))
            {
                Trace.WriteLine($"key already exists: [{name}]");
                continue;
            }
            if (index >= record.Length)
                continue;
            var cell = Clean(record[index]);
            // A delimiter inside a cell means that an export went wrong around it.
            if (cell.Contains(Delimiter, StringComparison.Ordinal))
            {
                EditorTool_Logger.AddLog(
                    $"A cell of the column [{name}] holds \"{Delimiter}\" and was left out: {cell}"
                );
                continue;
            }
            row[name] = cell;
        }
        return row;
    }

    /// <summary>Every column but the author's notes and suggestions, which are for the writers alone.</summary>
    private static List<int> KeptColumns(string[] header)
    {
        var notes = LastIndexContaining(header, "Notes");
        var suggestions = LastIndexContaining(header, "Suggestions");
        return [.. Enumerable.Range(0, header.Length).Where(index => index != notes && index != suggestions)];
    }

    private static int LastIndexContaining(string[] cells, string word) =>
        Array.FindLastIndex(cells, cell => cell.Contains(word, StringComparison.Ordinal));

    private static string Clean(string cell) => cell.Trim().Replace('\u00A0', ' ');

    private static List<string[]> ReadRecords(string path, string delimiter) => SheetReader.Read(path, delimiter[0]);
}
