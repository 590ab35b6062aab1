using Pravu.Core;
using Pravu.Portal;

namespace Pravu.Workbench;

public sealed partial class Sandbox
{
    private LocalPortal? _portal;
    private PortalProcess? _portalProcess;

    public Network Network { get; } = new();

    /// <summary>Starts on first use, and points the app at itself.</summary>
    public LocalPortal Portal => _portal ??= StartPortal();

    /// <summary>
    /// For the memory benchmarks: the app talks to a portal in a process of its own, as on the care team's server.
    /// <see cref="Portal"/> then only serves the journey's own questions and changes, on the same database. Set it
    /// before the portal's first use.
    /// </summary>
    public bool PortalApart { get; set; }

    /// <summary>The most that the portal's own process has held, in megabytes; null when it runs in this one.</summary>
    public double? PortalPeakMegabytes => _portalProcess?.PeakMegabytes;

    internal void Disconnect()
    {
        Network.Dispose();
        _portalProcess?.Dispose();
        _portalProcess = null;
        _portal?.Dispose();
        _portal = null;
    }

    private LocalPortal StartPortal()
    {
        var options = new PortalOptions(Path.Combine(Folder, "Portal"))
        {
            Throwaway = true,
            Clock = Clock.GetLocalNow,
            OnError = error => Complain($"The portal failed: {error}"),
        };
        var portal = new LocalPortal(options);
        KeepOutOfLog(portal.ServerKey);
        if (PortalApart)
        {
            // Seeded here first, so that the two processes never write the seed at once.
            _ = portal.Records(activity: "");
            _portalProcess = new PortalProcess(Folder, Clock);
            (Settings.ServerUrl, Settings.SiteUrl) = (_portalProcess.ServerUrl, _portalProcess.SiteUrl);
        }
        else
            (Settings.ServerUrl, Settings.SiteUrl) = (portal.Start().ServerUrl, portal.SiteUrl);
        Settings.ServerKey = portal.ServerKey;
        return portal;
    }
}
