namespace Pravu.Records;

/// <summary>The record of a routine that the patient did without the app and reported afterwards.</summary>
public sealed class KyvData_ExerciseRoutine_SelfReport : KyvData_RoutineBase
{
    private readonly DateTime _reported = Clock.Now;

    /// <summary>The sections' own exercises are left as they are: edits, sets included, belong in the output.</summary>
    /// <param name="planned">Whether an exercise, by its name, belongs in the routine's plan.</param>
    public void InitializeExerciseRoutineData(
        string routineName,
        IEnumerable<IReportedExercise> checkedReportSections,
        int totalExerciseCount,
        Func<string, bool> planned
    )
    {
        (RoutineName, RoutineID, TotalExerciseCount) = (
            routineName,
            $"{routineName},{_reported:o}",
            totalExerciseCount
        );
        foreach (var (index, section) in checkedReportSections.Index())
            if (planned(section.InputExercise.ExplanationName))
                AddInputItem(index + 1, section.InputExercise);
    }

    /// <summary>
    /// She finished the routine only when she reports every one of its exercises done: one exercise reported by hand
    /// is that exercise, and the routine stays to do.
    /// </summary>
    protected override bool Complete => CompletedCount == TotalExerciseCount && base.Complete;

    private Exercise_Outcome Outcome =>
        Complete ? Exercise_Outcome.COMPLETED
        : Skipped ? Exercise_Outcome.SKIPPED
        : Exercise_Outcome.NOT_ATTEMPTED;

    protected override void AddSummary(DataParamGroup group) =>
        group
            .AddBool("self_reported", true)
            .AddString("outcome_end", Outcome.ToString())
            .AddDatetime("datetime_reported", _reported);
}
