using Pravu.Accounts;

namespace Pravu.Menus;

// Skipping, removing, and taking up or declining tasks.
public sealed partial class ActivitiesMenuPage
{
    private ActivityBaseButton SelectedRow => ActivityButtonHolder.CurrentActiveButton!;

    /// <summary>Takes the patient's own routine off the daily tasks, if it is there.</summary>
    public RoutineHandle RemoveRoutine(string activityName)
    {
        var (change, wasListed) = (new DailyTaskChange(), DailyTaskChange.CopyOfRoutine(activityName).Count > 0);
        return Run(Remove(change, change.RemoveRoutine(activityName), confirm: wasListed));
    }

    public override void OnSkippedClicked(ActivityTaskButton taskButton)
    {
        // A routine's folder carries the task of its first exercise, which speaks for itself.
        var id = taskButton.ActivityInfo.JsonData?.HomeProgramID;
        var isOwnTask = taskButton.Contents?.Rows.All(row => row.ActivityInfo.JsonData?.HomeProgramID != id) ?? true;
        if (id is not null && isOwnTask && Account.Instance.HasServerSession)
        {
            var skip = taskButton.IsSkipped;
            Account.Instance.Requestinator.SendSkipDailyTaskRequest(
                id.Value,
                ReportedPainAmount,
                skip,
                (success, _) => OnSkipRequest(taskButton, skip, success)
            );
        }

        base.OnSkippedClicked(taskButton);
    }

    private void OnSkipRequest(ActivityTaskButton row, bool skip, bool success)
    {
        if (success)
        {
            row.IsSkippedOnServer = skip;
            return;
        }

        Log.Warning("Could not send skip daily activity request to VUQ");
        if (IsDestroyed)
            return;
        TaskChangeFailedPopup.Show(skip ? Texts.Get("daily_task_skip_failed") : Texts.Get("daily_task_unskip_failed"));
        if (row.IsDestroyed)
            return;
        row.ShowSkipped(row.IsSkippedOnServer);
        (row.ParentFolder as ActivityTaskFolderButton)?.FollowChildSkips();
        FollowTicks();
    }

    private void OnRemoveClick()
    {
        var (change, tasks) = (new DailyTaskChange(), DailyTaskChange.TasksOf(SelectedRow));
        RemoveActivityPopup.Ask(
            SelectedRow.ActivityVisibleName,
            SelectedRow.ActivityIcon.Sprite,
            () => Run(Remove(change, change.Remove(tasks), confirm: true))
        );
    }

    private Routine Remove(DailyTaskChange change, Routine requests, bool confirm)
    {
        BeginUpdating();
        yield return Account.Instance.Requestinator.Run(requests);
        if (!change.Succeeded)
            TaskChangeFailedPopup.Show(Texts.Get("daily_task_remove_failed"));
        else if (confirm)
            ActionCompleteMessage.ShowActionPopup(Texts.Get("activity_detail_activity_removed_from_daily_tasks"));
        ResetMenu(
            displayOnReset: false,
            onlyMainMenu: true,
            change.Succeeded && confirm ? DailyTaskUpdateBufferTime : 0
        );
    }

    private void AcceptRedirect()
    {
        var redirect = RedirectTask.Of(SelectedRow.RedirectType);
        var task = SelectedRow.ActivityInfo.JsonData!.Value;
        // Reported only once she has done what it asks, which for a log is when she sends it. The list is fetched
        // again once the word that it went has been read, as the page's updating look would cover it.
        redirect.Open?.Invoke(() =>
        {
            redirect.Report(task, usedRedirect: true);
            After(
                Wait.Seconds(ActionCompleteMessage.ReadingTime),
                () => ResetMenu(displayOnReset: false, onlyMainMenu: true, DailyTaskUpdateBufferTime)
            );
        });
    }

    private void DeclineRedirect()
    {
        RedirectTask.Of(SelectedRow.RedirectType).Report(SelectedRow.ActivityInfo.JsonData!.Value, usedRedirect: false);
        ResetMenu(displayOnReset: false, onlyMainMenu: true, DailyTaskUpdateBufferTime);
    }
}
