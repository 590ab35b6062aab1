/*
 * Describes the finger spread in close-up: an intro clip readies the hand, then the sequence
 * spreads the fingers, holds and closes them, and a relax clip ends tracking.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_FingerSpread : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_finger_spread";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.WRIST_CLOSEUPS_THREE_QUARTER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "finger_spread_idle";
    /// <summary>
    /// Kept out of AnimationSequence, so getting ready is not part of the repeated movement.
    /// </summary>
    public override List<string> IntroAnimationSequence => ["finger_spread_active"];

    public override List<string> AnimationSequence => ["finger_spread_out", Hold, "finger_spread_in"];

    public override void PlayEndTrackingAnimationSequence(ExerciseSide side)
    {
        // A hand still in the idle pose was never readied, so it has nothing to relax from.
        if (!Rig.IsPlayingAnimation(StartingPositionAnimation))
            PlayTrainerAnim("finger_spread_relax");
    }
}
