namespace Pravu.Records;

/// <summary>
/// The record of one lesson or lesson component: when it began and ended, how it ended, and the names and ids of its
/// course, lesson and component. The plain record names nothing; the component records find their names.
/// </summary>
public class KyvLessonData
{
    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }
    public Lesson_Outcome Outcome { get; set; }
    public string QuizSummaryScreen_ButtonSelected { get; set; } = "";

    public virtual string CourseName => "";
    public virtual string CourseName_NativeLanguage => "";
    public virtual string CourseID => "";
    public virtual string LessonName => "";
    public virtual string LessonName_NativeLanguage => "";
    public virtual string LessonID => "";
    public virtual string ComponentName => "";
    public virtual string ComponentName_NativeLanguage => "";
    public virtual string ComponentID => "";

    /// <summary>The head of the names of the component's parameters.</summary>
    public string LessonPrefix => "lesson_" + ComponentID + "_";

    /// <summary>The prefix under which a lesson explanation reports.</summary>
    public string ActivityPrefix => "lesson_" + LessonID;

    /// <summary>A restarted component keeps the start of its first pass.</summary>
    public void RegisterStartDatetime() => StartDatetime ??= Clock.Now;

    public void RegisterEndDatetime() => EndDatetime = Clock.Now;

    public DataParamGroup Report() =>
        new DataParamGroup()
            .Append(ReportCommonOutputParams())
            .Append(ReportUniqueOutputParams())
            .Append(ReportUniqueInputParams())
            .Append(ReportUniqueItemByItemParams());

    public virtual DataParamGroup ReportCommonOutputParams()
    {
        var p = LessonPrefix;
        return new DataParamGroup()
            .AddString(p + "course_name", Plain(CourseName))
            .AddString(p + "course_name_native_language", Plain(CourseName_NativeLanguage))
            .AddString(p + "course_ID", CourseID)
            .AddString(p + "lesson_name", Plain(LessonName))
            .AddString(p + "lesson_name_native_language", Plain(LessonName_NativeLanguage))
            .AddString(p + "lesson_ID", LessonID)
            .AddString(p + "component_name", Plain(ComponentName))
            .AddString(p + "component_name_native_language", Plain(ComponentName_NativeLanguage))
            .AddString(p + "component_ID", ComponentID)
            .AddFloat(p + "time_taken", Statistics.Seconds(StartDatetime, EndDatetime))
            .AddDatetime(p + "datetime_start", StartDatetime)
            .AddDatetime(p + "datetime_end", EndDatetime);
    }

    public virtual DataParamGroup ReportUniqueOutputParams() => new();

    public virtual DataParamGroup ReportUniqueInputParams() => new();

    public virtual DataParamGroup ReportUniqueItemByItemParams() => new();

    protected static string Plain(string text) => Utilities.StripFormatting(text) ?? "";
}
