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
    private string SubGame => Fields.GetValueOrDefault("sub_game", "");
    private bool IsExercise => Fields.GetValueOrDefault("type") is "routine" or "vestibular_routine";

    public bool IsScheduledOn(DateOnly day)
    {
        var days = Fields.GetValueOrDefault("schedule", "");
        return days == "" || days.Contains(day.DayOfWeek.ToString()[..3], StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// A routine's own record carries the id of its first exercise without being that exercise, and a routine that the
    /// patient built is played without ids.
    /// </summary>
    public bool IsMetBy(DoneActivity done) =>
        done.TaskId == 0
            ? done.Activity == SubGame && (!IsExercise || done.Routine == GroupTitle)
            : done.TaskId == Id && (!IsExercise || done.Activity == SubGame);
}
