/*
 * Describes the advanced single whip form with two clips and no Hold. The clip names contain
 * spaces, which belong to them.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_SingleWhip_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_single_whip_advanced";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    public override List<string> AnimationSequence => ["R lift hands", "Lower arms"];
}
