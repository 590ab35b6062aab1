/*
 * Turns the per-frame tracker snapshots of one game into shares, times, percentages and a report.
 * Snapshots gather in TrackerData while the game runs, and the totals are worked out from that
 * list each time they are read, so a value read in mid-game can still change. Share finds the part
 * of the frames that pass a test, TimeOf scales it by the length of the game, and Percent rounds
 * it. The start, the end and the end-button flag are set from outside and must be in place before
 * Report is called.
 */
namespace Pravu.Records;

/// <summary>
/// The record of one game of the research version: a snapshot of both trackers at each frame, every head and gaze
/// sample, and how much of the game had a steady gaze, enough head speed, or both.
/// </summary>
public sealed class VorProtoData(IRecordedVorProtoSetup setupInfo, bool sensorEnabled) : IVestibularRecord
{
    public const string Name = "vorx1_prototype";

    public DateTime DatetimeStart { get; set; }
    public DateTime DatetimeEnd { get; set; }
    public bool HitEndGameButton { get; set; }

    /// <summary>Without a tracker the held button stands for both the head's speed and the gaze.</summary>
    public bool SensorEnabled => sensorEnabled;

    /// <summary>
    /// Of the three sets of data, this one alone feeds the totals below; the two sample sets only
    /// add their own reports.
    /// </summary>
    public VorProtoTrackerData TrackerData { get; } = new();
    public VorProtoHeadRotationSampleData HeadRotationSampleData { get; } = new();
    public VorProtoGazePositionSampleData GazePositionSampleData { get; } = new();
    public IRecordedVorProtoSetup SetupInfo => setupInfo;

    public string Prefix => Name;
    public string ActivityName => Name;
    public string RoutineName => Name;

    /// <summary>
    /// The same list that TrackerData holds, so a snapshot added through here also belongs to its
    /// data.
    /// </summary>
    private List<VorProtoTrackerData.TrackerStateSnapshot> Snapshots => TrackerData.TrackerStateSnapshots;

    public int TotalHeadTrackingFrames => Snapshots.Count;
    /// <summary>
    /// An end that is not later than the start, such as one still at its default, gives zero, so
    /// the times derived from it cannot be negative.
    /// </summary>
    public TimeSpan GameplayTime => DatetimeEnd > DatetimeStart ? DatetimeEnd - DatetimeStart : TimeSpan.Zero;
    public double GameplayTimeInMinutes => GameplayTime.TotalMinutes;
    public double GameplayTimeInSeconds => GameplayTime.TotalSeconds;

    /// <summary>
    /// Both tests must hold in the same frame. With 10 frames, 6 steady, 5 fast and 3 of them both,
    /// this is 0.3, and it can never exceed either single share.
    /// </summary>
    public double HeadSpeedGazeStabilityOnTargetNormalized => Share(s => s.GazeStabilityOnTarget && FastEnough(s));
    public double GazeStabilityNormalized => Share(s => s.GazeStabilityOnTarget);
    public double HeadSpeedOnTargetNormalized => Share(FastEnough);

    /// <summary>
    /// A share of the frames applied to the whole game, not a sum of frame lengths: 0.3 of a
    /// two-minute game is 36 seconds, however uneven the frames were.
    /// </summary>
    public TimeSpan HeadSpeedGazeStabilityOnTargetTime => TimeOf(HeadSpeedGazeStabilityOnTargetNormalized);
    public TimeSpan GazeStabilityTime => TimeOf(GazeStabilityNormalized);
    public TimeSpan HeadSpeedOnTargetTime => TimeOf(HeadSpeedOnTargetNormalized);

    public int HeadSpeedGazeStabilityOnTargetPercent => Percent(HeadSpeedGazeStabilityOnTargetNormalized);
    public int GazeStabilityPercent => Percent(GazeStabilityNormalized);
    public int HeadSpeedOnTargetPercent => Percent(HeadSpeedOnTargetNormalized);

    /// <summary>
    /// Average throws on an empty list, hence the zero when no frame was recorded.
    /// </summary>
    public int AverageDPS =>
        Snapshots.Count == 0 ? 0 : (int)Math.Round(Snapshots.Average(s => s.HeadSpeed), MidpointRounding.ToEven);

    public string Outcome => HitEndGameButton ? "END GAME" : "COMPLETE";

    /// <summary>A frame of button mode: the held button is all that is known; nothing measured the head.</summary>
    public void AddButtonSnapshot(bool held)
    {
        var now = Clock.Now;
        // Seconds since the snapshot before; the first one has none before it and gets 0.
        var since = Snapshots is [.., var last] ? (float)(now - last.Datetime).TotalSeconds : 0;
        // The button fills both on-target flags, so in a game without a tracker the three shares
        // come out equal: held in 7 of 10 frames, each is 0.7.
        Snapshots.Add(
            new(
                now,
                since,
                HeadTracking.ROTATION_DIRECTION.NEUTRAL,
                HeadTracking.RELATIVE_DIRECTIONS.NONE,
                0,
                held,
                held,
                Vector2.Zero
            )
        );
    }

    public DataParamGroup Report() =>
        Inputs()
            .Append(Outputs())
            .Append(TrackerData.Report())
            .Append(HeadRotationSampleData.Report())
            .Append(GazePositionSampleData.Report());

    private DataParamGroup Inputs() =>
        new DataParamGroup()
            .AddInt("setup_gamelength_timer_total_minutes", setupInfo.GameLength)
            .AddInt("setup_head_movement_speed_dps", setupInfo.MinDegreesPerSecond)
            .AddString("setup_head_movement_direction", setupInfo.MovementDirectionEnglishText)
            .AddBool("setup_movement_position_data_shown", setupInfo.ShowData)
            .AddBool("setup_gaze_position_shown", setupInfo.ShowGazePos)
            .AddBool("setup_metronome_enabled", setupInfo.EnableMetronome)
            .AddBool("setup_metronome_fadeout_enabled", false)
            .AddString("setup_target_size", setupInfo.TargetSizeText)
            .AddBool("setup_sensor_enabled", sensorEnabled);

    private DataParamGroup Outputs() =>
        new DataParamGroup()
            .AddFloat(
                "head_speed_gaze_stability_ontarget_time_total_seconds",
                HeadSpeedGazeStabilityOnTargetTime.TotalSeconds
            )
            .AddInt("head_speed_gaze_stability_ontarget_percent_total", HeadSpeedGazeStabilityOnTargetPercent)
            .AddFloat("head_speed_ontarget_time_total_seconds", HeadSpeedOnTargetTime.TotalSeconds)
            .AddInt("head_speed_ontarget_percent_total", HeadSpeedOnTargetPercent)
            .AddFloat("gaze_stability_ontarget_time_total_seconds", GazeStabilityTime.TotalSeconds)
            .AddInt("gaze_stability_ontarget_percent_total", GazeStabilityPercent)
            .AddFloat("time_taken_active_seconds_total", GameplayTimeInSeconds)
            .AddDatetime("datetime_start", DatetimeStart)
            .AddDatetime("datetime_end", DatetimeEnd)
            .AddString("outcome", Outcome);

    /// <summary>
    /// The speed that was measured, not the tracker's flag, which lags by its grace period. Without a tracker nothing
    /// was measured, and the held button is all there is.
    /// </summary>
    private bool FastEnough(VorProtoTrackerData.TrackerStateSnapshot snapshot) =>
        sensorEnabled ? snapshot.HeadSpeed >= setupInfo.MinDegreesPerSecond : snapshot.HeadSpeedOnTarget;

    /// <summary>
    /// No frames gives 0 instead of a division by zero. The cast keeps the fraction: 3 of 8 frames
    /// is 0.375, where whole-number division would give 0.
    /// </summary>
    private double Share(Func<VorProtoTrackerData.TrackerStateSnapshot, bool> holds) =>
        Snapshots.Count == 0 ? 0 : (double)Snapshots.Count(holds) / Snapshots.Count;

    private TimeSpan TimeOf(double share) => TimeSpan.FromMinutes(share * GameplayTimeInMinutes);

    /// <summary>
    /// Halves go to the even number: 0.125 becomes 12 and 0.375 becomes 38.
    /// </summary>
    private static int Percent(double share) => (int)Math.Round(share * 100, MidpointRounding.ToEven);
}
