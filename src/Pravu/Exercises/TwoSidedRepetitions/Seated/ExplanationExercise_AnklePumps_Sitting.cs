/*
 * Describes seated ankle pumps as a sequence of clips for each side, with one fixed camera and a
 * closing idle that differs by side.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_AnklePumps_Sitting : TwoSidedSequenceExercise
{
    public override string ExplanationName => "exp_warmup_ankle_movement";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CHAIR;
    public override CameraPosition StartingCameraPosition => CameraPosition.ANKLE_PUMPS_SIDE_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "AnkleMovement_Sitting_Idle";
    public override List<string>? EndSideSequence => [BySide("AnkleMovement_Middle Idle", "AnkleMovement_Last Idle")];

    /// <summary>
    /// One rep goes down, holds, returns, then does the same upwards. On the left the first clip is
    /// "AnkleMovement_L_Down_To_Hold".
    /// </summary>
    public override List<string> AnimationSequence =>
        [Clip("Down_To_Hold"), Hold, Clip("Down_Return"), Clip("Up_To_Hold"), Hold, Clip("Up_Return")];

    private string Clip(string move) => $"AnkleMovement_{BySide('L', 'R')}_{move}";
}
