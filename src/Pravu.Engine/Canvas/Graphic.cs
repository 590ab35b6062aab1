using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Something drawn in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied into <see cref="Color"/>: a control's hover or press, kept apart from the colour that code sets.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer hits it. A clear graphic is still hit.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>A hash of all that <see cref="Draw"/> reads apart from its arguments. Null has it drawn in every frame.</summary>
    internal virtual int? Fingerprint => null;

    /// <summary>How far <see cref="Draw"/> may reach past the rectangle.</summary>
    internal virtual float Bleed => 0;

    /// <summary>
    /// Draws from (0, 0) at the top left to <paramref name="size"/>, y down, and leaves the canvas as it was.
    /// <paramref name="color"/> is the colour with the tint and the groups' alpha applied.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, Vector2 size, Color color);
}
