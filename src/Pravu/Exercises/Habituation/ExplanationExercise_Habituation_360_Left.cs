/*
 * Sets script, clips and camera for full turns to the left. The side stands in the script's name,
 * not in the bundle's.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_360_Left : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_360_turn_left";
    public override string AnimationBundleName => "360_degree_turns";
    public override CameraPosition StartingCameraPosition => CameraPosition.GOOD_MORNING_STRETCH;
}
