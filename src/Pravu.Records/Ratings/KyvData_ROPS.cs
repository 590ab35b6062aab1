/*
 * Holds one symptom rating from its opening to its report. InitializeROPSData stamps the start and
 * fixes the circumstances, SetOutcomeScore keeps one answer for each scale, RegisterEndDatetime
 * stamps the end, and Report writes it all into one group. DangerList is not live: it shows the
 * answers as they stood at the last TallyDanger, which has to run again after an answer changes.
 */
namespace Pravu.Records;

/// <summary>The record of one symptom rating.</summary>
public sealed class KyvData_ROPS
{
    public const string Prefix = "rop";

    private const string NA = DataParamGroup.NA;

    /// <summary>
    /// Report walks this list, so it sets the order of the scales and the ending of their reported
    /// names. A scale that is missing here can be answered but is not reported.
    /// </summary>
    private static readonly (RopsType Type, string Suffix)[] Scales =
    [
        (RopsType.Exertion, "rpe"),
        (RopsType.Breathlessness, "rpb"),
        (RopsType.Pain, "rpp"),
        (RopsType.Fatigued, "rpf"),
        (RopsType.Dizziness, "rpd"),
        (RopsType.Oxygen, "rpo"),
    ];

    /// <summary>
    /// Keyed by scale, so answering a scale again replaces its earlier answer.
    /// </summary>
    private readonly Dictionary<RopsType, RatingAnswer> _answers = [];
    private DataParamGroup _occasion = new();
    private int _attemptNumber;

    public DateTime? StartDatetime { get; private set; }
    public DateTime? EndDatetime { get; private set; }
    public KyvData_LAB LAB_Data { get; private set; } = new();
    public List<RopsType> DangerList { get; private set; } = [];

    public void InitializeROPSData(
        int attemptNumber,
        ROP_ACTIVATION_TYPE_HOW activatedHow,
        ROP_ACTIVATION_TYPE_WHEN activatedWhen,
        int completedCount,
        string currentExercise,
        DateTime currentStartTime,
        string completedNames
    )
    {
        (_attemptNumber, StartDatetime, LAB_Data) = (attemptNumber, Clock.Now, new KyvData_LAB());
        // At the start, middle or end of a routine no exercise counts as current, so its name and
        // start time are reported as NA.
        var betweenExercises =
            activatedWhen
            is ROP_ACTIVATION_TYPE_WHEN.routine_begin
                or ROP_ACTIVATION_TYPE_WHEN.routine_middle
                or ROP_ACTIVATION_TYPE_WHEN.routine_end;
        // The values become text here, so the report tells whether the rest menu was showing when
        // the rating opened, not when it was sent. A start time left at its default also reads NA.
        _occasion = new DataParamGroup()
            .AddString("activated_how", activatedHow.ToString())
            .AddString("activated_when", activatedWhen.ToString())
            .AddBool("activated_during_rest", RecordPorts.Playing.RestMenuShowing)
            .AddInt("exercises_completed_num", completedCount)
            .AddString("exercises_completed_names", completedNames)
            .AddString("exercise_current_name", currentExercise, betweenExercises)
            .AddDatetime(
                "exercise_current_datetime_start",
                currentStartTime,
                betweenExercises || currentStartTime == default
            );
    }

    /// <summary>Takes the row as the answer to its scale.</summary>
    public void SetOutcomeScore(IRatingChoice item) =>
        _answers[item.ScaleType] = new(
            item.ID,
            item.Text,
            item.Text_NativeLanguage,
            item.InTargetZone,
            item.InDangerZone
        );

    /// <summary>Null while the scale is unanswered.</summary>
    public RatingAnswer? AnswerTo(RopsType type) => _answers.GetValueOrDefault(type);

    /// <summary>Lists the scales whose answer calls for a warning, in the order in which it names them.</summary>
    public void TallyDanger() =>
        DangerList = [
            .. _answers
                .Where(answer => answer.Value.InDangerZone)
                .Select(answer => answer.Key)
                .OrderBy(type => type.ToString(), StringComparer.Ordinal),
        ];

    public void RegisterEndDatetime() => EndDatetime = Clock.Now;

    public DataParamGroup Report(bool isTabbedVersion = false)
    {
        // The attempt number stands in both the name and the value: attempt 2 gives attempt_2_ID =
        // 2. Until the end is registered, time_taken and datetime_end read NA.
        var group = new DataParamGroup()
            .AddFloat("time_taken", Statistics.Seconds(StartDatetime, EndDatetime))
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime)
            .AddInt($"attempt_{_attemptNumber}_ID", _attemptNumber);
        foreach (var (type, suffix) in Scales)
        {
            // An unanswered scale still gets its four values, each NA, so the set of names stays
            // the same. Dizziness reads NA for its target zone even when it is answered.
            var answer = AnswerTo(type);
            group
                .AddString($"outcome_score_{suffix}", answer?.Score ?? NA)
                .AddString($"outcome_text_{suffix}", answer?.Text ?? NA)
                .AddString($"outcome_text_{suffix}_native_language", answer?.NativeText ?? NA)
                .AddBool($"outcome_in_target_{suffix}", answer?.InTargetZone, type == RopsType.Dizziness);
        }
        group.Append(_occasion);
        return isTabbedVersion ? group.Append(LAB_Data.Report()) : group;
    }
}
