/*
 * Sets script, clips and camera for quarter turns to the left. The starting pose and the stage are
 * left to the base class.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_BodyTurns_Quarter_Left : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_body_turns_quarter_left";
    public override string AnimationBundleName => "quarter_body_turns";
    public override CameraPosition StartingCameraPosition => CameraPosition.QUARTER_BODY_TURNS;
}
