/*
 * Describes the hamstring sets to the two-sided base class and adds a demonstration that the
 * script steps through by events. ShowFlexAnimation sets up and shows the close-up frame, so it
 * comes before the other steps; ShowRelaxAnimation and HideFrame take the frame away again.
 * Squeeze and Release pair each movement of the repetition display with the trainer's clip.
 * Tracked repetitions use SideWord, but the demonstration's clips are fixed to the right leg.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The script demonstrates with the right leg, whichever side is prescribed.</summary>
public sealed class ExplanationExercise_HamstringSets : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_hamstring_sets";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.QUADSET_TRAINER_RIGHT;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hamstring_sets_neutral_idle";
    public override string StartRepAnimation => $"hamstring_sets_{SideWord}_flex";
    public override string HoldAnimation => $"hamstring_sets_{SideWord}_hold";
    public override string EndRepAnimation => $"hamstring_sets_{SideWord}_release";
    public override float HoldtimeBetweenReps => 0.5f;
    public override List<string> EndSideSequence => [$"hamstring_sets_{SideWord}_idle_to_neutral"];
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(11.7f, 4.57f, -9), new(-90, -90, 0), new(15))];

    public override void SetupAnimationComponent() =>
        ExerciseDemoFrame.Setup("HamStringSetsOverrideController", new(300), new(400, 255), flipHorizontal: false);

    public void ShowFlexAnimation()
    {
        SetupAnimationComponent();
        ExerciseDemoFrame.Display(true);
        Demonstrate(FlexSequence());
    }

    /// <summary>
    /// Does not wait for the hold clip: the explanation goes on while she is still squeezing.
    /// </summary>
    public void ShowHoldAnimation()
    {
        Squeeze();
        ContinueExplanation();
    }

    public void ShowRelaxAnimation() => Demonstrate(RelaxSequence());

    /// <summary>
    /// Neither sets up nor displays the frame itself, so it relies on ShowFlexAnimation having done
    /// so.
    /// </summary>
    public void ShowReleaseFlexHoldSequence() => Demonstrate(ReleaseAndFlexSequence());

    public void HideFrame()
    {
        ExerciseDemoFrame.Display(false);
        ExerciseDemoFrame.Reset();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            ShowFlexAnimation,
            ShowHoldAnimation,
            ShowRelaxAnimation,
            ShowReleaseFlexHoldSequence,
            HideFrame
        );
        base.OnStart();
    }

    private Routine FlexSequence()
    {
        StartRepUI();
        yield return PlayTrainerAnim("hamstring_sets_right_flex");
        yield return Squeeze();
    }

    private Routine RelaxSequence()
    {
        // The frame is hidden only after the release clip has ended, so the patient sees the whole
        // movement.
        yield return Release();
        ExerciseDemoFrame.Display(false);
    }

    private Routine ReleaseAndFlexSequence()
    {
        yield return Release();
        yield return Wait.Seconds(1);
        // Ends in the hold, not at rest, so a later step has to release the leg.
        yield return Wait.For(FlexSequence());
    }

    /// <summary>
    /// Moves the display first and starts the clip in the same step, so that the two run together.
    /// FlexSequence waits on the returned handle; ShowHoldAnimation drops it.
    /// </summary>
    private RoutineHandle Squeeze()
    {
        HoldRepUI();
        return PlayTrainerAnim("hamstring_sets_right_hold");
    }

    private RoutineHandle Release()
    {
        EndRepUI();
        return PlayTrainerAnim("hamstring_sets_right_release");
    }
}
