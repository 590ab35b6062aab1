/*
 * Checks what the questionnaire records report for known answers. Answers go in through the
 * TrialQuestions helpers, and most scores are read back by parameter name with Values, in the
 * order asked. They are compared as strings, so the number of decimals and the words that stand in
 * for a missing score are part of what is fixed. Expected interpretations are looked up by prefix
 * and level, which ties a test to the level reached and not to the wording of its text.
 */
using Pravu.Records;
using static Pravu.Tests.TrialQuestions;

namespace Pravu.Tests;

public class QuestionnaireRecordTests
{
    /// <summary>The English text that a record sends for a level of its score.</summary>
    private static string Interpretation(string prefix, string level) =>
        Texts.English(prefix + "_score_interpretation_text_" + level);

    /// <summary>
    /// The sum is divided by 16 and given two decimals: 2 / 16 = 0.125 becomes 0.12, while 6 / 16 =
    /// 0.375 becomes 0.38. Rounding halves away from zero would turn the first into 0.13.
    /// </summary>
    [Theory]
    [InlineData(2, "0.12")] // a half goes to the even neighbour
    [InlineData(6, "0.38")]
    [InlineData(1070, "66.88")]
    [InlineData(1600, "100.00")]
    public void Balance_confidence_is_the_mean_of_sixteen_ratings(int sum, string percent)
    {
        var record = new KyvExamDataABC(Scored(sum));

        Assert.Equal([percent, $"{sum}"], record.Report().Values("outcome_score", "score_raw"));
    }

    [Fact]
    public void The_dizziness_inventory_sends_the_names_its_graphs_read()
    {
        // The ratings add up to 4 + 4 + 2 + 4 + 0 = 14, and the unanswered question adds nothing.
        // The second score is 10, so one of the ratings of 4 stays out of it.
        var questions = new TrialQuestions(
            Answered("dhip1", 4),
            Answered("dhie2", 4),
            Answered("dhif5", 2),
            Answered("dhip11", 4),
            Unanswered("dhip13"),
            Answered("dhip25", 0)
        );
        var record = new KyvExamDataDHI(questions);

        var lines = QuestionReportTests.Lines(record.Report());

        Assert.Equal((14, 10), (record.ScoreAsInt, record.BPPVScore));
        Assert.Contains("outcome_score=14", lines);
        Assert.Contains("bppv_score=10", lines);
        Assert.Equal("dhi", record.ActivityPrefix);
    }

    /// <summary>
    /// The cases stand on both sides of each border, so moving a border by one point fails a case:
    /// 9 is still low and 10 is moderate, 20 is moderate and 21 high, 30 is high and 31 very high.
    /// </summary>
    [Theory]
    [InlineData(9, "low")]
    [InlineData(10, "moderate")]
    [InlineData(20, "moderate")]
    [InlineData(21, "high")]
    [InlineData(30, "high")]
    [InlineData(31, "very_high")]
    public void The_COPD_assessment_is_read_in_four_bands(int sum, string level)
    {
        var record = new KYVExamDataCOPDAT(Scored(sum));

        Assert.Equal(
            [$"{sum}", Interpretation("copdat", level)],
            record.Report().Values("score", "score_interpretation")
        );
    }

    [Fact]
    public void A_skipped_questionnaire_says_so_in_place_of_every_score()
    {
        // Both records hold answers, so the test shows that Skipped wins over a score that could
        // be worked out.
        var copd = new KYVExamDataCOPDAT(Scored(3, 4)) { Skipped = true };
        var promis = new KYVExamDataPROMIS(Scored(3)) { Skipped = true };

        Assert.All(
            copd.Report()
                .Values("outcome_score", "score", "score_interpretation", "score_interpretation_native_language"),
            value => Assert.Equal("Test Skipped", value)
        );
        var unique = promis.ReportUniqueOutputParams().Params;
        Assert.Equal(14, unique.Count);
        Assert.All(unique.Append(promis.Report().Params[1]), param => Assert.Equal("Test Skipped", param.ParamValue));
        // The numeric properties cannot carry the words, and stay at zero for a skipped record.
        Assert.Equal((0f, 0), (promis.OutcomeScoreTScorePhysical, promis.OutcomeScoreRawGeneral));
    }

    [Fact]
    public void Global_health_turns_four_items_into_a_t_score()
    {
        // The four physical items give a raw score of 4 + 4 + 4 + 4 = 16, which is reported beside
        // its T-score of 50.8. The 5 and the 2 in the outcome score below match the ratings of
        // global01 and global09.
        var record = new KYVExamDataPROMIS(
            new TrialQuestions(
                Answered("global03", 4),
                Answered("global06", 4),
                Answered("global07rc", 4),
                Answered("global08r", 4),
                Answered("global01", 5),
                Answered("global09", 2),
                Answered("global02", 1)
            )
        );

        Assert.Equal(
            [
                "50.8",
                Interpretation("promis", "moderate"),
                "16",
                Interpretation("promis", "low"),
                Interpretation("promis", "high"),
            ],
            record
                .Report()
                .Values(
                    "outcome_score_tscore_physical",
                    "score_interpretation_physical",
                    "outcome_score_raw_physical",
                    "score_interpretation_general",
                    "score_interpretation_social"
                )
        );
        Assert.StartsWith("50.8,0,5,2", record.OutcomeScore);
    }

    [Fact]
    public void A_knee_that_was_not_chosen_says_so_everywhere()
    {
        // The left knee is given answers but is not selected, so its scores and its question read
        // "Side Not Selected" in spite of them. The right knee is selected and its raw sum of 0 is
        // a real score, reported as 0 and 100.
        var record = new KYVExamDataKOOSJR(Scored(1, 1), new TrialQuestions(Answered("k1", 0), Answered("k2", 0)))
        {
            SelectedRight = true,
            SkippedRight = false,
        };

        var report = record.Report();

        Assert.Equal("Side Not Selected,100", record.OutcomeScore);
        Assert.Equal(
            ["Side Not Selected", "Side Not Selected", "0", "100.000", Interpretation("koosjr", "low"), "RIGHT"],
            report.Values(
                "score_raw_left",
                "score_interpretation_left",
                "score_raw_right",
                "score_interval_right",
                "score_interpretation_right",
                "knee_side_selected"
            )
        );
        Assert.Equal(["Side Not Selected", "0"], report.Values("question_q1_score", "question_k2_score"));
    }

    /// <summary>
    /// The interval score falls as the raw sum rises, from 100 at 0 to 0 at 28, but not in a
    /// straight line: a line would give 75 at 7, where 68.284 is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, "low")]
    [InlineData(7, 68.284f, "low")]
    [InlineData(15, 50.012f, "moderate")]
    [InlineData(28, 0f, "high")]
    public void A_knee_s_raw_sum_becomes_its_interval_score(int raw, float interval, string level)
    {
        var record = new KYVExamDataKOOSJR(Scored(raw), Scored()) { SelectedLeft = true, SkippedLeft = false };

        Assert.Equal(interval, record.ScoreIntervalLeft);
        Assert.Equal(Interpretation("koosjr", level), record.Report().Values("score_interpretation_left")[0]);
    }

    [Fact]
    public void Visual_vertigo_averages_the_ratings_that_apply()
    {
        // A rating of -1 marks a question that does not apply. It is reported as N/A and left out
        // of the mean, so (4 + 6) / 2 = 5, times ten, gives 50.
        var record = new KYVExamDataVVAS(new TrialQuestions(Rated("v1", 4), Rated("v2", 6), Rated("v3", -1)));

        Assert.Equal(
            ["50", "50.00", Interpretation("vvas", "moderate"), "N/A", "4.0", "0", "10"],
            record
                .Report()
                .Values(
                    "outcome_score",
                    "score",
                    "score_interpretation",
                    "question_v3_score",
                    "question_v1_score",
                    "question_v1_anchor_left",
                    "question_v1_anchor_right"
                )
        );
    }

    [Fact]
    public void Visual_vertigo_with_nothing_that_applies_has_no_score()
    {
        // One question does not apply and the other was never answered. Together they still count
        // as nothing applicable, yet the unanswered one is reported as "Question Skipped" and not
        // as N/A.
        var record = new KYVExamDataVVAS(new TrialQuestions(Rated("v1", -1), Unanswered("v2")));

        Assert.True(record.AllQuestionAnsweredNA);
        Assert.Equal(
            ["N/A", "N/A", Texts.Get("vvas_score_interpretation_text_no_applicable_questions"), "Question Skipped"],
            record
                .Report()
                .Values("outcome_score", "score", "score_interpretation_native_language", "question_v2_score")
        );
    }

    [Fact]
    public void An_analogue_scale_names_each_rating_by_its_question()
    {
        var record = new KyvExamDataDVAS();
        // The ratings are handed over after construction, so this call must come before the
        // report. The second has value 7.5 and index 7, and the report gives 7.50: the value is
        // sent, not the index.
        record.InitializeVASData("dvas", Rated("dvas1", 2, index: 2), Rated("dvas2", 7.5f, index: 7));

        Assert.Equal(["2.00,7.50", "7.50"], record.Report().Values("outcome_score", "question_dvas2_score"));
    }
}
