namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTurns_Horizontal : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_head_turns_horizontal";
    public override string StartingPositionAnimation => "Horizontal_Head_Turns_Idle";
    public override string AnimationBundleName =>
        "horizontal_head_turns_position_" + (IsStanding ? "standing" : "sitting");
    public override CameraPosition StartingCameraPosition =>
        IsStanding ? CameraPosition.HABITUATION_HEAD_TURNS : CameraPosition.NECK_ROTATION_SITTING;
    public override StageConfiguration StartingStageConfig =>
        IsSitting ? StageConfiguration.CHAIR_ARMRESTS_FLAT : StageConfiguration.HIDE_ALL;
}
