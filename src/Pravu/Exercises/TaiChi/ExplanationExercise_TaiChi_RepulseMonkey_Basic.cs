/*
 * Describes the basic repulse monkey form, with a Hold at each point.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_RepulseMonkey_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_repulse_monkey_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Each side goes from ball to point, to cross, to the other ball. It ends at ball right, where
    /// the round began.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "repulse_monkey_ball_R_to_point_L",
            Hold,
            "repulse_monkey_point_L_to_cross_L",
            "repulse_monkey_cross_L_to_ball_L",
            "repulse_monkey_ball_L_to_point_R",
            Hold,
            "repulse_monkey_point_R_to_cross_R",
            "repulse_monkey_cross_R_to_ball_R",
        ];
}
