using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The first Return on a page that has just opened presses the control that the ring came to, as soon as that can be
/// pressed: a walk saw a Return pressed just as the ring came dropped, and had to press again.
/// </summary>
public class FirstKeyKeyboardJourneys
{
    /// <summary>Presses Return and lets it go, at once, without waiting to look at the ring for long.</summary>
    private static void QuickReturn(Patient patient)
    {
        Keyboard.Press(Key.Enter);
        patient.Step();
        Keyboard.Release(Key.Enter);
        patient.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Return_as_the_ring_comes_to_a_new_pages_way_on_presses_it(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").OpenStartPopup();
        patient.Switch("InstructionsToggle", true).Press("ActivityStartPopup/ConfirmButton");
        // Continue, which begins the routine, waits for her Tab; the exercise's tip comes with the ring on Got it.
        const string Continue = "LoadingScreen_ExerciseRoutine/ContinueButton";
        patient.WaitUntil(() => patient.CanPress(Continue), 60, "Continue").Wait(1).KeyPress(Continue);
        const string GotIt = "Popovers/DoneButton";
        patient.WaitUntil(() => patient.HasFocus(GotIt) && patient.CanPress(GotIt), 60, "the ring on Got it");
        patient.Step(6);
        QuickReturn(patient);
        patient.Wait(3);
        Assert.False(patient.CanSee(GotIt), "Her Return as the ring came to Got it was dropped");
    }

    /// <summary>A second Return of an unsteady hand, just after her first, still presses nothing new.</summary>
    [Fact]
    public void A_second_Return_just_after_the_first_presses_nothing_that_came_with_it()
    {
        using var patient = Patient.SignIn("demo", p => p.KeysOnly = true);
        patient
            .StartRoutine("exp_exercise_hip_flexion_sitting, left_reps=2, right_reps=4", instructions: true)
            .PlayUntil("StartStopButton")
            .TabTo("StartStopButton");
        QuickReturn(patient);
        patient.WaitUntil(() => patient.CanPress("ContinueRoutineButton"), 2, "Finish");
        QuickReturn(patient);
        patient.Wait(0.3f);
        Assert.True(patient.CanSee("exercise_continue_label_finish"), "A quick second Return finished the set");
    }
}
