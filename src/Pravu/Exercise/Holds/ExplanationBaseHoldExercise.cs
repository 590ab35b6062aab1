using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercise;

/// <summary>An exercise that is counted in seconds: Go and Stop run a clock, and the time can be corrected afterwards.</summary>
public abstract partial class ExplanationBaseHoldExercise : ExplanationExercise
{
    public const int MaxClockTime = 10 * 60 * 60;

    private bool _isHolding;
    private RoutineHandle? _sequence;

    /// <summary>Go and Stop run and pause the exercise's own chain, in place of its start and end clips.</summary>
    public virtual bool UseCustomHoldTrackingAnimLoop => false;

    /// <summary>The exercise's own chain is playing.</summary>
    public bool PlayLoopedAnimations { get; protected set; }

    // Once the clock is up, only Go sets the trainer moving.
    public override bool ResumeLoopAfterRest => !UseCustomHoldTrackingAnimLoop || !TrackingHasStarted;

    private static Flex_ClockDisplay SensorClock => Hud.Get<Flex_ClockDisplay>();

    public abstract Routine StartSequence();

    public abstract Routine StopSequence();

    public override void StartButtonAnimation()
    {
        _isHolding = true;
        PlayLoopedAnimations = UseCustomHoldTrackingAnimLoop;
        if (!UseCustomHoldTrackingAnimLoop)
            SwitchTo(StartSequence());
        else if (CurrentPCU is { RoutinePaused: true, RoutineStopped: false } && PCU_InProgress)
            CurrentPCU.ResumeRoutine();
        // A chain without a loop is one pass of a two-sided hold, which starts its next pass by itself.
        else if (CurrentPCU is { LoopAtIndex: true })
            CurrentPCU.RunRoutine();
    }

    public override void StopButtonAnimation()
    {
        _isHolding = PlayLoopedAnimations = false;
        if (!ActiveTracking)
            return;
        if (UseCustomHoldTrackingAnimLoop)
            CurrentPCU?.PauseRoutine();
        else
            SwitchTo(StopSequence());
    }

    public override void GoButtonReleaseEvent()
    {
        OfferFinish();
        base.GoButtonReleaseEvent();

        // Hands-free there is no button, so a hold that the key had stopped could not be started again.
        if (AutoPlay)
            SpacebarControl.Instance.NullifyActions();
    }

    public override void OnFinishTracking(bool continueExplanation)
    {
        if (_isHolding)
            StopButtonEvent();
        if (!UsingFlexSensor)
            CompletedHolds = (int)Record.CurrentSide.SecondsHeld;
        _finishedSide = Record.CurrentSide;
        _finishedSide.RegisterHoldTextEntry(CompletedHolds);

        if (UsingFlexSensor)
            SensorClock.UpdateSensorDelta(Flex_SensorManager.Instance.Sensor_CalibrationDelta);
        DismissGoStopButtonSet(false);
        MarkTrackingAsOver();
        base.OnFinishTracking(continueExplanation);

        // Last, so that everything above went into the record of the side that has just ended.
        if (AutoPlay)
            AdvanceMotions();
    }

    protected static void OfferFinish() =>
        ExerciseButtons.Continue.SetText(Texts.Get("exercise_continue_label_finish"));

    protected override void OnStart()
    {
        AddExplanationEvent(EditTimeMode, UpdateNextLine);
        base.OnStart();
        foreach (var line in ExplanationLines.Where(line => line.Has("confirm_time")))
            line.LineEndEvents.Add(PutEditingAway);
    }

    protected void GetReadyToHold()
    {
        CameraController.MainCameraAspect?.MoveCamera(TrackingCameraPosition, 2);
        Run(ReadySetGoSequence(null));
    }

    /// <summary>A clip without a name is left out, so the trainer keeps her pose.</summary>
    protected Routine PlayInTurn(params string[] clips)
    {
        foreach (var clip in clips.Where(clip => clip != ""))
            yield return PlayTrainerAnim(clip);
    }

    /// <summary>Counts one second.</summary>
    protected void OnHoldTick(ExerciseSide side)
    {
        RegisterHold(side);
        if (CompletedHolds >= MaxClockTime)
        {
            OnExerciseSideComplete();
            return;
        }

        ClockDisplay.UpdateClockTime(MinimumHoldTime - CompletedHolds, MinimumHoldTime);
        if (UsingFlexSensor)
            SensorClock.UpdateClockTime(CompletedHolds, MinimumHoldTime);
        if (AutoPlay && HoldTimeThisStandComplete)
        {
            SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_pause", this);
            OnExerciseSideComplete();
        }
        else if (CompletedHolds == MinimumHoldTime)
            CelebrateGoal();
    }

    private void CelebrateGoal()
    {
        GoalCompleteBanner.Instance.GoalCompleted(ExerciseType.HOLD);
        ClockDisplay.GoalWasMet(MinimumHoldTime);
        if (UsingFlexSensor)
            SensorClock.GoalWasMet();
    }

    // The last press wins, so the trainer ends in the state that the button shows.
    private void SwitchTo(Routine sequence)
    {
        _sequence?.Stop();
        _sequence = Run(sequence);
    }
}
