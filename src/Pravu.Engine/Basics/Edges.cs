/*
 * Keeps four separate side distances with sums per axis; a plain number converts to the same
 * distance on all sides.
 */
namespace Pravu.Engine;

/// <summary>A distance on each side: margins, padding, borders.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    /// <summary>
    /// The arguments are per side, so Symmetric(8, 4) has a Horizontal of 16.
    /// </summary>
    public static Edges Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
