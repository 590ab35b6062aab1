using Pravu.Vestibular;

namespace Pravu.Explanation;

/// <summary>An explanation whose script can only switch the vestibular game mode on and off.</summary>
public sealed class ExplanationPhase_Placeholder : ExplanationBase
{
    public override string ExplanationName { get; set; } = "exp_vor_exercise_test";

    public void StartGameMode() => VestibularExerciseRoutine.InGameMode = true;

    public void EndGameMode() => VestibularExerciseRoutine.InGameMode = false;

    protected override void OnStart()
    {
        AddExplanationEvent(StartGameMode, EndGameMode);
        base.OnStart();
    }
}
