/*
 * Plays whole routines of two-sided exercises through a simulated patient and checks what the
 * trainer shows for each side. Each test starts a routine from prescription strings that give an
 * exercise and its repetitions per side, then lets PlayUntil run it up to a chosen moment and
 * reads static state there. Every PlayUntil goes on from where the last one stopped, so the loops
 * must visit exercises and sides in the order in which the routine plays them.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TwoSidedExerciseTests
{
    /// <summary>For each exercise, the clip that gets her ready and the one that begins a repetition.</summary>
    private static readonly (string Name, string Ready, string First)[] s_rightSides =
    [
        ("straight_leg_raise", "SLegRaise_RightLeg_Out", "SLegRaise_RightLeg_Up"),
        ("step_ups_forward", "step_ups_forward_right_up", "step_ups_forward_right_toe_touch"),
        ("stationary_lunges", "stationary_lunges_idle_to_lunge_right", "stationary_lunges_down_right"),
        ("leg_press", "leg_press_active_transition_right", "leg_press_push_right"),
        ("clamshells", "clamshells_right_leg_legsbent_idle", "clamshells_right_leg_lift"),
        ("side_hip_strengthening", "side_hip_str_left_idle", "side_hip_str_left_up"),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_only_the_right_side_prescribed_the_trainer_is_in_position_before_the_first_repetition(
        bool instructions
    )
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine(
                [.. s_rightSides.Select(row => $"exp_exercise_{row.Name}, left_reps=0, right_reps=1")],
                instructions: instructions
            );

        foreach (var (_, ready, first) in s_rightSides)
        {
            // Keeps the clip seen at the latest poll that did not stop play, so at the stop it
            // names the clip she came from.
            var before = "";
            patient.PlayUntil(() =>
            {
                var clip = ExerciseRig.Instance?.LastTrainerAnimation ?? "";
                // The clip alone is not enough. If it appears while tracking is still off, it is
                // stored in before, and the assertion fails unless another clip comes in between.
                if (clip == first && ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true })
                    return true;
                before = clip;
                return false;
            });
            Assert.Equal(ready, before);
        }
        patient.PlayToTheEnd();
    }

    /// <summary>A daily task without a band says "False", as the server sends it.</summary>
    [Theory]
    [InlineData("False", false)]
    [InlineData("Red", true)]
    public void The_two_sided_band_is_shown_only_when_one_is_prescribed(string band, bool shown)
    {
        string[] exercises = ["exp_exercise_leg_press", "exp_exercise_clamshells"];
        using var patient = Patient
            .SignIn()
            .StartRoutine([.. exercises.Select(name => $"{name}, left_reps=1, right_reps=1, use_resistance={band}")]);

        var bands = Enum.GetValues<TrainerEquipment>().Where(prop => prop.ToString().StartsWith("ResistanceBand"));
        foreach (var name in exercises)
        foreach (var side in new[] { ExerciseSide.LEFT, ExerciseSide.RIGHT })
        {
            patient.PlayUntil(() =>
                ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true } exercise
                && exercise.ExplanationName == name
                && exercise.currentSide == side
            );
            // Any asks for one active band when shown is true, but for no active band at all when
            // it is false.
            Assert.Equal(shown, bands.Any(prop => TrainerEquipmentTransmorpher.Instance![prop].Active));
        }
        patient.PlayToTheEnd();
    }
}
