namespace Pravu.Records;

/// <summary>The readings of one kind over a span of time, in the order of their arrival.</summary>
/// <param name="noReading">The value that a device sends when it has none.</param>
public sealed class ReadingSeries(int noReading)
{
    private readonly List<float> _values = [];

    public int Count => _values.Count;
    public int? First => Statistic(values => values[0]);
    public int? Last => Statistic(values => values[^1]);
    public int? Max => Statistic(values => values.Max());
    public int? Min => Statistic(values => values.Min());

    /// <summary>A half goes to the even neighbour.</summary>
    public int? Mean => Statistic(values => MathF.Round(Statistics.Mean(values)));
    public float? StandardDeviation => Count == 0 ? null : Statistics.StdDeviation(_values);

    /// <summary>False when the value was no reading, and so was not counted.</summary>
    public bool Add(int value)
    {
        if (value != noReading)
            _values.Add(value);
        return value != noReading;
    }

    /// <param name="absent">Stands for each statistic while there are no readings.</param>
    public void AddTo(DataParamGroup group, string head, bool withDeviation, string absent = DataParamGroup.NA)
    {
        foreach (
            var (name, value) in new[] { ("first", First), ("last", Last), ("max", Max), ("min", Min), ("mean", Mean) }
        )
            group.AddInt(head + name, value, dontReportMessage: absent);
        if (withDeviation)
            group.AddFloat(head + "std", StandardDeviation, dontReportMessage: absent);
    }

    private int? Statistic(Func<List<float>, float> compute) => Count == 0 ? null : (int)compute(_values);
}
