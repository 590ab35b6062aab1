namespace Pravu.Vestibular;

/// <summary>
/// A flash lasts whole frames: as many as come nearest its time at the pace at which the screen is being drawn, five
/// at sixty frames a second. So each flash is the same length on the screen, however the frames fall.
/// </summary>
public static class DvaFlash
{
    public const float RefreshRate = 60;

    /// <summary>How much of each new frame's time goes into the pace, so that one late frame barely moves it.</summary>
    private const float Smoothing = 0.05f;

    /// <summary>Seconds a frame, smoothed over the frames that the test's screen has seen.</summary>
    public static float FrameSeconds { get; private set; } = 1 / RefreshRate;

    public static int FramesFor(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Called once a frame while the test's screen is up.</summary>
    public static void Observe(float frameSeconds)
    {
        if (frameSeconds > 0 && frameSeconds < 0.25f)
            FrameSeconds += (frameSeconds - FrameSeconds) * Smoothing;
    }

    /// <summary>Waits until the flash shown in this frame has been on screen for its frames.</summary>
    public static Routine ShowFor(float seconds)
    {
        for (var frame = FramesFor(seconds); frame > 0; frame--)
            yield return Wait.Frame;
    }
}
