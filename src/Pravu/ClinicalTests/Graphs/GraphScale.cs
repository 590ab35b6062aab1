namespace Pravu.ClinicalTests;

/// <summary>Where a value lies along the axis, from 0 at the foot of the graph to 1 at its top.</summary>
public readonly record struct GraphScale(float Bottom, float Top, bool Inverted)
{
    public static GraphScale Of(Kyv_Result result) =>
        new(result.AxisMarks[0], result.AxisMarks[^1], result.HasInvertedYAxis);

    /// <summary>A value beyond the last mark is put at that mark.</summary>
    public float Share(float value)
    {
        var share = Top == Bottom ? 1 : Math.Min(1, (value - Bottom) / (Top - Bottom));
        return Inverted ? 1 - share : share;
    }
}
