namespace Pravu.Explanation;

/// <summary>The marks of the clinical tests, in metres, as they look so many seconds after they were started.</summary>
public static class MarkerMeshes
{
    private const float CourseLength = 3;
    private const float RollSeconds = 2.4f;
    private static readonly Color s_blue = Color.FromHex("2F8FE0");
    private static readonly Color s_tape = Color.FromHex("F7C844");

    /// <summary>A box round the camera, seen from within.</summary>
    public static Mesh Veil =>
        field ??= InsideOut(new MeshBuilder().Box(Color.FromHex("D9DDE1"), default, new(6)).Build());

    public static Mesh TapeRollingOut(float seconds) => TapeMeasure(CourseLength * Turns.Ramp(0, RollSeconds, seconds));

    public static Mesh TapeRollingUp(float seconds) => TapeMeasure(CourseLength * Turns.Ramp(RollSeconds, 0, seconds));

    // A mark is asked for its mesh at every picture: one that has stopped changing, such as a tape rolled out or the
    // still line under it, is built once rather than in every frame.
    private static (float Bob, Mesh Mesh)? s_courseEnd;
    private static (float Length, Mesh Mesh)? s_lastTape;

    /// <summary>The line to walk to, with a pointer that bobs beside it.</summary>
    public static Mesh CourseEnd(float seconds)
    {
        var bob = 0.03f * MathF.Sin(3 * seconds);
        if (s_courseEnd is { } last && last.Bob == bob)
            return last.Mesh;
        var mesh = new MeshBuilder()
            .Box(s_blue, new(0, 0.006f, CourseLength), new(0.9f, 0.012f, 0.1f), 0.005f)
            .Lathe(
                s_blue,
                new(-0.55f, 0.06f + bob, CourseLength),
                [new(0, 0), new(0.085f, 0.16f), new(0.09f, 0.21f), new(0.06f, 0.27f), new(0, 0.29f)]
            )
            .Build();
        s_courseEnd = (bob, mesh);
        return mesh;
    }

    /// <summary>A ring that draws itself round the chair's legs, open where her feet are.</summary>
    public static Mesh ChairRing(float seconds)
    {
        var sweep = 2 + 288 * Turns.Ramp(0, 1.2f, seconds);
        var radius = 0.48f + 0.012f * MathF.Sin(3 * seconds);
        var centre = new Vector3(0, 0.008f, StageLayout.SeatCentreZ);
        Vector3[] path =
        [
            .. Enumerable.Range(0, 41).Select(i => centre + Turns.Y(35 + sweep * i / 40).Turn(new(0, 0, radius))),
        ];
        return new MeshBuilder().Tube(s_blue, 0.018f, path, 6).Build();
    }

    private static Mesh TapeMeasure(float length)
    {
        if (s_lastTape is { } last && last.Length == length)
            return last.Mesh;
        var tape = new MeshBuilder()
            .Box(s_tape, new(0, 0.004f, length / 2), new(0.09f, 0.006f, length + 0.01f))
            .Cylinder(s_blue, new(-0.055f, 0.07f, length), new(0.055f, 0.07f, length), 0.07f);
        for (var mark = 0.25f; mark < length; mark += 0.25f)
            tape.Box(TrainerColors.Leggings, new(0, 0.006f, mark), new(mark % 1 == 0 ? 0.09f : 0.05f, 0.006f, 0.018f));
        var mesh = tape.Build();
        s_lastTape = (length, mesh);
        return mesh;
    }

    private static Mesh InsideOut(Mesh mesh) =>
        new(mesh.Positions, mesh.Normals, mesh.Colors, [.. Enumerable.Reverse(mesh.Indices)]);
}
