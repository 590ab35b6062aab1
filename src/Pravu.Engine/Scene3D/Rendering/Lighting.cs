namespace Pravu.Engine;

/// <summary>Soft toon light: a glow from above and below, one key light with a gentle edge, and a rim.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>Points at the key light, as the camera sees it (z is ahead), so that every view is well lit.</summary>
    public Vector3 TowardsKey { get; init; } = new(-0.48f, 0.5f, -0.72f);
    public Vector3 Key { get; init; } = new(0.29f, 0.29f, 0.27f);
    public Vector3 Sky { get; init; } = new(0.77f, 0.775f, 0.8f);
    public Vector3 Ground { get; init; } = new(0.69f, 0.655f, 0.65f);
    public Vector3 Rim { get; init; } = new(0.07f);

    public Vector3 KeyDirection(in Viewpoint view) => Vector3.Normalize(Vector3.Transform(TowardsKey, view.Rotation));

    /// <summary>The colour of a surface. The window's vertex shader is the same formula; change them together.</summary>
    public Vector3 Shade(Vector3 color, Vector3 normal, Vector3 towardsKey, Vector3 towardsEye, Vector4 outline)
    {
        var facing = Vector3.Dot(normal, towardsKey);
        var key = 0.6f * SmoothStep(-0.15f, 0.45f, facing) + 0.4f * Math.Max(facing, 0);
        var light = Vector3.Lerp(Ground, Sky, normal.Y / 2 + 0.5f) + Key * key;
        var edge = 1 - Math.Abs(Vector3.Dot(normal, towardsEye));
        var lit = color * light + Rim * (edge * edge * edge);
        return Vector3.Lerp(lit, outline.AsVector3(), outline.W * SmoothStep(0.1f, 0.45f, edge));
    }

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
