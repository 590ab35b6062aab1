/*
 * Names the horizontal idle clip and bundle; the shared class adds the position to the latter.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTurns_Horizontal()
    : HeadTurnsHabituationExercise("Horizontal_Head_Turns_Idle", "horizontal_head_turns")
{
    public override string ExplanationName => "exp_exercise_habituation_head_turns_horizontal";
}
