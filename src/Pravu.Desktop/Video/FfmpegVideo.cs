using SkiaSharp;

namespace Pravu.Desktop;

/// <summary>Shows the frames of a <see cref="FfmpegStream"/> as they fall due. A seek starts a new stream.</summary>
internal sealed class FfmpegVideo(string program, Uri address) : IVideo
{
    private FfmpegStream _stream = new(program, address, firstFrame: 0);
    private SKImage? _picture;
    private long _frame;
    private bool _hasFirstFrame;
    private double _due;

    public bool IsPrepared => Advanced()._picture is not null;
    public bool HasFailed => Advanced()._stream is { IsDrained: true, HasFailed: true };
    public bool HasEnded => Advanced()._stream is { IsDrained: true, HasFailed: false };
    public SKImage? Picture => Advanced()._picture;

    public bool IsPlaying
    {
        get;
        set => (field, _due) = (value, Time.RealNow);
    }

    public long Frame
    {
        get => Advanced()._frame;
        set
        {
            if (value == _frame)
                return;
            _stream.Dispose();
            (_stream, _frame, _hasFirstFrame) = (new(program, address, value), value, false);
        }
    }

    public void Dispose()
    {
        _stream.Dispose();
        _picture?.Dispose();
        _picture = null;
    }

    private FfmpegVideo Advanced()
    {
        const double Longest = 0.1;
        while ((!_hasFirstFrame || (IsPlaying && _due <= Time.RealNow)) && _stream.Next() is { } next)
        {
            _picture?.Dispose();
            (_picture, _frame, _hasFirstFrame) = (next, _hasFirstFrame ? _frame + 1 : _frame, true);
            // After waiting for the network it goes on from there, and does not race to catch up.
            _due = Math.Max(_due, Time.RealNow - Longest) + 1.0 / FfmpegStream.FramesPerSecond;
        }
        return this;
    }
}
