using Pravu.Explanation;

namespace Pravu.Play;

/// <summary>The round clock of exercises, tests and tutorials: the HUD's "ClockDisplay".</summary>
public sealed partial class HUDClockDisplay_V4 : ContextObject
{
    private const string IdleState = "Idle";
    private const string GoalState = "GoalCompleteClock";
    private const string GoalTextKey = "goal_time_clock_text";
    private const float FadeInAllowance = 0.5f;

    private int _actionInterval = 1;
    private Action? _intervalAction;

    /// <summary>On screen. The pause menu clears this and leaves <see cref="IsShowing"/> set.</summary>
    public bool Showing { get; private set; }

    /// <summary>Brought in by <see cref="Show"/> and not yet hidden or reset.</summary>
    public bool IsShowing { get; private set; }

    public bool Running { get; set; }
    public bool TimerCancelled { get; private set; }
    public bool TimerPaused { get; private set; }
    public bool CountUp { get; set; }
    public float TimeLimit { get; private set; }

    /// <summary>When it was last stopped, cancelled or reset; the minimum date while a countdown runs.</summary>
    public DateTime LastTimeEnded { get; private set; }

    /// <summary>Runs the clock over a time. The caller starts it on its own host.</summary>
    /// <param name="onCountdownEnd">Not called when the countdown is cancelled.</param>
    /// <param name="maxTime">The seconds that a full ring stands for.</param>
    public Routine TimedCountdown(
        float timeLimit,
        Action? onCountdownEnd,
        bool countUp,
        UIContext context,
        float maxTime,
        bool dismissAfter
    )
    {
        SetConfiguration(context);
        BringInStartClock(timeLimit, countUp);
        LastTimeEnded = DateTime.MinValue;
        for (var remaining = timeLimit; remaining > 0 && !TimerCancelled; )
        {
            var secondBefore = (int)remaining;
            remaining -= Time.Delta;
            UpdateClockTime(remaining, maxTime);
            if ((int)remaining is > 0 and var second && second != secondBefore && second % _actionInterval == 0)
                _intervalAction?.Invoke();
            yield return Wait.Frame;
            yield return Wait.While(() => TimerPaused);
        }

        _intervalAction = null;
        if (dismissAfter)
            DismissStopClock();
        if (!TimerCancelled)
            onCountdownEnd?.Invoke();
    }

    /// <summary>Has this or the next countdown act whenever the whole seconds left reach a multiple above 0.</summary>
    public void SetIntervalAction(int interval, Action act) =>
        (_actionInterval, _intervalAction) = (Math.Max(interval, 1), act);

    public void PauseTimer() => TimerPaused = true;

    public void ResumeTimer() => TimerPaused = false;

    public void CancelTimer() => (TimerCancelled, LastTimeEnded) = (true, Clock.Now);

    /// <summary>Shows the clock at its start, for a caller that then drives it with <see cref="UpdateClockTime"/>.</summary>
    public void BringInStartClock(float timeLimit, bool countUp)
    {
        SetStart(timeLimit, countUp);
        UpdateClockTime(timeLimit, 60);
        GoalCompleteAnimator.Play(IdleState);
        Show();
    }

    /// <summary>Which way the next time counts, and from what, whatever the clock showed before.</summary>
    public void SetStart(float timeLimit, bool countUp) =>
        (CountUp, TimeLimit, TimerCancelled) = (countUp, timeLimit, false);

    public void GoalWasMet(int seconds)
    {
        Child<RichText>("GoalTimeText").Text = Texts.Get(GoalTextKey);
        Child<RichText>("TimeText").Text = SetSecondsText(seconds);
        if (GoalCompleteAnimator.CurrentState != GoalState)
            GoalCompleteAnimator.Play(GoalState);
    }

    /// <param name="showMask">Veils the ring, as on a clock at rest.</param>
    public void Display(bool show, bool showMask)
    {
        Showing = show;
        Child<Animator>().SetBool(Animator.Show, show);
        Mask.Enabled = showMask;
        if (!show)
        {
            ShowDots(false);
            SecondsFront.Enabled = false;
            return;
        }
        After(
            Wait.Seconds(FadeInAllowance),
            () =>
            {
                if (SecondsFront.FillAmount > 0)
                    ShowDots(SecondsFront.Enabled = true);
            }
        );
    }

    public void Show()
    {
        Running = true;
        if (IsShowing)
            return;
        IsShowing = true;
        Display(true, showMask: false);
        ReturnToExercisePlace();
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        Running = IsShowing = false;
        DismissInternal();
    }

    public void DismissStopClock()
    {
        (Running, LastTimeEnded) = (false, Clock.Now);
        DismissInternal();
    }

    /// <summary>Cancels the countdown, resets the clock and hides it.</summary>
    public void Dismiss()
    {
        if (!Showing)
            return;
        CancelTimer();
        ResetClock();
        Display(false, showMask: false);
    }

    public void ResetClock()
    {
        (Running, IsShowing, LastTimeEnded) = (false, false, Clock.Now);
        Mask.Enabled = true;
        LabelTime.Text = SetSecondsText(0);
        SecondsFront.FillAmount = 0;
        ShowDots(false);
    }

    /// <summary>The countdown goes on behind the menu; <see cref="Display"/> brings the clock back.</summary>
    public void PauseMenuHide() => Display(false, showMask: false);

    private void DismissInternal()
    {
        Display(false, showMask: false);
        ReturnToExercisePlace();
    }

    private void ReturnToExercisePlace()
    {
        if (CurrentContext == UIContext.EXERCISE)
            Object.LocalPosition = new(UIConfiguration_ClockDisplay.For(CurrentContext).Position, 0);
    }
}
