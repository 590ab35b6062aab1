/*
 * Paint keeps the canvas and region in fields while CanvasPainter.Walk calls back into Visit,
 * BeginClip and EndClip, back to front. Those set the matrix for their object first, then let it
 * draw itself. The canvas state is restored at the end.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Draws the graphics that touch a region of pixels.</summary>
internal sealed class CanvasBrush : ICanvasVisitor
{
    private SKCanvas _canvas = null!;
    private Rect _region;

    public void Paint(SKCanvas canvas, Rect region)
    {
        (_canvas, _region) = (canvas, region);
        var saved = canvas.Save();
        CanvasPainter.Walk(this);
        canvas.RestoreToCount(saved);
    }

    public void Visit(Graphic graphic, in Matrix3x2 matrix, Color color, Rect pixels)
    {
        if (!pixels.Overlaps(_region))
            return;
        EnterRectangle(graphic.Object, matrix);
        graphic.Draw(_canvas, graphic.Object.Size, color);
    }

    public int BeginClip(Clipper clipper, in Matrix3x2 matrix)
    {
        var saved = _canvas.Save();
        EnterRectangle(clipper.Object, matrix);
        clipper.BeginClip(_canvas, clipper.Object.Size);
        return saved;
    }

    public void EndClip(Clipper clipper, in Matrix3x2 matrix, int outside)
    {
        // The children drawn since BeginClip have left their own matrix behind, so the clipper's
        // must be set again.
        EnterRectangle(clipper.Object, matrix);
        clipper.EndClip(_canvas, clipper.Object.Size);
        _canvas.RestoreToCount(outside);
    }

    private void EnterRectangle(SceneObject item, in Matrix3x2 matrix)
    {
        // Puts the origin at the object's top left corner with y running down, so a local (0, 10)
        // lies ten units below its top. SetMatrix replaces the former matrix, hence the full chain
        // down to pixels.
        var m = new Matrix3x2(1, 0, 0, -1, item.Rect.Left, item.Rect.Top) * matrix * Screen.CanvasToPixels;
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
