/*
 * Runs a hold timer from the posture state and shows the time held. BringInStartClock shows an
 * empty clock, then InitAndDisplay attaches the timer and begins tracking. From there
 * OnStateChanged starts the timer on entering the hold zone, stops it in every other state, and
 * records the periods. PauseMenuHide and Resume bracket a pause, and Hide lets go of the timer.
 */
using Pravu.Exercise;
using Pravu.Records;
using static Pravu.Sensors.FLEX_INDICATOR_STATE;

namespace Pravu.Sensors;

/// <summary>The clock of a hold that the posture sensor times: it runs only while the patient is at the far end.</summary>
public sealed partial class Flex_ClockDisplay : FlexGauge
{
    private const float BlinkTime = 0.5f;

    /// <summary>
    /// Null before InitAndDisplay and after Hide; state changes then move no timer.
    /// </summary>
    private DataDrivenExerciseTimer? _holdTimer;
    private RoutineHandle? _blinking;

    /// <summary>
    /// Once true, stays so until the next BringInStartClock or InitAndDisplay, so the advice about
    /// a broken hold cannot appear before a first hold.
    /// </summary>
    public bool ReachedHoldThresholdOnce { get; private set; }

    /// <summary>
    /// 75 gives "01:15", and 3600 gives "1:00:00".
    /// </summary>
    public static string TimeText(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(seconds >= 3600 ? @"h\:mm\:ss" : @"mm\:ss");

    /// <summary>Shows the clock at zero, before Go.</summary>
    public void BringInStartClock(float timeLimit)
    {
        (_holdTimer, ReachedHoldThresholdOnce) = (null, false);
        UpdateClockTime(0, timeLimit);
        Child<RichText>("GoalText").Text = Texts.Get("flex_clock_goal").Replace("{0}", TimeText((int)timeLimit));
        Child("GoalMet").Active = false;
        ShowResting(false);
        Display(true);
    }

    /// <summary>
    /// Does not show the clock itself; BringInStartClock does that. The timer is set before Begin,
    /// whose switch to INITIAL_STATE stops it until the hold zone is reached.
    /// </summary>
    public void InitAndDisplay(
        Flex_Data_Exercise flexData,
        string exerciseName,
        int thresholdStart,
        int thresholdEnd,
        int maxHoldTime,
        float delta,
        DataDrivenExerciseTimer holdTimer
    )
    {
        (_holdTimer, ReachedHoldThresholdOnce) = (holdTimer, false);
        Begin(flexData, exerciseName, new(thresholdStart, thresholdEnd), maxHoldTime, delta);
    }

    public void UpdateClockTime(float secondsHeld, float totalClockAmount)
    {
        // 15 of 60 seconds fills a quarter and turns the hand by -90 degrees. A total of zero
        // leaves the ring empty. Past the goal the ring stays full while the label counts on.
        var share = totalClockAmount > 0 ? Math.Clamp(secondsHeld / totalClockAmount, 0, 1) : 0;
        // Rounded up, so 0.2 seconds held already reads "00:01".
        Child<RichText>("LabelMinutes").Text = TimeText((int)MathF.Ceiling(Math.Max(secondsHeld, 0)));
        Child<Image>("SecondsFront").FillAmount = share;
        Child("ClockHand").Angle = -360 * share;
    }

    public void GoalWasMet()
    {
        Child("GoalMet").Active = true;
        Child<Animator>("Info").Play(GoalState, restart: true);
    }

    /// <summary>The time of a pause is not held time.</summary>
    public void PauseMenuHide() => Display(false);

    public void Resume()
    {
        // The pause left the state at REST with tracking ended. Before Go there is no timer, and
        // nothing to resume but the picture.
        Display(true);
        if (_holdTimer is null)
            return;

        // Not the initial state, which would make someone who has kept the stretch let go of it first.
        SwitchState(REP_FLEX);
    }

    public void Hide()
    {
        // Hidden first, so that the switch to REST still finds the timer and stops it.
        Display(false);
        _holdTimer = null;
    }

    protected override void OnStateChanged(FLEX_INDICATOR_STATE previous, FLEX_INDICATOR_STATE next)
    {
        var isHolding = next == IN_HOLD_THRESHOLD;
        // A period begins on entering the hold, and on leaving it, the initial state or REST for a
        // state outside the hold. A move between two other states, both outside the hold, adds
        // none.
        if (next == REST)
            FlexData.PlayerEndedTracking();
        else if (next != INITIAL_STATE && (isHolding || previous is INITIAL_STATE or IN_HOLD_THRESHOLD or REST))
            FlexData.AddPosturePeriod(isHolding);

        if (isHolding)
            _holdTimer?.StartTimer();
        else
            _holdTimer?.StopTimer();

        ReachedHoldThresholdOnce |= isHolding;
        ShowResting(ReachedHoldThresholdOnce && !isHolding && next != REST);
    }

    private void ShowResting(bool resting)
    {
        Child("Advice").Active = resting;
        Child("GoalText").Active = !resting;
        Child<RichText>("InstructionsText").Text = resting ? Instruction("broke_hold") : "";
        if (resting)
        {
            // A blink already running is kept, so repeated calls do not restart its rhythm.
            _blinking ??= Run(Blink());
            return;
        }
        // Stopped before the text is hidden, as the blink may have left it lit. The null lets the
        // next rest start a new one.
        _blinking?.Stop();
        (_blinking, Child("WaitingText").Active) = (null, false);
    }

    /// <summary>
    /// Never ends by itself; ShowResting stops it.
    /// </summary>
    private Routine Blink()
    {
        for (var isLit = true; ; isLit = !isLit)
        {
            Child("WaitingText").Active = isLit;
            yield return Wait.RealSeconds(BlinkTime);
        }
    }
}
