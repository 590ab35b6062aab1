/*
 * Asks after a walk which support was used and whether someone helped, and stores the answer with
 * that walk. BringInMultipleChoiceUI clears the last answer and opens the question, the two
 * callbacks keep what is chosen, and DismissMultipleChoiceUI copies it into the record. The walk's
 * times must be captured first, since they decide which attempt CurrentTrialData gives.
 */
namespace Pravu.ClinicalTests;

// After a walk: which support she used, and whether another person helped.
public sealed partial class ExplanationTest_TUG
{
    private const string NoResponse = "report_no_response";

    public string SupportType { get; private set; } = "";
    public string SupportType_NativeLanguage { get; private set; } = "";
    public bool AnotherPerson { get; private set; }

    private static RadioQuestionBox QuestionBox => Hud.Get<RadioQuestionBox>("RadioQuestionBox");

    /// <summary>
    /// Resetting first keeps the previous walk's answer from being stored for this one.
    /// </summary>
    public void BringInMultipleChoiceUI()
    {
        (SupportType, SupportType_NativeLanguage, AnotherPerson) = (
            Texts.English(NoResponse),
            Texts.Get(NoResponse),
            false
        );
        // The key holds the line's index, as in "exp_test_timed_up_and_go_12" at index 12, so
        // moving the line in the script changes it.
        QuestionBox.BringInLineAnswers(
            $"{ExplanationName}_{CurrentLineIndex}",
            OnAnswerSelected,
            OnAnotherPersonToggled
        );
        // "No walking aid" is an answer that she gives; nothing chosen is none.
        Screen.HoldNextUntilAnswered();
    }

    public void OnAnswerSelected(RadioButtonResponseLine selectedResponse)
    {
        (SupportType, SupportType_NativeLanguage) = (
            selectedResponse.ResponseTextEnglish,
            selectedResponse.ResponseTextVisible
        );
        Screen.ReleaseNext();
    }

    /// <summary>
    /// Takes the toggle's present state, so unticking gives false; it does not release Next.
    /// </summary>
    public void OnAnotherPersonToggled(RadioButtonResponseLine anotherPersonSelectedLine) =>
        AnotherPerson = anotherPersonSelectedLine.Selected;

    /// <summary>The answer goes to the walk whose times were taken last.</summary>
    public void DismissMultipleChoiceUI()
    {
        var attempt = CurrentTrialData;
        (attempt.SupportPageReached, attempt.SupportPageSkipped) = (true, SkipThisExplanation);
        (attempt.SupportType, attempt.SupportType_NativeLanguage, attempt.AnotherPerson) = (
            SupportType,
            SupportType_NativeLanguage,
            AnotherPerson
        );
        QuestionBox.Dismiss();
    }

    public void EndIfSecondTrial()
    {
        DismissMultipleChoiceUI();
        // CaptureData sets this flag on its second call, even if the confirmed time is empty.
        if (SecondTextEntered)
            Run(EndEarly());
        else
            ContinueExplanation();
    }
}
