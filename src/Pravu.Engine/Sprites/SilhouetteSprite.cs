using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// Any sprite's shape in one colour, cut from a layer of its own. A drawing renders its silhouette instead, which
/// costs far less.
/// </summary>
internal sealed class SilhouetteSprite(Sprite shape) : Sprite
{
    public override Vector2 Size => shape.Size;

    internal override bool KeepsAspect => shape.KeepsAspect;
    internal override float Bleed => shape.Bleed;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var bounds = area;
        bounds.Inflate(Bleed, Bleed);
        canvas.SaveLayer(bounds, null);
        shape.Draw(canvas, area, Color.White);
        canvas.DrawColor(tint.ToSkia(), SKBlendMode.SrcIn);
        canvas.Restore();
    }
}
