/*
 * Describes heel-to-toe walking backward, out and back with a turn at each end, as one repetition
 * of four clips. The support option of the prescription picks the animation bundle and the
 * furniture, and the camera moves from a general view to a close-up of the feet for tracking.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HeelToeWalkingBackward : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_heel_toe_walking_backward";
    public override string AnimationBundleName => ExplanationName + (HoldsFurniture ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// With support there is a table alone, placed and scaled for that version. Without it, a chair
    /// and a table stand elsewhere at their default scale.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture
            ? [new(TrainerEquipment.Table, new(3.04f, -1.17f, 15.87f), scale: new(1, 1.33f, 1.43f))]
            : [new(TrainerEquipment.Chair, new(0, 0, -4)), new(TrainerEquipment.Table, new(0, 0, 15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.HEEL_TOE_WALKING_BACKWARD;
    public override CameraPosition TrackingCameraPosition => CameraPosition.FOOT_WALKING_CLOSEUP_CAMERA;
    public override string StartingPositionAnimation => "heel_toe_walking_backward_idle";

    public override List<string> AnimationSequence =>
        [
            "heel_toe_walking_backward_walk_out",
            "heel_toe_walking_backward_turnaround_out",
            "heel_toe_walking_backward_walk_in",
            "heel_toe_walking_backward_turnaround_in",
        ];

    /// <summary>
    /// The text must match exactly, including the capitals and the space.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";
}
