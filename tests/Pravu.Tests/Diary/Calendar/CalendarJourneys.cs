/*
 * Walks a signed-in patient through the action plan calendar from end to end, with COPD journeys
 * for "dale" and asthma ones for "ines". A journey signs in, opens the diary, presses
 * ButtonCOPDActionPlan and then ButtonCalendar, and compares the screen with the live calendar
 * panel and the static ActionPlanRecords. Opening the plan menu is what starts a fetch of the
 * history, so journeys about failed or late fetches change the network or the portal before that
 * press. Journeys that answer a survey also read back what the portal stored. The helpers at the
 * end build the expected headings and hold the steps that several journeys share.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CalendarJourneys
{
    /// <summary>
    /// Both asthma journeys type the peak flow here: the one that checks the saved reading, and
    /// AnswerHerPlan.
    /// </summary>
    private const string Reading = "PeakFlow_TodaysBest_TextInput/InputField";

    /// <summary>
    /// Looked up again at each use, so an assertion reads the panel as it stands then and not one
    /// kept from before a press.
    /// </summary>
    private static Calendar_ActionPlan Calendar => Hud.Get<Calendar_ActionPlan>();

    [Fact]
    public void A_day_of_two_surveys_shows_the_later_colour_and_opens_both_reports_the_later_first()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        patient.Sees("Calendar_ActionPlan/HeadingBadge").Screenshot("calendar_month");
        // The seeded history has two surveys on this day, a green one and a yellow one at 19:40.
        // Early in a month the day belongs to the month before, which is why ShowMonthOf runs
        // before the cell is looked for.
        var day = Clock.Today.AddDays(-2);
        var cell = ShowMonthOf(patient, day).Days.Single(cell => cell.DayNumber == day.Day);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_yellow"), cell.Child<RichText>("DayColor").Text);

        patient.Press(cell.Child("DayButton")).Sees(SurveysOn(2, day));
        // The order matters in this comparison: the evening's yellow report must stand above the
        // earlier green one.
        Assert.Equal(
            [ResultColor.YELLOW, ResultColor.GREEN],
            Calendar.Reports.Select(report => report.Record!.DayColor)
        );
        // The time in this heading sets the evening report apart, so its absence after the first
        // DoneButton shows that the reports have closed while the month is still open. The second
        // DoneButton closes the calendar and leaves the plan menu.
        var evening = ReportHeader(day.AddHours(19).AddMinutes(40), ResultColor.YELLOW);
        patient.Sees(evening).Sees("copd_action_plan_page1_answer2").Screenshot("calendar_day_report");

        patient.Press("DoneButton").Sees("calendar_copd_action_plan_header").DoesNotSee(evening);
        patient.Press("DoneButton").DoesNotSee("calendar_copd_action_plan_header").Sees("hp_copd_plan_main_heading");
    }

    [Fact]
    public void A_COPD_survey_and_the_step_ticked_that_day_are_on_todays_calendar_and_in_the_saved_plan()
    {
        using var patient = Patient.SignIn("dale").OpenSurvey();
        // One answer is enough for a yellow day: c_r_2a at 2 is stored as "Worse than usual",
        // while c_r_1a, which is not named here, is stored as "About the same as usual".
        patient.AnswerCopd(new() { ["c_r_2a"] = 2 }).AwaitTheDay().Sees("copd_action_plan_page_result_yellow");
        patient.Press("NextButton").WaitForTasks();
        TickOnTheColourDayPage(patient, "yellow", step: 2);

        OpenToday(patient, "yellow").Sees(SurveysOn(1, Clock.Today));
        // The time comes from the record itself, because the clock has moved on since she
        // answered. Single also proves that today holds no other survey.
        patient.Sees(ReportHeader(Calendar.Reports.Single().Record!.Date, ResultColor.YELLOW));
        patient.Sees(Said("My cough", "Mi tos")).Sees("copd_action_plan_page1_answer2");
        var ticked = Said(
            "Use pursed-lip breathing, and rest between tasks.",
            "Respire con los labios fruncidos y descanse entre una tarea y otra."
        );
        AssertTicked(patient, ResultColor.YELLOW, ticked);

        // The first DoneButton leaves the day's report and the second the calendar; the share
        // button is pressed from the menu behind them.
        patient.Press("DoneButton").Press("DoneButton").Press("ButtonShareLarge");
        patient.Press("SaveButton").Press("ConfirmButton").Sees("Banner");
        // Exactly one file may be in the folder, so a second copy written by the same save would
        // fail here.
        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        // Only the leading signature is of interest, so it does no harm that the rest of a binary
        // file is read as text.
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
        Assert.Equal(
            $"{Texts.Get("file_share_copd_action_plan_file_name")} xxxxdale {Clock.Today:yyyy-MM-dd}.pdf",
            Path.GetFileName(saved)
        );
        // The banner names the copy among the others in the folder.
        patient.Sees(Path.GetFileName(saved)).Screenshot("diary-plan-saved");

        // The last record is the survey just sent. Its expected words are plain English whatever
        // language she reads, unlike the step's text below, which is compared in her language
        // through Said.
        var survey = patient.Portal.Records("copd_action_plan", "dale")[^1];
        Assert.Equal(
            ["Worse than usual", "My cough", "About the same as usual"],
            [
                survey["h_ap_survey_copd_symptom_relative_c_r_2a_response_text"] ?? "",
                survey["h_ap_survey_copd_symptom_relative_c_r_2a_text"] ?? "",
                survey["h_ap_survey_copd_symptom_relative_c_r_1a_response_text"] ?? "",
            ]
        );
        // Step 2 of the yellow page comes back under the y2 names: its colour's initial and its
        // number.
        var steps = patient.Portal.Records("copd_action_plan_color_day_actions", "dale")[^1];
        Assert.Equal(
            ["True", ticked],
            [steps["h_ap_actions_copd_action_y2_completed"] ?? "", steps["h_ap_actions_copd_action_y2_text"] ?? ""]
        );
        // A step left unticked is sent without a completed value, not as "False".
        Assert.Null(steps["h_ap_actions_copd_action_y1_completed"]);
    }

    [Fact]
    public void An_asthma_survey_with_a_low_peak_flow_is_a_red_day_on_the_calendar_with_its_reading_and_step()
    {
        using var patient = Patient.SignIn("ines").OpenSurvey();
        patient.Press("a_sym_1a").Press("NextButton");
        // 200 against her best of 420 is about 48 percent. That alone makes the day red, since the
        // feeling she chose is stored as "A", the first answer.
        patient.Type(Reading, "200").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_red").Press("NextButton").WaitForTasks();
        TickOnTheColourDayPage(patient, "red", step: 1);

        OpenToday(patient, "red").Sees(SurveysOn(1, Clock.Today));
        // She typed only the 200; the 420 is the personal best already in her profile or history,
        // and the sentence must show both.
        var reading = Texts
            .Get("calendar_asthma_action_plan_day_peak_flow_symptom_response")
            .Replace("{PEAK_FLOW_REPORTED}", "200")
            .Replace("{PEAK_FLOW_RECORD}", "420");
        patient.Sees("asthma_action_plan_page4_answer1").Sees(reading);
        AssertTicked(
            patient,
            ResultColor.RED,
            Said("Use your quick-relief inhaler now.", "Use su inhalador de alivio rápido ahora.")
        );

        var survey = patient.Portal.Records("asthma_action_plan", "ines")[^1];
        Assert.Equal(
            ["200", "420", "c", "A"],
            [
                survey["h_ap_survey_asthma_responses_peak_flow_lpm_today"] ?? "",
                survey["h_ap_survey_asthma_responses_peak_flow_lpm_record"] ?? "",
                survey["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"] ?? "",
                survey["h_ap_survey_asthma_wellness_a_sym_1_response_text"] ?? "",
            ]
        );
        // Records without arguments is not narrowed to one activity or patient, so the suffix
        // picks out the colour-day records and Last takes the newest of them.
        var steps = patient
            .Portal.Records()
            .Where(r => r.Activity.EndsWith("_color_day_actions", StringComparison.Ordinal))
            .Last();
        // The name ties the first red step to the peak flow question, a_pf_1. Single fails if no
        // parameter, or more than one, has this ending.
        Assert.Equal(
            "True",
            steps.Parameters.Single(p => p.Name.EndsWith("_action_r1_a_pf_1_completed", StringComparison.Ordinal)).Value
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_first_of_a_month_she_is_not_told_that_she_did_not_answer_in_it(bool spanish)
    {
        // Only the year and month of this date are used, so a short month does no harm: from 31
        // January, AddMonths gives the last day of February, and the clock is set to 1 February.
        // It is set before the sign-in, so everything she loads is seen from that morning.
        var next = Clock.Today.AddMonths(1);
        Sandbox.Current.Clock.Set(new DateTime(next.Year, next.Month, 1, 8, 30, 0, DateTimeKind.Local));
        using var patient = DiaryRoad.SignIn("dale", spanish: spanish).OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");

        // The two messages differ in meaning: a month that has only begun is "empty so far", while
        // the plain one is for a month that is over.
        patient
            .Sees("calendar_copd_action_plan_month_empty_so_far")
            .DoesNotSee("calendar_copd_action_plan_month_empty");
        patient.Screenshot(spanish ? "calendar_first_of_month_es" : "calendar_first_of_month");
    }

    [Fact]
    public void The_month_can_go_back_a_year_and_forward_again_to_this_month_but_no_further()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        // The calendar opens on the current month, and with no later month to go to the arrow is
        // hidden. The same must hold after the way back.
        Assert.False(Calendar.MonthView!.ScrollMonthRight.Showing);

        // The pause after each press lets one month settle before the next is asked for; quick
        // presses have their own journey below.
        for (var step = 0; step < 12; step++)
            patient.Press("ScrollMonthLeft").Wait(0.5f);
        // Twelve steps back keep the month and lower the year by one: from March 2026 to March
        // 2025.
        Assert.Equal(
            (Clock.Today.Year - 1, Clock.Today.Month),
            (Calendar.MonthView.CurrentYear, Calendar.MonthView.CurrentMonth)
        );
        patient.Sees(CalendarTexts.MonthAndYear(Clock.Today.AddYears(-1)));
        // Her history is a few weeks long, so that month says why it has no colour.
        patient.Sees("calendar_copd_action_plan_month_empty").DoesNotSee("Label_Stat_Green");

        for (var step = 0; step < 12; step++)
            patient.Press("ScrollMonthRight").Wait(0.5f);
        patient.Sees(CalendarTexts.MonthAndYear(Clock.Today));
        Assert.False(Calendar.MonthView.ScrollMonthRight.Showing);
        // Her history ends before today, so on the first of a month this month has no colour yet.
        var thisMonth = ActionPlanRecords.MonthKey(Clock.Today);
        // BLUE is left out of the sum because it stands for a day without a survey. A sum of zero
        // therefore means that the month has no coloured day, and the "so far" message must show
        // in just that case, whatever the date of the run.
        var coloured = new[] { ResultColor.GREEN, ResultColor.YELLOW, ResultColor.RED }.Sum(colour =>
            ActionPlanRecords.GetActionPlanMonthColorCount(thisMonth, colour)
        );
        Assert.Equal(coloured == 0, patient.CanSee("calendar_copd_action_plan_month_empty_so_far"));
        patient.DoesNotSee("calendar_copd_action_plan_month_empty");
        var red = ActionPlanRecords.GetActionPlanMonthColorCount(thisMonth, ResultColor.RED);
        // Only a count of one takes the singular, so a month without red days reads as 0 with the
        // plural.
        var redDays = Texts.Get($"calendar_copd_action_plan_stat_red_{(red == 1 ? "singular" : "plural")}");
        Assert.Equal($"{red} {redDays}", Calendar.MonthView.Label_Stat_Red.Text);
    }

    [Fact]
    public void Three_quick_presses_back_go_three_months_back_and_show_only_that_months_days()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        var view = Calendar.MonthView!;

        // Called on the view itself, with no wait between the calls, so that the second and third
        // arrive while the first may still be filling the month.
        view.ScrollMonthBackward();
        view.ScrollMonthBackward();
        view.ScrollMonthBackward();
        // RequestedFills must fall to zero before the cells are read; until then they may still
        // hold the days of a month passed on the way.
        patient.WaitUntil(() => view.RequestedFills == 0).Wait(1);

        var month = Clock.Today.AddMonths(-3);
        Assert.Equal((month.Year, month.Month), (view.CurrentYear, view.CurrentMonth));
        var shown = view.Days.Where(cell => cell.Showing).Select(cell => cell.DayNumber);
        // The showing cells must read 1 to the month's last day, in order. A cell left over from
        // another month would add a number or repeat one.
        Assert.Equal(Enumerable.Range(1, DateTime.DaysInMonth(month.Year, month.Month)), shown);
        patient.Sees(CalendarTexts.MonthAndYear(month));
    }

    [Fact]
    public void A_history_that_cannot_be_fetched_invents_no_days_and_keeps_what_she_saw_with_a_word_why()
    {
        // Stated before the sign-in, because the first fetch of the history already fails during
        // it.
        Sandbox.Expect("OnGetCOPDEventsReply");
        // Her history and her totals share one address, and the history is fetched before she reaches the diary: her
        // totals fail too, and the menu says that the server cannot be reached.
        using var patient = DiaryRoad
            .SignIn("dale", prepare: p => p.Network.Break(Fault.ServerError, "summary_get"))
            .Press("VUQ_ConnectionPopUp/OkButton")
            .OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_load_failed");
        // A cell fails only if it can be pressed and also belongs to the month on show; the blank
        // cells around the month are not judged by their buttons.
        Assert.All(
            Calendar.MonthView!.Days,
            cell => Assert.False(cell.Child<ButtonPanel>("DayButton").IsInteractable && cell.CellAppearsThisMonth)
        );
        // Null means that no history has ever been loaded, which is different from a loaded
        // history with no days.
        Assert.Null(ActionPlanRecords.ActionPlanEvents);
        // She leaves both the calendar and the menu, because it is the next press of
        // ButtonCOPDActionPlan that fetches again.
        patient.Press("DoneButton").Press("ButtonDone");

        patient.Network.Heal();
        patient.Press("ButtonCOPDActionPlan").WaitUntil(() => ActionPlanRecords.ActionPlanEvents is not null);
        patient
            .Press("ButtonCalendar")
            .DoesNotSee("calendar_copd_action_plan_load_failed")
            .Press("DoneButton")
            .Press("ButtonDone");
        // Counted after the good fetch, as the measure for the failed one that follows: the same
        // number of days must remain.
        var days = ActionPlanRecords.ActionPlanEvents!.Values.Sum(month => month.DayRecords.Count);

        patient.Network.Break(Fault.ServerError, "summary_get");
        patient.Press("ButtonCOPDActionPlan").WaitUntil(() => ActionPlanRecords.LoadFailed);
        patient.Press("ButtonCalendar").Sees("calendar_copd_action_plan_load_failed");
        Assert.Equal(days, ActionPlanRecords.ActionPlanEvents!.Values.Sum(month => month.DayRecords.Count));
        // Today has no survey in the kept history, so a failed fetch must leave it BLUE and not
        // give it a colour.
        Assert.Equal(ResultColor.BLUE, ActionPlanRecords.GetColorOfActionPlanDay(Clock.Today));
    }

    [Theory]
    [InlineData("ines")]
    [InlineData("dale")]
    public void A_day_that_was_red_stays_red_on_both_calendars_after_a_milder_survey(string name)
    {
        using var patient = Patient.SignIn(name).OpenSurvey();
        // The red survey has to come first: the journey is about a later, milder one not lowering
        // the day.
        AnswerHerPlan(patient, name, red: true).Sees("copd_action_plan_page_result_red").Press("NextButton");
        patient.WaitForTasks();

        // Feeling better an hour later, she answers again from her action plan.
        patient.Wait(3600).OpenDiary().Press("ButtonCOPDActionPlan").Press("ButtonSurvey");
        // The answers are milder this time, yet the result page is still red, because it tells the
        // colour of the day and not of this survey alone.
        AnswerHerPlan(patient, name, red: false).Sees("copd_action_plan_page_result_red").Press("NextButton");

        patient.WaitUntil(() => !ActionPlanRecords.Loading).Sees("hp_copd_plan_main_heading");
        var first = new DateTime(Clock.Today.Year, Clock.Today.Month, 1);
        // The grid starts on Sunday, which DayOfWeek counts as 0, so the first of the month sits
        // at the index of its weekday. If the first is a Wednesday (3), the 10th is at 3 + 10 - 1
        // = 12.
        var small = Hud.Get<HealthDiaryActionPlanMenu>().CalendarView.Days[(int)first.DayOfWeek + Clock.Today.Day - 1];
        Assert.Equal(ActionPlanUtilities.GetColor(ResultColor.RED), small.Child<Image>("Swatch").Color);

        patient.Press("ButtonCalendar");
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_red"), today.Child<RichText>("DayColor").Text);
        patient.Press(today.Child("DayButton")).Sees(SurveysOn(2, Clock.Today));
        // The milder survey's own record carries RED too, so its report agrees with the day it
        // belongs to.
        Assert.Equal([ResultColor.RED, ResultColor.RED], Calendar.Reports.Select(report => report.Record!.DayColor));
    }

    [Fact]
    public void The_next_patient_on_the_computer_finds_none_of_the_last_ones_days_even_when_hers_cannot_be_fetched()
    {
        Sandbox.Expect("OnGetCOPDEventsReply");
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        // Opening the calendar once makes sure that dale's days have been on show before she signs
        // out.
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Press("DoneButton").Press("ButtonDone");
        patient.SignOut();

        // A failed fetch keeps what was shown before, so nothing of the last patient may be left to keep.
        patient.Network.Break(Fault.ServerError, "summary_get");
        // The fetch is already broken when ines signs in, so no good reply of hers can cover up
        // what dale left behind.
        patient
            .SignInAgain("ines")
            .Press("VUQ_ConnectionPopUp/OkButton")
            .OpenDiary()
            .Press("ButtonCOPDActionPlan")
            .WaitUntil(() => ActionPlanRecords.LoadFailed);
        patient.Press("ButtonCalendar").Sees("calendar_copd_action_plan_load_failed");
        Assert.Null(ActionPlanRecords.ActionPlanEvents);
        // The cells are checked as well as the records, since a cell could keep its old label
        // after the records are gone.
        Assert.All(Calendar.MonthView!.Days, cell => Assert.Equal("", cell.Child<RichText>("DayColor").Text));
    }

    [Fact]
    public void A_history_that_arrives_after_the_calendar_opened_colours_the_month_it_shows()
    {
        using var patient = DiaryRoad.SignIn("dale").OpenDiary();
        // Added after the sign-in, so the app can learn of this survey only from the fetch that
        // the menu starts.
        patient.Portal.AddRecords("dale", [ActionPlanMenuJourneys.RedSurvey(Clock.Now)]);
        // A hanging request neither succeeds nor fails, which keeps the history loading while the
        // calendar is opened.
        patient.Network.Break(Fault.Hang, "summary_get");
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        // The same cell is held from before the history arrives until after it, so the later
        // assertions prove that the open month is refilled without being opened again.
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        Assert.False(today.Child<ButtonPanel>("DayButton").IsInteractable);

        patient.Network.Heal();
        patient.WaitUntil(() => !ActionPlanRecords.Loading).Wait(1);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_red"), today.Child<RichText>("DayColor").Text);
        Assert.True(today.Child<ButtonPanel>("DayButton").IsInteractable);
    }

    /// <summary>The English or the Spanish of what the seed or the plan wrote, as she reads the app.</summary>
    private static string Said(string english, string spanish) =>
        ParamsLoader.Instance.AlternateLanguageSelected ? spanish : english;

    /// <summary>
    /// The count goes in before the date, so WithCount sees only the header's own words. With a
    /// count of 2, "X surveys on (date)" becomes "2 surveys on" and the long date.
    /// </summary>
    private static string SurveysOn(int count, DateTime day) =>
        CalendarTexts
            .WithCount(
                Texts.Get(
                    count == 1
                        ? "calendar_copd_action_plan_day_header_singular"
                        : "calendar_copd_action_plan_day_header_plural"
                ),
                count
            )
            .Replace("(date)", CalendarTexts.LongDate(day));

    /// <summary>
    /// The colour's name is lowered because it stands inside the sentence, as in "a yellow day".
    /// </summary>
    private static string ReportHeader(DateTime time, ResultColor color) =>
        CalendarTexts.ReportHeader(time, ActionPlanUtilities.GetColorTextFromResultColor(color).ToLowerInvariant());

    /// <summary>A red answer, or a milder one: her breathing much worse or worse, her peak flow 180 or 400 of 420.</summary>
    private static Patient AnswerHerPlan(Patient patient, string name, bool red) =>
        name == "dale"
            ? patient.AnswerCopd(new() { ["c_r_1a"] = red ? 3 : 2 }).AwaitTheDay()
            : patient
                .Press("a_sym_1a")
                .Press("NextButton")
                .Type(Reading, red ? "180" : "400")
                .Press("NextButton")
                .AwaitTheDay();

    /// <summary>Ticks one of the day's steps on the colour-day page that today's list opens.</summary>
    private static void TickOnTheColourDayPage(Patient patient, string zone, int step)
    {
        // The group is found by its words on the screen, so zone must be the ending of a text key,
        // such as "yellow" or "red".
        patient.Choose(Texts.Get("copd_action_plan_daily_task_details_group_" + zone)).Press("TakeActionSurvey");
        // Steps count from 1, and the tick is made before DoneButton closes the page.
        patient.Press($"Action_{step}/CompletedButton").Press("ColorActionsPage/DoneButton").WaitForTasks();
    }

    /// <summary>Opens today's report from the calendar, as soon as the menu shows, once it names today's colour.</summary>
    private static Patient OpenToday(Patient patient, string zone)
    {
        patient.OpenDiary().Press("ButtonCOPDActionPlan").Press("ButtonCalendar");
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        // The calendar may open before the history has arrived, so the cell is polled until it
        // names the colour; a press before that could meet a button that does not respond.
        patient.WaitUntil(() =>
            today.Child<RichText>("DayColor").Text == Texts.Get("copd_action_plan_daily_task_details_" + zone)
        );
        return patient.Press(today.Child("DayButton"));
    }

    private static void AssertTicked(Patient patient, ResultColor color, string ticked)
    {
        var report = Calendar.Reports.Single();
        Assert.Equal(color, report.Record!.DayColor);
        // Comparing the whole list proves that the ticked step is there and that no other step
        // counts as done.
        Assert.Equal([ticked], report.Record.GetActions(completed: true).Select(action => action.ActionText));
        // The steps come after her answers, further down the report.
        patient.Wheel("ContentScroll", -30).Sees(ticked);
    }

    /// <summary>Goes back to the month of a day, which may be last month early in this one.</summary>
    private static CalendarMonthView ShowMonthOf(Patient patient, DateTime day)
    {
        // One press is enough only for a day in this month or the last. On 1 March, two days ago
        // is in February, so the view goes back once.
        if (day.Month != Clock.Today.Month)
            patient.Press("ScrollMonthLeft").Wait(1);
        return Calendar.MonthView!;
    }
}
