/*
 * Describes the basic brush knee form, which stops in a Hold on each side.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_BrushKnee_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_brush_knee_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.BRUSH_KNEE_CAM;

    /// <summary>
    /// Starts from the ball on the right and ends there again, so a round joins on to the next.
    /// Each Hold follows its brush clip.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "BrushedKnee_HoldingBall_R_BrushSetup",
            "BrushedKnee_BrushSetup_L",
            Hold,
            "BrushedKnee_BackToLBall",
            "BrushedKnee_HoldingBall_L_BrushSetup",
            "BrushKnee_BrushSetup_R",
            Hold,
            "BrushedKnee_BackToRBall",
        ];
}
