namespace Pravu.Records;

/// <summary>A numbered stretch of an attempt, such as a pause or a look back at earlier lines.</summary>
public class LessonData_TimedPart(int number)
{
    public int Number { get; } = number;
    public DateTime Start { get; } = Clock.Now;
    public DateTime? End { get; private set; }
    public bool IsOpen => End is null;

    /// <summary>Seconds; until it is closed, up to now.</summary>
    public double Seconds => ((End ?? Clock.Now) - Start).TotalSeconds;

    /// <summary>Only the first close counts.</summary>
    public bool Close()
    {
        if (!IsOpen)
            return false;
        End = Clock.Now;
        return true;
    }

    protected DataParamGroup ReportTimes(string head) =>
        new DataParamGroup()
            .AddInt(head + "num", Number)
            .AddFloat(head + "time", Seconds)
            .AddDatetime(head + "datetime_start", Start)
            .AddDatetime(head + "datetime_end", End);
}
