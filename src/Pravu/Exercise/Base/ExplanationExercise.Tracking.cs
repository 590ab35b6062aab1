/*
 * Handles the controls while a side is tracked, and closes the side. GoButtonEvent and
 * StopButtonEvent start and end a hold, and PlusOneButtonEvent records a rep. The continue button
 * leads through OnExerciseTrackingContinueClick to OnExerciseSideComplete, which removes the
 * controls, records the outcome and advances the set. OnFinishTracking then closes the tracking
 * stamps and lets the script go on. Times are stamped on both the current side's record and the
 * common one.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercise;

// The controls at work, and the end of a side.
public abstract partial class ExplanationExercise
{
    /// <summary>
    /// Runs on a press of Go, and directly from BringInClock in AutoPlay.
    /// </summary>
    public override void GoButtonEvent()
    {
        ActiveTracking = true;
        // Only HOLD is stamped here; other types got their start stamp in StampStartOfTracking.
        if (Info.TypeOfExercise == ExerciseType.HOLD)
        {
            Stamp(data => data.RegisterStartInteract());
            Stamp(data => data.RegisterStartActiveTracking());
        }

        // The sensor path hands HoldTimer to its own clock, so the timer is started here only
        // without a sensor.
        if (UsingFlexSensor)
            Flex_GoButtonEvent();
        else
        {
            Record.CurrentSide.ReportHoldStart();
            HoldTimer.StartTimer();
        }
        StartButtonAnimation();
        ClockDisplay.ClockBacking_Dot.Enabled = true;
        base.GoButtonEvent();
    }

    public override void StopButtonEvent()
    {
        Record.CurrentSide.ReportHoldEnd();
        HoldTimer.StopTimer();
        StopButtonAnimation();
        base.StopButtonEvent();
    }

    /// <summary>
    /// Re-arms Go on release rather than on the press, so the press that stops a hold cannot also
    /// start the next.
    /// </summary>
    public override void StopButtonReleaseEvent()
    {
        StartStopButton.SwitchToStart();
        ListenForGo();
    }

    public override void PlusOneButtonEvent()
    {
        if (SkipThisExplanation)
            return;
        // The rep is recorded before the event is raised, so listeners find it already in the
        // record.
        Record.CurrentSide.RegisterRep();
        RaiseRepCompleteEventByCurrentSide();
    }

    public void OnExerciseTrackingContinueClick()
    {
        // Ignores a click that arrives while the button is disabled, which would otherwise
        // complete the side.
        if (!ExerciseButtons.Continue.IsInteractable)
            return;

        // A side that is finished without any control still counts as attempted.
        Record.CurrentSide.RegisterStartInteract();
        OnExerciseSideComplete();
    }

    /// <summary>
    /// The outcome is registered before OnFinishTracking, which may move the script on to the next
    /// line.
    /// </summary>
    public void OnExerciseSideComplete()
    {
        PutControlsAway();
        BreathingReminder?.CloseReminder();
        ExerciseReadOuts.Close();
        Stamp(data => data.RegisterEndActiveTracking_Biometric());
        Record.CurrentSide.RegisterOutcome(Exercise_Outcome.COMPLETED);
        HoldTimer.ClearTimer();
        AdvanceSetNumber();
        OnFinishTracking(true);
    }

    /// <summary>
    /// Pass false to close the stamps, sensor and stopwatch without moving the script on.
    /// </summary>
    public virtual void OnFinishTracking(bool continueExplanation)
    {
        Stamp(data => data.RegisterEndInteract());
        Stamp(data => data.RegisterEndActiveTracking());
        Record.CurrentSide.ReportSubsetEndTracking();
        if (UsingFlexSensor)
            Flex_SensorManager.Instance.EndExercise();
        Hud.Existing<GetReadyBanner>()?.Dismiss();
        // With several sets, say 3, no message plays after any of them. It is not waited for, so
        // the script continues meanwhile.
        if (Prescription.Prescription.Sets == 1 && ShowTrackingCompletePopup)
            Run(CompleteMessage.Instance.PlayMessage());

        // Rest stays open through the praise, the rest between sets and the count's confirmation.
        ExerciseStopwatch.StopTiming();
        ForgetControlActions();
        if (continueExplanation)
            ContinueExplanation();
    }

    public Routine PlayAutoplayCompletionSound()
    {
        yield return Wait.Seconds(1);
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_pause", this);
    }

    /// <summary>Does the same to the record of the side in progress and to that of the whole exercise.</summary>
    protected static void Stamp(Action<KyvExerciseDataBase> register)
    {
        register(Record.CurrentSide);
        register(Record.Common);
    }

    // A pause after the side must not start its hold again.
    private static void ForgetControlActions()
    {
        SpacebarControl.Instance.NullifyActions();
        RoutineUI.ClearRestEvents();
        RoutineUI.ClearContinueEvents();
    }

    private void PutControlsAway()
    {
        ExerciseButtons.Withdraw();
        StartStopButton.Display(false, UIContext.EXERCISE);
        // Counters that were not brought in for this side may not exist, hence the null checks.
        Hud.Existing<RepProgressCounter>()?.Display(false);
        Hud.Existing<RepHoldCounter>()?.CancelTimer();
        Hud.Existing<RepHoldCounter>()?.Display(false);
        Hud.Existing<Flex_RepProgressIndicator>()?.Display(false);
    }
}
