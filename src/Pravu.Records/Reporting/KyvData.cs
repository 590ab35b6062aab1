namespace Pravu.Records;

/// <summary>Turns what the patient did into session records, and queues them for the server.</summary>
public sealed partial class KyvData
{
    /// <summary>The series that a test's or questionnaire's record is filed under.</summary>
    public const string TestsCategory = "Tests";

    /// <summary>The series that a lesson's record is filed under.</summary>
    public const string LessonsCategory = "Lessons";

    private KyvData() { }

    public static KyvData Instance { get; } = new();

    /// <summary>Asked at every report; gives null while no health profile is loaded.</summary>
    public Func<(int Age, string Sex)?>? UserInfo { get; set; }

    /// <summary>Reports each value as "h_" + prefix + side + set + "_" + name, or "h_" + name without a prefix.</summary>
    public void ReportData(
        DateTime activityDatetime,
        DateTime routineDatetime,
        string routineName,
        bool skipped,
        string activityName,
        string prefix,
        IRecordedObject? reportingObject,
        int? setNumber,
        ActivityDataJson? jsonData,
        params IEnumerable<DataParamGroup> paramGroups
    )
    {
        var record = NewRecord(
            activityDatetime,
            routineDatetime,
            routineName,
            skipped,
            activityName,
            reportingObject,
            jsonData
        );
        record.AddEvent(reportingObject, "Event List", Lines(paramGroups, prefix, setNumber));
        DataRepository.Instance.SaveData(record);
    }

    /// <summary>As <see cref="ReportData"/>, with values that take too long to write during a frame.</summary>
    /// <param name="values">Read on another thread, after the frame: nothing that they read may change meanwhile.</param>
    public RoutineHandle ReportDataOffTheFrame(
        DateTime activityDatetime,
        string routineName,
        string activityName,
        string prefix,
        Func<DataParamGroup> values
    )
    {
        var record = NewRecord(activityDatetime, activityDatetime, routineName, false, activityName, null, null);
        var now = Clock.Now;
        return DataRepository.Instance.SaveDataOffTheFrame(
            record,
            finished => finished.AddEvent(null, "Event List", Lines([values()], prefix, null), now)
        );
    }

    private ActivityData NewRecord(
        DateTime activityDatetime,
        DateTime routineDatetime,
        string routineName,
        bool skipped,
        string activityName,
        IRecordedObject? reportingObject,
        ActivityDataJson? jsonData
    )
    {
        var record = new ActivityData(
            !skipped,
            activityName,
            DataRepository.Instance.SessionHash,
            activityDatetime,
            routineDatetime,
            routineName,
            jsonData
        );
        if (UserInfo?.Invoke() is var (age, sex))
            record.AddEvent(reportingObject, "User Info", [$"age={age}", $"sex={sex.ToLowerInvariant()}"]);
        return record;
    }

    private static IEnumerable<string> Lines(IEnumerable<DataParamGroup> groups, string prefix, int? setNumber) =>
        groups.SelectMany(group => group.Params).Select(param => Line(param, prefix, setNumber));

    private static string Line(DataParam param, string prefix, int? setNumber)
    {
        var set = setNumber is { } number ? $"_set_{number}" : "";
        var head = string.IsNullOrEmpty(prefix) ? "" : $"{prefix}{param.ParamSide}{set}_";
        return $"h_{head}{param.ParamName}={param.ParamValue}";
    }

    [OnSignOut]
    private static void ForgetUserInfo() => Instance.UserInfo = null;
}
