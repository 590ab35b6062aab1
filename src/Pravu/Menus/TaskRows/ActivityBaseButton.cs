/*
 * The common base of activity rows: it holds what a row stands for, shows its label and icon, and
 * reports clicks. Initialize fills the row from its arguments, OnCreate connects the button to
 * OnClickedEvent, and OnClicked passes the click on to whoever owns the list. Selection comes back
 * through SetSelective, which subclasses extend with their painting. A row is a folder when its
 * object also carries a RowFolder, seen as Contents.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>A row of any list of activities. Its template has a button, "ActivityNameText" and "ActivityIcon".</summary>
public class ActivityBaseButton : Component
{
    public RichText ActivityNameText => field ??= Child<RichText>("ActivityNameText");
    public Image ActivityIcon => field ??= Child<Image>("ActivityIcon");
    public Button ActivityButton => field ??= Child<Button>();
    public PopoverTarget PopoverTargetMain => ActivityButton.GetOrAdd<PopoverTarget>();
    public ActivityInfo ActivityInfo { get; set; } = new();
    public ActivityTypes CurrentActivityType { get; set; }
    public string ExplanationName { get; set; } = "";
    public RedirectType RedirectType { get; private set; }
    public bool IsChild { get; set; }

    /// <summary>The care team assigned it.</summary>
    public bool FromVUQ { get; private set; }
    public string XTimesPerDay { get; private set; } = "";
    public bool IsSelected { get; protected set; }
    public Action<ActivityBaseButton>? OnClicked { get; set; }

    public string ActivityVisibleName => ActivityNameText.Text;
    public string DescriptionText => ActivityInfo.ActivityDescription;

    /// <summary>What it holds, if it is a folder.</summary>
    public RowFolder? Contents => Get<RowFolder>();
    public bool IsExpanded => Contents is { IsOpen: true };
    /// <summary>
    /// The search starts at the parent object, so a row never finds itself. It depends on IsChild,
    /// which Initialize sets.
    /// </summary>
    public ActivityBaseButton? ParentFolder => IsChild ? Object.Parent?.FindInParents<ActivityBaseButton>() : null;

    public virtual ActivityBaseButton Initialize(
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
        Object.Name = activityName + " Button";
        (CurrentActivityType, ExplanationName, RedirectType) = (activityType, explanationName, redirectType);
        (IsChild, FromVUQ, XTimesPerDay) = (isChild, fromVuq, timesPerDay == ActivityDataJson.Null ? "" : timesPerDay);

        // A frequency goes on a second line: "Walk" with "2x" reads "Walk", then "2x" below. The
        // Null marker was already turned into an empty string, so it adds no line.
        var label = XTimesPerDay == "" ? activityName : $"{activityName}\n{XTimesPerDay}";
        if (ActivityTypeHelper.IsExerciseType(activityType) && subgameVisibleOrder > 0)
            label += string.Format(Texts.Get("exercise_order_suffix"), subgameVisibleOrder);
        ActivityNameText.Text = label;
        // Needs the type and explanation name assigned above, because SetActivityIcon looks the
        // sprite up by them. Unlike ShowIcon, this leaves ActivityInfo.ActivityIcon alone.
        ActivityIcon.Sprite = SetActivityIcon();
        return this;
    }

    /// <summary>The activity's own picture, or else that of its kind.</summary>
    public Sprite? SetActivityIcon(string? explanationName = null)
    {
        var name = ActivityIconHelper.IconName(explanationName ?? ExplanationName);
        // Lesson pictures have a prefix. The row's own name gets "icon_"; a name passed in gets
        // "icon_lesson_" unless it already contains "lesson", so "sleep" and "lesson_sleep" both
        // become "icon_lesson_sleep".
        if (ActivityTypeHelper.IsLessonType(CurrentActivityType))
            name = explanationName is null || name.Contains("lesson") ? "icon_" + name : "icon_lesson_" + name;

        // A folder's or a medication's name is free text, and must not pick a picture by chance.
        var own = name.StartsWith("icon", StringComparison.Ordinal) ? ActivityIcons.Find(name) : null;
        return own ?? ActivityIconHelper.Instance.GetActivityImage(CurrentActivityType);
    }

    public void UpdateActivitySprite(string explanationName) => ShowIcon(SetActivityIcon(explanationName));

    public void ShowIcon(Sprite? icon) => ActivityInfo.ActivityIcon = ActivityIcon.Sprite = icon;

    public bool CheckVisibleInButtonHolder(ButtonHolderBase buttonHolder)
    {
        var (row, view) = (ActivityButton.Object.WorldRect, buttonHolder.ScrollRectView.Viewport.WorldRect);
        // The row must lie wholly inside the view: in a view from 0 to 100, a row from 10 to 90
        // counts, one from -5 to 40 does not.
        return Object.IsActiveInHierarchy && row.Top < view.Top && row.Bottom > view.Bottom;
    }

    public virtual void OnClickedEvent()
    {
        // The folder is about to lose the selection to its own row, and must not close over it.
        if (ParentFolder is { IsSelected: true, Contents: { } folder })
            folder.SelectedFromChild = true;
        OnClicked?.Invoke(this);
    }

    public virtual void SetSelective(bool isSelected)
    {
        IsSelected = isSelected;
        Contents?.FollowSelection(isSelected);
    }

    /// <summary>
    /// An override has to call this one, or the row no longer answers clicks.
    /// </summary>
    protected override void OnCreate() => ActivityButton.Clicked += OnClickedEvent;
}
