using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Draws every canvas, on the window's surface or on a bitmap of <see cref="Screen.Size"/>.</summary>
public static class CanvasPainter
{
    // Shadows and overflowing text reach a little past their rectangle.
    private const float Overhang = 60;

    /// <summary>In pixels: how far smoothing spreads an edge.</summary>
    private const float SoftEdge = 2;

    private static readonly CanvasBrush s_brush = new();

    public static void Paint(SKCanvas canvas)
    {
        s_brush.Paint(canvas, new(Vector2.Zero, Screen.Size));
        Gui.Paint(canvas);
    }

    /// <summary>Draws one region of pixels anew over a plain ground, and leaves the rest as it is.</summary>
    public static void Repaint(SKCanvas canvas, Rect region, Color ground)
    {
        var saved = canvas.Save();
        canvas.ClipRect(new(region.Min.X, region.Min.Y, region.Max.X, region.Max.Y));
        canvas.Clear(ground.ToSkia());
        s_brush.Paint(canvas, region);
        Gui.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The canvases over a plain ground, as a picture.</summary>
    public static SKBitmap Capture(Color ground)
    {
        Layout.Flush();
        var bitmap = new SKBitmap((int)Screen.Size.X, (int)Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground.ToSkia());
        Paint(canvas);
        return bitmap;
    }

    /// <summary>Whether the parent draws this child, as opposed to nobody or a layer of its own.</summary>
    internal static bool GoesWithParent(SceneObject child) =>
        child.Active && child.Canvas is null or { Enabled: true, OverrideSorting: false };

    /// <summary>Goes through all that is in view, from the back to the front.</summary>
    internal static void Walk(ICanvasVisitor visitor)
    {
        foreach (var layer in Canvas.Layers())
        {
            var parent = layer.Object.Parent;
            Walk(
                visitor,
                layer.Object,
                parent?.CanvasMatrix ?? Matrix3x2.Identity,
                CanvasGroup.AlphaAt(parent),
                Screen.CanvasRect
            );
        }
    }

    private static void Walk(
        ICanvasVisitor visitor,
        SceneObject item,
        in Matrix3x2 parentMatrix,
        float alpha,
        Rect visible
    )
    {
        var matrix = item.FlatMatrix * parentMatrix;
        if (CanvasGroup.On(item) is { } group)
            (alpha, matrix) = (alpha * group.Alpha, group.Flourish * matrix);
        if (alpha <= 0 || !Matrix3x2.Invert(matrix, out var inverse))
            return;

        var clipper = item.Clipper is { Enabled: true } ? item.Clipper : null;
        if (item.Graphic is { Enabled: true } graphic && clipper?.DrawsOwnGraphic != false)
            Visit(visitor, graphic, matrix, alpha, visible);
        if (item.ChildList.Count == 0)
            return;

        var outside = clipper is null ? 0 : visitor.BeginClip(clipper, matrix);
        if (clipper is { KeepsToRectangle: true })
            visible = visible.Intersect(item.Rect.Transform(matrix));

        var reach = visible.Grow(Overhang).Transform(inverse);
        foreach (var child in item.ChildList)
        {
            if (child.BoundsInParent.Overlaps(reach) && GoesWithParent(child))
                Walk(visitor, child, matrix, alpha, visible);
        }

        if (clipper is not null)
            visitor.EndClip(clipper, matrix, outside);
    }

    private static void Visit(ICanvasVisitor visitor, Graphic graphic, in Matrix3x2 matrix, float alpha, Rect visible)
    {
        var color = graphic.Color * graphic.Tint;
        if (color.A <= 0)
            return;

        var covered = graphic.Object.Rect.Grow(graphic.Bleed).Transform(matrix).Intersect(visible);
        if (covered is { Width: >= 0, Height: >= 0 })
        {
            var pixels = covered.Transform(Screen.CanvasToPixels).Grow(SoftEdge);
            visitor.Visit(graphic, matrix, color.WithAlpha(color.A * alpha), pixels);
        }
    }
}
