namespace Pravu.Sensors;

/// <summary>How far the patient is through a repetition that the posture sensor counts.</summary>
public partial class Flex_RepProgressIndicator : UIElement
{
    public bool IsProcessingPaused { get; private set; }

    public void PauseSensorProcessing() => IsProcessingPaused = true;

    public void RestartSensorProcessing() => IsProcessingPaused = false;
}
