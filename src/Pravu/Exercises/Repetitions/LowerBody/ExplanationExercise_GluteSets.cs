/*
 * Sets up glute sets on an angled plinth, with a demo frame that shows the muscle flexing beside
 * the trainer. The Show methods and HideFrame are registered in OnStart as explanation events, and
 * each moves frame and trainer together. ShowFlexAnimation prepares and displays the frame, and
 * the others work with it as it stands.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_GluteSets : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_glute_sets";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_ANGLED;
    public override CameraPosition StartingCameraPosition => CameraPosition.QUADSET_TRAINER_RIGHT;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "glute_sets_lyingdown_idle";
    public override string StartRepAnimation => "glute_sets_flex";
    public override string HoldAnimation => "glute_sets_flexed_idle";
    public override string EndRepAnimation => "glute_sets_unflex";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override float HoldtimeBetweenReps => 2;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(10.23f, 10.54f, -7.47f), new(-44.1f, -90, 0), new(10.72f, 10.2f, 12.1f))];

    public override void SetupAnimationComponent() =>
        ExerciseDemoFrame.Setup("GluteSetsOverrideController", new(360), new(134, 250), flipHorizontal: false);

    /// <summary>
    /// Sets the frame up anew each time, before displaying and playing it.
    /// </summary>
    public void ShowFlexAnimation()
    {
        SetupAnimationComponent();
        ExerciseDemoFrame.Display(true);
        ExerciseDemoFrame.PlayRelaxToFlex();
        PlayTrainerAnim(StartRepAnimation);
    }

    /// <summary>
    /// Neither sets up nor displays the frame, so it belongs after ShowFlexAnimation.
    /// </summary>
    public void ShowHoldAnimation()
    {
        ExerciseDemoFrame.PlayFlexing();
        PlayTrainerAnim(HoldAnimation);
    }

    public void ShowRelaxAnimation()
    {
        ExerciseDemoFrame.PlayFlexToRelax();
        // The trainer needs two animations here, the release and then the idle pose, so they run
        // as a sequence.
        Run(Rig.PlayTrainerAnimSequence([EndRepAnimation, StartingPositionAnimation]));
    }

    public void ShowFlexAndHoldAnimation() => Run(FlexAndHold());

    /// <summary>
    /// Resets the frame as well as hiding it, so the next flex does not begin from a half-played
    /// state.
    /// </summary>
    public void HideFrame()
    {
        ExerciseDemoFrame.Display(false);
        ExerciseDemoFrame.Reset();
    }

    protected override void OnStart()
    {
        // Registered before the base class starts.
        AddExplanationEvent(
            ShowFlexAnimation,
            ShowHoldAnimation,
            ShowRelaxAnimation,
            ShowFlexAndHoldAnimation,
            HideFrame
        );
        base.OnStart();
    }

    /// <summary>
    /// Flexes and then holds as one event, waiting for each trainer animation in turn. The frame
    /// changes to flexing only after the first wait, to keep in step with her. It does not display
    /// the frame itself.
    /// </summary>
    private Routine FlexAndHold()
    {
        var goOn = ContinueThisLine();
        ExerciseDemoFrame.PlayRelaxToFlex();
        yield return PlayTrainerAnim(StartRepAnimation);
        ExerciseDemoFrame.PlayFlexing();
        yield return PlayTrainerAnim(HoldAnimation);
        // Called last, so that the line goes on only after both waits.
        goOn();
    }
}
