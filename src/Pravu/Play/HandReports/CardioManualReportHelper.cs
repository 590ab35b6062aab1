/*
 * Chooses what a hand report of a cardio exercise asks for, which goals it is compared with and
 * which record it becomes. The three public methods each switch on KindOf, so a new kind of
 * exercise needs an arm in all of them. GetCardioData takes the filled rows and gets its goals
 * from GetGoalsInfo, whose null also tells it that the exercise is not a cardio one.
 */
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Play;

/// <summary>The rows, the goals and the record of a cardio exercise that is reported by hand. Other exercises give null.</summary>
public static class CardioManualReportHelper
{
    private const string Bike = "exp_exercise_recumbent_bike_cardio";
    private const string CrossTrainer = "exp_exercise_recumbent_cross_trainer_cardio";
    private const string Stairs = "exp_exercise_stair_climbing_cardio";
    private const string Treadmill = "exp_exercise_treadmill_cardio";
    private const string Walking = "exp_exercise_walking_cardio";

    public static List<FlexibleParamInfoBase>? GetCardioResultsParams(KyvInputData input)
    {
        // Each property of this object builds a new row when read, so another call gives fresh
        // rows without the values entered in the earlier ones.
        var rows = new CardioHandRows(KindOf(input), input.InputParams, CardioResultsHistory.CardioResultsData);
        return KindOf(input) switch
        {
            Bike => [rows.Time, rows.Program, rows.Cadence("rpm", "rpm"), rows.Resistance],
            CrossTrainer => [rows.Time, rows.Program, rows.Cadence("steps_min", "steps_per_minute"), rows.Resistance],
            Stairs => [rows.Time],
            Treadmill => [rows.Time, rows.Program, rows.Speed, rows.Grade],
            Walking => [rows.Time, rows.Support],
            _ => null,
        };
    }

    public static FlexibleParamInfoBase[]? GetGoalsInfo(KyvInputData input)
    {
        var goals = new CardioGoals(input);
        return KindOf(input) switch
        {
            Bike => [goals.Time, goals.Cadence("rpm"), goals.Resistance, goals.Program],
            CrossTrainer => [goals.Time, goals.Cadence("steps_min"), goals.Resistance, goals.Program],
            Stairs => [goals.Time],
            Treadmill => [goals.Time, goals.Speed, goals.Grade, goals.Program],
            Walking => [goals.Time, goals.Support],
            _ => null,
        };
    }

    public static KyvCardioDataBase? GetCardioData(KyvInputData input, IEnumerable<FlexibleParamInfoBase> rows)
    {
        // Past this check the kind is one of the five, so the last arm of the switch below can
        // only be walking.
        if (GetGoalsInfo(input) is not { } goals)
            return null;
        var (plan, results) = (input.InputParams, new CardioResultsInfo([.. rows]));
        // The time comes from the current side of the shared routine data and not from the rows,
        // so that side must hold this exercise's time, in seconds, before the call.
        var minutes = KyvRoutineExerciseData.Instance.CurrentSide.ManualTimeEntered / 60;
        return KindOf(input) switch
        {
            Bike => Pedalled("rpm"),
            CrossTrainer => Pedalled("steps_per_minute"),
            Stairs => new KyvStairClimbingCardioData(plan, results, goals, minutes, skipped: false, autoplay: false),
            Treadmill => new KyvTreadmillCardioData(plan, results, goals, minutes, skipped: false, autoplay: false),
            _ => new KyvWalkingCardioData(plan, results, goals, minutes, skipped: false, autoplay: false),
        };

        // The units here are those of the record: "steps_per_minute" for the cross trainer, where
        // its goals use "steps_min".
        KyvRecumbentBikeAndCrossTrainerData Pedalled(string units) =>
            new(plan, results, goals, minutes, units, skipped: false, autoplay: false);
    }

    /// <summary>
    /// Only the part before the first space counts: "exp_exercise_walking_cardio x" gives the
    /// walking key. A name without a space is used whole.
    /// </summary>
    private static string KindOf(KyvInputData input) => input.ExerciseName.Split(' ')[0];
}
