/*
 * Names the vertical idle clip and bundle; the shared class adds the position to the latter.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTurns_Vertical()
    : HeadTurnsHabituationExercise("Vertical_Head_Turns_Idle", "vertical_head_turns")
{
    public override string ExplanationName => "exp_exercise_habituation_head_turns_vertical";
}
