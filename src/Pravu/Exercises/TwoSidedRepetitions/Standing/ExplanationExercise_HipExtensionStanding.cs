/*
 * Supplies the clips, camera and props for standing hip extension, at a wall or holding a chair.
 * HoldsChair decides the stage, the animation bundle and the equipment, so these must change
 * together.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipExtensionStanding : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_hip_extension_standing";
    public override StageConfiguration StartingStageConfig =>
        HoldsChair ? StageConfiguration.CUSTOM : StageConfiguration.WALL;
    public override CameraPosition StartingCameraPosition => CameraPosition.HIP_EXTENSION_STANDING_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_extension_standing_idle";
    public override string StartRepAnimation => $"hip_extension_standing_{SideWord}_move_back";
    public override string HoldAnimation => $"hip_extension_standing_{SideWord}_back_hold";
    public override string EndRepAnimation => $"hip_extension_standing_{SideWord}_move_forward";
    public override List<string> EndSideSequence => [StartingPositionAnimation];
    public override string AnimationBundleName => HoldsChair ? ExplanationName + "_support" : ExplanationName;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsChair
            ? [new(TrainerEquipment.Chair_ArmRests_Flat, new(-9, 0, 0), new(-90, -90, 0), new(14, 14, 15.4f))]
            : [];

    /// <summary>
    /// Only the exact option "Chair" selects the chair version. Otherwise the WALL stage is used
    /// with an empty equipment list and a bundle name without "_support".
    /// </summary>
    private bool HoldsChair => Prescription.Prescription.UseSupportOption == "Chair";
}
