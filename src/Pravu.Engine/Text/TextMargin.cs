namespace Pravu.Engine;

/// <summary>The room kept free between a text and the edges of its box.</summary>
public readonly record struct TextMargin(float Left, float Top, float Right, float Bottom)
{
    public TextMargin(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
