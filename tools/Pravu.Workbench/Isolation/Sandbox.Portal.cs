using Pravu.Core;
using Pravu.Portal;

namespace Pravu.Workbench;

public sealed partial class Sandbox
{
    private LocalPortal? _portal;
    private PortalProcess? _portalProcess;

    public Network Network { get; } = new();

    /// <summary>Starts on first use, and points the app at itself. Not with the portal apart, whose process holds it.</summary>
    public LocalPortal Portal =>
        _portal ??= PortalApart
            ? throw new InvalidOperationException("With the portal apart, a journey asks it through AskPortal.")
            : StartPortal();

    /// <summary>
    /// For the memory benchmarks: the app talks to a portal in a process of its own, as on the care team's server,
    /// and the journey asks that process for what it needs of the care team (<see cref="AskPortal"/>). Set it before
    /// the portal's first use.
    /// </summary>
    public bool PortalApart { get; set; }

    /// <summary>
    /// Set in the app's own process of the kill test: the portal is the test's, which has done all that the journey
    /// asks of the care team, so this process asks nothing and starts no portal of its own.
    /// </summary>
    public bool PortalOfTheTest { get; set; }

    /// <summary>The most that the portal's own process has held, in megabytes; null when it runs in this one.</summary>
    public double? PortalPeakMegabytes => _portalProcess?.PeakMegabytes;

    /// <summary>Starts the portal, here or apart, and points the app at it.</summary>
    public void Connect()
    {
        if (!PortalApart)
            _ = Portal;
        else if (_portalProcess == null)
        {
            _portalProcess = new PortalProcess(Folder, Clock);
            KeepOutOfLog(_portalProcess.ServerKey);
            (Settings.ServerUrl, Settings.SiteUrl, Settings.ServerKey) = (
                _portalProcess.ServerUrl,
                _portalProcess.SiteUrl,
                _portalProcess.ServerKey
            );
        }
    }

    /// <summary>Asks the portal, wherever it runs, for one of the things that <see cref="PortalDesk"/> does.</summary>
    public string AskPortal(string[] request)
    {
        Connect();
        return _portalProcess?.Ask(request) ?? PortalDesk.Answer(Portal, request);
    }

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
        (Settings.ServerUrl, Settings.SiteUrl) = (portal.Start().ServerUrl, portal.SiteUrl);
        Settings.ServerKey = portal.ServerKey;
        return portal;
    }
}
