namespace Pravu.Records;

/// <summary>One lap of the six-minute walk, from the tap before it to its own tap.</summary>
public sealed class LapData_6MWT(int lapNumber, DateTime lastTap)
{
    public int LapNumber { get; } = lapNumber;
    public DateTime Datetime_LastTap { get; } = lastTap;
    public DateTime Datetime_ThisTap { get; } = Clock.Now;

    public float GapDuration => (float)(Datetime_ThisTap - Datetime_LastTap).TotalSeconds;

    public DataParamGroup Report()
    {
        var prefix = $"lap_{LapNumber}_";
        return new DataParamGroup()
            .AddInt(prefix + "ID", LapNumber)
            .AddDatetime(prefix + "datetime", Datetime_ThisTap)
            .AddFloat(prefix + "gap", GapDuration);
    }
}
