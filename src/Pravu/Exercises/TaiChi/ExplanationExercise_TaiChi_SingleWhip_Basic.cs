/*
 * Describes the basic single whip form: setup, Hold and end, from the ball on the right and then
 * on the left.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_SingleWhip_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_single_whip_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    public override List<string> AnimationSequence =>
        ["SW_RBall_Setup", Hold, "SW_RBall_End", "SW_LBall_Setup", Hold, "SW_LBall_End"];
}
