/*
 * Takes a patient through the daily action-plan survey, from the task in today's list to the day's
 * colour and on to the records, the calendar and the PDF. Each journey starts with
 * ActionPlanRoad.SignIn and OpenSurvey, answers pages by row and column, and lets AwaitTheDay wait
 * for the server. The order that they hold the survey to is: send the answers, then ask for the
 * day, then show the result. Screens are checked through the patient, what was sent through her
 * portal's records, and page state through the shared ActionPlanSurvey instance.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ActionPlanSurveyJourneys
{
    /// <summary>
    /// Read anew at each use, so a test sees the survey as it stands after its last press.
    /// </summary>
    private static ActionPlanSurvey Survey => ActionPlanSurvey.Instance;
    private static Calendar_ActionPlan Calendar => Hud.Get<Calendar_ActionPlan>();
    private static readonly Pravu.Portal.ActionPlan Plan = ActionPlanRoad.Plan;

    [Fact]
    public void A_COPD_day_with_a_symptom_worse_than_usual_is_yellow_and_its_steps_ticked_go_to_the_calendar_and_the_PDF()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        patient.Sees("copd_action_plan_page1_question").Screenshot("action_plan_survey_copd_page1");
        // NextWaits is true as long as the page has rows without an answer. The first page has
        // nothing to go back to, so Back is not active.
        Assert.True(Survey.NextWaits);
        Assert.False(Survey.BackButton.Object.Active);

        // Only the row c_r_1a gets the second column, worse than usual; the rows not named get the
        // first. This single answer is what makes the day yellow.
        patient.AnswerCopd(new() { ["c_r_1a"] = 2 }).Sees("server_loading_label").AwaitTheDay();

        patient
            .Sees("copd_action_plan_page_result_yellow")
            .Sees(ActionPlanRoad.Say(Plan.Yellow[0]))
            .Sees(ActionPlanRoad.Say(Plan.Yellow[1]))
            .Screenshot("action_plan_survey_result_yellow");
        var record = Assert.Single(patient.Portal.Records("copd_action_plan"));
        Assert.Equal("1", record["h_ap_survey_copd_responses_relative_worse_total"]);
        // The first two pages ask ten relative questions, six and four, so one worse answer is
        // 10.00 percent. The six severe ones on the third page are counted apart.
        Assert.Equal("10.00", record["h_ap_survey_copd_responses_relative_worse_percent"]);
        Assert.Equal("0", record["h_ap_survey_copd_responses_severe_yes_total"]);
        Assert.Equal("Worse than usual", record["h_ap_survey_copd_symptom_relative_c_r_1a_response_text"]);
        Assert.Equal(
            Texts.English("copd_action_plan_page1_response1"),
            record["h_ap_survey_copd_symptom_relative_c_r_1a_text"]
        );
        // Pins the size of the whole report, so a parameter added or lost fails here even if no
        // other check names it.
        Assert.Equal(128, record.Parameters.Count(p => p.Name.StartsWith("h_ap_survey_", StringComparison.Ordinal)));

        patient.Press("NextButton").DoesNotSee("copd_action_plan_page_result_yellow").WaitForTasks();

        // The yellow steps wait in today's list; she did the first.
        patient.Choose(Texts.Get("copd_action_plan_daily_task_details_group_yellow")).Press("TakeActionSurvey");
        // Action_1 is the first yellow step, which the records know as y1. The page is closed with
        // y2 left unticked.
        patient.Press("Action_1/CompletedButton").Press("ColorActionsPage/DoneButton").WaitForTasks();
        var done = Assert.Single(patient.Portal.Records("copd_action_plan_color_day_actions"));
        Assert.Equal(
            ["True", ActionPlanRoad.Say(Plan.Yellow[0]), "YELLOW"],
            [
                done["h_ap_actions_copd_action_y1_completed"] ?? "",
                done["h_ap_actions_copd_action_y1_text"] ?? "",
                done["h_ap_actions_copd_action_y1_color"] ?? "",
            ]
        );
        // A step that was not done has no completed parameter at all, so null is expected and not
        // "False".
        Assert.Null(done["h_ap_actions_copd_action_y2_completed"]);

        patient.OpenDiary().Press("ButtonCOPDActionPlan").Press("ButtonCalendar");
        // Single also checks that the month view has just one cell with today's number; cells of a
        // neighbouring month must not carry it.
        var today = Calendar.MonthView!.Days.Single(cell => cell.DayNumber == Clock.Today.Day);
        Assert.Equal(Texts.Get("copd_action_plan_daily_task_details_yellow"), today.Child<RichText>("DayColor").Text);
        patient
            .Press(today.Child("DayButton"))
            .Sees("copd_action_plan_page1_response1")
            .Sees("copd_action_plan_page1_answer2");
        var day = Calendar.Reports.Single().Record!;
        Assert.Equal(ResultColor.YELLOW, day.DayColor);
        // The calendar's record splits the steps by whether she ticked them: the first under
        // completed, the second under not completed.
        Assert.Equal([ActionPlanRoad.Say(Plan.Yellow[0])], day.GetActions(completed: true).Select(a => a.ActionText));
        Assert.Equal([ActionPlanRoad.Say(Plan.Yellow[1])], day.GetActions(completed: false).Select(a => a.ActionText));

        patient.Press("DoneButton").Press("DoneButton").Sees("hp_copd_plan_main_heading");
        patient.Press("ButtonShareLarge").Press("SaveButton").Press("ConfirmButton").Sees("Banner");
        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        // A PDF starts with the characters %PDF, so this tells a real document from an empty file
        // or an error text.
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
        patient.Sees(Path.GetFileName(saved));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancel_asks_before_it_throws_away_her_answers_and_leaves_at_once_without_any(bool spanish)
    {
        const string question = "hp_leave_without_saving_prompt";
        using var patient = ActionPlanRoad.SignIn(spanish: spanish).OpenSurvey();
        // No answer has been given yet, so Cancel closes the survey without the question.
        patient.Press("ActionPlanSurvey/CancelButton").DoesNotSee(question);
        patient.DoesNotSee("copd_action_plan_page1_question");

        // The task's details are still open under the closed survey, so it can be opened again
        // from there. One answer is enough to make Cancel ask.
        patient
            .Press("TakeActionPlanButton")
            .Press("c_r_1a/Answer2")
            .Press("ActionPlanSurvey/CancelButton")
            .Sees(question);
        patient
            .Screenshot($"action_plan_survey_leave_{(spanish ? "es" : "en")}")
            .Press("hp_leave_without_saving_no")
            .DoesNotSee(question);
        patient.Sees("copd_action_plan_page1_question");
        // Saying no must leave the survey as it was, with the page in view and the answer kept in
        // it.
        Assert.True(Survey.SurveyPages_COPD[0].HasAnswers);

        patient.Press("ActionPlanSurvey/CancelButton").Press("hp_leave_without_saving_yes");
        // The wait gives a record sent by mistake time to arrive before the portal is checked for
        // none.
        patient.DoesNotSee("copd_action_plan_page1_question").Wait(2);
        Assert.Empty(patient.Portal.Records("copd_action_plan"));
    }

    [Fact]
    public void Back_keeps_the_answers_and_a_serious_sign_makes_the_day_red()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        foreach (var row in new[] { "c_r_1a", "c_r_2a", "c_r_3a", "c_r_8a", "c_r_7a", "c_r_4a" })
            patient.Press($"{row}/Answer1");
        // The row answered last is in view, where the longer rows of Spanish have scrolled the first away.
        var firstPage = patient.Find<SceneItem>("c_r_4a/Answer3").Object.WorldRect.Center.X;
        // Compared to one decimal place: the heading must stand over the column of answers that it
        // names.
        Assert.Equal(
            firstPage,
            patient.Find<RichText>("COPDPage1/AnswserHeaderRow/Answer3").Object.WorldRect.Center.X,
            1
        );
        patient.Press("NextButton").Sees("copd_action_plan_page2_question");
        // The second page has no answers yet, so Next waits again although the first page is
        // complete.
        Assert.True(Survey.NextWaits);
        // The four rows need no scrollbar, and the headings stand over their columns all the same, where they were.
        var heading = patient.Find<RichText>("COPDPage2/AnswserHeaderRow/Answer3").Object.WorldRect.Center.X;
        var answer = patient.Find<SceneItem>("c_r_9a/Answer3").Object.WorldRect.Center.X;
        // One comparison checks two things: the heading is over its column on this page, and the
        // column has not moved since the first page.
        Assert.Equal((answer, answer), (heading, firstPage));

        patient.Press("BackButton").Sees("copd_action_plan_page1_question");
        // Back has to keep the answers: the first page is still complete, so Next can be pressed
        // at once.
        Assert.False(Survey.NextWaits);
        Assert.False(Survey.BackButton.Object.Active);
        patient.Press("NextButton");
        foreach (var row in new[] { "c_r_9a", "c_r_6a", "c_r_5a", "c_r_10a" })
            patient.Press($"{row}/Answer1");
        patient.Press("NextButton").Sees("copd_action_plan_page3_question").Screenshot("action_plan_survey_copd_page3");
        // The severe signs are answered yes or no, so this page has no third column.
        Assert.False(patient.CanSee("c_s_1a/Answer3"));
        // The row c_s_2a is left out here and gets the second answer, Yes, below. That makes one
        // yes and five no among the six.
        foreach (var row in new[] { "c_s_1a", "c_s_3b", "c_s_3a", "c_s_4a", "c_s_5a" })
            patient.Press($"{row}/Answer1");
        patient.Press("c_s_2a/Answer2").Press("NextButton").AwaitTheDay();

        patient.Sees("copd_action_plan_page_result_red").Sees(ActionPlanRoad.Say(Plan.Red[0]));
        var record = Assert.Single(patient.Portal.Records("copd_action_plan"));
        Assert.Equal("1", record["h_ap_survey_copd_responses_severe_yes_total"]);
        Assert.Equal("5", record["h_ap_survey_copd_responses_severe_no_total"]);
        Assert.Equal("Yes", record["h_ap_survey_copd_symptom_severe_c_s_2a_response_text"]);
    }

    /// <summary>
    /// Only the request for the day's steps is broken, so the answers still arrive once. Whether
    /// the server fails, is silent or replies with nonsense, she gets the same message and a way to
    /// retry.
    /// </summary>
    [Theory]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.TimeOut)]
    [InlineData(Fault.Nonsense)]
    public void When_the_colour_cannot_be_fetched_she_is_told_and_can_try_again(Fault fault)
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        patient.Network.Break(fault, "action_text_get");

        patient.AnswerCopd().AwaitTheDay().Sees("action_plan_survey_result_failed").DoesNotSee("server_loading_label");
        Assert.Single(patient.Portal.Records("copd_action_plan"));

        patient.Network.Heal();
        // Retry asks for the day again without new answers. All her answers were in the first
        // column, so the day is green.
        patient
            .Press("RetryButton")
            .AwaitTheDay()
            .Sees("copd_action_plan_page_result_green")
            .Sees(ActionPlanRoad.Say(Plan.Green[0]));
    }

    [Fact]
    public void Answers_that_are_slow_to_send_are_waited_for_before_the_day_is_asked()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        // The request that sends her answers hangs, so the day must not be asked for yet: the
        // server would judge it without them. The loading label therefore still shows after the
        // wait.
        patient.Network.Break(Fault.Hang, RequestNames.SUBMIT_OUTPUTS);

        patient.AnswerCopd(new() { ["c_r_1a"] = 2 }).Wait(3).Sees("server_loading_label");
        patient.Network.Heal();
        // Yellow shows that the day was asked for after the late answers arrived.
        patient.AwaitTheDay().Sees("copd_action_plan_page_result_yellow");
    }

    [Fact]
    public void Done_before_the_day_comes_back_closes_the_survey_the_calendar_still_learns_the_day_and_the_next_run_starts_afresh()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        // Next is pressed while the result is still loading, which closes the survey before the
        // colour is known.
        patient.AnswerCopd(new() { ["c_r_1a"] = 2 }).Sees("server_loading_label").Press("NextButton");

        patient.DoesNotSee("action_plan_survey_result_question").WaitForTasks();
        // The screen that asked is gone, so the colour is read from ActionPlanRecords, where the
        // calendar finds it.
        patient.WaitUntil(() => ActionPlanRecords.GetColorOfActionPlanDay(Clock.Today) == ResultColor.YELLOW);
        Assert.Single(patient.Portal.Records("copd_action_plan"));
        patient.Sees(Texts.Get("copd_action_plan_daily_task_details_group_yellow"));

        // The second run of the day starts afresh.
        patient.OpenSurvey().Sees("copd_action_plan_page1_question");
        Assert.True(Survey.NextWaits);
        // Both sides of the reset are checked: no row in the pages' data holds an answer, and
        // below, the button chosen in the first run is no longer lit.
        Assert.All(
            Survey.SurveyPages_COPD.SelectMany(page => page.SurveyResponseList),
            row => Assert.False(row.HasAnswer)
        );
        Assert.False(patient.Find<SurveyAnswer>("c_r_1a/Answer2").IsRadioButtonOn);
    }

    [Fact]
    public void With_both_plans_she_answers_the_COPD_pages_then_the_asthma_ones_and_both_are_sent()
    {
        using var patient = ActionPlanRoad.SignIn(asthma: true).OpenSurvey();

        // The asthma questions follow the three COPD pages directly, in the same survey.
        patient.AnswerCopd().Sees("asthma_action_plan_page4_question");
        // The default personal best is 400, so 380 is a share of 0.95 and in the best zone. With
        // the COPD answers in the first column too, the day is green.
        patient.Press("a_sym_1a").Press("NextButton").Type("PeakFlow_TodaysBest_TextInput/InputField", "380");
        patient.Press("NextButton").AwaitTheDay().Sees("copd_action_plan_page_result_green");

        // Each plan sends a record of its own. The order is checked as well: COPD first, then
        // asthma.
        var sent = patient.Portal.Records().Where(r => r.Activity.EndsWith("_action_plan", StringComparison.Ordinal));
        Assert.Equal(["copd_action_plan", "asthma_action_plan"], sent.Select(r => r.Activity));
    }

    [Fact]
    public void In_Spanish_the_records_carry_the_English_words_beside_the_ones_she_read()
    {
        using var patient = ActionPlanRoad.SignIn(asthma: true, spanish: true).OpenSurvey();
        // The third column is "much worse than usual", and this one answer is enough to turn the
        // day red.
        patient.AnswerCopd(new() { ["c_r_1a"] = 3 }).Press("a_sym_1b").Press("NextButton");
        // 300 of the personal best of 400 is 0.75, between 0.5 and 0.8, hence the zone b expected
        // in the asthma record below.
        patient.Type("PeakFlow_TodaysBest_TextInput/InputField", "300").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_red");

        var copd = Assert.Single(patient.Portal.Records("copd_action_plan"));
        const string row = "h_ap_survey_copd_symptom_relative_c_r_1a";
        // The plain names carry English and those ending in _native_language carry what she read,
        // so reports can be compared whatever the language. A missing parameter becomes "" and
        // fails the comparison as a wrong value.
        Assert.Equal(
            ["My shortness of breath", "Mi falta de aire", "Much worse than usual", "Mucho peor que de costumbre"],
            [
                copd[row + "_text"] ?? "",
                copd[row + "_text_native_language"] ?? "",
                copd[row + "_response_text"] ?? "",
                copd[row + "_response_text_native_language"] ?? "",
            ]
        );
        var asthma = Assert.Single(patient.Portal.Records("asthma_action_plan"));
        const string feeling = "h_ap_survey_asthma_wellness_a_sym_1";
        // The choice for how she feels is sent as a capital B, the zone of the peak flow as a
        // small b.
        Assert.Equal(
            ["B", "How I feel today", "Cómo me siento hoy", "b"],
            [
                asthma[feeling + "_response_text"] ?? "",
                asthma[feeling + "_text"] ?? "",
                asthma[feeling + "_text_native_language"] ?? "",
                asthma["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"] ?? "",
            ]
        );
        // Only the start of the long answer is compared, so the rest of the sentence may be
        // reworded.
        Assert.StartsWith("I have some cough", asthma[feeling + "_response_text_exact"]);
        Assert.StartsWith("Tengo algo de tos", asthma[feeling + "_response_text_native_language"]);
    }
}
