/*
 * Sets the scene for VOR cancellation, with clips and camera chosen by the prescribed position.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_VOR_Cancellation : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_vor_cancellation";
    public override string StartingPositionAnimation => "VOR_Cancellation_Idle";
    /// <summary>
    /// Standing gives "vor_cancellation_position_standing", anything else the sitting clips.
    /// </summary>
    public override string AnimationBundleName => "vor_cancellation_position_" + (IsStanding ? "standing" : "sitting");
    public override CameraPosition StartingCameraPosition =>
        IsStanding ? CameraPosition.QUARTER_BODY_TURNS : CameraPosition.ELBOWS_TOUCH;
    /// <summary>
    /// The chair is on stage in both positions, unlike in the head turns, which hide it for
    /// standing.
    /// </summary>
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR_ARMRESTS_FLAT;
}
