namespace Pravu.Records;

/// <summary>
/// One run of an action plan's daily survey, sent as one record whose values all begin with the plan's name. The
/// server decides the colour of the day from it.
/// </summary>
public abstract class ActionPlanSurveyData
{
    public const string ACTION_PLAN_PREFIX = "ap_survey";
    public const string MODULE = "_module";
    public const string TIME_TAKEN_TOTAL = "_time_taken";
    public const string DATE_TIME_START = "_datetime_start";
    public const string DATE_TIME_END = "_datetime_end";
    public const string TOTAL = "_total";
    public const string PERCENT = "_percent";
    public const string RESPONSE_TEXT = "_response_text";
    public const string NUM = "_num";
    public const string ID = "_ID";
    public const string TEXT = "_text";
    public const string NATIVE_LANGUAGE = "_native_language";

    public DateTime StartDatetime { get; set; }
    public DateTime EndDatetime { get; set; }

    public float TimeTakenTotal => (float)(EndDatetime - StartDatetime).TotalSeconds;

    /// <summary>"copd" or "asthma": the start of every value's name.</summary>
    protected abstract string PlanType { get; }

    protected abstract string ActivityName { get; }

    public void FinishAndSendReport(string routineName, ActivityDataJson? json)
    {
        EndDatetime = Clock.Now;
        KyvData.Instance.ReportData(
            StartDatetime,
            StartDatetime,
            routineName,
            skipped: false,
            ActivityName,
            ACTION_PLAN_PREFIX,
            reportingObject: null,
            setNumber: null,
            json,
            Report()
        );
    }

    public DataParamGroup Report() => ReportCommonOutputParams().Append(ReportUniqueOutputParams());

    protected abstract DataParamGroup ReportUniqueOutputParams();

    private DataParamGroup ReportCommonOutputParams() =>
        new DataParamGroup()
            .AddString(PlanType + MODULE, PlanType)
            .AddFloat(PlanType + TIME_TAKEN_TOTAL, TimeTakenTotal)
            .AddDatetime(PlanType + DATE_TIME_START, StartDatetime)
            .AddDatetime(PlanType + DATE_TIME_END, EndDatetime);
}
