/*
 * Runs a portal inside the app when no server is configured. The constructor starts it on another
 * thread, so that the caller can go on meanwhile. TryConnect later blocks until it is up and
 * copies its addresses and key into Settings, and Dispose shuts it down.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Portal;

namespace Pravu.Desktop;

/// <summary>Starts the local portal beside the window, when neither the settings nor a host data file name a server.</summary>
internal sealed class BundledPortal : IDisposable
{
    /// <summary>
    /// Null when a server is configured; TryConnect then succeeds at once and leaves the settings
    /// alone.
    /// </summary>
    private readonly Task<LocalPortal>? _starting;

    public BundledPortal()
    {
        if (Settings.ServerUrl != "" || new Wemk_HostData("", "").LoadedFromFile)
            return;

        var options = new PortalOptions(Path.Combine(Platform.DataFolder, "Portal"))
        {
            OnError = error => World.Post(() => Log.Error($"Portal: {error}")),
        };
        _starting = Task.Run(() => new LocalPortal(options).Start());
    }

    /// <summary>Waits for the portal and points the app at it.</summary>
    public bool TryConnect()
    {
        if (_starting == null)
            return true;

        try
        {
            // Result blocks until the start has ended and wraps a failure in an
            // AggregateException, hence the catch below.
            var portal = _starting.Result;
            (Settings.ServerUrl, Settings.ServerKey, Settings.SiteUrl) = (
                portal.ServerUrl,
                portal.ServerKey,
                portal.SiteUrl
            );
            Console.WriteLine($"No server is configured, so the local portal runs at {portal.SiteUrl}");
            Console.WriteLine(portal.DemoSignIns);
            return true;
        }
        catch (AggregateException failure)
        {
            Console.Error.WriteLine(
                $"Pravu cannot start its local portal in {Platform.DataFolder}: {failure.GetBaseException().Message}"
            );
            return false;
        }
    }

    public void Dispose()
    {
        // Checked first, because Result would otherwise block on an unfinished start or throw for
        // a failed one.
        if (_starting is { IsCompletedSuccessfully: true })
            _starting.Result.Dispose();
    }
}
