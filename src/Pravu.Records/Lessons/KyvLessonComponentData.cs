using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>
/// The record of one lesson component, which names its component, lesson and course from "LessonSpecifications".
/// </summary>
public class KyvLessonComponentData(string componentInternalName) : KyvLessonData
{
    private XElement? _componentSpec;
    private XElement? _lessonSpec;
    private XElement? _courseSpec;

    public string ComponentInternalName { get; } = componentInternalName;

    public XElement? ComponentSpecification => _componentSpec ??= Lessons.Component(ComponentInternalName);
    public XElement? LessonSpecification => _lessonSpec ??= Lessons.LessonWithComponent(ComponentInternalName);
    public XElement? CourseSpecification => _courseSpec ??= Lessons.CourseOf(LessonInternalName);

    public string LessonInternalName => Read(LessonSpecification, "name");
    public string CourseInternalName => Read(CourseSpecification, "name");

    public override string CourseName => English(CourseInternalName);
    public override string CourseName_NativeLanguage => Visible(CourseInternalName);
    public override string CourseID => Read(CourseSpecification, "id");
    public override string LessonName => English(LessonInternalName);
    public override string LessonName_NativeLanguage => Visible(LessonInternalName);
    public override string LessonID => Read(LessonSpecification, "id");
    public override string ComponentName => English(ComponentInternalName);
    public override string ComponentName_NativeLanguage => Visible(ComponentInternalName);
    public override string ComponentID => Read(ComponentSpecification, "id");

    /// <remarks>
    /// How the part ended, as a conversation and a checklist say it, so that the lessons page can show a narrated
    /// part that she went through to its end as finished, and a part that she left as not.
    /// </remarks>
    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup().AddString(LessonPrefix + "outcome_end", Outcome.ToString());

    private static ILessonSpecifications Lessons => RecordPorts.LessonSpecifications;

    private static string Read(XElement? entry, string attribute) => (string?)entry?.Attribute(attribute) ?? "";

    // A record reports names only from the lesson tables: an empty key stays empty, not a missing text.
    private static string English(string key) => key == "" ? "" : Texts.English(key);

    private static string Visible(string key) => key == "" ? "" : Texts.Get(key);
}
