using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Portal;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>Questionnaires played from the tests page, as a patient would, to their records at the portal.</summary>
public class QuestionnaireJourneys
{
    [Fact]
    public void A_knee_questionnaire_for_the_right_knee_only_scores_that_knee_alone()
    {
        using var patient = SignIn("exp_test_koosjr");
        patient.StartQuestionnaires("koosjr");
        patient.NextUntil("RightToggle");
        Assert.False(patient.CanPress(Next));
        patient.Press("RightToggle").Press(Next).NextUntil($"{Top}/Answer0");
        patient.AnswerPages(4, 1).ToTheResults();

        var (left, right) = (TestResultsScreen.Instance.TestResults[0], TestResultsScreen.Instance.TestResults[1]);
        Assert.Equal((true, false, 68.284f), (left.Skipped, right.Skipped, right.Score));
        Assert.Equal(-1, right.SubScores!["left_subscore"]);
        var record = Assert.Single(patient.Portal.Records("exp_test_koosjr"));
        Assert.Equal(
            ["Side Not Selected,68.284", "RIGHT", "Side Not Selected", "7", "Side Not Selected", "Mild"],
            Values(
                record,
                "h_koosjr_outcome_score",
                "h_koosjr_knee_side_selected",
                "h_koosjr_score_raw_left",
                "h_koosjr_score_raw_right",
                "h_koosjr_question_koosjr_left1_score",
                "h_koosjr_question_koosjr_right7_response"
            )
        );
    }

    [Theory]
    [InlineData("aes", "exp_test_asthma_exacerbation_survey", "aes", "Questionnaire", false)]
    [InlineData("ass", "exp_test_asthma_symptoms_survey", "ass", "Questionnaire", false)]
    [InlineData("capture", "exp_test_capture", "capture", "Questionnaire", true)]
    [InlineData("copdat", "exp_test_copdat", "copdat", "LeftRightQuestionnaire", true)]
    [InlineData("cp_screen", "exp_test_cp_screen", "cp_screen", "Questionnaire", false)]
    [InlineData("dhi", "dizziness_handicap_inventory", "dhi", "Questionnaire", true)]
    [InlineData("ds", "depression_screen", "ds", "Questionnaire", true)]
    [InlineData("frq", "fall_risk_questionnaire", "frq", "Questionnaire", true)]
    [InlineData("airq", "exp_test_airq", "airq", "Questionnaire", true)]
    [InlineData("airqf", "exp_test_airqf", "airqf", "Questionnaire", true)]
    [InlineData("promis", "exp_test_promis", "promis", "Questionnaire", true)]
    [InlineData("sus", "exp_test_sus", "sus", "Questionnaire", false)]
    [InlineData("mffabq", "exp_test_mffabq", "mffabq", "Questionnaire", true)]
    public void Every_page_of_a_multiple_choice_questionnaire_plays_to_its_record(
        string shortName,
        string dataName,
        string prefix,
        string questionnaire,
        bool hasResults
    )
    {
        using var patient = SignIn(dataName);
        patient.StartQuestionnaires(shortName).NextUntil(Top);
        patient.AnswerEveryPageWithFirstAnswers(questionnaire);

        // A questionnaire without a result has no table to show, and the series ends.
        if (hasResults)
            patient.ToTheResults().Screenshot($"results-{shortName}");
        else
            patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        var record = Assert.Single(patient.Portal.Records(dataName));
        Assert.True(record.Complete);
        Assert.Equal([prefix, "No"], Values(record, $"h_{prefix}_id", $"h_{prefix}_skipped_test"));
        Assert.DoesNotContain(record.Parameters, parameter => parameter.Value == "Question Skipped");
    }

    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
