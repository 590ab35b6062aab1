/*
 * Runs the bear hug stretch, in which a repetition is a hug with the left side, a hug with the
 * right and a release. TrackingPCU chains the steps in that order, and each step plays clips whose
 * names are built by Hug. HoldHug keeps each hug for the prescribed time, and End_Rep counts the
 * repetition. If tracking ends early, PlayEndTrackingAnimationSequence picks the way back to rest
 * from the clip being played.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_BearHugStretch : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_warmup_bear_hug_stretch";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(0, 0.4f, -5.65f), new(-90, 0, 0), new(15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.ARM_PRESS_UP;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "bear_hug_stretch_idle";

    /// <summary>
    /// Lists a full repetition in playing order, without the hold.
    /// </summary>
    public override IEnumerable<string> DemoAnimations =>
        [ArmsWide, .. WholeHug("left"), .. WholeHug("right"), Release];

    private static string ArmsWide => "bear_hug_stretch_arms_wide";
    private static string Release => "bear_hug_stretch_release";

    /// <summary>
    /// The order matters: each step starts from the pose the one before it leaves, and the count
    /// comes last.
    /// </summary>
    public override PCU TrackingPCU() =>
        Chain(
            TrackingPrep,
            StartHug_Left,
            Hug_Hold_Left,
            Hug_End_Left,
            Hug_Start_Right,
            Hug_Hold_Right,
            Hug_End_Right,
            End_Rep
        );

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side)
    {
        // A closed hug is opened first and then released. During an "out" clip or with arms wide,
        // she goes straight to the release, and a release already playing is not restarted.
        if (IsHugging("left"))
            Rig.Run(Rig.PlayTrainerAnimSequence(Hug("left", "out"), Release));
        else if (IsHugging("right"))
            Rig.Run(Rig.PlayTrainerAnimSequence(Hug("right", "out"), Release));
        else if (!Rig.IsPlayingAnimation(Release))
            PlayTrainerAnim(Release);
    }

    /// <summary>
    /// Hug("left", "in") gives "bear_hug_stretch_left_hug_in", so side and phase must match the
    /// clip names exactly.
    /// </summary>
    private static string Hug(string side, string phase) => $"bear_hug_stretch_{side}_hug_{phase}";

    private static string[] WholeHug(string side) => [Hug(side, "in"), Hug(side, "shimmy"), Hug(side, "out")];

    private static bool IsHugging(string side) =>
        Rig.IsPlayingAnyOfTheseAnimations(Hug(side, "in"), Hug(side, "shimmy"));

    /// <summary>
    /// A null CurrentPCU passes the check below, so the hug goes ahead; only a stopped one prevents
    /// it.
    /// </summary>
    private Routine StartHug_Left()
    {
        yield return PlayTrainerAnim(ArmsWide);

        // She has been sent back to rest if the patient finished meanwhile.
        if (CurrentPCU is not { RoutineStopped: true })
            yield return PlayTrainerAnim(Hug("left", "in"));
    }

    private Routine Hug_Hold_Left() => HoldHug("left");

    private Routine Hug_End_Left() => Rig.PlayTrainerAnim(Hug("left", "out"));

    private Routine Hug_Start_Right() => Rig.PlayTrainerAnim(Hug("right", "in"));

    private Routine Hug_Hold_Right() => HoldHug("right");

    private Routine Hug_End_Right() => Rig.PlayTrainerAnim(Hug("right", "out"));

    private Routine End_Rep()
    {
        yield return PlayTrainerAnim(Release);
        // Counted after the release, so a repetition cut short before this point is not added
        // here.
        AddRepAction();
        yield return Wait.Seconds(0.3f);
    }

    private Routine HoldHug(string side)
    {
        var shimmy = PlayTrainerAnim(Hug(side, "shimmy"));
        // With no hold time, the shimmy clip itself is waited for so that it is still seen;
        // otherwise the hold wait begins while it plays.
        if (Prescription.HoldTimeReps == 0)
            yield return shimmy;
        yield return Wait.For(Rig.PlayTrainerAnim(Hold));
    }
}
