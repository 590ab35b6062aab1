/*
 * Describes the hip abduction lying on the back to the two-sided base class as an out, a hold and
 * an in clip per side. One idle clip serves both sides, and whatever is not overridden, such as
 * EndSideSequence and HoldtimeBetweenReps, comes from the base class.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipAbduction_Supine : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_hip_abduction_supine";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.LYINGDOWN_REP_EXERCISE_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_abduction_supine_idle";
    public override string StartRepAnimation => $"hip_abduction_supine_out_{SideWord}";
    public override string HoldAnimation => $"hip_abduction_supine_hold_{SideWord}";
    public override string EndRepAnimation => $"hip_abduction_supine_in_{SideWord}";
}
