/*
 * Describes the wrist exercise as an up, hold and down cycle in close-up over flat armrests, and
 * brings the hand down when tracking ends away from the starting pose.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_WristFlexion_and_Extension : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_wrist_flexion_and_extension";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.WRIST_CLOSEUPS_THREE_QUARTER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "wrist_flexion_idle";
    public override string StartRepAnimation => "wrist_flexion_up";
    public override string HoldAnimation => "wrist_flexion_hold";
    public override string EndRepAnimation => "wrist_flexion_down";

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side)
    {
        // Tested by exclusion: any clip other than idle leads to the down clip, while a hand
        // already at rest is left alone.
        if (!Rig.IsPlayingAnimation(StartingPositionAnimation))
            PlayTrainerAnim(EndRepAnimation);
    }
}
