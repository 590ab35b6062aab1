/*
 * Describes shoulder rolls as a sequence of a single clip per side, with a fixed camera and an
 * armrest chair placed as equipment on a custom stage.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Its two sides are two directions: backward, then forward.</summary>
public sealed class ExplanationExercise_ShoulderRolls : TwoSidedSequenceExercise
{
    public override string ExplanationName => "exp_exercise_shoulder_rolls";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.SHOULDER_ROLLS_ZOOMED_IN;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "shoulder_rolls_idle";
    /// <summary>
    /// The first side plays the backward clip and the second the forward one. No hold is part of
    /// the sequence.
    /// </summary>
    public override List<string> AnimationSequence => [BySide("shoulder_rolls_backward", "shoulder_rolls_forward")];

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(0, 0.25f, -5.6f), new(-90, 0, 0), new(15))];
}
