using Pravu.ClinicalTests;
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

    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
