/*
 * Times one hold and turns it into a score and report rows. SetTrackingStart and SetTrackingEnd
 * bracket the hold and give the measured seconds, which also become the confirmed seconds until
 * someone corrects them. Score uses the confirmed value, unless SetSupport has made the hold
 * invalid. Report gives the full set of rows for an attempt that was made and two rows for one
 * that was not.
 */
namespace Pravu.Records;

/// <summary>One attempt at a stance: when it was timed, the seconds confirmed for it, and the clinician's answers.</summary>
public sealed class BalanceStage_Attempt(BalanceTestStage stage, int number)
{
    public const float GoalSeconds = 10;

    /// <summary>
    /// Statuses of attempts that were not made. NOT_SET and INVALID_SUPPORT_USED are not listed, so
    /// such attempts count as made and are reported in full.
    /// </summary>
    private static readonly Status_4SBT_Attempt[] s_notAttempted =
    [
        Status_4SBT_Attempt.NOT_ATTEMPTED_SKIP,
        Status_4SBT_Attempt.NOT_ATTEMPTED_FAILURE,
        Status_4SBT_Attempt.NOT_ATTEMPTED_PERFECT_SCORE,
        Status_4SBT_Attempt.NOT_ATTEMPTED_UNSAFE,
        Status_4SBT_Attempt.OPTED_OUT,
    ];

    public BalanceTestStage Stage { get; } = stage;
    public int Number { get; } = number;
    public Status_4SBT_Attempt Status { get; set; }
    public DateTime? StartDatetime { get; private set; }
    public DateTime? EndDatetime { get; private set; }

    /// <summary>As timed, at most the goal.</summary>
    public float? Secs_Held { get; private set; }

    /// <summary>As confirmed or corrected by the clinician; null until then.</summary>
    public float? Secs_Held_Manual_Entry { get; set; }

    public LeftRightResponse SupportUsed { get; private set; }
    public LeftRightResponse SideSelected { get; set; }

    /// <summary>A hold with support counts for nothing.</summary>
    public float Score => Status == Status_4SBT_Attempt.INVALID_SUPPORT_USED ? 0 : Secs_Held_Manual_Entry ?? 0;

    public bool WasAttempted => !s_notAttempted.Contains(Status);

    /// <summary>Takes only while no status is set.</summary>
    public void SetStatus(Status_4SBT_Attempt status)
    {
        if (Status == Status_4SBT_Attempt.NOT_SET)
            Status = status;
    }

    public void SetTrackingStart() => StartDatetime = Clock.Now;

    /// <param name="fromTimer">The clock ran out, so the hold lasted the whole goal.</param>
    public void SetTrackingEnd(bool fromTimer)
    {
        // Without a start the hold begins now, so it comes out at about 0 seconds.
        var start = StartDatetime ?? Clock.Now;
        // When the timer ends the hold, the end is computed from the start, so a late callback
        // does not lengthen it: the result is the goal of 10 seconds.
        EndDatetime = fromTimer ? start.AddSeconds(GoalSeconds) : Clock.Now;
        Secs_Held = (float)Math.Min(GoalSeconds, Statistics.Seconds(start, EndDatetime) ?? 0);
        // From here on the attempt counts as timed for its stance; a manual entry later replaces
        // this value and leaves Secs_Held as measured.
        Secs_Held_Manual_Entry = Secs_Held;
    }

    public void SetTrackingEndFromTimer() => SetTrackingEnd(true);

    /// <summary>Left is "support used", which makes the hold invalid.</summary>
    public void SetSupport(LeftRightResponse response)
    {
        SupportUsed = response;
        // Sets the status directly, since SetStatus would ignore it once another status is set.
        // Answering RIGHT leaves the status alone.
        if (response == LeftRightResponse.LEFT)
            Status = Status_4SBT_Attempt.INVALID_SUPPORT_USED;
    }

    /// <summary>
    /// Clears times and answers; the status and the number stay.
    /// </summary>
    public void Reset()
    {
        (StartDatetime, EndDatetime, Secs_Held, Secs_Held_Manual_Entry) = (null, null, null, null);
        (SupportUsed, SideSelected) = (LeftRightResponse.NA, LeftRightResponse.NA);
    }

    public DataParamGroup Report()
    {
        var prefix = $"{Stage.ToString().ToLowerInvariant()}_attempt_{Number}_";
        var group = new DataParamGroup().AddInt(prefix + "num", Number).AddString(prefix + "status", Status.ToString());
        // An attempt that was not made has no times or answers to report, so its number and status
        // are enough.
        if (!WasAttempted)
            return group;
        // The difference is confirmed minus measured: 8 confirmed against 7.5 measured gives 0.5,
        // and a lowered time gives a negative number. It is null when either value is missing.
        return group
            .AddFloat(prefix + "score", Score, Secs_Held_Manual_Entry is null)
            .AddDatetime(prefix + "timer_begin", StartDatetime)
            .AddDatetime(prefix + "timer_end", EndDatetime)
            .AddFloat(prefix + "secs_held", Secs_Held)
            .AddFloat(prefix + "secs_held_manual_entry", Secs_Held_Manual_Entry)
            .AddFloat(prefix + "secs_held_difference", Secs_Held_Manual_Entry - Secs_Held)
            .AddString(prefix + "support_used", Answer(SupportUsed, "Yes", "No"))
            .AddString(prefix + "side_selected", Answer(SideSelected, "left", "right"));
    }

    /// <summary>
    /// Both questions share one left/right type, so the caller supplies the words: for support,
    /// left reads "Yes".
    /// </summary>
    private static string Answer(LeftRightResponse response, string left, string right) =>
        response switch
        {
            LeftRightResponse.LEFT => left,
            LeftRightResponse.RIGHT => right,
            _ => DataParamGroup.NA,
        };
}
