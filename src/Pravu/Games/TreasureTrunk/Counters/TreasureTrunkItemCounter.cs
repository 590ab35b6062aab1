namespace Pravu.Games;

/// <summary>
/// The ring of locks around the item being unlocked. Its countdown runs only while her posture is good; three small
/// locks open at a quarter, a half and three quarters of the collection time, and the big lock at the end. Each step
/// tells the game how far to thin the grey veil over the item.
/// </summary>
public sealed partial class TreasureTrunkItemCounter : RadialCounter
{
    public const float ArrowOffset = 7;
    public const float LockDropDistance = 75;

    /// <summary>The seconds counted by the current countdown: after it completes, her good posture on the item.</summary>
    public static float TotalTimeElapsed { get; private set; }

    public bool FirstLockUnlocked { get; private set; }
    public bool SecondLockUnlocked { get; private set; }
    public bool ThirdLockUnlocked { get; private set; }
    public bool MainLockUnlocked { get; private set; }

    /// <summary>Receives the veil's alpha: 1 when the locks appear, then 0.75, 0.5, 0.25 and 0.</summary>
    public Action<float>? ColorUpdateAction { get; private set; }

    public SceneObject ProgressArrow => field ??= Child("ProgressArrow");

    public void SetColorAction(Action<float> colorAction) => ColorUpdateAction = colorAction;

    public static void ResetTimeElaped() => TotalTimeElapsed = 0;

    public static float GetTotalTimeElapsed() => TotalTimeElapsed;

    public override void ResetProgress()
    {
        CancelTimer();
        Mask.Enabled = true;
        SetCounterTextInstant(0);
        ProgressCircle.FillAmount = 0;
        ProgressArrow.Angle = -ArrowOffset;
    }

    // The ring shows no number, only its fill.
    public override void SetCounterTextInstant(int count) { }

    public override Routine CountdownSequence(int delayTime, int countdownLimit, Action? timeoutAction)
    {
        var timeLeft = (float)countdownLimit;
        TotalTimeElapsed = 0;
        yield return Wait.Seconds(delayTime);
        yield return Wait.While(() => TimerPaused);
        if (!TimerCancelled)
            Display(true);

        while (timeLeft > 0 && !TimerCancelled)
        {
            timeLeft -= Time.Delta;
            TotalTimeElapsed += Time.Delta;
            SetFill(timeLeft);
            yield return Wait.Frame;
            // Once the big lock is open the last moments run out, whatever her posture.
            yield return Wait.While(() => TimerPaused && !MainLockUnlocked);
        }

        Log.Info("Timer ended");
        Log.Info($"TotalTimeElapsed={TotalTimeElapsed}");
        Log.Info($"timeLeft={timeLeft}");
        Log.Info($"TimerCancelled={(TimerCancelled ? "True" : "False")}");
        if (!TimerCancelled)
            timeoutAction?.Invoke();
        yield return Wait.Frame;
    }

    /// <summary>Shows the progress with <paramref name="count"/> seconds left, and opens the locks it has reached.</summary>
    public void SetFill(float count)
    {
        var fraction = (CounterTarget - count) / CounterTarget;
        if (fraction >= 0.25f && !FirstLockUnlocked)
            UnlockFirstLock();
        if (fraction >= 0.5f && !SecondLockUnlocked)
            UnlockSecondLock();
        if (fraction >= 0.75f && !ThirdLockUnlocked)
            UnlockThirdLock();
        if (fraction >= 1f && !MainLockUnlocked)
            UnlockMainLock();
        ProgressCircle.FillAmount = fraction;
        ProgressArrow.Angle = fraction * -357 - ArrowOffset;
    }
}
