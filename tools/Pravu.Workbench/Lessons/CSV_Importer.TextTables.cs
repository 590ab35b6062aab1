/*
 * Loads comma-separated text tables, where the first column is a key and the others hold its text
 * by language. One reader walks the records and passes each to a row adder; the overloads supply
 * adders for a single flat dictionary or for a dictionary with a table per file name. The folder
 * imports run that reader over a sorted list of files. In both shapes the first row with a given
 * key is kept, so the order of files matters.
 */
namespace Pravu.Workbench;

public static partial class CSV_Importer
{
    /// <summary>Reads a comma-separated text table, a column for each language, and hands each row to the adder.</summary>
    public static bool TryImportTextCSV(
        string filePath,
        Action<string, List<string>, List<string>> rowAdder,
        bool includeBlankLines
    )
    {
        // False means that the file is missing or not a ".csv", in lower case; an empty table
        // still counts as imported.
        if (!File.Exists(filePath) || !filePath.EndsWith(".csv", StringComparison.Ordinal))
            return false;
        var records = ReadRecords(filePath, ",");
        if (records.Count == 0)
            return true;
        var headers = records[0].Select(Unquoted).ToList();
        var blanks = 0;
        // Records of a single cell, such as empty lines, hold no text and are skipped even when
        // blank lines are wanted.
        foreach (var record in records.Skip(1).Where(record => record.Length > 1))
        {
            var cells = record.Select(Unquoted).ToList();
            var key = cells[0];
            if (key == "" && !includeBlankLines)
                continue;
            // Keyless rows get a made-up key so that they can all be kept: in home.csv the first
            // two become BLANK_home_0 and BLANK_home_1.
            if (key == "")
                key = $"BLANK_{Path.GetFileNameWithoutExtension(filePath)}_{blanks++}";
            rowAdder(key, headers, cells);
        }
        return true;
    }

    /// <summary>
    /// A null dictionary gives false before the file is looked at.
    /// </summary>
    public static bool TryImportTextCSV(
        string filePath,
        Dictionary<string, Dictionary<string, string>>? dictionary,
        bool includeBlankLines
    ) =>
        dictionary is not null
        && TryImportTextCSV(
            filePath,
            (key, headers, cells) => AddCsvDictionaryRow(key, dictionary, headers, cells),
            includeBlankLines
        );

    /// <summary>
    /// Groups rows by file name without folder or extension, so files of the same name in different
    /// folders share one table.
    /// </summary>
    public static bool TryImportTextCSV(
        string filePath,
        Dictionary<string, OrderedDictionary<string, TextExportRow>>? dictionary,
        bool includeBlankLines
    )
    {
        if (dictionary is null)
            return false;
        var rows = dictionary.TryGetValue(FileKey(filePath), out var known) ? known : [];
        // The table is stored before reading, so a file that is turned away or has no rows still
        // leaves an entry.
        dictionary[FileKey(filePath)] = rows;
        return TryImportTextCSV(
            filePath,
            (key, headers, cells) => AddTextDictionaryRow(key, rows, headers, cells),
            includeBlankLines
        );
    }

    /// <summary>The first row of a key wins, in this file and the ones after it.</summary>
    public static void AddCsvDictionaryRow(
        string key,
        Dictionary<string, Dictionary<string, string>> dictionary,
        List<string> headers,
        List<string> cells
    ) => dictionary.TryAdd(key, Content(key, headers, cells));

    public static void AddTextDictionaryRow(
        string key,
        OrderedDictionary<string, TextExportRow> rows,
        List<string> headers,
        List<string> cells
    )
    {
        // Checked before the cells are read, so a repeated row is ignored even if it is too short;
        // AddCsvDictionaryRow reads the cells first and would throw on it.
        if (rows.ContainsKey(key))
            return;
        var row = new TextExportRow(blank: true) { Key = key };
        foreach (var (header, cell) in Content(key, headers, cells))
            row.Content.Add(header, cell);
        rows.Add(key, row);
    }

    /// <summary>
    /// The import's result is dropped, so a missing file and an empty one both give an empty
    /// dictionary.
    /// </summary>
    public static Dictionary<string, Dictionary<string, string>> ImportTextCSV(string filePath, bool includeBlankLines)
    {
        var dictionary = new Dictionary<string, Dictionary<string, string>>();
        TryImportTextCSV(filePath, dictionary, includeBlankLines);
        return dictionary;
    }

    public static Dictionary<string, OrderedDictionary<string, TextExportRow>> ImportCsvAsTextExportDictionary(
        string filePath,
        bool includeBlankLines
    )
    {
        var dictionary = new Dictionary<string, OrderedDictionary<string, TextExportRow>>();
        TryImportTextCSV(filePath, dictionary, includeBlankLines);
        return dictionary;
    }

    public static Dictionary<string, OrderedDictionary<string, TextExportRow>> ImportDirectoryAsTextExportDictionary(
        string folderPath,
        bool includeBlankLines
    )
    {
        var dictionary = new Dictionary<string, OrderedDictionary<string, TextExportRow>>();
        // Files that are not tables are turned away by TryImportTextCSV, so the folder may hold
        // others.
        foreach (var file in FilesUnder(folderPath))
            TryImportTextCSV(file, dictionary, includeBlankLines);
        return dictionary;
    }

    /// <summary>
    /// Merges the whole folder into one dictionary; a key found in several files keeps the text of
    /// the first file in path order.
    /// </summary>
    public static Dictionary<string, Dictionary<string, string>> ImportTextCSVs(string folderPath)
    {
        var dictionary = new Dictionary<string, Dictionary<string, string>>();
        foreach (var file in FilesUnder(folderPath))
            TryImportTextCSV(file, dictionary, includeBlankLines: false);
        return dictionary;
    }

    public static void ImportTextCSVs(
        string folderPath,
        out Dictionary<string, OrderedDictionary<string, TextExportRow>> dictionary
    ) => dictionary = ImportDirectoryAsTextExportDictionary(folderPath, includeBlankLines: false);

    /// <summary>A row's cells by header; the key's own column is not kept.</summary>
    private static Dictionary<string, string> Content(string key, List<string> headers, List<string> cells)
    {
        var content = new Dictionary<string, string>();
        // Starts at 1 because cell 0 is the key. Headers "key", "en", "es" with cells "hi",
        // "Hello", "Hola" give en=Hello and es=Hola.
        for (var index = 1; index < headers.Count; index++)
        {
            if (headers[index] == "")
                continue;
            // A row must reach every named column; cells beyond the last header are ignored.
            if (index >= cells.Count)
                throw new InvalidDataException($"The row [{key}] has no cell for the column [{headers[index]}].");
            // Add throws when two columns share a header.
            content.Add(headers[index], cells[index]);
        }
        return content;
    }

    private static string FileKey(string filePath) => Path.GetFileNameWithoutExtension(filePath);

    /// <summary>
    /// Sorting by ordinal path makes the winner among repeated keys the same on every machine.
    /// </summary>
    private static IEnumerable<string> FilesUnder(string folderPath) =>
        Directory.EnumerateFiles(folderPath, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>
    /// Takes out every double quote, also those inside the text.
    /// </summary>
    private static string Unquoted(string cell) => cell.Replace("\"", "");
}
