namespace Pravu.Records;

/// <summary>
/// One movement of the motion sensitivity test: how strong the symptoms were after it, over the baseline, and how long
/// they took to settle back.
/// </summary>
public sealed class MMST_MovementData(mmSTMovement id, string description)
{
    public mmSTMovement ID { get; } = id;
    public string Description { get; set; } = description;

    /// <summary>From 1, in the order the movements are done.</summary>
    public int Number => (int)ID + 1;

    public float BaselineIntensity { get; set; }

    /// <summary>Her rating after the movement, once she has given one.</summary>
    public float PostMovementIntensity
    {
        get;
        set
        {
            field = value;
            IntensityGiven = true;
        }
    }

    /// <summary>
    /// She rated the movement. A movement left before it was completed, as when its seconds were refused and the test
    /// ended, still sends the dizziness that she gave; what needs its time does not.
    /// </summary>
    public bool IntensityGiven { get; private set; }
    public DateTime? Motion_DateTime_Start { get; set; }
    public DateTime? Motion_DateTime_End { get; set; }
    public DateTime? PostMotion_DateTime_Start { get; set; }
    public DateTime? PostMotion_DateTime_End { get; set; }

    /// <summary>The seconds until the symptoms were back at baseline, as entered or as timed.</summary>
    public float ReturnToBaselineDuration_ManualEntry { get; set; }

    public MMST_Movement_Status Status { get; set; } = MMST_Movement_Status.NOT_SET;

    /// <summary>Symptoms that did not rise have nothing to settle, so their time scores nothing.</summary>
    public bool ZeroDurationWhenNoIntensityChange { get; set; } = true;

    public float IntensityScore => Math.Max(0, PostMovementIntensity - BaselineIntensity);

    public int DurationScore =>
        ZeroDurationWhenNoIntensityChange && IntensityScore <= 0
            ? 0
            : DurationBand(ReturnToBaselineDuration_ManualEntry);

    public float MovementScore => IntensityScore + DurationScore;

    public bool IsCompleted => Status == MMST_Movement_Status.COMPLETED;

    /// <summary>The score of a return-to-baseline time alone.</summary>
    public static int DurationBand(float seconds) =>
        seconds switch
        {
            < 5 => 0,
            < 11 => 1,
            < 21 => 2,
            > 30 => 4,
            _ => 3,
        };

    public DataParamGroup Report()
    {
        var prefix = "movement_" + ID.ToString().ToLowerInvariant() + "_";
        var notDone = !IsCompleted;
        return new DataParamGroup()
            .AddString(prefix + "ID", ID.ToString())
            .AddString(prefix + "description", Description)
            .AddInt(prefix + "num", Number)
            .AddFloat(prefix + "score", MovementScore, notDone)
            .AddFloat(prefix + "intensity", PostMovementIntensity, notDone && !IntensityGiven)
            .AddFloat(prefix + "intensity_change", IntensityScore, notDone && !IntensityGiven)
            .AddInt(prefix + "duration_score", DurationScore, notDone)
            .AddString(prefix + "status", Status.ToString())
            .AddFloat(prefix + "motion_time_taken", Statistics.Seconds(Motion_DateTime_Start, Motion_DateTime_End))
            .AddDatetime(prefix + "motion_datetime_start", Motion_DateTime_Start)
            .AddDatetime(prefix + "motion_datetime_end", Motion_DateTime_End)
            .AddFloat(prefix + "post_motion_duration_manual_entry", ReturnToBaselineDuration_ManualEntry, notDone)
            .AddFloat(
                prefix + "post_motion_duration_time_taken",
                Statistics.Seconds(PostMotion_DateTime_Start, PostMotion_DateTime_End)
            )
            .AddDatetime(prefix + "post_motion_datetime_start", PostMotion_DateTime_Start)
            .AddDatetime(prefix + "post_motion_datetime_end", PostMotion_DateTime_End);
    }
}
