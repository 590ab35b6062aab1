using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The tip over an exercise's first line, closed by her Return on Got it, leaves the ring on the line's Next, and that
/// Return presses Got it alone: the line stays until her next Return.
/// </summary>
public class ExerciseTipKeyboardJourneys
{
    /// <summary>How her Return comes: a tap, held a while, or down and up within one frame.</summary>
    public enum Press
    {
        Tap,
        Held,
        InOneFrame,
    }

    [Theory]
    [InlineData(false, Press.Tap)]
    [InlineData(true, Press.Tap)]
    [InlineData(false, Press.Held)]
    [InlineData(false, Press.InOneFrame)]
    public void Got_it_on_the_exercises_tip_leaves_the_ring_on_Next(bool spanish, Press press)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").OpenStartPopup();
        patient.Switch("InstructionsToggle", true).Press("ActivityStartPopup/ConfirmButton");
        // Continue begins the routine: her Tab takes the ring there.
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/ContinueButton"), 60, "Continue");
        patient.Wait(1).KeyPress("LoadingScreen_ExerciseRoutine/ContinueButton");
        patient.WaitUntil(() => PopoversUI.IsShowing && patient.HasFocus("Popovers/DoneButton"), 30, "the tip");
        patient.Wait(1).Screenshot($"ring-exercise-tip-{press}{(spanish ? "-es" : "")}");
        var line = ExplanationBase.CurrentExplanation?.CurrentLine;
        _ = press switch
        {
            Press.Tap => patient.PressKey(Key.Enter),
            // As a slow hand holds it, for some frames.
            Press.Held => patient.HoldKey(Key.Enter, 0.2f),
            _ => patient.PressInOneFrame(new Keystroke(Key.Enter)),
        };
        patient.WaitUntil(() => !PopoversUI.IsShowing, 10, "the tip to close").Wait(2);
        patient.Screenshot($"ring-exercise-tip-closed-{press}{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("InstructionsQuickAdvanceButton"),
            $"After Got it the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        Assert.True(
            ExplanationBase.CurrentExplanation?.CurrentLine == line,
            "The Return on Got it also ended the line under the tip"
        );
        // A line that shows a movement ends once the trainer has made it.
        patient.Wait(1).PressKey(Key.Enter);
        patient.WaitUntil(
            () => ExplanationBase.CurrentExplanation?.CurrentLine != line,
            20,
            "her Return to end the line"
        );
    }
}
