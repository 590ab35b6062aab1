using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The balance confidence scale. Its instructions have Previous and Next of their own, and Previous on the first page
/// goes back to them.
/// </summary>
public sealed class ExplanationTest_ABC : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataABC? _record;

    public override string ExplanationName => "exp_test_confidence_scale_balance";
    public override string ExplanationDataName => "confidence_scale_balance";
    public override string AbbreviatedName => "test_confidence_scale_balance_abbreviated";
    public override KyvExamData ExamData => Record;

    public override Action? FirstPagePrevClicked => GoBackOneLine;

    private KyvExamDataABC Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() =>
        TestResultsScreen.Instance.AddTestResult(new ABC_Result(Record.Skipped, Record.PercentConfidence));

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        Log.Info($"OnChangePage - currentPageIndex:{currentPageIndex}");
        base.OnChangePage(currentPageIndex, totalPages);
        Log.Info("OnChangePage - finished running.");
    }

    /// <summary>A named event of the instructions line.</summary>
    public void BringInInstructionsPrevAndNextButtons() => Run(InstructionsPrevAndNext());

    protected override void OnStart()
    {
        AddExplanationEvent(BringInInstructionsPrevAndNextButtons);
        base.OnStart();
    }

    private Routine InstructionsPrevAndNext()
    {
        yield return Wait.Seconds(2.5f);
        var (next, previous) = (Screen.NextButton, Screen.PreviousButton);
        next.EnableButton(true);
        previous.EnableButton(true);

        // Named as on the pages that follow, for the same step back.
        previous.SetText(Texts.Get("global_button_text_previous"));
        next.BringIn(true, true, _ => ContinueToTest());
        previous.BringIn(true, true, _ => BackFromInstructions());
    }

    private void ContinueToTest()
    {
        Screen.PreviousButton.EnableButton(false);
        Screen.PreviousButton.Dismiss();
        ContinueExplanation();
    }

    private void BackFromInstructions()
    {
        Screen.NextButton.EnableButton(false);
        Screen.NextButton.Dismiss();
        GoBackOneLine();
    }
}
