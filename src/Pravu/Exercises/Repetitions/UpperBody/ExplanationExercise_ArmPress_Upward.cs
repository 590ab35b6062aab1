/*
 * Fills in the seated arm press for the upward direction; the timing of its clips comes from
 * ExplanationArmPressExercise, so only names, stage and camera are set here.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ArmPress_Upward : ExplanationArmPressExercise
{
    public override string ExplanationName => "exp_exercise_arm_press_upward";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.ARM_PRESS_UP;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "arm_press_upward_idle";
    public override string StartRepAnimation => "arm_press_upward_left";
    public override string EndRepAnimation => "arm_press_upward_right";

    /// <summary>
    /// Played from the idle clip during the explanation, and from idle or release in TrackingPrep;
    /// in any other clip the base class leaves her as she is.
    /// </summary>
    protected override string ActiveAnimation => "arm_press_upward_active";
    protected override string ReleaseAnimation => "arm_press_upward_release";
}
