using Pravu.Lessons;

namespace Pravu.Menus;

/// <summary>
/// What a lesson's task row says under its name: how many of the lesson's parts she has done today, as the task is done
/// by all of them on one day, and whether she left one half-way. A part's own row says that it is done, or left.
/// </summary>
public static class LessonTaskNote
{
    public static string? Of(ActivityTaskButton row)
    {
        if (!ActivityTypeHelper.IsLessonType(row.ActivityInfo.ActivityType))
            return null;
        if (row is ActivityTaskFolderButton folder)
            return OfLesson([.. folder.SubButtons.Select(part => part.ActivityInfo.ActivityExplanationName)]);
        // A lesson of one part may be set by the name of the class that plays it, which no record names: the row
        // is known by either of its names, whatever kind of part it holds.
        string[] names = [row.ActivityInfo.ActivityExplanationName, row.ActivityInfo.ActivityName];
        var part = names.Where(name => name.Length > 0).ToList();
        return part.Any(DoneToday) ? Texts.Get("lesson_completed")
            : part.FirstOrDefault(LessonCompletion.WasLeft) is { } left ? LeftNote(left)
            : null;
    }

    /// <summary>What a part that she left half-way will do when she opens it again.</summary>
    public static string LeftNote(string activity) =>
        Texts.Get(
            LessonCompletion.LeftWithAnswersKept(activity)
                ? "lesson_left_part_way_answers_kept"
                : "lesson_left_part_way"
        );

    private static string? OfLesson(List<string> parts)
    {
        var done = parts.Count(DoneToday);
        var left = parts.Any(part => !DoneToday(part) && LessonCompletion.WasLeft(part));
        var count = done > 0 ? string.Format(Texts.Get("task_lesson_parts_done"), done, parts.Count) : null;
        return (count, left) switch
        {
            (null, false) => null,
            (null, true) => Texts.Get("task_lesson_part_left"),
            (_, false) => count,
            // Two sentences on one line: each ends as a sentence does.
            _ => count + ". " + Texts.Get("task_lesson_part_left") + ".",
        };
    }

    private static bool DoneToday(string part) =>
        LessonCompletion.WasFinishedOn(DateOnly.FromDateTime(Clock.Now), part);
}
