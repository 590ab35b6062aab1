/*
 * Describes the treadmill to the cardio base: which goals are set, which results the patient
 * enters, and the treadmill record made from them.
 */
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TreadmillCardio : ExplanationCardioExercise
{
    public override string ExplanationName => "exp_exercise_treadmill_cardio";
    /// <summary>
    /// Distance and oxygen are asked for as results without being goals, so the two lists do not
    /// pair up by index.
    /// </summary>
    public override FlexibleParamInfoBase[] GoalsInfo => [Goal.Time, Goal.Speed, Goal.Grade, Goal.Program];
    public override List<FlexibleParamInfoBase> CardioResultsParams =>
        [Result.Time, Result.Program, Result.Distance, Result.Speed, Result.Grade, Result.Oxygen];

    public override KyvCardioDataBase GenerateCardioData() =>
        new KyvTreadmillCardioData(Prescription, CardioResults, GoalsInfo, CompletedHoldsInMinutes, Skipped, AutoPlay);
}
