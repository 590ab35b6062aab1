using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>A recorder's video as a player would show it: what the simulated camera saw, still while paused.</summary>
public sealed class RecordedVideo(SimulatedCamera camera) : IVideo, IVideoDecoder
{
    private readonly SimulatedCameraFeed _frames = new(camera) { IsPlaying = true };

    public bool IsPrepared => true;
    public bool HasFailed => false;
    public bool HasEnded => false;
    public bool IsPlaying { get; set; }
    public long Frame { get; set; }
    public SKImage? Picture => _frames.Picture;

    public IVideo Open(Uri address) => this;

    public void Dispose() => _frames.Dispose();
}
