namespace Pravu.Records;

/// <summary>Cuts the readings of one kind into intervals of a quarter of a minute.</summary>
public sealed class BiometricIntervals(Func<Biometric_CoreData, ReadingSeries> kind)
{
    public const int BIOMETRIC_INTERVAL_TIME_SEC = 15;

    private Biometric_CoreData? _open;

    public List<Biometric_CoreData> All { get; } = [];

    /// <summary>The reading that fills an interval belongs to it. A missing reading ends it early.</summary>
    public void Add(int value, BIOMETRIC_INTERVAL_STATE state)
    {
        var interval = _open ?? new Biometric_CoreData { StartTime = Clock.Now, State = state };
        var counted = kind(interval).Add(value);
        if (counted && _open == null)
            All.Add(_open = interval);
        else if (!counted || (Clock.Now - interval.StartTime).TotalSeconds >= BIOMETRIC_INTERVAL_TIME_SEC)
            Close();
    }

    public void Close()
    {
        _open?.EndTime = Clock.Now;
        _open = null;
    }
}
