using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The pattern to copy for a new habituation exercise. It is not in the catalogue.</summary>
public sealed class ExplanationExercise_Habituation_TEMPLATE : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation";
    public override string StartingPositionAnimation => "Fun_Shrug";
    public override string AnimationBundleName => "placeholder_bundle_name";
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
}
