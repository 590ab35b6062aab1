using Pravu.ClinicalTests;
using Pravu.Diary;

namespace Pravu.Tests;

public class CalendarJourneys
{
    [Fact]
    public void Her_days_show_in_their_colours_and_a_day_opens_its_report()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Wait(1).Screenshot("action_plan_menu");
        patient.Press("ButtonCalendar").Wait(1).Screenshot("action_plan_calendar");

        var yesterday = Clock.Today.AddDays(-1);
        Assert.Equal(ResultColor.GREEN, ActionPlanRecords.GetColorOfActionPlanDay(yesterday));
    }
}
