/*
 * Adds daily-task controls to the activity card: an add button, a remove button, a loading row and
 * a note for what is listed already. WindowSetup hides the buttons and draws the view, then
 * OfferToAdd chooses between the add button and the note. A press only raises an event.
 * EnableLoadingButton then swaps the button for the loading row, and one of the After methods
 * swaps that row for the outcome; they do nothing unless the row is showing.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The detail card of the tests, routines and lessons pages, which can add to the daily tasks.</summary>
public class SubActivityDetailWindow : ActivityDetailWindow
{
    /// <summary>
    /// Looked up by name on first use and then kept, like the other parts here, so the names must
    /// match those in Build.
    /// </summary>
    public ButtonPanel AddToDailyTaskButton => field ??= Child<ButtonPanel>("DailyTaskButton");
    public ButtonPanel RemoveFromDailyTaskButton => field ??= Child<ButtonPanel>("DailyTaskRemoveButton");
    public SceneObject AddToDailyTaskButton_Loading => field ??= Child("DailyTaskButtonLoading");

    /// <summary>Stands in the add button's place for what is one of her daily tasks already.</summary>
    private SceneObject DailyTaskNote => field ??= Child("DailyTaskNote");
    public CheckedActivityDescriptionWindow CheckedActivityDescriptionWindow =>
        field ??= Child<CheckedActivityDescriptionWindow>();
    public Action? DailyTaskPressedEvent { get; set; }
    public Action? DailyTaskRemovePressedEvent { get; set; }
    public string SelectedRoutineVisibleName { get; private set; } = "";
    public Sprite? SelectedRoutineIcon { get; private set; }
    public ActivityTypes SelectedRoutineActivityType { get; private set; }

    protected override SceneObject CheckedView => CheckedActivityDescriptionWindow.Object;

    /// <param name="buttons">A page's own, which come before the daily-task buttons.</param>
    public static Node Build<T>(ActivityTypes kind, params Node[] buttons)
        where T : SubActivityDetailWindow, new() =>
        Build<T>(
            kind,
            CheckedActivityDescriptionWindow.Build(),
            ActivityDescriptionWindow.Build(),
            [
                .. buttons,
                ActivityWindowButtonPanel
                    .Build("DailyTaskButton", "CalendarPlus")
                    .Reads("activity_detail_add_to_daily_button_alt"),
                ActivityWindowButtonPanel
                    .Build("DailyTaskRemoveButton", "CalendarRemove")
                    .Reads("activity_detail_remove_button_alt"),
                Kit.Row("DailyTaskButtonLoading", Kit.Busy("LoadingIcon", 40), Kit.Caption("Text"))
                    .Spaced(12)
                    .KeepsHeight()
                    .Align(Anchor.Center),
                Kit.Row(
                        "DailyTaskNote",
                        Kit.Icon("NoteIcon", "CalendarCheck", Theme.Success, 40),
                        Kit.Caption("Text").Reads("activity_detail_is_daily_task")
                    )
                    .Spaced(12)
                    .KeepsHeight()
                    .Align(Anchor.Center),
            ]
        );

    /// <summary>
    /// Compares visible names exactly. Null when no row matches, and also when the activities menu
    /// has no instance, so "not in the menu" can mean that the menu is not there.
    /// </summary>
    public static ActivityTaskButton? DailyTaskRow(string visibleName) =>
        ActivitiesMenuPage.Instance?.ActivityButtonHolder.ButtonActivityList.Find(row =>
            row.ActivityInfo.ActivityVisibleName == visibleName
        );

    public bool ActivityIsInDailyTasksMenu(string checkedActivity) => DailyTaskRow(checkedActivity) is not null;

    /// <summary>On today's list, or one of her own and off it for today: adding it again would make a second.</summary>
    public bool IsADailyTask(ActivityInfo activity) =>
        ActivityIsInDailyTasksMenu(activity.ActivityVisibleName) || DailyTaskChange.IsHerOwnTask(activity);

    /// <summary>
    /// The buttons are hidden first, and whatever should show is turned on afterwards. The
    /// overloads below rely on this: they call this method and only then offer the add button.
    /// </summary>
    public override void WindowSetup(WindowStatus activeWindow)
    {
        HideButtons();
        base.WindowSetup(activeWindow);
        if (activeWindow == WindowStatus.Stats)
            StatWindow.UpdateStatsBasedOnType();
    }

    /// <summary>
    /// The last ticked activity stands for the whole selection: with A, B and C ticked, the offer
    /// and the Selected values follow C. An empty list offers nothing.
    /// </summary>
    public void WindowSetup(WindowStatus activeWindow, List<ActivityInfo> checkedActivities)
    {
        WindowSetup(activeWindow);
        if (ShowsActivity(activeWindow) && checkedActivities is [.., var last])
            OfferToAdd(last);
    }

    /// <summary>
    /// A missing button or activity still reaches OfferToAdd as null, which shows the add button
    /// and leaves the Selected values alone.
    /// </summary>
    public void WindowSetupFromButton(WindowStatus activeWindow, ActivityBaseButton? activityButton)
    {
        WindowSetup(activeWindow);
        if (ShowsActivity(activeWindow))
            OfferToAdd(activityButton?.ActivityInfo);
    }

    /// <summary>
    /// The loading row copies the label of the button that it replaces, so the wording stays put
    /// while she waits.
    /// </summary>
    public void EnableLoadingButton(bool adding)
    {
        var button = adding ? AddToDailyTaskButton : RemoveFromDailyTaskButton;
        AddToDailyTaskButton_Loading.Child<RichText>().Text = button.ButtonText.Text;
        (button.Object.Active, AddToDailyTaskButton_Loading.Active) = (false, true);
    }

    /// <summary>
    /// The four outcomes differ only in what replaces the loading row. A successful add shows the
    /// note and a successful removal brings the add button, while a failure brings back the button
    /// that was pressed.
    /// </summary>
    public virtual void AfterAddingToDailyTasks() => EndLoading(DailyTaskNote);

    public virtual void AfterFailedAddingToDailyTasks() => EndLoading(AddToDailyTaskButton.Object);

    public virtual void AfterRemovingToDailyTasks() => EndLoading(AddToDailyTaskButton.Object);

    public virtual void AfterFailedRemovingToDailyTasks() => EndLoading(RemoveFromDailyTaskButton.Object);

    /// <summary>Shows the add button, unless the activity is among today's tasks already.</summary>
    protected void OfferToAdd(ActivityInfo? activity)
    {
        // A null activity keeps the values of the one selected before, so a reader of these
        // properties may still see that one.
        if (activity is not null)
            (SelectedRoutineVisibleName, SelectedRoutineIcon, SelectedRoutineActivityType) = (
                activity.ActivityVisibleName,
                activity.ActivityIcon,
                activity.ActivityType
            );
        Divider.Active = true;
        // Null has nothing to look up, so it counts as not listed and the add button is offered.
        OfferToAdd(activity is null || !IsADailyTask(activity));
    }

    /// <summary>Keeps the add button only while one of these ticked activities is not among her tasks yet.</summary>
    public void OfferToAddUnlessListed(IEnumerable<ActivityInfo> activities) =>
        OfferToAdd(activities.Any(activity => !IsADailyTask(activity)));

    /// <summary>
    /// The button and the note are opposites, so one of them shows after each call. For ticked
    /// activities one unlisted among several is enough for the button; an empty set gives false and
    /// therefore the note.
    /// </summary>
    private void OfferToAdd(bool offered) =>
        (AddToDailyTaskButton.Object.Active, DailyTaskNote.Active) = (offered, !offered);

    /// <summary>
    /// The events are read at the moment of the press, so a page may set or replace them after this
    /// has run, and a press with none set does nothing.
    /// </summary>
    protected override void OnCreate()
    {
        AddToDailyTaskButton.SetPressActions(() => DailyTaskPressedEvent?.Invoke());
        RemoveFromDailyTaskButton.SetPressActions(() => DailyTaskRemovePressedEvent?.Invoke());
    }

    private static bool ShowsActivity(WindowStatus status) =>
        status is WindowStatus.ActivityDescription or WindowStatus.CheckedActivity;

    // If the patient has chosen something else meanwhile, the buttons are that activity's.
    private void EndLoading(SceneObject next)
    {
        // A reply can arrive after the loading row has gone. Turning on the next part then would
        // put it beside another activity's buttons.
        if (!AddToDailyTaskButton_Loading.Active)
            return;
        AddToDailyTaskButton_Loading.Active = false;
        next.Active = true;
    }
}
