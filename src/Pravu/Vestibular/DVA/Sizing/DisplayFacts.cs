namespace Pravu.Vestibular;

/// <summary>What the window tells of the monitor that it is on: its native resolution and its physical size.</summary>
public static class DisplayFacts
{
    private const float MillimetresPerInch = 25.4f;

    /// <summary>The monitor's pixels; without a window, the canvas's own.</summary>
    public static Resolution NativeResolution =>
        Platform.Display?.Desktop is { Width: > 0, Height: > 0 } desktop
            ? desktop
            : new((int)Screen.Size.X, (int)Screen.Size.Y);

    /// <summary>The monitor's diagonal in inches, to one decimal; null when the monitor does not say.</summary>
    public static float? DiagonalInches =>
        Platform.Display?.PhysicalSizeMm is { } millimetres
            ? MathF.Round(millimetres.Length() / MillimetresPerInch, 1)
            : null;

    /// <summary>How many of the monitor's pixels one canvas unit covers.</summary>
    public static float MonitorPixelsPerCanvasUnit => Screen.PixelsPerUnit * (Platform.Display?.PixelScale ?? 1);
}
