using static Pravu.Explanation.Clay;

namespace Pravu.Explanation;

/// <summary>The right foot in a trainer shoe or in a sock, placed as on the skeleton at rest.</summary>
public static class FootShape
{
    public static readonly Sculpture Shoe = new(
        "shoe",
        ShoeDistance,
        new(0, -0.02f, -0.1f),
        new(0.17f, 0.2f, 0.23f),
        0.004f,
        1000
    );
    public static readonly Sculpture Sock = Shoe with { Name = "sock", Shape = SockDistance, Triangles = 800 };

    // A loft stands upright, so these run from heel to toe: position, centre line, half width, sole, top.
    private static readonly Loft s_shoeLast = new(
        (-0.064f, 0.085f, 0.012f, 0, 0.045f),
        (-0.049f, 0.085f, 0.028f, -0.02f, 0.078f),
        (-0.02f, 0.085f, 0.037f, -0.03f, 0.105f),
        (0.035f, 0.085f, 0.041f, -0.035f, 0.098f),
        (0.08f, 0.086f, 0.045f, -0.03f, 0.074f),
        (0.125f, 0.085f, 0.047f, -0.022f, 0.056f),
        (0.165f, 0.082f, 0.039f, -0.012f, 0.047f),
        (0.194f, 0.08f, 0.018f, 0.002f, 0.034f)
    );

    private static readonly Loft s_bareFoot = new(
        (-0.058f, 0.085f, 0.012f, 0.012f, 0.045f),
        (-0.044f, 0.085f, 0.026f, -0.004f, 0.07f),
        (-0.015f, 0.085f, 0.031f, -0.008f, 0.09f),
        (0.035f, 0.086f, 0.034f, -0.003f, 0.084f),
        (0.08f, 0.086f, 0.039f, -0.007f, 0.058f),
        (0.122f, 0.085f, 0.043f, -0.009f, 0.04f),
        (0.16f, 0.081f, 0.036f, -0.004f, 0.03f),
        (0.185f, 0.076f, 0.018f, 0.004f, 0.024f)
    );

    /// <summary>The lace that crosses the shoe so far forward of the ankle.</summary>
    public static Vector3[] Lace(float forward) =>
        [.. Enumerable.Range(-2, 5).Select(i => OnTop(new(0.086f + 0.009f * i, 0.11f, forward)))];

    private static Vector3 OnTop(Vector3 p)
    {
        for (var step = 0; step < 8; step++)
            p.Y -= ShoeDistance(p);
        return p;
    }

    private static float ShoeDistance(Vector3 p) =>
        Trim(
            Trim(s_shoeLast.Distance(new(p.X, p.Z, p.Y)), -p.Y, 0.008f),
            p.Y - 0.078f - 0.25f * Math.Abs(p.Z + 0.01f),
            0.014f
        );

    private static float SockDistance(Vector3 p) =>
        Join(Trim(s_bareFoot.Distance(new(p.X, p.Z, p.Y)), -p.Y, 0.01f), Ankle(p), 0.02f);

    /// <summary>Sinks into the leg, on which the rest of the sock is painted.</summary>
    private static float Ankle(Vector3 p)
    {
        var leg = BodyShape.Leg(BindPose.FromRest(Bone.Thigh, p));
        return Trim(leg - 0.003f + 0.007f * Turns.Ramp(0.09f, 0.15f, p.Y), p.Y - 0.15f, 0.004f);
    }
}
