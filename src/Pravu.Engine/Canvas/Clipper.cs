using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Limits where the object's children are drawn and hit; on its own, to the object's rectangle.</summary>
public class Clipper : Component
{
    /// <summary>Whether nothing shows outside the rectangle, so that what lies there can be skipped.</summary>
    protected internal virtual bool KeepsToRectangle => true;

    protected internal virtual bool DrawsOwnGraphic => true;

    /// <summary>A hash of its outline within the rectangle. Null has the children drawn in every frame.</summary>
    internal virtual int? Fingerprint => 0;

    /// <summary>Called with the canvas saved, in the space of <see cref="Graphic.Draw"/>.</summary>
    protected internal virtual void BeginClip(SKCanvas canvas, Vector2 size) =>
        canvas.ClipRect(new(0, 0, size.X, size.Y));

    /// <summary>Called after the children, in the same space, before the canvas is restored.</summary>
    protected internal virtual void EndClip(SKCanvas canvas, Vector2 size) { }
}
