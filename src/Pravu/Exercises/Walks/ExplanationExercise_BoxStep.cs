/*
 * Describes a walk round a box as one repetition of four steps, each made of an "a" clip and a "b"
 * clip. The same four pairs are handed to ComeBack when tracking ends.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_BoxStep : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_box_step";
    public override StageConfiguration StartingStageConfig => StageConfiguration.BOX_STEP_BOX;
    public override CameraPosition StartingCameraPosition => CameraPosition.BOX_STEP;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "box_step_idle";

    /// <summary>
    /// Twelve entries: eight clips, with "#0.5" after each pair. The "#" entries are not clip
    /// names, so code that treats the list as clips must allow for them.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "box_step_1a",
            "box_step_1b",
            "#0.5",
            "box_step_2a",
            "box_step_2b",
            "#0.5",
            "box_step_3a",
            "box_step_3b",
            "#0.5",
            "box_step_4a",
            "box_step_4b",
            "#0.5",
        ];

    /// <summary>
    /// These pairs repeat the names in AnimationSequence, so a clip renamed there must be renamed
    /// here.
    /// </summary>
    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) =>
        ComeBack(
            ("box_step_1a", "box_step_1b"),
            ("box_step_2a", "box_step_2b"),
            ("box_step_3a", "box_step_3b"),
            ("box_step_4a", "box_step_4b")
        );
}
