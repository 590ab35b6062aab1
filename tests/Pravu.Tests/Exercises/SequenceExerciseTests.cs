/*
 * Checks exercises whose repetition is a sequence of clips. One journey follows hip circles
 * through both directions and their records; the other finishes three exercises in mid-movement
 * and expects the trainer to return to rest. Both use the current clip, together with active
 * tracking, to tell where the sequence stands.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SequenceExerciseTests
{
    private static string Clip => ExerciseRig.Instance?.LastTrainerAnimation ?? "";
    private static bool IsTracking => ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true };

    [Fact]
    public void Hip_circles_go_both_ways_in_each_repetition_and_record_each_way()
    {
        using var patient = Patient.SignIn().StartRoutine("exp_exercise_hip_circles, right_reps=2, rep_holdtimes=4");
        patient.PlayUntil(() => IsTracking);
        // Taken while tracking is on, so that the data of this exercise can still be read once
        // tracking has ended.
        var record = KyvRoutineExerciseData.Instance.CurrentSide;

        patient.PlayUntil(() => Hud.Existing<SwitchDirectionsBanner>() is { Showing: true });
        Assert.Equal("hip_circles_active_idle", Clip);
        patient.PlayUntil(() => Clip == "hip_circles_counter_clockwise_loop", seconds: 5);
        patient.PlayUntil(() => !IsTracking);

        Assert.Equal("hip_circles_relax", Clip);
        // Two repetitions give four parts. A repetition counts only when its counter-clockwise
        // half is done, so the clockwise parts hold 0 and the sum is 2, not 4.
        Assert.Equal(
            [
                (SubMotionType.CLOCKWISE, 0),
                (SubMotionType.COUNTER_CLOCKWISE, 1),
                (SubMotionType.CLOCKWISE, 0),
                (SubMotionType.COUNTER_CLOCKWISE, 1),
            ],
            record.SubActivities.Select(way => (way.SubMotionType, way.RepsCompleted))
        );
        patient.PlayToTheEnd();
    }

    [Fact]
    public void The_trainer_comes_back_to_rest_when_the_patient_finishes_in_mid_movement()
    {
        (string Exercise, string During, string After)[] cases =
        [
            ("exp_warmup_bear_hug_stretch", "bear_hug_stretch_left_hug_shimmy", "bear_hug_stretch_release"),
            (
                "exp_warmup_neck_rotation_sitting",
                "neck_rotation_sitting_right_turn",
                "neck_rotation_sitting_right_return"
            ),
            ("exp_exercise_hip_circles", "hip_circles_clockwise_loop", "hip_circles_relax"),
        ];
        using var patient = Patient
            .SignIn()
            .StartRoutine([.. cases.Select(row => $"{row.Exercise}, right_reps=3, rep_holdtimes=6")]);

        foreach (var (_, during, rest) in cases)
        {
            // Tracking is required as well as the clip, so that the button is pressed during the
            // set itself. The ten seconds leave time for the closing clip and would also expose a
            // sequence that ran on after it.
            patient.PlayUntil(() => IsTracking && Clip == during).Press("ContinueRoutineButton").Wait(10);
            Assert.Equal(rest, Clip);
        }
        patient.PlayToTheEnd();
    }
}
