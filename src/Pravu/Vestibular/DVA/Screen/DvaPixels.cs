namespace Pravu.Vestibular;

/// <summary>
/// Turns the monitor's pixels into canvas units and back, so that an optotype keeps its size in pixels however the
/// canvas is scaled to the window.
/// </summary>
public static class DvaPixels
{
    private static float MonitorPixelsPerUnit => DisplayFacts.MonitorPixelsPerCanvasUnit;

    public static float ToCanvas(float monitorPixels) => monitorPixels / MonitorPixelsPerUnit;

    public static float ToMonitor(float canvasUnits) => canvasUnits * MonitorPixelsPerUnit;

    /// <summary>A canvas position moved by less than a pixel, so that a square of this many pixels starts on a whole one.</summary>
    public static Vector2 Snapped(Vector2 canvasCentre, float monitorPixels)
    {
        var windowPixels = Screen.PixelsPerUnit;
        var corner =
            Screen.Size / 2
            + new Vector2(canvasCentre.X, -canvasCentre.Y) * windowPixels
            - new Vector2(ToCanvas(monitorPixels) * windowPixels / 2);
        var shift = new Vector2(MathF.Round(corner.X) - corner.X, MathF.Round(corner.Y) - corner.Y);
        return canvasCentre + new Vector2(shift.X, -shift.Y) / windowPixels;
    }
}
