namespace Pravu.Records;

/// <summary>
/// A time that the test stood still for her: a rest, or the options or a question over the test. It starts when it is
/// made; the record ends it.
/// </summary>
public sealed class DVA_HoldData(bool isRest)
{
    public DateTime DateTimeStart { get; } = Clock.Now;
    public DateTime? DateTimeEnd { get; set; }

    /// <summary>She pressed Rest (or Escape), rather than opening the options alone.</summary>
    public bool IsRest { get; set; } = isRest;

    /// <summary>The name of the part that it stopped, or "N/A".</summary>
    public string DuringCondition { get; init; } = DVA_DataBase.REPORT_NA;

    public double Seconds => ((DateTimeEnd ?? Clock.Now) - DateTimeStart).TotalSeconds;

    /// <summary>How much of this hold falls between the two times.</summary>
    public double SecondsWithin(DateTime from, DateTime to)
    {
        var start = DateTimeStart > from ? DateTimeStart : from;
        var end = DateTimeEnd ?? Clock.Now;
        if (end > to)
            end = to;
        return end > start ? (end - start).TotalSeconds : 0;
    }
}
