/*
 * Checks the lines that `TestResultLines` writes for a finished test: its name, and for each score
 * a text and a meaning. Each test builds a record with `Record`, turns it to text and parses it
 * back as a `SessionRecord`, then compares the resulting lines. The meaning comes either from the
 * interpretation fields in the record, in the language asked for, or from `ScoreBands` when the
 * record holds scores only. A score without either still gets its line, with no meaning.
 */
namespace Pravu.Portal.Tests;

public class TestResultLinesTests : PortalTest
{
    /// <summary>
    /// One field set covers several cases: a pace with a score and a meaning, the dual task with a
    /// score but "N/A" for its meaning, and a fast pace that was not walked. The trial's assistance
    /// field also ends in `_score`, but must not become a line.
    /// </summary>
    private SessionRecord TenMetreWalk =>
        SessionRecord.Parse(
            Record(
                    "exp_test_10mwt",
                    "Tests",
                    "h_10mwt_condition_comfortable_pace_score=0.74",
                    "h_10mwt_condition_comfortable_pace_interpretation=Moderate risk of falling",
                    "h_10mwt_condition_comfortable_pace_interpretation_native_language=Riesgo moderado de caídas",
                    "h_10mwt_condition_comfortable_pace_dual_task_score=0.16",
                    "h_10mwt_condition_comfortable_pace_dual_task_interpretation=N/A",
                    "h_10mwt_condition_comfortable_pace_dual_task_interpretation_native_language=N/A",
                    "h_10mwt_condition_fast_pace_score=N/A",
                    "h_10mwt_condition_fast_pace_interpretation=N/A",
                    "h_10mwt_condition_comfortable_pace_trial_1_physical_assistance_score=0"
                )
                .ToString()
        );

    // The walk has no outcome score of its own: each way of walking has its own, and one not walked is left out.
    [Theory]
    [InlineData(
        false,
        "Ten-meter walk",
        "Usual pace: 0.74 m/s|Moderate risk of falling",
        "While you think: 0.16 m/s slower|"
    )]
    [InlineData(
        true,
        "Caminata de diez metros",
        "Paso de siempre: 0,74 m/s|Riesgo moderado de caídas",
        "Mientras piensa: 0,16 m/s más lento|"
    )]
    public void The_ten_metre_walk_reports_each_way_of_walking_in_her_language(
        bool spanish,
        string name,
        params string[] scores
    )
    {
        var lines = new TestResultLines(spanish);

        Assert.Equal(name, lines.Name("exp_test_10mwt"));
        // A missing meaning prints as nothing after the bar, which is why the dual task's expected
        // text ends in "|".
        Assert.Equal(scores, lines.Scores(TenMetreWalk).Select(s => $"{s.Text}|{s.Meaning}"));
    }

    [Fact]
    public void A_confidence_reads_in_spanish_as_her_results_screen_writes_it()
    {
        var record = SessionRecord.Parse(
            Record("confidence_scale_balance", "Tests", "h_abc_outcome_score=66.875").ToString()
        );

        // 66.875 is rounded to two places and written with a decimal comma and a space before the
        // percent sign; the English line for the same score is "66.88%".
        Assert.Equal("Puntaje: 66,88 %", Assert.Single(new TestResultLines(true).Scores(record)).Text);
    }

    [Fact]
    public void A_test_with_one_outcome_reports_it_and_a_test_without_any_says_so()
    {
        var upAndGo = SessionRecord.Parse(
            Record(
                    "timed_up_and_go",
                    "Tests",
                    "h_tug_outcome_score=7.12",
                    "h_tug_score_interpretation=Low risk of falling",
                    "h_tug_score_interpretation_native_language=Riesgo bajo de caídas"
                )
                .ToString()
        );
        var spanish = new TestResultLines(spanish: true);

        // The record carries the meaning in both languages, and the Spanish lines must take the
        // `_native_language` one.
        Assert.Equal(
            new TestResultLines.Score("Puntaje: 7,12 s", "Riesgo bajo de caídas"),
            spanish.Scores(upAndGo).Single()
        );
        // A record without any score still gives one line, so the test does not vanish from the
        // results.
        Assert.Equal(
            "Puntaje: N/A",
            spanish.Scores(SessionRecord.Parse(Record("exp_test_new", "Tests").ToString())).Single().Text
        );
        // A test without a name of its own falls back to its identifier, with `exp_test_` dropped
        // and the rest in capitals.
        Assert.Equal("NEW", spanish.Name("exp_test_new"));

        // He stood on his right leg only; the leg's line carries the words his results row showed.
        var oneLeg = SessionRecord.Parse(
            Record(
                    "exp_exercise_test_standing_on_one_leg_lite",
                    "Tests",
                    "h_olst_outcome_score=Side Not Selected,13.09",
                    "h_olst_left_score=Side Not Selected",
                    "h_olst_left_score_interpretation=Side Not Selected",
                    "h_olst_right_score=13.09",
                    "h_olst_right_score_interpretation=Hard: a higher risk of falls",
                    "h_olst_right_score_interpretation_native_language=Difícil: más riesgo de caídas"
                )
                .ToString()
        );
        // `Single` also proves that the left leg, whose score is "Side Not Selected", and the
        // combined outcome "Side Not Selected,13.09" give no lines.
        Assert.Equal(
            new TestResultLines.Score("Pierna derecha: 13,09 s", "Difícil: más riesgo de caídas"),
            spanish.Scores(oneLeg).Single()
        );
        Assert.Equal(
            "Hard: a higher risk of falls",
            new TestResultLines(spanish: false).Scores(oneLeg).Single().Meaning
        );
    }

    /// <summary>
    /// A questionnaire's record holds only its scores: each line takes its meaning from the bands that the app sent, as
    /// her results table read them, with a score on a threshold in the better band.
    /// </summary>
    [Theory]
    [InlineData("exp_test_mmrc", "h_mmrc_outcome_score=0", "Score: 0|Not breathless")]
    [InlineData("exp_test_mmrc", "h_mmrc_outcome_score=1", "Score: 1|Walking or hurrying")]
    [InlineData("exp_test_mmrc", "h_mmrc_outcome_score=3", "Score: 3|Even at rest")]
    [InlineData("exp_test_mmrc", "h_mmrc_outcome_score=2", "Score: 2|Walking or hurrying")]
    [InlineData("confidence_scale_balance", "h_abc_outcome_score=40.00", "Score: 40.00%|Low confidence")]
    [InlineData("confidence_scale_balance", "h_abc_outcome_score=80.94", "Score: 80.94%|Confident")]
    [InlineData("confidence_scale_balance", "h_abc_outcome_score=66.875", "Score: 66.88%|Low confidence")]
    [InlineData("dizziness_interference", "h_dzi_outcome_score=64.6", "Score: 65%|")]
    [InlineData(
        "dizziness_handicap_inventory",
        "h_dhi_outcome_score=30,h_dhi_bppv_score=14",
        "Score: 30|Moderate effect",
        "Dizziness when you move your head: 14|Many movements"
    )]
    // Two lines and one result: which line the result is of cannot be told, so neither says.
    [InlineData("visual_analog_scale_dizziness", "h_dzvas_question_dzvas1_score=6", "Sitting still: 6|")]
    public void A_questionnaires_lines_mean_what_the_bands_of_its_results_say(
        string activity,
        string scores,
        params string[] lines
    )
    {
        // With `HigherIsBetter` false, scores up to `Better` read as `Mild`, those up to `Worst`
        // as `Moderate` and those above as `Greater`: for mmrc 0 is mild, 1 and 2 are moderate, 3
        // is greater. Where both thresholds are equal, as 67 for confidence, no score can fall
        // between, so `Moderate` is empty. The two dizziness handicap entries belong to its two
        // lines in order: 30 lies between 16 and 34, and 14 is above 5. `dizziness_interference`
        // has no entry, so its line has no meaning.
        var bands = ScoreBands.Parse(
            """
            {
              "exp_test_mmrc": [{ "Better": 0.5, "Worst": 2, "HigherIsBetter": false, "Mild": "Not breathless",
                "Moderate": "Walking or hurrying", "Greater": "Even at rest" }],
              "confidence_scale_balance": [{ "Better": 67, "Worst": 67, "HigherIsBetter": true, "Mild": "Confident",
                "Moderate": "", "Greater": "Low confidence" }],
              "dizziness_handicap_inventory": [
                { "Better": 16, "Worst": 34, "HigherIsBetter": false, "Mild": "Mild effect", "Moderate": "Moderate effect",
                  "Greater": "Severe effect" },
                { "Better": 5, "Worst": 5, "HigherIsBetter": false, "Mild": "Few movements", "Moderate": "",
                  "Greater": "Many movements" }],
              "visual_analog_scale_dizziness": [{ "Better": 2, "Worst": 5, "HigherIsBetter": false, "Mild": "Mild",
                "Moderate": "Moderate", "Greater": "Strong" }]
            }
            """
        );
        // The comma parts the fields of one record, so the handicap case gets two scores; a value
        // in this theory cannot hold a comma itself.
        var record = SessionRecord.Parse(Record(activity, "Tests", scores.Split(',')).ToString());

        // The confidence score 66.875 shows as 66.88 and stays under 67, hence "Low confidence".
        Assert.Equal(lines, new TestResultLines(false, bands).Scores(record).Select(s => $"{s.Text}|{s.Meaning}"));
    }

    /// <summary>
    /// Empty text, text that is not JSON, and valid JSON with a null entry must all parse without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("""{ "exp_test_mmrc": [null] }""")]
    public void Without_readable_bands_a_line_gives_its_score_alone(string json)
    {
        var record = SessionRecord.Parse(Record("exp_test_mmrc", "Tests", "h_mmrc_outcome_score=1").ToString());

        // With readable bands this score of 1 would read "Walking or hurrying"; `Single` shows
        // that the line itself stays.
        Assert.Null(new TestResultLines(false, ScoreBands.Parse(json)).Scores(record).Single().Meaning);
    }
}
