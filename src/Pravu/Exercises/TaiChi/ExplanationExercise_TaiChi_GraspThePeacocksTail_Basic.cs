/*
 * Describes the basic grasp the peacock's tail form, with a Hold at each push.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_GraspThePeacocksTail_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_grasp_the_peacocks_tail_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// The clip after each Hold leads into the ball pose from which the other side starts.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "GraspingPeacock_HB_R_PushHold_L",
            Hold,
            "GraspingPeacock_PushHold_L_HB_L",
            "GraspingPeacock_HB_L_PushHold_R",
            Hold,
            "GraspingPeacock_PushHold_R_HB_R",
        ];
}
