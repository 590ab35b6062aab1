/*
 * Tests how the portal turns the day's COPD and asthma surveys into one colour and the list of
 * steps still to do. Each test uploads survey records as the demo patient, then reads
 * action_text_get, which gives color_day and actions. Ticked steps arrive as records too, under
 * names that end in _color_day_actions, and shorten that list. PortalTest holds the clock in Now,
 * so a test can move on to the next day.
 */
using System.Xml.Linq;

namespace Pravu.Portal.Tests;

public class ActionPlanTests : PortalTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts with the sample asthma plan,
    /// whose personal best is 400.
    /// </summary>
    public ActionPlanTests() => Portal.EditProfile("demo", profile => profile.ActionPlan = SamplePlan.Asthma);

    /// <summary>
    /// COPD surveys are judged by their totals: a "worse" count gives yellow, while one "much
    /// worse" or one severe yes gives red. Asthma answers carry the zone as a letter, a to c for
    /// green to red, here in upper case for wellness and lower case for peak flow.
    /// </summary>
    [Theory]
    [InlineData("copd_action_plan", "h_ap_survey_copd_responses_relative_worse_total=0", "g")]
    [InlineData("copd_action_plan", "h_ap_survey_copd_responses_relative_worse_total=2", "y")]
    [InlineData("copd_action_plan", "h_ap_survey_copd_responses_relative_much_worse_total=1", "r")]
    [InlineData("copd_action_plan", "h_ap_survey_copd_responses_severe_yes_total=1", "r")]
    [InlineData("asthma_action_plan", "h_ap_survey_asthma_wellness_a_sym_1_response_text=A", "g")]
    [InlineData("asthma_action_plan", "h_ap_survey_asthma_wellness_a_sym_1_response_text=B", "y")]
    [InlineData("asthma_action_plan", "h_ap_survey_asthma_wellness_a_sym_1_response_text=C", "r")]
    [InlineData("asthma_action_plan", "h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text=b", "y")]
    [InlineData("asthma_action_plan", "h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text=c", "r")]
    public void The_worst_answer_of_the_day_gives_its_colour(string survey, string answer, string color)
    {
        Upload(Record(survey, "Action plan", answer));

        Assert.Equal(color, (string?)Json("action_text_get", "output=json")["color_day"]);
    }

    [Fact]
    public void A_day_shows_the_steps_of_its_zone_in_the_patients_language_filed_under_its_task()
    {
        // The task id travels in the survey record, and the portal hands it on to each step, so
        // that a ticked step can be filed under the same task.
        Upload(
            With(
                Record("copd_action_plan", "Action plan", "h_ap_survey_copd_responses_relative_worse_total=1"),
                "home_program_user_item_id",
                7
            )
        );

        var reply = Json("action_text_get", "output=json", "lang=es-us");

        var actions = reply["actions"]!.AsArray();
        Assert.Equal(["y1", "y2"], actions.Select(a => (string)a!["action_id"]!));
        Assert.Equal("Use su inhalador de rescate.", (string?)actions[0]!["action_text"]);
        // The id went in as the number 7 and comes back as a string.
        Assert.All(actions, a => Assert.Equal("7", (string?)a!["home_program_user_item_id"]));
    }

    [Fact]
    public void A_step_done_today_is_no_longer_offered()
    {
        Upload(Record("copd_action_plan", "Action plan", "h_ap_survey_copd_responses_relative_worse_total=1"));
        // The field name holds the step's id: action_y1_completed=True takes y1 off and leaves y2.
        Upload(
            Record("copd_action_plan_color_day_actions", "Yellow day", "h_ap_actions_copd_action_y1_completed=True")
        );

        var actions = Json("action_text_get", "output=json")["actions"]!.AsArray();

        Assert.Equal(["y2"], actions.Select(a => (string)a!["action_id"]!));
    }

    /// <summary>
    /// With COPD at green, the red comes from the asthma peak flow alone and the step is r1_a_pf_1.
    /// A severe COPD answer makes that plan red too, and the same step is then called r1.
    /// </summary>
    [Theory]
    [InlineData("h_ap_survey_copd_responses_relative_worse_total=0", "r1_a_pf_1")]
    [InlineData("h_ap_survey_copd_responses_severe_yes_total=1", "r1")]
    public void The_steps_of_a_day_that_the_asthma_survey_alone_made_red_are_marked_as_the_asthma_plans(
        string copdAnswer,
        string code
    )
    {
        Upload(Record("asthma_action_plan", "Action plan", "h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text=c"));
        // At this point the asthma survey is the sole one of the day, so the code is the asthma
        // plan's in both cases.
        Assert.Equal("r1_a_pf_1", (string?)Json("action_text_get")["actions"]![0]!["action_id"]);

        Upload(Record("copd_action_plan", "Action plan", copdAnswer));
        Assert.Equal(code, (string?)Json("action_text_get")["actions"]![0]!["action_id"]);

        // Done under either code, the step is done.
        Upload(
            Record(
                "asthma_action_plan_color_day_actions",
                "Red day",
                "h_ap_actions_asthma_action_r1_a_pf_1_completed=True"
            )
        );
        // The tick names r1_a_pf_1. In the second case the list offered r1, so the portal must
        // treat the two codes as one step.
        Assert.Empty(Json("action_text_get")["actions"]!.AsArray());
    }

    /// <summary>
    /// A later, milder survey does not lower the colour: "copd y, copd g" stays yellow. Nor does it
    /// matter which plan the worst answer belongs to.
    /// </summary>
    [Theory]
    [InlineData("copd r, copd y", "r")]
    [InlineData("copd y, copd r", "r")]
    [InlineData("copd y, copd g", "y")]
    [InlineData("asthma r, asthma g", "r")]
    [InlineData("copd y, asthma g", "y")]
    [InlineData("asthma g, copd r, asthma y", "r")]
    public void The_day_keeps_the_worst_colour_of_all_its_surveys_whatever_their_order(string surveys, string color)
    {
        foreach (var survey in surveys.Split(", "))
            Upload(SurveyOfZone(survey));

        Assert.Equal(color, (string?)Json("action_text_get")["color_day"]);
        var steps = Json("action_text_get")["actions"]!.AsArray();
        // The steps must belong to the winning zone as well; those of a milder survey would carry
        // another colour.
        Assert.All(steps, step => Assert.Equal(color, (string?)step!["color"]));
    }

    [Fact]
    public void Without_a_survey_today_there_is_no_colour_and_yesterdays_does_not_count()
    {
        // A red survey, the strongest there is, so its colour would show if yesterday still
        // counted.
        Upload(Record("copd_action_plan", "Action plan", "h_ap_survey_copd_responses_severe_yes_total=1"));
        Now = Now.AddDays(1);

        // With no survey the reply is an empty array, not an object with an empty colour. Reading
        // color_day from it by name would throw.
        Assert.Equal("[]", Post("action_text_get", "output=json"));
    }

    [Fact]
    public void The_personal_best_is_the_plans_or_null()
    {
        Assert.Equal(400, (int?)Json("peak_flow_get", "output=json")["peak_flow"]);

        // The same request after the plan is removed must still answer with an object, in which
        // peak_flow reads as null.
        Portal.EditProfile("demo", profile => profile.ActionPlan = null);
        Assert.Null(Json("peak_flow_get", "output=json")["peak_flow"]);
    }

    /// <summary>A survey of one plan whose answers make the zone given, as "copd y" or "asthma r".</summary>
    private XElement SurveyOfZone(string survey) =>
        survey switch
        {
            "copd g" => Record("copd_action_plan", "Action plan", "h_ap_survey_copd_responses_relative_worse_total=0"),
            "copd y" => Record("copd_action_plan", "Action plan", "h_ap_survey_copd_responses_relative_worse_total=1"),
            "copd r" => Record("copd_action_plan", "Action plan", "h_ap_survey_copd_responses_severe_yes_total=1"),
            "asthma g" => Record(
                "asthma_action_plan",
                "Action plan",
                "h_ap_survey_asthma_wellness_a_sym_1_response_text=A"
            ),
            "asthma y" => Record(
                "asthma_action_plan",
                "Action plan",
                "h_ap_survey_asthma_wellness_a_sym_1_response_text=B"
            ),
            _ => Record("asthma_action_plan", "Action plan", "h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text=c"),
        };
}
