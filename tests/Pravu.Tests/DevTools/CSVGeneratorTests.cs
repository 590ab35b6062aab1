/*
 * Checks the layout of CSVGenerator's reports by reading back the files it writes under the
 * desktop folder. Rows are added first and written together with the title and headers when the
 * file is created.
 */
using Pravu.DevTools;

namespace Pravu.Tests;

public class CSVGeneratorTests
{
    [Fact]
    public void A_report_has_a_title_an_empty_line_the_headers_and_its_rows_each_cell_closed_by_a_quote()
    {
        var csv = new CSVGenerator { HeaderColumns = ["A", "B", "C"] };
        csv.AddReportRow("x", "y", "z");
        // A row may be shorter than the headers: it is written with its one cell and no padding.
        csv.AddReportRow("p");

        var path = csv.CreateCSVReportFile("name", "Checks");

        Assert.Equal(Path.Combine(Platform.DesktopFolder, "Checks", "name.csv"), path);
        Assert.Equal(["name\"-\"-\"", "", "A\"B\"C\"", "x\"y\"z\"", "p\""], File.ReadAllLines(path));
    }

    [Fact]
    public void A_repeated_header_keeps_its_first_cell_and_a_second_report_replaces_the_first()
    {
        var warnings = new List<string>();
        Engine.Log.Written += (kind, message) => warnings.Add($"{kind}: {message}");
        var csv = new CSVGenerator { HeaderColumns = ["A", "A", "B"] };
        csv.AddReportRow("1", "2", "3");
        // The second A finds its key taken, so its cell 2 is dropped and the row keeps 1 and 3,
        // while the header line still shows both.
        Assert.Equal(["A\"A\"B\"", "1\"3\""], File.ReadAllLines(csv.CreateCSVReportFile("twice", ""))[2..]);
        Assert.Contains("Warning: key already exists for [A]", warnings);

        // Null rows are allowed and give a report of headers alone.
        csv.RowsToReport = null;
        var path = csv.CreateCSVReportFile("twice", "");

        Assert.Equal(Path.Combine(Platform.DesktopFolder, "twice.csv"), path);
        Assert.Equal(["twice\"-\"-\"", "", "A\"A\"B\""], File.ReadAllLines(path));
    }

    [Fact]
    public void A_row_longer_than_the_headers_is_refused_whole()
    {
        var csv = new CSVGenerator { HeaderColumns = ["A"] };
        Assert.Throws<IndexOutOfRangeException>(() => csv.AddReportRow("1", "2"));
        Assert.Empty(csv.RowsToReport!);
    }
}
