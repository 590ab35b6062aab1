/*
 * Describes the basic hands like clouds form, where the Hold comes first and the ball then passes
 * left and back right.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_HandsLikeClouds_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_hands_like_clouds_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    public override List<string> AnimationSequence => [Hold, "HandsClouds_RBall_LBall", "HandsClouds_LBall_RBall"];
}
