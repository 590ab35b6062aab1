namespace Pravu.ClinicalTests;

/// <summary>Two series lined up by date, and the few dates of them that are in view.</summary>
public sealed class HistoryWindow
{
    private const int MostDates = 6;

    /// <summary>It starts at the newest dates.</summary>
    public HistoryWindow(List<List<DataPoint>> series)
    {
        var first = series[0].ToLookup(point => point.Date.ToUniversalTime());
        var second = (series.ElementAtOrDefault(1) ?? []).ToLookup(point => point.Date.ToUniversalTime());
        var dates = first.Concat(second).Select(points => points.Key).Distinct().Order().ToList();
        First = dates.ConvertAll(date => Drawn(first[date].FirstOrDefault()));
        Second = dates.ConvertAll(date => Drawn(second[date].LastOrDefault()));
        HistoryOffset = LastOffset;
    }

    /// <summary>An entry for each date; null where the series has nothing to draw.</summary>
    public List<DataPoint?> First { get; }

    public List<DataPoint?> Second { get; }
    public int HistoryLimit => Math.Min(First.Count, MostDates);

    public int HistoryOffset
    {
        get;
        set => field = Math.Clamp(value, 0, LastOffset);
    }

    public bool HasOlder => HistoryOffset > 0;
    public bool HasNewer => HistoryOffset < LastOffset;
    public IEnumerable<int> Slots => Enumerable.Range(HistoryOffset, HistoryLimit);

    private int LastOffset => First.Count - HistoryLimit;

    /// <summary>From 0 for the oldest date in view to 1 for the newest. A single date is in the middle.</summary>
    public float Share(int slot) => HistoryLimit == 1 ? 0.5f : (slot - HistoryOffset) / (HistoryLimit - 1f);

    private static DataPoint? Drawn(DataPoint? point) => point is { Skipped: false } ? point : null;
}
