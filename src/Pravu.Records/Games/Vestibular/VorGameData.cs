namespace Pravu.Records;

/// <summary>The record of one gaze-stabilisation exercise.</summary>
public sealed class VorGameData(
    IRecordedVorSetup setupInfo,
    Vector2 setupScreenSizePixels,
    bool isVorX2,
    bool setupInstructionsShown
) : VorGameRecord(setupScreenSizePixels, setupInstructionsShown)
{
    public IRecordedVorSetup SetupInfo { get; } = setupInfo;
    public bool IsVorX2 { get; } = isVorX2;
    public string SetupPlantSelected { get; set; } = "";

    /// <summary>The name of the background of the main run; none when none was shown.</summary>
    public string? SetupBackgroundName { get; set; }

    public int PointsScored { get; set; }

    /// <summary>The one rule for the game's words, its pictures and her garden: a plant grows with its points.</summary>
    public bool PlantGrew => PointsScored > 0;
    public List<VorTrackerSnapshot> TrackerData { get; } = [];
    public List<VorGrowButtonPressedData> GrowButtonPressedData { get; } = [];

    public override string Prefix => $"vorx_{(IsVorX2 ? 2 : 1)}";
    public override string ActivityName => $"exp_vor_exercise_vor_x{(IsVorX2 ? 2 : 1)}";

    /// <summary>The seconds of play, less the part of each rest that fell within play; at most the game's length.</summary>
    public double? ActiveSecondsTotal => ActiveSeconds(SetupInfo.GameLength);

    /// <summary>A share of the active time as a whole percentage from 0 to 100; none when nothing was played.</summary>
    public static long? Percent(double seconds, double? activeSeconds) =>
        activeSeconds is > 0
            ? (long)Math.Round(Math.Clamp(seconds / activeSeconds.Value, 0, 1) * 100, MidpointRounding.ToEven)
            : null;

    public VorGameData CopyAndClear() => new(SetupInfo, SetupScreenSizePixels, IsVorX2, SetupInstructionsShown);

    // The button was held as a rest began: the plant stops growing for the rest, and grows again after it.
    private bool _heldIntoRest;

    public void RegisterGrowButtonEvent(bool growButtonPressed)
    {
        _heldIntoRest = false;
        if (growButtonPressed)
            GrowButtonPressedData.Add(new());
        else if (GrowButtonPressedData.Count > 0)
            GrowButtonPressedData[^1].EndIfOpen();
    }

    /// <summary>A hold ends as a rest begins; one still held when play goes on begins again then.</summary>
    public override void RegisterPauseEvent(bool startPauseEvent, Exercise_Outcome endPauseOutcome)
    {
        base.RegisterPauseEvent(startPauseEvent, endPauseOutcome);
        if (startPauseEvent && GrowButtonPressedData is [.., { HasEnded: false } held])
        {
            held.End();
            _heldIntoRest = true;
        }
        else if (!startPauseEvent && _heldIntoRest)
        {
            _heldIntoRest = false;
            if (endPauseOutcome == Exercise_Outcome.COMPLETED)
                GrowButtonPressedData.Add(new());
        }
    }

    /// <summary>
    /// What the trackers say at one tick of the game's clock. The tick's own time is given, not the time since the last
    /// snapshot, which after a rest would count the rest as play.
    /// </summary>
    public void AddTrackerSnapshot(
        IRecordedHeadTracker headTracker,
        IRecordedGazeTracker gazeTracker,
        float tickSeconds
    ) =>
        TrackerData.Add(
            new(
                tickSeconds,
                headTracker.WithinTargetRange,
                gazeTracker.WithinTargetRange,
                headTracker.CurrentHeadMovementDirection
            )
        );

    public override DataParamGroup Report()
    {
        GrowButtonPressedData.ForEach(press => press.EndIfOpen());
        var report = OutputGroup().Append(InputGroup());
        if (!SetupSensorEnabled)
            report.AddInt("grow_pressed_total", GrowButtonPressedData.Count);
        report.Append(PauseGroup());
        return SetupSensorEnabled ? report.Append(OutOfRangeGroup(withType: false)) : report.Append(GrowGroup());
    }

    private DataParamGroup OutputGroup()
    {
        var group = TimeGroup(ActiveSecondsTotal).AddString("outcome", Outcome.ToString());
        OnTarget(
            group,
            "head_speed_gaze_stability_ontarget",
            "percent_total",
            s => s.HeadSpeedOnTarget && s.GazeStabilityOnTarget
        );
        OnTarget(group, "head_speed_ontarget", "percent_total", s => s.HeadSpeedOnTarget);
        OnTarget(group, "gaze_stability_ontarget", "percent_total", s => s.GazeStabilityOnTarget);
        if (SetupSensorEnabled)
            foreach (var direction in ReportedDirections())
                OnTarget(
                    group,
                    $"gaze_stability_ontarget_{DirectionName(direction)}",
                    "percentage_total",
                    s => s.CurrentHeadMovementDirection == direction && s.GazeStabilityOnTarget
                );
        return group
            .AddInt("points_scored", PointsScored)
            .AddFloat("pause_time_total", PauseTimeTotal)
            .AddInt("pause_total", PauseData.Count)
            .AddInt("out_of_range", OutOfRangeData.Count)
            .AddInt("distance_close", OutOfRangeCount(HEAD_DISTANCE_STATE.TOO_CLOSE))
            .AddInt("distance_far", OutOfRangeCount(HEAD_DISTANCE_STATE.TOO_FAR))
            .AddFloat("out_of_range_time_total", OutOfRangeTimeTotal);
    }

    private DataParamGroup InputGroup() =>
        new DataParamGroup()
            .AddInt("setup_gamelength_timer_total_seconds", SetupInfo.GameLength)
            .AddString("setup_head_movement_direction", SetupInfo.MovementDirection.ToString())
            .AddInt("setup_head_movement_speed_dps", SetupInfo.MinDegreesPerSecond)
            .AddString("setup_head_movement_speed", SetupInfo.RotationSpeed.ToString())
            .AddBool("setup_sensor_enabled", SetupSensorEnabled)
            .AddBool("setup_metronome_enabled", SetupInfo.MetronomeEnabled)
            .AddInt(
                "setup_target_movement",
                (long)Math.Round(SetupInfo.TargetMovementNormalized * 100, MidpointRounding.ToEven)
            )
            .AddString("setup_target_size", SetupInfo.TargetSize.ToString())
            .AddString("setup_target_size_calculated", TargetInches(TargetDiameterPixels, toTwoDecimals: false))
            .AddString("setup_screen_size", ScreenInches)
            .AddString("setup_screen_distance", DistanceInches)
            .AddString("setup_background_complexity", SetupInfo.BackgroundComplexity.ToString())
            .AddString("setup_background_name", SetupBackgroundName ?? "Not Selected")
            .AddString("setup_position", SetupPosition)
            .AddString("setup_auto_adjust_difficulty", SetupInfo.AutoAdjustDifficulty.ToString())
            .AddBool("setup_instructions_shown", SetupInstructionsShown)
            .AddString("setup_plant_selected", SetupPlantSelected);

    private DataParamGroup GrowGroup()
    {
        var group = new DataParamGroup();
        foreach (var (press, number) in GrowButtonPressedData.Select((press, i) => (press, i + 1)))
            group
                .AddDatetime($"grow_pressed_{number}_datetime_start", press.StartDatetime)
                .AddDatetime($"grow_pressed_{number}_datetime_end", press.EndDatetime);
        return group;
    }

    /// <summary>One eighth, one sixth or one quarter of the canvas height.</summary>
    private double TargetDiameterPixels =>
        SetupScreenSizePixels.Y
        / SetupInfo.TargetSize switch
        {
            VestibularTargetSize.Small => 8f,
            VestibularTargetSize.Medium => 6f,
            _ => 4f,
        };

    /// <remarks>
    /// Played with the button, nothing watched her head or her gaze, and a game that never began watched nothing: the
    /// care team would read a time of 0 on target as what she did.
    /// </remarks>
    private void OnTarget(DataParamGroup group, string name, string percentName, Func<VorTrackerSnapshot, bool> meets)
    {
        double? seconds =
            SetupSensorEnabled && ActiveSecondsTotal is not null
                ? TrackerData.Where(meets).Sum(snapshot => snapshot.TimeDifference)
                : null;
        group
            .AddFloat(name + "_time_total_seconds", seconds)
            .AddInt($"{name}_{percentName}", seconds is { } measured ? Percent(measured, ActiveSecondsTotal) : null);
    }

    private IEnumerable<HeadTracking.RELATIVE_DIRECTIONS> ReportedDirections() =>
        SetupInfo.MovementDirection == HEAD_AXIS.UpDown
            ?
            [
                HeadTracking.RELATIVE_DIRECTIONS.UP,
                HeadTracking.RELATIVE_DIRECTIONS.DOWN,
                HeadTracking.RELATIVE_DIRECTIONS.NONE,
            ]
            :
            [
                HeadTracking.RELATIVE_DIRECTIONS.LEFT,
                HeadTracking.RELATIVE_DIRECTIONS.RIGHT,
                HeadTracking.RELATIVE_DIRECTIONS.NONE,
            ];

    private static string DirectionName(HeadTracking.RELATIVE_DIRECTIONS direction) =>
        direction == HeadTracking.RELATIVE_DIRECTIONS.NONE ? "not_moving" : direction.ToString().ToLowerInvariant();
}
