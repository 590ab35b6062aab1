using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The notes, the additional content, a skip, and the results.
public sealed partial class ExplanationTest_10MWT
{
    private const string NotesBox = "test_post_activity_notes";
    private const int NotesLength = 500;

    public void BringInInputTextField()
    {
        var notes = new FlexibleParamInfoTextbox(NotesBox, "", true, NotesLength, "", true, true, 60);
        FlexibleParamInfoBase[] rows =
        [
            notes,
            new FlexibleParamInfoCharacterCount(
                NotesBox + "_character_count",
                "",
                "",
                notes.ID,
                false,
                true,
                Texts.Get("test_character_count_formatting_string")
            ),
        ];
        var panel = Screen.SupplimentalPanel;
        panel.ContentWindow.Padding = panel.ContentWindow.Padding with { Top = 0 };
        panel.PopulateParams(
            rows,
            [],
            WidgetConfigState.Not_Toggle_Controlled,
            100,
            idkToggles: false,
            addDividerLines: false,
            null,
            1150,
            null
        );
        panel.Display(true);
    }

    public void CaptureTextFieldInfo()
    {
        var panel = Screen.SupplimentalPanel;
        Record.NotesEntered = panel.GetParamAsString(NotesBox) ?? "";
        panel.Dismiss();
    }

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
        // The task's row weighs how much the task slowed the walk, against its goal of 0.15; its speed is in the record.
        results.AddTestResult(
            new TenMWT_Result_ComfortableDualTask(
                !Record.ConditionCompletedAndValid_ComfortableDualTask,
                Record.TestConditions[TenMWT_Condition.Comfortable_DualTask].RelativeDrop
            )
        );
        results.AddTestResult(
            new TenMWT_Result_Fast(!Record.ConditionCompletedAndValid_Fast, Record.ConditionScore_Fast)
        );
    }
}
