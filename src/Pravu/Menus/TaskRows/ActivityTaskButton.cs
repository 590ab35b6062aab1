using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>A lesson, test, routine or exercise, which can be ticked and skipped.</summary>
public class ActivityTaskButton : ActivityBaseButton
{
    public Toggle ActivityToggle => field ??= Child<Toggle>("ActivityToggle");
    public PopoverTarget PopoverTargetToggle => ActivityToggle.GetOrAdd<PopoverTarget>();
    public SceneObject SkippedArea => field ??= Child("SkippedArea");
    public bool IsSkipped { get; private set; }
    public bool IsChecked => ActivityToggle.IsOn;

    /// <summary>What the server last agreed to.</summary>
    public bool IsSkippedOnServer { get; set; }

    /// <summary>Raised when the patient changes the tick, and not when code does.</summary>
    public Action<ActivityTaskButton, bool>? OnToggle { get; set; }
    public Action<ActivityTaskButton>? OnSkippedClicked { get; set; }

    public static Node Build() => Face(104).With<ActivityTaskButton>();

    public static Node BuildChild() => Face(88).With<ActivityTaskButton>();

    public override ActivityBaseButton Initialize(
        string activityName,
        ActivityTypes activityType,
        string explanationName,
        bool isChild = false,
        bool fromVuq = false,
        string timesPerDay = "",
        int subgameVisibleOrder = 0,
        RedirectType redirectType = RedirectType.NA
    )
    {
        ActivityToggle.Object.Active = !ActivityTypeHelper.IsExerciseType(activityType);
        Child("VuqOverlay").Active = fromVuq && !isChild;
        if (isChild)
            ActivityNameText.Weight = FontWeight.Regular;
        return base.Initialize(
            activityName,
            activityType,
            explanationName,
            isChild,
            fromVuq,
            timesPerDay,
            subgameVisibleOrder,
            redirectType
        );
    }

    public bool ShowsCareTeamMark => Child("VuqOverlay").Active;

    public virtual void ToggleCheckbox(bool toggle) => ActivityToggle.SetWithoutNotify(toggle && !IsSkipped);

    public virtual void ToggleSkip() => ToggleSkip(!IsSkipped);

    public void ToggleSkip(bool isSkipped)
    {
        ShowSkipped(isSkipped);
        OnSkippedClicked?.Invoke(this);
    }

    /// <summary>Changes the row without telling anyone.</summary>
    public void ShowSkipped(bool isSkipped)
    {
        IsSkipped = SkippedArea.Active = isSkipped;
        Child("VuqOverlay").Active = FromVUQ && !IsChild && !isSkipped;
        ActivityToggle.Interactable = !isSkipped;
        if (isSkipped)
            ToggleCheckbox(false);
        Repaint();
    }

    public override void SetSelective(bool isSelected)
    {
        base.SetSelective(isSelected);
        Repaint();
    }

    public void OnToggleClicked(bool toggle)
    {
        ToggleCheckbox(toggle);
        (ParentFolder as ActivityTaskFolderButton)?.FollowChildTicks();
        OnToggle?.Invoke(this, toggle);
    }

    protected static Node Face(float height, Node? arrow = null) =>
        Kit.ListRow(
                "Row",
                // The row is her one stop of Tab: Return on it does what a click on the row does, Space ticks the box.
                Kit.PlainCheckBox("ActivityToggle").With<TabPasses>(),
                Kit.Picture("ActivityIcon").Fixed(height - 20, height - 20),
                // The stethoscope has its word, on a line under the name so that a long name keeps its room.
                Kit.Column(
                        "Names",
                        Kit.Label("ActivityNameText").Aligned(TextAlignment.Left),
                        Kit.Row(
                                "VuqOverlay",
                                Kit.Icon("Icon", "Stethoscope", Theme.MutedInk, 28),
                                Kit.Caption("Text").Reads("task_from_care_team_tag").Grows()
                            )
                            .Spaced(6)
                            .Inactive(),
                        // A lesson's parts done today, or one left half-way, in the care team's tag's look.
                        Kit.Row(
                                "Progress",
                                Kit.Icon("Icon", "ProgressCheck", Theme.MutedInk, 28),
                                Kit.Caption("ProgressText").Grows()
                            )
                            .Spaced(6)
                            .Align(Anchor.TopLeft)
                            .Inactive()
                    )
                    .Spaced(2)
                    .Grows(),
                Kit.Tag("SkippedArea").Reads("test_result_skipped_text").Inactive(),
                arrow
            )
            // A long name takes a third line in the list's one type size, and the row grows for it.
            .Padded(Edges.Symmetric(12, 10))
            .With<LayoutElement>(element => element.MinHeight = height);

    protected override void OnCreate()
    {
        base.OnCreate();
        ActivityToggle.ValueChanged += OnToggleClicked;
        // Come by the keyboard with nowhere to go back to, as after the tip that greets her, the ring is on her first task.
        ActivityButton.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
    }

    private int _progressShown = -1;

    // What she finished comes from the server after the rows may have been made, and changes as she plays.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_progressShown == LessonCompletion.Version)
            return;
        _progressShown = LessonCompletion.Version;
        var note = LessonTaskNote.Of(this);
        Child("Progress").Active = note is not null;
        Child<RichText>("ProgressText").Text = note ?? "";
    }

    private void Repaint()
    {
        Kit.PaintListRow(ActivityButton, IsSelected, IsSkipped ? Theme.Ground : Theme.Paper);
        ActivityNameText.Color = IsSkipped ? Theme.MutedInk : Theme.Ink;
    }
}
