using Pravu.Vestibular;

namespace Pravu.Games;

/// <summary>
/// Her screen as the trails need it: the monitor's own pixels, how many of them one canvas unit covers in this window,
/// and the canvas. The circles' real size comes from the monitor, whatever share of it the window takes.
/// </summary>
public readonly record struct TrailsScreen(Vector2 MonitorPixels, float MonitorPixelsPerUnit, Vector2 CanvasSize)
{
    public static TrailsScreen Current =>
        new(
            new(DisplayFacts.NativeResolution.Width, DisplayFacts.NativeResolution.Height),
            DisplayFacts.MonitorPixelsPerCanvasUnit,
            AdaptiveHUDCamera.Instance.CanvasSize
        );
}
