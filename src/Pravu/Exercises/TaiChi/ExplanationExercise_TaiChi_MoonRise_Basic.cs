/*
 * Describes the basic form of the same movement, with the same split between explanation key and
 * clip names.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_MoonRise_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_fair_lady_that_works_at_shuttles_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Each setup clip is held before the ball clip of that side follows.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "PlacingSunMoon_SunSetup_L",
            Hold,
            "PlacingSunMoon_HoldingBall_L",
            "PlacingSunMoon_SunSetup_R",
            Hold,
            "PlacingSunMoon_HoldingBall_R",
        ];
}
