/*
 * Sets up bridging as data for the base class: a flat plinth, one camera, and animations for
 * lying, lifting, holding and lowering.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Bridging : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_bridging";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.LYINGDOWN_REP_EXERCISE_CAMERA;
    /// <summary>
    /// Follows the starting camera, so changing that one moves both and the view does not jump when
    /// tracking begins.
    /// </summary>
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "bridging_lying_idle";
    public override string StartRepAnimation => "bridging_pelvis_lift";
    public override string HoldAnimation => "bridging_lifted_idle";
    public override string EndRepAnimation => "bridging_pelvis_lower";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
}
