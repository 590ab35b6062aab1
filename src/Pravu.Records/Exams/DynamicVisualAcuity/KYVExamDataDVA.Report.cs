/*
 * Turns a finished or abandoned run into three groups of report values. ReportCommonOutputParams
 * has to run first, because it settles open holds, conditions and trials through SetTestSkipped,
 * and the other two read that state without closing anything. ReportUniqueOutputParams gathers the
 * set-up, the demonstration, the totals and the rests; ReportUniqueItemByItemParams goes down from
 * condition to flash. Where a value does not apply, a text saying why is often given in its place.
 */
using System.Globalization;
using static Pravu.Records.DVA_DataBase;

namespace Pravu.Records;

// What the server receives of a run.
public sealed partial class KYVExamDataDVA
{
    private const float MillimetresPerInch = 25.4f;

    /// <summary>Reported first, so it also closes what the test left open.</summary>
    public override DataParamGroup ReportCommonOutputParams()
    {
        // Comes before the base report, so that the base reads a settled run. A second call finds
        // no Started condition and no open hold.
        SetTestSkipped();
        return base.ReportCommonOutputParams();
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var group = new DataParamGroup();
        // Each pass appends one kind of value for all four conditions, with test-wide values in
        // between; merging the loops would change the order of the group.
        foreach (var condition in ConditionalDataList)
            group.Append(condition.ReportOutputVariables());
        group.AddFloat("optotype_display_time_milliseconds", OPTOTYPEDISPLAYTIMEMILLISECONDS);
        foreach (var condition in ConditionalDataList)
            group.Append(condition.ReportMin());
        group.AddFloat("metronome_rate_bpm", Settings.MetronomeRate);
        group.AddFloat("optotype_appear_max_static", OPTOTYPEAPPEARMAXSTATIC);
        group.AddFloat("optotype_appear_max_dynamic", OPTOTYPEAPPEARMAXDYNAMIC);
        // The flag is false until SetConditionSettingData has run, as in a run that ended before
        // its sides were chosen.
        foreach (var condition in ConditionalDataList)
            group.Append(condition.ReportInputVariables(SetSelectedConditions));
        group
            .Append(ReportDistanceAndScreen())
            .Append(ReportDemonstration())
            .Append(ReportTotals())
            .Append(ReportRests());
        Log.Info(group.ToString());
        return group;
    }

    /// <summary>Each condition that showed an optotype: all summaries, then all levels, all trials, all flashes.</summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        // Fixes the choice once for all the passes below. A run stopped before its first flash
        // gives an empty group.
        var attempted = ConditionalDataList.Where(condition => condition.WasAttempted).ToList();
        var group = new DataParamGroup();
        foreach (var condition in attempted)
            group.Append(condition.ReportData());
        foreach (var condition in attempted)
            group.Append(condition.ReportLevelData());
        foreach (var level in attempted.SelectMany(condition => condition.ConditionalLevelDataList))
            group.Append(level.ReportTrialData());
        // Flashes are named after their trial, so each trial's ConditionLevelName must be set by
        // the time this last pass runs.
        foreach (var trial in attempted.SelectMany(condition => condition.Trials))
            group.Append(trial.ReportOptotypeData());
        return group;
    }

    /// <summary>
    /// The distance comes from one source: the configured average with a sensor, the typed entry
    /// without one. SetScreenResolutionData leaves width and height at 0 when the pixels per inch
    /// are not above 0, and the size text is then withheld.
    /// </summary>
    private DataParamGroup ReportDistanceAndScreen()
    {
        var averageInches = Settings.AllowedHeadDistanceRangeAverageInches;
        var noSensor = !IsUserUsingSensor;
        // WasStanceMenualEntryValid is a plain bool and cannot show that it was never set, so the
        // nullable WasDistanceFromScreenAdjusted decides for both.
        var entryNotReported = IsUserUsingSensor || WasDistanceFromScreenAdjusted is null;
        // A sensor or a typed distance gives REPORT_NA_SENSOR, and neither gives
        // REPORT_TEST_SKIPPED; the text is used only when entryNotReported is true.
        var notReportedText =
            IsUserUsingSensor || DistanceFromScreenManualEntry is not null ? REPORT_NA_SENSOR : REPORT_TEST_SKIPPED;
        // The millimetres are rounded to a whole number: 24 inches make 609.6 and are reported as
        // 610.
        return new DataParamGroup()
            .AddBool("sensor_connected", IsUserUsingSensor)
            .AddInt(
                "distance_from_screen_sensor_report_millimeters",
                (long)Math.Round(averageInches * MillimetresPerInch, MidpointRounding.ToEven),
                noSensor,
                REPORT_NO_SENSOR
            )
            .AddInt("distance_from_screen_sensor_report_inches", averageInches, noSensor, REPORT_NO_SENSOR)
            .AddFloat(
                "distance_from_screen_manual_entry",
                DistanceFromScreenManualEntry,
                IsUserUsingSensor || DistanceFromScreenManualEntry is null,
                IsUserUsingSensor ? REPORT_NA_SENSOR : REPORT_TEST_SKIPPED
            )
            .AddInt("distance_from_screen_minimum", ScreenDistanceMin)
            .AddInt("distance_from_screen_maximum", ScreenDistanceMax)
            .AddBool(
                "distance_from_screen_manual_entry_valid",
                WasStanceMenualEntryValid,
                entryNotReported,
                notReportedText
            )
            .AddBool(
                "distance_from_screen_manual_entry_spinner_adjusted",
                WasDistanceFromScreenAdjusted,
                entryNotReported,
                notReportedText
            )
            .AddString("screen_size_diagonal_inches", REPORT_NA)
            .AddFloat(
                "screen_size_diagonal_manual_entry_inches",
                ScreenSizeDiagonalManualEntryInches,
                ScreenSizeDiagonalManualEntryInches is null,
                REPORT_TEST_SKIPPED
            )
            .AddString(
                "screen_size_width_by_height",
                ScreenWidthHeight,
                ScreenSizeWidthInches == 0 || ScreenSizeHeightInches == 0
            )
            .AddInt("screen_resolution_pixels_width", ScreenResolutionPixelWidth)
            .AddInt("screen_resolution_pixels_height", ScreenResolutionPixelHeight)
            .AddFloat("screen_resolution_dpi", ScreenResolution_DPI)
            .AddFloat("smallest_possible_optotype_logmar", SmallestPossibleOptotypeLogmar);
    }

    /// <summary>
    /// The nullable values go out as strings, so that a null can become a text that says why it is
    /// missing. WasIntructionsSkipped is asked first, so it hides even a demonstration result that
    /// was recorded.
    /// </summary>
    private DataParamGroup ReportDemonstration() =>
        new DataParamGroup()
            .AddString(
                "sensor_instructions_horizontal",
                // Only the tracked test has the head-turn instructions, so only it can have seen or skipped them.
                IsUserUsingSensor
                    ? SawSensorInstructionHorizontal?.ToString() ?? REPORT_SKIPPED_INSTRUCTIONS
                    : REPORT_NA
            )
            .AddString(
                "first_time_demo_correct",
                WasIntructionsSkipped
                    ? REPORT_SKIPPED_INSTRUCTIONS
                    : FirstTimeDemoCorrect?.ToString() ?? REPORT_TEST_SKIPPED
            )
            .AddString(
                "first_time_demo_attempts",
                WasIntructionsSkipped
                    ? REPORT_SKIPPED_INSTRUCTIONS
                    : FirstTimeDemoAttempts?.ToString(CultureInfo.InvariantCulture) ?? REPORT_TEST_SKIPPED
            )
            .AddBool("first_time_demo_end_test", FirstTimeDemoEndTest)
            .AddString(
                "distance_check",
                !IsUserUsingSensor
                    ? REPORT_NO_SENSOR_CONNECTED
                    : DistanceCheck?.ToString() ?? REPORT_SKIPPED_INSTRUCTIONS
            );

    private DataParamGroup ReportTotals()
    {
        // Without trials, 0 failed levels would read as a perfect result, so the skipped text
        // replaces it. Flashes have their own check, since a trial can exist before its first
        // flash; responses are written even at 0.
        var noTrials = WholeTestTrialsTotal == 0;
        return new DataParamGroup()
            .AddInt("whole_test_trials_total", WholeTestTrialsTotal, noTrials, REPORT_TEST_SKIPPED)
            .AddInt(
                "whole_test_optotypes_total",
                WholeTestOptotypeTotal,
                WholeTestOptotypeTotal == 0,
                REPORT_TEST_SKIPPED
            )
            .AddInt("whole_test_responses_total", WholeTestResponsesTotal)
            .AddInt("whole_test_levels_failed", WholeTestLevelsFailed, noTrials, REPORT_TEST_SKIPPED);
    }
}
