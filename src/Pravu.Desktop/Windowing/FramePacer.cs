using System.Diagnostics;

namespace Pravu.Desktop;

/// <summary>Keeps to about sixty frames a second, also when nothing is drawn and the display sets no pace.</summary>
internal sealed class FramePacer(bool waits)
{
    /// <summary>A little under a sixtieth of a second, so that a 60 Hz display has the last word.</summary>
    private static readonly TimeSpan s_shortestFrame = TimeSpan.FromMilliseconds(16);

    /// <summary>After a stall the app goes on from where it was, rather than skipping ahead.</summary>
    private const float LongestFrame = 0.25f;

    private readonly Stopwatch _sinceLastFrame = Stopwatch.StartNew();

    /// <returns>The seconds since the last frame.</returns>
    public float WaitForFrame()
    {
        if (waits && s_shortestFrame - _sinceLastFrame.Elapsed is { Ticks: > 0 } spare)
            System.Threading.Thread.Sleep(spare);

        var seconds = (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _sinceLastFrame.Restart();
        return Math.Min(seconds, LongestFrame);
    }
}
