/*
 * Checks how the calendar words a day's reports, with survey records built by hand and no sign-in.
 * CalendarReportRows turns a record into rows of answers and lists of actions, and CalendarTexts
 * writes dates, headings and counts. Tests that look up wording first open an empty screen and
 * keep it until they end, while those that only sort, merge or replace text run without one. Copd
 * and Survey at the end build the records that the tests pass in.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Records.ResultColor;

namespace Pravu.Tests;

public class CalendarReportRowsTests
{
    [KeepsItsLanguage]
    [Fact]
    public void A_long_date_has_two_digits_for_its_day_in_English_and_as_many_as_it_needs_in_Spanish()
    {
        using var app = Patient.OnEmptyScreen();
        var day = new DateTime(2027, 1, 1);

        // A day below 10 is needed to tell the two formats apart. No language has been chosen yet,
        // so these lines rely on the test starting in English; the Spanish ones follow the switch.
        Assert.Equal("January 01, 2027", CalendarTexts.LongDate(day));
        // Outside the calendar, as her earlier check-ins head their days, the day has no zero before it.
        Assert.Equal("January 1, 2027", CalendarTexts.PlainLongDate(day));
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal("1 de enero de 2027", CalendarTexts.LongDate(day));
        Assert.Equal("1 de enero de 2027", CalendarTexts.PlainLongDate(day));
    }

    [Fact]
    public void COPD_answers_follow_the_survey_pages_then_the_rest_each_key_once()
    {
        // The list is out of order, repeats c_r_9a and holds "older", a key that is on no survey
        // page.
        string[] arrived = ["c_s_1a", "older", "c_r_9a", "c_r_1a", "c_r_9a"];

        var ordered = CalendarReportRows.InSurveyOrder(arrived.Select(id => Copd(id, GREEN)));

        // The known keys take the order of the pages, the second c_r_9a is dropped, and the
        // unknown key is kept but goes last.
        Assert.Equal(["c_r_1a", "c_r_9a", "c_s_1a", "older"], ordered.Select(answer => answer.ID));
    }

    /// <summary>
    /// The colour picks the column. On page 1, GREEN and BLUE share the first, YELLOW takes the
    /// second and RED the third; page 3 has only two, so YELLOW and RED share its second.
    /// </summary>
    [Theory]
    [InlineData("c_r_1a", GREEN, "copd_action_plan_page1_answer1")]
    [InlineData("c_r_1a", BLUE, "copd_action_plan_page1_answer1")]
    [InlineData("c_r_2a", YELLOW, "copd_action_plan_page1_answer2")]
    [InlineData("c_r_9a", RED, "copd_action_plan_page1_answer3")]
    [InlineData("c_s_1a", YELLOW, "copd_action_plan_page3_answer2")]
    [InlineData("c_s_1a", RED, "copd_action_plan_page3_answer2")]
    [InlineData("c_s_1a", GREEN, "copd_action_plan_page3_answer1")]
    public void A_COPD_answer_reads_as_the_column_of_its_colour(string id, ResultColor color, string response)
    {
        using var app = Patient.OnEmptyScreen();

        var row = Assert.Single(CalendarReportRows.Symptoms(Survey(Copd(id, color))));

        Assert.Equal(Texts.Get(response), row.Response);
        // Copd stores the word "stored" as both label and response, so a match here proves that
        // the row is worded from its key and not from the record.
        Assert.Equal(Texts.Get(CalendarReportRows.CopdAnswers.Single(answer => answer.Key == id).Label), row.Label);
    }

    [Fact]
    public void An_answer_that_the_survey_does_not_know_keeps_the_words_it_was_stored_with()
    {
        using var app = Patient.OnEmptyScreen();
        // The empty key matches no survey question, so there is no wording to look up and the
        // stored label, response and colour must pass through unchanged.
        var answer = new ActionPlan_ReportedSymptom(
            "My Coughing is:",
            "Much Worse",
            RED,
            "",
            ActionPlan_PlanType.COPD,
            "",
            ""
        );

        var row = Assert.Single(CalendarReportRows.Symptoms(Survey(answer)));

        Assert.Equal(("My Coughing is:", "Much Worse", RED), (row.Label, row.Response, row.Color));
    }

    /// <summary>
    /// An empty reading and "N/A" both count as none, and the row then says so. Without a personal
    /// best there is nothing to compare with, so the reading's row is left out and only the feeling
    /// remains.
    /// </summary>
    [Theory]
    [InlineData("", "400", 2, "calendar_asthma_action_plan_day_peak_flow_symptom_response_no_reported_flow")]
    [InlineData("N/A", "400", 2, "calendar_asthma_action_plan_day_peak_flow_symptom_response_no_reported_flow")]
    [InlineData("180", "400", 2, "calendar_asthma_action_plan_day_peak_flow_symptom_response")]
    [InlineData("180", "", 1, null)]
    public void An_asthma_day_shows_its_reading_only_against_a_personal_best(
        string reading,
        string best,
        int rows,
        string? flowKey
    )
    {
        using var app = Patient.OnEmptyScreen();
        var feeling = new ActionPlan_ReportedSymptom(
            "How I feel",
            "b",
            YELLOW,
            "h_ap_survey_asthma_wellness_a_sym_1",
            ActionPlan_PlanType.Asthma,
            reading,
            best
        );
        var flow = new ActionPlan_ReportedSymptom(
            "Reading",
            "c",
            RED,
            "h_ap_survey_asthma_peak_flow_lpm_a_pf_1",
            ActionPlan_PlanType.Asthma,
            reading,
            best
        );

        var shown = CalendarReportRows.Symptoms(Survey(feeling, flow));

        Assert.Equal(rows, shown.Count);
        // The feeling comes first in each case, and its stored "b" is read as the second response.
        Assert.Equal(Texts.Get("asthma_action_plan_page4_response2"), shown[0].Response);
        // With one row there is no shown[1] to look at.
        if (flowKey is null)
            return;
        // Replace leaves a text without the placeholder as it is, so the same line serves both
        // wordings.
        var expected = Texts.Get(flowKey).Replace("{PEAK_FLOW_REPORTED}", reading).Replace("{PEAK_FLOW_RECORD}", best);
        Assert.Equal(expected, shown[1].Response);
        // The stored colour is RED in each case, but a row without a reading is shown BLUE: no
        // colour may be claimed for a flow that was not given.
        Assert.Equal(reading is "" or "N/A" ? BLUE : RED, shown[1].Color);
    }

    [Fact]
    public void An_action_offered_twice_is_listed_once_and_done_wins()
    {
        // "Rest" is offered first as not done and later as done. It must end up only among the
        // completed, so the earlier entry may not leave a second line in the other list.
        var survey = Survey();
        survey.AddAction(new("Rest", completed: false));
        survey.AddAction(new("Call your care team", completed: false));
        survey.AddAction(new("Rest", completed: true));

        var (completed, incomplete) = CalendarReportRows.Actions(survey);

        Assert.Equal(["Rest"], completed.Select(action => action.ActionText));
        Assert.Equal(["Call your care team"], incomplete.Select(action => action.ActionText));
    }

    /// <summary>
    /// English pads the hour to two digits, so 14:05 is "02:05 pm". Spanish does not, and it takes
    /// "la" for one o'clock, by day or night, and "las" for the other hour tried.
    /// </summary>
    [Theory]
    [InlineData(false, 14, 5, "Check-in at 02:05 pm: a yellow day")]
    [InlineData(false, 9, 30, "Check-in at 09:30 am: a yellow day")]
    [InlineData(true, 13, 11, "Revisión de la 1:11 p. m.: un día amarillo")]
    [InlineData(true, 1, 5, "Revisión de la 1:05 a. m.: un día amarillo")]
    [InlineData(true, 9, 30, "Revisión de las 9:30 a. m.: un día amarillo")]
    public void A_reports_heading_writes_the_time_as_her_language_does(
        bool spanish,
        int hour,
        int minute,
        string heading
    )
    {
        using var app = Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(spanish ? LanguagePreference.SPANISH : LanguagePreference.ENGLISH);

        var color = ActionPlanUtilities.GetColorTextFromResultColor(YELLOW).ToLowerInvariant();
        Assert.Equal(heading, CalendarTexts.ReportHeader(new(2026, 3, 5, hour, minute, 0), color));
    }

    /// <summary>
    /// "revisi" is cut before the accent, so it matches both "revisión" and its plural
    /// "revisiones".
    /// </summary>
    [Theory]
    [InlineData(false, "check-in", "survey")]
    [InlineData(true, "revisi", "encuesta")]
    public void The_calendar_calls_the_plans_check_in_by_the_name_of_its_daily_task(
        bool spanish,
        string name,
        string other
    )
    {
        using var app = Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(spanish ? LanguagePreference.SPANISH : LanguagePreference.ENGLISH);

        // The daily task's names and the calendar's headings are checked together, so renaming the
        // check-in in one place only fails here.
        string[] keys =
        [
            "copd_action_plan_daily_task_details_copd_action_plan_name",
            "copd_action_plan_daily_task_survey_data_name",
            "calendar_copd_action_plan_day_header_singular",
            "calendar_copd_action_plan_day_header_plural",
            "calendar_copd_action_plan_day_report_header",
            "calendar_copd_action_plan_day_report_header_at_one",
        ];
        foreach (var text in keys.Select(Texts.Get))
        {
            // Case is ignored because the name may open a heading or stand inside it.
            Assert.Contains(name, text, StringComparison.CurrentCultureIgnoreCase);
            Assert.DoesNotContain(other, text, StringComparison.CurrentCultureIgnoreCase);
        }
    }

    /// <summary>
    /// An X inside a word is a letter and stays, as in "Xmas"; brackets and spaces around it leave
    /// it alone and so make it the count.
    /// </summary>
    [Theory]
    [InlineData("X surveys on (date)", "2 surveys on (date)")]
    [InlineData("Xmas: X surveys", "Xmas: 2 surveys")]
    [InlineData("(X)", "(2)")]
    public void The_count_goes_only_where_the_header_has_a_lone_X(string header, string expected) =>
        Assert.Equal(expected, CalendarTexts.WithCount(header, 2));

    /// <summary>
    /// The last two arguments are the peak flow reading and the personal best, which a COPD answer
    /// does not have.
    /// </summary>
    private static ActionPlan_ReportedSymptom Copd(string id, ResultColor color) =>
        new("stored", "stored", color, id, ActionPlan_PlanType.COPD, "", "");

    /// <summary>
    /// The survey's GREEN is fixed and does not follow from the answers, so a row's colour must
    /// come from its own answer. Called with no answers, it gives the empty record that the actions
    /// test fills.
    /// </summary>
    private static ActionPlan_SurveyRecord Survey(params ActionPlan_ReportedSymptom[] answers)
    {
        var survey = new ActionPlan_SurveyRecord(new(2026, 3, 5, 9, 0, 0), GREEN);
        foreach (var answer in answers)
            survey.AddSymptom(answer);
        return survey;
    }
}
