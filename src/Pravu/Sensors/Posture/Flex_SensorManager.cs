namespace Pravu.Sensors;

/// <summary>The link to the posture sensor's local motion hub.</summary>
public partial class Flex_SensorManager : Component
{
    /// <summary>A "shutdown" request awaits its reply.</summary>
    public static bool TryingToShutDown { get; set; }
}
