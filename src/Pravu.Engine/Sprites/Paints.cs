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

    /// <summary>
    /// Multiplies a bitmap by the tint. A colour carries its own alpha, so that the card draws a tinted picture faded or
    /// not with one program: each of them costs the software driver a megabyte for good.
    /// </summary>
    public static SKPaint Picture(Color tint)
    {
        var color = tint.ToSkia();
        var tinted = color.WithAlpha(255) != SKColors.White;
        s_picture.Color = tinted ? SKColors.White : color;
        s_picture.ColorFilter = tinted ? Multiplier(color) : null;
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
