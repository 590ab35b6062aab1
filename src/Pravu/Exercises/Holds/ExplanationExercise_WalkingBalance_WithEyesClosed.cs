/*
 * Gives the shared balance walk its eyes-closed script name.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_WalkingBalance_WithEyesClosed : ExplanationWalkingBalanceExercise
{
    public override string ExplanationName => "exp_exercise_walking_balance_eyes_closed";
}
