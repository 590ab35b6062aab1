/*
 * Keeps the reported amount of a walk within bounds and records a skipped walk as such. The amount
 * starts at 0 for each run.
 */
using Pravu.Exercise;
using Pravu.Records;

namespace Pravu.Explanation;

/// <summary>A walk that the patient takes away from the screen, and then reports.</summary>
public sealed class ExplanationSelfReportWalking : ExplanationExercise
{
    private const int MostReported = 50;

    public override string ExplanationName => "exp_exercise_self_report_walking";

    public bool Skipped { get; private set; }

    public override void OnSkipped()
    {
        Skipped = true;
        // Without an open record there is no side to write to, so only Skipped tells of it.
        if (HasOpenRecord)
            KyvRoutineExerciseData.Instance.CurrentSide.SelfReportData = new(
                IsFigureEight: false,
                "",
                0,
                Skipped: true
            );
        base.OnSkipped();
    }

    /// <summary>
    /// A report of 72 becomes 50, while 30 stays as it is.
    /// </summary>
    public override void SendExerciseResults() => AmountReported = Math.Min(AmountReported, MostReported);

    protected override void OnStart()
    {
        AmountReported = 0;
        base.OnStart();
        IsSelfReport = true;
    }
}
