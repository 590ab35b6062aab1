/*
 * Describes a neck rotation to the base class, which takes the chair, camera and clip order from
 * these overrides.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_NeckRotation : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_warmup_head_movement";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations => [new(TrainerEquipment.Chair, new(8, 0, 0))];
    public override CameraPosition StartingCameraPosition => CameraPosition.NECK_ROTATION_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "SetUpHeadRotation";

    /// <summary>
    /// Right side first, then left. Each turn is followed by its own return, because the next turn
    /// sets out from the centre.
    /// </summary>
    public override List<string> AnimationSequence =>
        ["HeadRRotation", Hold, "HeadRBackToCenter", "HeadLRotation", Hold, "HeadLBackToCenter"];
}
