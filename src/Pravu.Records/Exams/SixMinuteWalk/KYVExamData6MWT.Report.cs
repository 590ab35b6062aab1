/*
 * Turns one recorded six-minute walk into named parameters, in two groups: one for the walk as a
 * whole, and one with a set for each lap and each finished rest. ReportUniqueOutputParams first
 * settles which values are missing, adds what depends on that, and then hands the same group to
 * the private helpers for speeds, lap gaps, rests and the previous trial; the answers named in
 * ReportedVariables come last. Missing values take a replacement text. Reporting also changes the
 * record: AddRests fills RestTimeTotal_Seconds_Confirmed, so that property has its value only
 * after a report.
 */
namespace Pravu.Records;

// The parameters that the server and its reports read, by these names and in this order.
public sealed partial class KYVExamData6MWT
{
    /// <summary>The named answers and defaults of the forms, in the order in which they are sent.</summary>
    public static readonly string[] ReportedVariables =
    [
        "pre_height_in_feet_manual_entry",
        "pre_height_in_inches",
        "pre_height_in_feet_default",
        "pre_height_in_inches_difference",
        "pre_height_in_meters",
        "pre_weight_lbs_manual_entry",
        "pre_weight_lbs_default",
        "pre_weight_lbs_difference",
        "pre_weight_kg",
        "pre_oxygen_device_used_manual_entry",
        "pre_oxygen_device_used_default",
        "pre_oxygen_flow_rate_manual_entry",
        "pre_oxygen_flow_rate_default",
        "pre_oxygen_flow_rate_difference",
        "pre_oxygen_flow_type_manual_entry",
        "pre_oxygen_flow_type_default",
        "pre_oxygen_fev1_manual_entry",
        "pre_oxygen_fev1_default",
        "pre_oxygen_fev1_difference",
        "pre_oxygen_saturation_current_manual_entry",
        "pre_oxygen_saturation_current_bluetooth_monitor",
        "pre_oxygen_saturation_current_default",
        "pre_oxygen_saturation_current_difference",
        "pre_heart_rate_current_manual_entry",
        "pre_heart_rate_current_bluetooth_monitor",
        "pre_heart_rate_current_default",
        "pre_heart_rate_current_difference",
        "pre_blood_pressure_current_manual_entry",
        "pre_blood_pressure_current_systolic",
        "pre_blood_pressure_current_diastolic",
        "pre_blood_pressure_current_default",
        "pre_blood_pressure_current_difference",
        "pre_blood_pressure_current_systolic_difference",
        "pre_blood_pressure_current_diastolic_difference",
        "pre_time_since_last_bronchodilator_use_manual_entry",
        "pre_time_since_last_bronchodilator_use_manual_entry_secs",
        "pre_time_since_last_bronchodilator_use_default",
        "pre_time_since_last_bronchodilator_use_default_secs",
        "pre_time_since_last_bronchodilator_use_difference",
        "pre_time_since_last_bronchodilator_use_difference_secs",
        "pre_rop_score_rpb",
        "pre_rop_text_rpb",
        "pre_rop_score_rpf",
        "pre_rop_text_rpf",
        "post_heart_rate_current_manual_entry",
        "post_heart_rate_current_bluetooth_monitor",
        "post_heart_rate_current_default",
        "post_heart_rate_current_difference",
        "post_oxygen_saturation_current_manual_entry",
        "post_oxygen_saturation_current_bluetooth_monitor",
        "post_oxygen_saturation_current_default",
        "post_oxygen_saturation_current_difference",
        "post_blood_pressure_current_manual_entry",
        "post_blood_pressure_current_systolic",
        "post_blood_pressure_current_diastolic",
        "post_blood_pressure_current_default",
        "post_blood_pressure_current_difference",
        "post_blood_pressure_current_systolic_difference",
        "post_blood_pressure_current_diastolic_difference",
        "post_heart_rate_2_min_rest_manual_entry",
        "post_heart_rate_2_min_rest_bluetooth_monitor",
        "post_heart_rate_2_min_rest_default",
        "post_heart_rate_2_min_rest_difference_default",
        "post_heart_rate_2_min_rest_difference_bluetooth_monitor",
        "post_oxygen_saturation_2_min_rest_manual_entry",
        "post_oxygen_saturation_2_min_rest_bluetooth_monitor",
        "post_oxygen_saturation_2_min_rest_default",
        "post_oxygen_saturation_2_min_rest_difference_default",
        "post_oxygen_saturation_2_min_rest_difference_bluetooth_monitor",
        "post_heart_rate_max_manual_entry",
        "post_heart_rate_max_bluetooth_monitor",
        "post_heart_rate_max_default",
        "post_heart_rate_max_difference",
        "post_oxygen_saturation_lowest_manual_entry",
        "post_oxygen_saturation_lowest_bluetooth",
        "post_oxygen_saturation_lowest_default",
        "post_oxygen_saturation_lowest_difference",
        "post_support_used",
        "post_another_person",
        "post_oxygen_assistance",
        "post_oxygen_support",
        "post_rop_score_rpb",
        "post_rop_text_rpb",
        "post_rop_score_rpf",
        "post_rop_text_rpf",
        "post_notes",
    ];

    /// <summary>
    /// In the Add calls the third argument says that the value is missing, and the fourth is the
    /// text to send in its place. The value is worked out either way, so each property read here
    /// has to cope with an unset clock and with -1.
    /// </summary>
    public override DataParamGroup ReportUniqueOutputParams()
    {
        // Begin and end are judged apart: a walk that began but has no end still reports its laps
        // and timer_begin, while timer_end and the calculated distance are replaced.
        var noBegin = ActivityTimer_Begin == DateTime.MinValue;
        var noEnd = ActivityTimer_End == DateTime.MinValue;
        // Only -1 means that no distance was confirmed; a confirmed 0 is reported as 0. The feet
        // decide for the metres and miles as well, so code that confirms a distance must set the
        // feet too, or the score goes out as skipped.
        var noDistance = CourseLength_Feet_Confirmed == -1;
        var noRestTime = RestTimeTotal_Confirmed == -1;
        // GetVariable falls back on this same text, so an unanswered question and an unmeasured
        // value read alike in the report.
        var skipped = TestSkippedText;

        // The feet of the course are padded to two digits: 5 becomes "05" and 100 stays "100".
        // Laps are counted from LapData, so a walk that began without a tap sends 0 and not the
        // skipped text. The three walk_work values are replaced only when the distance and the end
        // are both missing; with either one present their own text goes out.
        var result = new DataParamGroup()
            .AddFloat("score", CourseLength_Meters_Confirmed, noDistance, skipped)
            .AddString("score_interpretation", ScoreInterpretation.English)
            .AddString("status", CalculatedStatus)
            .AddString("second_trial_prompt_enabled", GetVariable("second_trial_prompt_enabled"))
            .AddString("second_trial_requested", GetVariable("second_trial_requested"))
            .AddString("wait_period_time_total_secs", WaitPeriodTimeTotalSecs)
            .AddString("wait_period_time_total_formatted", WaitPeriodTimeTotalSecsFormatted)
            .AddString(
                "course_length_feet",
                CourseLength_InFeet.ToString("D2", s_invariant),
                CourseLength_InFeet == -1,
                skipped
            )
            .AddFloat("course_length_meters", CourseLength_InMeters, CourseLength_InMeters == -1, skipped, 1)
            .AddString("course_location", GetVariable("course_location"))
            .AddBool("heart_rate_monitor_connected", DeviceConnected_HeartRateMonitor)
            .AddBool("pulse_oximeter_connected", DeviceConnected_PulseOximeter)
            .AddString("heart_rate_change_manual_entry", HeartRateManual_Change)
            .AddString("heart_rate_change_bluetooth_monitor", HeartRateMonitor_Change)
            .AddString("oxygen_saturation_change_manual_entry", OxygenSaturationManual_Change)
            .AddString("oxygen_saturation_change_bluetooth_monitor", OxygenSaturationMonitor_Change)
            .AddString("blood_pressure_change", BloodPressure_Change)
            .AddDatetime("timer_begin", ActivityTimer_Begin, noBegin, skipped)
            .AddDatetime("timer_end", ActivityTimer_End, noEnd, skipped)
            .AddString("secs", ActivityTimer_TimeTaken)
            .AddInt("laps_tapped", LapData.Count, noBegin, skipped)
            .AddInt("distance_calculated", DistanceCalculated, noEnd, skipped)
            .AddInt("distance_manual_entry", CourseLength_Feet_Confirmed, noDistance, skipped)
            .AddInt("distance_difference", DistanceDifference, noDistance, skipped)
            .AddFloat("distance_meters", CourseLength_Meters_Confirmed, noDistance, skipped)
            .AddFloat("distance_miles", CourseLength_InMiles, noDistance, skipped, 1)
            .AddString("walk_work_ft_lbs", WalkWork_Feet_Lbs_String, noDistance && noEnd, skipped)
            .AddString("walk_work_m_kg", WalkWork_Meter_Kg_String, noDistance && noEnd, skipped)
            .AddString("walk_work_joules", WalkWork_Joules_String, noDistance && noEnd, skipped);
        // Each helper appends to the group it is given, so the order of these calls is the order
        // of the names sent.
        AddSpeeds(result);
        AddLapGaps(result, noBegin);
        AddRests(result, noBegin, noRestTime);
        // A completed walk has no reason for stopping, so its text is flagged as missing. With any
        // other status StoppedEarlyResponses goes out, which is the skipped response until reasons
        // are stored in it.
        result.AddString("stopped_reason", StoppedEarlyResponses, Status == AttemptStatus.COMPLETED);
        AddPreviousTrial(result);
        // Each listed name is added even if it was never answered. A name stored by SetVariable
        // but absent from the list is not picked up here; course_location and the two second-trial
        // answers are added by hand above.
        foreach (var name in ReportedVariables)
            AddVariableToResult(result, name);
        return result;
    }

    /// <summary>
    /// Laps come first and then rests, each in the order recorded. A rest still open is in
    /// CurrentRestData and not yet in RestData, so it is left out. Rest numbers can have gaps: if
    /// rest 1 is dropped by a second StartRest and rest 2 is ended, only the "rest_2_" names
    /// appear.
    /// </summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var result = new DataParamGroup();
        foreach (var lap in LapData)
            result.Append(lap.Report());
        foreach (var rest in RestData)
            result.Append(rest.Report());
        return result;
    }

    /// <summary>
    /// All four values come from Speed_MPH and are replaced together when there is no walking time.
    /// At 70 metres a minute, for example, the metres per second are 70 / 60 = 1.17 and
    /// distance_mets is 70 / 35 + 1 = 3; at speed 0 distance_mets is 1, not 0.
    /// </summary>
    private void AddSpeeds(DataParamGroup result)
    {
        // The test compares texts, not clocks: a missing time is known by ActivityTimer_TimeTaken
        // being exactly TestSkippedText. If the two ever differ for a walk without a time, its
        // speeds are sent as if measured.
        bool NoTime() => ActivityTimer_TimeTaken == TestSkippedText;
        var metersPerMinute = Speed_MPH * MetersPerMinuteInOneMph;
        result
            .AddFloat("speed_mph", Speed_MPH, NoTime(), TestSkippedText)
            .AddFloat("speed_meters_per_minute", metersPerMinute, NoTime(), TestSkippedText)
            .AddFloat("speed_meters_per_second", metersPerMinute / 60, NoTime(), TestSkippedText)
            .AddFloat("distance_mets", metersPerMinute / 35 + 1, NoTime(), TestSkippedText);
    }

    // With no lap the gaps are "N/A", unless the walk never began.
    private void AddLapGaps(DataParamGroup result, bool noBegin)
    {
        var none = LapData.Count == 0;
        // The gap is passed as a delegate so that it is not worked out when there are no laps; Id
        // below does the same for the ID methods. Passing the values directly would run them on an
        // empty list.
        string Gap(Func<float> gap) => none ? DataParamGroup.NA : F2(gap());
        string Id(Func<string> id) => none ? DataParamGroup.NA : id();
        result
            .AddString("lap_gap_longest_ID", Id(GetLongestGapID), noBegin, TestSkippedText)
            .AddString("lap_gap_longest_time", Gap(() => LongestGap), noBegin, TestSkippedText)
            .AddString("lap_gap_shortest_ID", Id(GetShortestGapID), noBegin, TestSkippedText)
            .AddString("lap_gap_shortest_time", Gap(() => ShortestGap), noBegin, TestSkippedText)
            .AddString("lap_gap_mean_time", Gap(() => MeanGap), noBegin, TestSkippedText)
            .AddString("lap_gap_std_time", Gap(() => STDGap), noBegin, TestSkippedText);
    }

    /// <summary>
    /// Sends what was recorded beside what was confirmed by hand. A difference needs both sides:
    /// for a walk that began with 2 rests recorded and no count confirmed, the calculated count is
    /// 2, while the manual count and the difference are replaced.
    /// </summary>
    private void AddRests(DataParamGroup result, bool noBegin, bool noRestTime)
    {
        // The span is formatted below even when it will be replaced, so 0 stands in for the -1 of
        // a missing time. A confirmed 75 seconds is sent as "00:01:15".
        var span = TimeSpan.FromSeconds(noRestTime ? 0 : RestTimeTotal_Confirmed);
        result
            .AddInt("rest_count_calculated", RestData.Count, noBegin, TestSkippedText)
            .AddInt("rest_count_manual_entry", RestCount_Confirmed, RestCount_Confirmed == -1, TestSkippedText)
            .AddInt(
                "rest_count_difference",
                RestCount_Difference,
                RestCount_Confirmed == -1 || noBegin,
                TestSkippedText
            )
            .AddString("rest_time_total_calculated", RestTimeTotal_Calculated)
            .AddString("rest_time_total_manual_entry", span.ToString("c", s_invariant), noRestTime, TestSkippedText);
        // Stored on the record as well as sent. The cast drops fractions, so 75.9 seconds become
        // 75, and -1 keeps its meaning of not entered.
        RestTimeTotal_Seconds_Confirmed = noRestTime ? -1 : (int)span.TotalSeconds;
        result
            .AddInt("rest_time_total_manual_entry_secs", RestTimeTotal_Seconds_Confirmed, noRestTime, TestSkippedText)
            .AddFloat("rest_time_total_difference", RestTimeTotal_Difference, noBegin || noRestTime, TestSkippedText);
    }

    /// <summary>
    /// PreviousTrialDataExists alone decides whether these values are sent; the fields are not
    /// examined. Code that fills them must set it too, or each goes out as NoPreviousDataReport, a
    /// different text from the one for a skipped test.
    /// </summary>
    private void AddPreviousTrial(DataParamGroup result)
    {
        var none = !PreviousTrialDataExists;
        void Add(string name, string value) => result.AddString(name, value, none, NoPreviousDataReport);
        result.AddDatetime("previous_timer_end", Previous_ActivityTimer_End, none, NoPreviousDataReport);
        Add("previous_course_length", PreviousTrial_CourseLength);
        Add("previous_course_location", PreviousTrial_CourseLocation);
        Add("previous_support_used", PreviousTrial_SupportUsed);
        Add("previous_another_person", PreviousTrial_AnotherPerson);
        Add("previous_oxygen_assistance", PreviousTrial_OxygenAssistance);
        Add("previous_oxygen_support", PreviousTrial_OxygenSupport);
        Add("previous_oxygen_device", PreviousTrial_OxygenDevice);
        Add("previous_oxygen_flow_rate", PreviousTrial_OxygenFlowRate);
        Add("previous_oxygen_flow_type", PreviousTrial_OxygenFlowType);
        // Empty notes of an earlier trial are spelled out, to tell them from having no earlier
        // trial, where NoPreviousDataReport replaces this text as well.
        Add("previous_notes", PreviousTrial_Notes == "" ? "No notes" : PreviousTrial_Notes);
    }
}
