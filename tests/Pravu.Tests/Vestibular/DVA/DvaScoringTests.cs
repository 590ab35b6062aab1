/*
 * Pins how a loss of acuity becomes a colour, wording, goal and graph, and what is shown when no
 * judgement is possible. Some tests build result rows directly from a score; the still-sight test
 * plays a DvaRun and takes the row from its record. The limits depend on age, so tests of judged
 * scores call SignedIn and then Aged before they build a result. Texts are compared through their
 * keys, in the patient's language and in English.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DvaScoringTests
{
    /// <summary>
    /// The rows meet at the edges 29/30 and 69/70, where a new band begins. The limits do not
    /// simply rise with age: green falls from 0.257 to 0.253 at 30, and from 0.437 to 0.43 at 70.
    /// </summary>
    [Theory]
    [InlineData(0, 0.257f, 0.43f)]
    [InlineData(29, 0.257f, 0.43f)]
    [InlineData(30, 0.253f, 0.422f)]
    [InlineData(45, 0.281f, 0.454f)]
    [InlineData(59, 0.405f, 0.63f)]
    [InlineData(69, 0.437f, 0.659f)]
    [InlineData(70, 0.43f, 0.632f)]
    [InlineData(100, 0.43f, 0.632f)]
    public void Each_age_has_its_green_and_yellow_limits(int age, float green, float yellow)
    {
        var result = new DVA_HORIZONTAL_Result();
        // The age is passed in directly, so this test needs no signed-in patient.
        result.GetAgeVariables(age);

        Assert.Equal((green, yellow), (result.LowestRiskThreshold, result.HighestRiskThreshold));
        // The goal line sits on the green limit, where the middle range starts; the upper range
        // starts at the yellow limit.
        Assert.Equal(
            [green, green, yellow],
            [result.GoalLineHeight, result.MiddleRange.LowerLimit, result.UpperRange.LowerLimit]
        );
    }

    /// <summary>
    /// A limit belongs to the better band: at 25, 0.257 is still green and 0.43 still yellow, while
    /// 0.26 and 0.44 fall into the next one. The last row shows that age decides: 0.435 is green at
    /// 65 but beyond the yellow limit of a 25-year-old.
    /// </summary>
    [Theory]
    [InlineData(25, 0.257f, DataColor.GREEN, "dva_mild_result")]
    [InlineData(25, 0.26f, DataColor.YELLOW, "dva_moderate_result")]
    [InlineData(25, 0.43f, DataColor.YELLOW, "dva_moderate_result")]
    [InlineData(25, 0.44f, DataColor.RED, "dva_greater_result")]
    [InlineData(25, 0.3f, DataColor.YELLOW, "dva_moderate_result")]
    [InlineData(65, 0.435f, DataColor.GREEN, "dva_mild_result")]
    public void A_score_takes_the_colour_and_words_of_the_patients_age(
        int age,
        float score,
        DataColor color,
        string recordKey
    )
    {
        using var patient = SignedIn();
        Aged(age);
        var result = new DVA_HORIZONTAL_Result(false, score);

        Assert.Equal((color, color), (DVA_Results.GetColor(score), result.GetDataColor(score)));
        // The flag true asks for the English words, false for those in the patient's language.
        Assert.Equal(
            (Texts.English(recordKey), Texts.Get(recordKey)),
            (DVA_Results.GetResultText(score, true), DVA_Results.GetResultText(score, false))
        );
        // Her row words the band as her record does.
        Assert.Equal(Texts.Get(recordKey), result.TestResult);
    }

    [Fact]
    public void A_result_shows_its_score_to_two_places_its_goal_and_a_graph_that_draws_no_gain()
    {
        using var patient = SignedIn();
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
        Aged(40);
        var result = new DVA_HORIZONTAL_Result(false, 0.125f);

        // 0.125 lies exactly between two hundredths and is shown as 0.12, so a change in how ties
        // are rounded fails here.
        Assert.Equal("0.12", result.TestScore);
        Assert.Equal(
            Texts
                .Get("test_dynamic_visual_acuity_test_horizontal_result_goal")
                .Replace("{0}", "0.281")
                .Replace("{1}", "3"),
            result.Goal
        );
        Assert.Equal(Kyv_Result.GreenResultColor, result.TestResultColor);
        // A negative loss, where she read better while moving, is drawn at 0; other scores pass
        // unchanged.
        Assert.Equal([0f, 0f, 0.3f], [result.AdjustScore(-0.1f), result.AdjustScore(0), result.AdjustScore(0.3f)]);
        Assert.Equal(
            ["0", "0.2", "0.4", "0.6", "0.8", "1", "1.2", "1.4"],
            result.AxisMarks.Select(result.FormattedMark)
        );
        Assert.True(result.HasInvertedYAxis);
        // The same result object is read again after the switch, so its texts must follow the
        // language at the time of reading rather than of construction.
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        Assert.Equal(("0,12", "0,4"), (result.TestScore, result.FormattedMark(0.4f)));
        Assert.Equal(
            (ResultColor.GREEN, 0f, ResultColor.RED, 1.4f),
            (
                result.LowerRange.Color,
                result.LowerRange.LowerLimit,
                result.UpperRange.Color,
                result.UpperRange.UpperLimit
            )
        );
    }

    [Fact]
    public void A_skipped_result_says_so_whatever_its_score()
    {
        using var patient = SignedIn();
        // 0.9 is above the yellow limit of every age tested here, so only the skipped flag can
        // keep this row from being red.
        var result = new DVA_HORIZONTAL_Result(true, 0.9f);

        Assert.Equal(
            (Kyv_Result.SkippedScoreText, Texts.Get("test_result_skipped_text"), Kyv_Result.SkippedResultColor),
            (result.TestScore, result.TestResult, result.TestResultColor)
        );
    }

    [Theory]
    [InlineData(30, false)] // 20/25 still: the loss while moving is judged
    [InlineData(24, false)] // 0.30, 20/40: still judged
    [InlineData(2, true)] // 1.03: she could not read the second ring with her head still
    public void A_still_sight_too_weak_to_judge_is_said_so_rather_than_clear(int stillCorrect, bool tooWeak)
    {
        using var patient = SignedIn();
        Aged(40);
        var run = new DvaRun(usingSensor: false);
        var record = run.Record;
        run.Correct(record.StaticConditionalData, stillCorrect);
        record.DistributeStaticLogmarScore();
        // The same count still and moving makes the loss 0, which would be green. Right answers
        // lower the score from 1.1 by 1/30 each: 30 give 0.10, 24 give 0.30 and 2 give 1.03, so
        // only the still score tells the cases apart.
        run.Correct(record.HorizontalConditionalData, stillCorrect);

        // Only the horizontal condition was played, so exactly one row may come back.
        var result = Assert.Single(record.GetKyvResults(isUserUsingSensor: false));

        Assert.Equal(
            tooWeak
                ? (Texts.Get("dva_still_sight_weak_result"), DataColor.DARKBLUE)
                : (result.MildResultText, DataColor.GREEN),
            (result.TestResult, result.GetDataColor(result.Score))
        );
        // Her care team reads what she was shown, for the still part too, which she was not shown apart: a loss that no
        // band judges has no colour, and the record says so as it does for a condition that was not scored.
        var key = tooWeak ? "dva_still_sight_weak_result" : "dva_mild_result";
        var color = tooWeak ? "N/A" : nameof(DataColor.GREEN);
        var moving = record.HorizontalConditionalData;
        Assert.Equal(
            (Texts.English(key), Texts.Get(key), color, color),
            (
                moving.ScoreInterpretation,
                moving.ScoreInterpretationNativeLanguage,
                moving.ScoreColor,
                record.StaticConditionalData.ScoreColor
            )
        );
    }

    [Fact]
    public void Without_her_age_no_norm_applies_to_her_results()
    {
        // Nobody is signed in, so there is no age to pick limits by. Even a loss of 0.9 then gets
        // the neutral dark blue and a dash for its goal.
        var result = new DVA_RIGHT_Result();

        Assert.Equal(("-", DataColor.DARKBLUE), (result.Goal, result.GetDataColor(0.9f)));
        Assert.Equal(Texts.Get("test_result_no_norm_text"), new DVA_HORIZONTAL_Result(false, 0.9f).TestResult);
    }

    [Theory]
    [InlineData(typeof(DVA_LEFT_Result), "test_dynamic_visual_acuity_test_left", "horizontal_left_score")]
    [InlineData(typeof(DVA_RIGHT_Result), "test_dynamic_visual_acuity_test_right", "horizontal_right_score")]
    [InlineData(typeof(DVA_UP_Result), "test_dynamic_visual_acuity_test_up", "vertical_up_score")]
    [InlineData(typeof(DVA_DOWN_Result), "test_dynamic_visual_acuity_test_down", "vertical_down_score")]
    [InlineData(typeof(DVA_HORIZONTAL_Result), "test_dynamic_visual_acuity_test_horizontal", "horizontal_score")]
    [InlineData(typeof(DVA_VERTICAL_Result), "test_dynamic_visual_acuity_test_vertical", "vertical_score")]
    [InlineData(typeof(DVA_Results), "test_dynamic_visual_acuity_test", "outcome_score")]
    public void Each_result_is_made_by_its_name_and_keeps_its_history_under_its_own_type(
        Type type,
        string name,
        string dataType
    )
    {
        // Created by reflection, so each of these types must keep a constructor without
        // parameters.
        var result = (Kyv_Result)Activator.CreateInstance(type)!;

        Assert.Equal(
            (name, dataType, "test_dynamic_visual_acuity", "test"),
            (result.Name, result.VUQ_DataTypeName, result.VUQ_DataName, result.ActivityDataTypeName)
        );
        // The table is keyed by class name, so renaming a result class breaks its lookup. The
        // overall DVA_Results is not checked against the table.
        if (type != typeof(DVA_Results))
            Assert.Equal("exp_test_dynamic_visual_acuity_test", TestRecordsHelper.TestHashTable[type.Name]);
        // A label equal to its own key would mean that no text was found for it.
        Assert.NotEqual(name + "_result_label", result.RowName);
        Assert.NotEqual(name + "_mild_result", result.MildResultText);
    }

    /// <summary>
    /// Waits for the health profile because Aged dereferences it without a null check.
    /// </summary>
    private static Patient SignedIn() => Patient.SignIn().WaitUntil(() => HealthProfileInfo.HealthProfile is not null);

    private static void Aged(int age)
    {
        var answers = HealthProfileInfo.FirstTimeUserExperience!;
        // Ten days past the birthday, so the age is exactly the one asked for and not on the edge
        // of a year.
        answers.DateOfBirthParam.Value = Clock.Now.AddYears(-age).AddDays(-10);
        answers.SexParam.ValueAsString = PravuGender.Female.ToString();
        // The order matters: the inferred answers are refreshed from the new birth date, the
        // health profile is rebuilt from the answers, and then the profile's own inferred rows are
        // refreshed.
        answers.RefreshInferredParams();
        HealthProfileInfo.RefreshHealthProfileFromFTUEAndZipCodeInfo();
        HealthProfileInfo.HealthProfile!.GeneralInfoSection.ParamRows.RefreshInferredParams();
    }
}
