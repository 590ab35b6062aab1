/*
 * Feeds hand-written XML replies to ActionPlanRecords and reads back the days, colours, symptoms
 * and steps it filed. Reply, Row and Answer build that XML in the shape the reader expects. The
 * records are static, so a test that asks about the empty state must do so before its own Reply.
 * Two further tests cover the made-up days for developers and the row height of the small
 * calendar.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ActionPlanRecordsTests
{
    /// <summary>
    /// Months are filed under midnight of their first day, so this exact value is the key for
    /// March.
    /// </summary>
    private static readonly DateTime March = new(2026, 3, 1);

    [Fact]
    public void Two_surveys_of_a_day_give_it_the_later_colour_whatever_their_order_and_it_counts_once()
    {
        // The later survey comes first in the reply, so taking whichever row is read last would
        // wrongly give green.
        Reply(
            Row("03/05/2026 18:00:00", "r", Answer("c_r_1a", "y")),
            Row("03/05/2026 08:00:00", "g"),
            Row("03/06/2026 08:00:00", "g")
        );

        Assert.Equal(ResultColor.RED, ActionPlanRecords.GetColorOfActionPlanDay(new(2026, 3, 5)));
        // The fifth counts only as red. The one green day is the sixth, not the morning survey of
        // the fifth.
        Assert.Equal(1, ActionPlanRecords.GetActionPlanMonthColorCount(March, ResultColor.RED));
        Assert.Equal(1, ActionPlanRecords.GetActionPlanMonthColorCount(March, ResultColor.GREEN));
        var day = ActionPlanRecords.GetDayRecordForActionPlanSurvey(new(2026, 3, 5));
        Assert.Equal([8, 18], day.SurveyRecords.Select(survey => survey.Date.Hour));
    }

    /// <summary>
    /// The letter x stands for no colour and falls back to green.
    /// </summary>
    [Theory]
    [InlineData("x", ResultColor.GREEN)]
    [InlineData("y", ResultColor.YELLOW)]
    [InlineData("r", ResultColor.RED)]
    public void A_day_colour_without_a_known_letter_is_green(string letter, ResultColor expected)
    {
        Reply(Row("03/05/2026 08:00:00", letter));

        Assert.Equal(expected, ActionPlanRecords.GetColorOfActionPlanDay(new(2026, 3, 5)));
    }

    [Fact]
    public void Answers_and_steps_are_read_by_their_keys_and_the_first_of_a_key_is_kept()
    {
        // c_r_1a comes twice, and the yellow answer wins because it is first, not because of its
        // colour. The c_r_2a answer has no colour and is read as blue.
        Reply(
            Row(
                "03/05/2026 08:00:00",
                "y",
                Answer("c_r_1a", "y", "Worse than usual"),
                Answer("c_r_1a", "r", "Much worse than usual"),
                """<h_ap_survey_copd_symptom_severe_c_s_2a_text response_text="No" color="g">Chest pain</h_ap_survey_copd_symptom_severe_c_s_2a_text>""",
                """<h_ap_survey_copd_symptom_relative_c_r_2a_text response_text="About the same as usual">Cough</h_ap_survey_copd_symptom_relative_c_r_2a_text>""",
                """<h_ap_actions_copd_action_y1_text completed="1">Use your inhaler</h_ap_actions_copd_action_y1_text>""",
                """<h_ap_actions_copd_action_y2_text completed="0">Call your care team</h_ap_actions_copd_action_y2_text>"""
            )
        );

        var survey = Assert.Single(ActionPlanRecords.GetDayRecordForActionPlanSurvey(new(2026, 3, 5)).SurveyRecords);
        Assert.Equal(
            [
                ("c_r_1a", ResultColor.YELLOW, "Worse than usual"),
                ("c_s_2a", ResultColor.GREEN, "No"),
                ("c_r_2a", ResultColor.BLUE, "About the same as usual"),
            ],
            survey.Symptoms.Select(answer => (answer.ID, answer.Color, answer.Response))
        );
        Assert.Equal(["Use your inhaler"], survey.GetActions(true).Select(action => action.ActionText));
        Assert.Equal(["Call your care team"], survey.GetActions(false).Select(action => action.ActionText));
    }

    [Fact]
    public void Rows_that_cannot_be_read_are_left_out_and_the_others_filed()
    {
        // The first row has no day colour, the second no readable date, and the third is an asthma
        // row without its peak-flow attributes. The fourth is kept, since its reading is present
        // though empty.
        Reply(
            """<row datetime="03/05/2026 08:00:00" type="copd"/>""",
            """<row datetime="someday" type="copd" day_color="r"/>""",
            """<row datetime="03/06/2026 08:00:00" type="asthma" day_color="r"/>""",
            """<row datetime="03/07/2026 08:00:00" type="asthma" day_color="y" peak_flow="" peak_flow_best="400"/>"""
        );

        Assert.Single(ActionPlanRecords.ActionPlanEvents![March].DayRecords);
        Assert.Equal(ResultColor.YELLOW, ActionPlanRecords.GetColorOfActionPlanDay(new(2026, 3, 7)));
    }

    [Fact]
    public void Before_any_reply_and_for_a_month_key_that_is_not_its_first_midnight_nothing_is_found()
    {
        // Blue is the answer for a day with no survey, and the day record is empty rather than
        // null, so callers can read its list.
        Assert.Equal(ResultColor.BLUE, ActionPlanRecords.GetColorOfActionPlanDay(new(2026, 3, 5)));
        Assert.Empty(ActionPlanRecords.GetDayRecordForActionPlanSurvey(new(2026, 3, 5)).SurveyRecords);

        Reply(Row("03/05/2026 08:00:00", "g"));
        // March has a green day, but the fifth is not the month's key, so the count is 0. Days
        // without a survey are not counted as blue either.
        Assert.Equal(0, ActionPlanRecords.GetActionPlanMonthColorCount(new(2026, 3, 5), ResultColor.GREEN));
        Assert.Equal(0, ActionPlanRecords.GetActionPlanMonthColorCount(March, ResultColor.BLUE));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_signed_in_without_a_server_is_shown_made_up_days(bool developer)
    {
        using var app = Patient.OnEmptyScreen();
        Settings.Developer = developer;

        ActionPlanRecords.FetchFromVUQ_COPDActionPlanEvents();
        // Gives the fetch a few steps to deliver its days before they are read.
        app.Step(3);

        Assert.Equal(
            developer ? ResultColor.RED : ResultColor.BLUE,
            ActionPlanRecords.GetColorOfActionPlanDay(Clock.Today)
        );
        // Without the developer setting the records stay null, as before any reply, and are not
        // merely empty.
        Assert.Equal(developer, ActionPlanRecords.ActionPlanEvents is not null);
    }

    /// <summary>
    /// Rows are the blank cells before the first day plus the days, divided by 7 and rounded up,
    /// with the week starting on Sunday. Friday with 31 days is 5 + 31 = 36, so 6 rows; Saturday
    /// with 29 is 6 + 29 = 35, so exactly 5.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Sunday, 28, CalendarMonthButton.DAY_HEIGHT_WHEN_4_WEEKS)]
    [InlineData(DayOfWeek.Friday, 31, CalendarMonthButton.DAY_HEIGHT_WHEN_6_WEEKS)]
    [InlineData(DayOfWeek.Saturday, 30, CalendarMonthButton.DAY_HEIGHT_WHEN_6_WEEKS)]
    [InlineData(DayOfWeek.Saturday, 29, CalendarMonthButton.DAY_HEIGHT_WHEN_5_WEEKS)]
    [InlineData(DayOfWeek.Thursday, 31, CalendarMonthButton.DAY_HEIGHT_WHEN_5_WEEKS)]
    [InlineData(DayOfWeek.Monday, 28, CalendarMonthButton.DAY_HEIGHT_WHEN_5_WEEKS)]
    public void The_small_calendar_has_as_many_rows_as_the_month_needs(DayOfWeek first, int days, float height) =>
        Assert.Equal(height, CalendarMonthButton.DayHeight(first, days));

    /// <summary>
    /// The two blanks before the root element are deliberate input: the reader must accept a reply
    /// that does not begin with its first tag.
    /// </summary>
    private static void Reply(params string[] rows) =>
        ActionPlanRecords.OnGetActionPlanEventsReply(true, "  <rows>" + string.Concat(rows) + "</rows>");

    private static string Row(string time, string color, params string[] children) =>
        $"""<row datetime="{time}" type="copd" day_color="{color}">{string.Concat(children)}</row>""";

    /// <summary>
    /// The id stands inside the element's name, from which the reader takes the answer's key, and
    /// again as its text.
    /// </summary>
    private static string Answer(string id, string color, string response = "") =>
        $"""<h_ap_survey_copd_symptom_relative_{id}_text response_text="{response}" color="{color}">{id}</h_ap_survey_copd_symptom_relative_{id}_text>""";
}
