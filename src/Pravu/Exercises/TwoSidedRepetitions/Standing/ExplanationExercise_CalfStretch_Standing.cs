/*
 * Supplies the clips, camera and props for a standing calf stretch, done either against a wall or
 * with a chair. IsSupported makes that choice for the camera, the animation bundle and the
 * equipment together, so the three stay in step.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_CalfStretch_Standing : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_runners_stretch_standing";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition =>
        IsSupported ? CameraPosition.CALF_STRETCH_CAM : CameraPosition.STATIONARY_BIKE_RIGHT_SIDE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation =>
        UseRightSide ? "runners_stretch_standing_right_idle" : "runners_stretch_standing_left_idle";
    public override string StartRepAnimation => $"runners_stretch_standing_{SideWord}_lunge";
    public override string HoldAnimation => $"runners_stretch_standing_{SideWord}_lunge_hold";
    public override string EndRepAnimation => $"runners_stretch_standing_{SideWord}_lunge_return";
    public override float HoldtimeBetweenReps => 2;
    public override string AnimationBundleName => IsSupported ? ExplanationName + "_support" : ExplanationName;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        IsSupported
            ? [new(TrainerEquipment.Chair_ArmRests_Flat, new(-11.76f, 0, -0.12f), new(-90, 0, -90), new(14))]
            : [new(TrainerEquipment.Wall, new(-2.31f, 0, 13.1f), new(-90, 0, 90), new(5, 15, 15))];

    /// <summary>
    /// The match is exact: an option other than "Chair", or none, gives the wall version and the
    /// bundle name without "_support".
    /// </summary>
    private bool IsSupported => Prescription.Prescription.UseSupportOption == "Chair";

    /// <summary>
    /// The return clip is played only during active tracking, and not again if it is already on. It
    /// is named from the side argument, not from SideWord, so LEFT gives
    /// runners_stretch_standing_left_lunge_return.
    /// </summary>
    public override void PlayEndTrackingAnimationSequence(ExerciseSide side)
    {
        var easeOff = $"runners_stretch_standing_{(side == ExerciseSide.LEFT ? "left" : "right")}_lunge_return";
        if (ActiveTracking && !Rig.IsPlayingAnimation(easeOff))
            PlayTrainerAnim(easeOff);
    }
}
