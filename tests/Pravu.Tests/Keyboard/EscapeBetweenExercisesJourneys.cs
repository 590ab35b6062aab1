using Pravu.Exercise;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>An Escape pressed just as one exercise gives way to the next was meant for the one that went.</summary>
public class EscapeBetweenExercisesJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_as_well_done_moves_on_opens_no_rest_over_the_next_exercise(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartRoutine([
            "exp_exercise_glute_sets, sets=1, right_reps=1",
            "exp_exercise_bridging, sets=1, right_reps=1",
        ]);
        patient.PlayUntil(() => ExplanationExercise.CurrentExerciseExplanation is not null).Settle();
        var first = ExplanationExercise.CurrentExerciseExplanation;
        patient.KeysOnly = true;
        patient.PlayUntil(() => ExplanationExercise.CurrentExerciseExplanation is { } now && now != first);
        patient.PressKey(Key.Escape).Wait(1);
        patient.Screenshot("escape-as-exercise-moves-on" + (spanish ? "-es" : ""));
        Assert.False(RestMenu_V4.IsShowing, "An Escape pressed as the exercise moved on opened Rest over the next");

        // Once the next exercise is before her, Escape is Rest again.
        patient.PressKey(Key.Escape).Wait(1);
        Assert.True(RestMenu_V4.IsShowing, "Escape on the next exercise did not open Rest");
    }
}
