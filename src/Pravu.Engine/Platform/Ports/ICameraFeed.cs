using SkiaSharp;

namespace Pravu.Engine;

public interface ICameraFeed : IDisposable
{
    /// <summary>Set to start or stop. It stays false while the system denies access.</summary>
    bool IsPlaying { get; set; }

    /// <summary>The newest picture, valid until the next one; null before the first.</summary>
    SKImage? Picture { get; }
}
