namespace Pravu.UI;

/// <summary>A count inside a ring that fills. It can also count seconds by itself, up to a limit or down to 0.</summary>
public class RadialCounter : UIElement
{
    public RichText CountText { get; set; } = null!;
    public RichText TargetText { get; set; } = null!;
    public RichText LabelText { get; set; } = null!;
    public Image ProgressCircle => field ??= Child<Image>("ProgressCircle");
    public Image Mask => field ??= Child<Image>("Mask");

    /// <summary>The count that fills the ring.</summary>
    public int CounterTarget { get; set; }

    public bool TimerCancelled { get; set; }
    public bool TimerPaused { get; set; }

    /// <summary>Paused, or covered by a dialog or by guided help that holds the screen, for a counter that yields to them.</summary>
    public bool IsHeld =>
        TimerPaused || HoldsUnderDialogs && (OpenModals.Visible.Any() || PopoversUI.IsRunningSequence);

    /// <summary>
    /// A countdown of her time to answer stands still while something is open over the screen, whoever opened it:
    /// she cannot answer meanwhile.
    /// </summary>
    protected virtual bool HoldsUnderDialogs => false;

    /// <summary>The running count-up.</summary>
    public RoutineHandle? CurrentCountdown { get; protected set; }

    public void UpdateCounterText(int newCount) => CountText.Text = $"{newCount}";

    public virtual void UpdateCounterTarget(int newTarget) => CounterTarget = newTarget;

    public void SetCountAndTarget(int completed, int total)
    {
        (CountText.Text, TargetText.Text) = ($"{completed}", $"{total}");
        ProgressCircle.FillAmount = Share(completed, total);
    }

    public void LabelTextUpdate(string newLabel) => LabelText.Text = newLabel;

    public virtual void ResetProgress()
    {
        Mask.Enabled = true;
        SetCounterTextInstant(0);
        ProgressCircle.FillAmount = 0;
    }

    public void SetCounterFill(float count) => ProgressCircle.FillAmount = Share(count, CounterTarget);

    public virtual void SetCounterTextInstant(int count)
    {
        UpdateCounterText(count);
        SetCounterFill(count);
    }

    /// <summary>Moves the texts within the ring.</summary>
    public void MovePosition(Vector3 newPosition) => CountText.Object.Parent!.LocalPosition = newPosition;

    public void StartCountdown(int holdTime) => Countdown(holdTime);

    /// <summary>Shows the counter, counts down to 0 and hides it.</summary>
    public RoutineHandle Countdown(int holdTime)
    {
        (CounterTarget, TimerCancelled, TimerPaused) = (holdTime, false, false);
        return Run(HoldSequence(holdTime));
    }

    /// <summary>After the delay, shows the counter and counts up to the limit.</summary>
    public void StartCountdown(int delayTime, int countdownLimit, Action? timeoutAction)
    {
        (CounterTarget, TimerCancelled, TimerPaused) = (countdownLimit, false, false);
        CurrentCountdown = Run(CountdownSequence(delayTime, countdownLimit, timeoutAction));
    }

    public void ToggleTimerPause(bool pause) => TimerPaused = pause;

    public void CancelTimer()
    {
        CurrentCountdown?.Stop();
        (TimerCancelled, TimerPaused) = (true, false);
        Display(false);
    }

    public virtual Routine CountdownSequence(int delayTime, int countdownLimit, Action? timeoutAction)
    {
        SetCounterTextInstant(0);
        yield return Wait.For(PausableWait(delayTime));
        if (!TimerCancelled)
            Display(true);
        Object.LocalScale = Vector3.One;

        for (var count = 1; count <= countdownLimit && !TimerCancelled; count++)
        {
            yield return Wait.For(PausableWait(1));
            SetCounterTextInstant(count);
        }
        if (!TimerCancelled)
            timeoutAction?.Invoke();
        yield return Wait.Frame;
    }

    /// <summary>The time runs on during a pause; only its end is held back.</summary>
    protected Routine PausableWait(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.While(() => IsHeld);
    }

    private static float Share(float count, int target) => target > 0 ? Math.Clamp(count / target, 0, 1) : 0;

    private Routine HoldSequence(int holdTime)
    {
        SetCounterTextInstant(holdTime);
        Display(true);
        for (var left = holdTime - 1; left >= 0 && !TimerCancelled; left--)
        {
            yield return Wait.For(PausableWait(1));
            SetCounterTextInstant(left);
        }
        Display(false);
        yield return Wait.Frame;
    }
}
