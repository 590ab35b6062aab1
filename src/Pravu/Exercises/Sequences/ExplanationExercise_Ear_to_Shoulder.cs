/*
 * Describes the ear-to-shoulder stretch as one looped sequence: tilt left, hold, return, then the
 * same to the right. The base class runs the sequence, and ComeBack brings the head to the center
 * when tracking ends.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Ear_to_Shoulder : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_ear_to_shoulder";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.DEEP_BREATHING;
    /// <summary>
    /// Differs from the starting camera, so the view changes for tracking.
    /// </summary>
    public override CameraPosition TrackingCameraPosition => CameraPosition.NECK_ROTATION_SITTING;
    public override string StartingPositionAnimation => "ear_to_shoulder_idle";

    /// <summary>
    /// Both sides are in one pass, so each tilt needs its return before the other side starts.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "ear_to_shoulder_center_to_left",
            Hold,
            "ear_to_shoulder_left_to_center",
            "#2",
            "ear_to_shoulder_center_to_right",
            Hold,
            "ear_to_shoulder_right_to_center",
            "#2",
        ];

    /// <summary>
    /// Each pair joins a tilt with the clip that undoes it; a renamed clip must be changed here and
    /// in the sequence.
    /// </summary>
    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) =>
        ComeBack(
            ("ear_to_shoulder_center_to_left", "ear_to_shoulder_left_to_center"),
            ("ear_to_shoulder_center_to_right", "ear_to_shoulder_right_to_center")
        );
}
