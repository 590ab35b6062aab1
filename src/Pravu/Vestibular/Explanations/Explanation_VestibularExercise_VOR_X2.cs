namespace Pravu.Vestibular;

/// <summary>Gaze stabilisation with the target moving against the head.</summary>
public sealed class Explanation_VestibularExercise_VOR_X2 : Explanation_VestibularExercise_VOR_Base
{
    public override string ExplanationName { get; set; } = "exp_vor_exercise_vor_x2";
    public override bool TargetMovementEnabled => true;
    public override bool IsVORX2 => true;

    public override Routine FinishExplanation()
    {
        VestibularPersistentData.Instance.VORx2Playthroughs++;
        VestibularPersistentData.Instance.Save();
        return base.FinishExplanation();
    }

    protected override bool CheckIsReturningUser() => VestibularPersistentData.Instance.VORx2Playthroughs > 0;
}
