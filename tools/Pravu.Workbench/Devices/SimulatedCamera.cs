namespace Pravu.Workbench;

/// <summary>
/// A desktop's webcam, looking at a grazed forearm. It can be unplugged, and the system can keep it from the app, as
/// a real one's privacy setting does.
/// </summary>
public sealed class SimulatedCamera : IDeviceCameras
{
    public const string DeviceName = "Simulated camera";

    public bool IsConnected { get; set; } = true;

    /// <summary>Whether the system lets the app have the pictures.</summary>
    public bool IsAllowed { get; set; } = true;

    public int PrivacySettingsOpened { get; private set; }

    public IReadOnlyList<string> Names => IsConnected ? [DeviceName] : [];

    public static SimulatedCamera Install() => (SimulatedCamera)(Platform.Cameras = new SimulatedCamera());

    public ICameraFeed Open(string name) => new SimulatedCameraFeed(this);

    public void OpenPrivacySettings() => PrivacySettingsOpened++;
}
