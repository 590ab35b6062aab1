/*
 * Follows a repetition from the start threshold out to the hold threshold, through the timed hold
 * and back. InitAndDisplay comes first, since it supplies the hold time and the callback.
 * OnStateChanged stamps the exercise data, resets the dial and announces the phase; Draw fills the
 * rings from the percentage; OnUpdate runs the hold clock in _secondsHeld.
 */
using Pravu.Records;
using static Pravu.Sensors.FLEX_INDICATOR_STATE;

namespace Pravu.Sensors;

/// <summary>
/// Counts repetitions by the posture sensor. A green ring fills on the way out and a blue one on the way back, and
/// the hold at the far end is counted down between them.
/// </summary>
public sealed partial class Flex_RepProgressIndicator : FlexGauge
{
    private const string SFX_RepProgress_HalfRep = "rep progress indicator ding up";
    private const string SFX_RepProgress_HoldComplete = "rep progress indicator ding hold";
    private const string SFX_RepProgress_FullRep = "rep progress indicator ding down";

    private Action? _onRepComplete;
    private int _maxHoldTime;
    private float _secondsHeld;

    /// <summary>
    /// Turns false when the time is used up, though the state is still the hold threshold. With a
    /// hold time of zero it is never true, so there is no countdown and no hold sound.
    /// </summary>
    private bool IsCountingHold => CurrentIndicatorState == IN_HOLD_THRESHOLD && _secondsHeld < _maxHoldTime;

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
        (_maxHoldTime, _onRepComplete) = (maxHoldTime, onRepComplete);
        Begin(flexData, exerciseName, new(thresholdStart, thresholdEnd), maxHoldTime, delta);
        Display(true);
    }

    public void PauseSensorProcessing()
    {
        Flex_SensorManager.Instance.PauseExercise();
        SwitchState(REST);
    }

    public void RestartSensorProcessing()
    {
        Flex_SensorManager.Instance.ResumeExercise();
        SwitchState(INITIAL_STATE);
    }

    protected override void OnUpdate()
    {
        if (!IsCountingHold)
            return;
        _secondsHeld += Time.Delta;
        ShowHold();
        // Only the frame in which the hold runs out passes the first test and fails this one, so
        // the phase changes and the sound plays once.
        if (IsCountingHold)
            return;
        ShowPhase();
        Pulse(Theme.Primary, SFX_RepProgress_HoldComplete);
    }

    protected override void OnStateChanged(FLEX_INDICATOR_STATE previous, FLEX_INDICATOR_STATE next)
    {
        Record(previous, next);
        // Other states keep the held time: if she slips out of the hold threshold and returns
        // without passing one of these, the count goes on where it stopped. The reset precedes
        // ShowPhase, which draws from these values.
        if (next is INITIAL_STATE or IN_START_THRESHOLD or REST)
            (_secondsHeld, GreenArc.FillAmount, BlueArc.FillAmount) = (0, 0, 0);
        ShowPhase();

        if ((previous, next) is (REP_FLEX, IN_HOLD_THRESHOLD))
            Pulse(Theme.Success, SFX_RepProgress_HalfRep);
        if ((previous, next) is (REP_RELAX, IN_START_THRESHOLD))
            CompleteRep();
    }

    protected override void Draw(int percent)
    {
        // The cast keeps the fraction that integer division would drop. With a zone end of 80, 40
        // percent gives 0.5 and 90 is capped at 1; on the way back, 20 percent fills the blue ring
        // to 0.75.
        var share = Math.Min((float)percent / Zones.End, 1);
        if (CurrentIndicatorState is IN_START_THRESHOLD or REP_FLEX or IN_HOLD_THRESHOLD)
            (GreenArc.FillAmount, BlueArc.FillAmount) = (share, 0);
        else if (CurrentIndicatorState == REP_RELAX)
            BlueArc.FillAmount = 1 - share;
    }

    private void Record(FLEX_INDICATOR_STATE previous, FLEX_INDICATOR_STATE next)
    {
        // Pairs that are not listed stamp nothing. A routine that begins already past the start
        // threshold opens its repetition through StartNewRepFromFlex instead.
        Action? stamp = (previous, next) switch
        {
            (_, REST) => FlexData.EnteredRest,
            (INITIAL_STATE, IN_START_THRESHOLD) => FlexData.StartNewRep,
            (INITIAL_STATE, REP_FLEX) => FlexData.StartNewRepFromFlex,
            (IN_START_THRESHOLD, REP_FLEX) => FlexData.LeftThresholdOfA,
            (REP_FLEX, IN_HOLD_THRESHOLD) => FlexData.EnteredThresholdOfB,
            (IN_HOLD_THRESHOLD, REP_RELAX) => FlexData.LeftThresholdOfB,
            (REP_RELAX, IN_START_THRESHOLD) => FlexData.EnteredThresholdOfA,
            _ => null,
        };
        stamp?.Invoke();
    }

    private void CompleteRep()
    {
        // Record has already stamped EnteredThresholdOfA for this same change, so the return is
        // noted before the next repetition starts.
        FlexData.StartNewRep();
        if (Flex_SensorManager.USE_SIMULATOR)
            TuningPanel.ForceSettingsUpdate();
        _onRepComplete?.Invoke();
        Pulse(Theme.Primary, SFX_RepProgress_FullRep);
    }
}
