using Pravu.Core;
using Pravu.Portal;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>The real portal, over loopback. On an empty screen it starts when it is first asked for.</summary>
    public LocalPortal Portal => Sandbox.Current.Portal;

    public Network Network => Sandbox.Current.Network;

    /// <summary>The signed-in patient's records that the server has not accepted yet.</summary>
    public string[] QueuedFiles => Directory.GetFiles(DirectoryUtil.SaveDirectory);

    /// <summary>
    /// Drops this run as if its process were killed, and goes on in a new one on the same data folder and portal
    /// files, from an empty screen. The lambda can capture strings and numbers, but none of the app's objects.
    /// </summary>
    public void Restart(Action<Patient> afterwards)
    {
        Network.WaitForReplies();
        Sandbox.Current.Disconnect();
        FreshStatics.Run(Resume, Sandbox.Current.Name + ".again", Sandbox.Current.Folder, Clock.Now, afterwards);
    }

    private static void Resume(string name, string folder, DateTime now, Action<Patient> journey) =>
        Sandbox.Run(
            name,
            () =>
            {
                Sandbox.Current.Clock.Set(now);
                Sandbox.Current.Portal.Start();
                journey(new Patient());
            },
            folder
        );
}
