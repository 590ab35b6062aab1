using System.Text;

namespace Pravu.DevTools;

/// <summary>
/// A developer's report file on the desktop: a title line, an empty line, the header line and one line a row, with a
/// double quote after every cell. A spreadsheet program opens it with the double quote as the only separator.
/// </summary>
public sealed class CSVGenerator
{
    public const char Separator = '"';

    public List<CSVExportRow>? RowsToReport = [];
    public List<string> HeaderColumns = [];

    /// <summary>Cell i belongs to header i. A repeated header keeps only its first cell.</summary>
    public void AddReportRow(params string[] rowElements)
    {
        if (rowElements.Length > HeaderColumns.Count)
            throw new IndexOutOfRangeException(
                $"A row of {rowElements.Length} cells for {HeaderColumns.Count} header columns."
            );

        var row = new CSVExportRow();
        for (var i = 0; i < rowElements.Length; i++)
        {
            var header = HeaderColumns[i];
            if (!row.Content.TryAdd(header, rowElements[i]))
                Log.Warning($"key already exists for [{header}]");
        }
        RowsToReport?.Add(row);
    }

    /// <summary>Replaces the report of this name, in the named folder on the desktop or on the desktop itself.</summary>
    public string CreateCSVReportFile(string fileName, string folderName)
    {
        var folder = folderName.Length == 0 ? Platform.DesktopFolder : Path.Combine(Platform.DesktopFolder, folderName);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, fileName + ".csv");
        File.Delete(path);

        using (var file = new StreamWriter(path, append: true, new UTF8Encoding(false)))
        {
            file.WriteLine(Line([fileName, .. HeaderColumns.Skip(1).Select(_ => "-")]));
            file.WriteLine();
            file.WriteLine(Line(HeaderColumns));
            if (RowsToReport is null)
                Log.Info("No rows to generate a CSV with for the file: " + path);
            foreach (var row in RowsToReport ?? [])
                file.WriteLine(Line(row.Content.Select(cell => cell.Value)));
        }

        Log.Info("Successfully generated CSV at " + path + "\n");
        return path;
    }

    private static string Line(IEnumerable<string> cells) => string.Concat(cells.Select(cell => cell + Separator));
}
