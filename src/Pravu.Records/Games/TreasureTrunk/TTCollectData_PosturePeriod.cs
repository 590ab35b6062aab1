namespace Pravu.Records;

/// <summary>A stretch of good ("green") or poor ("red") posture.</summary>
public sealed class TTCollectData_PosturePeriod : TTCollectData_Entry
{
    public const string Good = "green";
    public const string Poor = "red";

    public int PosturePeriodNumber { get; init; }
    public string Color { get; init; } = Good;

    public bool IsGood => Color == Good;
}
