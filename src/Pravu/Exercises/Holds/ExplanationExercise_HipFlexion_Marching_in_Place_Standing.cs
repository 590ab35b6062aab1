/*
 * Shows marching in place, with or without a chair to hold. The prescription's support option
 * decides that through one property, which picks the clips and places the chair, so that the two
 * agree.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipFlexion_Marching_in_Place_Standing : ExplanationHoldExercise
{
    public override string ExplanationName => "exp_exercise_hip_flexion_marching_in_place_standing";
    /// <summary>
    /// With the chair the name becomes "hip_flexion_marching_in_place_standing_support".
    /// </summary>
    public override string AnimationBundleName =>
        "hip_flexion_marching_in_place_standing" + (HoldsChair ? "_support" : "");
    /// <summary>
    /// The stage is CUSTOM in both cases, even when the equipment list below is empty.
    /// </summary>
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsChair
            ?
            [
                new(
                    TrainerEquipment.Chair_ArmRests_Flat,
                    new(-9.26f, 0.2f, 1.08f),
                    new(-90, -90, 0),
                    new(15, 15, 16.5f)
                ),
            ]
            : [];
    public override CameraPosition StartingCameraPosition => CameraPosition.SIDEVIEW_STANDING_MARCHING_IN_PLACE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_flexion_standing_marching_idle";
    public override bool UseCustomHoldTrackingAnimLoop => true;
    /// <summary>
    /// A single march clip makes up the whole tracking animation.
    /// </summary>
    public override PCU CustomHoldTrackingAnimations => new(this, PlayMarchingAnimation);

    /// <summary>
    /// The match is exact, case included: "chair", null or any other option means marching without
    /// support.
    /// </summary>
    private bool HoldsChair => Prescription.Prescription.UseSupportOption == "Chair";

    private Routine PlayMarchingAnimation() => PlayInTurn("hip_flexion_standing_marching_march");
}
