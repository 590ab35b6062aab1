namespace Pravu.Records;

/// <summary>
/// What the records of the three vestibular games share: when the exercise and its play ran, how the screen was set up,
/// and each rest and each time the head left the allowed distance.
/// </summary>
public abstract class VorGameRecord(Vector2 setupScreenSizePixels, bool setupInstructionsShown)
{
    public DateTime DatetimeStart { get; set; }
    public DateTime DatetimeEnd { get; set; }
    public DateTime? GameplayStartDatetime { get; set; }
    public DateTime? GameplayEndDatetime { get; set; }
    public bool SetupSensorEnabled { get; set; }
    public bool SetupInstructionsShown { get; private set; } = setupInstructionsShown;
    public float SetupScreenSizeDiagonalInches { get; set; }
    public Vector2 SetupScreenSizePixels { get; } = setupScreenSizePixels;

    /// <summary>Inches; null when she was never asked.</summary>
    public int? SetupScreenDistance { get; set; }
    public string SetupPosition { get; set; } = "";
    public List<VorOutOfRangeData> OutOfRangeData { get; } = [];
    public List<VorPauseData> PauseData { get; } = [];

    public abstract string Prefix { get; }
    public abstract string ActivityName { get; }

    public abstract DataParamGroup Report();

    /// <summary>How she left the exercise when it was not through a rest, as by the routine's Exit.</summary>
    public Exercise_Outcome? LeftWith { get; set; }

    /// <summary>Completed, unless she left it otherwise: the last rest, or the way she left, says how.</summary>
    public Exercise_Outcome Outcome =>
        LeftWith ?? (PauseData.Count == 0 ? Exercise_Outcome.COMPLETED : PauseData[^1].EndPauseOutcome);

    public bool Skipped => Outcome != Exercise_Outcome.COMPLETED;

    public float SetupScreenSizeDiagonalPixels => SetupScreenSizePixels.Length();

    protected float PauseTimeTotal => PauseData.Sum(pause => pause.TimeTaken);

    public void SetStartDatetime() => DatetimeStart = Clock.Now;

    /// <summary>For a game whose instructions she may come to later in the run, or never: the moment they show.</summary>
    public void RegisterInstructionsShown() => SetupInstructionsShown = true;

    /// <summary>Also ends what is still open, so that each span is closed once, and at the latest now.</summary>
    public void SetEndDatetime()
    {
        DatetimeEnd = Clock.Now;
        PauseData.ForEach(pause => pause.EndIfOpen());
        OutOfRangeData.ForEach(span => span.EndIfOpen());
    }

    public void SetGameplayStartDatetime() => GameplayStartDatetime = Clock.Now;

    public void SetGameplayEndDatetime()
    {
        if (GameplayStartDatetime is not null && GameplayEndDatetime is null)
            GameplayEndDatetime = Clock.Now;
    }

    public virtual void RegisterPauseEvent(bool startPauseEvent, Exercise_Outcome endPauseOutcome)
    {
        if (startPauseEvent)
            PauseData.Add(new VorPauseData());
        else if (PauseData.Count > 0)
            (PauseData[^1].EndDatetime, PauseData[^1].EndPauseOutcome) = (Clock.Now, endPauseOutcome);
    }

    public void RegisterOutOfRangeEvent(bool startOutOfRangeEvent, HEAD_DISTANCE_STATE headDistanceState)
    {
        if (startOutOfRangeEvent)
            OutOfRangeData.Add(new VorOutOfRangeData(headDistanceState));
        else if (OutOfRangeData.Count > 0)
            OutOfRangeData[^1].EndIfOpen();
    }

    /// <summary>
    /// The seconds of play, less the time within play in which she rested or the clock stood still, and never more than
    /// the game is long. A rest before the countdown or after the game (in the explanation, or in the practice) takes
    /// nothing from it, and a rest while the clock stood still is taken off once.
    /// </summary>
    protected double? ActiveSeconds(float gameLength, IEnumerable<VORTimeEventDataBase>? stoppedSpans = null)
    {
        if (GameplayStartDatetime is not { } start || GameplayEndDatetime is not { } end)
            return null;
        var stopped = SecondsWithin(PauseData.Concat(stoppedSpans ?? []), start, end);
        return Math.Clamp((end - start).TotalSeconds - stopped, 0, gameLength > 0 ? gameLength : double.MaxValue);
    }

    /// <summary>How much of the time from start to end the spans cover, overlapping spans counted once.</summary>
    private static double SecondsWithin(IEnumerable<VORTimeEventDataBase> spans, DateTime start, DateTime end)
    {
        var covered = 0.0;
        var reached = start;
        foreach (var span in spans.OrderBy(span => span.StartDatetime))
        {
            var from = span.StartDatetime > reached ? span.StartDatetime : reached;
            var spanEnd = span.HasEnded ? span.EndDatetime : end;
            var to = spanEnd < end ? spanEnd : end;
            if (to <= from)
                continue;
            covered += (to - from).TotalSeconds;
            reached = to;
        }
        return covered;
    }

    protected DataParamGroup TimeGroup(double? activeSeconds) =>
        new DataParamGroup()
            .AddFloat("time_taken_seconds_total", (DatetimeEnd - DatetimeStart).TotalSeconds)
            .AddDatetime("datetime_start", DatetimeStart)
            .AddDatetime("datetime_end", DatetimeEnd)
            .AddFloat("time_taken_active_seconds_total", activeSeconds)
            .AddDatetime("time_taken_active_seconds_datetime_start", GameplayStartDatetime)
            .AddDatetime("time_taken_active_seconds_datetime_end", GameplayEndDatetime);

    protected DataParamGroup PauseGroup()
    {
        var group = new DataParamGroup();
        foreach (var (pause, number) in PauseData.Select((pause, i) => (pause, i + 1)))
            group
                .AddInt($"pause_{number}_num", number)
                .AddDatetime($"pause_{number}_datetime_start", pause.StartDatetime)
                .AddDatetime($"pause_{number}_datetime_end", pause.EndDatetime)
                .AddString($"pause_{number}_outcome", pause.EndPauseOutcomeFormatted);
        return group;
    }

    /// <param name="withType">Whether each span says which way the head was out.</param>
    protected DataParamGroup OutOfRangeGroup(bool withType)
    {
        var group = new DataParamGroup();
        foreach (var (span, number) in OutOfRangeData.Select((span, i) => (span, i + 1)))
        {
            group
                .AddDatetime($"out_of_range_{number}_datetime_start", span.StartDatetime)
                .AddDatetime($"out_of_range_{number}_datetime_end", span.EndDatetime);
            if (withType)
                group.AddString(
                    $"out_of_range_{number}_type",
                    span.HeadDistanceState == HEAD_DISTANCE_STATE.TOO_CLOSE ? "Too Close" : "Too Far"
                );
        }
        return group;
    }

    protected int OutOfRangeCount(HEAD_DISTANCE_STATE state) =>
        OutOfRangeData.Count(span => span.HeadDistanceState == state);

    protected float OutOfRangeTimeTotal => OutOfRangeData.Sum(span => span.TimeTaken);

    /// <summary>
    /// The target's diameter on her screen, in the record's words: to two decimals, or as the number stands where the
    /// record keeps every digit.
    /// </summary>
    protected string TargetInches(double diameterPixels, bool toTwoDecimals = true)
    {
        var pixelsPerInch = SetupScreenSizeDiagonalPixels / SetupScreenSizeDiagonalInches;
        var inches = (float)(diameterPixels / pixelsPerInch);
        if (toTwoDecimals)
            inches = (float)Math.Round(inches, 2, MidpointRounding.ToEven);
        return (float.IsFinite(inches) ? inches.ToString(System.Globalization.CultureInfo.InvariantCulture) : "N/A")
            + " Inches";
    }

    /// <summary>The whole pixels of the canvas height, shared out as the games size their targets.</summary>
    protected int HeightShare(int divisor) => (int)Math.Round(SetupScreenSizePixels.Y) / divisor;

    protected string DistanceInches => SetupScreenDistance is { } inches ? inches + " Inches" : DataParamGroup.NA;

    protected string ScreenInches =>
        SetupScreenSizeDiagonalInches.ToString("f1", System.Globalization.CultureInfo.InvariantCulture) + " Inches";
}
