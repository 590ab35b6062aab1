using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// An exercise's Continue after "Did you do 2 repetitions?", once she has done the 2 she was set, comes with the ring on
/// it by the keyboard, and her Return presses it. Short of them, it waits for her Tab.
/// </summary>
public class ContinueArrivalKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_question_after_the_repetitions_opens_with_the_ring_on_Continue(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2");
        patient.PlayUntil("ContinueRoutineButton").Wait(2).Settle();
        patient.Screenshot($"focus-set-finish{(spanish ? "-es" : "")}");
        patient.WaitUntil(() => patient.CanPress("EditButton"), 60, "the question once the set is done");
        // The tip about changing the count takes the ring first; her Return on its Done gives it to Continue.
        patient.WaitUntil(() => PopoversUI.IsShowing, 10, "the tip").Wait(1);
        patient.PressKey(Key.Enter).WaitUntil(() => !PopoversUI.IsShowing, 10, "the tip to close").Wait(2);
        // Continue, once she is asked whether she did them.
        patient.Settle().Screenshot($"focus-reps-continue{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("ContinueRoutineButton"),
            $"Continue came with the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        patient.PressKey(Key.Enter).WaitUntil(() => !patient.CanSee("EditButton"), 30, "her Return to go on");
    }
}
