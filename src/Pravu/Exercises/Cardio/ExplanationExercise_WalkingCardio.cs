/*
 * Describes a walk to the cardio base. Support is both a goal and a result, so the record can hold
 * what was prescribed beside what was used.
 */
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_WalkingCardio : ExplanationCardioExercise
{
    public override string ExplanationName => "exp_exercise_walking_cardio";
    public override FlexibleParamInfoBase[] GoalsInfo => [Goal.Time, Goal.Support];
    /// <summary>
    /// Pace and distance have no goal to compare with here.
    /// </summary>
    public override List<FlexibleParamInfoBase> CardioResultsParams =>
        [Result.Time, Result.Program, Result.Support, Result.Distance, Result.Pace, Result.Oxygen];

    public override KyvCardioDataBase GenerateCardioData() =>
        new KyvWalkingCardioData(Prescription, CardioResults, GoalsInfo, CompletedHoldsInMinutes, Skipped, AutoPlay);
}
