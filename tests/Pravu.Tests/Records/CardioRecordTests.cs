/*
 * Checks how a treadmill record sets the entered time and intensity against their goals as
 * percentages, and which words it gives where there is no percentage to report.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CardioRecordTests
{
    /// <summary>
    /// An entered time of 15 against a goal of 20 gives 75.00, and 2.5 against 2 gives 125.00. A
    /// skip turns all three values into N/A, an intensity that was not entered reads No response,
    /// and a goal of zero leaves only the time without a percentage.
    /// </summary>
    [Theory]
    [InlineData(20, true, false, "75.00", "2.50", "125.00")]
    [InlineData(20, false, false, "75.00", "No response", "No response")]
    [InlineData(20, true, true, "N/A", "N/A", "N/A")]
    [InlineData(0, true, false, "N/A", "2.50", "125.00")]
    public void A_treadmill_reports_what_was_entered(int goal, bool entered, bool skipped, params string[] expected)
    {
        Sandbox.Allow("flexible_param_info");
        var plan = TrialExercises.Add("treadmill", "hold", category: "cardio");
        plan.Prescription.CardioIntensity = "2";
        var results = new CardioResultsInfo([
            new FlexibleParamInfoHoursMinsSecs("TIME", "", 15, true, true),
            new FlexibleParamInfo3ColumnFloat("INTENSITY", "", 2.5f, 2, entered, false),
        ]);
        FlexibleParamInfoBase[] goals = [new FlexibleParamInfo3ColumnInt("TIME", "", goal, 1, true, true)];

        var record = new KyvTreadmillCardioData(plan, results, goals, 15, skipped, autoplay: false);

        Assert.Equal(
            expected,
            record
                .ReportOutputData()
                .Values("percent_completed_time", "manual_entry_intensity_mph", "percent_completed_intensity_mph")
        );
        // The goal is reported in seconds even when the exercise was skipped: 20 becomes 1200.
        Assert.Equal([$"{goal * 60}"], record.ReportInputData().Values("target_time_convert_sec"));
    }
}
