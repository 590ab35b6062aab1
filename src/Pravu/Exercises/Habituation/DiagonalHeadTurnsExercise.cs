namespace Pravu.Exercises;

/// <summary>Head turns towards one shoulder and down to the other hip. Its prescription is logged as it starts.</summary>
public abstract class DiagonalHeadTurnsExercise()
    : HeadTurnsHabituationExercise("Diagonal_Head_Turn_Idle", "diagonal_head_turns")
{
    protected override void OnStart()
    {
        LogPrescription();
        base.OnStart();
    }
}
