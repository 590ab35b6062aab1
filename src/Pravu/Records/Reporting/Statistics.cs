namespace Pravu.Records;

public static class Statistics
{
    /// <summary>0 for no values.</summary>
    public static float Mean(IReadOnlyCollection<float> values) => values.Count == 0 ? 0 : values.Average();

    /// <summary>The standard deviation of a whole population; 0 for no values.</summary>
    public static float StdDeviation(IReadOnlyCollection<float> values)
    {
        var mean = Mean(values);
        return MathF.Sqrt(Mean([.. values.Select(value => (value - mean) * (value - mean))]));
    }
}
