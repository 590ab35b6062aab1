namespace Pravu.Sensors;

/// <summary>Asks what to do when the posture sensor is lost during an exercise.</summary>
public partial class Flex_DisconnectionPopup : UIElement
{
    public bool ExitedRoutine { get; set; }
    public bool MovedOnWithoutSensor { get; set; }
    public bool CouldNotReconnectAfterDisconnect => ExitedRoutine || MovedOnWithoutSensor;
}
