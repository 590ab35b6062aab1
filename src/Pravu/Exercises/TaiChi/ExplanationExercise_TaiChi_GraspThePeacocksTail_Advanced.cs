/*
 * Describes the advanced grasp the peacock's tail form, without a Hold.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_GraspThePeacocksTail_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_grasp_the_peacocks_tail_advanced";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Three clips a side: arm swing, forward push, then into the ball on the other side. The sixth
    /// ends at ball right, where the first begins.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "GraspingPeacock_HoldingBall_R_ArmSwing",
            "GraspingPeacock_R_ArmSwing_ForwardPush",
            "GraspingPeacock_ForwardPush_HoldingBall_L",
            "GraspingPeacock_HoldingBall_L_ArmSwing",
            "GraspingPeacock_L_ArmSwing_ForwardPush",
            "GraspingPeacock_ForwardPush_HoldingBall_R",
        ];
}
