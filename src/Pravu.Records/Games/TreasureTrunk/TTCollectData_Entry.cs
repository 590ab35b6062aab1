namespace Pravu.Records;

/// <summary>
/// A stretch of time in the record. It is ended once: a second end would stretch it over what came after, such as a
/// pause. One never ended lasts no time at all, rather than since the year 1.
/// </summary>
public abstract class TTCollectData_Entry
{
    public DateTime StartDatetime { get; set; } = Clock.Now;
    public DateTime EndDatetime { get; set; }

    public bool Ended => EndDatetime != default;

    public float TimeTaken => Ended ? (float)(EndDatetime - StartDatetime).TotalSeconds : 0;

    /// <summary>Stamps the end, unless it has one already; says whether it did.</summary>
    public bool End()
    {
        if (Ended)
            return false;
        EndDatetime = Clock.Now;
        return true;
    }
}
