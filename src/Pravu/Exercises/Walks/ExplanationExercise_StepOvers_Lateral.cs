/*
 * Describes stepping sideways over a foot stool and back as one repetition. The stool is placed,
 * turned and scaled for these clips, and one camera serves both the explanation and the tracking.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_StepOvers_Lateral : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_step_overs_lateral";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.FootStool, new(-3.97f, 0.27f, 0.49f), new(0, 90, 0), new(17.7f, 10.89f, 13.4f)),
            new(TrainerEquipment.Chair, new(12, 0, 8)),
        ];
    public override CameraPosition StartingCameraPosition => CameraPosition.STEP_OVERS_LATERAL_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "step_overs_left_side_idle";

    /// <summary>
    /// The way back mirrors the way out: left then right, then right then left. It ends on the side
    /// where the idle clip stands, so the list can be repeated without a jump.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "step_overs_left_to_right_step_left",
            "#1",
            "step_overs_left_to_right_step_right",
            "#2",
            "step_overs_right_to_left_step_right",
            "#1",
            "step_overs_right_to_left_step_left",
            "#2",
        ];
}
