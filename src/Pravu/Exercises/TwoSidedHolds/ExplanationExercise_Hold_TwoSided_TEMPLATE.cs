/*
 * Shows which members a hold on each side can fill in, with one gesture standing in every clip
 * slot.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>The pattern to copy for a new hold on each side. It is not in the catalogue.</summary>
public sealed class ExplanationExercise_Hold_TwoSided_TEMPLATE : Explanation_Hold_TwoSided
{
    /// <summary>
    /// The heel to toe stand returns this same key, so a copy has to change it to get an
    /// explanation of its own.
    /// </summary>
    public override string ExplanationName => "exp_exercise_heel_toe_stand";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SHOES;
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition => CameraPosition.TAICHI_TRAINER;
    public override string StartingPositionAnimation => "Fun_Shrug";
    /// <summary>
    /// From here on come start, idle and end clips, each for left and right. Replace them in pairs,
    /// so that both sides stay alike.
    /// </summary>
    public override string HoldStartAnimLeft => "Fun_Shrug";
    public override string HoldStartAnimRight => "Fun_Shrug";
    public override string HoldIdleAnimLeft => "Fun_Shrug";
    public override string HoldIdleAnimRight => "Fun_Shrug";
    public override string HoldEndAnimLeft => "Fun_Shrug";
    public override string HoldEndAnimRight => "Fun_Shrug";
}
