/*
 * Describes the overhead press as an up, hold and down cycle on the chair stage, with its own
 * camera and a resistance band that moves along with the trainer.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_OverheadPress : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_overhead_press";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR;
    public override CameraPosition StartingCameraPosition => CameraPosition.OVERHEAD_PRESS_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "overhead_press_idle";
    public override string StartRepAnimation => "overhead_press_up";
    public override string HoldAnimation => "overhead_press_hold";
    public override string EndRepAnimation => "overhead_press_down";

    /// <summary>
    /// Does not depend on UsesBand, so the synced band is requested in every case.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.ResistanceBand_OverheadPress;
    /// <summary>
    /// Names the band to place, while the property above names the one to animate; change both
    /// together.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_OverheadPress);
}
