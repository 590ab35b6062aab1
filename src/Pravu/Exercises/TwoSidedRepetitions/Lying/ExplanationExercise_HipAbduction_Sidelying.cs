/*
 * Describes the side-lying hip abduction to the two-sided base class as a raise, a hold and a
 * lower clip. Because she lies on her side, the idle clip and the pillow depend on the side as
 * well.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipAbduction_Sidelying : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_hip_abduction_sidelying";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.LYINGDOWN_LOW_ANGLE_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    /// <summary>
    /// The opening pose follows UseRightSide; the repetition clips and the closing idle follow
    /// SideWord.
    /// </summary>
    public override string StartingPositionAnimation =>
        UseRightSide ? "hip_abduction_side_lying_idle_right" : "hip_abduction_side_lying_idle_left";
    public override string StartRepAnimation => $"hip_abduction_side_lying_raise_{SideWord}";
    public override string HoldAnimation => $"hip_abduction_side_lying_hold_{SideWord}";
    public override string EndRepAnimation => $"hip_abduction_side_lying_lower_{SideWord}";
    public override List<string>? EndSideSequence => [$"hip_abduction_side_lying_idle_{SideWord}"];

    /// <summary>
    /// Only x differs: -12.02 for the right side, 11.7 for the left.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(UseRightSide ? -12.02f : 11.7f, 4.57f, -9), new(-90, -90, 0), new(15))];
}
