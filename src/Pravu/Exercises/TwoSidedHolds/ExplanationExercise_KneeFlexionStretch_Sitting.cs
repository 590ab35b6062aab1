/*
 * Describes a seated knee flexion stretch held on each side, on a stage made for it and with one
 * camera throughout. It adds no logic: the base class runs the hold from the clips given here.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_KneeFlexionStretch_Sitting : Explanation_Hold_TwoSided
{
    public override string ExplanationName => "exp_exercise_seated_knee_flexion";
    public override StageConfiguration StartingStageConfig => StageConfiguration.SEATED_KNEE_FLEXION_CHAIR;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.KNEE_FLEXION_STRETCH_SITTING_CAM;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "knee_flexion_stretch_sitting_idle";
    /// <summary>
    /// Each side moves from the shared idle into its hold, stays in the hold clip, and then
    /// releases.
    /// </summary>
    public override string HoldStartAnimLeft => "knee_flexion_stretch_sitting_idle_to_hold_left";
    public override string HoldStartAnimRight => "knee_flexion_stretch_sitting_idle_to_hold_right";
    public override string HoldIdleAnimLeft => "knee_flexion_stretch_sitting_hold_left";
    public override string HoldIdleAnimRight => "knee_flexion_stretch_sitting_hold_right";
    /// <summary>
    /// The release names go without the "sitting" of the others, so the clip names cannot be built
    /// from one prefix.
    /// </summary>
    public override string HoldEndAnimLeft => "knee_flexion_stretch_release_left";
    public override string HoldEndAnimRight => "knee_flexion_stretch_release_right";
}
