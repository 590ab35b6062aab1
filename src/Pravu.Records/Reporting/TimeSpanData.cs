namespace Pravu.Records;

/// <summary>A hold, a rest or another period. It starts when it is made; its owner ends it.</summary>
public sealed class TimeSpanData
{
    public DateTime StartTimestamp { get; set; } = Clock.Now;
    public DateTime? EndTimestamp { get; set; }

    public bool DuringTracking { get; set; }
    public bool DuringTrackingActive { get; set; }
    public bool DuringSubset { get; set; }
    public int SubsetNumber { get; set; }
    public string SubActivity { get; set; } = "";
    public string SecsHeldTextEntry { get; set; } = "";

    /// <summary>From start to end; 0 until it has ended.</summary>
    public double TotalSeconds_Double => (EndTimestamp - StartTimestamp)?.TotalSeconds ?? 0;
    public float TotalSeconds => (float)TotalSeconds_Double;

    /// <summary>From the start until now.</summary>
    public float CurrentSeconds => (float)(Clock.Now - StartTimestamp).TotalSeconds;
}
