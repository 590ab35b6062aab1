/*
 * Checks how a six-minute walk is judged against the patient's goal and her lower limit, and that
 * the row, the action table, the graph and the record agree on it. Aged sets the age and sex of
 * the signed-in patient, and Walked makes a record with her height, weight and distance. The goal
 * and the limit come from both, so Aged has to be called before a result is read. The cases sit on
 * either side of each limit.
 */
using Pravu.ClinicalTests;
using Pravu.Diary;
using Pravu.Questionnaires;
using Pravu.Records;
using static Pravu.Tests.AgedPatient;

namespace Pravu.Tests;

public class SixMinuteWalkBandTests
{
    /// <summary>
    /// These are keys of texts, and their endings don't name the bands: greater goes with bad,
    /// moderate with moderate and mild with good. The three for an unknown height or weight belong
    /// to the moderate band, since without a lower limit a walk can't be bad.
    /// </summary>
    private const string LessThanMost = "test_6mwt_greater_result";
    private const string BelowTheGoal = "test_6mwt_moderate_result";
    private const string AsFarAsMost = "test_6mwt_mild_result";
    private const string NeitherKnown = "test_6mwt_no_limit_result";
    private const string HeightNotKnown = "test_6mwt_no_height_result";
    private const string WeightNotKnown = "test_6mwt_no_weight_result";

    /// <summary>
    /// A woman of 74, 5 ft 3 in and 154 lb, has a goal of 471 m and a lower limit of 278.0 m; a man of 69, 6 ft 3 in
    /// and 176 lb, 572 m and 493.2 m; a man of 30, 6 ft 5 in and 165 lb, 572 m and 736.2 m, above his goal. Without a height
    /// or a weight the walk has no lower limit, and below the goal it is only short of the goal, and names which of the
    /// two she did not know: words that said "height or weight" where only her height was not known left the care team
    /// to guess.
    /// </summary>
    private static readonly (
        int Age,
        PravuGender Sex,
        int? Inches,
        int Pounds,
        float Metres,
        string Band,
        string Words
    )[] s_cases =
    [
        (74, PravuGender.Female, 63, 154, 277, "bad", LessThanMost),
        (74, PravuGender.Female, 63, 154, 278, "moderate", BelowTheGoal),
        (74, PravuGender.Female, 63, 154, 470.9f, "moderate", BelowTheGoal),
        (74, PravuGender.Female, 63, 154, 471, "good", AsFarAsMost),
        (69, PravuGender.Male, 75, 176, 493, "bad", LessThanMost),
        (69, PravuGender.Male, 75, 176, 494, "moderate", BelowTheGoal),
        (69, PravuGender.Male, 75, 176, 572, "good", AsFarAsMost),
        (30, PravuGender.Male, 77, 165, 700, "bad", LessThanMost),
        (30, PravuGender.Male, 77, 165, 737, "good", AsFarAsMost),
        (74, PravuGender.Female, null, 154, 100, "moderate", HeightNotKnown),
        (74, PravuGender.Female, null, 154, 470.9f, "moderate", HeightNotKnown),
        (74, PravuGender.Female, null, 154, 471, "good", AsFarAsMost),
        (74, PravuGender.Female, 63, 0, 305, "moderate", WeightNotKnown),
        (74, PravuGender.Female, null, 0, 305, "moderate", NeitherKnown),
    ];

    /// <summary>
    /// Runs the table through one signed-in patient. The lower limit is judged before the goal: the
    /// man of 30 walks 700 m, past his goal of 572, and is still in the bad band because his limit
    /// is 736.2. Reaching the goal exactly is good, as 471 against 470.9 shows.
    /// </summary>
    [Fact]
    public void Her_row_the_action_table_and_the_record_read_one_band_from_her_goal_and_her_lower_limit()
    {
        using var patient = SignIn();
        foreach (var (age, sex, inches, pounds, metres, band, words) in s_cases)
        {
            // The patient changes with each case, so the row, the risk and the goal are compared
            // before the next case begins.
            Aged(age, sex);
            var record = Walked(inches, pounds, metres);
            var row = record.Result;
            var risk = new PhysicalHealthRiskInfo();
            risk.CalulateRisk(row);
            var colour = band switch
            {
                "bad" => Kyv_Result.RedResultColor,
                "moderate" => Kyv_Result.YellowResultColor,
                _ => Kyv_Result.GreenResultColor,
            };

            // What she sees is gathered into one value, so that a failure shows the colour, the
            // words, the advice and the interpretation together.
            var seen = (
                row.TestResultColor,
                row.TestResult,
                risk.RiskText,
                risk.ActionText,
                record.ScoreInterpretation
            );
            // The band's name picks the keys of the action table, and the interpretation is a
            // pair: the English words, then the words in her language.
            Assert.Equal(
                (
                    colour,
                    Texts.Get(words),
                    Texts.Get("action_table_physicalhealth_" + band),
                    Texts.Get($"action_table_physicalhealth_{band}_action"),
                    (Texts.English(words), Texts.Get(words))
                ),
                seen
            );
            // The report carries the English of that pair, whatever language she reads.
            Assert.Equal(Texts.English(words), record.Report().Values("score_interpretation")[0]);
            Assert.Equal(string.Format(Texts.Get("test_result_goal_metres"), Six_MWT_Result.GoalDistance), row.Goal);
        }
    }

    /// <summary>
    /// Uses the woman of 74 with a walk of 300 m, between her limit of 278 and her goal of 471, so
    /// that the band's words stay the same while the walk's ending changes.
    /// </summary>
    [Fact]
    public void The_graph_colours_her_lower_limit_and_her_goal_and_a_walk_ended_early_says_why()
    {
        using var patient = SignIn();
        Aged(74, PravuGender.Female);
        var record = Walked(63, 154, 300);
        var row = record.Result;
        // The ranges join end to end: red from 0 to 278, yellow up to 471, green up to 800. The
        // lower limit is calculated and so is rounded to one decimal before it is compared.
        Assert.Equal(
            (0f, 278f, 471f, 800f),
            (
                row.LowerRange.LowerLimit,
                MathF.Round(row.LowerRange.UpperLimit, 1),
                row.MiddleRange.UpperLimit,
                row.UpperRange.UpperLimit
            )
        );
        // The goal itself is already green, as it is on her row.
        Assert.Equal(
            [DataColor.RED, DataColor.YELLOW, DataColor.GREEN],
            new[] { 277f, 300f, 471f }.Select(row.GetDataColor)
        );

        // Result is read again from the record after each change, since the row taken above was
        // made while the walk was still completed.
        record.Status = AttemptStatus.STOPPED;
        record.StoppedEarlyReasonsVisible = "I was tired, My knee";
        Assert.Equal(
            $"{Texts.Get(BelowTheGoal)}. {Texts.Get("test_6mwt_ended_early_because").Replace("{0}", "I was tired, My knee")}",
            record.Result.TestResult
        );
        // With no reason given another text is used, one that has no place for a reason.
        record.StoppedEarlyReasonsVisible = "";
        Assert.Equal($"{Texts.Get(BelowTheGoal)}. {Texts.Get("test_6mwt_ended_early")}", record.Result.TestResult);
        // The early ending is added to her row only; the interpretation keeps the band's words
        // alone.
        Assert.Equal(Texts.English(BelowTheGoal), record.ScoreInterpretation.English);
    }

    /// <summary>
    /// Null inches mean that she didn't know her height, and 0 pounds that she didn't know her
    /// weight. The distance is given through the confirmed course length, and the kilograms follow
    /// from the pounds: 154 becomes about 69.9.
    /// </summary>
    private static KYVExamData6MWT Walked(int? inches, int pounds, float metres)
    {
        var record = new KYVExamData6MWT
        {
            CourseLength_Meters_Confirmed = metres,
            PreWeight_Lbs = pounds,
            PreWeight_Kg = pounds * 0.45359236f,
            Status = AttemptStatus.COMPLETED,
        };
        // The height is stored as text, either the number or the record's own words for not
        // knowing.
        record.SetVariable("pre_height_in_inches", inches is { } given ? $"{given}" : record.IDKText);
        return record;
    }
}
