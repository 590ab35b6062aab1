/*
 * Describes shoulder abduction as a raise, hold and lower cycle on a chair without a cushion, seen
 * by its own camera, with a resistance band that is animated only when UsesBand is true.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ShoulderAbduction : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_shoulder_abduction";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_SANS_CUSHION;
    public override CameraPosition StartingCameraPosition => CameraPosition.SHOULDER_ABDUCTION_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "shoulder_abduction_idle";
    public override string StartRepAnimation => "shoulder_abduction_raise";
    public override string HoldAnimation => "shoulder_abduction_hold";
    public override string EndRepAnimation => "shoulder_abduction_lower";
    public override float HoldtimeBetweenReps => 2;

    /// <summary>
    /// The band's clips are matched to the trainer's raise and lower only if a band is in use;
    /// otherwise NONE is given.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesBand ? AnimatedEquipment.ResistanceBand_ShoulderAbduction : AnimatedEquipment.NONE;
    /// <summary>
    /// Names the same band as the property above, so replacing it means changing both.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_ShoulderAbduction);
}
