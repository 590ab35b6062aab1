/*
 * Runs a scar massage with a demo of both strokes and then a tracked hold for each knee, with a 2D
 * close-up beside the trainer. Explanation events start the looping vertical demo, replace it with
 * the horizontal one, and move the trainer between knees. During tracking, the base class gets a
 * chain of both strokes in place of a plain idle clip. Trainer and close-up are driven together by
 * Vertical and Horizontal.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Strokes along the scar and across it. They are taught on the right knee, and then done on the left first.</summary>
public sealed class ExplanationExercise_ScarMassage : Explanation_Hold_TwoSided
{
    /// <summary>
    /// How long the close-up stays up once the horizontal demo starts, counted by a timer and not
    /// by the clip.
    /// </summary>
    private const float HorizontalDemoSeconds = 13;

    /// <summary>
    /// The demo and the timer that hides its close-up have separate handles, since they end at
    /// different times.
    /// </summary>
    private RoutineHandle? _demo;
    private RoutineHandle? _demoFrame;

    public override string ExplanationName => "exp_exercise_scar_massage";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_ROTATED;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override bool UsesKneeScars => true;
    public override CameraPosition StartingCameraPosition => CameraPosition.TORSO_PROFILE_RAISED_UP;
    public override CameraPosition TrackingCameraPosition =>
        IsOnLeft ? CameraPosition.SCAR_MASSAGE_CLOSEUP_LEFT : CameraPosition.SCAR_MASSAGE_CLOSEUP_RIGHT;
    /// <summary>
    /// When the teaching on the right knee is skipped, the trainer starts on the left, where the
    /// exercise begins.
    /// </summary>
    public override string StartingPositionAnimation =>
        SkipToLines ? "scar_massage_idle_left" : "scar_massage_idle_right";
    public override bool UseCustomHoldTrackingAnimLoop => true;

    /// <summary>
    /// Set up on first use and kept from then on, so later reads do not place the frame again.
    /// </summary>
    private ExerciseFrame AnimationFrame => field ??= SetUpFrame();

    public override Routine LeftSideHoldAnim() => RunChain(() => Vertical("left"), () => Horizontal("left"));

    public override Routine RightSideHoldAnim() => RunChain(() => Vertical("right"), () => Horizontal("right"));

    public override void StartButtonAnimation()
    {
        // Must come before the frame is shown. A timer left over from the demo would otherwise
        // hide the close-up in the middle of the exercise.
        EndDemo();
        base.StartButtonAnimation();
        AnimationFrame.Display(true);
    }

    public override void StopButtonAnimation()
    {
        base.StopButtonAnimation();
        AnimationFrame.Display(false);
    }

    public override void SendExerciseResults()
    {
        EndDemo();
        AnimationFrame.Display(false);
        base.SendExerciseResults();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            StartDemoAnimations,
            StartTrainerHorizontalAnim,
            SetStartingTrackingAnimIdle,
            TrainerSwitchSides
        );
        base.OnStart();
    }

    private static ExerciseFrame SetUpFrame()
    {
        ExerciseDemoFrame.Setup("ScarMassageOverrideController", new(450), new(159.6f, 138), flipHorizontal: false);
        return ExerciseDemoFrame;
    }

    private void StartDemoAnimations() => _demo = Run(RunTrainerVerticalAnimLoop());

    private void StartTrainerHorizontalAnim()
    {
        // The vertical loop never ends by itself, so it has to be stopped before the horizontal
        // stroke can have the trainer.
        EndDemo();
        _demo = Run(PlayTrainerHorizontalAnim());
        _demoFrame = Run(HideFrameAfterDemo());
    }

    /// <summary>
    /// The crossing clip is named only when the lines were played, because with SkipToLines the
    /// trainer is already on the left.
    /// </summary>
    private void SetStartingTrackingAnimIdle() =>
        Run(PlayInTurn(SkipToLines ? "" : "scar_massage_idle_righttoleft", "scar_massage_idle_left"));

    private void TrainerSwitchSides()
    {
        AnimationFrame.Display(false);
        // Stops the running routine first, so that it cannot play another left stroke over the
        // change to the right.
        CurrentPCU?.StopRoutine();
        PlayTrainerAnim("scar_massage_idle_lefttoright");
    }

    private Routine RunTrainerVerticalAnimLoop()
    {
        while (true)
        {
            yield return Wait.For(Vertical("right"));
            // Gives up at least one frame in each round, even if the stroke ends at once.
            yield return Wait.Frame;
        }
    }

    private Routine PlayTrainerHorizontalAnim()
    {
        // Taken at the start and called after the stroke, so the line waits for the whole demo.
        var goOn = ContinueThisLine();
        yield return Wait.For(Horizontal("right"));
        PlayTrainerAnim("scar_massage_idle_right");
        goOn();
    }

    private Routine HideFrameAfterDemo() => PCU.DelayAction(HorizontalDemoSeconds, () => AnimationFrame.Display(false));

    /// <summary>
    /// Stops the demo and its timer but leaves the frame as it is, so each caller decides whether
    /// to show or hide it. Handles are null if the demo never ran.
    /// </summary>
    private void EndDemo()
    {
        _demo?.Stop();
        _demoFrame?.Stop();
    }

    // The close-up's two strokes go by the names of the phases that other close-ups have.
    private Routine Vertical(string side)
    {
        // Starts the close-up first, because the next line waits for the trainer's clip and the
        // two should move together.
        AnimationFrame.PlayFlexing();
        yield return PlayTrainerAnim("scar_massage_vertical_massage_" + side);
    }

    private Routine Horizontal(string side)
    {
        AnimationFrame.PlayFlexToRelax();
        yield return PlayTrainerAnim("scar_massage_horizontal_massage_" + side);
    }
}
