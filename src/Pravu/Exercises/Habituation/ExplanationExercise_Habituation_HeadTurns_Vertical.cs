namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTurns_Vertical : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_head_turns_vertical";
    public override string StartingPositionAnimation => "Vertical_Head_Turns_Idle";
    public override string AnimationBundleName =>
        "vertical_head_turns_position_" + (IsStanding ? "standing" : "sitting");
    public override CameraPosition StartingCameraPosition =>
        IsStanding ? CameraPosition.HABITUATION_HEAD_TURNS : CameraPosition.NECK_ROTATION_SITTING;
    public override StageConfiguration StartingStageConfig =>
        IsSitting ? StageConfiguration.CHAIR_ARMRESTS_FLAT : StageConfiguration.HIDE_ALL;
}
