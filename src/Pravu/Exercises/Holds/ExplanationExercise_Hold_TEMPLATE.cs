/*
 * Gives a hold the minimum it has to name: script, stage, shoes, two cameras and the clips.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The pattern to copy for a new hold. It is not in the catalogue.</summary>
public sealed class ExplanationExercise_Hold_TEMPLATE : ExplanationHoldExercise
{
    /// <summary>
    /// This is the script name of a heel-toe stand, so a copy needs its own.
    /// </summary>
    public override string ExplanationName => "exp_exercise_heel_toe_stand";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SHOES;
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition => CameraPosition.TAICHI_TRAINER;
    public override string StartingPositionAnimation => "Fun_Shrug";
    /// <summary>
    /// Start, idle and end clips are named here, where other holds supply a custom tracking loop
    /// instead.
    /// </summary>
    public override string HoldStartAnim => "Fun_Shrug";
    public override string HoldIdleAnim => "Fun_Shrug";
    public override string HoldEndAnim => "Fun_Shrug";
}
