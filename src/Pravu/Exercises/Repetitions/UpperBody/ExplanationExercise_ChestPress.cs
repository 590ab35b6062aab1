/*
 * Describes the chest press as a press, hold and release cycle on a chair without a cushion, with
 * a resistance band moving along with the trainer.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ChestPress : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_chest_press";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_SANS_CUSHION;
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_SPACE_FOR_EXPLANATIONS;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "chest_press_idle";
    public override string StartRepAnimation => "chest_press_press";
    public override string HoldAnimation => "chest_press_hold";
    public override string EndRepAnimation => "chest_press_release";

    /// <summary>
    /// The band is named without looking at UsesBand, so this exercise asks for the synced band in
    /// every case.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.ResistanceBand_ChestPress;
    /// <summary>
    /// Unlike the other band exercises here, this one passes Band a vector of its own.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_ChestPress, new(-0.09f, 0.2f, 0.09f));
}
