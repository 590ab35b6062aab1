using Pravu.Lessons;

namespace Pravu.Menus;

/// <summary>A routine with its exercises, or a lesson with its parts.</summary>
public sealed class ActivityTaskFolderButton : ActivityTaskButton
{
    /// <summary>The names of the lesson parts that belong in it.</summary>
    public List<string> PossibleSubComponents { get; set; } = [];
    public PopoverTarget PopoverTargetArrow => Contents!.ArrowButton.GetOrAdd<PopoverTarget>();
    public ActivityTaskButton[] SubButtons => [.. Contents!.Rows.Cast<ActivityTaskButton>()];
    public int ChildCount => Contents!.Content.Children.Count;
    public bool HasToggleChildern => SubButtons.Any(row => row.IsChecked);

    public static new Node Build() => RowFolder.Build(Face(104, RowFolder.Arrow())).With<ActivityTaskFolderButton>();

    public void ExpandFolder(bool expandFolder) => Contents!.Expand(expandFolder);

    public bool ContainsButton(ActivityBaseButton? button) => button?.ParentFolder == this;

    public override void ToggleCheckbox(bool toggle)
    {
        base.ToggleCheckbox(toggle);
        var toPlay = toggle ? RowsToPlay() : [];
        foreach (var row in SubButtons)
            row.ToggleCheckbox(toPlay.Contains(row));
    }

    /// <summary>
    /// A lesson goes on from the parts that she has not finished. On the lessons page those she ever finished wait for
    /// her to tick them again, and once all are finished the whole lesson plays again. A task of the whole lesson is
    /// done by all its parts on one day, so among her tasks only a part finished today waits.
    /// </summary>
    private ActivityTaskButton[] RowsToPlay()
    {
        var onLessonPage = LessonPage.Instance is { } page && Object.IsWithin(page.Object);
        var today = DateOnly.FromDateTime(Clock.Now);
        bool Finished(string part) =>
            onLessonPage
                ? LessonCompletion.TryGetCompletedLesson(part, out _)
                : LessonCompletion.WasFinishedOn(today, part);
        var unfinished = SubButtons
            .Where(row =>
                !ActivityTypeHelper.IsLessonType(row.ActivityInfo.ActivityType)
                || !Finished(row.ActivityInfo.ActivityName)
            )
            .ToArray();
        return unfinished.Length > 0 ? unfinished : SubButtons;
    }

    public override void ToggleSkip()
    {
        var skip = !IsSkipped;
        foreach (var row in SubButtons.Where(row => row.IsSkipped != skip))
            row.ToggleSkip(skip);
        ToggleSkip(skip);
    }

    /// <summary>A folder is skipped while all of its rows are.</summary>
    public void FollowChildSkips() => ShowSkipped(SubButtons.All(row => row.IsSkipped));

    /// <summary>A folder is ticked while all of its rows that can be are.</summary>
    public void FollowChildTicks() => base.ToggleCheckbox(SubButtons.All(row => row.IsChecked || row.IsSkipped));
}
