/*
 * Counts a repetition when the motion percentage has reached the end threshold and then come back
 * to the start threshold. InitAndDisplay supplies the thresholds and the callback, and
 * ProcessSensorData must then be fed each reading.
 */
namespace Pravu.Sensors;

/// <summary>How far the patient is through a repetition that the posture sensor counts.</summary>
public partial class Flex_RepProgressIndicator : UIElement
{
    private Action? _onRepComplete;
    private (int Start, int End) _thresholds;
    private bool _hasReachedEnd;

    public float SensorDelta { get; private set; }
    public bool IsProcessingPaused { get; private set; }

    public void PauseSensorProcessing() => IsProcessingPaused = true;

    public void RestartSensorProcessing() => IsProcessingPaused = false;

    public void InitAndDisplay(
        Flex_Data_Exercise flexData,
        string exerciseName,
        int thresholdStart,
        int thresholdEnd,
        int maxHoldTime,
        float delta,
        Action onRepComplete
    )
    {
        (_thresholds, SensorDelta, _onRepComplete, _hasReachedEnd) = (
            (thresholdStart, thresholdEnd),
            delta,
            onRepComplete,
            false
        );
        Display(true);
    }

    public void ProcessSensorData(float motionPercent)
    {
        // Readings that come during a pause are dropped, but an end already reached is remembered.
        if (IsProcessingPaused)
            return;
        // With thresholds 20 and 80, the readings 85, 50, 20 complete one repetition, at 20.
        _hasReachedEnd |= motionPercent >= _thresholds.End;
        if (!_hasReachedEnd || motionPercent > _thresholds.Start)
            return;
        // Cleared before the callback, so further readings below the start do not count again.
        _hasReachedEnd = false;
        _onRepComplete?.Invoke();
    }

    public void SensorDisconnectAction() => Display(false);

    public void UpdateSensorDelta(float delta) => SensorDelta = delta;
}
