namespace Pravu.Records;

/// <summary>
/// One attempt of the hospital-items search: when it began, when she left the house and when she chose what next,
/// how it ended, and its points.
/// </summary>
public sealed class GameAttemptData(int id)
{
    public int ID { get; set; } = id;
    public GameAttemptStatus Status { get; set; }
    public DateTime StartDatetime { get; set; }
    public DateTime EndDatetime { get; set; }
    public DateTime LeaveDatetime { get; set; }
    public int Input_MaxPointsBeforeBonuses { get; set; }
    public int BonusPoints { get; set; }
    public int PointsSansBonus { get; set; }
    public int PointsWithBonus { get; set; }
    public int Points { get; set; }
    public string SkippedItemResponse { get; } = "Attempt Incomplete";

    /// <summary>Only an attempt that reached the results counts.</summary>
    public bool Completed => Status is GameAttemptStatus.MOVE_ON or GameAttemptStatus.TRY_AGAIN;

    public float AttemptDuration => (float)(EndDatetime - StartDatetime).TotalSeconds;
    public float TimeInteract => (float)(LeaveDatetime - StartDatetime).TotalSeconds;

    /// <summary>Points short of 1, or a maximum of 0 (nothing could be earned), make no share of the best.</summary>
    public int PercentCorrect =>
        PointsSansBonus < 1 || Input_MaxPointsBeforeBonuses <= 0
            ? 0
            : (int)(PointsSansBonus / (double)Input_MaxPointsBeforeBonuses * 100);

    public DataParamGroup Report()
    {
        var prefix = "attempt_" + ID;
        var incomplete = Status is GameAttemptStatus.RESTART or GameAttemptStatus.QUIT;
        return new DataParamGroup()
            .AddInt(prefix + "_ID", ID)
            .AddString(prefix + "_end_condition", Status.ToString())
            .AddBool(prefix + "_completed", Completed)
            .AddInt(prefix + "_percent_correct", PercentCorrect, incomplete, SkippedItemResponse)
            .AddInt(prefix + "_points_no_bonus", PointsSansBonus, incomplete, SkippedItemResponse);
    }
}
