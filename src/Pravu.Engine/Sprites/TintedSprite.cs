/*
 * Draws another sprite with a fixed colour multiplied into the tint, leaving its size, aspect rule
 * and bleed unchanged.
 */
using SkiaSharp;

namespace Pravu.Engine;

internal sealed class TintedSprite(Sprite inner, Color color) : Sprite
{
    public override Vector2 Size => inner.Size;

    internal override bool KeepsAspect => inner.KeepsAspect;
    internal override float Bleed => inner.Bleed;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint) =>
        inner.Draw(canvas, area, tint * color);
}
