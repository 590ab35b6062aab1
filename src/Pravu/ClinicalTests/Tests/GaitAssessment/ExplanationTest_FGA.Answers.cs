/*
 * Handles the information buttons of the introduction and the closing questions on support and
 * notes. BringInSupportUI clears the earlier answers and holds Next, the two callbacks collect new
 * ones, and DismissSupportUI copies them to the record. The notes pass through PostActivityNotes
 * in the same two steps, bring in and capture.
 */
namespace Pravu.ClinicalTests;

// The information buttons of the introduction, and the questions after the last item.
public sealed partial class ExplanationTest_FGA
{
    public const string AnotherPersonWords = "another person";

    public string SupportType { get; private set; } = "No response";
    public bool AnotherPerson { get; private set; }

    private static RadioQuestionBox QuestionBox => Hud.Get<RadioQuestionBox>();

    public override void ProcessDynamicButtonSelection(int buttonSelected)
    {
        Log.Info("User chose button number {buttonSelected} " + buttonSelected);
        var topic = buttonSelected == 0 ? "additional_recommendations" : "common_questions_and_variations";
        Hud.Get<AdditionalTestContentPopup>()
            .Init(Texts.Get("fga_popup_content_" + topic), () => Screen.ButtonPanelDynamic.Display(true, true));
    }

    public void HandleBaselineWarningResponse() => Screen.ButtonPanelDynamic.Dismiss();

    public void BringInSupportUI()
    {
        (AnotherPerson, SupportType) = (false, "No response");
        QuestionBox.BringInLineAnswers($"{ExplanationName}_{CurrentLineIndex}", OnSupportChosen, OnCheckboxPressed);
        // "No walking aid" is an answer that the helper gives; nothing chosen is none.
        Screen.HoldNextUntilAnswered();
    }

    public void DismissSupportUI()
    {
        // Choices stay in the properties until this point, so an answer changed before Next leaves
        // no trace in the record.
        Record.SupportType = SupportType;
        Record.AnotherPerson = AnotherPerson;
        Record.FinishedConclusionSurvey = true;
        QuestionBox.Dismiss();
    }

    public void BringInInputTextField() => PostActivityNotes.BringIn();

    public void CaptureTextFieldInfo() => Record.NotesEntered = PostActivityNotes.Capture();

    private void OnSupportChosen(RadioButtonResponseLine line)
    {
        SupportType = line.ResponseTextEnglish;
        Screen.ReleaseNext();
    }

    private void OnCheckboxPressed(RadioButtonResponseLine line)
    {
        Log.Info("selectedResponse is " + line.ResponseTextEnglish);
        // The English text is matched, whatever language is displayed, and case counts. Each press
        // flips the value, so it agrees with the checkbox only because BringInSupportUI starts it
        // at false.
        if (line.ResponseTextEnglish.Contains(AnotherPersonWords, StringComparison.Ordinal))
            AnotherPerson = !AnotherPerson;
    }
}
