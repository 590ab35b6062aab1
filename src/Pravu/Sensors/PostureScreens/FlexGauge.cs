/*
 * Turns sensor percentages into indicator states and drawing, as the base of the posture displays.
 * Begin binds the record, the zones and the tuning panel for one exercise; after that each reading
 * goes through ProcessSensorData, which asks the zones for the next state. State changes pass
 * through SwitchState to the subclass's OnStateChanged, where the side's record can be written.
 * Hiding the gauge or losing the sensor moves it to REST.
 */
using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>What follows the posture sensor's readings on the screen, and writes them into the side's record.</summary>
public abstract class FlexGauge : UIElement
{
    public FLEX_INDICATOR_STATE CurrentIndicatorState { get; private set; }

    /// <summary>
    /// An empty record stands here until Begin, so that earlier calls have something to write to.
    /// </summary>
    protected Flex_Data_Exercise FlexData { get; private set; } = new();
    protected FlexZones Zones { get; private set; }
    protected SimulatorTuningPanel TuningPanel => field ??= Child<SimulatorTuningPanel>();

    private string ExerciseName { get; set; } = "";

    public void ProcessSensorData(int motionPercent)
    {
        // Readings may leave the calibrated range: 112 is handled as 100, and -5 as 0.
        var percent = Math.Clamp(motionPercent, 0, 100);
        // Passing the current state lets the zones' answer depend on it. Readings that leave the
        // state as it is do not reach OnStateChanged.
        if (Zones.DetermineState(CurrentIndicatorState, percent) is var next && next != CurrentIndicatorState)
            SwitchState(next, percent);
        TuningPanel.ShowPercent(percent);
        Draw(percent);
    }

    public void SensorDisconnectAction()
    {
        FlexData.LostConnection = true;
        SwitchState(FLEX_INDICATOR_STATE.REST);
    }

    public void UpdateSensorDelta(float delta) => FlexData.calibration_delta = delta;

    public override void Display(bool show, bool playSounds = true)
    {
        // Only a change from shown to hidden ends tracking. Showing has to be read before the base
        // call changes it.
        if (Showing && !show)
        {
            FlexData.PlayerEndedTracking();
            SwitchState(FLEX_INDICATOR_STATE.REST);
        }
        base.Display(show, playSounds);
    }

    public override void Dismiss() => Display(false);

    protected void Begin(
        Flex_Data_Exercise flexData,
        string exerciseName,
        FlexZones zones,
        int maxHoldTime,
        float delta
    )
    {
        (FlexData, ExerciseName, Zones) = (flexData, exerciseName, zones);
        (flexData.calibration_delta, flexData.TrackingStarted) = (delta, true);
        TuningPanel.Offer(maxHoldTime);
        // Comes last because OnStateChanged may use the record and zones set above. It runs even
        // if the state was already INITIAL_STATE, as SwitchState does not compare.
        SwitchState(FLEX_INDICATOR_STATE.INITIAL_STATE);
    }

    /// <summary>
    /// The percentage is only logged. The new state is stored before OnStateChanged runs.
    /// </summary>
    protected void SwitchState(FLEX_INDICATOR_STATE next, int percent = 0)
    {
        var previous = CurrentIndicatorState;
        Log.Info($"nextState just changed to: {next} from previous state = {previous}   motionPercent: {percent}");
        CurrentIndicatorState = next;
        OnStateChanged(previous, next);
    }

    protected string Instruction(string phase) => Texts.Get($"{ExerciseName}_flex_instructions_{phase}");

    protected abstract void OnStateChanged(FLEX_INDICATOR_STATE previous, FLEX_INDICATOR_STATE next);

    protected virtual void Draw(int percent) { }
}
