/*
 * Covers the way from a sheet's text to named cells. SheetReader.Parse splits text into records,
 * ImportCSV turns the records of a named sheet into rows keyed by header, and the text table
 * imports key whole rows by their first column. Sheets.Write also sets the folder in which
 * ImportCSV looks, so it has to come before the import.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class SheetReadingTests
{
    [Fact]
    public void The_sheet_is_read_by_header_without_the_authors_notes_and_is_never_written_back()
    {
        var path = Sheets.Write(
            "conversation_trial",
            "Text~Speaker Notes~Character~Suggestions~Expressions~Suggestions 2",
            "\"Hi~there\"~\"A note; with ~ inside\"~Doc~Say it warmly~Smiling~Or gently",
            "\u00A0 \u00A0~~Pelm",
            "Short"
        );
        var before = File.ReadAllBytes(path);

        var rows = CSV_Importer.ImportCSV("conversation_trial");

        Assert.Equal(before, File.ReadAllBytes(path));
        // The quoted note keeps its "~" to itself, so the cells after it stay in their columns.
        Assert.Equal(["Character=Doc", "Expressions=Smiling"], rows[0].Select(cell => $"{cell.Key}={cell.Value}"));
        // The first row has no Text, because that cell holds a tilde even though it is quoted; the
        // one log names the column.
        Assert.Contains("[Text]", Assert.Single(EditorTool_Logger.Logs));
        // Non-breaking spaces count as blank, so Text is kept but empty. Cells that a short row
        // lacks are left out altogether.
        Assert.Equal(["Text=", "Character=Pelm"], rows[1].Select(cell => $"{cell.Key}={cell.Value}"));
        Assert.Equal(["Text"], rows[2].Keys);
    }

    /// <summary>
    /// Write ends the text with a line break, so the empty case is a file with one blank line. A
    /// sheet that does not exist gives no rows either, rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("Character,Text\r\nDoc,Hello\r\n")]
    [InlineData("")]
    public void A_sheet_that_is_not_cut_by_tildes_gives_no_rows(string text)
    {
        Sheets.Write("conversation_trial", text);

        Assert.Empty(CSV_Importer.ImportCSV("conversation_trial"));
        Assert.Empty(CSV_Importer.ImportCSV("conversation_missing"));
    }

    /// <summary>
    /// Expected cells are joined by | and records by /. The blank line in the second case makes no
    /// record, and a~~ makes three cells, two of them empty.
    /// </summary>
    [Theory]
    [InlineData("a~b\r\nc~d", "a|b/c|d")]
    [InlineData("\"one\r\ntwo\"~x\n\ny~z", "one\r\ntwo|x/y|z")]
    [InlineData("\"say \"\"hi\"\"\"~b", "say \"hi\"|b")]
    [InlineData("it's 5\" tall~b", "it's 5\" tall|b")]
    [InlineData("a~~", "a||")]
    public void The_reader_keeps_quoted_delimiters_line_breaks_and_quotes(string text, string records)
    {
        var read = SheetReader.Parse(text, '~');

        Assert.Equal(records, string.Join('/', read.Select(record => string.Join('|', record))));
    }

    [Fact]
    public void Text_tables_are_keyed_by_their_first_column_and_the_first_row_of_a_key_wins()
    {
        var folder = Path.Combine(Sandbox.Current.Folder, "tables");
        Directory.CreateDirectory(Path.Combine(folder, "more"));
        File.WriteAllText(
            Path.Combine(folder, "a.csv"),
            "\"key\",\"english\",\"spanish\"\r\n\"hello\",\"Hello, you\",\"Hola\"\r\n\"\",\"Blank\",\"Vacío\"\r\n\"only\"\r\n"
        );
        File.WriteAllText(
            Path.Combine(folder, "more", "b.csv"),
            "key,english,spanish\nhello,Hi,Buenas\nbye,Bye,Adiós\n"
        );
        File.WriteAllText(Path.Combine(folder, "more", "b.csv.meta"), "not a table");

        var merged = CSV_Importer.ImportTextCSVs(folder);
        var byFile = CSV_Importer.ImportDirectoryAsTextExportDictionary(folder, includeBlankLines: true);

        // hello keeps the row of a.csv over that of more/b.csv. The blank key and the row with
        // nothing but a key are left out.
        Assert.Equal(["hello", "bye"], merged.Keys);
        Assert.Equal("Hello, you", merged["hello"]["english"]);
        // Names lose just their last extension, so b.csv.meta becomes b.csv, with an empty table.
        Assert.Equal(["a", "b", "b.csv"], byFile.Keys.Order());
        Assert.Equal(["hello", "BLANK_a_0"], byFile["a"].Keys);
        Assert.Equal(["Hi", "Blank"], [byFile["b"]["hello"].GetEnglish(), byFile["a"]["BLANK_a_0"].GetEnglish()]);
        Assert.Empty(byFile["b.csv"]);
        Assert.False(CSV_Importer.TryImportTextCSV(Path.Combine(folder, "more", "b.csv.meta"), merged, false));
    }
}
