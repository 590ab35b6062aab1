/*
 * Describes a kneecap mobilization on each side, with a looping 2D close-up beside the trainer.
 * The loop runs during the explanation's demo and again while the exercise is under way. Every
 * start and stop goes through StartAnimLoop2D and StopStartAnimLoop2D, which share one handle.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_PatellarMobilization : Explanation_Hold_TwoSided
{
    /// <summary>
    /// Null while no loop is running.
    /// </summary>
    private RoutineHandle? _closeUpLoop;

    public override string ExplanationName => "exp_exercise_patellar_mobilization";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair, new(0, 0, 0.03f))];
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.PAT_MOBES_ZOOMED_OUT;
    public override CameraPosition TrackingCameraPosition =>
        UseRightSide ? CameraPosition.KNEE_CLOSEUP_RIGHT : CameraPosition.KNEE_CLOSEUP_LEFT;
    /// <summary>
    /// The idle clip of a side serves as both its starting pose and its end pose, so a push always
    /// comes back to where it began.
    /// </summary>
    public override string StartingPositionAnimation => UseRightSide ? HoldEndAnimRight : HoldEndAnimLeft;
    public override string HoldStartAnimLeft => "patellar_mobilization_pushdown_left";
    public override string HoldStartAnimRight => "patellar_mobilization_pushdown_right";
    public override string HoldEndAnimLeft => "patellar_mobilization_idle_left";
    public override string HoldEndAnimRight => "patellar_mobilization_idle_right";

    public override void StartButtonAnimation()
    {
        base.StartButtonAnimation();
        // The picture goes on the side opposite the knee in use: on the left for the right knee.
        StartAnimLoop2D(displayOnLeft: UseRightSide);
    }

    public override void StopButtonAnimation()
    {
        base.StopButtonAnimation();
        StopStartAnimLoop2D();
    }

    public override void SendExerciseResults()
    {
        // Stopped before the results go out, so the endless loop does not run on past the
        // exercise.
        StopStartAnimLoop2D();
        base.SendExerciseResults();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(TrainerStartDemo, TrainerDemoReturnToIdle);
        base.OnStart();
    }

    private static Routine AnimLoop2D(bool displayOnLeft)
    {
        var frame = ExerciseDemoFrame;
        // On the left the picture sits at x -351 and is mirrored. On the right it sits at 351 and
        // is not.
        frame.Setup(
            "PatellarMobilizationOverrideController",
            new(584.2f),
            new(displayOnLeft ? -351 : 351, 100),
            flipHorizontal: displayOnLeft
        );
        frame.Display(true);
        // Has no end of its own and runs until its handle is stopped. One cycle takes 1 + 2 + 1 =
        // 4 seconds.
        while (true)
        {
            frame.PlayRelaxToFlex();
            yield return Wait.Seconds(1);
            frame.PlayFlexing();
            yield return Wait.Seconds(2);
            frame.PlayFlexToRelax();
            yield return Wait.Seconds(1);
        }
    }

    private void TrainerStartDemo()
    {
        // The demo uses the left knee, so the picture goes on the right, as it does for that knee
        // in the exercise.
        StartAnimLoop2D(displayOnLeft: false);
        Run(PlayAnimAndContinue(HoldStartAnimLeft));
    }

    private void TrainerDemoReturnToIdle()
    {
        // Ends what TrainerStartDemo began: the loop goes, the camera and trainer return to their
        // starting state, and the explanation moves on without waiting for either.
        StopStartAnimLoop2D();
        CameraController.MainCameraAspect?.MoveCamera(StartingCameraPosition, 2);
        PlayTrainerAnim(HoldEndAnimLeft);
        ContinueExplanation();
    }

    private void StartAnimLoop2D(bool displayOnLeft)
    {
        // Stops an earlier loop first, as two of them would drive the same frame at once and the
        // older handle would be lost.
        StopStartAnimLoop2D();
        _closeUpLoop = Run(AnimLoop2D(displayOnLeft));
    }

    private void StopStartAnimLoop2D()
    {
        // Can be called with no loop running. The frame is hidden in either case.
        _closeUpLoop?.Stop();
        _closeUpLoop = null;
        ExerciseDemoFrame.Display(false);
    }
}
