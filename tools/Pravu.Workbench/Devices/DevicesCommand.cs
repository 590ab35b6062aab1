using Pravu.Core;
using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

public sealed class DevicesCommand : Command
{
    public override string Name => "devices";
    public override string Usage =>
        "  start the app with simulated sensors and camera; type a line to switch them off or on";

    public override int Run(string[] args)
    {
        // Invented readings must not reach a real record: neither now, nor from the upload queue in a later run.
        Settings.ServerUrl = "";
        Settings.Developer = true;
        Platform.DataFolder = Repository.PathOf("artifacts/devices");

        using var hub = new SimulatedMotionHub();
        TrainerMeshes.PrepareInBackground();
        return Host.Run(() =>
        {
            var bridge = SimulatedBridge.Install();
            hub.Install();
            var camera = SimulatedCamera.Install();
            new System.Threading.Thread(() => SwitchOnEachLine(bridge, hub, camera)) { IsBackground = true }.Start();
            App.Start();
        });
    }

    private static void SwitchOnEachLine(SimulatedBridge bridge, SimulatedMotionHub hub, SimulatedCamera camera)
    {
        while (Console.ReadLine() is not null)
        {
            camera.IsConnected =
                hub.SensorIsConnected =
                bridge.Armband.IsOn =
                bridge.Oximeter.IsOn =
                    !bridge.Oximeter.IsOn;
            Console.WriteLine(
                $"The oximeter, the armband, the posture sensor and the camera are {(bridge.Oximeter.IsOn ? "on" : "off")}."
            );
        }
    }
}
