using System.Text;

namespace Pravu.Workbench;

/// <summary>
/// Cuts a delimited file into records as spreadsheets write them: a cell in double quotes may hold the delimiter, a
/// line break, or a quote written twice. A quote inside an unquoted cell is kept as it is.
/// </summary>
public static class SheetReader
{
    public static List<string[]> Read(string path, char delimiter)
    {
        using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return Parse(reader.ReadToEnd(), delimiter);
    }

    public static List<string[]> Parse(string text, char delimiter)
    {
        var records = new List<string[]>();
        var record = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        var atCellStart = true;
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];
            if (quoted)
            {
                if (character != '"')
                    cell.Append(character);
                else if (at + 1 < text.Length && text[at + 1] == '"')
                    cell.Append(text[++at]);
                else
                    quoted = false;
                continue;
            }
            if (character == '"' && atCellStart)
            {
                quoted = true;
                atCellStart = false;
            }
            else if (character == delimiter)
                EndCell();
            else if (character is '\r' or '\n')
            {
                if (character == '\r' && at + 1 < text.Length && text[at + 1] == '\n')
                    at++;
                EndRecord();
            }
            else
            {
                cell.Append(character);
                atCellStart = false;
            }
        }
        if (cell.Length > 0 || record.Count > 0)
            EndRecord();
        return records;

        void EndCell()
        {
            record.Add(cell.ToString());
            cell.Clear();
            atCellStart = true;
        }

        // A blank line is no record.
        void EndRecord()
        {
            EndCell();
            if (record.Count > 1 || record[0] != "")
                records.Add([.. record]);
            record.Clear();
        }
    }
}
