/*
 * Describes an advanced form whose explanation key speaks of the fair lady while its clips are
 * named PlacingSunMoon.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_MoonRise_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_fair_lady_that_works_at_shuttles_advanced";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Runs from ball left to ball right and back without a Hold.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "PlacingSunMoon_HoldingBall_L_SunSetup",
            "PlacingSunMoon_SunSetup_HoldingBall_R",
            "PlacingSunMoon_HoldingBall_R_SunSetup",
            "PlacingSunMoon_SunSetup_HoldingBall_L",
        ];
}
