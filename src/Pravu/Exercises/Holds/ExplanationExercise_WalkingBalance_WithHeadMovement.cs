/*
 * Gives the shared balance walk its head-movement script name.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_WalkingBalance_WithHeadMovement : ExplanationWalkingBalanceExercise
{
    public override string ExplanationName => "exp_exercise_walking_balance_head_movement";
}
