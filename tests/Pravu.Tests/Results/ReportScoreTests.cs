using Pravu.ClinicalTests;
using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ReportScoreTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// The report that she shares reads each result row's score from the record by the same name as her results and
    /// their graphs do, so that it gives every score that her screen showed.
    /// </summary>
    [Fact]
    public void The_report_reads_every_score_that_a_results_row_shows()
    {
        var unread = TestRecordsHelper
            .TestHashTable.Select(entry =>
                (Result: TestRecordsHelper.Create(entry.Key) as Kyv_Result, SubGame: entry.Value)
            )
            .Where(test => test.Result is not null)
            .SelectMany(test =>
                new[] { test.Result!.VUQ_DataTypeName, test.Result.Second_VUQ_DataTypeName }
                    .Where(name => name != "")
                    .Where(name => !TestNames.ScoreLines(test.SubGame).Any(line => SameEnding(name, line.Suffix)))
                    .Select(name => $"{test.SubGame} {name}")
            )
            .ToList();

        Assert.True(unread.Count == 0, string.Join(", ", unread));
    }

    private static bool SameEnding(string name, string suffix) =>
        name.EndsWith(suffix.TrimStart('_'), StringComparison.Ordinal)
        || suffix.EndsWith(name, StringComparison.Ordinal);
}
