namespace Pravu.Engine;

/// <summary>The operating system's own settings, where the user turns Bluetooth on or allows it.</summary>
public interface ISystemSettings
{
    void Open();
    void OpenBluetooth();
}
