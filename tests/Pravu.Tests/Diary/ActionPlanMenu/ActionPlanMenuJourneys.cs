/*
 * Tests the diary's action-plan menu: which buttons it offers for the plans a patient has, its
 * small calendar, and the warning before a plan is shared. The journeys sign in through DiaryRoad,
 * open the diary and press ButtonCOPDActionPlan; positions, visibility and calendar cells are then
 * read from the menu object that Hud holds. Calendar positions are worked out from Clock.Today, so
 * the tests hold in whatever month they run.
 */
using System.Globalization;
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.Tests;

public class ActionPlanMenuJourneys
{
    private static HealthDiaryActionPlanMenu Menu => Hud.Get<HealthDiaryActionPlanMenu>();

    /// <summary>
    /// With survey and calendar both offered, the two stand at equal distances left and right of
    /// the middle, wider apart for dale, who may also share. For demo, with the COPD plan switched
    /// off, only the calendar is left and it moves to 0. The surveyX of a hidden survey button is
    /// checked all the same.
    /// </summary>
    [Theory]
    [InlineData("dale", -425, 425, true, true, "hp_copd_plan_description")]
    [InlineData("ines", -215, 215, true, false, "hp_action_plan_description_survey_and_calendar_buttons_only")]
    [InlineData("demo", -425, 0, false, false, "hp_copd_plan_description_calendar_button_only")]
    public void The_menu_offers_what_her_plans_allow(
        string name,
        float surveyX,
        float calendarX,
        bool survey,
        bool share,
        string description
    )
    {
        using var patient = DiaryRoad.SignIn(name, without: name == "demo" ? ["copd_action_plan"] : []).OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Sees(description);

        Assert.Equal(new(surveyX, -70), Menu.ButtonSurvey.Button.Object.AnchoredPosition);
        Assert.Equal(new(calendarX, -70), Menu.ButtonCalendar.Button.Object.AnchoredPosition);
        // One comparison of five flags shows every wrong button in a single failure. The calendar
        // is expected in each case, the small share button and the create button in none.
        Assert.Equal(
            (survey, true, share, false, false),
            (
                Menu.ButtonSurvey.IsVisible,
                Menu.ButtonCalendar.IsVisible,
                Menu.ButtonShareLarge.IsVisible,
                Menu.ButtonShare.IsVisible,
                Menu.ButtonCreateUpdate.IsVisible
            )
        );
        patient.Press("ButtonDone").DoesNotSee(description);
    }

    [Fact]
    public void The_first_of_the_month_stands_under_the_same_weekday_on_the_small_calendar_and_in_the_month()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");

        // DayOfWeek counts from Sunday as 0, so the number is also the column of a week that
        // starts on Sunday.
        var weekday = (int)new DateTime(Clock.Today.Year, Clock.Today.Month, 1).DayOfWeek;
        // Cells before the first are there but do not show, so the first cell showing is day 1. In
        // a month that starts on a Wednesday its index is 3, and 3 % 7 is 3. If no cell is found
        // the index is -1, which matches no weekday.
        var small = Menu.CalendarView.Days.FindIndex(cell => cell.Object.Active && cell.Showing);
        var month = Hud.Get<Calendar_ActionPlan>().MonthView!.Days.FindIndex(cell => cell.DayNumber == 1);
        Assert.Equal((weekday, weekday), (small % 7, month % 7));
    }

    [Fact]
    public void A_survey_that_the_history_brings_while_the_menu_shows_colours_its_small_calendar()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        // Answered on another device, so that only the history's reply brings it.
        patient.Portal.AddRecords("dale", [RedSurvey(Clock.Now)]);
        // The menu is opened while the history is still loading; the extra wait lets it repaint
        // after the reply.
        patient.Press("ButtonCOPDActionPlan").WaitUntil(() => !ActionPlanRecords.Loading).Wait(1);

        var first = new DateTime(Clock.Today.Year, Clock.Today.Month, 1);
        // The cells begin on the Sunday of the first week, so the empty ones before day 1 count
        // too. With the first on a Wednesday, the 10th is at 3 + 10 - 1 = 12.
        var today = Menu.CalendarView.Days[(int)first.DayOfWeek + Clock.Today.Day - 1];
        Assert.Equal(ActionPlanUtilities.GetColor(ResultColor.RED), today.Child<Image>("Swatch").Color);
        // Not by its colour alone.
        Assert.Equal("!", today.Child<RichText>("Mark").Text);
        // The rest of the month must stay unmarked, so a mark put on every day would fail here.
        Assert.All(
            Menu.CalendarView.Days.Where(day => day != today),
            day => Assert.Empty(day.Child<RichText>("Mark").Text)
        );
        patient.Screenshot("small_calendar_red_day");
    }

    [Fact]
    public void Cancelling_the_warning_fetches_no_plan()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonShareLarge").Press("CancelButton").Wait(1);

        // The folder may not exist yet, and EnumerateFiles throws on a missing one, so Exists is
        // asked first.
        Assert.False(
            Directory.Exists(FileSharer.SaveFilePath) && Directory.EnumerateFiles(FileSharer.SaveFilePath).Any()
        );
        patient.Sees("hp_copd_plan_main_heading");
    }

    /// <summary>A COPD survey with a serious sign, as another device would have sent it.</summary>
    public static string RedSurvey(DateTime when) =>
        new XElement(
            "Pravu_copd_action_plan",
            new XAttribute(
                "datetime",
                when.ToUniversalTime().ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)
            ),
            new XAttribute("complete", "True"),
            new XElement("parameter", new XAttribute("type", "h_ap_survey_copd_responses_severe_yes_total"), "1")
        ).ToString();
}
