namespace Pravu.Menus;

/// <summary>Steps through the activities to be added, and asks the patient to agree to do them daily.</summary>
public sealed class AddToDailyTaskPopup : PopupConfirmationMessage
{
    public int AddDailyTaskIndex { get; private set; }
    public List<ActivityInfo> CheckActivityInfoList { get; private set; } = [];
    public List<ActivityInfo> ActivitiesToDisplay { get; private set; } = [];

    private Toggle DailyToggle => field ??= Child<Toggle>("DailyToggle");
    private ButtonPanel PrevButton => field ??= Child<ButtonPanel>("PrevButton");
    private bool IsOnLast => AddDailyTaskIndex == ActivitiesToDisplay.Count - 1;

    public void Configure(List<ActivityInfo> checkedActivityInfoList, List<ActivityInfo>? activitiesToDisplay = null)
    {
        CheckActivityInfoList = [.. checkedActivityInfoList];
        ActivitiesToDisplay = activitiesToDisplay ?? CheckActivityInfoList;
        if (ActivityTypeHelper.KeyWord(CheckActivityInfoList[0].ActivityType) is not "" and var kind)
            Child<RichText>("HowOftenText").Text = Texts.Get("add_daily_task_window_how_often_" + kind);
        ShowActivity(0);
    }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        DailyToggle.IsOn = false;
        ConfirmActionButton.EnableButton(false);
    }

    protected override void OnCreate()
    {
        DailyToggle.ValueChanged += ConfirmActionButton.EnableButton;
        PrevButton.SetPressActions(() => ShowActivity(AddDailyTaskIndex - 1));
        SetConfirmButtonEvent(GoToNextActivity);
    }

    private void GoToNextActivity()
    {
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
        PrevButton.Object.Active = index > 0;
        SetupText(
            Texts.Get("add_daily_task_window_title"),
            Texts.Get("activity_start_menu_cancel_button"),
            IsOnLast ? Texts.Get("add_daily_task_done_button") : Texts.Get("rops_scale_next_button")
        );
    }

    private Routine AddedActivityToDailyTask()
    {
        var change = new DailyTaskChange();
        yield return Wait.For(change.Add(CheckActivityInfoList));
        if (!change.Succeeded)
            TaskChangeFailedPopup.Show(Texts.Get("daily_task_add_failed"));
        ActivitiesMenuPage.Instance?.ResetMenu(displayOnReset: true, onlyMainMenu: false, waitTime: 0);
    }

    [Template(nameof(AddToDailyTaskPopup))]
    private static Node Build() =>
        Kit.Dialog<AddToDailyTaskPopup>(
            Kit.IconHeading("MessageText", "CalendarPlus"),
            CheckedActivity.Build(),
            Kit.Body("HowOftenText"),
            Kit.Choice("DailyToggle", checkBox: true).Reads("add_daily_task_toggle_daily"),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton"),
                Kit.QuietButton("PrevButton").Reads("rops_scale_prev_button"),
                Kit.MainButton("ConfirmButton")
            )
        );
}
