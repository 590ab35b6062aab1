using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// A rounded rectangle or a circle, white unless filled otherwise:
/// <c>Sprite.Rounded(24).Bordered(3, grey).Shadowed(18)</c>. The image's colour multiplies fill and border.
/// </summary>
public sealed class ShapeSprite : Sprite
{
    private static readonly SKRoundRect s_outline = new();

    private readonly float _radius;
    private readonly bool _isRound;
    private Color _fill = Color.White;
    private Color _borderColor;
    private float _border;
    private Shadow? _shadow;

    internal ShapeSprite(float radius, bool isRound) => (_radius, _isRound) = (radius, isRound);

    public override Vector2 Size => new(100);

    internal override bool KeepsAspect => _isRound;
    internal override float Bleed => _shadow?.Reach ?? 0;
    internal bool IsSolid => _fill.A >= 1;
    internal bool IsRing => _isRound && _fill.A == 0;

    public ShapeSprite Filled(Color color) => Changed<ShapeSprite>(copy => copy._fill = color);

    /// <summary>The border lies inside the rectangle.</summary>
    public ShapeSprite Bordered(float width, Color color) =>
        Changed<ShapeSprite>(copy => (copy._border, copy._borderColor) = (width, color));

    /// <summary>A soft shadow that reaches <paramref name="blur"/> units out and falls a little downwards.</summary>
    public ShapeSprite Shadowed(float blur, Color? color = null) =>
        Changed<ShapeSprite>(copy => copy._shadow = new(blur, color ?? new(0.06f, 0.15f, 0.25f, 0.18f)));

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var radius = RadiusIn(area);
        _shadow?.Draw(canvas, area, radius, tint.A);
        if (_fill.A > 0)
        {
            // Ending under an opaque border keeps the fill from tinging the outer edge.
            var inset = _borderColor.A >= 1 ? _border / 2 : 0;
            DrawInset(canvas, area, radius, inset, Paints.Fill(_fill * tint));
        }
        if (_border > 0)
            DrawInset(canvas, area, radius, _border / 2, Paints.Stroke(_borderColor * tint, _border));
    }

    /// <summary>
    /// Part of a ring, clockwise from the top. Far cheaper than clipping the whole. It is drawn in parts of less than a
    /// half that overlap a little: the card draws an arc of a half or more with a program of its own, which the
    /// software driver keeps for good at a megabyte or more, for the few screens whose ring fills up.
    /// </summary>
    internal void DrawArc(SKCanvas canvas, SKRect area, float degrees, Color tint)
    {
        const float MostInOne = 170;
        const float Overlap = 2;
        area.Inflate(-_border / 2, -_border / 2);
        var paint = Paints.Stroke(_borderColor * tint, _border);
        var parts = (int)MathF.Ceiling(MathF.Abs(degrees) / MostInOne);
        var (part, overlap) = (degrees / parts, MathF.CopySign(Overlap, degrees));
        for (var n = 0; n < parts; n++)
            canvas.DrawArc(area, -90 + n * part, part + (n < parts - 1 ? overlap : 0), useCenter: false, paint);
    }

    internal void Clip(SKCanvas canvas, SKRect area, SKClipOperation operation)
    {
        s_outline.SetRect(area, RadiusIn(area), RadiusIn(area));
        canvas.ClipRoundRect(s_outline, operation, antialias: true);
    }

    private static void DrawInset(SKCanvas canvas, SKRect area, float radius, float inset, SKPaint paint)
    {
        area.Inflate(-inset, -inset);
        radius = Math.Max(0, radius - inset);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private float RadiusIn(SKRect area) => Math.Min(_radius, Math.Min(area.Width, area.Height) / 2);
}
