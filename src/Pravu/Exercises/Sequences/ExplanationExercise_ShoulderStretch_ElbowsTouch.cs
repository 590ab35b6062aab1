/*
 * Describes a seated stretch that brings the elbows together, with one intro clip that raises the
 * arms before the repeated part.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ShoulderStretch_ElbowsTouch : ExplanationRepSequenceExercise
{
    public override string ExplanationName => "exp_exercise_shoulder_stretch_elbows_touch";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.ELBOWS_TOUCH;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "shoulder_stretch_elbows_touch_idle";
    public override List<string> IntroAnimationSequence => ["shoulder_stretch_elbows_touch_raise"];

    /// <summary>
    /// The raise is kept out of this list, so a round only moves in, holds and moves out, with the
    /// arms staying up between rounds.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            "shoulder_stretch_elbows_touch_in",
            "shoulder_stretch_elbows_touch_hold",
            Hold,
            "shoulder_stretch_elbows_touch_out",
        ];
}
