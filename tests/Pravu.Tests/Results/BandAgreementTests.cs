using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TrialQuestions;

namespace Pravu.Tests;

/// <summary>
/// Each instrument walked across every edge of its bands: the colour of its row, its words, the advice of the action
/// table and what its record or report says of the score all name the one band.
/// </summary>
public class BandAgreementTests
{
    private const ResultBand Low = ResultBand.Low;
    private const ResultBand Moderate = ResultBand.Moderate;
    private const ResultBand High = ResultBand.High;

    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// An instrument: its result at a score, the scores on each side of each edge with their band, and, where its record
    /// words the score itself, the band that those words name; else the report reads the result's bands.
    /// </summary>
    private sealed record Instrument(
        Func<float, Kyv_Result> Result,
        (float Score, ResultBand Band)[] Edges,
        Func<float, ResultBand?>? Record = null
    );

    private static readonly Instrument[] s_instruments =
    [
        new(s => new ABC_Result(false, s), [(66.99f, High), (67, Moderate), (79.99f, Moderate), (80, Low)]),
        new(s => new ACT_Result(false, s), [(15, High), (16, Moderate), (19, Moderate), (20, Low)]),
        new(s => new AIRQ_Result(false, s), [(1, Low), (2, Moderate), (4, Moderate), (5, High)]),
        new(s => new AIRQF_Result(false, s), [(1, Low), (2, Moderate), (4, Moderate), (5, High)]),
        new(s => new BPPV_Result(false, s), [(5, Low), (6, Moderate), (12, Moderate), (13, High)]),
        new(s => new CAPTURE_Result(false, s), [(1, Low), (2, Moderate), (4, Moderate), (5, High)]),
        new(
            s => new COPDAT_Result(false, s),
            [(9, Low), (10, Moderate), (20, Moderate), (21, High), (30, High), (31, High)],
            s => Level("copdat", new KYVExamDataCOPDAT(Scored((int)s)).Report())
        ),
        new(s => new DHI_Result(false, s), [(30, Low), (31, Moderate), (60, Moderate), (61, High)]),
        new(s => new DRSV_Result(false, s), [(1, Low), (2, Moderate), (3, Moderate), (4, High)]),
        new(s => new QSP_Result(false, s), [(1, Low), (2, Moderate), (3, Moderate), (4, High)]),
        new(s => new DVAS_Result(false, s, null), [(2, Low), (2.1f, Moderate), (6.9f, Moderate), (7, High)]),
        new(s => new DZVAS_Result(false, s, null), [(2, Low), (2.1f, Moderate), (6.9f, Moderate), (7, High)]),
        new(s => new OVAS_Result(false, s, null), [(2, Low), (2.1f, Moderate), (6.9f, Moderate), (7, High)]),
        new(s => new DZI_Result(false, s), [(20, Low), (21, Moderate), (69, Moderate), (70, High)]),
        new(s => new DepressionScreen_Result(false, s), [(0, Low), (1, High), (2, High)]),
        new(s => new EQ5D5L_Result(false, s), [(25, High), (26, Moderate), (74, Moderate), (75, Low)]),
        new(s => new FRQ_Result(false, s), [(3, Low), (4, High)]),
        new(s => new mFFABQ_Result(false, s), [(19, Low), (20, High)]),
        new(s => new MMRC_Result(false, s), [(0, Low), (1, Moderate), (2, Moderate), (3, High)]),
        new(s => new SILS_Result(false, s), [(2, Low), (3, High)]),
        new(
            raw => new KOOSJR_Left_Result(false, Knee((int)raw).ScoreIntervalLeft, null),
            [(7, Low), (8, Moderate), (15, Moderate), (16, High)],
            raw => Level("koosjr", Knee((int)raw).Report(), "score_interpretation_left")
        ),
        new(s => new PROMIS_GENERAL_Result(false, (int)s), [(2, High), (3, Moderate), (4, Moderate), (5, Low)]),
        new(s => new PROMIS_SOCIAL_Result(false, (int)s), [(2, High), (3, Moderate), (4, Moderate), (5, Low)]),
        new(s => new PROMIS_MENTAL_Result(false, s), [(39.9f, High), (40, Moderate), (59.9f, Moderate), (60, Low)]),
        new(s => new PROMIS_PHYSICAL_Result(false, s), [(39.9f, High), (40, Moderate), (59.9f, Moderate), (60, Low)]),
        new(
            s => new VVAS_Result(false, s, false),
            [(39.99f, Low), (40, Moderate), (69.99f, Moderate), (70, High)],
            s => Level("vvas", new KYVExamDataVVAS(new TrialQuestions(Rated("v1", s / 10))).Report())
        ),
        new(
            s => new TUG_Result(false, s),
            [(11.99f, Low), (12, High), (12.99f, High), (13, High)],
            s => Level("tug", UpAndGoRecordTests.Record(UpAndGoRecordTests.Walk(0, 15), Walk(s)).Report())
        ),
        new(
            s => new MCTSIB_Result(false, s),
            [(99, High), (100, Moderate), (109, Moderate), (110, Low)],
            s => Level("mctsib", Balanced(s).Report(), "interpretation")
        ),
        new(
            s => new FSBT_Result(false, s),
            [(29.9f, High), (30, Low)],
            s => Level("4sbt", FourStageBalanceRecordTests.Holding(s).Report(), lowerRisk: "moderate")
        ),
        new(
            s => new LegStand_Left_Result(false, s, null),
            [(14.99f, High), (15, Low)],
            s =>
                Level(
                    "olst",
                    LegStandRecordTests
                        .Side(1, s.ToString("F2", CultureInfo.InvariantCulture))
                        .ReportUniqueOutputParams(),
                    "left_score_interpretation",
                    "moderate"
                )
        ),
    ];

    [Fact]
    public void Every_instrument_s_colour_words_advice_and_record_name_one_band_on_each_side_of_each_edge()
    {
        var risks = RiskInfos().ToList();
        var faults = new List<string>();
        foreach (var instrument in s_instruments)
        foreach (var (score, band) in instrument.Edges)
        {
            var result = instrument.Result(score);
            var reading = Reading(result, score, instrument.Record, risks);
            var wrong = reading.Where(read => read.Band != band).Select(read => read.What).ToList();
            if (wrong.Count > 0)
                faults.Add($"{result.GetType().Name} at {score}: {string.Join(", ", wrong)} not {band}");
        }

        Assert.Empty(faults);
    }

    /// <summary>A record words these scores by the band that the results' rules give; a score without a rule would throw.</summary>
    [Fact]
    public void Every_score_that_a_record_words_by_its_band_has_a_result_rule()
    {
        var faults = new List<string>();
        foreach (var score in Enum.GetValues<RatedScore>())
            try
            {
                RecordPorts.Results.Band(score, 10);
            }
            catch (ArgumentOutOfRangeException)
            {
                faults.Add(score.ToString());
            }

        Assert.Empty(faults);
    }

    [Fact]
    public void Today_s_health_with_an_answer_at_its_worst_is_red_on_the_row_in_the_advice_and_in_the_record()
    {
        var record = Health(90, pain: 5, worry: 4);
        var result = record.Result;

        const string worst = "test_eq5d5l_worst_answer_result";
        Assert.Equal((Kyv_Result.RedResultColor, Texts.Get(worst)), (result.TestResultColor, result.TestResult));
        Assert.Equal(
            [Texts.English(worst), Texts.Get(worst)],
            record.Report().Values("score_interpretation", "score_interpretation_native_language")
        );
        var advice = new HealthStatusInfo();
        advice.CalulateRisk(result);
        Assert.Equal(
            (
                RiskState.HIGH,
                Texts.Get("action_table_health_status_worst_answer"),
                Texts.Get("action_table_health_status_bad_action")
            ),
            (advice.RiskState, advice.RiskText, advice.ActionText)
        );
        // Short of the worst, the rating alone gives the band.
        Assert.Equal(
            [Texts.English("test_eq5d5l_mild_result")],
            Health(90, pain: 4, worry: 4).Report().Values("score_interpretation")
        );
    }

    /// <summary>The band that each of the four readings names.</summary>
    private static IEnumerable<(string What, ResultBand? Band)> Reading(
        Kyv_Result result,
        float score,
        Func<float, ResultBand?>? record,
        List<TestRiskInfo> risks
    )
    {
        yield return (
            "colour",
            Pick(
                result.TestResultColor,
                Kyv_Result.GreenResultColor,
                Kyv_Result.YellowResultColor,
                Kyv_Result.RedResultColor
            )
        );
        yield return ("words", WordsBand(result));
        foreach (var risk in risks.Where(risk => risk.TestRiskNames.Contains(result.Name)))
        {
            var advice = (TestRiskInfo)Activator.CreateInstance(risk.GetType())!;
            advice.CalulateRisk(result);
            // The risk of the vestibular scales is one member for each colour, and the others let it be.
            if (advice.RiskState != RiskState.NA || risk is not VastibularRiskInfo)
                yield return ($"advice of {risk.GetType().Name}", AdviceBand(advice.RiskState));
        }
        yield return ("record", record is null ? ReportBand(result, score) : record(score));
    }

    private static ResultBand? WordsBand(Kyv_Result result)
    {
        var words = result.TestResult;
        return words == result.MildResultText ? Low
            : words == result.ModerateResultText ? Moderate
            : words == result.GreaterResultText || result is COPDAT_Result copd && words == copd.HighResultText ? High
            : null;
    }

    private static ResultBand? AdviceBand(RiskState state) =>
        state switch
        {
            RiskState.LOW => Low,
            RiskState.MODERATE => Moderate,
            RiskState.HIGH => High,
            _ => null,
        };

    /// <summary>
    /// Where the record gives no words of its own, the report reads the result's bands by its own rule: worse than the
    /// worst threshold, else than the better one, a score on a threshold counting as the better band.
    /// </summary>
    private static ResultBand? ReportBand(Kyv_Result result, float score)
    {
        if (result.Bands is not { } bands)
            return null;
        bool WorseThan(float threshold) => bands.HigherIsBetter ? score < threshold : score > threshold;
        return WorseThan(bands.Worst) ? High
            : WorseThan(bands.Better) ? Moderate
            : Low;
    }

    private static ResultBand? Pick(Color color, Color low, Color moderate, Color high) =>
        color == low ? Low
        : color == moderate ? Moderate
        : color == high ? High
        : null;

    /// <summary>
    /// The band that a record's words name, by its text keys. A record of two readings calls the better one
    /// <paramref name="lowerRisk"/>.
    /// </summary>
    private static ResultBand? Level(
        string prefix,
        DataParamGroup report,
        string name = "score_interpretation",
        string lowerRisk = "low"
    )
    {
        var words = report.Values(name).Single();
        string Text(string level) => Texts.English(prefix + "_score_interpretation_text_" + level);
        return words == Text(lowerRisk) ? Low
            : words == Text("moderate") ? Moderate
            : words == Text("high") || words == Text("very_high") ? High
            : null;
    }

    private static IEnumerable<TestRiskInfo> RiskInfos() =>
        typeof(TestRiskInfo)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TestRiskInfo)) && !type.IsAbstract)
            .Select(type => (TestRiskInfo)Activator.CreateInstance(type)!);

    private static ExamAttemptData Walk(float seconds) =>
        UpAndGoRecordTests.Walk(1, seconds, seconds.ToString("F2", CultureInfo.InvariantCulture));

    private static KYVExamDataKOOSJR Knee(int raw) =>
        new(Scored(raw), Scored()) { SelectedLeft = true, SkippedLeft = false };

    /// <summary>Three conditions held to the goal, and the last one for what is left of the total.</summary>
    private static KYVExamDataMCTSIB Balanced(float total)
    {
        var record = new KYVExamDataMCTSIB();
        foreach (
            var condition in new[]
            {
                mCTSIB_Condition.condition_1,
                mCTSIB_Condition.condition_2,
                mCTSIB_Condition.condition_3,
            }
        )
            MCTSIBRecordTests.Condition(record, condition, 30);
        var last = total - 90;
        MCTSIBRecordTests.Condition(record, mCTSIB_Condition.condition_4, last, last, last);
        return record;
    }

    /// <summary>Today's health rated on its scale, with the given levels of pain and of worry and the rest at their best.</summary>
    private static KyvExamDataEQ5D5L Health(int rating, int pain, int worry)
    {
        var record = new KyvExamDataEQ5D5L(new MultipageVerticalTestInfoEQ5D5L("exp_test_eq5d5l", 2));
        foreach (var question in record.Questions)
        {
            question.Score = question.ID switch
            {
                "vas" => rating,
                "pain" => pain,
                "anxiety" => worry,
                _ => 1,
            };
            question.ResponseText = ($"{question.Score}", $"{question.Score}");
        }
        return record;
    }
}
