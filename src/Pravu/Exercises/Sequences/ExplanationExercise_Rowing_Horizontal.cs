/*
 * Describes a seated rowing exercise that is played in three stages: an intro into the active
 * pose, the repeated pull and release, and a relax clip at the end.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Rowing_Horizontal : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_rowing_horizontal";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.ROWING_HORIZONTAL;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "rowing_horizontal_idle";
    public override List<string> IntroAnimationSequence => ["rowing_horizontal_active"];

    public override List<string> AnimationSequence => ["rowing_horizontal_in", Hold, "rowing_horizontal_out"];

    /// <summary>
    /// Undoes the intro's active pose, which the repeated clips themselves never leave.
    /// </summary>
    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) =>
        PlayTrainerAnim("rowing_horizontal_relax");
}
