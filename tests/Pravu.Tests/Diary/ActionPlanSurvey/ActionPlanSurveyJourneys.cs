using Pravu.Diary;

namespace Pravu.Tests;

public class ActionPlanSurveyJourneys
{
    private static ActionPlanSurvey Survey => ActionPlanSurvey.Instance;

    [Fact]
    public void A_COPD_day_with_a_symptom_worse_than_usual_is_yellow_with_the_plans_yellow_steps()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        patient.Sees("copd_action_plan_page1_question").Screenshot("action_plan_survey_copd_page1");
        Assert.False(Survey.NextButton.IsInteractable);
        Assert.False(Survey.BackButton.Object.Active);

        patient.AnswerCopd(new() { ["c_r_1a"] = 2 }).Sees("server_loading_label").AwaitTheDay();

        patient
            .Sees("copd_action_plan_page_result_yellow")
            .Sees("Use your rescue inhaler, 2 puffs.")
            .Sees("Call your care team today.")
            .Screenshot("action_plan_survey_result_yellow");
        var record = Assert.Single(patient.Portal.Records("copd_action_plan"));
        Assert.Equal("1", record["h_ap_survey_copd_responses_relative_worse_total"]);
        Assert.Equal("10.00", record["h_ap_survey_copd_responses_relative_worse_percent"]);
        Assert.Equal("0", record["h_ap_survey_copd_responses_severe_yes_total"]);
        Assert.Equal("Worse than usual", record["h_ap_survey_copd_symptom_relative_c_r_1a_response_text"]);
        Assert.Equal("My shortness of breath", record["h_ap_survey_copd_symptom_relative_c_r_1a_text"]);
        Assert.Equal(128, record.Parameters.Count(p => p.Name.StartsWith("h_ap_survey_", StringComparison.Ordinal)));

        patient.Press("NextButton").DoesNotSee("copd_action_plan_page_result_yellow");
    }
}
