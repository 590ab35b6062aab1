/*
 * Describes a lying ankle rotation in which each side has a sequence of a single clip. BySide
 * picks the inward clip for the left turn and the outward one for the right, so switching sides
 * switches the direction of movement, while camera, idle clip and pillow stay the same.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Its two sides are two directions: inward, then outward.</summary>
public sealed class ExplanationExercise_AnkleRotations : TwoSidedSequenceExercise
{
    public override string ExplanationName => "exp_exercise_ankle_rotations";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_ANGLED;
    public override CameraPosition StartingCameraPosition => CameraPosition.QUADSET_TRAINER_RIGHT;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "ankle_rotation_lyingdown_idle";
    public override List<string> AnimationSequence => [BySide("ankle_rotation_inward", "ankle_rotation_outward")];

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(10.23f, 10.54f, -7.47f), new(-44.1f, -90, 0), new(10.72f, 10.2f, 12.1f))];
}
