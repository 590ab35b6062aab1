/*
 * Describes forward step-ups in which the trainer first climbs the step and then repeats a toe
 * touch and toe lift from the top. TrackingPrep plays the climb, the chain then runs the
 * repetition clips, and EndSideSequence brings her down again when a side is over.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_StepUps_Forward : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_step_ups_forward";
    public override StageConfiguration StartingStageConfig => StageConfiguration.STAIRS_V2;
    public override CameraPosition StartingCameraPosition => CameraPosition.STEP_OVERS_LATERAL_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "step_ups_forward_idle";
    public override string StartRepAnimation => $"step_ups_forward_{SideWord}_toe_touch";
    public override string HoldAnimation => $"step_ups_forward_{SideWord}_hold";
    public override string EndRepAnimation => $"step_ups_forward_{SideWord}_toe_lift";

    /// <summary>
    /// The left list closes with the idle clip that both sides share; the right list stops after
    /// the lowering clip.
    /// </summary>
    public override List<string>? EndSideSequence =>
        BySide<List<string>>(
            ["step_ups_forward_left_down", "step_ups_forward_left_lower", "step_ups_forward_idle"],
            ["step_ups_forward_right_down", "step_ups_forward_right_lower"]
        );

    // The hold is on top of the step, where a repetition ends.
    public override PCU TrackingPCU() => Chain(TrackingPrep, StartRepSequence, EndRepSequence, HoldSequence);

    public override Routine TrackingPrep()
    {
        ClearCompletedReps();
        yield return Wait.For(MoveToTrackingCamera());
        // Passes when there is no current chain as well as when it is still running; a chain that
        // was stopped during the camera move gets no climb.
        if (CurrentPCU is not { RoutineStopped: true })
            yield return Rig.Run(Rig.PlayTrainerAnimSequence($"step_ups_forward_{SideWord}_up"));
    }
}
