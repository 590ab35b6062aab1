/*
 * Turns on target movement and the X2 flag that the shared base reads, and keeps a separate count,
 * so still-target games leave her new to this exercise.
 */
namespace Pravu.Vestibular;

/// <summary>Gaze stabilisation with the target moving against the head.</summary>
public sealed class Explanation_VestibularExercise_VOR_X2 : Explanation_VestibularExercise_VOR_Base
{
    public override string ExplanationName { get; set; } = "exp_vor_exercise_vor_x2";
    public override bool TargetMovementEnabled => true;
    public override bool IsVORX2 => true;

    protected override void CountPlaythrough() => VestibularPersistentData.Instance.VORx2Playthroughs++;

    protected override bool CheckIsReturningUser() => VestibularPersistentData.Instance.VORx2Playthroughs > 0;
}
