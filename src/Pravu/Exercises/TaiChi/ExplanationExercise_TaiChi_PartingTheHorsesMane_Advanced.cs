/*
 * Describes the advanced parting the horse's mane form, which keeps a Hold on each side.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TaiChi_PartingTheHorsesMane_Advanced : ExplanationTaiChiExercise
{
    public override string ExplanationName => "exp_exercise_tai_chi_parting_the_horses_mane_advanced";
    public override CameraPosition StartingCameraPosition => CameraPosition.PEACOCKS_TAIL_CAM;

    /// <summary>
    /// Each side runs from ball to part, through a hold clip and the Hold, to the opposite ball.
    /// The last clip ends at ball left, where the first begins.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "parting_horses_mane_holdingball_left_to_adv_part_left",
            "parting_horses_mane_adv_part_left_hold",
            Hold,
            "parting_horses_mane_adv_part_left_to_holdingball_right",
            "parting_horses_mane_holdingball_right_to_adv_part_right",
            "parting_horses_mane_adv_part_right_hold",
            Hold,
            "parting_horses_mane_adv_part_right_to_holdingball_left",
        ];
}
