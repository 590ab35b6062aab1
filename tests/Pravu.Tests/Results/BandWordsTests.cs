/*
 * Holds the row that a test result shows against the words that the test's record writes, score by
 * score. One table, built by Instruments, pairs for each test a function that makes the row with
 * one that reads the record, and lists scores around the band edges with the colour expected. The
 * tests walk that table for a woman of 70, then for a patient with no age or sex, and last on the
 * results screen, where pictures are taken. The private builders below turn a single number into a
 * filled-in record that scores to it. Language, health profile and results screen are shared by
 * the whole app, so each must be set before a row or record is made.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;
using static Pravu.Tests.TrialQuestions;

namespace Pravu.Tests;

/// <summary>
/// Every performed test and scored questionnaire whose record words her band, walked across the edges of its bands in
/// English and in Spanish: her row's colour is the band's, and the words on her row are the words of her record.
/// </summary>
public class BandWordsTests
{
    private const DataColor Green = DataColor.GREEN;
    private const DataColor Yellow = DataColor.YELLOW;
    private const DataColor Red = DataColor.RED;

    /// <summary>
    /// A test: her row at a score, and what her record says of the same score, in English and in her language (null
    /// where its record keeps the English words alone).
    /// </summary>
    private sealed record Instrument(
        string Test,
        Func<float, Kyv_Result> Row,
        Func<float, (string English, string? Visible)> Record,
        params (float Score, DataColor Colour)[] Edges
    );

    /// <summary>
    /// Builds the table afresh on each call, but no row or record is made until a caller runs an
    /// entry's functions, so the words follow the language and profile in force at that moment. An
    /// edge's number is whatever those functions take: seconds, a raw sum, a speed or a single
    /// answer. Where the row needs a derived score, as for the knee, it draws it from the same
    /// builder as the record, so both start from one figure.
    /// </summary>
    private static IEnumerable<Instrument> Instruments() =>
        [
            new(
                "gait",
                s => new FGA_Result(false, s),
                s => Fields(Gait((int)s).Report(), "interpretation"),
                (22, Red),
                (23, Yellow),
                (24, Green),
                (30, Green)
            ),
            new(
                "sensory balance",
                s => new MCTSIB_Result(false, s),
                s => Fields(Balanced(s).Report(), "interpretation"),
                (99, Red),
                (100, Yellow),
                (110, Green)
            ),
            new(
                "motion sensitivity",
                s => new MMST_Result(false, Motion((int)s).Score, false),
                s => Fields(Motion((int)s).Report(), "interpretation"),
                // Sums of 14, 15, 42 and 43 over all ten movements: 10.0, 10.7, 30.0 and 30.7.
                (14, Green),
                (15, Yellow),
                (42, Yellow),
                (43, Red)
            ),
            new(
                "up-and-go",
                s => new TUG_Result(false, s),
                s =>
                    Fields(
                        UpAndGoRecordTests
                            .Record(
                                UpAndGoRecordTests.Walk(0, 15),
                                UpAndGoRecordTests.Walk(1, s, s.ToString("F2", CultureInfo.InvariantCulture))
                            )
                            .Report(),
                        "score_interpretation"
                    ),
                (11.99f, Green),
                (12, Red),
                (12.99f, Red),
                (13, Red)
            ),
            new(
                "four-stage balance",
                s => new FSBT_Result(false, s),
                s => (FourStageBalanceRecordTests.Holding(s).Report().Values("score_interpretation")[0], null),
                (29.9f, Red),
                (30, Green)
            ),
            new(
                "standing on one leg",
                s => new LegStand_Left_Result(false, s, null),
                s =>
                {
                    // The side holds both wordings as properties, so they are read directly and
                    // not looked up by name in a report.
                    var side = LegStandRecordTests.Side(1, s.ToString("F2", CultureInfo.InvariantCulture));
                    return (side.ScoreInterpretation, side.ScoreInterpretation_NativeLanguage);
                },
                (14.99f, Red),
                (15, Green)
            ),
            new(
                "chair stand",
                s => StandUps((int)s).Result,
                s => StandUps((int)s).ScoreInterpretation,
                (9, Red),
                (10, Green)
            ),
            new(
                "six-minute walk",
                s => new Six_MWT_Result(false, s),
                s => (Walked(s).Report().Values("score_interpretation")[0], null),
                // Without her height and weight no walk is less far than most: the goal of her age is the only line.
                (0, Yellow),
                (470, Yellow),
                (471, Green)
            ),
            new(
                "ten-metre walk",
                s => Paced(s).Row,
                s => Fields(Paced(s).Record.Report(), "condition_comfortable_pace_interpretation"),
                // Speeds either side of her two thresholds, 0.70 and 0.83 metres a second.
                (0.65f, Red),
                (0.75f, Yellow),
                (0.9f, Green)
            ),
            new(
                "acuity",
                s => new DVA_HORIZONTAL_Result(false, s),
                s => (DVA_Results.GetResultText(s, true), DVA_Results.GetResultText(s, false)),
                (0.43f, Green),
                (0.44f, Yellow),
                (0.63f, Yellow),
                (0.64f, Red)
            ),
            new(
                "trail A",
                s => new TrailMakingTest_TrailA_Result(TrailMakingTest_Result.Tenths(s)),
                s => new KyvExamDataTrailMakingTest().GetScoreInterpretation(s, false).Text,
                // 34.04 seconds reads 34.0 on her row: at the first threshold, not over it.
                (34.04f, Green),
                (34.06f, Yellow),
                (41.04f, Yellow),
                (41.06f, Red)
            ),
            new(
                "visual vertigo",
                s => new VVAS_Result(false, s, false),
                s => Fields(new KYVExamDataVVAS(new TrialQuestions(Rated("v1", s / 10))).Report()),
                (39.9f, Green),
                (40, Yellow),
                (69.9f, Yellow),
                (70, Red)
            ),
            new(
                "lung assessment",
                s => new COPDAT_Result(false, s),
                s => Fields(new KYVExamDataCOPDAT(Scored((int)s)).Report()),
                (9, Green),
                (10, Yellow),
                (20, Yellow),
                (21, Red),
                (30, Red),
                (31, Red)
            ),
            new(
                "knee",
                raw => new KOOSJR_Left_Result(false, Knee((int)raw).ScoreIntervalLeft, null),
                raw => Fields(Knee((int)raw).Report(), "score_interpretation_left"),
                (7, Green),
                (8, Yellow),
                (15, Yellow),
                (16, Red)
            ),
            new(
                "global physical health",
                raw => new PROMIS_PHYSICAL_Result(false, Global((int)raw).OutcomeScoreTScorePhysical),
                raw => Fields(Global((int)raw).Report(), "score_interpretation_physical"),
                // Raw sums of 12, 13, 18 and 19: T-scores of 39.8, 42.3, 57.7 and 61.9.
                (12, Red),
                (13, Yellow),
                (18, Yellow),
                (19, Green)
            ),
            new(
                "global mental health",
                raw => new PROMIS_MENTAL_Result(false, Global((int)raw).OutcomeScoreTScoreMental),
                raw => Fields(Global((int)raw).Report(), "score_interpretation_mental"),
                // 10, 11, 18 and 19: 38.8, 41.1, 59.0 and 62.5.
                (10, Red),
                (11, Yellow),
                (18, Yellow),
                (19, Green)
            ),
            new(
                "general health",
                answer => new PROMIS_GENERAL_Result(false, Global(12, (int)answer).OutcomeScoreRawGeneral),
                answer => Fields(Global(12, (int)answer).Report(), "score_interpretation_general"),
                (2, Red),
                (3, Yellow),
                (4, Yellow),
                (5, Green)
            ),
            new(
                "social health",
                answer => new PROMIS_SOCIAL_Result(false, Global(12, social: (int)answer).OutcomeScoreRawSocial),
                answer => Fields(Global(12, social: (int)answer).Report(), "score_interpretation_social"),
                (2, Red),
                (3, Yellow),
                (5, Green)
            ),
            new(
                "health today",
                rating => Health((int)rating).Result,
                rating => Fields(Health((int)rating).Report()),
                (25, Red),
                (26, Yellow),
                (74, Yellow),
                (75, Green)
            ),
        ];

    /// <summary>
    /// Makes each row and record twice, once under English and once under Spanish, and compares the
    /// words across the two. The colour is checked once, on the row made under English.
    /// </summary>
    [Fact]
    public void Each_row_is_coloured_by_its_band_and_says_what_its_record_says_in_both_languages()
    {
        // Aged dereferences the sign-up answers and the health profile, so the test waits until
        // the profile exists before it goes on.
        using var patient = Patient.SignIn().WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
        // The edges of the normed tests hold for this age and sex only. Another age could move
        // them, as with the 23 and 24 of gait or the 471 metres of the six-minute walk.
        Aged(70, PravuGender.Female);

        // Mismatches are gathered rather than asserted one by one, so a single run shows every
        // score that disagrees.
        var faults = new List<string>();
        foreach (var instrument in Instruments())
        foreach (var (score, colour) in instrument.Edges)
        {
            // The language has to be set before the row is made. The row's words are then copied
            // into a local before the switch to Spanish, so the comparison holds whether a row
            // looks up its text when made or when read.
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.ENGLISH);
            var english = instrument.Row(score);
            var shownInEnglish = english.TestResult;
            var (recordEnglish, recordShownInEnglish) = instrument.Record(score);
            // Row and record are both made again here, since those made above belong to the
            // English pass.
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
            var shownInSpanish = instrument.Row(score).TestResult;
            var (recordEnglishFromSpanish, recordShownInSpanish) = instrument.Record(score);

            var at = $"{instrument.Test} at {score}";
            if (english.BandColor != colour)
                faults.Add($"{at}: row {english.BandColor}, not {colour}");
            // The record's English wording must stay the same when the app runs in Spanish, so
            // both passes are held to the words of the English row.
            if (recordEnglish != shownInEnglish || recordEnglishFromSpanish != shownInEnglish)
                faults.Add($"{at}: row \"{shownInEnglish}\", record \"{recordEnglish}\"");
            // Null means that the record keeps English words alone, so there is nothing to
            // compare. With the app in English, the wording in her language must be the English
            // one.
            if (recordShownInEnglish is not null && recordShownInEnglish != shownInEnglish)
                faults.Add($"{at}: row \"{shownInEnglish}\", record in her language \"{recordShownInEnglish}\"");
            if (recordShownInSpanish is not null && recordShownInSpanish != shownInSpanish)
                faults.Add($"{at}: row \"{shownInSpanish}\", record in Spanish \"{recordShownInSpanish}\"");
        }

        // The joined list serves as the failure message, one fault to a line.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The instruments whose norms follow her age, or her age and sex.</summary>
    private static readonly string[] s_normed =
    [
        "gait",
        "chair stand",
        "six-minute walk",
        "ten-metre walk",
        "acuity",
        "trail A",
    ];

    /// <summary>
    /// Without her age and sex no norm applies: across the edges that would band her, her row says so in no colour,
    /// and her record says the same words and names no colour, rather than band her by the youngest norms.
    /// </summary>
    [Fact]
    public void Without_her_age_and_sex_each_normed_record_says_no_norm_as_her_row_does()
    {
        using var patient = Patient.OnEmptyScreen();
        // A precondition: with an age and sex left in place, the norms would apply and the checks
        // below would test something else.
        Assert.Null(PatientNorms.AgeAndSex);
        // The loop below ends in Spanish, so the language in force now is kept and put back before
        // the pictures are taken.
        var shown = Texts.Language;

        var faults = new List<string>();
        // Entries are picked by their test name, so renaming one in the table without changing
        // s_normed would drop it without a sound. The count on the next line catches that: six
        // names must find six entries.
        var normed = Instruments().Where(instrument => s_normed.Contains(instrument.Test)).ToList();
        Assert.Equal(s_normed.Length, normed.Count);
        // The cast gives the collection expression a type, which foreach can't infer by itself.
        foreach (var language in (LanguagePreference[])[LanguagePreference.ENGLISH, LanguagePreference.SPANISH])
        foreach (var instrument in normed)
        foreach (var (score, _) in instrument.Edges)
        {
            ParamsLoader.Instance.SetLanguagePreference(language);
            var row = instrument.Row(score);
            var (english, visible) = instrument.Record(score);
            var at = $"{instrument.Test} at {score} in {language}";
            // Texts.Get follows the language just set, so the row is checked in each language.
            // DARKBLUE is the colour expected of a row without a band; green, yellow or red here
            // would mean that some norm was applied.
            if (row.TestResult != Texts.Get("test_result_no_norm_text") || row.BandColor != DataColor.DARKBLUE)
                faults.Add($"{at}: row \"{row.TestResult}\" in {row.BandColor}");
            // The record's first wording is English in both passes, while the second must match
            // the row in the current language. The null check guards only that second wording, as
            // && binds tighter than ||.
            if (
                english != Texts.English("test_result_no_norm_text")
                || visible is not null && visible != row.TestResult
            )
                faults.Add($"{at}: row \"{row.TestResult}\", record \"{english}\" / \"{visible}\"");
        }

        // The table's record functions return words alone, so the colour names are asked for
        // separately. The scores would earn a colour if norms applied: for the woman of 70, trail
        // A is already red at 41.06 seconds, so 50 would be too.
        var trails = new KyvExamDataTrailMakingTest();
        if (
            trails.GetScoreInterpretation(50, false).Color != "N/A"
            || trails.GetScoreInterpretation(50, true).Color != "N/A"
        )
            faults.Add("trails: the record names a colour");
        // At 70 an acuity of 0.5 falls in the yellow band, between the edges 0.44 and 0.63, so
        // only the lack of a norm can give "N/A" here.
        if (DvaScoreRule.Instance.ColorName(0.5f, 0) != "N/A")
            faults.Add($"acuity: the record names {DvaScoreRule.Instance.ColorName(0.5f, 0)}");
        // Asserted before anything is displayed, so pictures are taken only once the words agree.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        ParamsLoader.Instance.SetLanguagePreference(shown);
        // One row for each test is enough, since without a norm every edge gives the same words.
        // The rows are made after the language is restored, so they appear in it.
        foreach (var instrument in normed)
            TestResultsScreen.Instance.AddTestResult(instrument.Row(instrument.Edges[0].Score));
        TestResultsScreen.Instance.Display(true);
        patient.Sees("test_result_no_norm_text").Screenshot("band_words_no_norm_0");
        var scroller = TestResultsScreen.Instance.Child<ScrollView>("ResultsScroller");
        // Brings the end of the list into view, so that the second picture shows the rows that the
        // first may cut off.
        scroller.Reveal(scroller.Content.Children.Last());
        patient.Settle().Screenshot("band_words_no_norm_1");
    }

    /// <summary>Her row of every instrument at each edge, in one table: the words of each band fit their row.</summary>
    [Fact]
    public void The_words_of_every_band_fit_their_row()
    {
        // The profile is set as in the agreement test, so the normed rows carry the words of their
        // bands and not the no-norm text.
        using var patient = Patient.SignIn().WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
        Aged(70, PravuGender.Female);
        foreach (var instrument in Instruments())
        foreach (var (score, _) in instrument.Edges)
            TestResultsScreen.Instance.AddTestResult(instrument.Row(score));
        // Every row is added first, and the table is then displayed once with all of them.
        TestResultsScreen.Instance.Display(true);

        patient.Sees("test_results_key_test_label");
        var scroller = TestResultsScreen.Instance.Child<ScrollView>("ResultsScroller");
        // Copied to a list so that the count and the indexes stay fixed while the loop scrolls.
        var rows = scroller.Content.Children.ToList();
        for (var row = 0; row < rows.Count; row++)
        {
            scroller.Reveal(rows[row]);
            patient.Settle();
            // Takes a picture after every fifth row and after the last, numbered by row / 5.
            // Twelve rows would give pictures after rows 4, 9 and 11, named 00, 01 and 02. When
            // the last row is also a fifth one, the two conditions still give one picture.
            if (row % 5 == 4 || row == rows.Count - 1)
                patient.Screenshot($"band_words_{row / 5:00}");
        }
    }

    /// <summary>A record's words, in English and in her language, under the names of the record's Part.</summary>
    private static (string English, string? Visible) Fields(DataParamGroup report, string name = "score_interpretation")
    {
        // The values come back in the order asked for, English first. The second name follows the
        // records' habit of adding "_native_language" to the first, so a report whose fields are
        // named otherwise can't be read through here.
        var values = report.Values(name, name + "_native_language");
        return (values[0], values[1]);
    }

    /// <summary>
    /// Gives the signed-in patient an age and sex through her sign-up answers, from which the
    /// health profile is then refreshed. Call it only once the profile exists, and before any
    /// normed row or record is made.
    /// </summary>
    private static void Aged(int age, PravuGender sex)
    {
        var answers = HealthProfileInfo.FirstTimeUserExperience!;
        // Ten days past the birthday, so that she has clearly turned the given age: for 70 she is
        // 70 years and 10 days old.
        answers.DateOfBirthParam.Value = Clock.Now.AddYears(-age).AddDays(-10);
        answers.SexParam.ValueAsString = sex.ToString();
        // The order matters: the answers' inferred values are brought up to date first, then the
        // profile is refreshed from the answers, and last the profile's own inferred values.
        answers.RefreshInferredParams();
        HealthProfileInfo.RefreshHealthProfileFromFTUEAndZipCodeInfo();
        HealthProfileInfo.HealthProfile!.GeneralInfoSection.ParamRows.RefreshInferredParams();
    }

    /// <summary>Ten items rated to the given sum, the first ones highest.</summary>
    private static KYVExamDataFGA Gait(int sum)
    {
        var record = new KYVExamDataFGA();
        foreach (var item in Enum.GetValues<FGA_Item>())
        {
            // The stage must be set first, because CurrentItemData is the data of the current item
            // and the score on the next line is written through it.
            record.SetCurrentStage(item);
            // Each item takes up to 3 of what the items before it have left, which relies on items
            // numbered from 0 without gaps. A sum of 23 gives seven items 3, the eighth 2 and the
            // last two 0. Sums run from 0 to 30.
            record.CurrentItemData.ItemScore = Math.Clamp(sum - 3 * (int)item, 0, 3);
            record.SetLastCompletedStage(item);
        }
        return record;
    }

    /// <summary>Three conditions held to the goal, and the last one for what is left of the total.</summary>
    private static KYVExamDataMCTSIB Balanced(float total)
    {
        var record = new KYVExamDataMCTSIB();
        foreach (var condition in Enum.GetValues<mCTSIB_Condition>().SkipLast(1))
            MCTSIBRecordTests.Condition(record, condition, 30);
        // Three conditions at 30 make 90, so a total of 99 leaves 9 for the last, 100 leaves 10
        // and 110 leaves 20. The total must be at least 90, or this time would be negative.
        var last = total - 90;
        MCTSIBRecordTests.Condition(record, mCTSIB_Condition.condition_4, last, last, last);
        return record;
    }

    /// <summary>
    /// All ten movements raise her symptoms from nothing and settle at once, by rises that add up to the sum: its score
    /// is the sum times ten over fourteen.
    /// </summary>
    private static KYVExamDataMMST Motion(int sum)
    {
        var record = new KYVExamDataMMST { Scope = mMST_MODE.FULL_TEST, Mode = mMST_INPUT_MODE.SEQUENTIAL };
        // With a baseline of nothing, the intensity after a movement is itself the rise.
        record.SetBaselineIntensity(0);
        var movements = Enum.GetValues<mmSTMovement>();
        foreach (var movement in movements)
        {
            // Counts the movements still to come, each of which needs a rise of at least 1.
            var others = movements.Length - 1 - (int)movement;
            // Takes as much as it can, up to 5, while leaving 1 for each later movement. A sum of
            // 14 becomes one 5 and nine 1s; 43 becomes eight 5s, a 2 and a 1. The ten rises can
            // meet only sums from 10 to 50.
            var rise = Math.Clamp(sum - others, 1, 5);
            sum -= rise;
            record.TestMovements[movement].PostMovementIntensity = rise;
            // Settling in no time leaves the rises alone to make up the score.
            record.SetManualEntry_ReturnToBaselineDuration(movement, 0);
            record.SetLastCompletedStage(movement);
        }
        return record;
    }

    /// <summary>
    /// Both attempts have the same number of stands, so the score is that number whether the better
    /// or the average attempt counts.
    /// </summary>
    private static KyvExamData30STST StandUps(int stands)
    {
        var record = SitToStandRecordTests.Record(
            SitToStandRecordTests.Tapped(stands),
            SitToStandRecordTests.Tapped(stands, 1)
        );
        record.AttemptsCompleted = 2;
        return record;
    }

    /// <summary>
    /// The confirmed course length is the only thing set, and the record's words for the distance
    /// are read from it.
    /// </summary>
    private static KYVExamData6MWT Walked(float metres) => new() { CourseLength_Meters_Confirmed = metres };

    /// <summary>One comfortable walk at the given speed, and her row of it.</summary>
    private static (KYVExamData10MWT Record, Kyv_Result Row) Paced(float speed)
    {
        var record = new KYVExamData10MWT();
        var condition = record.TestConditions[TenMWT_Condition.Comfortable];
        // The walk is entered as a time, so the speed is turned into seconds over the record's own
        // course: 0.75 metres a second over 6 metres would be 8 seconds. The speed must be above
        // zero. The row then takes the score that the record worked out, not the speed passed in.
        TenMetreWalkRecordTests.Walk(record, TenMWT_Condition.Comfortable, condition.CourseLengthMeasured / speed);
        return (record, new TenMWT_Result_Comfortable(false, record.ConditionScore_Comfortable));
    }

    /// <summary>
    /// Only the left knee is given the raw sum, and it is marked as selected and not skipped, as
    /// the table reads the left knee's score and words. A higher sum is worse: 7 is green and 16
    /// red.
    /// </summary>
    private static KYVExamDataKOOSJR Knee(int raw) =>
        new(Scored(raw), Scored()) { SelectedLeft = true, SkippedLeft = false };

    /// <summary>Four physical and four mental items that add up to the raw sum, with the general and social answers.</summary>
    private static KYVExamDataPROMIS Global(int raw, int general = 3, int social = 3)
    {
        // The same four answers serve the physical and the mental items, so one raw sum drives
        // both scores. Whole-number division shares it out: 18 becomes 4, 4, 5, 5 and 13 becomes
        // 3, 3, 3, 4. Sums from 4 to 20 keep each answer between 1 and 5.
        var answers = Split(raw);
        return new KYVExamDataPROMIS(
            new TrialQuestions([
                .. KYVExamDataPROMIS.PhysicalQuestionIds.Zip(answers, (id, score) => Answered(id, score)),
                .. KYVExamDataPROMIS.MentalQuestionIds.Zip(answers, (id, score) => Answered(id, score)),
                Answered("global01", general),
                Answered("global09", social),
            ])
        );
    }

    /// <summary>Four answers from 1 to 5 that add up to the sum, as evenly as they can.</summary>
    private static int[] Split(int sum) => [.. Enumerable.Range(0, 4).Select(i => (sum + i) / 4)];

    /// <summary>Today's health rated on its scale, every answer at its best.</summary>
    private static KyvExamDataEQ5D5L Health(int rating)
    {
        var record = new KyvExamDataEQ5D5L(new MultipageVerticalTestInfoEQ5D5L("exp_test_eq5d5l", 2));
        foreach (var question in record.Questions)
        {
            // The rating goes to the "vas" question alone. The others stay at 1, their best level,
            // because an answer at its worst would turn the result red whatever the rating, and
            // the edges at 25, 26, 74 and 75 would no longer decide the band.
            question.Score = question.ID == "vas" ? rating : 1;
            question.ResponseText = ($"{question.Score}", $"{question.Score}");
        }
        return record;
    }
}
