using SkiaSharp;

namespace Pravu.Vestibular;

/// <summary>
/// A friendly head, seen from the front, that turns from side to side (or nods) as the patient's head should: its
/// face slides towards the way it turns.
/// </summary>
public sealed class DVA_HeadAnimation : Graphic
{
    public const float TurnsPerSecond = 1;
    public const float Degrees = 40;

    // Between the top of the hair (-3.5) and the shirt's hem (6.5), in the drawing's units.
    private const float FigureCentre = 1.5f;

    private static readonly SKColor s_skin = SKColor.Parse("#F2C7A5");
    private static readonly SKColor s_shade = SKColor.Parse("#DDA982");
    private static readonly SKColor s_hair = SKColor.Parse("#5B3A29");
    private static readonly SKColor s_ink = SKColor.Parse("#1D3144");
    private static readonly SKColor s_shirt = SKColor.Parse("#226A9C");

    private float _startTime = (float)Time.Now;

    public DVA_HeadAnimation() => BlocksPointer = false;

    public bool LeftRightMovement { get; private set; }
    public bool UpDownMovement { get; private set; }

    /// <summary>The turn now, from -1 (fully to her left) to 1.</summary>
    public float Turn => MathF.Sin(((float)Time.Now - _startTime) * TurnsPerSecond * MathF.Tau);

    public void SetMovement(bool leftRight, bool upDown)
    {
        (LeftRightMovement, UpDownMovement) = (leftRight, upDown);
        _startTime = (float)Time.Now;
    }

    protected override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        var unit = Math.Min(size.X, size.Y) / 10;
        var yaw = LeftRightMovement ? Turn : 0;
        var pitch = UpDownMovement ? Turn : 0;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        // The figure is ten units tall, from the hair to the shirt's hem, and fills its box exactly: the window paints
        // again only where a picture was, so shoulders drawn below the box stayed on the screen after it had gone.
        canvas.Translate(size.X / 2, size.Y / 2 - FigureCentre * unit);
        canvas.Scale(unit);
        DrawBody(canvas, paint);
        DrawHead(canvas, paint, yaw, pitch);
        canvas.Restore();
    }

    private static void DrawBody(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = s_shirt;
        canvas.DrawRoundRect(new SKRect(-3.6f, 3.1f, 3.6f, 6.5f), 1.6f, 1.6f, paint);
        paint.Color = s_shade;
        canvas.DrawRect(new SKRect(-0.8f, 1.8f, 0.8f, 3.4f), paint);
    }

    private static void DrawHead(SKCanvas canvas, SKPaint paint, float yaw, float pitch)
    {
        var dx = yaw * 0.9f;
        var dy = pitch * 0.6f;
        paint.Color = s_skin;
        canvas.DrawOval(new SKRect(-2.75f - yaw * 0.4f, -1.2f, -2.05f - yaw * 0.4f, 0.6f), paint);
        canvas.DrawOval(new SKRect(2.05f - yaw * 0.4f, -1.2f, 2.75f - yaw * 0.4f, 0.6f), paint);
        canvas.DrawOval(new SKRect(-2.4f, -3.3f, 2.4f, 2.6f), paint);
        paint.Color = s_hair;
        canvas.DrawArc(new SKRect(-2.5f, -3.5f, 2.5f, 1.0f), 180, 180, true, paint);
        paint.Color = s_ink;
        canvas.DrawCircle(-0.85f + dx, -0.4f + dy, 0.28f, paint);
        canvas.DrawCircle(0.85f + dx, -0.4f + dy, 0.28f, paint);
        paint.Color = s_shade;
        canvas.DrawOval(new SKRect(-0.3f + dx * 1.2f, 0.1f + dy, 0.3f + dx * 1.2f, 0.8f + dy), paint);
        paint.Color = s_ink;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.18f;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(new SKRect(-0.7f + dx, 0.9f + dy, 0.7f + dx, 1.7f + dy), 20, 140, false, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
