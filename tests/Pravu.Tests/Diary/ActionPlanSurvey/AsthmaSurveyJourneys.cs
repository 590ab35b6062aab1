/*
 * Walks a simulated asthma patient through the survey, from how she feels to her peak flow and the
 * day's colour, and checks what the result page shows and what the portal has stored. Each journey
 * signs in through ActionPlanRoad and calls AwaitTheDay before it reads the result or the record.
 * The peak-flow page comes only when a personal best is known, so several journeys remove, delay
 * or replace that value. Two journeys go on to the calendar, which must agree with the survey
 * about the day.
 */
using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class AsthmaSurveyJourneys
{
    /// <summary>
    /// The one path by which the journeys type a reading and read it back, so both always address
    /// the same field.
    /// </summary>
    private const string Reading = "PeakFlow_TodaysBest_TextInput/InputField";

    /// <summary>
    /// Looked up anew at each use, as is the calendar below, so no journey holds on to a screen
    /// from an earlier moment.
    /// </summary>
    private static ActionPlanSurvey Survey => ActionPlanSurvey.Instance;
    private static Calendar_ActionPlan Calendar => Hud.Get<Calendar_ActionPlan>();

    [Fact]
    public void A_peak_flow_below_half_her_best_makes_a_red_day_whose_steps_she_ticks_and_finds_in_the_calendar()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        patient.Sees("asthma_action_plan_page4_question").Screenshot("action_plan_survey_asthma_feeling");

        patient.Press("a_sym_1b").Press("NextButton").Sees("400 L/min");
        // The feeling is answered, but this page has neither a reading nor the no-meter choice
        // yet, so Next still waits.
        Assert.True(Survey.NextWaits);
        patient.Type(Reading, "150").Screenshot("action_plan_survey_asthma_peak_flow");
        patient.Press("NextButton").AwaitTheDay();

        patient
            .Sees("copd_action_plan_page_result_red")
            .Sees(ActionPlanRoad.Say(ActionPlanRoad.Plan.Red[0]))
            .Screenshot("action_plan_survey_result_red");
        // The reading that made the day red is named: 150 of her best 400.
        Assert.Contains(
            string.Format(Texts.Get("asthma_action_plan_result_peak_flow_percent"), 38),
            Survey.ResultPage.ActionPlanResultText.Text
        );
        // Single also proves that the whole run sent one record. 150 / 400 = 0.375, which the
        // record keeps as "37.50" and the page shows rounded to 38. A share below half gives the
        // letter c, while the feeling is stored separately as B, from a_sym_1b.
        var record = Assert.Single(patient.Portal.Records("asthma_action_plan"));
        Assert.Equal("150", record["h_ap_survey_asthma_responses_peak_flow_lpm_today"]);
        Assert.Equal("400", record["h_ap_survey_asthma_responses_peak_flow_lpm_record"]);
        Assert.Equal("37.50", record["h_ap_survey_asthma_responses_peak_flow_today_lpm_percent"]);
        Assert.Equal("c", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"]);
        Assert.Equal("150", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text_exact"]);
        Assert.Equal("B", record["h_ap_survey_asthma_wellness_a_sym_1_response_text"]);
        Assert.Equal(
            Texts.English("asthma_action_plan_page4_answer1"),
            record["h_ap_survey_asthma_wellness_a_sym_1_text"]
        );
        // She was signed in with asthma alone, so the survey must leave nothing under the COPD
        // plan.
        Assert.Empty(patient.Portal.Records("copd_action_plan"));

        // The day's red step waits in today's list; she says that she did it.
        patient.Press("NextButton").WaitForTasks();
        patient.Choose(Texts.Get("copd_action_plan_daily_task_details_group_red")).Press("TakeActionSurvey");
        patient.Press("Action_1/CompletedButton").Press("ColorActionsPage/DoneButton").WaitForTasks();
        var done = Assert.Single(patient.Portal.Records("asthma_action_plan_color_day_actions"));
        // Both lists are in the same order: module, completed, text, colour. A missing key becomes
        // an empty string, so it fails the comparison as a visible difference.
        Assert.Equal(
            ["asthma", "True", ActionPlanRoad.Say(ActionPlanRoad.Plan.Red[0]), "RED"],
            [
                done["h_ap_actions_asthma_module"] ?? "",
                done["h_ap_actions_asthma_action_r1_a_pf_1_completed"] ?? "",
                done["h_ap_actions_asthma_action_r1_a_pf_1_text"] ?? "",
                done["h_ap_actions_asthma_action_r1_a_pf_1_color"] ?? "",
            ]
        );

        // The calendar shows the red day, and its report what she answered and did.
        patient.OpenDiary().Press("ButtonCOPDActionPlan").Press("ButtonCalendar");
        // Single requires exactly one cell with today's number, so this lookup would throw if the
        // month view repeated it for a day of a neighbouring month.
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_red"), today.Child<RichText>("DayColor").Text);
        patient.Press(today.Child("DayButton")).Sees("asthma_action_plan_page4_response2");
        patient.Sees(
            Texts
                .Get("calendar_asthma_action_plan_day_peak_flow_symptom_response")
                .Replace("{PEAK_FLOW_REPORTED}", "150")
                .Replace("{PEAK_FLOW_RECORD}", "400")
        );
        // One survey today means one report. Its completed steps must hold the step ticked above,
        // which ties the calendar to the record sent from the list.
        var day = Calendar.Reports.Single().Record!;
        Assert.Equal(ResultColor.RED, day.DayColor);
        Assert.Equal(
            [ActionPlanRoad.Say(ActionPlanRoad.Plan.Red[0])],
            day.GetActions(completed: true).Select(action => action.ActionText)
        );
    }

    [Fact]
    public void A_later_milder_survey_leaves_a_red_day_red_in_the_result_the_list_and_the_calendar()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        // She feels well (a_sym_1a), so only the reading of 150 against 400 can make this day red.
        patient.Press("a_sym_1a").Press("NextButton").Type(Reading, "150").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_red").Press("NextButton").WaitForTasks();

        // The same feeling without a meter gives green on a day with no red before it, as the next
        // journey shows. Red here can therefore only come from the earlier run.
        patient.OpenSurvey().Press("a_sym_1a").Press("NextButton").Press("NoMeter_Toggle").Press("NextButton");
        patient.AwaitTheDay().Sees("copd_action_plan_page_result_red").Press("NextButton").WaitForTasks();
        patient.Sees(Texts.Get("copd_action_plan_daily_task_details_group_red"));

        patient.OpenDiary().Press("ButtonCOPDActionPlan").Press("ButtonCalendar");
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_red"), today.Child<RichText>("DayColor").Text);
    }

    [Fact]
    public void A_second_run_starts_empty_and_an_emptied_reading_is_no_reading()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        // 390 of 400 is 97.5 percent. The first run must not be red, or its colour would carry
        // over and spoil the green expected at the end.
        patient.Press("a_sym_1a").Press("NextButton").Type(Reading, "390").Press("NextButton").AwaitTheDay();
        patient.Press("NextButton").WaitForTasks().OpenSurvey();

        // The feeling chosen in the first run is forgotten, so Next waits again on the first page.
        Assert.True(Survey.NextWaits);
        patient.Press("a_sym_1a").Press("NextButton");
        Assert.Equal("", patient.Find<InputField>(Reading).Text);
        Assert.True(Survey.NextWaits);

        // 120 would be 30 percent of her best and make the day red. If it survived being emptied,
        // the green result below would fail.
        patient.Type(Reading, "120");
        Assert.False(Survey.NextWaits);
        patient.Type(Reading, "");
        Assert.True(Survey.NextWaits);

        // Leaving the emptied field must not turn it into a reading of 0.
        patient.Press("NoMeter_Toggle").Wait(1);
        Assert.Equal("", patient.Find<InputField>(Reading).Text);
        patient.Press("NextButton").AwaitTheDay();
        // Index 1 is this second run; the first run's record stands before it.
        var second = patient.Portal.Records("asthma_action_plan")[1];
        Assert.Equal("N/A", second["h_ap_survey_asthma_responses_peak_flow_lpm_today"]);
        Assert.Equal("N/A", second["h_ap_survey_asthma_responses_peak_flow_today_lpm_percent"]);
        Assert.Equal("N/A", second["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"]);
        // Her best is still recorded although she gave no reading to compare with it.
        Assert.Equal("400", second["h_ap_survey_asthma_responses_peak_flow_lpm_record"]);
        patient.Sees("copd_action_plan_page_result_green");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_personal_best_the_survey_asks_only_how_she_feels(bool bestCannotBeFetched)
    {
        // Two ways to have no best: false signs her in without one, true gives her 400 but makes
        // the request for it fail. Both must end in the same record.
        using var patient = ActionPlanRoad
            .SignIn(copd: false, asthma: true, personalBest: bestCannotBeFetched ? 400 : null)
            .CloseHelp();
        // The fault is set before the survey opens, so that the best cannot arrive first and bring
        // up the peak-flow page.
        if (bestCannotBeFetched)
            patient.Network.Break(Fault.ServerError, RequestNames.GET_PEAK_FLOW_DATA);
        patient.OpenSurvey();

        // A single Next leads from the feeling to the result, and the answer c is enough for red.
        patient.Press("a_sym_1c").Press("NextButton").AwaitTheDay().Sees("copd_action_plan_page_result_red");
        var record = Assert.Single(patient.Portal.Records("asthma_action_plan"));
        Assert.Equal("N/A", record["h_ap_survey_asthma_responses_peak_flow_lpm_record"]);
        Assert.Equal("N/A", record["h_ap_survey_asthma_responses_peak_flow_lpm_today"]);
        // The typed reading is empty where the derived values say N/A, and the question's English
        // label is recorded although she was never shown that page.
        Assert.Equal("", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text_exact"]);
        Assert.Equal(
            Texts.English("asthma_action_plan_page5_peak_flow_today_label"),
            record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_text"]
        );
    }

    [Fact]
    public void A_personal_best_that_comes_after_she_has_finished_leaves_her_result_in_place()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).CloseHelp();
        // The request hangs instead of failing, so she can finish the survey while her best is
        // still on its way.
        patient.Network.Break(Fault.Hang, RequestNames.GET_PEAK_FLOW_DATA);
        patient.OpenSurvey().Press("a_sym_1c").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_red");

        // Healing the network and waiting lets the late reply arrive while the result page is
        // open. It must neither replace that page nor bring back the first question.
        patient.Network.Heal();
        patient.Wait(2).Settle();

        patient.Sees("copd_action_plan_page_result_red").DoesNotSee("a_sym_1c");
        Assert.True(Survey.ResultPage.Object.Active);
        // Leaving the result afterwards must not send the survey a second time.
        patient.Press("NextButton").WaitForTasks();
        Assert.Single(patient.Portal.Records("asthma_action_plan"));
    }

    [Fact]
    public void A_personal_best_written_with_decimals_is_her_best_in_whole_litres()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        // Hands the reply straight to the survey in place of the 400 from sign-in, before she
        // reaches the page that shows it. 380.0 must become 380, and 150 is then about 39 percent,
        // still below half.
        Survey.OnDownloadPeakFlow(true, """{"peak_flow": 380.0}""");
        patient.Press("a_sym_1b").Press("NextButton").Sees("380 L/min");
        patient.Type(Reading, "150").Press("NextButton").AwaitTheDay();

        var record = Assert.Single(patient.Portal.Records("asthma_action_plan"));
        Assert.Equal("380", record["h_ap_survey_asthma_responses_peak_flow_lpm_record"]);
        Assert.Equal("c", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"]);
    }
}
