namespace Pravu.Exercises;

public sealed class ExplanationExercise_Habituation_HeadTurns_Diagonal_Left : ExplanationHabituationExercise
{
    public override string ExplanationName => "exp_exercise_habituation_head_turns_diagonal_left";
    public override string StartingPositionAnimation => "Diagonal_Head_Turn_Idle";
    public override string AnimationBundleName =>
        "diagonal_head_turns_position_" + (IsStanding ? "standing" : "sitting");
    public override CameraPosition StartingCameraPosition =>
        IsStanding ? CameraPosition.HABITUATION_HEAD_TURNS : CameraPosition.NECK_ROTATION_SITTING;
    public override StageConfiguration StartingStageConfig =>
        IsSitting ? StageConfiguration.CHAIR_ARMRESTS_FLAT : StageConfiguration.HIDE_ALL;

    protected override void OnStart()
    {
        LogPrescription();
        base.OnStart();
    }
}
