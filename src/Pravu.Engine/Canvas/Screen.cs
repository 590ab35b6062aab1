namespace Pravu.Engine;

/// <summary>The window's drawing area and the canvas that is scaled to it: origin in the centre, y up.</summary>
public static class Screen
{
    public const float CanvasHeight = 1080;

    /// <summary>A window narrower than 4:3 gets a taller canvas, so that nothing is cut off.</summary>
    public const float MinCanvasWidth = 1440;

    /// <summary>In pixels. The host sets it.</summary>
    public static Vector2 Size
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Canvas.FitAllToScreen();
        }
    } = new(1920, 1080);

    public static float PixelsPerUnit => Math.Min(Size.Y / CanvasHeight, Size.X / MinCanvasWidth);
    public static Vector2 CanvasSize => Size / PixelsPerUnit;
    public static Rect CanvasRect => Rect.Around(Vector2.Zero, CanvasSize);

    internal static Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Size.X / 2, Size.Y / 2);

    /// <summary>Pixels count from the top left, as the window does.</summary>
    public static Vector2 ToCanvas(Vector2 pixel) => (pixel - Size / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToPixels);
}
