namespace Pravu.Engine;

public interface IDeviceCameras
{
    /// <summary>The cameras that are connected now.</summary>
    IReadOnlyList<string> Names { get; }

    ICameraFeed Open(string name);

    /// <summary>Shows the system's page for allowing camera access, where it has one.</summary>
    void OpenPrivacySettings();
}
