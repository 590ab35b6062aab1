namespace Pravu.Exercises;

public sealed class ExplanationExercise_RecumbentBikeCardio : ExplanationCardioExercise
{
    public override string ExplanationName => "exp_exercise_recumbent_bike_cardio";
    public override FlexibleParamInfoBase[] GoalsInfo =>
        [Goal.Time, Goal.Cadence("rpm"), Goal.Resistance, Goal.Program];
    public override List<FlexibleParamInfoBase> CardioResultsParams =>
        [Result.Time, Result.Program, Result.Distance, Result.Rpm, Result.Resistance, Result.Oxygen];

    public override KyvCardioDataBase GenerateCardioData() =>
        new KyvRecumbentBikeAndCrossTrainerData(
            Prescription,
            CardioResults,
            GoalsInfo,
            CompletedHoldsInMinutes,
            "rpm",
            Skipped,
            AutoPlay
        );
}
