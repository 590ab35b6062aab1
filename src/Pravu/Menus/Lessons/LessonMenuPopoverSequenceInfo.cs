namespace Pravu.Menus;

/// <summary>The guided help of the lessons page, which speaks of the rows in view, the row chosen and the ticks.</summary>
public sealed class LessonMenuPopoverSequenceInfo : PopoverSequenceInfo
{
    public LessonMenuPopoverSequenceInfo()
    {
        PopoverActiveChecks["check_class_button_visible"] = () => Page?.ClassButtonVisible == true;
        PopoverActiveChecks["check_quiz_button_visible"] = () => Page?.QuizButtonVisible == true;
        PopoverActiveChecks["check_checklist_button_visible"] = () => Page?.ChecklistButtonVisible == true;
        // Its popover points at a folder's arrow: a list of single lessons has none to point at.
        PopoverActiveChecks["check_nothing_selected_or_checked"] = () =>
            Page is { FolderButtonVisible: true } page && Selected(page) is null && !page.AnyActivitiesChecked;
        PopoverActiveChecks["check_checked_but_not_selected"] = () =>
            Page is { } page && Selected(page) is null && page.AnyActivitiesChecked;
        PopoverActiveChecks["check_anything_checked"] = () => Page?.AnyActivitiesChecked == true;
        PopoverActiveChecks["check_lesson_selected"] = () =>
            Page is { } page && Selected(page) is ActivityTaskFolderButton;
        PopoverActiveChecks["check_conversation_selected"] = () => SelectedName().Contains("conversation_");
        PopoverActiveChecks["check_quiz_selected"] = () => SelectedName().Contains("lessonquiz_");
    }

    // The lessons page lives beside the daily-task page.
    private static LessonPage? Page => ActivitiesMenuPage.Instance is null ? null : LessonPage.Instance;

    private static ActivityBaseButton? Selected(LessonPage page) => page.ActivityButtonHolder.CurrentActiveButton;

    private static string SelectedName() =>
        Page is { } page && Selected(page) is { } row ? row.ActivityInfo.ActivityExplanationName : "";
}
