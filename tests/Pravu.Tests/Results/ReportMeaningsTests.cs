/*
 * Holds the score bands that ReportMeanings sends out against the words that the results rows
 * show. AsTheReportReadsIt applies the report's rule to the bands, and ScoresAround picks scores
 * at and beside each mark and threshold, where a difference would show. A second test signs
 * patients in and reads the JSON that would be sent for each of them.
 */
using System.Text.Json;
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What her report says a questionnaire's score means is what her results table says of it.</summary>
public class ReportMeaningsTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void Every_questionnaires_bands_give_the_words_of_its_results_row_at_each_mark_of_its_scale()
    {
        var questionnaires = TestRecordsHelper
            .TestHashTable.Values.Distinct()
            .Where(TestSpecifications.IsQuestionnaire)
            .ToList();
        // An empty list would let the loops below pass without comparing anything.
        Assert.NotEmpty(questionnaires);
        // Results and bands are matched by position, so both lists must keep the same order.
        foreach (var token in questionnaires)
        foreach (var (result, bands) in TestRecordsHelper.ResultsOf(token).Zip(ReportMeanings.Of(token)))
        {
            // A result may have no bands, and then there is nothing to compare.
            if (bands is null)
                continue;
            var shown = TestRecordsHelper.Create(result)!;
            foreach (var score in ScoresAround(shown, bands))
            {
                // The same object is used for all scores, as its words follow the score set last.
                shown.Score = score;
                Assert.True(shown.TestResult == AsTheReportReadsIt(bands, score), $"{result} at {score}");
            }
        }
    }

    [Fact]
    public void Her_request_names_her_questionnaires_alone()
    {
        _patient.SignInWithoutScreens("hana");
        var sent = JsonSerializer.Deserialize<Dictionary<string, List<ResultBands?>>>(ReportMeanings.Json())!;
        Assert.Contains("exp_test_mmrc", sent.Keys);
        // One questionnaire can carry several results, so each key holds a list.
        Assert.Equal(2, sent["dizziness_handicap_inventory"].Count);
        Assert.Equal(Texts.Get("test_mmrc_moderate_result"), sent["exp_test_mmrc"].Single()!.Moderate);

        _patient.SignInWithoutScreens("tomas");
        Assert.Equal("{}", ReportMeanings.Json());
    }

    // The report's rule: worse than the worst threshold, else than the better one, a score on a threshold counting
    // as the better band.
    private static string AsTheReportReadsIt(ResultBands bands, float score)
    {
        // The comparison is strict. Where lower is better, with thresholds 30 and 60, a score of
        // 30 is mild, 60 moderate and 61 greater.
        bool WorseThan(float threshold) => bands.HigherIsBetter ? score < threshold : score > threshold;
        return WorseThan(bands.Worst) ? bands.Greater
            : WorseThan(bands.Better) ? bands.Moderate
            : bands.Mild;
    }

    /// <summary>
    /// Half a point to either side shows on which side of a threshold the band changes. At the ends
    /// of the axis this also tries scores just outside the scale.
    /// </summary>
    private static IEnumerable<float> ScoresAround(Kyv_Result result, ResultBands bands) =>
        result
            .AxisMarks.Concat([bands.Better, bands.Worst])
            .SelectMany(mark => new[] { mark - 0.5f, mark, mark + 0.5f });
}
