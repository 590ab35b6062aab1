namespace Pravu.Explanation;

/// <summary>Limbs are worked out for the right side; these turn the result to either side.</summary>
public static class BodySides
{
    public static readonly BodySide[] Both = [BodySide.Left, BodySide.Right];

    public static float Sign(this BodySide side) => side == BodySide.Right ? 1 : -1;

    public static BodySide Other(this BodySide side) => side == BodySide.Right ? BodySide.Left : BodySide.Right;

    public static Vector3 Mirror(this BodySide side, Vector3 v) => v with { X = v.X * side.Sign() };

    public static Quaternion Mirror(this BodySide side, Quaternion q) =>
        side == BodySide.Right ? q : new Quaternion(q.X, -q.Y, -q.Z, q.W);
}
