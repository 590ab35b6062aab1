using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>She says that she can hardly walk or talk, or that her lips are blue: the plan tells her to call 911 first.</summary>
public class AsthmaEmergencyJourneys
{
    private static ActionPlanSurvey Survey => ActionPlanSurvey.Instance;

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_emergency_answer_says_to_call_911_now_before_anything_else(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish).OpenSurvey();
        patient.Press("a_sym_1d").Press("NextButton").AwaitTheDay();

        patient
            .Sees(ActionPlanSurvey.EMERGENCY_RESULT)
            .DoesNotSee("copd_action_plan_page_result_red")
            .Sees(ActionPlanRoad.Say(ActionPlanRoad.Plan.Red[0]))
            .Screenshot($"action_plan_survey_result_emergency_{language}");
        Assert.StartsWith(
            spanish ? "Llame al 911 ahora." : "Call 911 now.",
            Survey.ResultPage.ActionPlanResultText.Text
        );
        Assert.Equal(ActionPlanUtilities.GetColor(ResultColor.RED), Survey.ResultPage.ColorResultArea.Color);
        // She was not asked for a peak flow before she read it.
        var record = Assert.Single(patient.Portal.Records("asthma_action_plan"));
        Assert.Equal("D", record["h_ap_survey_asthma_wellness_a_sym_1_response_text"]);
        Assert.Equal("N/A", record["h_ap_survey_asthma_responses_peak_flow_lpm_today"]);
        Assert.Equal("", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text_exact"]);

        // The next run, on a milder answer, asks for the peak flow and reads the day's own words again.
        patient.Press("NextButton").WaitForTasks().OpenSurvey();
        patient.Press("a_sym_1c").Press("NextButton").Press("NoMeter_Toggle").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_red").DoesNotSee(ActionPlanSurvey.EMERGENCY_RESULT);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_day_from_the_server_the_emergency_answer_still_says_to_call_911_now(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish).CloseHelp();
        patient.Network.Break(Fault.ServerError, "action_text_get");
        patient.OpenSurvey().Press("a_sym_1d").Press("NextButton");

        patient
            .AwaitTheDay()
            .Sees(ActionPlanSurvey.EMERGENCY_RESULT + "_failed")
            .DoesNotSee("action_plan_survey_result_failed")
            .Screenshot($"action_plan_survey_result_emergency_failed_{language}");
    }
}
