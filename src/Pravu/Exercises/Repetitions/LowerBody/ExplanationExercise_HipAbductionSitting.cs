/*
 * Sets up seated hip abduction on a chair with armrests, seen by one camera throughout. Its four
 * animations cover sitting, pushing out, holding and releasing, and a resistance band joins them
 * when one is used.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HipAbductionSitting : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_hip_abduction_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_HIP_ABDUCTION_SITTING;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "hip_abduction_sitting_idle";
    public override string StartRepAnimation => "hip_abduction_sitting_push";
    public override string HoldAnimation => "hip_abduction_sitting_hold";
    public override string EndRepAnimation => "hip_abduction_sitting_release";

    /// <summary>
    /// Names the equipment to animate in step with her. Without a band that is NONE, so no band is
    /// moved along.
    /// </summary>
    public override AnimatedEquipment SyncAnimationEquipment =>
        UsesBand ? AnimatedEquipment.ResistanceBand_HipAbductionSitting : AnimatedEquipment.NONE;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        Band(TrainerEquipment.ResistanceBand_HipAbductionSitting, new(-0.05f, 0.21f, 0));
}
