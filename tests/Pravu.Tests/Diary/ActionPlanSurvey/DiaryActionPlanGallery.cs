using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Every screen of the action-plan survey, in the language and shape that <c>./dev gallery DIR Diary</c> asks for: the
/// COPD pages to a yellow day, the asthma pages to a red one, a green day with steps and one without, and the day that could
/// not be fetched.
/// </summary>
public class DiaryActionPlanGallery
{
    [Fact]
    public void The_COPD_survey()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey().Screenshot("diary_action_plan_copd_1");
        patient.AnswerCopd(new() { ["c_r_2a"] = 2, ["c_r_9a"] = 2 }).Screenshot("diary_action_plan_loading");
        patient.AwaitTheDay().Sees("copd_action_plan_page_result_yellow").Screenshot("diary_action_plan_copd_result");
    }

    [Fact]
    public void The_asthma_survey()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        patient.Press("a_sym_1b").Screenshot("diary_action_plan_asthma_1").Press("NextButton");
        patient.Type("PeakFlow_TodaysBest_TextInput/InputField", "180").Screenshot("diary_action_plan_asthma_2");
        patient.Press("NoMeter_Toggle").Screenshot("diary_action_plan_asthma_no_meter").Press("NoMeter_Toggle");
        patient.Type("PeakFlow_TodaysBest_TextInput/InputField", "180").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_red").Screenshot("diary_action_plan_asthma_result");
    }

    [Fact]
    public void A_day_without_a_personal_best_or_a_connection()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, personalBest: null).OpenSurvey();
        patient.Network.Break(Fault.ServerError, "action_text_get");
        patient.Press("a_sym_1a").Press("NextButton").AwaitTheDay().Sees("action_plan_survey_result_failed");
        patient.Screenshot("diary_action_plan_failed");
    }

    [Fact]
    public void A_green_day_with_steps()
    {
        using var patient = ActionPlanRoad.SignIn().OpenSurvey();
        patient.AnswerCopd().AwaitTheDay().Sees("copd_action_plan_page_result_green");
        patient.Screenshot("diary_action_plan_green");
    }

    [Fact]
    public void A_green_day_without_steps()
    {
        using var patient = ActionPlanRoad.SignIn(plan: ActionPlanRoad.Plan with { Green = [] }).OpenSurvey();
        patient.AnswerCopd().AwaitTheDay().Sees("copd_action_plan_page_result_green_no_result");
        patient.Sees("copd_action_plan_no_action").Screenshot("diary_action_plan_green_without_steps");
    }
}
