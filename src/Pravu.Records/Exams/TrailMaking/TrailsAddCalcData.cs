namespace Pravu.Records;

/// <summary>The rates of one trail, or of two trails taken together, worked out only for the report.</summary>
public sealed class TrailsAddCalcData
{
    public TrailsAddCalcData(
        string trailID,
        bool startedPhase,
        float? activeTimeTaken,
        float? tapsCorrect,
        float? tapsError
    )
    {
        (TrailID, StartedPhase, ActiveTimeTaken, TapsCorrect, TapsError) = (
            trailID,
            startedPhase,
            activeTimeTaken,
            tapsCorrect,
            tapsError
        );
        TapsTotal = tapsCorrect + tapsError;
    }

    public TrailsAddCalcData(TrailsLevelData levelData)
        : this(
            levelData.TrailID,
            levelData.StartedPhase,
            levelData.ActiveTimeTaken,
            levelData.TapsCorrect,
            levelData.TapsError
        ) { }

    public string TrailID { get; }
    public bool StartedPhase { get; }
    public float? ActiveTimeTaken { get; }
    public float? TapsCorrect { get; }
    public float? TapsError { get; }
    public float? TapsTotal { get; }

    /// <summary>
    /// Taps a minute. Without any active time there is no rate: B minus A has none where B was as quick as A or
    /// quicker.
    /// </summary>
    public static float? PerMinute(float? taps, float? activeTime) =>
        activeTime is > 0 and var seconds ? taps * 60 / seconds : null;

    public DataParamGroup Report()
    {
        var prefix = TrailID + "_";
        float? Started(float? value) => StartedPhase ? value : null;
        float? Share(float? part) => TapsTotal is > 0 ? part / TapsTotal * 100 : 0;
        return new DataParamGroup()
            .AddFloat(prefix + "speed", Started(PerMinute(TapsTotal, ActiveTimeTaken)))
            .AddFloat(prefix + "throughput", Started(PerMinute(TapsCorrect, ActiveTimeTaken)))
            .AddFloat(prefix + "taps_correct", TapsCorrect)
            .AddFloat(prefix + "taps_error", TapsError)
            .AddFloat(prefix + "taps_total", TapsTotal)
            .AddFloat(prefix + "percent_correct", Started(Share(TapsCorrect)))
            .AddFloat(prefix + "percent_error", Started(Share(TapsError)));
    }
}
