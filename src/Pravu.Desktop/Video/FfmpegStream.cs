/*
 * Runs ffmpeg once from a given frame and turns its raw output into pictures of one fixed size. A
 * background task reads whole frames into a small bounded channel, and Next takes them out without
 * waiting. The end shows as IsDrained, after which HasFailed tells a broken run from a finished
 * one. Dispose cancels the run, so a seek needs a new stream.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Threading;
using System.Threading.Channels;
using SkiaSharp;

namespace Pravu.Desktop;

/// <summary>One run of ffmpeg, read a few frames ahead on another thread.</summary>
internal sealed class FfmpegStream : IDisposable
{
    public const int FramesPerSecond = 30;
    private const int Width = 960;
    private const int Height = 540;

    /// <summary>
    /// When four frames wait unread, about 8 MB, the decoding task pauses until Next takes one.
    /// </summary>
    private readonly Channel<byte[]> _frames = Channel.CreateBounded<byte[]>(4);
    private readonly CancellationTokenSource _stop = new();

    public FfmpegStream(string program, Uri address, long firstFrame) =>
        Task.Run(() => Decode(program, address, firstFrame));

    public bool HasFailed { get; private set; }
    /// <summary>
    /// True only once decoding has ended and the last waiting frame has been taken.
    /// </summary>
    public bool IsDrained => _frames.Reader.Completion.IsCompleted;

    /// <summary>Null when none is ready.</summary>
    public SKImage? Next() =>
        !_stop.IsCancellationRequested && _frames.Reader.TryRead(out var pixels)
            ? SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels)
            : null;

    public void Dispose() => _stop.Cancel();

    /// <summary>
    /// The start time is in whole milliseconds, rounded down: frame 45 gives 1500ms, frame 1 gives
    /// 33ms.
    /// </summary>
    private static string[] Arguments(Uri address, long firstFrame) =>
        [
            .. "-nostdin -loglevel quiet -protocol_whitelist".Split(' '),
            // What comes from the web may not point on to a file on this machine.
            address.IsFile
                ? "file"
                : "http,https,tcp,tls",
            "-ss",
            $"{firstFrame * 1000 / FramesPerSecond}ms",
            "-i",
            address.IsFile ? "file:" + address.LocalPath : address.AbsoluteUri,
            "-vf",
            $"fps={FramesPerSecond},scale={Width}:{Height}:force_original_aspect_ratio=decrease,pad={Width}:{Height}:-1:-1:white",
            .. "-an -pix_fmt rgba -f rawvideo pipe:1".Split(' '),
        ];

    private async Task Decode(string program, Uri address, long firstFrame)
    {
        try
        {
            var start = new ProcessStartInfo(program, Arguments(address, firstFrame))
            {
                RedirectStandardOutput = true,
                CreateNoWindow = true,
            };
            using var process = Process.Start(start)!;
            // Killing the process closes its output, which ends a read that is still waiting for a
            // frame.
            using var killer = _stop.Token.Register(process.Kill);
            while (await ReadFrame(process.StandardOutput.BaseStream) is { } pixels)
                await _frames.Writer.WriteAsync(pixels, _stop.Token);
            await process.WaitForExitAsync();
            HasFailed = process.ExitCode != 0;
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException or Win32Exception)
        {
            HasFailed = true;
        }
        // Completed only after HasFailed is set, so whoever sees the stream drained also sees how
        // it ended.
        _frames.Writer.Complete();
    }

    private static async Task<byte[]?> ReadFrame(Stream output)
    {
        // Four bytes a pixel make 2,073,600 a frame; a shorter remainder at the end is dropped and
        // ends the loop.
        var pixels = new byte[Width * Height * 4];
        var count = await output.ReadAtLeastAsync(pixels, pixels.Length, throwOnEndOfStream: false);
        return count == pixels.Length ? pixels : null;
    }
}
