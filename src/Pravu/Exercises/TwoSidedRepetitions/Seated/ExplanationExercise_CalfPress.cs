/*
 * Supplies the clips, cameras and resistance band for a seated calf press. The starting pose and
 * camera are chosen through UseRightSide, whereas the rep clips use SideWord and the tracking
 * camera uses BySide.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_CalfPress : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_calf_press";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR;
    public override CameraPosition StartingCameraPosition =>
        UseRightSide ? CameraPosition.CALF_PRESS_CAM_RIGHT : CameraPosition.CALF_PRESS_CAM_LEFT;
    public override CameraPosition TrackingCameraPosition =>
        BySide(CameraPosition.CALF_PRESS_CAM_LEFT, CameraPosition.CALF_PRESS_CAM_RIGHT);
    public override string StartingPositionAnimation => UseRightSide ? "calf_press_idle_right" : "calf_press_idle_left";
    public override string StartRepAnimation => $"calf_press_push_{SideWord}";
    public override string HoldAnimation => $"calf_press_hold_{SideWord}";
    public override string EndRepAnimation => $"calf_press_release_{SideWord}";
    public override List<string>? EndSideSequence => [$"calf_press_idle_{SideWord}"];
    /// <summary>
    /// This names the same band that EquipmentConfigurations places in the scene, so a change of
    /// band has to be made in both.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.ResistanceBand_CalfPress;

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.ResistanceBand_CalfPress, new(0.04f, 0.08f, 0.2f), scale: new(15))];
}
