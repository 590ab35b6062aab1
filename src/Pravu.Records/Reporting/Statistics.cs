namespace Pravu.Records;

public static class Statistics
{
    /// <summary>Null when there is nothing to take a share of.</summary>
    public static double? Percent(double part, double whole) => whole > 0 ? part / whole * 100 : null;

    /// <summary>Null unless both moments are known; never negative.</summary>
    public static double? Seconds(DateTime? start, DateTime? end) =>
        end - start is { } span ? Math.Max(0, span.TotalSeconds) : null;

    /// <summary>0 for no values.</summary>
    public static float Mean(IReadOnlyCollection<float> values) => values.Count == 0 ? 0 : values.Average();

    /// <summary>The standard deviation of a whole population; 0 for no values.</summary>
    public static float StdDeviation(IReadOnlyCollection<float> values)
    {
        var mean = Mean(values);
        return MathF.Sqrt(Mean([.. values.Select(value => (value - mean) * (value - mean))]));
    }
}
