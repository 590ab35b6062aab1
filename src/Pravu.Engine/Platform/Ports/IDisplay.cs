namespace Pravu.Engine;

/// <summary>The window and the monitor that it is on.</summary>
public interface IDisplay
{
    /// <summary>The monitor's resolution now, which in full screen is the one that the app has set.</summary>
    Resolution Desktop { get; }

    Resolution Current { get; }
    bool IsFullScreen { get; }

    void SetResolution(Resolution size, bool fullScreen);
}
