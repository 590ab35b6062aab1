/*
 * Describes a trunk rotation with a custom stage that holds one chair, and with one camera for
 * explanation and tracking.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TrunkRotation : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_warmup_trunk_movement";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair, new(12, 0, 0))];
    public override CameraPosition StartingCameraPosition => CameraPosition.TAICHI_TRAINER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "HandsOnWaist";

    /// <summary>
    /// The middle clip swings from the right hold straight to the left hold, so three clips cover
    /// both sides with no stop in between.
    /// </summary>
    public override List<string> AnimationSequence =>
        ["TrunkRRotation_Start", Hold, "TrunkRRotation_Hold_To_LRotation_Hold", Hold, "TrunkLRotation_End"];
}
