using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The notes, the additional content, a skip, and the results.
public sealed partial class ExplanationTest_10MWT
{
    public void BringInInputTextField() => PostActivityNotes.BringIn();

    public void CaptureTextFieldInfo() => Record.NotesEntered = PostActivityNotes.Capture();

    /// <summary>The first button opens the tips, any other the common questions; the buttons come back after.</summary>
    public override void ProcessDynamicButtonSelection(int buttonSelected)
    {
        var topic = buttonSelected == 0 ? "additional_recommendations" : "common_questions_and_variations";
        Hud.Get<AdditionalTestContentPopup>()
            .Init(Texts.Get("10mwt_popup_content_" + topic), () => Screen.BringInDynamicButtons());
    }

    public override void SkipCurrentExplanation()
    {
        if (CurrentConditionSet)
        {
            var condition = Record.TestConditions[CurrentCondition];
            condition.Status = TenMWT_Condition_Status.SKIPPED;
            if (condition.CurrentTrialData.Status != TenMWT_Trial_Status.COMPLETED)
                condition.CurrentTrialData.Status = TenMWT_Trial_Status.SKIPPED;
            Record.MarkNextTrialsStatus(TenMWT_Trial_Status.NOT_ATTEMPTED_SKIP);
        }
        Record.MarkInvalidConditionsStatus(TenMWT_Condition_Status.NOT_ATTEMPTED_SKIP);
        Record.Skipped = true;
        base.SkipCurrentExplanation();
    }

    public override void SendExplanationResults()
    {
        var results = TestResultsScreen.Instance;
        results.AddTestResult(
            new TenMWT_Result_Comfortable(
                !Record.ConditionCompletedAndValid_Comfortable,
                Record.ConditionScore_Comfortable
            )
        );
        // The task's row gives how much the task slowed the walk, as the record and the report do; its speed is in the record.
        results.AddTestResult(
            new TenMWT_Result_ComfortableDualTask(
                !Record.ConditionCompletedAndValid_ComfortableDualTask,
                Record.TestConditions[TenMWT_Condition.Comfortable_DualTask].Score
            )
        );
        results.AddTestResult(
            new TenMWT_Result_Fast(!Record.ConditionCompletedAndValid_Fast, Record.ConditionScore_Fast)
        );
    }
}
