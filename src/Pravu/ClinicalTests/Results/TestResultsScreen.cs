using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>The results of the tests of this series, one row each, in the order they were played.</summary>
public sealed partial class TestResultsScreen : AdaptiveUIPanel
{
    public const string BalanceConfidence = "test_confidence_scale_balance";
    public const string FallRisk = "test_fall_risk_questionnaire";

    private bool _resultsTableFilled;

    public static TestResultsScreen Instance => Hud.Get<TestResultsScreen>();

    public List<Kyv_Result> TestResults { get; } = [];

    public Kyv_Result? SelectedResult { get; private set; }

    public bool AnyResultsStored => TestResults.Count > 0;

    /// <summary>
    /// Low balance confidence, or many answers that point to falls, in the first result of each: a red row, by the
    /// result's own rule. A questionnaire that was skipped says nothing of the risk.
    /// </summary>
    public bool HasHighRiskResult =>
        First(BalanceConfidence)?.Band == ResultBand.High || First(FallRisk)?.Band == ResultBand.High;

    public void AddTestResult(Kyv_Result result) => TestResults.Add(result);

    public void AddTestResult(string testName, bool skippedTest, float score)
    {
        var result = new Kyv_Result();
        result.Init(testName, skippedTest, score);
        AddTestResult(result);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        if (show && !_resultsTableFilled)
            FillTable();
        base.Display(show, playSounds);
    }

    private Kyv_Result? First(string name) => TestResults.Find(result => result.Name == name && !result.Skipped);

    private void FillTable()
    {
        _resultsTableFilled = true;
        var rows = Child<ScrollView>("ResultsScroller").Content;
        for (var i = 0; i < TestResults.Count; i++)
        {
            var row = TestResultsRow.Build().Instantiate<TestResultsRow>(rows);
            row.InitRowResult(TestResults[i], GraphDelegate, backgroundA: i % 2 == 0, animate: false);
        }
        ActionTableScreen.Instance.TestResults = TestResults;
    }
}
