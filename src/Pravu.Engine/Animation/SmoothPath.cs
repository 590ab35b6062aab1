/*
 * Joins neighbouring points by cubic stretches, each shaped by the slopes at its two ends.
 */
namespace Pravu.Engine;

public static class SmoothPath
{
    /// <summary>The point at a fraction (0 to 1) of a smooth path through all the points.</summary>
    public static Vector3 PointAt(IReadOnlyList<Vector3> points, float fraction)
    {
        var last = points.Count - 1;
        if (fraction >= 1 || last == 0)
            return points[last];

        // With 4 points, 0.5 gives 1.5: halfway from points[1] to points[2].
        var along = Math.Max(fraction, 0) * last;
        var i = (int)along;
        var t = along - i;
        var (from, to) = (points[i], points[i + 1]);
        // An inner point's slope is half the step between its neighbours, the same for both
        // stretches that meet there, so the path has no corner.
        var leaving = i == 0 ? to - from : (to - points[i - 1]) / 2;
        var arriving = i + 1 == last ? to - from : (points[i + 2] - from) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
