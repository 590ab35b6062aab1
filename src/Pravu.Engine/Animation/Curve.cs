namespace Pravu.Engine;

/// <summary>
/// A smooth value over time through keys in time order, level before the first and after the
/// last: <c>new Curve((0, 0), (0.2f, 1), (1, 0))</c>.
/// </summary>
public sealed class Curve(params CurveKey[] keys) : IAsset
{
    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));
    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
    }
}
