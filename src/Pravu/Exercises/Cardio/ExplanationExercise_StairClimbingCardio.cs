/*
 * Describes stair climbing to the cardio base: time is the single goal, six values are asked for
 * as results, and both end up in a stair climbing record.
 */
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_StairClimbingCardio : ExplanationCardioExercise
{
    public override string ExplanationName => "exp_exercise_stair_climbing_cardio";
    public override FlexibleParamInfoBase[] GoalsInfo => [Goal.Time];
    public override List<FlexibleParamInfoBase> CardioResultsParams =>
        [Result.Time, Result.Program, Result.Flights, Result.StepsPerFlight, Result.Pace, Result.Oxygen];

    /// <summary>
    /// GoalsInfo builds a new array at each read, so the record gets its own, not one that an
    /// earlier reader holds.
    /// </summary>
    public override KyvCardioDataBase GenerateCardioData() =>
        new KyvStairClimbingCardioData(
            Prescription,
            CardioResults,
            GoalsInfo,
            CompletedHoldsInMinutes,
            Skipped,
            AutoPlay
        );
}
