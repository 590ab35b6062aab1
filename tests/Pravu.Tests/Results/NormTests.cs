/*
 * Checks the results whose bands and goals come from norms for the patient's age, and for some
 * also her sex. SignedIn waits for a health profile, Aged rewrites the answers behind it, and the
 * results then work out their thresholds from that profile. Aged therefore has to run before a
 * value is read, and each call replaces the age and sex set by the last. One test has no profile
 * at all, and the last two compare the words kept by exam records with those on the results rows.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class NormTests
{
    [Fact]
    public void The_walks_and_stands_are_judged_by_the_patients_age_and_sex_as_they_are_now()
    {
        using var patient = SignedIn();
        // Read before Aged is called, so this goal rests on the signed-in patient's own profile.
        Assert.Equal(471, Six_MWT_Result.GoalDistance);

        Aged(69, PravuGender.Male);
        Assert.Equal(572, Six_MWT_Result.GoalDistance);
        // The goal itself counts as reached: 571 is one metre short of 572 and stays yellow, 572
        // is green.
        Assert.Equal(
            (DataColor.YELLOW, DataColor.GREEN),
            (new Six_MWT_Result(false, 571).GetDataColor(571), new Six_MWT_Result().GetDataColor(572))
        );
        Assert.Equal(Texts.Get("test_result_goal_metres").Replace("{0}", "572"), new Six_MWT_Result().Goal);
        // One year more moves a man into the next age range, and his goal drops from 572 to 527.
        Aged(70, PravuGender.Male);
        Assert.Equal(527, Six_MWT_Result.GoalDistance);
        Aged(80, PravuGender.Female);
        Assert.Equal(392, Six_MWT_Result.GoalDistance);

        Aged(64, PravuGender.Female);
        var stands = new SitToStandTest_Result(false, 11);
        // There is no yellow here: one stand below the threshold of 12 is red, and 12 is already
        // green.
        Assert.Equal(
            (12, DataColor.RED, DataColor.GREEN),
            (SitToStandTest_Result.HighRiskThreshold, stands.GetDataColor(11), stands.GetDataColor(12))
        );
        // The axis runs from 0 through the threshold to twice the threshold, 24, whose plus sign
        // stands for anything above.
        Assert.Equal(["0", "12", "24+"], stands.AxisMarks.Select(stands.FormattedMark));
        Assert.Equal("12 +", stands.Goal);
        // The object made at age 64 follows the new norm: the threshold falls to 4, the axis then
        // ends at 8, and a score of 30 is cut down to that.
        Aged(90, PravuGender.Female);
        Assert.Equal((4, 8f), (SitToStandTest_Result.HighRiskThreshold, stands.AdjustScore(30)));
    }

    [Fact]
    public void The_ten_metre_walk_has_no_red_under_sixty_and_no_yellow_from_eighty()
    {
        using var patient = SignedIn();
        // The speed goes in twice, as the row's own score and as the value to be coloured.
        DataColor At(float speed) => new TenMWT_Result_Comfortable(false, speed).GetDataColor(speed);
        DataColor Fast(float speed) => new TenMWT_Result_Fast(false, speed).GetDataColor(speed);

        // At 59 even a speed as slow as 0.3 is only yellow. From 60 on, anything below 0.7 is red.
        Aged(59, PravuGender.Male);
        Assert.Equal(DataColor.YELLOW, At(0.3f));
        Aged(60, PravuGender.Male);
        Assert.Equal([DataColor.RED, DataColor.YELLOW, DataColor.GREEN], [At(0.69f), At(0.7f), At(1.03f)]);
        // At 80 green begins right where red ends, at 0.7, so the yellow range is left with an
        // upper limit of 0.
        Aged(80, PravuGender.Female);
        Assert.Equal([DataColor.RED, DataColor.GREEN], [At(0.69f), At(0.7f)]);
        Assert.Equal(0, new TenMWT_Result_Comfortable().MiddleRange.UpperLimit);
        Aged(75, PravuGender.Female);
        // The fast walk turns green at 1.19. Below that it stays yellow however slow it is, as 0.1
        // shows.
        Assert.Equal([DataColor.YELLOW, DataColor.GREEN, DataColor.YELLOW], [Fast(1.18f), Fast(1.19f), Fast(0.1f)]);
        Assert.Equal(
            Texts.Get("test_10mwt_fast_result_goal").Replace("{0}", LocalFormat.Number(1.19f)),
            new TenMWT_Result_Fast().Goal
        );
    }

    [Fact]
    public void Gait_tasks_and_trails_are_judged_by_age()
    {
        using var patient = SignedIn();
        DataColor Gait(float points) => new FGA_Result(false, points).GetDataColor(points);
        DataColor TrailA(float seconds) => new TrailMakingTest_TrailA_Result(seconds).GetDataColor(seconds);
        DataColor TrailB(float seconds) => new TrailMakingTest_TrailB_Result(seconds).GetDataColor(seconds);

        // At 60 yellow starts at 23 and 27 is green, while at 49 a score of 28 is still yellow and
        // 29 is needed.
        Aged(60, PravuGender.Female);
        Assert.Equal([DataColor.RED, DataColor.YELLOW, DataColor.GREEN], [Gait(22), Gait(23), Gait(27)]);
        Aged(49, PravuGender.Male);
        Assert.Equal([DataColor.YELLOW, DataColor.GREEN], [Gait(28), Gait(29)]);

        Aged(30, PravuGender.Male);
        // Fewer seconds are better, and each limit belongs to the better band: up to 19 is green,
        // up to 25 yellow, and 25.1 is red.
        Assert.Equal(
            [DataColor.GREEN, DataColor.YELLOW, DataColor.YELLOW, DataColor.RED],
            [TrailA(19), TrailA(19.5f), TrailA(25), TrailA(25.1f)]
        );
        // The goal is written in whole seconds, the score with one decimal and the decimal mark of
        // the current language.
        Assert.Equal(
            ("19 s", $"20{LocalFormat.DecimalMark}0 s"),
            (new TrailMakingTest_TrailA_Result(20).Goal, new TrailMakingTest_TrailA_Result(20).TestScore)
        );
        Aged(87, PravuGender.Female);
        Assert.Equal([DataColor.GREEN, DataColor.YELLOW, DataColor.RED], [TrailB(95), TrailB(150), TrailB(151)]);

        var interpreter = new TrailsScoreInterpreter();
        // Each pair holds the longest green time and the longest yellow time. Ages 24 and 25, and
        // 59 and 60, sit on either side of a range's edge. The pair for 95 matches the limits
        // tested above at 87.
        Assert.Equal(
            [(41f, 49f), (45f, 53f), (64f, 74f), (59f, 72f), (95f, 150f)],
            new[] { 24, 25, 59, 60, 95 }.Select(age =>
                TrailsScoreInterpreter.GetScoreForAgeRange(age, interpreter.AgeRangesTrailB)
            )
        );
    }

    [Fact]
    public void Without_age_and_sex_no_norm_applies_and_the_row_says_so()
    {
        // Nobody signs in here, so there is no age or sex from which to pick a norm.
        using var patient = Patient.OnEmptyScreen();
        Kyv_Result[] results =
        [
            new Six_MWT_Result(false, 500),
            new SitToStandTest_Result(false, 12),
            new TenMWT_Result_Comfortable(false, 1),
            new TenMWT_Result_Fast(false, 1),
            new FGA_Result(false, 25),
            new TrailMakingTest_TrailB_Result(80),
        ];

        foreach (var result in results)
        {
            // The scores were given, yet the rows are unrated: dark blue dots, a dash for the
            // goal, and a text that says no norm applies.
            Assert.Equal(
                (false, Texts.Get("test_result_no_norm_text"), Kyv_Result.UnratedResultColor, DataColor.DARKBLUE, "-"),
                (result.HasRating, result.TestResult, result.TestResultColor, result.GetDataColor(1), result.Goal)
            );
            // The range object still exists but has no width, so it colours no part of the graph.
            Assert.Equal(0, result.LowerRange!.UpperLimit - result.LowerRange.LowerLimit);
        }

        // A trail without a time counts as skipped. Its score becomes 0, which must not be read as
        // a very fast time, hence the colour NA.
        var trail = new TrailMakingTest_TrailA_Result(null);
        Assert.Equal(
            (true, 0f, TrailsScoreInterpreter.ScoreColor.NA),
            (trail.Skipped, trail.Score, trail.TrailsInterp.GetScoreInterpretationColor(null, false))
        );
    }

    /// <summary>The demo patient is a woman born in the spring of 1952.</summary>
    [KeepsItsLanguage]
    [Fact]
    public void The_records_of_the_walk_and_the_stands_keep_the_words_that_her_results_rows_showed()
    {
        using var patient = SignedIn();
        Aged(69, PravuGender.Male);
        // The first pair is high, with 600 metres above the goal of 572, and the second is low, so
        // that different words are compared.
        foreach (var (metres, stands) in new[] { (600f, 20), (150f, 3) })
        {
            var walk = new KYVExamData6MWT { CourseLength_Meters_Confirmed = metres };
            // Both attempts have the same number of stands, so taking either one or their average
            // gives the score used for the row.
            var chair = SitToStandRecordTests.Record(
                SitToStandRecordTests.Tapped(stands),
                SitToStandRecordTests.Tapped(stands, number: 1)
            );
            chair.AttemptsCompleted = 2;
            Kyv_Result[] rows = [new Six_MWT_Result(false, metres), new SitToStandTest_Result(false, stands)];
            // The list has to be filled now. TestResult is read in the language of the moment, so
            // a lazy query would give Spanish words after the switch.
            var english = rows.Select(row => row.TestResult).ToList();

            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
            // Each record's interpretation is a pair, English first and then the patient's
            // language.
            Assert.Equal(
                english.Zip(rows.Select(row => row.TestResult)),
                [walk.ScoreInterpretation, chair.ScoreInterpretation]
            );
            // The next pass collects its English words first, so the language must be back to
            // English by then.
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
        }
    }

    [Fact]
    public void The_ten_metre_walks_record_keeps_the_words_of_each_of_her_three_rows()
    {
        using var patient = SignedIn();
        Aged(69, PravuGender.Male);
        var record = new KYVExamData10MWT();
        TenMetreWalkRecordTests.Walk(record, TenMWT_Condition.Comfortable, 5);
        // Thinking while walking is scored as a slowdown from the comfortable pace, so that pace
        // has to be known to this condition before its own walk is scored.
        record.TestConditions[TenMWT_Condition.Comfortable_DualTask].AverageSpeedMeters_ComfortablePace =
            record.ConditionScore_Comfortable;
        TenMetreWalkRecordTests.Walk(record, TenMWT_Condition.Comfortable_DualTask, 8);
        TenMetreWalkRecordTests.Walk(record, TenMWT_Condition.Fast, 6);
        Kyv_Result[] rows =
        [
            new TenMWT_Result_Comfortable(false, record.ConditionScore_Comfortable),
            new TenMWT_Result_ComfortableDualTask(
                false,
                record.TestConditions[TenMWT_Condition.Comfortable_DualTask].Score
            ),
            new TenMWT_Result_Fast(false, record.ConditionScore_Fast),
        ];
        // These ids stand in the same order as the rows above, since the two lists are compared by
        // position.
        string[] conditions = ["comfortable_pace", "comfortable_pace_dual_task", "fast_pace"];

        // The switch comes before the report is made and before the rows are read, so both sides
        // give Spanish words.
        ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var report = record.Report();
        Assert.Equal(
            rows.Select(row => row.TestResult),
            conditions.Select(id => report.Values($"condition_{id}_interpretation_native_language")[0])
        );
    }

    private static Patient SignedIn()
    {
        var patient = Patient.SignIn();
        // Aged uses the profile without checking for null, so it must have arrived before the
        // patient is handed over.
        return patient.WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
    }

    private static void Aged(int age, PravuGender sex)
    {
        var answers = HealthProfileInfo.FirstTimeUserExperience!;
        // Ten days beyond the full years put the birthday just in the past, so a patient of 69 has
        // already turned 69 and is far from 70.
        answers.DateOfBirthParam.Value = Clock.Now.AddYears(-age).AddDays(-10);
        answers.SexParam.ValueAsString = sex.ToString();
        // The order matters: values inferred from the answers come first, then the profile is
        // rebuilt from the answers, and last the profile's own inferred values are renewed.
        answers.RefreshInferredParams();
        HealthProfileInfo.RefreshHealthProfileFromFTUEAndZipCodeInfo();
        HealthProfileInfo.HealthProfile!.GeneralInfoSection.ParamRows.RefreshInferredParams();
    }
}
