/*
 * Runs the app on simulated devices that a person controls from the console. Run changes the
 * settings first, then installs the devices inside Host.Run and starts the app last. Meanwhile a
 * background thread reads typed lines and either hands them to a simulator or switches the devices
 * on or off together.
 */
using Pravu.Core;
using Pravu.Desktop;
using Pravu.Explanation;

namespace Pravu.Workbench;

public sealed class DevicesCommand : Command
{
    public override string Name => "devices";
    public override string Usage =>
        "  start the app with simulated sensors, camera and head tracker; an empty line switches them off or on\n    "
        + ScriptedEyeTracker.CommandHelp
        + "\n    the trunk sensor: "
        + SimulatedTrunkHub.Help;

    public override int Run(string[] args)
    {
        // Invented readings must not reach a real record: neither now, nor from the upload queue in a later run.
        Settings.ServerUrl = "";
        Settings.Developer = true;
        Platform.DataFolder = Repository.PathOf("artifacts/devices");

        using var hub = new SimulatedMotionHub();
        using var trunkHub = new SimulatedTrunkHub();
        TrainerMeshes.PrepareInBackground();
        return Host.Run(() =>
        {
            var bridge = SimulatedBridge.Install();
            hub.Install();
            trunkHub.Install();
            var camera = SimulatedCamera.Install();
            // The head turns from side to side at a brisk pace, and the eyes follow the mouse.
            var tracker = ScriptedEyeTracker.Install().ShakeHead(150).LookAt(PointerInView);
            new System.Threading.Thread(() => SwitchOnEachLine(bridge, hub, trunkHub, camera, tracker))
            {
                // ReadLine blocks until a line comes, and a foreground thread waiting there would
                // keep the process alive after the app has closed.
                IsBackground = true,
            }.Start();
            App.Start();
        });
    }

    private static void SwitchOnEachLine(
        SimulatedBridge bridge,
        SimulatedMotionHub hub,
        SimulatedTrunkHub trunkHub,
        SimulatedCamera camera,
        ScriptedEyeTracker tracker
    )
    {
        while (Console.ReadLine() is { } line)
        {
            // The trunk sensor is asked first, and the tracker only if that gives null. The
            // tracker answers any unknown word with its help, so only a blank line can reach the
            // switch below.
            if ((trunkHub.Obey(line) ?? tracker.Obey(line)) is { } said)
            {
                Console.WriteLine(said);
                continue;
            }
            // The oximeter's state decides for all: if it is on and the camera is off, both end up
            // off.
            tracker.IsConnected =
                camera.IsConnected =
                hub.SensorIsConnected =
                bridge.Armband.IsOn =
                bridge.Oximeter.IsOn =
                    !bridge.Oximeter.IsOn;
            Console.WriteLine(
                $"The oximeter, the armband, the posture sensor, the camera and the head tracker are {(bridge.Oximeter.IsOn ? "on" : "off")}."
            );
        }
    }

    /// <summary>
    /// The pointer is measured from the middle of the canvas, while a gaze runs from 0 to 1: on a
    /// canvas 1000 wide, an x of 250 becomes 0.75.
    /// </summary>
    private static Vector2 PointerInView() => Pointer.Position / Screen.CanvasSize + new Vector2(0.5f);
}
