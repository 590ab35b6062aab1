using Pravu.Core;
using Pravu.Portal;

namespace Pravu.Workbench;

public sealed partial class Sandbox
{
    private LocalPortal? _portal;

    public Network Network { get; } = new();

    /// <summary>Starts on first use, and points the app at itself.</summary>
    public LocalPortal Portal => _portal ??= StartPortal();

    internal void Disconnect()
    {
        Network.Dispose();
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
        var portal = new LocalPortal(options).Start();
        KeepOutOfLog(portal.ServerKey);
        (Settings.ServerUrl, Settings.ServerKey, Settings.SiteUrl) = (
            portal.ServerUrl,
            portal.ServerKey,
            portal.SiteUrl
        );
        return portal;
    }
}
