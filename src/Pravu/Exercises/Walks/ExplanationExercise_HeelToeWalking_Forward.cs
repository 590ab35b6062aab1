/*
 * Describes heel-to-toe walking forward as one repetition of four clips: out, turn, back, turn.
 * The support option picks the bundle and the furniture together. No idle clip is named here, so
 * the inherited starting position applies.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HeelToeWalking_Forward : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_heel_toe_walk";
    /// <summary>
    /// With furniture the bundle is exp_exercise_heel_toe_walk_support. The clips listed below keep
    /// their names, so each bundle has to provide them.
    /// </summary>
    public override string AnimationBundleName => ExplanationName + (HoldsFurniture ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture
            ? [new(TrainerEquipment.Table, new(2.92f, -0.82f, 18.32f), scale: new(1, 1.33f, 1.43f))]
            : [new(TrainerEquipment.Chair, new(0, 0, -4)), new(TrainerEquipment.Table, new(0, 0, 15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.HEEL_TOE_WALKING_BACKWARD;
    public override CameraPosition TrackingCameraPosition => CameraPosition.FOOT_WALKING_CLOSEUP_CAMERA;

    public override List<string> AnimationSequence =>
        [
            "heel_toe_walking_forward_walk_out",
            "heel_toe_walking_forward_turnaround_out",
            "heel_toe_walking_forward_walk_in",
            "heel_toe_walking_forward_turnaround_in",
        ];

    /// <summary>
    /// Decides the bundle and the furniture together, so the two cannot disagree for the same
    /// option.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";
}
