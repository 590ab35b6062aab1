namespace Pravu.Portal;

internal sealed record DailyTask(
    long Id,
    long GroupId,
    string GroupTitle,
    bool UserDefined,
    int TimesPerDay,
    Dictionary<string, string> Fields
)
{
    /// <summary>Kept with the task's fields, and never sent as one of them.</summary>
    public const string SpanishTitleField = "group_title_spanish";

    /// <summary>When the patient added it, in milliseconds of Unix time; kept, and never sent.</summary>
    public const string AddedField = "added_at";

    /// <summary>The fields as the app is sent them.</summary>
    public Dictionary<string, string> SentFields =>
        Fields.Where(pair => pair.Key is not (SpanishTitleField or AddedField)).ToDictionary();

    /// <summary>The care team's title in the language of the request.</summary>
    public string TitleFor(Call call) =>
        call.InLanguage(GroupTitle, Fields.GetValueOrDefault(SpanishTitleField, GroupTitle));

    private string SubGame => Fields.GetValueOrDefault("sub_game", "");
    private bool IsExercise => Fields.GetValueOrDefault("type") is "routine" or "vestibular_routine";
    private bool IsActionPlan => Fields.GetValueOrDefault("type") == "action_plan";

    public bool IsScheduledOn(DateOnly day)
    {
        var days = Fields.GetValueOrDefault("schedule", "");
        return days == "" || days.Contains(day.DayOfWeek.ToString()[..3], StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// A routine's own record carries the id of its first exercise without being that exercise, and a routine that the
    /// patient built is played without ids. The action plan's task is met by its own plan's survey alone: the colour
    /// day's steps are filed under its id, and a patient with both plans sends both surveys in one run.
    /// </summary>
    /// <remarks>
    /// A record without an id counts only from when the task was added: what she did this morning from the tests page
    /// is no task done, when she chose at noon to do it every day, and the task she added shows on today's list.
    /// </remarks>
    public bool IsMetBy(DoneActivity done) =>
        IsActionPlan ? done.Activity == SubGame && (done.TaskId == 0 && IsAfterAdding(done) || done.TaskId == Id)
        : done.TaskId == 0 ? done.Activity == SubGame && (!IsExercise || IsTitled(done.Routine)) && IsAfterAdding(done)
        : done.TaskId == Id && (!IsExercise || done.Activity == SubGame);

    private bool IsAfterAdding(DoneActivity done) =>
        !long.TryParse(Fields.GetValueOrDefault(AddedField), out var added) || done.Time >= added;

    public bool IsTitled(string routine) =>
        routine == GroupTitle || routine == Fields.GetValueOrDefault(SpanishTitleField);
}
