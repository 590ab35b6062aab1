/*
 * Describes the chin tuck as a tuck, hold and untuck cycle, with the stage set to HIDE_ALL and a
 * dedicated camera.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_ChinTuck : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_chin_tuck";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override CameraPosition StartingCameraPosition => CameraPosition.CHIN_TUCK_CAM;
    /// <summary>
    /// Follows the starting camera, so changing that one moves the tracking view too.
    /// </summary>
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "chin_tuck_hand_idle";
    public override string StartRepAnimation => "chin_tuck_tuck_in";
    public override string HoldAnimation => "chin_tuck_hold";
    public override string EndRepAnimation => "chin_tuck_untuck";
}
