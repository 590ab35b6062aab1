/*
 * Counts the pace in revolutions: rpm serves as the goal's unit, the record's unit and the results
 * row that the shared recumbent code asks for.
 */
namespace Pravu.Exercises;

public sealed class ExplanationExercise_RecumbentBikeCardio() : RecumbentCardioExercise("rpm", "rpm")
{
    public override string ExplanationName => "exp_exercise_recumbent_bike_cardio";
    protected override FlexibleParamInfoBase Cadence => Result.Rpm;
}
