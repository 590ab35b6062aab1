/*
 * Runs a timed hold on the left and then on the right, driven by events that OnStart registers for
 * the explanation lines. A begin event sets currentSide and gets ready, each tick goes to
 * OnHoldTick with its side, and the update events tell the time and store it for that side.
 * Exercises with their own loop are played by MainHoldLoop, which runs beside the lines and
 * watches PlayLoopedAnimations. Two values tell the side: currentSide, set here, and IsOnLeft,
 * which follows the current motion and picks the clips.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>A hold that is done on the left side and then on the right.</summary>
public abstract class Explanation_Hold_TwoSided : ExplanationBaseHoldExercise
{
    /// <summary>
    /// Kept so that a new setup or the finish can stop the loop, which has no end of its own.
    /// </summary>
    private RoutineHandle? _mainLoop;

    public virtual string HoldStartAnimLeft => "";
    public virtual string HoldStartAnimRight => "";
    public virtual string HoldEndAnimLeft => "";
    public virtual string HoldEndAnimRight => "";

    /// <summary>The idle clips are played only when both sides have one.</summary>
    public virtual string HoldIdleAnimLeft => "";

    public virtual string HoldIdleAnimRight => "";

    /// <summary>
    /// Follows the record's current motion, so it changes when the motions advance and can differ
    /// from currentSide for a while.
    /// </summary>
    protected bool IsOnLeft => Info.CurrentMotion.Side == ExerciseSide.LEFT;

    public virtual void OnLeftHoldBegin()
    {
        Log.Info("OnLeftHoldBegin()");
        currentSide = ExerciseSide.LEFT;
        GetReadyToHold();
    }

    public virtual void OnRightHoldBegin()
    {
        Log.Info("OnRightHoldBegin()");
        currentSide = ExerciseSide.RIGHT;
        GetReadyToHold();
    }

    /// <summary>Played over and over while the clock runs, for an exercise that uses its own loop.</summary>
    public virtual Routine LeftSideHoldAnim() => PlayInTurn();

    public virtual Routine RightSideHoldAnim() => PlayInTurn();

    public virtual void UpdateNextLeftLine()
    {
        // LeftSideReps holds seconds here. The same number fills the text and presets the popup.
        OfferTime("COMPLETED_LEFT", LeftSideReps = CompletedHolds);
        // A tap that accepts the left time moves the motions on, so that IsOnLeft turns to the
        // right side.
        OnTapToContinueEvent = AdvanceMotions;
    }

    public virtual void UpdateNextRightLine()
    {
        OfferTime("COMPLETED_RIGHT", RightSideReps = CompletedHolds);
        if (UsingFlexSensor)
            HandleFlexSetupResponse(ExerciseSide.RIGHT);
    }

    public void CheckIfLeftSensorLinesShouldBeRemoved() => ApplySensorAnswer(ExerciseSide.LEFT);

    public void CheckIfRightSensorLinesShouldBeRemoved() => ApplySensorAnswer(ExerciseSide.RIGHT);

    public override void QuillaSetup()
    {
        currentSide = ExerciseSide.LEFT;
        base.QuillaSetup();
        // A repeated setup would otherwise leave two loops playing clips at the same time.
        _mainLoop?.Stop();
        _mainLoop = Run(MainHoldLoop());
    }

    public override Routine SwitchSidesSequence()
    {
        currentSide = ExerciseSide.RIGHT;
        SwitchSidesBackground.Display(true);
        // The trainer and the camera are reset while the background is up: one second before the
        // change and half a second after it, with the camera moved in zero time.
        yield return Wait.Seconds(1);
        PlayTrainerAnim(StartingPositionAnimation);
        CameraController.MainCameraAspect?.MoveCamera(TrackingCameraPosition, 0);
        yield return Wait.Seconds(0.5f);
        SwitchSidesBackground.Display(false);
    }

    public override Routine StartSequence()
    {
        // With an idle clip for the left only, idle becomes "" on both sides, and PlayInTurn
        // leaves it out.
        var idle = HoldIdleAnimLeft == "" || HoldIdleAnimRight == "" ? "" : BySide(HoldIdleAnimLeft, HoldIdleAnimRight);
        return PlayInTurn(BySide(HoldStartAnimLeft, HoldStartAnimRight), idle);
    }

    public override Routine StopSequence() => PlayInTurn(BySide(HoldEndAnimLeft, HoldEndAnimRight));

    public override void GoButtonReleaseEvent()
    {
        // Without a sensor the button stays in use, so the base handling applies unchanged.
        if (!UsingFlexSensor)
        {
            base.GoButtonReleaseEvent();
            return;
        }

        // From here on the sensor starts and stops the holds.
        StartStopButton.SetPressAndReleaseDelegates(null, null);
        // The button and the space bar are both taken away, so that neither can start or stop a
        // hold beside the sensor.
        StartStopButton.Dismiss();
        SpacebarControl.Instance.NullifyActions();
        OfferFinish();
    }

    public override void OnLeftRepComplete() => OnHoldTick(ExerciseSide.LEFT);

    public override void OnRightRepComplete() => OnHoldTick(ExerciseSide.RIGHT);

    public override void ConfirmPressed(PointerEvent? data)
    {
        // Must come first, because it writes the corrected seconds into CompletedHolds, which is
        // copied below.
        base.ConfirmPressed(data);
        // Goes by currentSide and not IsOnLeft: the base call has already advanced the motions, so
        // after a left hold IsOnLeft could name the right side.
        if (currentSide == ExerciseSide.RIGHT)
            RightSideReps = CompletedHolds;
        else
            LeftSideReps = CompletedHolds;
    }

    public override Routine FinishExplanation()
    {
        // Stopped before the base finish, so that no further pass starts while the explanation
        // ends.
        _mainLoop?.Stop();
        return base.FinishExplanation();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(OnLeftHoldBegin, OnRightHoldBegin, UpdateNextLeftLine, UpdateNextRightLine);
        AddExplanationEvent(CheckIfLeftSensorLinesShouldBeRemoved, CheckIfRightSensorLinesShouldBeRemoved);
        AddSensorEvents();
        base.OnStart();
    }

    protected string BySide(string left, string right) => IsOnLeft ? left : right;

    /// <summary>Runs the steps once, as the chain that Stop and the rest menu pause.</summary>
    protected Routine RunChain(params IEnumerable<Func<Routine>> steps)
    {
        // Each pass gets a new chain in CurrentPCU, which is where StopButtonAnimation finds the
        // one to pause.
        CurrentPCU = new(this, steps);
        yield return CurrentPCU.RunRoutine();
    }

    private void ApplySensorAnswer(ExerciseSide side)
    {
        Log.Info($"Player selected: {RoutineUI.LastLeftRightResponse} current exercise side is ={currentSide}");
        HandleFlexSetupResponse(side);
    }

    private Routine MainHoldLoop()
    {
        while (true)
        {
            // Go raises this flag and Stop lowers it. It is read only between passes, so lowering
            // it prevents the next pass but does not cut off the present one.
            yield return Wait.Until(() => PlayLoopedAnimations);
            // The side is chosen anew for each pass, so a change of motion takes effect from the
            // next one.
            yield return Run(IsOnLeft ? LeftSideHoldAnim() : RightSideHoldAnim());
            // The default side routines play nothing. This wait gives up a frame even then, so the
            // loop cannot spin while the flag is up.
            yield return Wait.Frame;
        }
    }
}
