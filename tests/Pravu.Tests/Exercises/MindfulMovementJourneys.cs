/*
 * Times the held pose of the mindful weight shift, from the first frame of its hold clip to the
 * start of the return clip, and then plays the routine out.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class MindfulMovementJourneys
{
    private static string Clip => ExerciseRig.Instance?.LastTrainerAnimation ?? "";

    /// <summary>A step that plays a looping clip goes on after twice the cross-fade, as every clip sequence does.</summary>
    [Fact]
    public void The_weight_shift_holds_its_pose_for_the_cross_fade_and_ten_seconds()
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine("exp_exercise_mindful_weight_shifting, right_holdtimes=60", handsFree: true);

        patient
            .PlayUntil(() => Clip == "intentional_weight_shifting_shift_right")
            .WaitUntil(() => Clip == "intentional_weight_shifting_hold_right");
        var held = Time.RealNow;
        patient.WaitUntil(() => Clip == "intentional_weight_shifting_return_right", 20);

        // The lower bound grows with the cross-fade while the upper one is fixed, so the window
        // closes once CrossFadeTime passes 0.325.
        Assert.InRange(Time.RealNow - held, 10 + 2 * ExerciseRig.CrossFadeTime - 0.05, 10.6);
        patient.PlayToTheEnd();
    }
}
