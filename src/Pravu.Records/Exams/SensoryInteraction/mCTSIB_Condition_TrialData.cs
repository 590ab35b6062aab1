namespace Pravu.Records;

/// <summary>One try at standing still in a condition, for up to 30 seconds.</summary>
public sealed class mCTSIB_Condition_TrialData(int number, int conditionNumber)
{
    public const int GoalSeconds = 30;

    public int Number { get; } = number;
    public int ConditionNumber { get; } = conditionNumber;
    public MCTSIB_Trial_Status Status { get; set; }
    public bool Completed { get; set; }
    public DateTime? StartTime { get; set; }
    public DateTime? EndTime { get; set; }

    /// <summary>Seconds typed or confirmed by the clinician; -1 until then.</summary>
    public float TrialDuration_ManualEntry { get; set; } = -1;
    public bool GoalTimeWasReached { get; set; }

    /// <summary>From the timer's start to its stop; 0 when it was not timed.</summary>
    public float TimedDuration => (float)(Statistics.Seconds(StartTime, EndTime) ?? 0);

    /// <summary>Whole seconds: the typed time when there is one, else the timed one.</summary>
    public int Score => (int)(TrialDuration_ManualEntry >= 0 ? TrialDuration_ManualEntry : TimedDuration);

    /// <summary>The goal follows the seconds that count, so a typed correction below 30 is not held at 30.</summary>
    public void Finish()
    {
        Completed = true;
        Status = MCTSIB_Trial_Status.COMPLETED;
        GoalTimeWasReached = Score >= GoalSeconds;
    }

    public DataParamGroup Report()
    {
        var head = $"condition_{ConditionNumber}_trial_{Number}_";
        var scored = Status is MCTSIB_Trial_Status.COMPLETED or MCTSIB_Trial_Status.NOT_ATTEMPTED_MAX_SCORE;
        var timed = StartTime is not null && EndTime is not null;
        return new DataParamGroup()
            .AddInt(head + "num", Number)
            .AddString(head + "status", Status.ToString())
            .AddInt(head + "score", Score, !scored)
            .AddInt(head + "time_taken", (int)TimedDuration, !timed)
            .AddDatetime(head + "datetime_start", StartTime)
            .AddDatetime(head + "datetime_end", EndTime);
    }
}
