namespace Pravu.Engine;

public enum ScanStatus
{
    Processing,
    Available,
    Finished,

    /// <summary>Bluetooth is off or missing, for a bridge that cannot tell at once.</summary>
    NoRadio,
}
