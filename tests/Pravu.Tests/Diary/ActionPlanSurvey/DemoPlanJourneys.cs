/*
 * Signs in as the seeded patients ines and dale and runs the survey on the plans and personal
 * bests stored for them. The last two journeys change patients within one running app, where pages
 * or values kept from the first patient could show up for the second.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The demo patients' own plans, from the seed, reach the survey and come back as the day's steps.</summary>
public class DemoPlanJourneys
{
    [Fact]
    public void Ines_reads_her_personal_best_and_a_low_reading_gives_her_red_steps()
    {
        using var patient = Patient.SignIn("ines").OpenSurvey();

        patient.Press("a_sym_1a").Press("NextButton").Sees("420 L/min");
        patient.Type("PeakFlow_TodaysBest_TextInput/InputField", "200").Press("NextButton").AwaitTheDay();

        patient.Sees("copd_action_plan_page_result_red");
        // Takes her latest record, whatever she had before. 200 of 420 is about 48 percent, just
        // below half, hence the letter c.
        var record = patient.Portal.Records("asthma_action_plan", "ines")[^1];
        Assert.Equal("c", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"]);
    }

    [Fact]
    public void Dale_answers_his_COPD_pages_and_sees_his_green_steps()
    {
        using var patient = Patient.SignIn("dale").OpenSurvey();

        patient.AnswerCopd().AwaitTheDay().Sees("copd_action_plan_page_result_green");
        patient.Sees(
            ActionPlanRoad.Say(
                new("Take your daily medicines as prescribed.", "Tome sus medicinas de cada día como se las recetaron.")
            )
        );
    }

    [Fact]
    public void After_dale_signs_out_ines_finds_her_own_asthma_pages_and_best()
    {
        using var patient = Patient.SignIn("dale").OpenSurvey().Sees("copd_action_plan_page1_question");
        // Nothing has been answered yet, so Cancel leaves at once, without the question about
        // leaving unsaved.
        patient.Press("CancelButton").SignOut().SignInAgain("ines").CloseHelp().OpenSurvey();

        patient.Sees("asthma_action_plan_page4_question").DoesNotSee("c_r_1a");
        patient.Press("a_sym_1a").Press("NextButton").Sees("420 L/min");
    }

    [Fact]
    public void The_personal_best_of_the_patient_before_never_reaches_the_next()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, personalBest: 300).OpenSurvey();
        // Seeing 300 first proves that the survey really held this patient's best before she
        // signed out.
        patient.Press("a_sym_1a").Press("NextButton").Sees("300 L/min").Press("CancelButton");
        patient.Press("hp_leave_without_saving_yes").SignOut();

        patient.SignInAgain("ines").CloseHelp();
        // With the request failing, no new best can overwrite an old one, so a 300 left behind
        // would show on the page and in the record.
        patient.Network.Break(Fault.ServerError, RequestNames.GET_PEAK_FLOW_DATA);
        patient.OpenSurvey().Press("a_sym_1a").Press("NextButton");

        patient.DoesNotSee("300 L/min");
        patient.AwaitTheDay();
        var record = patient.Portal.Records("asthma_action_plan", "ines")[^1];
        Assert.Equal("N/A", record["h_ap_survey_asthma_responses_peak_flow_lpm_record"]);
    }
}
