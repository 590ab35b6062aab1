/*
 * Records the times, repetitions and rests of one sub-motion and reports them under names of its
 * own. KyvExerciseSideData creates one for each sub-motion of the exercise, and totals them by set
 * when it reports its sets.
 */
namespace Pravu.Records;

/// <summary>One sub-motion of a side, such as its clockwise circles.</summary>
public sealed class KyvSubActivityData(SubMotionType subType, int subsetNumber = 0)
{
    public SubMotionType SubMotionType { get; } = subType;
    public string Name { get; } = subType.ToString().ToLowerInvariant();
    /// <summary>
    /// Prescribed sets count from 1, so a part left at 0 is not added to any of them.
    /// </summary>
    public int SubsetNumber { get; set; } = subsetNumber;
    public DateTime? StartTimestamp { get; set; }
    public DateTime? EndTimestamp { get; set; }
    public Exercise_Outcome Outcome { get; set; }
    public int RepsCompleted { get; set; }
    public RestList Rests { get; } = [];

    public double? TimeTaken_Raw => Statistics.Seconds(StartTimestamp, EndTimestamp);
    /// <summary>
    /// Null as long as the raw time is null; 30 seconds with 5 of rest give 25.
    /// </summary>
    public double? TimeTaken_WithoutRests => TimeTaken_Raw - Rests.Seconds;

    public void AddRestData(TimeSpanData rest) => Rests.Add(rest);

    /// <summary>
    /// Uses the outcome only to work out the end time. Outcome itself has to be set separately.
    /// </summary>
    public void SetEndTime(Exercise_Outcome outcome, int targetHoldTime) =>
        EndTimestamp = Rests.EndOfHold(StartTimestamp, outcome, targetHoldTime);

    public DataParamGroup Report(ExerciseSide side, int number)
    {
        var head = $"subset_{SubsetNumber}_{Name}_{number}_";
        return new DataParamGroup(side)
            .AddInt(head + "ID", number)
            .AddDatetime(head + "datetime_start", StartTimestamp)
            .AddDatetime(head + "datetime_end", EndTimestamp)
            .AddFloat(head + "time_taken_raw", TimeTaken_Raw)
            .AddFloat(head + "time_taken", TimeTaken_WithoutRests)
            .AddString(head + "outcome", Outcome.ToString())
            .AddInt(head + "reps_completed", RepsCompleted)
            .AddInt(head + "rest_tracking_count_total", Rests.Count)
            .AddFloat(head + "rest_tracking_time_total", Rests.Seconds);
    }
}
