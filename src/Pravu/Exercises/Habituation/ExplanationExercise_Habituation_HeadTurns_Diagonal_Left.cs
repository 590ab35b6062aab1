/*
 * Adds the left side's script name to the shared diagonal head turns.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTurns_Diagonal_Left : DiagonalHeadTurnsExercise
{
    public override string ExplanationName => "exp_exercise_habituation_head_turns_diagonal_left";
}
