/*
 * Supplies the clips, camera, props and sensor picture for short arc quads to its base class, and
 * adds a demonstration that the explanation script can trigger. OnStart registers the five public
 * demonstration methods with AddExplanationEvent. The rep clips follow SideWord, while the
 * demonstration names the right leg outright. ShowStartPosition and ShowEndPosition first check
 * which clip the rig is playing, so they move the leg only from a fitting pose.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>The script demonstrates with the right leg, whichever side is prescribed.</summary>
public sealed class ExplanationExercise_ShortArcQuads : TwoSidedSensorExercise
{
    public override string ExplanationName => "exp_exercise_short_arc_quads";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.SHORT_ARC_QUADS_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "short_arc_quads_idle";
    public override string StartRepAnimation => $"short_arc_quads_{SideWord}_leg_up";
    public override string HoldAnimation => $"short_arc_quads_{SideWord}_leg_hold";
    public override string EndRepAnimation => $"short_arc_quads_{SideWord}_leg_down";
    public override float HoldtimeBetweenReps => 2;
    public override List<string> EndSideSequence => [StartingPositionAnimation];
    public override string Flex_ExerciseName => "kr006";
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Towel, new(-6.18f, 5, -6.12f), scale: new(19.4f, 15.5f, 15)),
            new(TrainerEquipment.Pillow, new(11.7f, 4.57f, -9), new(-90, -90, 0), new(15)),
        ];

    public override void SetupAnimationComponent() =>
        ExerciseDemoFrame.Setup("QuadSetsOverrideController", new(300), new(-290, 262), flipHorizontal: false);

    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(520, 265);

    /// <summary>
    /// The 2D frame is set up and displayed before the sequence begins, and it stays up until
    /// Hide2DFrame hides and resets it. The leg ends in the hold clip, ready for PlayRelease.
    /// </summary>
    public void PlayFlexAndHold()
    {
        SetupAnimationComponent();
        ExerciseDemoFrame.Display(true);
        Demonstrate(FlexAndHoldSequence());
    }

    public void PlayHold()
    {
        HoldRepUI();
        PlayTrainerAnim(Clip("right", "hold"));
    }

    public void PlayRelease() => Demonstrate(RelaxSequence());

    public void PlayFlexAndRelease() => Demonstrate(FlexAndReleaseSequence());

    public void Hide2DFrame()
    {
        ExerciseDemoFrame.Display(false);
        ExerciseDemoFrame.Reset();
    }

    /// <summary>
    /// Only a leg in its up clip is brought down, left checked before right. In the idle, hold or
    /// down clips nothing is started.
    /// </summary>
    protected override void ShowStartPosition()
    {
        if (Rig.IsPlayingAnimation(Clip("left", "up")))
            PlayTrainerAnim(Clip("left", "down"));
        else if (Rig.IsPlayingAnimation(Clip("right", "up")))
            PlayTrainerAnim(Clip("right", "down"));
    }

    /// <summary>
    /// A raise starts only from the idle clip or from either leg's down clip, so a call during a
    /// raise or hold does not restart it. LEFT queues short_arc_quads_left_leg_up and then
    /// short_arc_quads_left_leg_down, with "#1" passed between them.
    /// </summary>
    protected override void ShowEndPosition(ExerciseSide side)
    {
        var leg = side == ExerciseSide.LEFT ? "left" : "right";
        if (Rig.IsPlayingAnyOfTheseAnimations(Clip("left", "down"), Clip("right", "down"), StartingPositionAnimation))
            Rig.StartAnimationSequence(Clip(leg, "up"), "#1", Clip(leg, "down"));
    }

    protected override void OnStart()
    {
        AddExplanationEvent(PlayFlexAndHold, PlayHold, PlayRelease, PlayFlexAndRelease, Hide2DFrame);
        base.OnStart();
    }

    /// <summary>
    /// Clip("right", "up") gives "short_arc_quads_right_leg_up", the same pattern as
    /// StartRepAnimation, HoldAnimation and EndRepAnimation, so a renamed clip must change in both
    /// places.
    /// </summary>
    private static string Clip(string side, string phase) => $"short_arc_quads_{side}_leg_{phase}";

    /// <summary>
    /// Each UI call comes just before the clip it belongs to, so the hold UI appears once the
    /// yielded up clip step is over.
    /// </summary>
    private Routine FlexAndHoldSequence()
    {
        StartRepUI();
        yield return PlayTrainerAnim(Clip("right", "up"));
        HoldRepUI();
        yield return PlayTrainerAnim(Clip("right", "hold"));
    }

    private Routine RelaxSequence()
    {
        EndRepUI();
        yield return PlayTrainerAnim(Clip("right", "down"));
    }

    /// <summary>
    /// The hold here is a half-second wait with no hold clip. The way down is RelaxSequence itself,
    /// so this and PlayRelease show the same release.
    /// </summary>
    private Routine FlexAndReleaseSequence()
    {
        StartRepUI();
        yield return PlayTrainerAnim(Clip("right", "up"));
        HoldRepUI();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(RelaxSequence());
    }
}
