using SkiaSharp;

namespace Pravu.Engine;

/// <summary>One video. It raises no events: its player asks each frame.</summary>
public interface IVideo : IDisposable
{
    bool IsPrepared { get; }
    bool HasFailed { get; }
    bool HasEnded { get; }
    bool IsPlaying { get; set; }

    /// <summary>The number of the frame shown; setting it seeks.</summary>
    long Frame { get; set; }

    /// <summary>The frame shown, valid until the next one.</summary>
    SKImage? Picture { get; }
}
