namespace Pravu.Engine;

/// <summary>
/// An eye tracker or a head tracker fixed to the display. It is polled once a frame and never blocks: it keeps what it
/// has received since the last poll, stamped in microseconds on its own clock.
/// </summary>
public interface IEyeTracker
{
    /// <summary>True while a tracker is attached and sending.</summary>
    bool IsConnected { get; }

    /// <summary>The tracker's clock now, in microseconds.</summary>
    long Now { get; }

    /// <summary>The newest head pose, or an invalid one when none has come.</summary>
    HeadPose LatestHeadPose { get; }

    /// <summary>Every head pose recorded after the one with this stamp, oldest first. It keeps a few seconds of them.</summary>
    IReadOnlyList<HeadPose> HeadPosesAfter(long timestamp);

    /// <summary>False for a tracker that follows the head only and never sees the eyes.</summary>
    bool TracksGaze { get; }

    /// <summary>The newest gaze point; a tracker that sees no eyes keeps the last one, which then grows old.</summary>
    GazePoint LatestGazePoint { get; }

    /// <summary>The size of the display in millimetres, as the tracker was set up for it; null when it was not told.</summary>
    Vector2? DisplaySizeMm { get; }
}
