using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The knee questionnaire. The patient chooses a knee or both; the questions are asked for the left knee, then the
/// right, each from its own content line, and each knee gets its own score and result.
/// </summary>
public sealed class ExplanationTest_KOOSJR : ExplanationMultipleChoiceTestBase
{
    private MultipleChoiceTestInfo? _left;
    private MultipleChoiceTestInfo? _right;
    private KYVExamDataKOOSJR? _record;

    public override string ExplanationName => "exp_test_koosjr";
    public override string AbbreviatedName => "test_koosjr_abbreviated";
    public override KyvExamData ExamData => Record;

    private MultipleChoiceTestInfo LeftSideTestInfo => _left ??= SideInfo("LeftSideTest");
    private MultipleChoiceTestInfo RightSideTestInfo => _right ??= SideInfo("RightSideTest");
    private KYVExamDataKOOSJR Record => _record ??= new(LeftSideTestInfo, RightSideTestInfo);
    private static TogglePanel_Both SideToggles => Hud.Get<TogglePanel_Both>();
    private static Toggle[] SideTogglesEach =>
        [SideToggles.LeftToggle, SideToggles.RightToggle, SideToggles.BothToggle];

    /// <summary>A knee that was not answered counts as skipped, whatever became of the rest.</summary>
    public override void SendExplanationResults()
    {
        var subScores = new Dictionary<string, float>
        {
            ["left_subscore"] = Record.SkippedLeft ? -1 : Record.ScoreIntervalLeft,
            ["right_subscore"] = Record.SkippedRight ? -1 : Record.ScoreIntervalRight,
        };
        var left = Record.SkippedLeft ? 0 : Record.ScoreIntervalLeft;
        var right = Record.SkippedRight ? 0 : Record.ScoreIntervalRight;
        TestResultsScreen.Instance.AddTestResult(new KOOSJR_Left_Result(Record.SkippedLeft, left, subScores));
        TestResultsScreen.Instance.AddTestResult(new KOOSJR_Right_Result(Record.SkippedRight, right, subScores));
    }

    /// <summary>
    /// A named event of the line that asks for the knee: Next waits for a choice, and a press on it before one says so.
    /// </summary>
    public void OnLeftRightSelectBeforeFadein() => Run(BringInSideNextButton());

    public void BringInLeftSideQuestionnaireUI() => Begin(LeftSideTestInfo, OnLeftSideQuestionsAnswered);

    public void BringInRightSideQuestionnaireUI() => Begin(RightSideTestInfo, OnRightSideQuestionsAnswered);

    public void RestoreNextButtonBeforeRightKneeQuestionnaire()
    {
        Screen.NextButton.EnableButton(true);
        Screen.NextButton.BringIn(false, true, _ => ContinueOnce());
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            OnLeftRightSelectBeforeFadein,
            BringInLeftSideQuestionnaireUI,
            BringInRightSideQuestionnaireUI,
            RestoreNextButtonBeforeRightKneeQuestionnaire
        );
        base.OnStart();
    }

    // The screen puts Next away as it sets the line's toggles up, in this same stage of the line.
    private Routine BringInSideNextButton()
    {
        yield return Wait.Frame;
        Screen.HoldNextUntilAnswered();
        foreach (var toggle in SideTogglesEach)
        {
            toggle.ValueChanged -= OnSideToggled;
            toggle.ValueChanged += OnSideToggled;
        }
        Screen.NextButton.EnableButton(true);
        Screen.NextButton.BringIn(false, true, _ => OnSelectSidesNextButtonClicked());
    }

    // Turned off again, no knee is chosen, and Next waits once more. The toggles serve other tests after this line.
    private void OnSideToggled(bool _)
    {
        if (!SideToggles.Showing)
            return;
        if (SideToggles.IsAnyButtonsToggled)
            Screen.ReleaseNext();
        else
            Screen.HoldNextUntilAnswered();
    }

    private void OnSelectSidesNextButtonClicked()
    {
        var toggles = SideToggles;
        if (Screen.HoldsHerPress() || !toggles.IsAnyButtonsToggled)
            return;

        foreach (var toggle in SideTogglesEach)
            toggle.ValueChanged -= OnSideToggled;
        Record.SelectedLeft = toggles.IsBothToggled || toggles.GetLeftToggled;
        Record.SelectedRight = toggles.IsBothToggled || toggles.GetRightToggled;
        toggles.Dismiss();
        if (!Record.SelectedLeft)
            UpdateExplanationIndex(GetLineByElementTag("RightSideIntro"));
        ContinueOnce();
    }

    /// <summary>Next stays up for the questions that follow, so a second tap must not release their line too.</summary>
    private void ContinueOnce()
    {
        Screen.NextButton.EnableButton(false);
        ContinueExplanation();
    }

    private void OnLeftSideQuestionsAnswered()
    {
        Record.SkippedLeft = false;
        if (!Record.SelectedRight)
            UpdateExplanationIndex(ExplanationLines.Count);
        ContinueExplanation();
    }

    private void OnRightSideQuestionsAnswered()
    {
        Record.SkippedRight = false;
        ContinueExplanation();
    }

    /// <summary>The questionnaire is set up afresh for each knee, so nothing of another test's pages stays.</summary>
    private void Begin(MultipleChoiceTestInfo side, Action onAnswered)
    {
        // Next still carries the handler that led here; the questionnaire's own must be its only one.
        Screen.NextButton.ClearPreviousDelegates();
        Questionnaire.Init(Hud.Get<ButtonPanel>("PrevButton"), Screen.NextButton, PrefabQuestionPageName);
        Questionnaire.BeginTest(side, onAnswered, OnChangePage, null, TextConfigurationID.TOP_THIRD);
    }

    private MultipleChoiceTestInfo SideInfo(string tag) => new(this, QuestionLineIndex(tag));
}
