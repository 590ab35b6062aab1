namespace Pravu.Explanation;

/// <summary>A moment between two key poses, with the keys on either side of them that shape the curve.</summary>
/// <param name="Lead">How long the move into <paramref name="From"/> took, in lengths of this move.</param>
/// <param name="Trail">The same for the move out of <paramref name="To"/>.</param>
public readonly record struct KeySpan(
    KeyPose Before,
    KeyPose From,
    KeyPose To,
    KeyPose After,
    float Lead,
    float Trail,
    float Share
)
{
    public float Eased => Turns.Ramp(0, 1, Share);

    /// <summary>A curve that flows through the keys, never overshoots one, and is at rest wherever it turns round.</summary>
    public float Curve(float before, float from, float to, float after)
    {
        var change = to - from;
        var (start, end) = (Slope((from - before) / Lead, change), Slope(change, (after - to) / Trail));
        var t = Share;
        return from + t * (start + t * (3 * change - 2 * start - end + t * (start + end - 2 * change)));
    }

    public Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after) =>
        new(
            Curve(before.X, from.X, to.X, after.X),
            Curve(before.Y, from.Y, to.Y, after.Y),
            Curve(before.Z, from.Z, to.Z, after.Z)
        );

    private static float Slope(float a, float b) =>
        a * b <= 0 ? 0 : MathF.CopySign(Math.Min(Math.Abs(a + b) / 2, 2.5f * Math.Min(Math.Abs(a), Math.Abs(b))), a);
}
