using System.Diagnostics;
using FlashCap;

namespace Pravu.Desktop;

/// <summary>
/// The machine's cameras. Listing them opens every video device, which is too slow for the frame loop, so the list
/// is read again on another thread and the app sees the last one read: every few seconds while the app asks for it,
/// and now and then while it does not.
/// </summary>
internal sealed class SystemCameras : IDeviceCameras, IDisposable
{
    private static readonly TimeSpan s_listEvery = TimeSpan.FromSeconds(2);
    private const long AskedLatelyMilliseconds = 10_000;
    private const long IdleListEveryMilliseconds = 30_000;
    private static readonly TimeSpan s_lastClose = TimeSpan.FromSeconds(2);

    private readonly CaptureDevices _devices = new();
    private readonly List<SystemCameraFeed> _opened = [];
    private readonly System.Threading.Timer _lister;
    private CaptureDeviceDescriptor[] _listed = [];
    private long _lastAsked = Environment.TickCount64;
    private long _lastListed = long.MinValue / 2;
    private int _listing;

    public SystemCameras() => _lister = new System.Threading.Timer(_ => List(), null, TimeSpan.Zero, s_listEvery);

    public IReadOnlyList<string> Names
    {
        get
        {
            System.Threading.Interlocked.Exchange(ref _lastAsked, Environment.TickCount64);
            return [.. System.Threading.Volatile.Read(ref _listed).Select(camera => camera.Name)];
        }
    }

    public ICameraFeed Open(string name)
    {
        var feed = new SystemCameraFeed(
            Array.Find(System.Threading.Volatile.Read(ref _listed), camera => camera.Name == name)
        );
        lock (_opened)
        {
            _opened.RemoveAll(earlier => earlier.IsDisposed);
            _opened.Add(feed);
        }
        return feed;
    }

    /// <summary>Only Windows has a page for it; elsewhere the system asks by itself, or has no such setting.</summary>
    public void OpenPrivacySettings()
    {
        if (!OperatingSystem.IsWindows())
            return;
        try
        {
            Process.Start(new ProcessStartInfo("ms-settings:privacy-webcam") { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"SystemCameras.OpenPrivacySettings() - Failure - error {error.NativeErrorCode}.");
        }
    }

    /// <summary>Lets every camera go, so that none is left on when the app has closed.</summary>
    public void Dispose()
    {
        _lister.Dispose();
        SystemCameraFeed[] opened;
        lock (_opened)
            opened = [.. _opened];
        Task.WaitAll([.. opened.Select(feed => feed.CloseAsync())], s_lastClose);
    }

    private void List()
    {
        var now = Environment.TickCount64;
        var askedLately = now - System.Threading.Interlocked.Read(ref _lastAsked) < AskedLatelyMilliseconds;
        if (!askedLately && now - _lastListed < IdleListEveryMilliseconds)
            return;

        // A slow listing is not begun again by the next tick.
        if (System.Threading.Interlocked.Exchange(ref _listing, 1) == 1)
            return;
        _lastListed = now;
        try
        {
            // A device that offers no picture format that can be read, such as a phone's metadata node, is no camera.
            var cameras = _devices
                .EnumerateDescriptors()
                .Where(camera => camera.Characteristics.Any(SystemCameraFeed.CanRead))
                .ToArray();
            System.Threading.Volatile.Write(ref _listed, cameras);
        }
        catch (Exception error)
        {
            Warn($"SystemCameras.List() - Failure - {error.Message}");
            System.Threading.Volatile.Write(ref _listed, []);
        }
        finally
        {
            System.Threading.Volatile.Write(ref _listing, 0);
        }
    }

    // The devices call back on threads of their own, and the log is the main thread's.
    private static void Warn(string message) => World.Post(() => Log.Warning(message));
}
