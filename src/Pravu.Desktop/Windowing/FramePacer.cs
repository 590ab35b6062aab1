using System.Diagnostics;

namespace Pravu.Desktop;

/// <summary>Keeps to about sixty turns a second, also when nothing is drawn and the display sets no pace.</summary>
internal sealed class FramePacer(bool waits)
{
    /// <summary>A little under a sixtieth of a second, so that a 60 Hz display has the last word.</summary>
    public static readonly TimeSpan ShortestTurn = TimeSpan.FromMilliseconds(16);

    /// <summary>After a stall the app goes on from where it was, rather than skipping ahead.</summary>
    private const float LongestFrame = 0.25f;

    private readonly Stopwatch _sinceLastTurn = Stopwatch.StartNew();
    private readonly Stopwatch _sinceLastFrame = Stopwatch.StartNew();

    /// <summary>Whether it keeps the pace at all: a window that measures draws as fast as it can.</summary>
    public bool Waits => waits;

    public double SecondsSinceLastFrame => _sinceLastFrame.Elapsed.TotalSeconds;

    /// <summary>Waits for the next turn: a frame, or a look at the input while the world rests.</summary>
    public void WaitForTurn()
    {
        // A sleep counts whole milliseconds and drops the rest, which would make the turns shorter than the display's.
        if (waits && ShortestTurn - _sinceLastTurn.Elapsed is { Ticks: > 0 } spare)
            System.Threading.Thread.Sleep((int)Math.Ceiling(spare.TotalMilliseconds));
        _sinceLastTurn.Restart();
    }

    /// <returns>The seconds since the last frame.</returns>
    public float StartFrame()
    {
        var seconds = (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _sinceLastFrame.Restart();
        return Math.Min(seconds, LongestFrame);
    }
}
