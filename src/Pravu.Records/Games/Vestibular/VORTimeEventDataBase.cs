namespace Pravu.Records;

/// <summary>A span of a vestibular game: it starts when it is made, and its owner ends it.</summary>
public class VORTimeEventDataBase
{
    public DateTime StartDatetime { get; } = Clock.Now;

    /// <summary>The minimum date until the span has ended.</summary>
    public DateTime EndDatetime { get; set; } = DateTime.MinValue;

    public bool HasEnded => EndDatetime != DateTime.MinValue;

    /// <summary>Seconds. A span still open is counted up to now, so that a record never holds a negative time.</summary>
    public float TimeTaken => (float)((HasEnded ? EndDatetime : Clock.Now) - StartDatetime).TotalSeconds;

    public void End() => EndDatetime = Clock.Now;

    /// <summary>Ends it now unless it has ended, for a record that is being reported.</summary>
    public void EndIfOpen()
    {
        if (!HasEnded)
            End();
    }
}
