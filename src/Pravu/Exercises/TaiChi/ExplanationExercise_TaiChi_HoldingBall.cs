/*
 * Describes the holding ball form, left side first and then right.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_HoldingBall : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_holding_ball";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Each side has a clip that leads in, a setup and the pose itself, and only the pose is held.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "HoldingBall_Midpoint",
            "HoldingBall_L_Setup",
            "HoldingBall_Left",
            Hold,
            "HoldingBall_End",
            "HoldingBall_R_Setup",
            "HoldingBall_Right",
            Hold,
        ];
}
