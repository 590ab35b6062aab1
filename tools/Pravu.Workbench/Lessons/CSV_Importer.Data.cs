/*
 * Reads an activity's data sheet into categories of variables and writes those as XML.
 * ImportDataCSV decides for each record whether it opens a category, gives the column headers or
 * describes a variable, and keeps the current category and headers between records. ParseData then
 * makes an element of each category, and Variable turns a row's cells into attributes. Cells that
 * break the expected layout are logged, while a variable without a name or category stops the
 * import.
 */
using System.Xml.Linq;

namespace Pravu.Workbench;

public static partial class CSV_Importer
{
    /// <summary>The data sheet of an activity as XML: a category for each table, a variable for each row.</summary>
    public static List<XElement> ParseData(string path, string activityName)
    {
        var root = new XElement("Dictionary");
        foreach (var table in ImportDataCSV(path, activityName).Catagories.Values)
        {
            Trace.WriteLine($"processing DataTable [{table.CategoryName}]");
            // The empty string keeps a category without variables written with a start and an end
            // tag.
            var category = new XElement("Category", "", new XAttribute("name", table.CategoryName));
            foreach (var row in table.Variables.Values)
                category.Add(Variable(row));
            root.Add(category);
        }
        return [.. root.Elements("Category")];
    }

    private static XElement Variable(DataRow row)
    {
        var variable = new XElement("Variable", "");
        // Blank cells leave no attribute behind.
        foreach (var (header, value) in row.Columns.Where(column => column.Value.Trim() != ""))
        {
            Trace.WriteLine("cell [" + header + "] = text:" + value);
            // Headers become attribute names, which allow neither blanks nor slashes: "Current/New
            // Variable" turns into "Current_New_Variable", the name tested next. Any other
            // character that XML names forbid makes SetAttributeValue throw.
            var name = header.Trim().Replace("/", "_").Replace(" ", "_");
            if (name == "Current_New_Variable")
                variable.SetAttributeValue("name", value);
            else if (name == "Description")
                variable.Value = value;
            else
                variable.SetAttributeValue(name, value);
        }
        return variable;
    }

    /// <summary>The file at <paramref name="filePath"/> + <paramref name="activityName"/>, category by category.</summary>
    public static DataDictionary ImportDataCSV(string filePath, string activityName)
    {
        // The two parts are joined as they are, so the path must end in a separator and the
        // activity name must carry its extension.
        var path = filePath + activityName;
        Trace.WriteLine("about to import file at path: " + path);
        var dictionary = new DataDictionary(activityName);
        if (!File.Exists(path))
        {
            Trace.WriteLine("The file does not exist: " + path);
            return dictionary;
        }

        var category = "default category";
        // The first record that is not a category line gives the headers, and they hold for every
        // category in the file.
        List<string>? headers = null;
        foreach (var record in ReadRecords(path, Delimiter))
        {
            // This must come before the category test: a line still in one piece has a single cell
            // and would pass for a category.
            var cells = SwapOutAnyOtherSeparators([.. record]);
            if (IsCategoryHeader(cells))
            {
                category = cells[0].Trim();
                Trace.WriteLine("adding category header:" + category);
                // A category named twice would mix two tables.
                dictionary.Catagories.Add(category, new DataTable(category));
            }
            else if (headers is null)
                headers = HeadersOf(cells);
            else
                AddVariable(Table(dictionary, category), headers, cells);
        }
        return dictionary;
    }

    /// <summary>
    /// The starting category name is never added to the dictionary by itself, so a variable that
    /// comes before any category line ends up in the exception.
    /// </summary>
    private static DataTable Table(DataDictionary dictionary, string category) =>
        dictionary.Catagories.TryGetValue(category, out var table)
            ? table
            : throw new InvalidDataException($"A variable comes before the first category, in \"{category}\".");

    // An empty column keeps its place, with no header.
    private static List<string> HeadersOf(List<string> cells)
    {
        // Blank headers are traced but stay in the list, because headers and cells are matched by
        // position.
        foreach (var cell in cells.Select(cell => cell.Trim()))
            Trace.WriteLine(
                cell == "" ? "The column text was empty, so a header wasn't added" : "adding header: " + cell
            );
        return [.. cells.Select(cell => cell.Trim())];
    }

    /// <summary>
    /// Stores one record as a variable, keyed by its cell under the "Current/New" header. With
    /// headers "Current/New Variable", "", "Type" and cells "pain", "x", "int", the row "pain" gets
    /// the first and third columns, and "x" is dropped.
    /// </summary>
    private static void AddVariable(DataTable table, List<string> headers, List<string> cells)
    {
        Trace.WriteLine("Processing as variable row");
        DataRow? row = null;
        foreach (var (index, header) in headers.Index().Where(column => column.Item.Contains("Current/New")))
        {
            if (index >= cells.Count)
                throw new InvalidDataException($"A variable of [{table.CategoryName}] has no name in [{header}].");
            Trace.WriteLine("Adding row for :" + cells[index]);
            row = new DataRow();
            table.Variables.Add(cells[index].Trim(), row);
        }
        // Without a "Current/New" column there is nothing to key the record by, so it is passed
        // over.
        if (row is null)
            return;
        // A missing or damaged cell is logged and the other columns are still read. When a header
        // occurs twice, its first usable cell is kept.
        foreach (var (index, header) in headers.Index().Where(column => column.Item != ""))
        {
            if (index >= cells.Count)
                EditorTool_Logger.AddLog(
                    $"While trying to parse the column [{header}] it turned out that this column DOES NOT EXIST in this row."
                );
            else if (cells[index].Contains(Delimiter, StringComparison.Ordinal))
                EditorTool_Logger.AddLog(
                    $"The column value contains the delimeter character '{Delimiter}'. The row formatting must be "
                        + "being broken by some kind of special character/link/image/tag. Usually this comes from "
                        + "something in the 'Suggestions' column. Try removing that column before trying to run the "
                        + $"wizard again. Here's the full row text  : {cells[index]}"
                );
            else if (row.Columns.TryAdd(header, cells[index].Trim()))
                Trace.WriteLine("adding line attribute: " + header + "with value : " + cells[index]);
            else
                Trace.WriteLine("line already had the header:" + header);
        }
    }

    /// <summary>A line that names a category: a first cell and nothing else.</summary>
    public static bool IsCategoryHeader(List<string> cells)
    {
        // "Mood~~" is a category, since its other cells are blank. A variable therefore needs at
        // least one more filled cell besides its name, or it would open a category.
        if (cells.Count == 0 || cells[0] == "" || cells.Skip(1).Any(cell => cell.Trim() != ""))
            return false;
        Trace.WriteLine("Adding category based on row:" + string.Join(", ", cells));
        return true;
    }

    /// <summary>A line whose only delimiters were inside quotes is cut at them after all.</summary>
    public static List<string> SwapOutAnyOtherSeparators(List<string> cells) =>
        cells.Count > 0 && cells[0].Contains(Delimiter, StringComparison.Ordinal)
            ? [.. cells[0].Split(Delimiter)]
            : cells;
}
