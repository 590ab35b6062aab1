using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>Asks whether a test is really to be skipped. While it is open the script waits.</summary>
public partial class SkipTestConfirmation : AdaptiveUIPanel, IPointerHandler
{
    public const string YesButtonName = "SkipTestYesButton";
    public const string NoButtonName = "SkipTestNoButton";

    /// <summary>Holds the script player from the question until the patient's answer has been dealt with.</summary>
    public static bool IsShowing { get; set; }

    /// <summary>
    /// A prompt that asks its own question, as the motion test's end for dizziness does: it asked "Do you want to skip
    /// this test?" of a patient too dizzy to go on.
    /// </summary>
    public bool KeepsItsWords { get; set; }

    public void SetYesDelegates(params Action[] callbacks) => SetButtonDelegates(YesButtonName, callbacks);

    public void SetNoDelegates(params Action[] callbacks) => SetButtonDelegates(NoButtonName, callbacks);

    public override void Display(bool show, bool playSounds = true)
    {
        Object.BringToFront();
        // A questionnaire is no test to the patient who answers it.
        if (show && !KeepsItsWords)
        {
            var question = SeriesWords.OfCurrent("skip_test_confirmation_text");
            SetText(
                "MessageText",
                ExplanationBase.CurrentExplanation is ExplanationTest { UnkeptBySkip: { } unkept }
                    ? Texts.Get(unkept) + " " + question
                    : question
            );
            GetChild<ButtonPanel>(NoButtonName)?.SetText(SeriesWords.OfCurrent("skip_test_confirmation_no"));
            GetChild<ButtonPanel>(YesButtonName)?.SetText(SeriesWords.OfCurrent("skip_test_confirmation_yes"));
        }
        base.Display(show, playSounds);
    }

    /// <summary>
    /// A tap that no button takes is a "no", though it does not bring back the extras that the screen's own "no"
    /// would (such as the slider that was up).
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Showing)
            return;
        Test_RoutineUI.Instance.BringInSkipButton(true);
        Test_RoutineUI.Instance.WaitForSpeechEnd();
    }

    // A scene that is left with the question open must not pause the next one.
    protected override void OnDestroy() => IsShowing = false;

    private void SetButtonDelegates(string buttonName, Action[] callbacks) =>
        GetChild<ButtonPanel>(buttonName)?.SetPressActions(callbacks);

    [Template(nameof(SkipTestConfirmation))]
    private static Node Build() =>
        Kit.Dialog<SkipTestConfirmation>(
            Kit.IconHeading("Title", "SkipNext").Reads("skip_button_text"),
            Kit.Body("MessageText").Reads("skip_test_confirmation_text"),
            Kit.ButtonRow(
                // Opened by her key, it opens with the ring on "No", which keeps her answers, and gives it back to Skip.
                Kit.QuietButton(NoButtonName)
                    .Reads("skip_test_confirmation_no")
                    .Escapes()
                    .With<FocusOnArrival>(safe => (safe.InFront, safe.BackToOpener) = (true, true)),
                Kit.MainButton(YesButtonName).Reads("skip_test_confirmation_yes")
            )
        );
}
