/*
 * Fills in the seated arm press for the horizontal direction with its clips, chair stage and
 * camera, while ExplanationArmPressExercise decides when the active and release clips play.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ArmPress_Horizontal : ExplanationArmPressExercise
{
    public override string ExplanationName => "exp_exercise_arm_press_horizontal";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.ARM_PRESS_DOWN;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "arm_press_horizontal_idle";
    public override string StartRepAnimation => "arm_press_horizontal_left";
    public override string EndRepAnimation => "arm_press_horizontal_right";

    protected override string ActiveAnimation => "arm_press_horizontal_active";
    /// <summary>
    /// If this clip is still playing when tracking is prepared again, the base class plays the
    /// active clip to bring the hands back up.
    /// </summary>
    protected override string ReleaseAnimation => "arm_press_horizontal_release";
}
