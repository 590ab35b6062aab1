using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Every screen of the action-plan menu and calendar, in the language and shape that <c>./dev gallery DIR Diary</c>
/// asks for: the menu in its three modes, a month, an earlier month, a day of two COPD surveys, two asthma days, and a
/// calendar that could not be brought up to date.
/// </summary>
public class DiaryCalendarGallery
{
    private static Calendar_ActionPlan Calendar => Hud.Get<Calendar_ActionPlan>();

    [Fact]
    public void A_COPD_patients_menu_months_and_day()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary().Press("ButtonCOPDActionPlan").Wait(1);
        patient.Screenshot("diary_action_plan_menu_copd").Press("ButtonCalendar").Wait(1);
        patient.Screenshot("diary_calendar_month").Press("ScrollMonthLeft").Wait(1);
        patient.Screenshot("diary_calendar_earlier_month").Press("ScrollMonthRight").Wait(1);

        var day = Clock.Today.AddDays(-2);
        if (day.Month != Clock.Today.Month)
            patient.Press("ScrollMonthLeft").Wait(1);
        patient.Press(Calendar.MonthView!.Days.Single(cell => cell.DayNumber == day.Day).Child("DayButton"));
        patient.Screenshot("diary_calendar_day_report");
        patient.Wheel("ContentScroll", -26).Screenshot("diary_calendar_day_report_steps").Wheel("ContentScroll", 40);
        patient
            .Press(Calendar.Reports.First().ExpandReportButton.Button)
            .Screenshot("diary_calendar_day_report_folded");
    }

    [Fact]
    public void An_asthma_patients_menu_and_day()
    {
        using var patient = DiaryRoad.SignIn("ines").OpenDiary().Press("ButtonCOPDActionPlan").Wait(1);
        patient.Screenshot("diary_action_plan_menu_asthma").Press("ButtonCalendar").Wait(1);

        var day = Clock.Today.AddDays(-1);
        if (day.Month != Clock.Today.Month)
            patient.Press("ScrollMonthLeft").Wait(1);
        patient.Press(Calendar.MonthView!.Days.Single(cell => cell.DayNumber == day.Day).Child("DayButton"));
        patient.Screenshot("diary_calendar_asthma_day_report").Press("DoneButton").Wait(1);

        // Ten days back she had no meter at hand.
        var unread = Clock.Today.AddDays(-10);
        if (unread.Month != Calendar.MonthView.CurrentMonth)
            patient.Press("ScrollMonthLeft").Wait(1);
        patient.Press(Calendar.MonthView.Days.Single(cell => cell.DayNumber == unread.Day).Child("DayButton"));
        patient.Sees(
            Texts
                .Get("calendar_asthma_action_plan_day_peak_flow_symptom_response_no_reported_flow")
                .Replace("{PEAK_FLOW_RECORD}", "420")
        );
        patient.Screenshot("diary_calendar_asthma_day_without_reading");
    }

    [Fact]
    public void A_calendar_alone_that_could_not_be_brought_up_to_date()
    {
        Sandbox.Expect("OnGetCOPDEventsReply");
        using var patient = DiaryRoad.SignIn(without: ["copd_action_plan"]).OpenDiary();
        patient.Network.Break(Fault.ServerError, "summary_get");
        patient.Press("ButtonCOPDActionPlan").Wait(1).Screenshot("diary_action_plan_menu_calendar_only");
        patient
            .Press("ButtonCalendar")
            .Sees("calendar_copd_action_plan_load_failed")
            .Screenshot("diary_calendar_failed");
    }
}
