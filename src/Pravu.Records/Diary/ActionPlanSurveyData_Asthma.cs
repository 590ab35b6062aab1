/*
 * Builds the part of a survey's report that belongs to asthma alone, as named values whose names
 * begin with the plan type. The flags, the flows and the two answers are filled in from outside,
 * and the report only reads them, so they have to be set before it is made. The flags, not the
 * numbers, decide which flow values count as given. The percentage is worked out on each read from
 * the two flows, so it follows later changes to either.
 */
namespace Pravu.Records;

/// <summary>One run of the asthma survey: how the patient feels, and today's best peak flow against her best ever.</summary>
public sealed class ActionPlanSurveyData_Asthma : ActionPlanSurveyData
{
    public const string ACTIVITY_DATA_NAME = "asthma_action_plan";
    public const string PLAN_TYPE = "asthma";
    public const string PEAK_FLOW_TODAY = "_responses_peak_flow_lpm_today";
    public const string PEAK_FLOW_RECORD = "_responses_peak_flow_lpm_record";
    public const string PEAK_FLOW_TODAY_PERCENT = "_responses_peak_flow_today_lpm_percent";
    public const string WELLNESS = "_wellness_";
    public const string PEAK_FLOW = "_peak_flow_lpm_";
    public const string RESPONSE_TEXT_EXACT = "_response_text_exact";
    public const string NA_RESPONSE = "N/A";

    /// <summary>
    /// Serves both as a value and as part of the names: the wellness fields begin with
    /// "asthma_wellness_a_sym_1". A new id therefore renames that question's fields in the report.
    /// </summary>
    public const string WellnessId = "a_sym_1";
    public const string PeakFlowId = "a_pf_1";

    /// <summary>The server holds a personal best.</summary>
    public bool HasFlowRecord { get; set; }

    /// <summary>The patient has not said that she has no peak-flow meter.</summary>
    public bool HasFlowMeter { get; set; }

    /// <summary>
    /// Tells a flow that was not entered from a PeakFlow_Today of 0, which the number alone can't
    /// do.
    /// </summary>
    public bool TodaysFlowWasEntered { get; set; }

    /// <summary>Litres per minute.</summary>
    public int PeakFlow_Today { get; set; }

    public int PeakFlow_Record { get; set; }
    public ActionPlanResponseData_Asthma CurrentFeelingData { get; } = new();
    public ActionPlanResponseData_Asthma PeakFlowData { get; } = new();

    /// <summary>Not a number when there is no personal best to compare with, a record of 0 included.</summary>
    public float PeakFlow_TodayPercent => PeakFlow_Record == 0 ? float.NaN : PeakFlow_Today * 100f / PeakFlow_Record;

    protected override string PlanType => PLAN_TYPE;
    protected override string ActivityName => ACTIVITY_DATA_NAME;

    protected override DataParamGroup ReportUniqueOutputParams()
    {
        // Without a meter, today's flow is flagged as missing even if a number was entered.
        var noMeter = !HasFlowMeter;
        var group = new DataParamGroup()
            .AddInt(PLAN_TYPE + PEAK_FLOW_TODAY, PeakFlow_Today, !TodaysFlowWasEntered || noMeter)
            .AddInt(PLAN_TYPE + PEAK_FLOW_RECORD, PeakFlow_Record, !HasFlowRecord);
        // The percentage has three outcomes. Without a meter or a record it is "N/A"; with both
        // and a flow entered it is the number, so 300 today against a record of 400 gives 75. With
        // both but no flow entered, nothing is written under this name.
        if (noMeter || !HasFlowRecord)
            group.AddString(PLAN_TYPE + PEAK_FLOW_TODAY_PERCENT, NA_RESPONSE);
        else if (TodaysFlowWasEntered)
            group.AddFloat(PLAN_TYPE + PEAK_FLOW_TODAY_PERCENT, PeakFlow_TodayPercent);

        var (wellness, peakFlow) = (PLAN_TYPE + WELLNESS + WellnessId, PLAN_TYPE + PEAK_FLOW + PeakFlowId);
        // The questions come first, numbered 1 and 2, then the answers. The peak-flow response
        // text is flagged when either the record or the meter is missing, its exact and native
        // texts only when the meter is.
        return group
            .AddString(wellness + ID, WellnessId)
            .AddInt(wellness + NUM, 1)
            .AddString(wellness + TEXT, CurrentFeelingData.StatementText)
            .AddString(wellness + TEXT + NATIVE_LANGUAGE, CurrentFeelingData.StatementTextNative)
            .AddString(peakFlow + ID, PeakFlowId)
            .AddInt(peakFlow + NUM, 2)
            .AddString(peakFlow + TEXT, PeakFlowData.StatementText)
            .AddString(peakFlow + TEXT + NATIVE_LANGUAGE, PeakFlowData.StatementTextNative)
            .AddString(wellness + RESPONSE_TEXT, CurrentFeelingData.ResponseText)
            .AddString(wellness + RESPONSE_TEXT_EXACT, CurrentFeelingData.ResponseTextExact)
            .AddString(wellness + RESPONSE_TEXT + NATIVE_LANGUAGE, CurrentFeelingData.ResponseTextNative)
            .AddString(peakFlow + RESPONSE_TEXT, PeakFlowData.ResponseText, !HasFlowRecord || noMeter)
            .AddString(peakFlow + RESPONSE_TEXT_EXACT, PeakFlowData.ResponseTextExact, noMeter)
            .AddString(peakFlow + RESPONSE_TEXT + NATIVE_LANGUAGE, PeakFlowData.ResponseTextNative, noMeter);
    }
}
