/*
 * Checks which band a score falls in and how the results row and the graph show it. The table of
 * cases builds a result for each score near a threshold, and Agrees compares its colour and words
 * with the expected band, while the dot's colour comes from GetDataColor. Other tests cover
 * skipped and unscorable results, number formats in two languages, and the ranges and axis marks
 * that a graph needs. Tests that depend on wording or number format choose the language before
 * they read the result.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ResultBandTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so a new patient is set up each time, even
    /// for tests that do not read the field.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    // Each score next to a threshold, on both sides of it.
    private static readonly (Func<float, Kyv_Result> Make, float Score, DataColor Band)[] s_cases =
    [
        (s => new DHI_Result(false, s), 30, DataColor.GREEN),
        (s => new DHI_Result(false, s), 60, DataColor.YELLOW),
        (s => new DHI_Result(false, s), 61, DataColor.RED),
        (s => new BPPV_Result(false, s), 12.9f, DataColor.YELLOW),
        (s => new BPPV_Result(false, s), 13, DataColor.RED),
        (s => new DZI_Result(false, s), 20, DataColor.GREEN),
        (s => new DZI_Result(false, s), 69, DataColor.YELLOW),
        (s => new DVAS_Result(false, s, null), 2, DataColor.GREEN),
        (s => new DZVAS_Result(false, s, null), 6.9f, DataColor.YELLOW),
        (s => new OVAS_Result(false, s, null), 7, DataColor.RED),
        (s => new mFFABQ_Result(false, s), 19, DataColor.GREEN),
        (s => new mFFABQ_Result(false, s), 20, DataColor.RED),
        (s => new FRQ_Result(false, s), 3, DataColor.GREEN),
        (s => new FRQ_Result(false, s), 4, DataColor.RED),
        (s => new DepressionScreen_Result(false, s), 1, DataColor.RED),
        (s => new SILS_Result(false, s), 2, DataColor.GREEN),
        (s => new QSP_Result(false, s), 3, DataColor.YELLOW),
        (s => new DRSV_Result(false, s), 4, DataColor.RED),
        (s => new MMRC_Result(false, s), 1, DataColor.YELLOW),
        (s => new CAPTURE_Result(false, s), 4, DataColor.YELLOW),
        (s => new CAPTURE_Result(false, s), 5, DataColor.RED),
        (s => new AIRQ_Result(false, s), 4, DataColor.YELLOW),
        (s => new AIRQF_Result(false, s), 5, DataColor.RED),
        (s => new KOOSJR_Left_Result(false, s, null), 49.99f, DataColor.RED),
        (s => new KOOSJR_Right_Result(false, s, null), 50, DataColor.YELLOW),
        (s => new KOOSJR_Right_Result(false, s, null), 68, DataColor.GREEN),
        (s => new ACT_Result(false, s), 15, DataColor.RED),
        (s => new ACT_Result(false, s), 16, DataColor.YELLOW),
        (s => new ACT_Result(false, s), 20, DataColor.GREEN),
        (s => new EQ5D5L_Result(false, s), 25, DataColor.RED),
        (s => new EQ5D5L_Result(false, s), 26, DataColor.YELLOW),
        (s => new ABC_Result(false, s), 66.99f, DataColor.RED),
        (s => new ABC_Result(false, s), 67, DataColor.YELLOW),
        (s => new ABC_Result(false, s), 80, DataColor.GREEN),
        (s => new PROMIS_GENERAL_Result(false, (int)s), 2, DataColor.RED),
        (s => new PROMIS_SOCIAL_Result(false, (int)s), 5, DataColor.GREEN),
        (s => new PROMIS_MENTAL_Result(false, s), 40, DataColor.YELLOW),
        (s => new PROMIS_PHYSICAL_Result(false, s), 39, DataColor.RED),
        (s => new COPDAT_Result(false, s), 9, DataColor.GREEN),
        (s => new COPDAT_Result(false, s), 10, DataColor.YELLOW),
        (s => new COPDAT_Result(false, s), 20, DataColor.YELLOW),
        (s => new COPDAT_Result(false, s), 21, DataColor.RED),
        (s => new VVAS_Result(false, s, false), 39, DataColor.GREEN),
        (s => new VVAS_Result(false, s, false), 40, DataColor.YELLOW),
        (s => new VVAS_Result(false, s, false), 70, DataColor.RED),
        (s => new Six_MWT_COPD_Result(false, s), 200.5f, DataColor.RED),
        (s => new Six_MWT_COPD_Result(false, s), 201, DataColor.YELLOW),
        (s => new Six_MWT_COPD_Result(false, s), 380, DataColor.GREEN),
        (s => new TenMWT_Result_ComfortableDualTask(false, s), 0.15f, DataColor.GREEN),
        (s => new TenMWT_Result_ComfortableDualTask(false, s), 5, DataColor.YELLOW),
        (s => new FSBT_Result(false, s), 29, DataColor.RED),
        (s => new LegStand_Left_Result(false, s, null), 14.99f, DataColor.RED),
        (s => new LegStand_Right_Result(false, s, null), 15, DataColor.GREEN),
        (s => new TUG_Result(false, s), 11.99f, DataColor.GREEN),
        (s => new TUG_Result(false, s), 11.996f, DataColor.RED),
        (s => new TUG_Result(false, s), 12, DataColor.RED),
        (s => new MCTSIB_Result(false, s), 100, DataColor.YELLOW),
        (s => new MCTSIB_Result(false, s), 110, DataColor.GREEN),
        (s => new MMST_Result(false, s, false), 30.5f, DataColor.RED),
    ];

    /// <summary>
    /// Row and dot find their colour by separate ways, so both are checked for the same score. A
    /// time of 11.996 shows why its rounding matters: it is written as 12.00, so it must be red
    /// like 12, while 11.99 stays green.
    /// </summary>
    [Fact]
    public void A_score_on_a_threshold_falls_in_the_band_its_scale_names_and_its_row_agrees_with_its_dot()
    {
        // Mismatches are gathered by type and score, so that one run names them all instead of
        // stopping at the first.
        var wrong = s_cases
            .Select(test => (Result: test.Make(test.Score), test.Score, test.Band))
            .Where(test => !Agrees(test.Result, test.Band) || test.Result.GetDataColor(test.Score) != test.Band)
            .Select(test => $"{test.Result.GetType().Name} {test.Score}")
            .ToList();

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Motion sensitivity's goal names the highest score, as her row writes it, that her row colours green, and the
    /// graph's goal line stands there too: she never reads a goal that a green score breaks, in either language.
    /// </summary>
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "10.4 or less")]
    [InlineData(LanguagePreference.SPANISH, "10,4 o menos")]
    public void Motion_sensitivitys_goal_is_the_edge_that_colours_her_row(LanguagePreference language, string goal)
    {
        ParamsLoader.Instance.SetLanguagePreference(language);
        // Walks from 0 to 100 in steps of a tenth and keeps the last green score, 10.4. Dividing
        // whole tenths avoids the error that adding 0.1 again and again would build up.
        var greenest = Enumerable
            .Range(0, 1001)
            .Select(tenths => tenths / 10f)
            .Last(score => new MMST_Result(false, score, false).BandColor == DataColor.GREEN);
        var row = new MMST_Result(false, greenest, false);

        Assert.Equal(goal, row.Goal);
        // The space makes the score match as a whole word: "10.4" would also fit the start of
        // "10.45".
        Assert.StartsWith(row.TestScore + " ", row.Goal);
        Assert.Equal(greenest, row.GoalLineHeight, 3);
        // One tenth more, 10.5, has to be yellow already, so the goal leaves no gap below the next
        // band.
        Assert.Equal(DataColor.YELLOW, new MMST_Result(false, greenest + 0.1f, false).BandColor);
    }

    [Fact]
    public void A_plain_result_named_by_its_test_has_defaults_that_never_miss_a_text()
    {
        var result = new Kyv_Result();
        // No text exists for this name, so the key itself comes back where words would stand.
        result.Init("test_unheard_of", false, 50);
        // The colour is set by hand and leaves the words alone: they still come from the score of
        // 50.
        result.SetResultColor(Kyv_Result.YellowResultColor);

        Assert.Equal(
            ("test_unheard_of", 10, true, ResultColor.YELLOW, "test_unheard_of_greater_result"),
            (
                result.Name,
                result.NumGraphLines,
                ReferenceEquals(result.AxisMarks, result.AxisMarks),
                result.ColorResult,
                result.TestResult
            )
        );
        // The skipped colour has no band of its own, so setting it leaves the earlier yellow in
        // place.
        result.SetResultColor(Kyv_Result.SkippedResultColor);
        Assert.Equal(ResultColor.YELLOW, result.ColorResult);
        // The name under which the data is kept belongs to the type, so renaming the result does
        // not change it.
        Assert.Equal("test_6mwt", new Six_MWT_COPD_Result { Name = "renamed" }.VUQ_DataName);
    }

    [Fact]
    public void The_lung_assessment_reads_four_ways_over_three_colours()
    {
        string Reading(float score) => new COPDAT_Result(false, score).TestResult;
        var result = new COPDAT_Result();

        // 9, 20, 21 and 31 each give a different text, although 21 is already red: the red scores
        // are split into a high and a greater reading.
        Assert.Equal(
            [result.MildResultText, result.ModerateResultText, result.HighResultText, result.GreaterResultText],
            [Reading(9), Reading(20), Reading(21), Reading(31)]
        );
    }

    [Fact]
    public void A_skipped_result_shows_no_score_and_keeps_no_colour_but_its_score_still_has_a_band()
    {
        var result = new DHI_Result(true, 80);
        // Hands the row's own colour back to the result. For a skipped result this is the skipped
        // colour, which is not taken over, so ColorResult stays blue.
        result.SetResultColor(result.TestResultColor);

        Assert.Equal(
            (Kyv_Result.SkippedScoreText, result.SkippedResultText, Kyv_Result.SkippedResultColor),
            (result.TestScore, result.TestResult, result.TestResultColor)
        );
        // The score of 80 is kept behind the skipped row, and as it lies above 60 its dot would be
        // red.
        Assert.Equal((ResultColor.BLUE, DataColor.RED), (result.ColorResult, result.GetDataColor(result.Score)));
    }

    [Fact]
    public void Scales_of_no_applicable_answer_or_an_unfinished_movement_read_not_applicable_and_count_as_skipped()
    {
        // A score of 0 would otherwise fall in the green band, so the flag has to win over the
        // score.
        var vertigo = new VVAS_Result(false, 0, allQuestionsAnsweredNA: true);
        var motion = new MMST_Result(false, 12, reportNA: true);

        Assert.Equal((true, true), (vertigo.Skipped, motion.Skipped));
        // She did them: they are grey like a skipped test, but say why there is no score, and count as done.
        Assert.Equal((false, false), (vertigo.PassedBy, motion.PassedBy));
        // The score cell says "not applicable" for both, while the words beside it give each
        // scale's own reason.
        Assert.Equal(
            (Texts.Get("test_result_na_score_text"), Texts.Get("test_mmst_not_scored_result")),
            (motion.TestScore, motion.TestResult)
        );
        Assert.Equal(
            (
                Texts.Get("test_result_na_score_text"),
                Texts.Get("vvas_score_interpretation_text_no_applicable_questions")
            ),
            (vertigo.TestScore, vertigo.TestResult)
        );
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "46% 66.88% 50.00 6.9 2.00+")]
    [InlineData(LanguagePreference.SPANISH, "46 % 66,88 % 50,00 6,9 2,00+")]
    public void Scores_and_marks_are_written_as_each_scale_asks_in_the_patients_language(
        LanguagePreference language,
        string expected
    )
    {
        // Must come first, because the scores are put into words as they are read below.
        ParamsLoader.Instance.SetLanguagePreference(language);

        // The five values take different forms: 45.7 is rounded to 46 percent, 66.88 and 50 carry
        // two decimals, 6.9 carries one, and the axis mark of 2 gets a plus. Spanish changes the
        // decimal mark and sets a space before the percent sign.
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                new DZI_Result(false, 45.7f).TestScore,
                new ABC_Result(false, 66.88f).TestScore,
                new KOOSJR_Left_Result(false, 50, null).TestScore,
                new DVAS_Result(false, 6.9f, null).TestScore,
                new TenMWT_Result_Comfortable().FormattedMark(2)
            )
        );
        // The last two marks are whole numbers and read the same in both languages. Only the final
        // one gets the plus.
        Assert.Equal(new[] { "18", "21+" }, new TUG_Result().AxisMarks[^2..].Select(new TUG_Result().FormattedMark));
    }

    [Fact]
    public void A_graph_can_be_drawn_from_every_result_that_has_one()
    {
        // Takes the results from the table of tests, so a new graph that is registered there is
        // checked as well.
        var results = TestRecordsHelper
            .TestHashTable.Keys.Select(TestRecordsHelper.Create)
            .OfType<Kyv_Result>()
            .Where(result => result.HasGraph)
            .ToList();

        // A graph needs at least two marks in rising order and a yellow range in the middle. The
        // outer two are sorted before they are compared, because green lies below on some scales
        // and above on others.
        var faults = results
            .Where(result =>
                result.AxisMarks is not { Count: >= 2 } marks
                || !marks.SequenceEqual(marks.Order())
                || result.MiddleRange?.Color != ResultColor.YELLOW
                || new[] { result.LowerRange?.Color, result.UpperRange?.Color }
                    .Order()
                    .SequenceEqual([ResultColor.GREEN, ResultColor.RED])
                    is false
            )
            .Select(result => result.GetType().Name);
        Assert.Empty(faults);
        // The list of faults would also be empty if hardly any results were found, so their number
        // is checked too.
        Assert.True(results.Count > 40);
    }

    /// <summary>The lung assessment has a reading of its own for most red scores.</summary>
    private static bool Agrees(Kyv_Result result, DataColor band)
    {
        // Anything but green and yellow is treated as red, the one other band that the cases use.
        var (color, reading) = band switch
        {
            DataColor.GREEN => (Kyv_Result.GreenResultColor, result.MildResultText),
            DataColor.YELLOW => (Kyv_Result.YellowResultColor, result.ModerateResultText),
            _ => (Kyv_Result.RedResultColor, result.GreaterResultText),
        };
        // The exception frees the lung assessment from the comparison of words only; its colour
        // must still match.
        return result.TestResultColor == color && (result.TestResult == reading || result is COPDAT_Result);
    }
}
