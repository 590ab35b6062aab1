/*
 * Sets the scene for the Brandt-Daroff exercise on a flat plinth. Every value is fixed, so unlike
 * the head tilt it looks the same whether the prescription says sitting or standing.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_BrandtDaroff : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_brandt_daroff";
    public override string StartingPositionAnimation => "Brandt_Daroff_Idle";
    public override string AnimationBundleName => "habituation_brandt_daroff";
    public override CameraPosition StartingCameraPosition => CameraPosition.BRANDT_DAROFF;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
}
