namespace Pravu.Workbench;

/// <summary>
/// A monitor of a chosen resolution and physical size, for the app without a window. The window that the journeys
/// draw may be smaller than the monitor, as a real one may.
/// </summary>
public sealed class SimulatedDisplay(Resolution monitor, Vector2? physicalSizeMm, float pixelScale = 1) : IDisplay
{
    public Resolution Desktop { get; } = monitor;
    public Resolution Current => new((int)Screen.Size.X, (int)Screen.Size.Y);
    public bool IsFullScreen { get; private set; }
    public Vector2? PhysicalSizeMm { get; } = physicalSizeMm;
    public float PixelScale { get; } = pixelScale;

    /// <summary>A monitor whose diagonal is that many inches, of the resolution's shape.</summary>
    public static SimulatedDisplay Install(Resolution monitor, float diagonalInches)
    {
        var shape = Vector2.Normalize(new Vector2(monitor.Width, monitor.Height));
        var display = new SimulatedDisplay(monitor, shape * diagonalInches * 25.4f);
        Platform.Display = display;
        return display;
    }

    public void SetResolution(Resolution size, bool fullScreen)
    {
        Screen.Size = new(size.Width, size.Height);
        IsFullScreen = fullScreen;
    }
}
