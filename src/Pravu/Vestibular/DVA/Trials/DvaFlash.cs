namespace Pravu.Vestibular;

/// <summary>
/// A flash lasts whole frames: the number that comes nearest its time at the display's sixty frames a second, so that
/// every flash is the same length on the screen however the frames fall.
/// </summary>
public static class DvaFlash
{
    public const float RefreshRate = 60;

    public static int FramesFor(float seconds) => Math.Max(1, (int)MathF.Round(seconds * RefreshRate));

    /// <summary>Waits until the flash shown in this frame has been on screen for its frames.</summary>
    public static Routine ShowFor(float seconds)
    {
        for (var frame = 0; frame < FramesFor(seconds); frame++)
            yield return Wait.Frame;
    }
}
