using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Draws every canvas, on the window's surface or on a bitmap of <see cref="Screen.Size"/>.</summary>
public static partial class CanvasPainter
{
    // Shadows and overflowing text reach a little past their rectangle.
    private const float Overhang = 60;

    public static void Paint(SKCanvas canvas)
    {
        var saved = canvas.Save();
        PaintLayers(canvas);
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

    /// <summary>Without a canvas, this only takes the fingerprint of what it would draw.</summary>
    private static void PaintLayers(SKCanvas? canvas)
    {
        foreach (var layer in Canvas.Layers())
        {
            var parent = layer.Object.Parent;
            Paint(
                canvas,
                layer.Object,
                parent?.CanvasMatrix ?? Matrix3x2.Identity,
                CanvasGroup.AlphaAt(parent),
                Screen.CanvasRect
            );
        }
    }

    private static void Paint(SKCanvas? canvas, SceneObject item, in Matrix3x2 parentMatrix, float alpha, Rect visible)
    {
        var matrix = item.FlatMatrix * parentMatrix;
        if (CanvasGroup.On(item) is { } group)
            (alpha, matrix) = (alpha * group.Alpha, group.Flourish * matrix);
        if (alpha <= 0 || !Matrix3x2.Invert(matrix, out var inverse))
            return;

        var clipper = item.Clipper is { Enabled: true } ? item.Clipper : null;
        if (canvas is null)
            AddToFingerprint(item, matrix, alpha);
        else if (item.Graphic is { Enabled: true } graphic && clipper?.DrawsOwnGraphic != false)
            DrawGraphic(canvas, graphic, matrix, alpha);
        if (item.ChildList.Count == 0)
            return;

        var saved = 0;
        if (canvas is not null && clipper is not null)
        {
            saved = canvas.Save();
            EnterRectangle(canvas, item, matrix);
            clipper.BeginClip(canvas, item.Size);
        }
        if (clipper is { KeepsToRectangle: true })
            visible = visible.Intersect(item.Rect.Transform(matrix));

        var reach = visible.Grow(Overhang).Transform(inverse);
        foreach (var child in item.ChildList)
        {
            if (child.BoundsInParent.Overlaps(reach) && GoesWithParent(child))
                Paint(canvas, child, matrix, alpha, visible);
        }

        if (canvas is not null && clipper is not null)
        {
            EnterRectangle(canvas, item, matrix);
            clipper.EndClip(canvas, item.Size);
            canvas.RestoreToCount(saved);
        }
    }

    private static void DrawGraphic(SKCanvas canvas, Graphic graphic, in Matrix3x2 matrix, float alpha)
    {
        var color = graphic.Color * graphic.Tint;
        if (color.A <= 0)
            return;
        EnterRectangle(canvas, graphic.Object, matrix);
        graphic.Draw(canvas, graphic.Object.Size, color.WithAlpha(color.A * alpha));
    }

    private static void EnterRectangle(SKCanvas canvas, SceneObject item, in Matrix3x2 matrix)
    {
        var m = new Matrix3x2(1, 0, 0, -1, item.Rect.Left, item.Rect.Top) * matrix * Screen.CanvasToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
