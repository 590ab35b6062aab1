using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CalendarJourneys
{
    private static Calendar_ActionPlan Calendar => Hud.Get<Calendar_ActionPlan>();

    [Fact]
    public void A_day_of_two_surveys_shows_the_later_colour_and_opens_both_reports_the_later_first()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        var day = Clock.Today.AddDays(-2);
        var cell = ShowMonthOf(patient, day).Days.Single(cell => cell.DayNumber == day.Day);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_yellow"), cell.Child<RichText>("DayColor").Text);

        patient.Press(cell.Child("DayButton")).Sees($"2 surveys on {CalendarTexts.LongDate(day)}");
        Assert.Equal(
            [ResultColor.YELLOW, ResultColor.GREEN],
            Calendar.Reports.Select(report => report.Record!.DayColor)
        );
        patient.Sees("Survey at 07:40 pm: a yellow day").Sees("Worse than usual").Screenshot("calendar_day_report");

        patient
            .Press("DoneButton")
            .Sees("calendar_copd_action_plan_header")
            .DoesNotSee("Survey at 07:40 pm: a yellow day");
        patient.Press("DoneButton").DoesNotSee("calendar_copd_action_plan_header").Sees("hp_copd_plan_main_heading");
    }

    [Fact]
    public void A_survey_answered_from_the_menu_colours_today_and_its_report_shows_her_answers()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonSurvey");
        patient.AnswerCopd(new() { ["c_r_2a"] = 2 }).AwaitTheDay().Sees("copd_action_plan_page_result_yellow");
        patient.Press("NextButton");
        patient.WaitUntil(() => ActionPlanRecords.GetColorOfActionPlanDay(Clock.Today) == ResultColor.YELLOW);

        patient.Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        patient.Press(today.Child("DayButton")).Sees($"1 survey on {CalendarTexts.LongDate(Clock.Today)}");
        patient.Sees("My cough").Sees("Worse than usual");
        var offered = Calendar
            .Reports.Single()
            .Record!.GetActions(completed: false)
            .Select(action => action.ActionText);
        Assert.Contains("Use your rescue inhaler the way your care team showed you.", offered);
    }

    [Fact]
    public void The_month_can_go_back_a_year_and_forward_again_to_this_month_but_no_further()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        Assert.False(Calendar.MonthView!.ScrollMonthRight.Showing);

        for (var step = 0; step < 12; step++)
            patient.Press("ScrollMonthLeft").Wait(0.5f);
        Assert.Equal(
            (Clock.Today.Year - 1, Clock.Today.Month),
            (Calendar.MonthView.CurrentYear, Calendar.MonthView.CurrentMonth)
        );
        patient.Sees(CalendarTexts.MonthAndYear(Clock.Today.AddYears(-1)));

        for (var step = 0; step < 12; step++)
            patient.Press("ScrollMonthRight").Wait(0.5f);
        patient.Sees(CalendarTexts.MonthAndYear(Clock.Today));
        Assert.False(Calendar.MonthView.ScrollMonthRight.Showing);
    }

    [Fact]
    public void Her_plan_is_saved_as_a_PDF()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient
            .Press("ButtonCOPDActionPlan")
            .Press("ButtonShareLarge")
            .Press("SaveButton")
            .Press("ConfirmButton")
            .Sees("Banner");

        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
        Assert.StartsWith("Action plan", Path.GetFileName(saved));
    }

    [Fact]
    public void A_history_that_cannot_be_fetched_invents_no_days_and_keeps_what_she_saw_with_a_word_why()
    {
        Sandbox.Expect("OnGetCOPDEventsReply");
        using var patient = DiaryRoad
            .SignIn("dale", prepare: p => p.Network.Break(Fault.ServerError, "summary_get"))
            .OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_load_failed");
        Assert.All(
            Calendar.MonthView!.Days,
            cell => Assert.False(cell.Child<ButtonPanel>("DayButton").IsInteractable && cell.CellAppearsThisMonth)
        );
        Assert.Null(ActionPlanRecords.ActionPlanEvents);
        patient.Press("DoneButton").Press("ButtonDone");

        patient.Network.Heal();
        patient.Press("ButtonCOPDActionPlan").WaitUntil(() => ActionPlanRecords.ActionPlanEvents is not null);
        patient
            .Press("ButtonCalendar")
            .DoesNotSee("calendar_copd_action_plan_load_failed")
            .Press("DoneButton")
            .Press("ButtonDone");
        var days = ActionPlanRecords.ActionPlanEvents!.Values.Sum(month => month.DayRecords.Count);

        patient.Network.Break(Fault.ServerError, "summary_get");
        patient.Press("ButtonCOPDActionPlan").WaitUntil(() => ActionPlanRecords.LoadFailed);
        patient.Press("ButtonCalendar").Sees("calendar_copd_action_plan_load_failed");
        Assert.Equal(days, ActionPlanRecords.ActionPlanEvents!.Values.Sum(month => month.DayRecords.Count));
        Assert.Equal(ResultColor.BLUE, ActionPlanRecords.GetColorOfActionPlanDay(Clock.Today));
    }

    /// <summary>Goes back to the month of a day, which may be last month early in this one.</summary>
    private static CalendarMonthView ShowMonthOf(Patient patient, DateTime day)
    {
        if (day.Month != Clock.Today.Month)
            patient.Press("ScrollMonthLeft").Wait(1);
        return Calendar.MonthView!;
    }
}
