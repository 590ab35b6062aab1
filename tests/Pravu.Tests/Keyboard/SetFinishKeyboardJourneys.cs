using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A routine that she goes through by keys alone, from the start popup: the controls whose press she cannot take back,
/// the Continue of "Before you begin", the set's Start and its Finish while it counts, never take the ring by
/// themselves, where a stray Return began the routine, started the set or ended it. Her Tab takes the ring there.
/// </summary>
public class SetFinishKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Begin_Start_and_Finish_of_a_set_wait_for_her_Tab(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").OpenStartPopup();
        patient.Switch("InstructionsToggle", false).Press("ActivityStartPopup/ConfirmButton");
        var misplaced = new List<string>();
        var suffix = spanish ? "-es" : "";
        foreach (
            var (page, control) in (ValueTuple<string, string>[])
                [
                    ("begin", "LoadingScreen_ExerciseRoutine/ContinueButton"),
                    ("start", "Button_Start"),
                    ("finish", "ContinueRoutineButton"),
                ]
        )
        {
            patient.WaitUntil(() => patient.CanPress(control), 60, control + " on " + page).Wait(1);
            patient.Screenshot($"ring-set-{page}-before-her-tab{suffix}");
            if (patient.HasFocus(control))
                misplaced.Add($"{page}: the ring came to {control} by itself");
            // A stray Return presses nothing: it only shows the ring where her Tab would go.
            patient.PressKey(Key.Enter).Wait(1);
            if (!patient.CanPress(control))
                misplaced.Add($"{page}: a Return before her Tab pressed {control}");
            patient.TabTo(control).Wait(0.6f).Screenshot($"ring-set-{page}{suffix}");
            patient.PressKey(Key.Enter);
        }
        patient.Sees("EditButton", within: 30);
        Assert.True(misplaced.Count == 0, string.Join("; ", misplaced));
    }
}
