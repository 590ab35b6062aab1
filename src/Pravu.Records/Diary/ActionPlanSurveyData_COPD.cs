/*
 * Reports a COPD survey in two families: relative symptoms, answered as not different, worse or
 * much worse, and severe symptoms, answered no or yes. The counts and the row lists are filled in
 * from outside; only the percentages are derived here. The report writes the counts and shares
 * first, then the statements of both families, then the answers of both. Totals, Statements and
 * Answers each add to the one group they are handed, so the order of the calls is the order of the
 * report.
 */
namespace Pravu.Records;

/// <summary>
/// One run of the COPD survey: how many symptoms were as usual, worse or much worse, whether any serious sign was
/// there, and every answer. The server decides the colour of the day from it.
/// </summary>
public sealed class ActionPlanSurveyData_COPD : ActionPlanSurveyData
{
    public const string ACTIVITY_DATA_NAME = "copd_action_plan";
    public const string PLAN_TYPE = "copd";
    public const string RESULT_RESPONSE_NOT_DIFFERENT = "not_different";
    public const string RESULT_RESPONSE_WORSE = "worse";
    public const string RESULT_RESPONSE_MUCH_WORSE = "much_worse";
    public const string RESULT_RESPONSE_NO = "no";
    public const string RESULT_RESPONSE_YES = "yes";
    public const string RESPONSES_RELATIVE = "_responses_relative_";
    public const string RESPONSES_SEVERE = "_responses_severe_";
    public const string RESPONSES_TOTAL_RELATIVE = "_responses_total_relative";
    public const string RESPONSES_TOTAL_SEVERE = "_responses_total_severe";
    public const string SYMPTOM_RELATIVE = "_symptom_relative_";
    public const string SYMPTOM_SEVERE = "_symptom_severe_";
    public const string EXACT = "_exact";

    /// <summary>
    /// The counts are set on their own and are not computed from the row lists, so the code that
    /// fills them must keep them in step with the rows.
    /// </summary>
    public int TotalRelativeResponsesGreen { get; set; }
    public int TotalRelativeResponsesYellow { get; set; }
    public int TotalRelativeResponsesRed { get; set; }
    public int TotalSevereResponsesGreen { get; set; }
    public int TotalSevereResponsesRed { get; set; }
    /// <summary>
    /// The divisor of the three relative shares. It is a separate value and not the sum of the
    /// three counts, so the shares add up to 100 only when it equals that sum.
    /// </summary>
    public int TotalRelativeResponses { get; set; }
    public int TotalSevereResponses { get; set; }
    public List<ActionPlanResponseData_COPD> ResponseRelativeData { get; set; } = [];
    public List<ActionPlanResponseData_COPD> ResponseSevereData { get; set; } = [];

    /// <summary>
    /// With 2 of 8 relative answers green, this gives 2 * 100 / 8 = 25. The shares run from 0 to
    /// 100, not from 0 to 1.
    /// </summary>
    public float PercentageRelativeResponsesGreen => Percent(TotalRelativeResponsesGreen, TotalRelativeResponses);
    public float PercentageRelativeResponsesYellow => Percent(TotalRelativeResponsesYellow, TotalRelativeResponses);
    public float PercentageRelativeResponsesRed => Percent(TotalRelativeResponsesRed, TotalRelativeResponses);
    public float PercentageSevereResponsesGreen => Percent(TotalSevereResponsesGreen, TotalSevereResponses);
    public float PercentageSevereResponsesRed => Percent(TotalSevereResponsesRed, TotalSevereResponses);

    protected override string PlanType => PLAN_TYPE;
    protected override string ActivityName => ACTIVITY_DATA_NAME;

    protected override DataParamGroup ReportUniqueOutputParams()
    {
        var group = new DataParamGroup();
        Totals(
            group,
            RESPONSES_RELATIVE + RESULT_RESPONSE_NOT_DIFFERENT,
            TotalRelativeResponsesGreen,
            PercentageRelativeResponsesGreen
        );
        Totals(
            group,
            RESPONSES_RELATIVE + RESULT_RESPONSE_WORSE,
            TotalRelativeResponsesYellow,
            PercentageRelativeResponsesYellow
        );
        Totals(
            group,
            RESPONSES_RELATIVE + RESULT_RESPONSE_MUCH_WORSE,
            TotalRelativeResponsesRed,
            PercentageRelativeResponsesRed
        );
        // The severe family has no middle answer, so it has two lines where the relative family
        // has three.
        Totals(group, RESPONSES_SEVERE + RESULT_RESPONSE_NO, TotalSevereResponsesGreen, PercentageSevereResponsesGreen);
        Totals(group, RESPONSES_SEVERE + RESULT_RESPONSE_YES, TotalSevereResponsesRed, PercentageSevereResponsesRed);
        group
            .AddInt(PLAN_TYPE + RESPONSES_TOTAL_RELATIVE, TotalRelativeResponses)
            .AddInt(PLAN_TYPE + RESPONSES_TOTAL_SEVERE, TotalSevereResponses);

        // The kind is part of every name that these calls write, which keeps a relative and a
        // severe symptom apart even if they share an id.
        Statements(group, SYMPTOM_RELATIVE, ResponseRelativeData);
        Statements(group, SYMPTOM_SEVERE, ResponseSevereData);
        Answers(group, SYMPTOM_RELATIVE, ResponseRelativeData);
        Answers(group, SYMPTOM_SEVERE, ResponseSevereData);
        return group;
    }

    /// <summary>
    /// Writes a count and its share under one stem, such as "copd_responses_relative_worse"
    /// followed by the two suffixes. The share is passed on even when it is not a number, as for a
    /// family with a total of 0.
    /// </summary>
    private static void Totals(DataParamGroup group, string name, int count, float percent) =>
        group.AddInt(PLAN_TYPE + name + TOTAL, count).AddFloat(PLAN_TYPE + name + PERCENT, percent);

    private static void Statements(DataParamGroup group, string kind, List<ActionPlanResponseData_COPD> rows)
    {
        // Index counts from 0 and the report from 1. The number is the place in this list, so it
        // starts again at 1 for the severe symptoms, and reordering the rows renumbers them.
        foreach (var (index, row) in rows.Index())
        {
            // The row's own id makes the names unique within a family, so ids must not repeat in a
            // list. The bare ID in the next statement is the inherited suffix, not this id.
            var name = PLAN_TYPE + kind + row.ID;
            group
                .AddString(name + ID, row.ID)
                .AddInt(name + NUM, index + 1)
                .AddString(name + TEXT, row.StatementText)
                .AddString(name + TEXT + NATIVE_LANGUAGE, row.StatementTextNative);
        }
    }

    /// <summary>
    /// Builds its names from the same kind and row id as Statements, which is what ties an answer
    /// to its question. A change to the stem has to be made in both methods.
    /// </summary>
    private static void Answers(DataParamGroup group, string kind, List<ActionPlanResponseData_COPD> rows)
    {
        foreach (var row in rows)
        {
            var name = PLAN_TYPE + kind + row.ID + RESPONSE_TEXT;
            group
                .AddString(name, row.ResponseText)
                .AddString(name + EXACT, row.ResponseText)
                .AddString(name + NATIVE_LANGUAGE, row.ResponseTextNative);
        }
    }

    // A group without rows is never asked in this survey; it reports no share rather than a division by zero.
    private static float Percent(int count, int total) => total == 0 ? float.NaN : count * 100f / total;
}
