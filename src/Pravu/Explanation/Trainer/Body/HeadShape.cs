using static Pravu.Explanation.Clay;

namespace Pravu.Explanation;

/// <summary>The bare head. It has a space of its own, centred between the ears at the height of the eyes.</summary>
public static class HeadShape
{
    /// <summary>A little larger than life, which reads better across a room.</summary>
    public const float Scale = 1.14f;
    private static readonly Vector3 s_centre = new(0, 1.572f, 0.004f);

    public static Vector3 ToHead(Vector3 p) => (p - s_centre) / Scale;

    public static Vector3 FromHead(Vector3 p) => p * Scale + s_centre;

    public static float Distance(Vector3 point)
    {
        var p = OnTheRight(ToHead(point));
        return Scale * Join(Join(Face(p), Nose(p), 0.009f), Ear(p), 0.005f);
    }

    public static float Skull(Vector3 p) => Egg(p, new(0, 0.02f, -0.003f), new(0.078f, 0.088f, 0.091f));

    /// <summary>Without nose and ears; takes a point of the right half in the head's space.</summary>
    public static float Face(Vector3 p)
    {
        var face = Join(Skull(p), Egg(p, new(0, -0.031f, 0.021f), new(0.063f, 0.056f, 0.064f)), 0.022f);
        return Join(face, Egg(p, new(0, -0.073f, 0.056f), new(0.018f, 0.014f, 0.018f)), 0.026f);
    }

    private static float Nose(Vector3 p)
    {
        var bridge = Rod(p, new(0, -0.006f, 0.08f), new(0, -0.026f, 0.0905f), 0.004f, 0.0085f);
        return Join(bridge, Ball(p, new(0.0072f, -0.029f, 0.086f), 0.005f), 0.005f);
    }

    private static float Ear(Vector3 p)
    {
        var local = Turns.Y(28).Turn(p - new Vector3(0.077f, -0.012f, -0.004f));
        var ear = Egg(local, default, new(0.0075f, 0.019f, 0.0135f));
        return Trim(ear, -Egg(local, new(0.008f, 0.001f, 0.002f), new(0.0055f, 0.012f, 0.0075f)), 0.004f);
    }
}
