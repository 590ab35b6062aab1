using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The detail card of the daily-task page. A button is offered only while its event has a handler.</summary>
public sealed class DailyTaskActivityWindow : ActivityDetailWindow
{
    public ActivityWindowButtonPanel SkipButton => field ??= Part("SkipButton");
    public ActivityWindowButtonPanel RemoveButton => field ??= Part("RemoveButton");
    public ActivityWindowButtonPanel ReportButton => field ??= Part("ReportButton");
    public ActivityWindowButtonPanel RoutineSummaryButton => field ??= Part("RoutineSummaryButton");
    public bool CurrentTaskSkipped { get; private set; }

    public Action? SkipClickedEvent { get; set; }
    public Action? RemoveClickedEvent { get; set; }
    public Action? ReportClickedEvent { get; set; }
    public Action? RoutineSummaryClickedEvent { get; set; }
    public Action? TakeActionPlanClickedEvent { get; set; }
    public Action? ReportCompleteClickedEvent { get; set; }
    public Action? TakeActionSurveyClickedEvent { get; set; }
    public Action? ReportTakenClickedEvent { get; set; }
    public Action? ReviewMedicationClickedEvent { get; set; }
    public Action? ExplainAllMissedMedicationsClickedEvent { get; set; }
    public Action? ReportAllMissedMedicationsTakenYesterdayClickedEvent { get; set; }
    public Action? ExplainMissedMedicationClickedEvent { get; set; }
    public Action? ReportMissedMedicationTakenYesterdayClickedEvent { get; set; }
    public Action? AcceptRedirectClickedEvent { get; set; }
    public Action? DeclineRedirectClickedEvent { get; set; }

    public static Node Build() =>
        Build<DailyTaskActivityWindow>(
            ActivityTypes.RoutineExercises,
            CheckedActivityWindow.Build(),
            DailyTaskDescriptionWindow.Build(),
            ActivityWindowButtonPanel
                .Build("RoutineSummaryButton", "FormatListBulleted")
                .HelpTarget("main_menu_summary_button"),
            ActivityWindowButtonPanel
                .Build("ReportButton", "ClipboardCheckOutline")
                .HelpTarget("main_menu_report_button"),
            ActivityWindowButtonPanel.Build("SkipButton", "DebugStepOver").HelpTarget("main_menu_skip_button"),
            ActivityWindowButtonPanel.Build("RemoveButton", "CalendarRemove").HelpTarget("main_menu_remove_button"),
            ActivityWindowButtonPanel.Build("TakeActionPlanButton", "ClipboardPulseOutline"),
            ActivityWindowButtonPanel.Build("ReportCompletedButton", "Check"),
            ActivityWindowButtonPanel.Build("TakeActionSurvey", "TextBoxSearchOutline"),
            ActivityWindowButtonPanel.Build("TakeActionRedirect", "Close"),
            ActivityWindowButtonPanel.Build("MissedMedicationExplain", "CommentTextOutline"),
            ActivityWindowButtonPanel.Build("MissedMedicationReportAsTakenYesterday", "Check")
        );

    public override void WindowSetup(WindowStatus activeWindow)
    {
        HideButtons();
        base.WindowSetup(activeWindow);
    }

    /// <summary>Shows the view with the buttons that suit the row.</summary>
    public void WindowSetup(WindowStatus status, ActivityBaseButton selectedButton)
    {
        WindowSetup(status);
        if (selectedButton is ActivityTaskButton task)
            OfferTaskButtons(task);
        else
            OfferActionButtons(selectedButton);
    }

    private ActivityWindowButtonPanel Part(string name) => Child<ActivityWindowButtonPanel>(name);

    /// <summary>Holds the buttons that report a task done while an earlier report can still be undone.</summary>
    public void HoldReports(bool hold)
    {
        foreach (var name in (string[])["ReportCompletedButton", "MissedMedicationReportAsTakenYesterday"])
            Part(name).EnableButton(!hold);
    }

    private void OfferTaskButtons(ActivityTaskButton task)
    {
        var (type, isExercise) = (
            task.CurrentActivityType,
            ActivityTypeHelper.IsExerciseOrRoutine(task.CurrentActivityType)
        );
        CurrentTaskSkipped = task.IsSkipped;
        Offer("SkipButton", task.IsSkipped ? "unskip_button" : "skip_button_alt", SkipClickedEvent);
        SkipButton.Icon.Sprite = Sprite.Load(task.IsSkipped ? "icon:Undo" : "icon:DebugStepOver");
        if (!task.FromVUQ && !(isExercise && task.IsChild))
            Offer("RemoveButton", "remove_button_alt", RemoveClickedEvent);
        if (!isExercise)
            return;

        Offer("RoutineSummaryButton", "routine_summary_button", RoutineSummaryClickedEvent);
        if (ServerRoutine.Instance.Has_SelfReport_Access && !ActivityTypeHelper.IsVestibularType(type))
            Offer("ReportButton", task.IsChild ? "report_button_exercise" : "report_button_alt", ReportClickedEvent);
    }

    private void OfferActionButtons(ActivityBaseButton row)
    {
        var all = row.IsChild ? "" : "all_";
        switch (row.CurrentActivityType)
        {
            case ActivityTypes.ActionPlan:
                Offer("TakeActionPlanButton", "take_action_plan_button", TakeActionPlanClickedEvent);
                break;
            case ActivityTypes.ColorAction or ActivityTypes.ColorDay:
                Offer("ReportCompletedButton", $"report_{all}completed_button", ReportCompleteClickedEvent);
                Offer("TakeActionSurvey", "review_action_button", TakeActionSurveyClickedEvent);
                break;
            case ActivityTypes.Medication or ActivityTypes.MedicationList:
                Offer("ReportCompletedButton", $"report_{all}taken_button", ReportTakenClickedEvent);
                Offer("TakeActionSurvey", "review_medication_button", ReviewMedicationClickedEvent);
                break;
            case ActivityTypes.MedicationMissed or ActivityTypes.MedicationListMissed:
                Offer(
                    "MissedMedicationExplain",
                    $"explain_{all}missed_medication_button",
                    row.IsChild ? ExplainMissedMedicationClickedEvent : ExplainAllMissedMedicationsClickedEvent
                );
                Offer(
                    "MissedMedicationReportAsTakenYesterday",
                    $"report_{all}as_taken_missed_medication_button",
                    row.IsChild
                        ? ReportMissedMedicationTakenYesterdayClickedEvent
                        : ReportAllMissedMedicationsTakenYesterdayClickedEvent
                );
                break;
            case ActivityTypes.Redirect:
                var redirect = RedirectTask.Of(row.RedirectType);
                Show(
                    "ReportCompletedButton",
                    redirect.AcceptKey,
                    redirect.Open is null ? null : AcceptRedirectClickedEvent
                );
                Show("TakeActionRedirect", redirect.DeclineKey, DeclineRedirectClickedEvent);
                break;
        }
    }

    private void Offer(string button, string label, Action? handler) =>
        Show(button, "activity_detail_" + label, handler);

    private void Show(string name, string labelKey, Action? handler)
    {
        var button = Part(name);
        button.SetText(Texts.Get(labelKey));
        if (handler is null)
            return;
        button.SetPressActions(handler);
        button.EnableButton(true);
        button.Object.Active = Divider.Active = true;
    }
}
