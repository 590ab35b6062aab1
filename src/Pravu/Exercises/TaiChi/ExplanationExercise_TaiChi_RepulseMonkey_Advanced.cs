/*
 * Describes the advanced repulse monkey form as one unheld chain: ball right, left out, left
 * cross, right cross, each clip starting where the last ended.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_RepulseMonkey_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_repulse_monkey_advanced";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    public override List<string> AnimationSequence =>
        ["RepulseMonkey_RBall_To_LeftOut", "RepulseMonkey_LeftOut_To_LeftCross", "RepulseMonkey_LeftCross_RightCross"];
}
