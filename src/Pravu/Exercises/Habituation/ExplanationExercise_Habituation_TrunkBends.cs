/*
 * Sets script, clips and camera for trunk bends. The camera is the one that the full turns to the
 * left use too.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_TrunkBends : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_trunk_bends";
    public override string AnimationBundleName => "trunk_bends";
    public override CameraPosition StartingCameraPosition => CameraPosition.GOOD_MORNING_STRETCH;
}
