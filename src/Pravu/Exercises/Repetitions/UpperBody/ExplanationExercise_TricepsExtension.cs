/*
 * Describes the triceps extension as an up and down cycle in profile view, with the stage set to
 * HIDE_ALL.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TricepsExtension : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_triceps_extension";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override CameraPosition StartingCameraPosition => CameraPosition.PROFILE;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "triceps_extension_idle";
    public override string StartRepAnimation => "triceps_extension_up";
    /// <summary>
    /// No hold clip is named in this class, so any hold between up and down relies on the inherited
    /// HoldAnimation.
    /// </summary>
    public override string EndRepAnimation => "triceps_extension_down";
}
