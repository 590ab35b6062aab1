/*
 * Supplies the clips, cameras and table for standing knee flexion. The support option changes only
 * the animation bundle; the table is placed in the same spot either way.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_KneeFlexion_Standing : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_knee_flexor";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// When SkipToLines is set, the far view is passed over and the camera starts where tracking
    /// will have it.
    /// </summary>
    public override CameraPosition StartingCameraPosition =>
        SkipToLines ? TrackingCameraPosition : CameraPosition.TAICHI_TRAINER_FAR;
    public override CameraPosition TrackingCameraPosition => CameraPosition.TOE_RAISES_WIDE_VIEW;
    public override string StartingPositionAnimation => "knee_flexion_standing_idle";
    public override string StartRepAnimation => $"knee_flexion_standing_{SideWord}_up";
    public override string HoldAnimation => $"knee_flexion_standing_{SideWord}_up_hold";
    public override string EndRepAnimation => $"knee_flexion_standing_{SideWord}_down";
    public override List<string> EndSideSequence => [StartingPositionAnimation];
    /// <summary>
    /// The exact option "Sturdy Furniture" gives "exp_exercise_knee_flexor_support"; other values
    /// give the name without the suffix.
    /// </summary>
    public override string AnimationBundleName =>
        Prescription.Prescription.UseSupportOption == "Sturdy Furniture"
            ? ExplanationName + "_support"
            : ExplanationName;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Table, new(4.91f, 0.32f, -3.54f), new(0, 90, 0), new(1, 1.2f, 1))];
}
