/*
 * Rocks the pedals back, holds, rocks them forward and holds again, for the left side and then the
 * right. The tracked holds and the demonstration share these steps, but the demonstration repeats
 * them in a loop. While that loop runs _demo is set; clearing _continueDemo lets the current pass
 * finish, whereas EndDemo cuts loop and chain short. OnLeftHoldBegin does the latter before the
 * base class starts the left hold.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>Rocking the pedals back and forth. The clips are named after the leg that is being stretched.</summary>
public sealed class ExplanationExercise_StationaryBikeROM : Explanation_Hold_TwoSided
{
    private const float StretchSeconds = 3;

    private bool _continueDemo;
    private RoutineHandle? _demo;

    public override string ExplanationName => "exp_exercise_stationary_bike_rom";
    public override StageConfiguration StartingStageConfig => StageConfiguration.STATIONARY_BIKE;
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.STATIONARY_BIKE;
    public override CameraPosition StartingCameraPosition => CameraOn(right: UseRightSide);
    public override CameraPosition TrackingCameraPosition => CameraOn(right: !IsOnLeft);
    public override string StartingPositionAnimation => Clip("idle", UseRightSide ? "right" : "left");
    public override bool UseCustomHoldTrackingAnimLoop => true;

    /// <summary>
    /// Six steps: the five of BackAndForth end with the pedals forward, and the last clip brings
    /// them back from there.
    /// </summary>
    public override Routine LeftSideHoldAnim() =>
        RunChain([.. BackAndForth("left"), Pedal("pedalbackfromforward", "left")]);

    public override Routine RightSideHoldAnim() =>
        RunChain([.. BackAndForth("right"), Pedal("pedalbackfromforward", "right")]);

    public override void OnLeftHoldBegin()
    {
        // A patient who hurries through the lines gets here before the demonstration has run out.
        if (_demo is not null)
        {
            EndDemo();
            PlayTrainerAnim(StartingPositionAnimation);
        }
        base.OnLeftHoldBegin();
    }

    public override Routine SwitchSidesSequence()
    {
        currentSide = ExerciseSide.RIGHT;
        SwitchSidesBackground.Display(true);
        yield return Wait.Seconds(1);
        // Clip and camera change behind the curtain, and one more frame passes before it is
        // hidden, so the jump does not show.
        yield return PlayTrainerAnim(StartingPositionAnimation);
        CameraController.MainCameraAspect?.MoveCamera(StartingCameraPosition, 0);
        yield return Wait.Frame;
        SwitchSidesBackground.Display(false);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            TrainerDemoPedalStartLoop,
            TrainerDemoPedalStopLoop,
            EndLeftTrackingLoop,
            EndRightTrackingLoop
        );
        base.OnStart();
    }

    private static CameraPosition CameraOn(bool right) =>
        right ? CameraPosition.STATIONARY_BIKE_RIGHT_SIDE_ZOOMED : CameraPosition.STATIONARY_BIKE_LEFT_SIDE_ZOOMED;

    private static string Clip(string move, string side) => $"stationary_bike_rom_{move}_{side}_injured";

    /// <summary>
    /// A second start while _demo is set does nothing, so two loops never drive the trainer at
    /// once.
    /// </summary>
    private void TrainerDemoPedalStartLoop() => _demo ??= Run(TrainerDemoPedalLoop());

    private void TrainerDemoPedalStopLoop() => _continueDemo = false;

    private void EndLeftTrackingLoop() => EndChain();

    private void EndRightTrackingLoop() => EndChain();

    private Routine TrainerDemoPedalLoop()
    {
        _continueDemo = true;
        // Each pass opens with the return from the forward hold that closed the one before; the
        // clip after the loop makes the last return.
        while (_continueDemo)
            yield return Wait.For(RunChain([Pedal("pedalbackfromforward", "left"), .. BackAndForth("left")]));
        PlayTrainerAnim(Clip("pedalbackfromforward", "left"));
        EndDemo();
    }

    private void EndDemo()
    {
        // Both must stop: the chain is the pass now playing, and the loop would otherwise go on to
        // another.
        EndChain();
        CurrentPCU = null;
        _demo?.Stop();
        _demo = null;
    }

    private void EndChain()
    {
        CurrentPCU?.StopRoutine();
        PCU_InProgress = false;
    }

    private Func<Routine>[] BackAndForth(string side) =>
        [
            Pedal("pedalback", side),
            Stretch("backpositionhold", side),
            Pedal("pedalforwardfromback", side),
            Pedal("pedalforward", side),
            Stretch("forwardpositionhold", side),
        ];

    /// <summary>
    /// Gives back a function, so the clip starts when the chain reaches this step and not while the
    /// list is being built.
    /// </summary>
    private Func<Routine> Pedal(string move, string side) => () => PlayInTurn(Clip(move, side));

    private Func<Routine> Stretch(string move, string side) =>
        () => PCU.ActionWithDelay(StretchSeconds, () => PlayTrainerAnim(Clip(move, side)));
}
