/*
 * Checks what the trainer does on stage while timed exercises run, stop and follow one another.
 * The tests press the one button that both starts and stops a hold, then sample the name of the
 * last trainer animation or look at the trainer's scale. The rig is shared through a static
 * instance, so these readings mean something only while a patient's routine is running.
 */
using Pravu.Exercise;
using Pravu.Exercises;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HoldCatalogueJourneys
{
    private const string Go = "StartStopButton";
    private const string BothSides = ", left_holdtimes=60, right_holdtimes=60";

    private static string Clip => ExerciseRig.Instance!.LastTrainerAnimation;
    private static ExplanationExercise? Current => ExplanationExercise.CurrentExerciseExplanation;

    [Theory]
    [InlineData("stationary_bike_rom", 6, false)]
    [InlineData("scar_massage", 2, true)]
    [InlineData("patellar_mobilization", 1, true)]
    public void She_works_only_the_side_that_is_timed_and_only_until_stop(string name, int clips, bool hasCloseUp)
    {
        using var patient = Patient.SignIn("demo").StartRoutine($"exp_exercise_{name}{BothSides}", instructions: true);
        // The left side is played first, so the order of this array has to match the order of the
        // exercise.
        foreach (var side in new[] { "left", "right" })
        {
            // The second of waiting lets the clip from before the press give way, as it would
            // otherwise be counted with those of the bout.
            patient.PlayUntil(Go).Press(Go).Wait(1);
            var seen = ClipsOver(patient, 26);
            Assert.Equal(clips, seen.Count);
            Assert.All(seen, clip => Assert.Contains("_" + side, clip));
            Assert.Equal(hasCloseUp, Hud.Get<ExerciseFrame>().Showing);

            patient.Screenshot($"{name}_{side}").Press(Go).Wait(1);
            // After stop she must settle on one clip for the whole 15 seconds, and the close-up
            // must go as well.
            Assert.Single(ClipsOver(patient, 15));
            Assert.False(Hud.Get<ExerciseFrame>().Showing);
            patient.Press("ContinueRoutineButton");
        }
    }

    [Fact]
    public void She_leaves_for_the_walk_with_closed_eyes_and_is_back_for_the_next_exercise()
    {
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine([
                "exp_exercise_walking_balance_eyes_closed, right_holdtimes=10, head_movement=Vertical",
                "exp_exercise_heel_toe_stand, left_holdtimes=10, right_holdtimes=10, usesupport=Sturdy Furniture",
            ]);
        patient.PlayUntil(Go).Press(Go).Wait(4).Screenshot("walking_balance");
        Assert.False(IsOnStage());

        // Both exercises use the same button name, so the test first waits for the new exercise
        // and only then looks for the button.
        patient.PlayUntil(() => Current is ExplanationExercise_HeelToeStand).PlayUntil(Go).Press(Go).Wait(4);
        patient.Screenshot("heel_toe_stand");
        Assert.True(IsOnStage());
    }

    /// <summary>
    /// The trainer is taken off stage by scaling her to zero, so any other scale counts as present.
    /// </summary>
    private static bool IsOnStage() => ExerciseRig.Instance!.Trainer.Object.LocalScale != Vector3.Zero;

    /// <summary>
    /// Samples twice a second, so 26 seconds give 52 readings. The set keeps each name once, and a
    /// clip that comes and goes between two readings is missed.
    /// </summary>
    private static HashSet<string> ClipsOver(Patient patient, int seconds)
    {
        HashSet<string> seen = [];
        for (var half = 0; half < 2 * seconds; half++)
        {
            patient.Wait(0.5f);
            seen.Add(Clip);
        }
        return seen;
    }
}
