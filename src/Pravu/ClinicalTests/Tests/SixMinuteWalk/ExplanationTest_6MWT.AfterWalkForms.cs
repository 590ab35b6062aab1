/*
 * Shows the forms that follow the walk and stores their answers in SixMinuteWalkData. A BringIn
 * method builds rows and hands them to ShowForm; its Capture partner reads those rows by the same
 * string keys, writes the record and dismisses the panel, so a renamed row must be renamed in
 * both. Capture_PeakStats and Capture_ConfirmDistance also fill placeholders in the explanation
 * lines, which therefore show figures from the record at that moment. The notes box is read by
 * CaptureTextFieldInfo instead.
 */
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The peaks during the walk, the distance, the rests and the notes, and the figures that the lines about them show.
public sealed partial class ExplanationTest_6MWT
{
    /// <summary>
    /// Caps the figure that the feet row is built with; the row's own Limits end lower, at
    /// LongestWalkFeet.
    /// </summary>
    private const int LongestDistanceFeet = 9999;
    private const int NotesLength = 400;

    /// <summary>Farther than this in six minutes is a slip on the wheels, which reach 9999 feet.</summary>
    public const int LongestWalkFeet = 5000;

    /// <summary>More rests than this in six minutes is a slip on the wheels, which reach 99.</summary>
    public const int MostRests = 20;

    /// <summary>
    /// Offers the highest heart rate and lowest oxygen saturation of the walk. A monitor's reading
    /// becomes the default only if the device set one; otherwise the default already held stays.
    /// </summary>
    public void BringInInputSpinners_PeakStats()
    {
        var record = SixMinuteWalkData;
        // The default itself is overwritten, not just the row's start, because Capture_PeakStats
        // later measures the entered value against it.
        if (record.HeartRateMonitor_MaxRateSetByDevice)
            Default_Peak_HeartRate_DuringActivity = record.HeartRateMonitor_MaxRate;
        if (record.OxygenSaturationMonitor_MinRateSetByDevice)
            Default_Peak_LowestOxygenSaturation_DuringActivity = record.OxygenSaturationMonitor_MinRate;
        // The defaults are recorded before she can change anything, so the record holds both what
        // was offered and what was entered.
        record.SetVariable("post_heart_rate_max_default", $"{Default_Peak_HeartRate_DuringActivity}");
        record.SetVariable(
            "post_oxygen_saturation_lowest_default",
            $"{Default_Peak_LowestOxygenSaturation_DuringActivity}"
        );
        record.SetVariable("post_oxygen_saturation_current_default", $"{Default_Post_OxygenSaturation}");
        FlexibleParamInfoBase[] rows =
        [
            // A form shown again starts from what was entered, so that Next does not put the usual value in its place.
            HeartRateRow(
                "highest_heart_rate_during_activity",
                GetIntData("post_heart_rate_max_manual_entry", Default_Peak_HeartRate_DuringActivity)
            ),
            new FlexibleParamInfoSingleColumnInt(
                "lowest_oxygen_saturation_during_activity",
                "",
                GetIntData(
                    "post_oxygen_saturation_lowest_manual_entry",
                    Default_Peak_LowestOxygenSaturation_DuringActivity
                ),
                MinimumOxygen,
                100,
                true,
                true
            )
            {
                IsReading = true,
            },
        ];
        // Unmeasured pairs each row's key with whether a monitor supplied its figure, and
        // MarkPeakRows then marks the rows that one did supply.
        ShowForm(
            rows,
            WidgetConfigState.Interactive,
            idkToggles: true,
            dividers: true,
            whenShown: MarkPeakRows,
            unmeasured: Unmeasured(
                ("highest_heart_rate_during_activity", record.HeartRateMonitor_MaxRateSetByDevice),
                ("lowest_oxygen_saturation_during_activity", record.OxygenSaturationMonitor_MinRateSetByDevice)
            )
        );
    }

    public void Capture_PeakStats()
    {
        var record = SixMinuteWalkData;
        // The number serves only the difference from the default; the manual entry is stored as
        // the row's own text.
        var highest = NumberOrZero(Text("highest_heart_rate_during_activity"));
        Write(
            "highest_heart_rate_during_activity",
            ("post_heart_rate_max_manual_entry", Text("highest_heart_rate_during_activity")),
            ("post_heart_rate_max_difference", Difference(highest, Default_Peak_HeartRate_DuringActivity))
        );
        // The monitor's figure is kept apart from the typed one, so correcting the row does not
        // alter it. Without a device reading a fixed text takes its place.
        record.SetVariable(
            "post_heart_rate_max_bluetooth_monitor",
            record.HeartRateMonitor_MaxRateSetByDevice
                ? $"{record.HeartRateMonitor_MaxRate}"
                : KYVExamData6MWT.NoHeartRateMonitor
        );
        var lowest = NumberOrZero(Text("lowest_oxygen_saturation_during_activity"));
        Write(
            "lowest_oxygen_saturation_during_activity",
            ("post_oxygen_saturation_lowest_manual_entry", Text("lowest_oxygen_saturation_during_activity")),
            (
                "post_oxygen_saturation_lowest_difference",
                Difference(lowest, Default_Peak_LowestOxygenSaturation_DuringActivity)
            )
        );
        record.SetVariable(
            "post_oxygen_saturation_lowest_bluetooth",
            record.OxygenSaturationMonitor_MinRateSetByDevice
                ? $"{record.OxygenSaturationMonitor_MinRate}"
                : KYVExamData6MWT.NoPulseOximeter
        );
        Panel.Dismiss();
        UpdatePostActivityLine();
    }

    /// <summary>A line event: the laps and the distance, in the lines that show them. The first fill stands.</summary>
    public void UpdatePostActivityLine()
    {
        var record = SixMinuteWalkData;
        Fill("{COMPLETED_LAPS}", $"{record.Laps}");
        Fill("{COURSE_LENGTH}", $"{record.CourseLength_InFeet}");
        Fill("{TOTAL_FEET_WALKED}", $"{record.DistanceCalculated}");
    }

    /// <summary>
    /// Asks her to confirm the distance. With nothing confirmed yet, a course of 100 feet and 12
    /// laps opens at 1200.
    /// </summary>
    public void BringInInputSpinners_ConfirmDistance()
    {
        var record = SixMinuteWalkData;
        // -1 means not yet confirmed, so a confirmed 0 is kept and not replaced by the computed
        // distance.
        var feet =
            record.CourseLength_Feet_Confirmed != -1
                ? record.CourseLength_Feet_Confirmed
                : record.CourseLength_InFeet * record.Laps;
        // The metres row is given the feet row's key, so the two must change together.
        FlexibleParamInfoBase[] rows =
        [
            new FlexibleParamInfo4ColumnInt("COURSE_WALKED_FEET", "", Math.Min(feet, LongestDistanceFeet), true, true)
            {
                Limits = new(0, LongestWalkFeet),
            },
            new FlexibleParamInfoCourseLengthInMeters(
                "COURSE_WALKED_METERS",
                "",
                "",
                "COURSE_WALKED_FEET",
                false,
                true
            ),
        ];
        ShowForm(rows, WidgetConfigState.Interactive, idkToggles: false, dividers: false);
    }

    /// <summary>The metres confirmed are the score.</summary>
    public void Capture_ConfirmDistance()
    {
        var record = SixMinuteWalkData;
        // A metres text that does not parse leaves the earlier score in place.
        if (Metres("COURSE_WALKED_METERS") is { } metres)
            record.CourseLength_Meters_Confirmed = metres;
        // Feet and miles change together or not at all. The float divisor keeps the fraction: 2640
        // feet gives 0.5 miles.
        if (
            int.TryParse(Text("COURSE_WALKED_FEET"), System.Globalization.NumberStyles.Integer, Invariant, out var feet)
        )
            (record.CourseLength_Feet_Confirmed, record.CourseLength_InMiles) = (feet, feet / 5280f);
        Panel.Dismiss();
        UpdateActivityRestLine();
    }

    /// <summary>The rests and their time, in the lines that show them.</summary>
    public void UpdateActivityRestLine()
    {
        var record = SixMinuteWalkData;
        Fill("{TOTAL_RESTS}", $"{record.Rests}");
        // Whole minutes are taken from the total, not from the minutes part, so an hour or more
        // still reads in minutes: 95 seconds shows as 01:35 and 3700 as 61:40.
        var total = TimeSpan.FromSeconds(TotalRestSeconds);
        Fill("{TOTAL_REST_TIME}", $"{(int)total.TotalMinutes:D2}:{total.Seconds:D2}");
    }

    /// <summary>
    /// Opens with the confirmed rests and rest time, each falling back on its own to the walk's
    /// figure while it is still -1.
    /// </summary>
    public void BringInInputSpinners_RestInfo()
    {
        var record = SixMinuteWalkData;
        var count = record.RestCount_Confirmed != -1 ? record.RestCount_Confirmed : record.Rests;
        // The cast drops part seconds before the split, so 95.7 becomes 95 and the row starts at 1
        // minute 35.
        var seconds = (int)(record.RestTimeTotal_Confirmed != -1 ? record.RestTimeTotal_Confirmed : TotalRestSeconds);
        FlexibleParamInfoBase[] rows =
        [
            new FlexibleParamInfo2ColumnInt("rests_taken", "", count, true, true) { Limits = new(0, MostRests) },
            new RestTimeRow("rest_time_taken", seconds / 60, seconds % 60),
        ];
        ShowForm(rows, WidgetConfigState.Interactive, idkToggles: false, dividers: false);
    }

    public void Capture_RestInfo()
    {
        var record = SixMinuteWalkData;
        record.RestCount_Confirmed = Panel.GetParamAsInt("rests_taken");
        // The first two numbers in the row's text are minutes and seconds, so 1 and 35 store 95.
        // With fewer than two, 0 is stored, which counts as confirmed when the form opens again.
        record.RestTimeTotal_Confirmed = NumbersIn(Text("rest_time_taken")) is [var minutes, var seconds, ..]
            ? 60 * minutes + seconds
            : 0;
        Panel.Dismiss();
    }

    /// <summary>A line event: a box for notes, which counts what is typed.</summary>
    public void BringInInputTextField()
    {
        // The box counts its own characters.
        FlexibleParamInfoBase[] rows =
        [
            new FlexibleParamInfoTextbox("6mwt_post_activity_notes", "", true, NotesLength, "", true, true),
        ];
        ShowForm(rows, WidgetConfigState.Not_Toggle_Controlled, idkToggles: false, dividers: false);
    }

    /// <summary>
    /// Adds up the time of the recorded rests, in seconds; with a rest count below one it gives 0
    /// without reading RestData.
    /// </summary>
    private float TotalRestSeconds =>
        SixMinuteWalkData.Rests >= 1 ? SixMinuteWalkData.RestData.Sum(rest => rest.TimeTaken) : 0;

    /// <summary>
    /// Passed to ShowForm by the peak form. Each row is marked under the same flag that made the
    /// monitor's reading its default, so a row without a reading stays unmarked.
    /// </summary>
    private void MarkPeakRows()
    {
        var record = SixMinuteWalkData;
        if (record.HeartRateMonitor_MaxRateSetByDevice)
        {
            SetHeartRateSidecarUpdateCallback("highest_heart_rate_during_activity");
            ToggleHeartRateSidecarIcon("highest_heart_rate_during_activity", true);
        }
        if (record.OxygenSaturationMonitor_MinRateSetByDevice)
        {
            SetO2SaturationSidecarUpdateCallback("lowest_oxygen_saturation_during_activity");
            ToggleO2SaturationSidecarIcon("lowest_oxygen_saturation_during_activity", true);
        }
    }

    /// <summary>A metres row's figure, or null when it shows none.</summary>
    /// <remarks>The row groups thousands ("3,017.5"), which a plain number parse refuses: a walk of over a
    /// kilometre would lose its score.</remarks>
    private static float? Metres(string row) =>
        float.TryParse(
            Text(row),
            System.Globalization.NumberStyles.Float | System.Globalization.NumberStyles.AllowThousands,
            Invariant,
            out var metres
        )
            ? metres
            : null;

    /// <summary>
    /// Fills every line that still contains the placeholder. A filled line no longer contains it,
    /// so a later call passes it by even if the value has changed, and a placeholder found nowhere
    /// does nothing.
    /// </summary>
    private void Fill(string placeholder, string value)
    {
        foreach (var line in ExplanationLines.Where(line => line.LineText.Contains(placeholder)))
            line.ReplaceInputValues(placeholder, value);
    }
}
