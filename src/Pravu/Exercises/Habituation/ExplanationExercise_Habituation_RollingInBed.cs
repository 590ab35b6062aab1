/*
 * Sets the scene for rolling over while lying down: the flat plinth stands in for the bed, and the
 * idle clip, bundle and camera are fixed whatever the prescribed position.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_RollingInBed : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_rolling_in_bed";
    public override string StartingPositionAnimation => "Rolling_In_Bed_Idle";
    public override string AnimationBundleName => "habituation_rolling_in_bed";
    public override CameraPosition StartingCameraPosition => CameraPosition.ROLLING_IN_BED;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
}
