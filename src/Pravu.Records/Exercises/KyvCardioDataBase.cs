/*
 * Gives cardio exercise records their shared lookups and report pieces, which derived classes can
 * assemble in ReportInputData and ReportOutputData. Goals and results are both rows found by ID,
 * mostly read as text and parsed where a number is needed. NotAsked decides whether a missing
 * answer reads as NA or as "No response", so a form that was never shown is not mistaken for one
 * left blank.
 */
namespace Pravu.Records;

/// <summary>The goals of a cardio exercise and the results that the patient entered.</summary>
public abstract class KyvCardioDataBase(
    CustomExercise exercise,
    CardioResultsInfo results,
    IEnumerable<FlexibleParamInfoBase> goals,
    int completedMinutes,
    bool skipped,
    bool autoplay
)
{
    public const string NoResponse = "No response";

    protected const string NA = DataParamGroup.NA;

    public CustomExercise CustomExerciseInfo { get; } = exercise;
    public CardioResultsInfo CardioResults { get; } = results;
    /// <summary>
    /// Goals are copied into an array of this object's own, but the rows in it are shared with the
    /// caller.
    /// </summary>
    public FlexibleParamInfoBase[] GoalsData { get; } = [.. goals];
    public int CompletedHoldTimeInMinutes { get; } = completedMinutes;
    public bool Skipped { get; } = skipped;
    public bool AutoplayEnabled { get; } = autoplay;

    /// <summary>The patient never saw the results form.</summary>
    protected bool NotAsked => Skipped || AutoplayEnabled;
    protected string NotReportedValue => NotAsked ? NA : NoResponse;

    public abstract DataParamGroup ReportInputData();

    public abstract DataParamGroup ReportOutputData();

    /// <summary>
    /// Null when no goal has the ID, and also when the first one that has it is of another type.
    /// </summary>
    public T? FindInputGoal<T>(string id)
        where T : FlexibleParamInfoBase => Array.Find(GoalsData, goal => goal.ID == id) as T;

    public T? FindOutputResult<T>(string id)
        where T : FlexibleParamInfoBase => CardioResults.FindResult<T>(id);

    protected string? Goal(string id) => FindInputGoal<FlexibleParamInfoBase>(id)?.ValueAsString;

    protected float? GoalNumber(string id) => Utilities.ParseFloat(Goal(id));

    /// <summary>
    /// Null for a row that the patient did not fill in: one switched off, or one that she ticked and never set, whose
    /// value is only where its wheels opened.
    /// </summary>
    protected FlexibleParamInfoBase? Answer(string id) =>
        !NotAsked && FindOutputResult<FlexibleParamInfoBase>(id) is { ParamActive: true, NotGiven: false } row
            ? row
            : null;

    /// <summary>
    /// Null without a numeric answer; a missing goal is passed on as 0. The answer and the goal
    /// must be in the same unit.
    /// </summary>
    protected double? PercentOfGoal(string id, float? goal) =>
        Utilities.ParseFloat(Answer(id)?.ValueAsString) is { } entered ? Statistics.Percent(entered, goal ?? 0) : null;

    /// <summary>
    /// The goal is in minutes, so 30 is also reported as 1800 seconds.
    /// </summary>
    protected DataParamGroup TargetTime() =>
        new DataParamGroup()
            .AddFloat("target_time", GoalNumber("TIME"), 0)
            .AddFloat("target_time_convert_sec", GoalNumber("TIME") * 60, 0);

    protected static DataParamGroup TargetOxygenUse() => new DataParamGroup().AddString("target_oxygen_use", NA);

    protected DataParamGroup EnteredTime()
    {
        // The lookup names the row's type because ValueAsTimespan is needed; a missing row or one
        // of another type gives null.
        var time = NotAsked ? null : FindOutputResult<FlexibleParamInfoHoursMinsSecs>("TIME")?.ValueAsTimespan;
        // The multiplication binds before the ??, so a missing goal becomes 0 seconds. An entry of
        // 15 minutes against a goal of 20 compares 900 with 1200.
        var percent = time is { } span ? Statistics.Percent(span.TotalSeconds, GoalNumber("TIME") * 60 ?? 0) : null;
        return new DataParamGroup()
            .AddTimespan("manual_entry_time", time)
            .AddFloat("manual_entry_time_convert_sec", time?.TotalSeconds, 0)
            .AddFloat("percent_completed_time", percent);
    }

    protected DataParamGroup EnteredNumber(string name, string id, int digits = 0) =>
        new DataParamGroup().AddFloat(
            "manual_entry_" + name,
            Utilities.ParseFloat(Answer(id)?.ValueAsString),
            dontReportMessage: NotReportedValue,
            digitsToReport: digits
        );

    protected DataParamGroup EnteredText(string name, string? text) =>
        new DataParamGroup().AddString("manual_entry_" + name, text ?? NotReportedValue);

    /// <summary>
    /// An answered row with blank text reports the no_text_entry wording. An unanswered row stays
    /// null, since "is var" also matches null, and EnteredText then puts NotReportedValue in its
    /// place.
    /// </summary>
    protected DataParamGroup EnteredProgram() =>
        EnteredText(
            "program",
            Answer("PROGRAM")?.ValueAsString is var text && text == "" ? Texts.Get("no_text_entry") : text
        );

    protected DataParamGroup EnteredDistance() => EnteredNumber("distance_miles", "DISTANCE", digits: 2);

    protected DataParamGroup EnteredOxygenUse() => EnteredNumber("oxygen_use", "OXYGEN");
}
