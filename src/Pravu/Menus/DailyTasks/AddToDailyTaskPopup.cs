/*
 * Walks the patient through the chosen activities one step at a time and then sends them to the
 * daily tasks. Configure sets the lists and shows the first step; the confirm button moves on, or
 * on the last step starts the sending and closes the popup. No step forward is taken while the
 * daily toggle is off. The toggle is reset by Display and not between steps, so one tick serves
 * them all.
 */
using System.Globalization;

namespace Pravu.Menus;

/// <summary>Steps through the activities to be added, and asks the patient to agree to do them daily.</summary>
public sealed class AddToDailyTaskPopup : PopupConfirmationMessage
{
    public int AddDailyTaskIndex { get; private set; }
    public List<ActivityInfo> CheckActivityInfoList { get; private set; } = [];
    /// <summary>
    /// Only what the steps show; what gets added is CheckActivityInfoList.
    /// </summary>
    public List<ActivityInfo> ActivitiesToDisplay { get; private set; } = [];

    private Toggle DailyToggle => field ??= Child<Toggle>("DailyToggle");
    private ButtonPanel PrevButton => field ??= Child<ButtonPanel>("PrevButton");
    private RichText WaitsReason => field ??= Child<RichText>(nameof(WaitsReason));
    /// <summary>
    /// With three activities to show, true at index 2.
    /// </summary>
    private bool IsOnLast => AddDailyTaskIndex == ActivitiesToDisplay.Count - 1;

    /// <summary>
    /// Both lists need at least one entry, since the first of each is read at once. The checked
    /// list is copied, so later changes to the caller's list do not reach the popup.
    /// </summary>
    public void Configure(List<ActivityInfo> checkedActivityInfoList, List<ActivityInfo>? activitiesToDisplay = null)
    {
        CheckActivityInfoList = [.. checkedActivityInfoList];
        ActivitiesToDisplay = activitiesToDisplay ?? CheckActivityInfoList;
        // A kind without a key word leaves the text as it was.
        if (ActivityTypeHelper.KeyWord(CheckActivityInfoList[0].ActivityType) is not "" and var kind)
            Child<RichText>("HowOftenText").Text = Texts.Get("add_daily_task_window_how_often_" + kind);
        ShowActivity(0);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        // Runs on hiding as well as on showing, so agreement given for one set of activities does
        // not carry over to the next.
        DailyToggle.IsOn = false;
        WaitsReason.Text = "";
        ConfirmActionButton.EnableButton(true);
    }

    // Her tick clears the reason that a press too soon gave; nothing red shows before she has tried.
    protected override void OnCreate()
    {
        // Unticking writes the present text back, so a reason already shown stays.
        DailyToggle.ValueChanged += ticked => WaitsReason.Text = ticked ? "" : WaitsReason.Text;
        PrevButton.SetPressActions(() => ShowActivity(AddDailyTaskIndex - 1));
        SetConfirmButtonEvent(GoToNextActivity);
    }

    // Next or Done takes her press before she has agreed to every day, keeps the step, and says what comes first.
    private void GoToNextActivity()
    {
        if (!DailyToggle.IsOn)
        {
            // Names the button as it is labelled on this step, by the same choice that
            // ShowActivity makes.
            WaitsReason.Text = string.Format(
                CultureInfo.CurrentCulture,
                Texts.Get("add_daily_task_waits_for_daily"),
                Texts.Get(IsOnLast ? "add_daily_task_done_button" : "rops_scale_next_button")
            );
            return;
        }
        if (!IsOnLast)
        {
            ShowActivity(AddDailyTaskIndex + 1);
            return;
        }

        Run(AddedActivityToDailyTask());
        Display(false);
    }

    private void ShowActivity(int index)
    {
        AddDailyTaskIndex = index;
        Child<CheckedActivity>().Show(ActivitiesToDisplay[index]);
        // The first step has nothing before it, which also keeps the index from going below zero.
        PrevButton.Object.Active = index > 0;
        SetupText(
            Texts.Get("add_daily_task_window_title"),
            Texts.Get("activity_start_menu_cancel_button"),
            IsOnLast ? Texts.Get("add_daily_task_done_button") : Texts.Get("rops_scale_next_button")
        );
    }

    private Routine AddedActivityToDailyTask()
    {
        // A fresh change for each run, because one that has failed sends nothing more.
        var change = new DailyTaskChange();
        yield return Wait.For(change.Add(CheckActivityInfoList));
        if (!change.Succeeded)
            TaskChangeFailedPopup.Show(Texts.Get("daily_task_add_failed"));
        // Done after a failure too, as activities sent before the failing one may already have
        // been added.
        ActivitiesMenuPage.Instance?.ResetMenu(displayOnReset: true, onlyMainMenu: false, waitTime: 0);
    }

    [Template(nameof(AddToDailyTaskPopup))]
    private static Node Build() =>
        Kit.Dialog<AddToDailyTaskPopup>(
            Kit.IconHeading("MessageText", "CalendarPlus"),
            CheckedActivity.Build(),
            Kit.Body("HowOftenText"),
            Kit.Choice("DailyToggle", checkBox: true).Reads("add_daily_task_toggle_daily"),
            // Its line stands empty until she presses too soon, so that the buttons never move.
            Kit.MessageLine(nameof(WaitsReason)).Colored(Theme.Danger).Aligned(TextAlignment.Right),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton"),
                Kit.QuietButton("PrevButton").Reads("rops_scale_prev_button"),
                Kit.MainButton("ConfirmButton")
            )
        );
}
