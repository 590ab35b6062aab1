/*
 * Describes a seated wrist rotation seen close up, with an intro into the active pose and a relax
 * clip that leaves it again.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_WristRotation : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_wrist_rotation";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.WRIST_CLOSEUPS_THREE_QUARTER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "wrist_rotation_idle";
    public override List<string> IntroAnimationSequence => ["wrist_rotation_active"];

    /// <summary>
    /// There is no return clip: the second Hold ends palm down, and the next round turns up from
    /// there.
    /// </summary>
    public override List<string> AnimationSequence =>
        ["wrist_rotation_palm_up", Hold, "wrist_rotation_palm_down", Hold];

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side) => PlayTrainerAnim("wrist_rotation_relax");
}
