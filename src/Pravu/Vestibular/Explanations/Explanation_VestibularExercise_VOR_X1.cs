/*
 * Gives the still-target exercise its own play count, so games with the moving target do not make
 * her a returning patient here.
 */
namespace Pravu.Vestibular;

/// <summary>Gaze stabilisation with the target standing still.</summary>
public sealed class Explanation_VestibularExercise_VOR_X1 : Explanation_VestibularExercise_VOR_Base
{
    public override string ExplanationName { get; set; } = "exp_vor_exercise_vor_x1";

    protected override void CountPlaythrough() => VestibularPersistentData.Instance.VORx1Playthroughs++;

    protected override bool CheckIsReturningUser() => VestibularPersistentData.Instance.VORx1Playthroughs > 0;
}
