/*
 * Answers questionnaires from sign-in onwards and checks that a score is read alike on the results
 * row, in the advice and in the record at the portal, as far as each test follows it. NextUntil
 * leads to the first question, ToTheResults to the table, and one more Next from there to the
 * advice. Tests that play on to the main menu read the portal after that; the steadiness test
 * reads it while the results still show. Values picks parameters from a record by name. Button
 * names and portal words stay English in a Spanish run, while the texts on screen are in her
 * language.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Portal;
using Pravu.Records;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>Questionnaires answered as a patient would, read by their published scoring on every screen and at the portal.</summary>
public class PublishedScoringJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_yes_to_one_mood_question_is_a_positive_screen_on_her_row_in_the_advice_and_at_the_portal(
        bool inSpanish
    )
    {
        var language = inSpanish ? "es" : "en";
        using var patient = SignIn(inSpanish, "depression_screen");
        patient.StartQuestionnaires("ds").NextUntil($"{Top}/Answer1");
        // Yes in the upper box and no in the lower: the questions score 1 and 0, the outcome is 1,
        // and that one yes must already turn the row red.
        patient.Press($"{Top}/Answer1").Press($"{Bottom}/Answer0").Press(Next);

        patient.ToTheResults().Sees("test_depression_screen_greater_result").Screenshot($"mood-one-yes-{language}");
        var row = Assert.Single(TestResultsScreen.Instance.TestResults);
        Assert.Equal((1f, ResultColor.RED), (row.Score, row.ColorResult));
        // Her graph's green band ends before the first yes.
        patient.Press("GraphButton").Screenshot($"mood-graph-{language}").Press("BackButton").Sees(Results);

        patient.Press(Next).Sees("action_table_depression_bad_action").Screenshot($"mood-one-yes-advice-{language}");
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        var record = Assert.Single(patient.Portal.Records("depression_screen"));
        Assert.Equal(
            ["1", "1", "0"],
            Values(record, "h_ds_outcome_score", "h_ds_question_ds1_score", "h_ds_question_ds2_score")
        );
    }

    [Fact]
    public void The_usability_scale_reaches_the_portal_as_its_published_score_with_its_sum_beside_it()
    {
        using var patient = SignIn("exp_test_sus");
        patient.StartQuestionnaires("sus").NextUntil(Top);
        // Every page gets its first answer, so the sentences that praise the app and those that
        // speak ill of it are answered alike and pull the score in opposite directions.
        patient.AnswerEveryPageWithFirstAnswers("Questionnaire");
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        var record = Assert.Single(patient.Portal.Records("exp_test_sus"));
        var (score, sum) = (Values(record, "h_sus_outcome_score")[0], Values(record, "h_sus_score_raw")[0]);
        // The first answer of each sentence: "Strongly disagree", which counts 4 for the five that speak ill of the app.
        Assert.Equal(("50", "20"), (score, sum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Balance_confidence_under_the_published_mark_is_red_with_words_and_advice_of_a_higher_risk_of_falls(
        bool inSpanish
    )
    {
        var language = inSpanish ? "es" : "en";
        using var patient = SignIn(inSpanish, "confidence_scale_balance");
        // All eight pages are answered with 60, a confidence under the mark, so the red row and
        // the advice on falls must both follow.
        patient.StartQuestionnaires("abc").NextUntil($"{Top}/Answer0").AnswerPages(8, 60);

        patient
            .ToTheResults()
            .Sees("test_confidence_scale_balance_greater_result")
            .Screenshot($"balance-confidence-60-{language}");
        var row = Assert.Single(TestResultsScreen.Instance.TestResults);
        Assert.Equal(ResultColor.RED, row.ColorResult);
        // Checked beside the row's color, so that a red row which does not raise the screen's own
        // high-risk flag fails too.
        Assert.True(TestResultsScreen.Instance.HasHighRiskResult);

        patient.Press(Next).Sees("action_table_fall_risk_bad").Screenshot($"balance-confidence-60-advice-{language}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Today_s_health_with_extreme_pain_is_red_and_tells_her_to_talk_to_her_care_team(bool inSpanish)
    {
        var language = inSpanish ? "es" : "en";
        using var patient = SignIn(inSpanish, "exp_test_eq5d5l");
        patient.StartQuestionnaires("eq5d5l").NextUntil("Answer_Walking is easy for me");
        // One answer for each of five questions, pressed by its English words in the Spanish run
        // as well. Only the fourth, on pain, is the extreme one, so it alone must bring up the
        // words and advice for a worst answer.
        foreach (
            var answer in new[]
            {
                "Walking is easy for me",
                "I wash and dress myself with ease",
                "I do my usual activities with ease",
                "I have extreme pain or discomfort",
                "I feel very worried or low",
            }
        )
            patient.Press("Answer_" + answer).Press(Next);
        // The sixth question is a slider, which is moved before Next is pressed; the rating it
        // ends on is not checked.
        patient.Drag("Slider_VerticalNotched/Slider", 0, 120).Press(Next);

        patient.ToTheResults().Sees("test_eq5d5l_worst_answer_result").Screenshot($"health-extreme-pain-{language}");
        // Two pieces of advice must stand together, one for the worst answer and one for the poor
        // state of health.
        patient
            .Press(Next)
            .Sees("action_table_health_status_worst_answer")
            .Sees("action_table_health_status_bad_action")
            .Screenshot($"health-extreme-pain-advice-{language}");
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        var record = Assert.Single(patient.Portal.Records("exp_test_eq5d5l"));
        // Extreme pain is recorded as level 5, and the interpretation is the English text even
        // when she read it in Spanish.
        Assert.Equal(
            ["5", Texts.English("test_eq5d5l_worst_answer_result")],
            Values(record, "h_eq5d5l_domain_pain_response_level_score", "h_eq5d5l_score_interpretation")
        );
    }

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steadiness_rating_shows_both_her_ratings_and_the_worse_gives_its_words_advice_and_record(
        bool inSpanish
    )
    {
        var language = inSpanish ? "es" : "en";
        using var patient = SignIn(inSpanish, "visual_analog_scale_disequilibrium");
        patient.StartQuestionnaires("vas_disequilibrium").NextUntil("ButtonPanel_LeftRight/Button_Right");
        patient.Press("ButtonPanel_LeftRight/Button_Right");
        var slider = Test_RoutineUI.Instance.SliderTwoAnchor.Slider;
        // Unsteady sitting still, perfectly steady walking.
        foreach (var rating in (float[])[32, 0])
        {
            patient.NextUntil("Slider_TwoAnchor/Slider").PressOver(slider.Handle!);
            // The value is set directly after the press on the handle, so the rating is exactly 32
            // or 0 and does not hang on how far a drag would carry.
            slider.Value = rating;
            patient.Press(Next).Wait(2);
        }

        patient.ToTheResults().Wait(2).Screenshot($"steadiness-both-ratings-{language}");
        var row = TestResultsScreen.Instance.TestResults.Single(result => result is Questionnaires.DVAS_Result);
        // The slider's 32 reads as 3.2, with a decimal comma in Spanish. Both ratings show in the
        // score, but the words and the yellow come from the 3.2 and not from the perfect 0.0
        // beside it.
        Assert.Equal(
            (
                inSpanish ? "3,2 / 0,0" : "3.2 / 0.0",
                Texts.Get("test_visual_analog_scale_disequilibrium_moderate_result"),
                ResultColor.YELLOW
            ),
            (row.TestScore, row.TestResult, row.ColorResult)
        );
        var record = Assert.Single(patient.Portal.Records("visual_analog_scale_disequilibrium"));
        // Unlike the row, the record writes its numbers one way in both languages: two decimals
        // with a point, and a comma between the ratings. The words are sent twice, in English and
        // in the language she read.
        Assert.Equal(
            ["3.20,0.00", "Somewhat unsteady", Texts.Get("test_visual_analog_scale_disequilibrium_moderate_result")],
            Values(
                record,
                "h_dvas_outcome_score",
                "h_dvas_score_interpretation",
                "h_dvas_score_interpretation_native_language"
            )
        );
        // The walking rating of 0 would be a good one by itself, so the good advice must stay away
        // while the worse rating decides.
        patient.Press(Next).Sees("action_table_vas_moderate_action").DoesNotSee("action_table_vas_good_action");
        patient.Screenshot($"steadiness-both-ratings-advice-{language}");
    }

    /// <summary>
    /// Values come back in the order of the names asked for, which the expected arrays rely on.
    /// Single throws if a record lacks a name or has it twice, so a parameter sent double fails the
    /// test.
    /// </summary>
    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
