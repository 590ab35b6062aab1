/*
 * Supplies the stage, camera and clip names for a quadriceps stretch on alternate legs. The start,
 * hold and end clips are built from SideWord each time they are read, whereas the stage and the
 * idle clip are the left variants throughout.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_QuadricepsStretch : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_quadriceps_stretch";
    public override StageConfiguration StartingStageConfig => StageConfiguration.STANDING_HIP_FLEXION_LEFT;
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "quadriceps_stretch_idle_left";
    public override string StartRepAnimation => $"quadriceps_stretch_up_{SideWord}";
    public override string HoldAnimation => $"quadriceps_stretch_hold_{SideWord}";
    public override string EndRepAnimation => $"quadriceps_stretch_down_{SideWord}";
}
