/*
 * Records a visit to the goals page and turns it into one flat group of report parameters.
 * InitializeGoalData takes the goals at the start, AddOutputGoals takes them at the end and stamps
 * the time, and Report reads both lists. Call them in that order: before AddOutputGoals the end
 * time is still the default date and the counts are all zero.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>One visit to the goals page: the goals as they were found and as they were left. It is their only store.</summary>
public sealed class KyvData_GoalMenu
{
    public const string Prefix = "goals";
    public const string ActivityName = "goals";

    private List<Goal> _input = [];
    private List<Goal> _output = [];

    public DateTime StartDatetime { get; private set; }
    public DateTime EndDatetime { get; private set; }

    /// <summary>
    /// Each goal is copied, so that edits made during the visit do not change the record of how it
    /// was found. A second call replaces the earlier start.
    /// </summary>
    public void InitializeGoalData(DateTime startTime, IEnumerable<Goal> inputGoals) =>
        (StartDatetime, _input) = (startTime, [.. inputGoals.Select(goal => goal with { })]);

    /// <summary>
    /// The list is new but the goals in it are not copied: a goal changed after this call shows its
    /// change in the report.
    /// </summary>
    public void AddOutputGoals(IEnumerable<Goal> goals) => (EndDatetime, _output) = (Clock.Now, [.. goals]);

    public DataParamGroup Report()
    {
        // The four counts come from the goals as left and may overlap: one goal that was added and
        // then completed in the same visit adds one to both added_num and completed_num.
        var group = new DataParamGroup()
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime)
            .AddInt("added_num", _output.Count(goal => goal.AddedThisSession))
            .AddInt("completed_num", _output.Count(goal => goal.Completed))
            .AddInt("edited_num", _output.Count(goal => goal.EditedThisSession))
            .AddInt("deleted_num", _output.Count(goal => goal.Deleted));
        // The goal's ID keeps the names apart: goal 7 gives "input_7_text" as it was found and
        // "output_personal_7_text" as it was left, so the two can be matched by ID.
        _input.ForEach(goal => AddInput(group, $"input_{goal.ID}_", goal));
        _output.ForEach(goal => AddOutput(group, $"output_personal_{goal.ID}_", goal));
        return group;
    }

    private static void AddInput(DataParamGroup group, string head, Goal goal) =>
        group
            .AddInt(head + "order_num", goal.InputOrderNumber)
            .AddDatetime(head + "created_datetime", goal.DateCreated)
            .AddString(head + "text", goal.Text)
            .AddString(head + "source", goal.Source.ToString());

    /// <summary>
    /// Deleted goals are written out like the others, with their flag and time. A goal without a
    /// completion time passes null for the seconds, not zero.
    /// </summary>
    private static void AddOutput(DataParamGroup group, string head, Goal goal) =>
        group
            .AddString(head + "text", goal.Text)
            .AddBool(head + "added", goal.AddedThisSession)
            .AddDatetime(head + "added_datetime", goal.DateCreated, !goal.AddedThisSession)
            .AddBool(head + "completed", goal.Completed)
            .AddFloat(head + "completed_time_taken", goal.TimeTakenToComplete?.TotalSeconds)
            .AddString(head + "completed_time_taken_formatted", goal.TimeTakenToComplete_Formatted)
            .AddDatetime(head + "completed_datetime", goal.DateCompleted)
            .AddBool(head + "edited", goal.EditedThisSession)
            .AddDatetime(head + "edited_datetime", goal.Datetime_Edited)
            .AddBool(head + "deleted", goal.Deleted)
            .AddDatetime(head + "deleted_datetime", goal.Datetime_Deleted);
}
