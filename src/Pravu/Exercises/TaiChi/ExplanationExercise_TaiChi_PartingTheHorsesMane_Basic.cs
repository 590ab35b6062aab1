/*
 * Describes the basic parting the horse's mane form: from ball right to a held part, to ball left,
 * to a held part, and back.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_PartingTheHorsesMane_Basic : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_parting_the_horses_mane_basic";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    public override List<string> AnimationSequence =>
        ["RBall_ToPartingMane", Hold, "PartingMane_ToLBall", "LBall_ToPartingMane", Hold, "PartingMane_ToRBall"];
}
