/*
 * Describes toe walking, out and back with a turn at each end, as one repetition of four clips.
 * The support option changes the animation bundle alone; the chair and the table stand in the same
 * places either way.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ToeWalking : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_toe_walk";
    /// <summary>
    /// Gives exp_exercise_toe_walk_support with furniture and exp_exercise_toe_walk without.
    /// </summary>
    public override string AnimationBundleName => ExplanationName + (HoldsFurniture ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Chair, new(0, 0, -4)),
            new(TrainerEquipment.Table, new(2.73f, 0.65f, 16.56f), scale: new(1, 1.2f, 1.2f)),
        ];
    public override CameraPosition StartingCameraPosition => CameraPosition.HEEL_TOE_WALKING_BACKWARD;
    public override CameraPosition TrackingCameraPosition => CameraPosition.HEEL_WALKING_CLOSEUP_CAMERA;
    public override string StartingPositionAnimation => "toe_walking_idle";

    public override List<string> AnimationSequence =>
        ["toe_walking_walk_out", "toe_walking_turnaround_out", "toe_walking_walk_in", "toe_walking_turnaround_in"];

    /// <summary>
    /// Null or a different spelling counts as no support, which selects the plain bundle.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";
}
