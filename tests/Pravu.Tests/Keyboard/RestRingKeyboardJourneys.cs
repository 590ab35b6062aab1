/*
 * Plays a short routine as far as its Rest button, opens Rest by Escape or by Return, and follows
 * the ring from there in one unbroken run: Continue first, then No once the exit question is
 * asked, then Return pressed on that No.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Rest and the dialogs over it open with the ring on what she may press safely, however they were opened.</summary>
public class RestRingKeyboardJourneys
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Rest_opens_ringed_on_Continue_and_its_exit_question_on_No(bool byEscape, bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").PlayUntil("RestRoutineButton").Wait(1);
        if (byEscape)
            patient.PressKey(Key.Escape);
        else
            patient.KeyPress("RestRoutineButton");
        patient.Sees("RestMenu_V4/Title").CloseHelp().Wait(1);
        // Taken before the assertion, so a failing run still leaves its picture; Escape in Spanish
        // gives rest-ring-escape-es, and no two cases share a name.
        patient.Screenshot($"rest-ring-{(byEscape ? "escape" : "return")}" + (spanish ? "-es" : ""));
        Assert.True(
            patient.HasFocus("RestMenu_V4/ContinueButton"),
            $"Rest opened by {(byEscape ? "Escape" : "Return")} rings {KeyFocus.Shown?.Path ?? "nothing"}"
        );

        patient.KeyPress("RestMenu_V4/ExitRoutineButton").Sees("RestMenu_V4/PopupConfirmationMessage").Wait(1);
        patient.Screenshot($"rest-exit-question-ring-{(byEscape ? "escape" : "return")}" + (spanish ? "-es" : ""));
        Assert.True(
            patient.HasFocus("PopupConfirmationMessage/CancelButton"),
            $"The exit question rings {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        // Return goes to whatever holds the ring, with no Tab before it; on No it must close Rest
        // as well as the question.
        patient.PressKey(Key.Enter).DoesNotSee("RestMenu_V4/Title", within: 5);
        Assert.False(patient.CanSee("PopupConfirmationMessage"), "Return on the exit question's ring left the routine");
    }
}
