namespace Pravu.UI;

/// <summary>
/// Lines drawn over the screen from a component's <c>OnGUI</c>, in pixels from the top left. A colour that is not
/// given is the pass's current one; a width that is not given is 1.
/// </summary>
public static class LineDraw
{
    /// <summary>A white pixel, stretched and tinted into every line. Made on the first line and kept.</summary>
    public static Texture? lineTex { get; private set; }

    public static void DrawLine(Vector2 pointA, Vector2 pointB, float width) => DrawLine(pointA, pointB, null, width);

    /// <summary>From one corner of the rectangle to the opposite one.</summary>
    public static void DrawLine(Rect rect, Color? color = null, float width = 1) =>
        DrawLine(rect.Min, rect.Max, color, width);

    public static void DrawLine(Rect rect, float width) => DrawLine(rect, null, width);

    /// <summary>
    /// Between two points of the world as the camera sees them. Points that lie near the world's axes, and lines
    /// whose ends show left of the screen or above it, are not drawn.
    /// </summary>
    public static void DrawLine(Camera cam, Vector3 pointA, Vector3 pointB, Color? color = null, float width = 1)
    {
        if (NearAnAxis(pointA) || NearAnAxis(pointB))
            return;

        var (a, b) = (OnScreen(cam, pointA), OnScreen(cam, pointB));
        if (a.X > 0 && a.Y > 0 && b.X > 0 && b.Y > 0)
            DrawLine(a, b, color, width);
    }

    public static void DrawLine(Camera cam, Vector3 pointA, Vector3 pointB, float width) =>
        DrawLine(cam, pointA, pointB, null, width);

    /// <summary>A band as thick as the width, centred on the line.</summary>
    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color? color = null, float width = 1)
    {
        lineTex ??= WhitePixel();
        var (savedColor, savedMatrix) = (Gui.Color, Gui.Matrix);
        Gui.Color = color ?? savedColor;

        (pointA, pointB) = (Truncate(pointA), Truncate(pointB));
        var angle = MathF.Atan2(pointB.Y - pointA.Y, pointB.X - pointA.X) * 180 / 3.1415927f;
        var length = Vector2.Distance(pointA, pointB);
        Gui.RotateAroundPivot(angle, pointA);
        Gui.DrawTexture(new(pointA, pointA + new Vector2(length, width / 2)), lineTex);
        Gui.DrawTexture(new(pointA, pointA + new Vector2(length, -width / 2)), lineTex);

        (Gui.Color, Gui.Matrix) = (savedColor, savedMatrix);
    }

    private static bool NearAnAxis(Vector3 point) =>
        Math.Abs(point.X) <= 10 || Math.Abs(point.Y) <= 10 || Math.Abs(point.Z) <= 10;

    private static Vector2 OnScreen(Camera cam, Vector3 point)
    {
        var shown = cam.WorldToScreenPoint(point);
        return new(shown.X, Screen.Size.Y - shown.Y);
    }

    private static Vector2 Truncate(Vector2 point) => new(MathF.Truncate(point.X), MathF.Truncate(point.Y));

    private static Texture WhitePixel()
    {
        var texture = new Texture(1, 1);
        texture.Pixels.AsSpan().Fill(255);
        return texture;
    }
}
