namespace Pravu.Diary;

/// <summary>
/// The action-plan calendar: the months of her history, and the reports of a day that she chooses. The month stays
/// behind the reports and comes back on the same month.
/// </summary>
public sealed partial class Calendar_ActionPlan : AdaptiveUIPanel
{
    public CalendarMonthView? MonthView { get; private set; }

    /// <summary>The scroll's content, which the reports re-stack when they fold.</summary>
    public SceneObject ScrollExpander => ContentScroll.Content;

    public ScrollView ContentScroll => field ??= Child<ScrollView>(nameof(ContentScroll));

    public IEnumerable<CalendarReportView> Reports =>
        ScrollExpander.Children.Select(child => child.Get<CalendarReportView>()).OfType<CalendarReportView>();

    public void BringInCalenderMonth()
    {
        SetText("Label_Header", Texts.Get("calendar_copd_action_plan_header"));
        SetButtonDelegateAndText("DoneButton", Texts.Get("calendar_copd_action_plan_button_done"), DoneAction);
        ShowLoadFailure();
        Display(true);

        MonthView?.Object.DestroyNow();
        MonthView = SpawnAndParent<CalendarMonthView>(ScrollExpander);
        MonthView!.BringInCalenderMonth(OnCalendarDayClick);
        Object.BringToFront();
    }

    public void OnCalendarDayClick()
    {
        MonthView!.Object.Active = false;
        var day = ActionPlanRecords.GetDayRecordForActionPlanSurvey(MonthView.SelectedDay);
        var count = day.SurveyRecords.Count;
        var header = Texts.Get(
            count == 1 ? "calendar_copd_action_plan_day_header_singular" : "calendar_copd_action_plan_day_header_plural"
        );
        SetText(
            "Label_Header",
            CalendarTexts
                .WithCount(header, count)
                .Replace("(date)", CalendarTexts.LongDate(day.Date ?? MonthView.SelectedDay))
        );

        foreach (var survey in Enumerable.Reverse(day.SurveyRecords))
            SpawnAndParent<CalendarReportView>(ScrollExpander)!.BringInReportDetails(survey, ScrollExpander);

        SetButtonDelegateAndText(
            "DoneButton",
            Texts.Get("calendar_copd_action_plan_button_done"),
            SwitchBackToMonthView
        );
        ContentScroll.VerticalPosition = 1;
        Display(true);
    }

    public void SwitchBackToMonthView()
    {
        foreach (var report in Reports.ToList())
            report.Object.DestroyNow();
        SetText("Label_Header", Texts.Get("calendar_copd_action_plan_header"));
        MonthView!.Object.Active = true;
        ContentScroll.VerticalPosition = 1;
        SetButtonDelegate("DoneButton", DoneAction);
    }

    public void DoneAction()
    {
        foreach (var report in Reports.ToList())
            report.Object.DestroyNow();
        MonthView?.Object.DestroyNow();
        MonthView = null;
        Dismiss();
    }

    public override void Dismiss()
    {
        ResetView();
        base.Dismiss();
    }

    /// <summary>An empty header and the list back at its top, ready for the next opening.</summary>
    public void ResetView()
    {
        SetText("Label_Header", "");
        ContentScroll.VerticalPosition = 1;
    }

    /// <summary>
    /// Brings an open month up to date with a history that came after it was drawn, as when the menu's fetch is slow
    /// and she opened the calendar at once.
    /// </summary>
    public void OnHistoryReloaded()
    {
        if (!Showing || MonthView is not { Object.Active: true } month)
            return;
        ShowLoadFailure();
        month.Refill();
    }

    // A calendar that could not be brought up to date says so, rather than looking like a history without surveys.
    private void ShowLoadFailure() => Child("LoadFailedNote").Active = ActionPlanRecords.LoadFailed;
}
