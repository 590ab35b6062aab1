/*
 * Counts the pace in steps, with two spellings of the unit: steps_min for the goal's text and
 * steps_per_minute for the record's parameter names.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_RecumbentCrossTrainerCardio()
    : RecumbentCardioExercise("steps_min", "steps_per_minute")
{
    public override string ExplanationName => "exp_exercise_recumbent_cross_trainer_cardio";
    protected override FlexibleParamInfoBase Cadence => Result.StepsPerMinute;
}
