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

    /// <summary>Tells her that it is noted, and lists what is left.</summary>
    public void AfterMedicationSurveyDoneAction()
    {
        ActionCompleteMessage.ShowActionPopup(Texts.Get("daily_task_action_reported"));
        ResetMenu(displayOnReset: false, onlyMainMenu: true, DailyTaskUpdateBufferTime);
    }

    /// <summary>"Taken", on a medication or all of a folder's. As-needed ones are asked about first.</summary>
    public void ReportMedication()
    {
        var tasks = SelectedTasks();
        if (tasks.Exists(task => MedicationUtility.IsAsNeeded(task.JsonData?.MedicationFrequency)))
        {
            MedicationReviewPage.Instance.ReportDataAfterMedicationSurvey(tasks, AfterMedicationSurveyDoneAction);
            return;
        }
        MedicationReviewPage.Instance.ReportData(tasks, missedMedication: false, takenYesterday: false);
        AfterMedicationSurveyDoneAction();
    }

    public void ExplainMissedMedication() =>
        MedicationReviewPage.Instance.ReportDataAfterMissedMedicationSurvey(
            SelectedTasks(),
            AfterMedicationSurveyDoneAction
        );

    public void ReportMissedMedicationTakenYesterday()
    {
        MedicationReviewPage.Instance.ReportData(SelectedTasks(), missedMedication: true, takenYesterday: true);
        AfterMedicationSurveyDoneAction();
    }

    /// <summary>"Done", on one action of the colour day or all of its folder's.</summary>
    public void ReportColorAction()
    {
        ColorActionPage.Instance.ReportData(SelectedTasks());
        AfterMedicationSurveyDoneAction();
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
