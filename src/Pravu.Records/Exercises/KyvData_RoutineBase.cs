/*
 * Keeps the plan of one routine and the attempts at its exercises, and turns them into the record
 * that Send passes to KyvData. A subclass sets the name, ID and total and fills the plan through
 * AddInputItem. Report calls back into the subclass's AddSummary for its own fields, and Complete
 * decides whether the record is sent as skipped. The counts are worked out from the attempts on
 * each call, so attempts and targets must be registered before Send or Report.
 */
namespace Pravu.Records;

/// <summary>What a played routine and one reported by hand both record: the plan, and the attempts at it.</summary>
public abstract class KyvData_RoutineBase
{
    public const string ActivityName = "exercise_routine";
    public const string Prefix = "routine_ex";

    /// <summary>
    /// Order of arrival matters: unless an attempt was completed, the last one says how its
    /// exercise ended. RESTARTED then SKIPPED counts as skipped; COMPLETED then SKIPPED counts as
    /// completed.
    /// </summary>
    private readonly List<ExerciseAttempt_Item> _attempts = [];
    private readonly List<DataParamGroup> _plan = [];
    private (int On, int Below, int Above) _targets;

    public string RoutineName { get; protected set; } = "";
    public string RoutineID { get; protected set; } = "";
    public int TotalExerciseCount { get; protected set; }

    protected int CompletedCount => ExercisesThatEnded(Exercise_Outcome.COMPLETED);

    public void Add_Exercise_Attempt(ExerciseAttempt_Item item) => _attempts.Add(item);

    public void SetTargetCompletionData(int onTarget, int belowTarget, int aboveTarget) =>
        _targets = (onTarget, belowTarget, aboveTarget);

    /// <summary>Nothing of it was done: it ends skipped.</summary>
    protected bool Skipped => CompletedCount == 0;

    /// <summary>The record is a complete one only for a routine in which something was done.</summary>
    protected virtual bool Complete => !Skipped;

    /// <summary>Queues the routine's record, whether it was played or reported by hand.</summary>
    public void Send(
        DateTime activityDatetime,
        DateTime routineDatetime,
        string routineName,
        IRecordedObject? reporter,
        ActivityDataJson? task
    ) =>
        KyvData.Instance.ReportData(
            activityDatetime,
            routineDatetime,
            routineName,
            skipped: !Complete,
            ActivityName,
            Prefix,
            reporter,
            setNumber: null,
            task,
            Report()
        );

    public virtual DataParamGroup Report()
    {
        var group = new DataParamGroup().AddString("ID", RoutineID).AddString("name", RoutineName);
        AddSummary(group);
        // Completed and skipped count exercises, but restarted counts attempts: an exercise
        // restarted twice and then completed adds 2 to restarted and 1 to completed. The three
        // target numbers stay 0 until SetTargetCompletionData is called.
        group
            .AddInt("exercises_total_num", TotalExerciseCount)
            .AddInt("exercises_completed_num", CompletedCount)
            .AddFloat("exercises_completed_percent", Statistics.Percent(CompletedCount, TotalExerciseCount))
            .AddInt("exercises_skipped_num", ExercisesThatEnded(Exercise_Outcome.SKIPPED))
            .AddInt("exercises_restarted_num", _attempts.Count(item => item.Outcome == Exercise_Outcome.RESTARTED))
            .AddInt("exercises_on_target_num", _targets.On)
            .AddInt("exercises_below_target_num", _targets.Below)
            .AddInt("exercises_above_target_num", _targets.Above);

        // Attempts are numbered from 1 within their own exercise and come out grouped by it:
        // attempts at exercises 1, 2, 1 are reported as exercise 1 first and second, then exercise
        // 2 first.
        foreach (var (index, attempt) in _attempts.GroupBy(item => item.Number).SelectMany(same => same.Index()))
            group.Append(attempt.Report(index + 1));
        _plan.ForEach(item => group.Append(item));
        return group;
    }

    protected abstract void AddSummary(DataParamGroup group);

    /// <summary>
    /// The number becomes part of each field name, such as input_exercise_3_name, so it must be
    /// unique within the plan. It may have gaps, because a self-report skips unplanned exercises
    /// but keeps their positions. The exercise's values are read here, so later edits to it do not
    /// reach the plan.
    /// </summary>
    protected void AddInputItem(int number, CustomExercise exercise)
    {
        var head = $"input_exercise_{number}_";
        _plan.Add(
            new DataParamGroup()
                .AddInt(head + "num", number)
                .AddString(head + "name", exercise.VisibleName)
                .AddString(head + "name_native_language", exercise.NativeName)
                .AddString(head + "perm_name", exercise.ExplanationName)
                .AddInt(head + "target_subsets", exercise.Prescription.Sets)
                .AddInt(head + "target_reps_left", exercise.RepsLeft)
                .AddInt(head + "target_reps_right", exercise.RepsRight)
                .AddInt(head + "target_hold_secs_left", exercise.HoldTimesLeft)
                .AddInt(head + "target_hold_secs_right", exercise.HoldTimesRight)
        );
    }

    // An exercise that was completed once stays completed, whatever came of a repeat.
    private int ExercisesThatEnded(Exercise_Outcome outcome) =>
        _attempts
            .GroupBy(item => item.Number, item => item.Outcome)
            .Count(all =>
                (all.Contains(Exercise_Outcome.COMPLETED) ? Exercise_Outcome.COMPLETED : all.Last()) == outcome
            );
}
