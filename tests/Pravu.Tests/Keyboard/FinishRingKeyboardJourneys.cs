/*
 * Plays one set of biceps curls until Finish can be pressed, tabs the ring to it and compares the
 * gaps between the ring's outline and the button on opposite sides.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The ring around an exercise's Finish stands evenly around it, as around every button with room about it.</summary>
public class FinishRingKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_around_Finish_stands_evenly_around_it(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").OpenStartPopup();
        patient.Switch("InstructionsToggle", false).Press("ActivityStartPopup/ConfirmButton");
        patient.Press("LoadingScreen_ExerciseRoutine/ContinueButton").Press("Button_Start");
        const string finish = "ContinueRoutineButton";
        patient.WaitUntil(() => patient.CanPress(finish), 60, "Finish").Wait(1);
        patient.TabTo(finish).Wait(0.6f).Screenshot("ring-finish-even" + (spanish ? "-es" : ""));

        var button = KeyFocus.Shown!.WorldRect;
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("View").Child("Outline").WorldRect;
        // Each gap is positive where the ring lies outside the button, with y growing upwards: a
        // button from 100 to 140 in a ring from 94 to 146 gives 6 above and 6 below.
        var (above, below) = (ring.Top - button.Top, button.Bottom - ring.Bottom);
        var (left, right) = (button.Left - ring.Left, ring.Right - button.Right);
        var near = KeyFocus
            .Reachable()
            .Where(other => other != KeyFocus.Shown)
            .Select(other => $"{other.Path} {other.WorldRect}");
        // Only opposite sides are compared, so 6 above and below with 9 left and right passes,
        // while 6 above and 7 below fails.
        Assert.True(
            Math.Abs(above - below) < 1 && Math.Abs(left - right) < 1,
            $"The ring reaches {above:0.#} above, {below:0.#} below, {left:0.#} left, {right:0.#} right of {button}; "
                + string.Join("; ", near)
        );
    }
}
