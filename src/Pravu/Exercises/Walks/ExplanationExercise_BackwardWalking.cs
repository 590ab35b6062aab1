/*
 * Describes walking backward out and back, with a turn at each end, as one repetition of four
 * clips. The prescription's support option decides both the animation bundle and whether a table
 * is placed.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_BackwardWalking : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_backward_walking";
    /// <summary>
    /// With the table this gives exp_exercise_backward_walking_support, otherwise the plain name.
    /// The clip names are the same in both cases.
    /// </summary>
    public override string AnimationBundleName => ExplanationName + (HoldsTable ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsTable ? [new(TrainerEquipment.Table, new(3.53f, -1.17f, 17.34f), scale: new(1, 1.33f, 1.43f))] : [];
    public override CameraPosition StartingCameraPosition => CameraPosition.SIDE_VIEW_WIDE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "backward_walking_idle";

    public override List<string> AnimationSequence =>
        [
            "backward_walking_walk_out_full",
            "backward_walking_out_turnaround",
            "backward_walking_walk_in_full",
            "backward_walking_in_turnaround",
        ];

    /// <summary>
    /// The match is exact and case-sensitive; another value, or null, means walking without
    /// support.
    /// </summary>
    private bool HoldsTable => Prescription.Prescription.UseSupportOption == "Table";
}
