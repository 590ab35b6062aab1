/*
 * Keeps two lists for one visit to the goals page and writes both into one report.
 * InitializeGoalData comes first and copies the values of each goal as found; AddOutputGoals comes
 * at the end and sets the end time along with the goals as left. Report then takes its counts from
 * the second list only.
 */
namespace Pravu.Records;

/// <summary>One visit to the goals page: the goals as they were found and as they were left. It is their only store.</summary>
public sealed class KyvData_GoalMenu
{
    public const string Prefix = "goals";
    public const string ActivityName = "goals";

    private List<Found> _input = [];
    private List<IRecordedGoal> _output = [];

    public DateTime StartDatetime { get; private set; }
    public DateTime EndDatetime { get; private set; }

    /// <summary>The goals are read now, as they were found; those that are left are read at the end.</summary>
    public void InitializeGoalData(DateTime startTime, IEnumerable<IRecordedGoal> inputGoals) =>
        (StartDatetime, _input) = (
            startTime,
            [
                .. inputGoals.Select(goal => new Found(
                    goal.ID,
                    goal.InputOrderNumber,
                    goal.DateCreated,
                    goal.Text,
                    goal.SourceName
                )),
            ]
        );

    /// <summary>
    /// The list is copied but the goals in it are not, so their texts and flags are read when
    /// Report runs. Deleted goals must be among those passed in, or deleted_num misses them. A
    /// second call replaces both the list and the end time.
    /// </summary>
    public void AddOutputGoals(IEnumerable<IRecordedGoal> goals) => (EndDatetime, _output) = (Clock.Now, [.. goals]);

    /// <summary>
    /// The counts overlap: a goal both edited and completed in the visit adds one to each.
    /// </summary>
    public DataParamGroup Report()
    {
        var group = new DataParamGroup()
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime)
            .AddInt("added_num", _output.Count(goal => goal.AddedThisSession))
            .AddInt("completed_num", _output.Count(goal => goal.Completed))
            .AddInt("edited_num", _output.Count(goal => goal.EditedThisSession))
            .AddInt("deleted_num", _output.Count(goal => goal.Deleted));
        // The ID ties the two halves together: goal app_3 gives input_app_3_text and
        // output_personal_app_3_text. Two goals with one ID in the same list would share their
        // keys.
        _input.ForEach(goal => AddInput(group, $"input_{goal.ID}_", goal));
        _output.ForEach(goal => AddOutput(group, $"output_personal_{goal.ID}_", goal));
        return group;
    }

    private static void AddInput(DataParamGroup group, string head, Found goal) =>
        group
            .AddInt(head + "order_num", goal.InputOrderNumber)
            .AddDatetime(head + "created_datetime", goal.DateCreated)
            .AddString(head + "text", goal.Text)
            .AddString(head + "source", goal.Source);

    /// <summary>
    /// DateCreated may be set on older goals too, so the added time goes in with a flag that is
    /// true for goals not added in this visit.
    /// </summary>
    private static void AddOutput(DataParamGroup group, string head, IRecordedGoal goal) =>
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

    /// <summary>
    /// Holds plain values in place of the goal itself, so an edit made during the visit does not
    /// alter what was found.
    /// </summary>
    private sealed record Found(string ID, int InputOrderNumber, DateTime? DateCreated, string Text, string Source);
}
