/*
 * Tests the figures that a finished survey reports, without a screen or a server. Each test fills
 * in a survey record by hand, calls Report and looks values up by parameter name. Shares are sent
 * as text with two decimals, or as "N/A" where there is nothing to divide by.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class ActionPlanSurveyDataTests
{
    /// <summary>
    /// ToDictionary throws on a name that comes twice, so a report with a doubled parameter fails
    /// here too.
    /// </summary>
    private static Dictionary<string, string> Values(DataParamGroup group) =>
        group.Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    [Fact]
    public void A_personal_best_of_0_reports_no_share_rather_than_dividing_by_it()
    {
        var record = new ActionPlanSurveyData_Asthma
        {
            HasFlowRecord = true,
            HasFlowMeter = true,
            TodaysFlowWasEntered = true,
            PeakFlow_Today = 300,
            PeakFlow_Record = 0,
        };

        Assert.Equal("N/A", Values(record.Report())["asthma_responses_peak_flow_today_lpm_percent"]);
    }

    /// <summary>
    /// 300 of 400 is 75, written "75.00", while the reading itself goes out as the whole number
    /// "300". The two names differ only in their ends, so take care not to swap them.
    /// </summary>
    [Fact]
    public void A_reading_with_a_personal_best_is_reported_as_its_share_with_two_decimals()
    {
        var record = new ActionPlanSurveyData_Asthma
        {
            HasFlowRecord = true,
            HasFlowMeter = true,
            TodaysFlowWasEntered = true,
            PeakFlow_Today = 300,
            PeakFlow_Record = 400,
        };

        var values = Values(record.Report());
        Assert.Equal("75.00", values["asthma_responses_peak_flow_today_lpm_percent"]);
        Assert.Equal("300", values["asthma_responses_peak_flow_lpm_today"]);
    }

    /// <summary>
    /// The worse answers are divided by all answers of their own kind: 3 of 10 is 30.00, and 1 of 6
    /// is 16.666..., rounded to 16.67.
    /// </summary>
    [Fact]
    public void A_COPD_run_counts_its_answers_and_their_shares()
    {
        var record = new ActionPlanSurveyData_COPD
        {
            TotalRelativeResponses = 10,
            TotalRelativeResponsesGreen = 7,
            TotalRelativeResponsesYellow = 3,
            TotalSevereResponses = 6,
            TotalSevereResponsesGreen = 5,
            TotalSevereResponsesRed = 1,
        };

        var values = Values(record.Report());
        Assert.Equal("3", values["copd_responses_relative_worse_total"]);
        Assert.Equal("30.00", values["copd_responses_relative_worse_percent"]);
        Assert.Equal("1", values["copd_responses_severe_yes_total"]);
        Assert.Equal("16.67", values["copd_responses_severe_yes_percent"]);
        Assert.Equal("copd", values["copd_module"]);
    }
}
