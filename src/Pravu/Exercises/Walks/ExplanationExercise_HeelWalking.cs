/*
 * Describes walking on the heels, out and back with a turn at each end, as one repetition of four
 * clips. The support option changes the bundle and the place of the table, and tracking uses a
 * closer camera than the explanation.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HeelWalking : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_heel_walk";
    public override string AnimationBundleName => ExplanationName + (HoldsFurniture ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// The chair stays where it is in both versions. Just the table differs: with support it has
    /// its own position and is stretched to 1.33 in y and 1.43 in z.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Chair, new(0, 0, -4)),
            HoldsFurniture
                ? new(TrainerEquipment.Table, new(2.92f, -0.82f, 18.32f), scale: new(1, 1.33f, 1.43f))
                : new(TrainerEquipment.Table, new(0, 0, 15)),
        ];
    public override CameraPosition StartingCameraPosition => CameraPosition.SIDE_VIEW_WIDE;
    public override CameraPosition TrackingCameraPosition => CameraPosition.HEEL_WALKING_CLOSEUP_CAMERA;
    public override string StartingPositionAnimation => "heel_walking_idle";

    public override List<string> AnimationSequence =>
        ["heel_walking_walk_out", "heel_walking_turnaround_out", "heel_walking_walk_in", "heel_walking_turnaround_in"];

    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";
}
