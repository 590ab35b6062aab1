/*
 * Describes a seated marching exercise to the base class: its stage, chair, cameras and clips. One
 * round lifts the left leg and then the right with no Hold between, so the march flows.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipFlexion_Marching_in_Place_Sitting : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_hip_flexion_marching_in_place_sitting";
    public override string AnimationBundleName => "hip_flexion_marching_in_place_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(0, 0.2f, -5.61f), new(-90, 0, 0), new(15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.HIP_FLEXION_MARCHING_PLACE_SITTING;
    /// <summary>
    /// Follows the starting camera, so changing that one moves the tracking view too.
    /// </summary>
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_flexion_sitting_marching_idle";

    public override List<string> AnimationSequence =>
        ["hip_flexion_sitting_marching_left", "hip_flexion_sitting_marching_right"];

    /// <summary>
    /// The side is ignored because both legs come back to the same idle pose.
    /// </summary>
    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) =>
        PlayTrainerAnim(StartingPositionAnimation);
}
