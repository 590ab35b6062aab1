/*
 * Strokes a path that is traced from the points at the first Draw and kept until Points is set
 * again. Thickness and colour go into the paint, so changing them needs no new path.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A line through points given from the object's pivot, y up. They should lie within its rectangle.</summary>
public sealed class Polyline : Graphic
{
    private SKPath? _path;

    public Polyline() => BlocksPointer = false;

    public float Thickness { get; set; } = 6;

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            // The copy keeps later changes to the caller's list out, and as a new object it
            // changes the fingerprint, which hashes the list by reference.
            field = [.. value];
            _path?.Dispose();
            _path = null;
        }
    } = [];

    internal override int? Fingerprint => HashCode.Combine(Points, Thickness);
    internal override float Bleed => Thickness;

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        if (Points.Count < 2)
            return;
        canvas.Save();
        // Moves the origin from the rectangle's top left corner to the pivot.
        canvas.Translate(-Object.Rect.Left, Object.Rect.Top);
        canvas.DrawPath(_path ??= Trace(), Paints.Stroke(color, Thickness, SKStrokeCap.Round));
        canvas.Restore();
    }

    private SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Points.Select(point => new SKPoint(point.X, -point.Y)).ToArray(), close: false);
        return builder.Detach();
    }
}
