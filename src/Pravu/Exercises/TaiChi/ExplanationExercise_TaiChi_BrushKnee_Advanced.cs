/*
 * Describes the advanced brush knee form as one flowing round without a Hold.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_BrushKnee_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_brush_knee_advanced";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Each clip starts in the pose where the last one ended, from ball left to ball right and back
    /// to ball left.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "BrushedKnee_HoldingBall_L_BrushSetup",
            "BrushedKnee_BrushSetup_HoldingBall_R",
            "BrushedKnee_HoldingBall_R_BrushSetup",
            "BrushedKnee_BrushSetup_HoldingBall_L",
        ];
}
