/*
 * Describes the good morning stretch on a chair as one sequence: a diagonal reach to the left, one
 * to the right, then a reach up with both arms lowered after it. If tracking ends partway, the
 * same lowering clip brings her back to rest.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_GoodMorningStretch : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_warmup_good_morning_stretch";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair_ArmRests_Flat, new(0, 0.25f, -6.5f), new(-90, 0, 0), new(15))];
    public override CameraPosition StartingCameraPosition => CameraPosition.GOOD_MORNING_STRETCH;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "good_morning_stretch_idle";

    /// <summary>
    /// Has no Hold entry, so the prescribed hold is not part of this list.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "good_morning_stretch_active",
            "good_morning_stretch_diagonal_left",
            "good_morning_stretch_diagonal_left_down",
            "good_morning_stretch_diagonal_right",
            "good_morning_stretch_diagonal_right_down",
            "good_morning_stretch_up",
            "good_morning_stretch_lower",
            "#0.5",
        ];

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side)
    {
        // During the lowering clip she is already on her way down, and in idle she is at rest;
        // starting the clip again would repeat the movement. Any other clip leads to it.
        if (!Rig.IsPlayingAnyOfTheseAnimations("good_morning_stretch_lower", StartingPositionAnimation))
            PlayTrainerAnim("good_morning_stretch_lower");
    }
}
