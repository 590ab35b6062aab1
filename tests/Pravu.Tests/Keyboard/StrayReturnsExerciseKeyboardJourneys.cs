using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A routine of two exercises under Returns a few seconds apart that she does not mean, as from a hand that rests on
/// the key: none of them ends a set before it is done, nor confirms a count short of what she was set. Her Return
/// 2.75 s after the ring showed on the set's Start may start it; Finish, which ends the set, and the Continue that
/// records fewer repetitions, only her Tab takes the ring to.
/// </summary>
public class StrayReturnsExerciseKeyboardJourneys
{
    private const double Apart = 2.75;

    private static Patient StartRoutine(bool spanish)
    {
        var patient = Patient.SignInByKeys("demo", spanish);
        patient
            .AssignRoutine(
                "exp_exercise_ankle_plantarflex, sets=1, right_reps=10",
                "exp_exercise_ankle_dorsiflex, sets=1, right_reps=10"
            )
            .OpenStartPopup();
        patient.Switch("InstructionsToggle", false).Press("ActivityStartPopup/ConfirmButton");
        return patient;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_never_end_a_set_nor_confirm_a_count_short_of_it(bool spanish)
    {
        using var patient = StartRoutine(spanish);
        var suffix = spanish ? "-es" : "";
        var found = new List<string>();
        var started = 0;
        for (var returns = 0; returns < 40 && found.Count == 0; returns++)
        {
            for (var waited = 0.0; waited < Apart; waited += 0.25)
            {
                patient.Wait(0.25f);
                if (ExplanationExercise.CurrentExerciseExplanation is not { } exercise)
                    continue;
                if (exercise.ActiveTracking && started++ == 8)
                    patient.Screenshot("stray-returns-while-a-set-counts" + suffix);
                if (exercise is { CurrentLine.ConfirmRepsLine: true } && exercise.CompletedReps < exercise.TargetReps)
                {
                    found.Add(
                        $"after {returns} Returns: {exercise.ExplanationName} asks to confirm {exercise.CompletedReps}"
                    );
                    patient.Screenshot("stray-returns-short-count" + suffix);
                    break;
                }
            }
            patient.PressKey(Key.Enter);
        }
        Assert.True(started > 0, "No set was started");
        Assert.True(found.Count == 0, string.Join("; ", found));
    }

    /// <summary>
    /// She ends her heel raises herself at 0, with her Tab and Return on Finish: "Did you do 0 repetitions?" waits for
    /// her Tab to its Continue, and Returns that follow confirm nothing. Her Tab and Return confirm it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_count_short_of_the_set_waits_for_her_Tab_to_Continue(bool spanish)
    {
        using var patient = StartRoutine(spanish);
        const string finish = "ContinueRoutineButton";
        patient.Press("LoadingScreen_ExerciseRoutine/ContinueButton", within: 60).Press("Button_Start", within: 60);
        patient.WaitUntil(
            () => ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true },
            30,
            "the set"
        );
        patient.WaitUntil(() => patient.CanPress(finish), 30, "Finish").KeyPress(finish);
        var exercise = ExplanationExercise.CurrentExerciseExplanation!;
        patient.WaitUntil(() => exercise is { CurrentLine.ConfirmRepsLine: true }, 30, "the count's question");
        Assert.True(exercise.CompletedReps < exercise.TargetReps, $"She did all {exercise.CompletedReps}");
        for (var returns = 0; returns < 4; returns++)
            patient.Wait((float)Apart).PressKey(Key.Enter);
        patient.Screenshot("stray-returns-on-a-short-count" + (spanish ? "-es" : ""));
        Assert.True(
            ExplanationExercise.CurrentExerciseExplanation == exercise
                && exercise is { CurrentLine.ConfirmRepsLine: true },
            $"Stray Returns confirmed {exercise.CompletedReps} of {exercise.TargetReps}"
        );
        patient
            .KeyPress(finish)
            .WaitUntil(() => exercise is not { CurrentLine.ConfirmRepsLine: true }, 10, "her Continue");
    }
}
