using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Menus;

public sealed partial class RecordsPage
{
    /// <summary>The tests that have results: their classes' names by display name. Null until they have been read.</summary>
    public Dictionary<string, string>? TestsNameDictionary { get; private set; }

    private Routine PopulateTestResultList()
    {
        if (TestsNameDictionary is null)
            yield return Wait.For(GetTestRecords());
        if (TestsNameDictionary is null)
            yield break;

        ActivityHolder.PopulateTestResultList(TestsNameDictionary);
        CheckForEmptyResults();
    }

    private Routine GetTestRecords()
    {
        var results = TestRecordsHelper
            .TestHashTable.Keys.Select(TestRecordsHelper.Create)
            .OfType<Kyv_Result>()
            .ToList();
        List<HistoryRow>? rows = [];
        if (results.Count > 0)
        {
            var dataTypes = string.Join(',', results.Select(result => "%" + result.RecordDataTypeName).Distinct());
            yield return Account.RecordsSent();
            yield return Account.Instance.Requestinator.GetAllTestRecords(
                (success, reply) => rows = HistoryRow.Read(success, reply),
                dataTypes,
                incomplete: "0"
            );
        }

        if (rows is null)
            Fail("Test");
        else
            TestsNameDictionary = results
                .Where(result => HasRecords(result, rows))
                .DistinctBy(result => result.DisplayName)
                .ToDictionary(result => result.DisplayName, result => result.GetType().Name);
    }

    // A side of a test that was done on the other side only is no record of hers, though the test keeps a value for
    // it: a leg stand done on the right alone listed her left leg, whose graph then drew the right leg's time.
    private static bool HasRecords(Kyv_Result result, List<HistoryRow> rows)
    {
        var subGame = TestRecordsHelper.TestHashTable[result.GetType().Name];
        return rows.Exists(row =>
                row.SubGame == subGame && row.DataType.Contains(result.RecordDataTypeName) && TestHasValidData(row)
            ) && Account.Instance.HasToken(subGame);
    }

    private static bool TestHasValidData(HistoryRow row) =>
        row
            is not (
                { Data: null or SideNotChosen }
                or { SubGame: "exp_test_dynamic_visual_acuity_test", Data: "N/A" or "OPTED_OUT" }
            );

    /// <summary>What a test that is done on one side or both stores for the side that she did not choose.</summary>
    private const string SideNotChosen = "Side Not Selected";

    private Routine TestSelected(string className)
    {
        var result = TestRecordsHelper.Create(className)!;
        var answered = false;
        result.GetHistoryDataAction = result.HistoryFailedAction = () => answered = true;
        result.GetVUQ_History();
        yield return Wait.Until(() => answered);
        if (result.HistoryDataPoint is { } history)
            ShowGraph(result, history);
        else
            Fail("Test");
    }
}
