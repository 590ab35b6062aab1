using Pravu.Records;

namespace Pravu.Menus;

/// <summary>A list of activities. At most one row is selected, and at most one routine is ticked.</summary>
public partial class ActivityButtonHolder : ButtonHolderBase
{
    public ActivityBaseButton? CurrentActiveButton { get; set; }

    /// <summary>The routine that is ticked.</summary>
    public ActivityTaskFolderButton? CurrentSelectedRoutineButton { get; set; }
    public Action<ActivityBaseButton>? ButtonClickedEvent { get; set; }
    public Action<ActivityTaskButton, bool>? ButtonToggledEvent { get; set; }
    public Action<ActivityTaskButton>? ActivitySkippedEvent { get; set; }
    public Action<ActivityButtonHolder>? OnScrollEvent { get; set; }

    /// <summary>The rows that are in no folder, whether or not a search hides them.</summary>
    public List<ActivityBaseButton> ButtonList => [.. TopRows];
    public List<ActivityTaskButton> ButtonActivityList => [.. TopRows.OfType<ActivityTaskButton>()];
    public List<ActivityTaskFolderButton> ActivityFolderButtonList => [.. TopRows.OfType<ActivityTaskFolderButton>()];
    public List<ActivityInfo> ActivityInfoList => AllButtonList.ConvertAll(row => row.ActivityInfo);

    /// <summary>What would be played: a routine as a whole, a lesson folder as its parts, and nothing that is skipped.</summary>
    public IEnumerable<ActivityTaskButton> PlayableRows =>
        ButtonActivityList
            .SelectMany(row =>
                row is ActivityTaskFolderButton { CurrentActivityType: ActivityTypes.Lessons } lesson
                    ? lesson.SubButtons
                    : [row]
            )
            .Where(row => !row.IsSkipped);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The arrows move along the rows, as among the answers to a question.
        ScrollRectView.Content.GetOrAdd<FocusGroup>();
    }

    public IEnumerable<ActivityBaseButton> TopRows =>
        ScrollRectView.Content.Children.Select(row => row.Get<ActivityBaseButton>()).OfType<ActivityBaseButton>();

    public void OnClick(ActivityBaseButton row)
    {
        CurrentActiveButton.Alive()?.SetSelective(false);
        CurrentActiveButton = row == CurrentActiveButton && !IsChosenByAPress(row) ? null : row;
        CurrentActiveButton?.SetSelective(true);
        if (
            CurrentActiveButton is ActivityTaskButton
            {
                IsChecked: false,
                IsSkipped: false,
                ActivityToggle.Object.Active: true
            } task
        )
            task.OnToggleClicked(true);

        ButtonClickedEvent?.Invoke(row);
        if (CurrentActiveButton is { IsExpanded: true })
            MoveScrollbarToSelected(row.Object);
    }

    /// <summary>
    /// A row with nothing to open whose card shows while it is unticked, as after her Return or its box unticked it: a
    /// press on it ticks it again and keeps its card, where it closed the card and left the row unticked.
    /// </summary>
    private static bool IsChosenByAPress(ActivityBaseButton row) =>
        row is ActivityTaskButton { IsChecked: false, IsSkipped: false, ActivityToggle: var box }
        && box.Object.Active
        && box.Get<TabPasses>() is { ReturnUnticks: true };

    public void OnToggle(ActivityTaskButton row, bool toggle)
    {
        // Ticking another row makes the choice what is ticked: the card of the row she pressed before gives way to
        // the count, as it does when every row was ticked by its box. A part ticked in the lesson she opened keeps
        // the lesson open.
        if (CurrentActiveButton.Alive() is { } shown && shown != row && row.ParentFolder != shown)
        {
            shown.SetSelective(false);
            CurrentActiveButton = null;
        }
        ControlFolderToggle(row);
        // What she searched for stays until she clears it: she may tick several that it found.
        ButtonToggledEvent?.Invoke(row, toggle);
    }

    public void OnSkippedClicked(ActivityTaskButton row)
    {
        (row.ParentFolder as ActivityTaskFolderButton)?.FollowChildSkips();
        if (CurrentSelectedRoutineButton is { IsSkipped: true })
            CurrentSelectedRoutineButton = null;
        ActivitySkippedEvent?.Invoke(row);
    }

    /// <summary>Leaves no row selected, ticked or open.</summary>
    public void ClearSelection()
    {
        CurrentActiveButton.Alive()?.SetSelective(false);
        SetCurrentButtonToNull();
        foreach (var row in TopRows)
        {
            (row as ActivityTaskButton)?.ToggleCheckbox(false);
            row.Contents?.Expand(false);
        }
    }

    public void SetCurrentButtonToNull() => (CurrentActiveButton, CurrentSelectedRoutineButton) = (null, null);

    public void RemoveAllButtons()
    {
        ScrollRectView.Content.DestroyChildren();
        SetCurrentButtonToNull();
    }

    public override void TextChanged(string text)
    {
        foreach (var row in TopRows)
            Filter(row, text);
        CheckToShowNoSearchFoundText();
        MoveScrollbarToSelected(text == "" ? CurrentActiveButton.Alive()?.Object : null);
    }

    /// <summary>Without a row it scrolls to the top.</summary>
    public void MoveScrollbarToSelected(SceneObject? selectedChild)
    {
        if (selectedChild is null)
            ScrollToTop();
        else
            ScrollRectView.Reveal(selectedChild);
    }

    public override void ScrollBarValueChange(Vector2 position) => OnScrollEvent?.Invoke(this);

    private void ControlFolderToggle(ActivityTaskButton row)
    {
        if (row is not ActivityTaskFolderButton routine || !ActivityTypeHelper.IsRoutineType(row.CurrentActivityType))
            return;
        if (CurrentSelectedRoutineButton != routine)
            CurrentSelectedRoutineButton.Alive()?.ToggleCheckbox(false);
        CurrentSelectedRoutineButton = routine.IsChecked ? routine : null;
    }

    private static void Filter(ActivityBaseButton row, string text)
    {
        var children = row.Contents?.Rows.ToList() ?? [];
        var onlyChildrenCount = row.CurrentActivityType is ActivityTypes.ColorDay or ActivityTypes.MedicationList;
        var showsWhole = text == "" || (!onlyChildrenCount && Matches(row, text));
        foreach (var child in children)
            child.Object.Active = showsWhole || Matches(child, text);

        row.Object.Active = showsWhole || children.Exists(child => child.Object.Active);
        row.Contents?.Expand(text == "" ? row.IsSelected || children.Exists(child => child.IsSelected) : !showsWhole);
    }
}
