/*
 * Shows the ticked activities in three sections, tests, routines and lessons, under a title with
 * their total. UpdateWindow sets the title and hands each list to its section, which fills itself
 * and hides when its list is empty. The total comes from the caller and is not checked against the
 * lists.
 */
namespace Pravu.Menus;

/// <summary>What is ticked on the daily-task page, in the order of play.</summary>
public sealed class CheckedActivityWindow : DetailedWindowBase
{
    public CheckedActivityList TestActivityList => field ??= Child<CheckedActivityList>("Tests");
    public CheckedActivityList RoutineActivityList => field ??= Child<CheckedActivityList>("Routines");
    public CheckedActivityList LessonActivitList => field ??= Child<CheckedActivityList>("Lessons");

    public static Node Build() =>
        ActivityDetailWindow
            .View(
                nameof(CheckedActivityWindow),
                Kit.IconHeading("TitleText", "CheckboxMarkedOutline"),
                Kit.ScrollList(
                        "Sections",
                        CheckedActivityList.Build("Tests"),
                        CheckedActivityList.Build("Routines"),
                        CheckedActivityList.Build("Lessons")
                    )
                    .Grows(),
                Kit.Note("StartHint", "ArrowDown", Theme.Success, Theme.SuccessWash)
                    .Reads("activity_detail_press_start")
            )
            .With<CheckedActivityWindow>();

    /// <summary>
    /// The three lists share one type and come in another order than the sections, so swapped
    /// arguments would still compile.
    /// </summary>
    public void UpdateWindow(
        int totalCount,
        List<ActivityInfo> checkedLessons,
        List<ActivityInfo> checkedExercise,
        List<ActivityInfo> checkedTest
    )
    {
        // Zero and one take the singular text, two or more the plural.
        var title =
            totalCount < 2
                ? Texts.Get("activity_detail_check_activity_title")
                : Texts.Get("activity_detail_check_activities_title");
        TitleText.Text = string.Format(title, totalCount);
        // The word passed along becomes part of the text keys that the section looks up.
        TestActivityList.CreateActivityList(checkedTest, "test");
        RoutineActivityList.CreateActivityList(checkedExercise, "routine");
        LessonActivitList.CreateActivityList(checkedLessons, "lesson");
    }
}
