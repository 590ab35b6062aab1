using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A routine that she goes through by her Return alone, from the start popup, brings the ring to each control she
/// presses next: the loading screen's Continue, the exercise's Start, and the set's Finish.
/// </summary>
public class SetFinishKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_set_started_by_Return_brings_the_ring_to_its_Finish(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").OpenStartPopup();
        patient.Switch("InstructionsToggle", false).Press("ActivityStartPopup/ConfirmButton");
        foreach (var next in (string[])["LoadingScreen_ExerciseRoutine/ContinueButton", "Button_Start"])
        {
            patient.WaitUntil(() => patient.HasFocus(next), 60, "the ring on " + next).Wait(1);
            patient.PressKey(Key.Enter);
        }
        patient.WaitUntil(() => patient.CanPress("ContinueRoutineButton"), 60, "Finish").Wait(2);
        patient.Screenshot($"ring-set-finish{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("ContinueRoutineButton"),
            $"Finish came with the ring on {KeyFocus.Shown?.Path ?? "nothing"}, last on {Pointer.Selected?.Path}"
        );
    }
}
