/*
 * Turns a checklist sheet into a flat list of XML elements, the header first and then the items in
 * row order. ParseChecklist reads the rows and hands those that are items to ChecklistItem, which
 * nests the options and an optional body, each split into id and text by WithBracedId. A missing
 * required column throws, so no partial list comes back.
 */
using System.Xml.Linq;

namespace Pravu.Workbench;

public static partial class CSV_Importer
{
    /// <summary>A checklist's header and items, one for each row of its sheet after the first.</summary>
    public static List<XElement> ParseChecklist(string componentInternalName)
    {
        var rows = ImportCSV(componentInternalName);
        var root = new XElement("Checklist");
        foreach (var (index, row) in rows.Index())
        {
            var text = Format(Required(row, "Header Text"));
            var id = Required(row, "Header ID");
            if (index == 0)
                root.Add(new XElement("Checklist_Header", text, new XAttribute("id", id)));
            // The row that titles the statements' columns.
            else if (text != "Statement Text")
                root.Add(ChecklistItem(row, text, id));
        }
        // These still have the root as parent, so adding one to another tree inserts a copy.
        return [.. root.Elements()];
    }

    private static XElement ChecklistItem(OrderedDictionary<string, string> row, string text, string id)
    {
        var item = new XElement("Checklist_Item", text, new XAttribute("id", id));
        // Stops at the first missing or empty column: with Item 2 blank, a filled Item 3 is not
        // read.
        for (var number = 1; row.TryGetValue($"Item {number}", out var option) && option != ""; number++)
            item.Add(WithBracedId("Item_Option", "id", option.Replace('^', '"')));

        var body = row.GetValueOrDefault("Body Text", "");
        if (body == "")
            return item;
        // Only a row with a body needs this column; its cell may be blank, which leaves the
        // attribute off.
        if (!row.TryGetValue("Body Text Dividing Lines", out var lines))
            throw new KeyNotFoundException("A body text needs the column \"Body Text Dividing Lines\".");
        var element = WithBracedId("Item_Body", "body_text_id", body.Replace('^', '"'));
        if (lines.Trim() != "")
            element.SetAttributeValue("dividing_line_option", lines.Trim());
        item.Add(element);
        return item;
    }

    /// <summary>"{opt2}Maybe" is the text Maybe with the id opt2.</summary>
    private static XElement WithBracedId(string name, string idAttribute, string cell)
    {
        if (BraceGroup(cell, name) is null)
            return new XElement(name, cell);
        // For "{opt2}Maybe" this is 5: the id comes from before it, the text from after.
        var close = cell.IndexOf('}');
        return new XElement(
            name,
            cell[(close + 1)..].Trim(),
            new XAttribute(idAttribute, cell[..close].Replace("{", ""))
        );
    }

    /// <summary>
    /// Only the column must exist; an empty cell passes.
    /// </summary>
    private static string Required(OrderedDictionary<string, string> row, string column) =>
        row.TryGetValue(column, out var cell)
            ? cell
            : throw new KeyNotFoundException($"The sheet has no column \"{column}\".");
}
