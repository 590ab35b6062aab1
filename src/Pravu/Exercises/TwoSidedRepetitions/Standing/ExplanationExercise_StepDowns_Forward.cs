/*
 * Supplies the stage, camera and clip names for stepping down forwards from a stair, one leg at a
 * time. The down, hold and up clips follow SideWord, while both sides share one idle clip, one
 * stage and one camera.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_StepDowns_Forward : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_step_downs_forward";
    public override StageConfiguration StartingStageConfig => StageConfiguration.STAIRS_RIGHT;
    public override CameraPosition StartingCameraPosition => CameraPosition.STEP_DOWNS_FORWARD_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "step_downs_idle";
    public override string StartRepAnimation => $"step_downs_{SideWord}_down";
    public override string HoldAnimation => $"step_downs_{SideWord}_hold";
    public override string EndRepAnimation => $"step_downs_{SideWord}_up";
    public override float HoldtimeBetweenReps => 2;
}
