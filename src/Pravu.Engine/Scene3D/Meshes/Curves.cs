namespace Pravu.Engine;

/// <summary>Paths for tubes and outlines.</summary>
public static class Curves
{
    /// <summary>Straight runs between the points, with each corner rounded like bent pipe.</summary>
    public static Vector3[] Bent(float bend, params Vector3[] points)
    {
        const int steps = 4;
        List<Vector3> path = [points[0]];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var corner = points[i];
            var (enter, leave) = (Towards(corner, points[i - 1], bend), Towards(corner, points[i + 1], bend));
            for (var step = 0f; step <= steps; step++)
            {
                var t = step / steps;
                path.Add(Vector3.Lerp(Vector3.Lerp(enter, corner, t), Vector3.Lerp(corner, leave, t), t));
            }
        }
        return [.. path, points[^1]];
    }

    /// <summary>A closed ellipse with the two given half axes.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 axisA, Vector3 axisB, int steps = 24) =>
        Sample(steps, t => centre + axisA * MathF.Cos(t * MathF.Tau) + axisB * MathF.Sin(t * MathF.Tau));

    /// <summary>The points of a function from 0 to 1, both included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps))];

    private static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, Math.Min(0.49f, distance / Vector3.Distance(from, to)));
}
