/*
 * Describes chair push-ups as an up, hold and down cycle on a chair with flat armrests, and lowers
 * the trainer if tracking ends while she is raised.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ChairPushUps : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_chair_push_ups";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.CHAIR_PUSH_UPS;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "chair_push_ups_idle";
    public override string StartRepAnimation => "chair_push_ups_up";
    public override string HoldAnimation => "chair_push_ups_hold";
    public override string EndRepAnimation => "chair_push_ups_down";
    public override float HoldtimeBetweenReps => 3;

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side)
    {
        // Only the up and hold clips need the way down. If the down or idle clip is playing,
        // nothing new starts, so the descent is not played twice.
        if (Rig.IsPlayingAnyOfTheseAnimations(StartRepAnimation, HoldAnimation))
            PlayTrainerAnim(EndRepAnimation);
    }
}
