/*
 * Describes biceps curls as an up, hold and down cycle on a chair without a cushion, with a
 * resistance band that is animated only when UsesBand is true.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_BicepsCurls : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_biceps_curls";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_SANS_CUSHION;
    public override CameraPosition StartingCameraPosition => CameraPosition.FRONT_SEATED_HANDS_BELOW_HEAD;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "biceps_curls_idle";
    public override string StartRepAnimation => "biceps_curls_up";
    public override string HoldAnimation => "biceps_curls_hold";
    public override string EndRepAnimation => "biceps_curls_down";

    /// <summary>
    /// Without a band this is NONE, so no equipment clip is asked to follow the trainer.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesBand ? AnimatedEquipment.ResistanceBand_BicepsCurls : AnimatedEquipment.NONE;
    /// <summary>
    /// Band gets the same argument whether or not UsesBand is true; the choice is not made here.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_BicepsCurls);
}
