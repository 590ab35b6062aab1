namespace Pravu.Engine;

/// <summary>
/// A mesh's colour at one vertex, in half the room of a <see cref="Color"/>: a room, a prop or the trainer keeps its
/// colours for the whole session, and the graphics card's copy is made from these. Half precision holds more than
/// the eight bits a screen shows, and keeps colours brighter than white that light paints on.
/// </summary>
public readonly record struct VertexColor(Half R, Half G, Half B, Half A)
{
    public VertexColor(float r, float g, float b, float a = 1)
        : this((Half)r, (Half)g, (Half)b, (Half)a) { }

    public static implicit operator VertexColor(Color color) => new(color.R, color.G, color.B, color.A);

    public Vector4 ToVector() => new((float)R, (float)G, (float)B, (float)A);
}
