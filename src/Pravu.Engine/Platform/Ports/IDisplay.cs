namespace Pravu.Engine;

/// <summary>The window and the monitor that it is on.</summary>
public interface IDisplay
{
    /// <summary>The monitor's resolution now, which in full screen is the one that the app has set.</summary>
    Resolution Desktop { get; }

    Resolution Current { get; }
    bool IsFullScreen { get; }

    /// <summary>The monitor's size in millimetres, as it reports it; null when it does not.</summary>
    Vector2? PhysicalSizeMm { get; }

    /// <summary>How many of the monitor's pixels one pixel of the window's picture covers (1 unless the system scales).</summary>
    float PixelScale { get; }

    void SetResolution(Resolution size, bool fullScreen);
}
