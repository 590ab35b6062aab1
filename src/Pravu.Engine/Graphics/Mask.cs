using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Shows the object's children only where its own graphic is, or without one inside its rectangle.</summary>
public sealed class Mask : Clipper
{
    private static readonly SKPaint s_keep = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint s_erase = new() { BlendMode = SKBlendMode.DstOut };

    private bool _isLayered;

    public bool ShowGraphic { get; set; }

    /// <summary>Shows the children everywhere else instead.</summary>
    public bool Inverted { get; set; }

    protected internal override bool KeepsToRectangle => !Inverted && Object.Graphic is not { Enabled: false };
    protected internal override bool DrawsOwnGraphic => ShowGraphic;

    internal override int? Fingerprint =>
        (Object.Graphic is { Enabled: true } outline ? outline.Fingerprint : 0) is { } look
            ? HashCode.Combine(look, Inverted, Object.Graphic?.Enabled)
            : null;

    protected internal override void BeginClip(SKCanvas canvas, Vector2 size)
    {
        _isLayered = false;
        var area = SKRect.Create(size.X, size.Y);
        if (Object.Graphic is null)
            canvas.ClipRect(area, Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
        else if (Object.Graphic.Enabled && (Object.Graphic as Image)?.TryClip(canvas, size, Inverted) != true)
        {
            // Any other outline is cut from a layer that holds the children, which costs much more.
            _isLayered = true;
            if (!Inverted)
                canvas.ClipRect(area);
            canvas.SaveLayer();
        }
    }

    protected internal override void EndClip(SKCanvas canvas, Vector2 size)
    {
        if (!_isLayered)
            return;
        canvas.SaveLayer(Inverted ? s_erase : s_keep);
        Object.Graphic!.Draw(canvas, size, Color.White);
        canvas.Restore();
    }
}
