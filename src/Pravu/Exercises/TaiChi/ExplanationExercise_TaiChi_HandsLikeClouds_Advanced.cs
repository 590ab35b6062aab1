/*
 * Describes the advanced hands like clouds form with two clips and no Hold, leaving the camera to
 * the base class.
 */
using Pravu.Exercise;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_HandsLikeClouds_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_hands_like_clouds_advanced";

    public override List<string> AnimationSequence => ["HoldingBall_R_Setup", "HoldingBall_MidPoint"];
}
