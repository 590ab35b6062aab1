using SkiaSharp;

namespace Pravu.Engine;

/// <summary>What the tags in force ask for; null leaves the choice to the text's own settings.</summary>
internal sealed record TextStyle(
    FontStyle Font,
    bool Subscript = false,
    SKColor? Color = null,
    TextLength? Size = null,
    TextLength? Indent = null,
    TextLength? LineHeight = null,
    string? Link = null
)
{
    private const float SubscriptScale = 0.65f;
    private const float SubscriptDrop = 0.15f;

    public float LineSize(float fontSize) => Size?.Of(fontSize) ?? fontSize;

    public float GlyphSize(float fontSize) => LineSize(fontSize) * (Subscript ? SubscriptScale : 1);

    public float BaselineShift(float fontSize) => Subscript ? LineSize(fontSize) * SubscriptDrop : 0;
}
