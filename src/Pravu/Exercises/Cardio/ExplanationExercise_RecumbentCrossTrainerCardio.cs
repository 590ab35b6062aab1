namespace Pravu.Exercises;

public sealed class ExplanationExercise_RecumbentCrossTrainerCardio : ExplanationCardioExercise
{
    public override string ExplanationName => "exp_exercise_recumbent_cross_trainer_cardio";
    public override FlexibleParamInfoBase[] GoalsInfo =>
        [Goal.Time, Goal.Cadence("steps_min"), Goal.Resistance, Goal.Program];
    public override List<FlexibleParamInfoBase> CardioResultsParams =>
        [Result.Time, Result.Program, Result.Distance, Result.StepsPerMinute, Result.Resistance, Result.Oxygen];

    public override KyvCardioDataBase GenerateCardioData() =>
        new KyvRecumbentBikeAndCrossTrainerData(
            Prescription,
            CardioResults,
            GoalsInfo,
            CompletedHoldsInMinutes,
            "steps_per_minute",
            Skipped,
            AutoPlay
        );
}
