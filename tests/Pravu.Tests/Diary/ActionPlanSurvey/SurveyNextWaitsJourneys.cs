/*
 * Presses Next too early on the asthma pages and on the first COPD page, in English and in
 * Spanish. Each time the reason must be absent before the press, appear after it while the same
 * question stays, and vanish once the page is answered, without another press of Next.
 */
using Pravu.Diary;

namespace Pravu.Tests;

/// <summary>
/// Next on a page of the action plan's survey was greyed until the page was answered, and said nothing. It now takes
/// her press, stays on the page, and says what comes first; nothing red shows before she presses, and nothing that she
/// has not answered is sent.
/// </summary>
public class SurveyNextWaitsJourneys
{
    private static ActionPlanSurvey Survey => ActionPlanSurvey.Instance;

    /// <summary>
    /// Strips the formatting marks, so that the reason is compared as the plain words she reads.
    /// </summary>
    private static string Reason(string key) => Utilities.StripFormatting(Texts.Get(key))!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_an_asthma_page_not_yet_answered_stays_and_says_what_comes_first(bool spanish)
    {
        var suffix = spanish ? "-es" : "";
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish).OpenSurvey();
        var (answer, reading) = (Reason("test_next_waits_for_answer"), Reason("action_plan_next_waits_for_reading"));
        patient.Sees("asthma_action_plan_page4_question").Settle().DoesNotSee(answer);
        // Notes the controls before the press, so that StandStill can tell whether the reason
        // pushed any of them out of place.
        var controls = StandingControls.Of(Survey);

        patient.Press("NextButton").Settle().Sees("asthma_action_plan_page4_question").Sees(answer);
        patient.Screenshot("action_plan_survey_next_waits" + suffix);
        controls.StandStill("With the reason that Next waits");
        patient.Press("a_sym_1b").DoesNotSee(answer).Press("NextButton");

        patient.Sees("400 L/min").Settle().DoesNotSee(reading);
        patient.Press("NextButton").Settle().Sees("asthma_action_plan_page5_question").Sees(reading);
        patient.Screenshot("action_plan_survey_next_waits_reading" + suffix);
        // Next has been pressed three times by now, yet nothing may be sent while the reading is
        // missing. Choosing no meter then counts as an answer and lets the one record go.
        Assert.Empty(patient.Portal.Records("asthma_action_plan"));
        patient.Press("NoMeter_Toggle").DoesNotSee(reading).Press("NextButton").AwaitTheDay();
        Assert.Single(patient.Portal.Records("asthma_action_plan"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_a_COPD_page_with_a_line_unanswered_stays_and_says_to_answer_every_line(bool spanish)
    {
        using var patient = ActionPlanRoad.SignIn(spanish: spanish).OpenSurvey();
        var every = Reason("action_plan_next_waits_for_every_line");
        patient.Sees("copd_action_plan_page1_question").Settle().DoesNotSee(every);

        // One line of six is answered, which is not enough. The loop below answers the other five.
        patient.Press("c_r_1a/Answer1").Press("NextButton").Settle().Sees(every);
        patient
            .Sees("copd_action_plan_page1_question")
            .Screenshot("action_plan_survey_copd_next_waits" + (spanish ? "-es" : ""));
        foreach (var row in new[] { "c_r_2a", "c_r_3a", "c_r_8a", "c_r_7a", "c_r_4a" })
            patient.Press($"{row}/Answer1");
        patient.DoesNotSee(every).Press("NextButton").Sees("copd_action_plan_page2_question").DoesNotSee(every);
    }
}
