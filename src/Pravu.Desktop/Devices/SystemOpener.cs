using System.ComponentModel;
using System.Diagnostics;

namespace Pravu.Desktop;

/// <summary>Hands an address or a file to the program that the user has chosen for its kind.</summary>
internal sealed class SystemOpener : IAddressOpener, IShareSheet, ISystemSettings
{
    public bool Open(Uri address) => Launch(address.AbsoluteUri);

    public bool Share(string filePath, string subject, string message) => Launch(Path.GetFullPath(filePath));

    void ISystemSettings.Open() => Launch("ms-settings:");

    void ISystemSettings.OpenBluetooth() => Launch("ms-settings:bluetooth");

    private static bool Launch(string target)
    {
        // Elsewhere the runtime's own opener would run a file that is marked as a program.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(target) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [target]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"SystemOpener.Launch() - Failure - no program opens it (error {error.NativeErrorCode}).");
            return false;
        }
    }
}
