using Pravu.Play;

namespace Pravu.Menus;

/// <summary>A list of activities to tick, a card that tells about them, and a start button.</summary>
public abstract class ActivityPageBase : UIElement
{
    private const float DetailWidth = 620;

    public ButtonPanel StartButton => field ??= Child<ButtonPanel>("StartButton");
    public ActivityButtonHolder ActivityButtonHolder => field ??= Child<ActivityButtonHolder>();
    public ActivityDetailWindow ActivityDetailWindow => field ??= Child<ActivityDetailWindow>();
    public ActionCompleteMessage ActionCompleteMessage => field ??= Child<ActionCompleteMessage>();

    /// <summary>In the order in which they were ticked.</summary>
    public List<ActivityInfo> CheckActivityInfoList { get; } = [];
    public bool AnyActivitiesChecked => CheckActivityInfoList.Count > 0;

    /// <summary>Leaves the main menu for the named scene.</summary>
    public Action<string>? OnExitAndLoadLevel { get; protected set; }

    /// <summary>May be called again; nothing is then bound twice.</summary>
    public virtual void Init(Action<string> onExitAndLoadLevel)
    {
        OnExitAndLoadLevel = onExitAndLoadLevel;
        var list = ActivityButtonHolder;
        (list.ButtonClickedEvent, list.ButtonToggledEvent) = (OnClick, ToggleSet);
        (list.ActivitySkippedEvent, list.OnScrollEvent) = (OnSkippedClicked, OnActivityButtonScroll);
        StartButton.SetPressActions(StartButtonClicked);
        ActivityDetailWindow.StartUpSetUp();
        ActivityDetailWindow.WindowSetup(ActivityDetailWindow.WindowStatus.Stats);
    }

    public abstract void StartButtonClicked();

    public abstract void UpdateDetailWindow();

    public virtual void OnActivityButtonScroll(ActivityButtonHolder holder) { }

    public virtual void OnClick(ActivityBaseButton row) => UpdateDetailWindow();

    public virtual void OnSkippedClicked(ActivityTaskButton taskButton) => FollowTicks();

    public virtual void ToggleSet(ActivityTaskButton activityButton, bool toggle)
    {
        // A lesson's parts are listed afresh, so that they play in its order however they were ticked.
        foreach (var part in (activityButton.ParentFolder ?? activityButton).Contents?.Rows ?? [])
            CheckActivityInfoList.Remove(part.ActivityInfo);
        FollowTicks();
    }

    public virtual void UncheckAllButtons()
    {
        ActivityButtonHolder.ClearSearch();
        ActivityButtonHolder.ClearSelection();
        ActivityButtonHolder.ScrollToTop();
        ActivityTaskTracker.Instance.ClearList();
        FollowTicks();
    }

    /// <summary>Two columns between the top margin and the foot of the screen: the list, and the card over the start button.</summary>
    protected static Node Columns(float top, Node detail, params IEnumerable<Node?> list) =>
        new Node(
            "Columns",
            Kit.Column("ListColumn", list).Spaced(14).KeepsHeight().Fill(new(Right: DetailWidth + 32)),
            Kit.Column(
                    "DetailColumn",
                    detail.Grows(),
                    Kit.GoButton("StartButton", "Play").Reads("activity_window_start_button_selected")
                )
                .Spaced(Theme.Gap)
                .KeepsHeight()
                .DockRight(DetailWidth)
        ).Span(0.5f, 0, 0.5f, 1, new(-Theme.PageWidth / 2, top, -Theme.PageWidth / 2, Theme.Gap));

    /// <summary>Brings the list of ticked activities, and the card, in line with the rows.</summary>
    protected void FollowTicks()
    {
        var ticked = ActivityButtonHolder
            .PlayableRows.Where(row => row.IsChecked)
            .Select(row => row.ActivityInfo)
            .ToList();
        CheckActivityInfoList.RemoveAll(activity => !ticked.Contains(activity));
        CheckActivityInfoList.AddRange([.. ticked.Except(CheckActivityInfoList)]);
        UpdateDetailWindow();
    }
}
