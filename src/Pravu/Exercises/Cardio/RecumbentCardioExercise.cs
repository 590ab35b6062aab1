using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>A seated machine that is pedalled. The bike and the cross trainer differ only in how their pace is counted.</summary>
/// <param name="goalUnit">The unit of the cadence goal's text.</param>
/// <param name="recordUnit">The unit in the names of the record's cadence parameters.</param>
public abstract class RecumbentCardioExercise(string goalUnit, string recordUnit) : ExplanationCardioExercise
{
    public override FlexibleParamInfoBase[] GoalsInfo =>
        [Goal.Time, Goal.Cadence(goalUnit), Goal.Resistance, Goal.Program];
    public override List<FlexibleParamInfoBase> CardioResultsParams =>
        [Result.Time, Result.Program, Result.Distance, Cadence, Result.Resistance, Result.Oxygen];

    /// <summary>The results row in which the patient enters the pace.</summary>
    protected abstract FlexibleParamInfoBase Cadence { get; }

    public override KyvCardioDataBase GenerateCardioData() =>
        new KyvRecumbentBikeAndCrossTrainerData(
            Prescription,
            CardioResults,
            GoalsInfo,
            CompletedHoldsInMinutes,
            recordUnit,
            Skipped,
            AutoPlay
        );
}
