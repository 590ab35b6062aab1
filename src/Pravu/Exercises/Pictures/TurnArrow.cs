using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>An arrow round the trainer's hips, because a still picture cannot tell how far she turns.</summary>
public static class TurnArrow
{
    private const int Segments = 32;
    private static readonly Color s_color = Color.FromHex("E8663C");

    /// <param name="degrees">How far it reaches round: towards her right, or if negative her left.</param>
    public static PlacedMesh Of(float degrees)
    {
        // However long it is, its tip is in front of her.
        var tip = 45f * Math.Sign(degrees);
        var arc = Enumerable.Range(0, Segments + 1).Select(step => At(tip - degrees * step / Segments)).ToList();
        var barb = At(tip - 24 * Math.Sign(degrees));
        var spread = new Vector3(0, 0.11f, 0);
        var mesh = new MeshBuilder()
            .Tube(s_color, 0.026f, arc)
            .Tube(s_color, 0.026f, [arc[0], barb + spread])
            .Tube(s_color, 0.026f, [arc[0], barb - spread])
            .Build();
        return new(mesh, Matrix4x4.CreateScale(StageLayout.UnitsPerMetre), new());
    }

    private static Vector3 At(float degrees) => Turns.Y(degrees).Turn(new(0, 0.8f, 0.46f));
}
