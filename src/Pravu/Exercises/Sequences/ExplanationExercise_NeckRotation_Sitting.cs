/*
 * Describes a seated neck rotation, turning left and then right with a Hold at the end of each
 * turn. The explanation opens on one camera and tracking uses another.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_NeckRotation_Sitting : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_warmup_neck_rotation_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.ELBOWS_TOUCH;
    public override CameraPosition TrackingCameraPosition => CameraPosition.NECK_ROTATION_SITTING;
    public override string StartingPositionAnimation => "neck_rotation_sitting_idle";

    public override List<string> AnimationSequence =>
        [
            "neck_rotation_sitting_left_turn",
            Hold,
            "neck_rotation_sitting_left_return",
            "#2",
            "neck_rotation_sitting_right_turn",
            Hold,
            "neck_rotation_sitting_right_return",
            "#2",
        ];

    /// <summary>
    /// Each pair ties a turn to the return that undoes it, left and right alike, so the side
    /// argument is not needed. Keep the pairs in step with the clips in AnimationSequence.
    /// </summary>
    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) =>
        ComeBack(
            ("neck_rotation_sitting_left_turn", "neck_rotation_sitting_left_return"),
            ("neck_rotation_sitting_right_turn", "neck_rotation_sitting_right_return")
        );
}
