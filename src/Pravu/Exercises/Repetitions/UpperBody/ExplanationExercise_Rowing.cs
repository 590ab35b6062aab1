/*
 * Describes rowing as a pull, hold and release cycle on the chair stage, with a resistance band
 * that is animated only when UsesBand is true.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Rowing : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_rowing";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR;
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_SPACE_FOR_EXPLANATIONS;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "rowing_idle";
    public override string StartRepAnimation => "rowing_pull";
    public override string HoldAnimation => "rowing_hold";
    public override string EndRepAnimation => "rowing_release";
    /// <summary>
    /// Shorter than the 3 that wall sits and chair push-ups use.
    /// </summary>
    public override float HoldtimeBetweenReps => 1;

    /// <summary>
    /// NONE when no band is used, so the pull is then shown without a synced equipment clip.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesBand ? AnimatedEquipment.ResistanceBand_Rowing : AnimatedEquipment.NONE;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_Rowing);
}
