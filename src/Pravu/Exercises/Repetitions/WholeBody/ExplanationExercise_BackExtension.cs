/*
 * Describes the back extension as a lean back, hold and return cycle beside a placed chair, with a
 * starting view and pose that depend on SkipToLines.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_BackExtension : ExplanationRepExercise
{
    public override string ExplanationName => "exp_warmup_back_extension";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    /// <summary>
    /// With SkipToLines the camera begins where tracking will need it, so there is no change of
    /// view later.
    /// </summary>
    public override CameraPosition StartingCameraPosition =>
        SkipToLines ? TrackingCameraPosition : CameraPosition.PEACOCKS_TAIL_CAM;
    public override CameraPosition TrackingCameraPosition => CameraPosition.BACK_EXTENSION_CAMERA;
    /// <summary>
    /// Goes with the camera choice above: the close view gets the set-up pose, the other one the
    /// plain idle.
    /// </summary>
    public override string StartingPositionAnimation => SkipToLines ? "BackExtension_Setup" : "Idle";
    public override string StartRepAnimation => "BackExtension_LeanBack";
    public override string HoldAnimation => "BackExtension_Hold";
    public override string EndRepAnimation => "BackExtension_ReturnForward";

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair, new(-11, 0, -9))];
}
