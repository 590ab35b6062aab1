using System.Text.Json;
using Pravu.Accounts;

namespace Pravu.ClinicalTests;

/// <summary>
/// What the scores of her questionnaires mean, sent with the request for her report. Their records hold no meaning,
/// as a performed test's do, and only the app knows each scale's bands for her; by token, a result's bands for each
/// line of the report, or null.
/// </summary>
public static class ReportMeanings
{
    public static string Json() =>
        JsonSerializer.Serialize(
            Account
                .Instance.TestShortNames.Where(name =>
                    TestSpecifications.IsQuestionnaire(TestSpecifications.ClassName(name))
                )
                .Select(name => TestSpecifications.Read(TestSpecifications.ByShortName(name), "token_name"))
                .Distinct()
                .ToDictionary(token => token, Of)
        );

    /// <summary>The bands of each result of the test kept under this token, in row order.</summary>
    public static List<ResultBands?> Of(string token) =>
        [.. TestRecordsHelper.ResultsOf(token).Select(result => TestRecordsHelper.Create(result)?.Bands)];
}
