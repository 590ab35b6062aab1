using Pravu.Diary;

namespace Pravu.Menus;

// The medication and colour-day tasks of the detail card: reported at once, or reviewed on their page.
public sealed partial class ActivitiesMenuPage
{
    private void BindDiaryTaskButtons()
    {
        var pane = DailyTaskActivityWindow;
        pane.ReportTakenClickedEvent = ReportMedication;
        pane.ReviewMedicationClickedEvent = ReviewMedications;
        pane.ExplainAllMissedMedicationsClickedEvent = pane.ExplainMissedMedicationClickedEvent =
            ExplainMissedMedication;
        pane.ReportAllMissedMedicationsTakenYesterdayClickedEvent =
            pane.ReportMissedMedicationTakenYesterdayClickedEvent = ReportMissedMedicationTakenYesterday;
        pane.ReportCompleteClickedEvent = ReportColorAction;
        pane.TakeActionSurveyClickedEvent = ReviewColorActions;
    }

    /// <summary>Tells her that her answers are noted, with Undo, and sends them once that has gone without it.</summary>
    public void AfterMedicationSurveyDoneAction(Action report) => ReportUnlessUndone(report);

    /// <summary>"Taken", on a medication or all of a folder's. As-needed ones are asked about first.</summary>
    public void ReportMedication()
    {
        var tasks = SelectedTasks();
        if (tasks.Exists(task => MedicationUtility.IsAsNeeded(task.JsonData?.MedicationFrequency)))
        {
            MedicationReviewPage.Instance.ReportDataAfterMedicationSurvey(tasks, AfterMedicationSurveyDoneAction);
            return;
        }
        // Sent once her chance to undo it has gone, it says when she pressed.
        var pressed = Clock.Now;
        ReportUnlessUndone(() =>
            MedicationReviewPage.Instance.ReportData(tasks, missedMedication: false, takenYesterday: false, pressed)
        );
    }

    public void ExplainMissedMedication() =>
        MedicationReviewPage.Instance.ReportDataAfterMissedMedicationSurvey(
            SelectedTasks(),
            AfterMedicationSurveyDoneAction
        );

    public void ReportMissedMedicationTakenYesterday()
    {
        var (tasks, pressed) = (SelectedTasks(), Clock.Now);
        ReportUnlessUndone(() =>
            MedicationReviewPage.Instance.ReportData(tasks, missedMedication: true, takenYesterday: true, pressed)
        );
    }

    /// <summary>"Done", on one action of the colour day or all of its folder's.</summary>
    public void ReportColorAction()
    {
        var tasks = SelectedTasks();
        ReportUnlessUndone(() => ColorActionPage.Instance.ReportData(tasks));
    }

    /// <summary>
    /// One press takes a task off her list, so the word that it is noted comes with Undo, and nothing is sent until
    /// the word has gone without it. Meanwhile the button that sent it waits, so that a second press sends nothing.
    /// </summary>
    private void ReportUnlessUndone(Action report)
    {
        var pane = DailyTaskActivityWindow;
        pane.HoldReports(true);
        ActionCompleteMessage.OfferUndo(
            Texts.Get("daily_task_action_reported"),
            carryOut: () =>
            {
                report();
                ResetMenu(displayOnReset: false, onlyMainMenu: true, DailyTaskUpdateBufferTime);
            },
            undone: () => pane.HoldReports(false)
        );
    }

    private void ReviewMedications()
    {
        Tracker.MedicationActionsInfo = SelectedTasks();
        Tracker.PlayMedicationAction();
    }

    private void ReviewColorActions()
    {
        Tracker.ColoredActionsInfo = SelectedTasks();
        Tracker.PlayColorAction();
    }

    /// <summary>The selected task, or every task of the selected folder.</summary>
    private List<ActivityInfo> SelectedTasks() =>
        SelectedRow.Contents is { } folder
            ? [.. folder.Rows.Select(row => row.ActivityInfo)]
            : [SelectedRow.ActivityInfo];
}
