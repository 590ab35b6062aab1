/*
 * Drives the trainer through repetition after repetition while a set is tracked. StartRepCycle
 * waits until the patient can see her, then builds a chain from TrackingPCU, keeps it in
 * CurrentPCU and runs it. The chain prepares once, then repeats start, hold and end until
 * StopRepCycle halts it. Each step plays the trainer's clip together with the close-up frame and,
 * if there is one, the rig overlay.
 */
using Pravu.Explanation;

namespace Pravu.Exercise;

// The trainer's rhythm. An exercise with another rhythm overrides a step, or the whole chain.
public abstract partial class ExplanationRepExercise
{
    private const float CameraMoveTime = 2;

    public virtual PCU TrackingPCU() => Chain(TrackingPrep, StartRepSequence, HoldSequence, EndRepSequence);

    public virtual Routine StartRepCycle()
    {
        // A start that is still waiting is dropped first, or two chains could end up running. The
        // new handle is kept so that StopRepCycle can cancel it too.
        _cycleStart?.Stop();
        yield return _cycleStart = Run(StartChainWhenInView());
    }

    public virtual Routine TrackingPrep()
    {
        ClearCompletedReps();
        yield return Wait.For(MoveToTrackingCamera());
        // The set may have ended during the camera move. Leaving here keeps the frame and the
        // overlay hidden, but ends this step only, not the chain.
        if (!ActiveTracking)
            yield break;
        SetupAnimationComponent();
        DisplayRigComponent(true);
        DisplayAnimationComponent(true);
    }

    public virtual Routine StartRepSequence()
    {
        StartRepUI();
        StartRepRigAnimation();
        yield return PlayTrainerAnim(StartRepAnimation);
    }

    public virtual Routine HoldSequence()
    {
        if (Prescription.HoldTimeReps is > 0 and var seconds)
        {
            // The clip is not waited for, so it plays while the hold is timed.
            if (Rig.TrainerAnimExists(HoldAnimation))
                PlayTrainerAnim(HoldAnimation);
            HoldRepUI();
            yield return UsingFlexSensor ? Wait.Seconds(seconds) : RepHoldCounter.Countdown(seconds);
        }
        yield return Wait.Frame;
    }

    public virtual Routine EndRepSequence()
    {
        EndRepUI();
        EndRepRigAnimation();
        yield return PlayTrainerAnim(EndRepAnimation);
        // With the sensor, its indicator calls AddRepAction instead, so counting here as well
        // would count a repetition twice.
        if (!UsingFlexSensor)
            AddRepAction();
        if (HoldtimeBetweenReps > 0)
            yield return Wait.Seconds(HoldtimeBetweenReps);
    }

    /// <summary>Sets up the close-up frame beside the trainer, which is shown only after that.</summary>
    public virtual void SetupAnimationComponent() { }

    public virtual void DisplayAnimationComponent(bool show) => ExerciseDemoFrame.Display(show);

    public virtual void StartRepUI() => ExerciseDemoFrame.PlayRelaxToFlex();

    public virtual void HoldRepUI() => ExerciseDemoFrame.PlayFlexing();

    public virtual void EndRepUI() => ExerciseDemoFrame.PlayFlexToRelax();

    public virtual void DisplayRigComponent(bool show) => CurrentRigOverlay?.Object.Active = show;

    public virtual void StartRepRigAnimation() => CurrentRigOverlay?.PlayEndExercise();

    public virtual void EndRepRigAnimation() => CurrentRigOverlay?.PlayStartExercise();

    /// <summary>A chain whose first step runs once, and whose other steps repeat.</summary>
    protected PCU Chain(params IEnumerable<Func<Routine>> steps)
    {
        var chain = new PCU(this, steps);
        // Steps are numbered from 0, so with four steps TrackingPrep runs once and the three after
        // it repeat.
        chain.SetLoopIndex(1);
        return chain;
    }

    protected Routine MoveToTrackingCamera()
    {
        if (CameraController.MainCameraAspect is { } camera)
            yield return Wait.For(camera.MoveCameraWithYield(TrackingCameraPosition, CameraMoveTime));
    }

    // Nobody can copy a first repetition that is made behind the screen before the set, or behind the banner.
    private Routine StartChainWhenInView()
    {
        yield return Wait.While(() => IsBeforeTracking(CurrentLine));
        yield return Wait.Frame;
        yield return Wait.While(() => Hud.Existing<GetReadyBanner>() is { Showing: true } || PausedForMenu);
        // CurrentPCU is set before the run because steps and AddRepAction read it.
        CurrentPCU = TrackingPCU();
        CurrentPCU.RunRoutine();
    }

    private static bool IsBeforeTracking(ExplanationLine? line) =>
        line is { PretrackingLine: true } or { PretrackingLineWithSets: true } or { PretrackingLine_Subsequent: true };

    private void StopRepCycle()
    {
        // The waiting start goes first, as it could otherwise launch a new chain after this one
        // was stopped. CurrentPCU is not cleared, so later code can still see that its routine has
        // stopped.
        _cycleStart?.Stop();
        CurrentPCU?.StopRoutine();
        DisplayAnimationComponent(false);
        DisplayRigComponent(false);
        ExerciseDemoFrame.Reset();
    }
}
