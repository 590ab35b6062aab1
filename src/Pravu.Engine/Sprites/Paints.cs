using SkiaSharp;

namespace Pravu.Engine;

/// <summary>Shared paints, so that drawing allocates nothing. Each is good until it is asked for again.</summary>
internal static class Paints
{
    private const int FilterLimit = 256;

    private static readonly SKPaint s_fill = new() { IsAntialias = true };
    private static readonly SKPaint s_stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private static readonly SKPaint s_picture = new();
    private static readonly Dictionary<SKColor, SKColorFilter> s_filters = [];

    public static SKPaint Fill(Color color)
    {
        s_fill.Color = color.ToSkia();
        return s_fill;
    }

    public static SKPaint Stroke(Color color, float width, SKStrokeCap cap = SKStrokeCap.Butt)
    {
        (s_stroke.Color, s_stroke.StrokeWidth, s_stroke.StrokeCap) = (color.ToSkia(), width, cap);
        return s_stroke;
    }

    /// <summary>Multiplies a bitmap by the tint.</summary>
    public static SKPaint Picture(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        s_picture.Color = SKColors.White.WithAlpha(color.Alpha);
        s_picture.ColorFilter = opaque == SKColors.White ? null : Multiplier(opaque);
        return s_picture;
    }

    private static SKColorFilter Multiplier(SKColor color)
    {
        if (s_filters.TryGetValue(color, out var filter))
            return filter;
        if (s_filters.Count >= FilterLimit)
            s_filters.Clear();
        return s_filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
