/*
 * Sets the scene for head tilts, where the prescribed position picks both the clips and the
 * camera.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTilt : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_head_tilt";
    public override string StartingPositionAnimation => "Head_Tilts_Idle";
    /// <summary>
    /// Standing gives "habituation_head_tilt_position_standing"; any other position falls to the
    /// sitting clips, as it does for the camera below.
    /// </summary>
    public override string AnimationBundleName =>
        "habituation_head_tilt_position_" + (IsStanding ? "standing" : "sitting");
    public override CameraPosition StartingCameraPosition =>
        IsStanding ? CameraPosition.HEAD_TILT : CameraPosition.BRANDT_DAROFF;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
}
