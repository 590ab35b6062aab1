using System.Diagnostics;
using FlashCap;

namespace Pravu.Desktop;

/// <summary>
/// The machine's cameras. Listing them opens every video device, which is too slow for the frame loop, so the list
/// is read again on another thread every few seconds and the app sees the last one read.
/// </summary>
internal sealed class SystemCameras : IDeviceCameras, IDisposable
{
    private static readonly TimeSpan s_listEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan s_lastClose = TimeSpan.FromSeconds(2);

    private readonly CaptureDevices _devices = new();
    private readonly List<SystemCameraFeed> _opened = [];
    private readonly System.Threading.Timer _lister;
    private CaptureDeviceDescriptor[] _listed = [];

    public SystemCameras() => _lister = new System.Threading.Timer(_ => List(), null, TimeSpan.Zero, s_listEvery);

    public IReadOnlyList<string> Names =>
        [.. System.Threading.Volatile.Read(ref _listed).Select(camera => camera.Name)];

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
            Log.Warning($"SystemCameras.List() - Failure - {error.Message}");
            System.Threading.Volatile.Write(ref _listed, []);
        }
    }
}
