using FlashCap;
using SkiaSharp;

namespace Pravu.Desktop;

/// <summary>
/// One camera's pictures. The device starts and delivers on threads of its own; each picture is decoded there and
/// handed over whole.
/// </summary>
internal sealed class SystemCameraFeed(CaptureDeviceDescriptor? camera) : ICameraFeed
{
    /// <summary>As sharp as a care team needs, and light enough to decode every frame.</summary>
    private const int WidestPicture = 1280;

    /// <summary>A refused start is tried again this often while the app still wants pictures.</summary>
    private const long RetryEveryMilliseconds = 1000;

    // A camera that the last feed is still letting go of would refuse to open, as if the system kept it from the app.
    private static readonly System.Threading.SemaphoreSlim s_oneAtATime = new(1, 1);

    private readonly System.Threading.Lock _lock = new();
    private CaptureDevice? _device;
    private SKImage? _arrived;
    private SKImage? _shown;
    private volatile bool _wanted;
    private volatile bool _refused;
    private long _lastTry;

    public bool IsPlaying
    {
        get => _wanted && !_refused;
        set
        {
            if (value)
                Start();
            else
                Stop();
        }
    }

    public SKImage? Picture
    {
        get
        {
            lock (_lock)
            {
                if (_arrived is not null)
                {
                    _shown?.Dispose();
                    (_shown, _arrived) = (_arrived, null);
                }
                return _wanted ? _shown : null;
            }
        }
    }

    public bool IsDisposed { get; private set; }

    public static bool CanRead(VideoCharacteristics format) => format.PixelFormat != PixelFormats.Unknown;

    /// <summary>Stops the pictures and lets the camera go.</summary>
    public Task CloseAsync()
    {
        _wanted = false;
        return Close();
    }

    public void Dispose()
    {
        IsDisposed = true;
        Stop();
        lock (_lock)
        {
            _shown?.Dispose();
            _arrived?.Dispose();
            (_shown, _arrived) = (null, null);
        }
    }

    private void Start()
    {
        if (_wanted && (!_refused || Environment.TickCount64 - _lastTry < RetryEveryMilliseconds))
            return;
        (_wanted, _refused, _lastTry) = (true, false, Environment.TickCount64);
        Task.Run(Open);
    }

    private async Task Open()
    {
        await s_oneAtATime.WaitAsync().ConfigureAwait(false);
        try
        {
            if (!_wanted)
                return;
            var format =
                camera
                    ?.Characteristics.Where(CanRead)
                    .OrderBy(format => format.Width > WidestPicture)
                    .ThenByDescending(format => format.Width * format.Height)
                    .ThenByDescending(format => (double)format.FramesPerSecond)
                    .FirstOrDefault()
                ?? throw new InvalidOperationException("the camera has gone");
            var device = await camera.OpenAsync(format, Arrived).ConfigureAwait(false);
            await device.StartAsync().ConfigureAwait(false);
            lock (_lock)
                _device = device;
        }
        catch (Exception error)
        {
            // Most often the system keeps the camera from the app, or another program has it.
            Warn($"SystemCameraFeed.Open() - Failure - {error.Message}");
            _refused = true;
        }
        finally
        {
            s_oneAtATime.Release();
        }

        // The app may have stopped wanting pictures while the camera opened.
        if (!_wanted)
            await Close().ConfigureAwait(false);
    }

    private void Arrived(PixelBufferScope frame)
    {
        if (!_wanted)
            return;
        var picture = SKImage.FromEncodedData(frame.Buffer.ExtractImage());
        lock (_lock)
        {
            _arrived?.Dispose();
            _arrived = picture;
        }
    }

    private void Stop()
    {
        _wanted = false;
        Task.Run(Close);
    }

    private async Task Close()
    {
        await s_oneAtATime.WaitAsync().ConfigureAwait(false);
        try
        {
            CaptureDevice? device;
            lock (_lock)
                (device, _device) = (_device, null);
            if (device is null)
                return;
            await device.StopAsync().ConfigureAwait(false);
            await device.DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Warn($"SystemCameraFeed.Close() - Failure - {error.Message}");
        }
        finally
        {
            s_oneAtATime.Release();
        }
    }

    // The devices call back on threads of their own, and the log is the main thread's.
    private static void Warn(string message) => World.Post(() => Log.Warning(message));
}
