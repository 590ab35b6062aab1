using System.Xml.Linq;
using Pravu.Records;
using Spec = Pravu.Lessons.LessonSpecification;

namespace Pravu.Lessons;

/// <summary>
/// The record of one lesson component, which names its component, lesson and course from "LessonSpecifications".
/// </summary>
public class KyvLessonComponentData(string componentInternalName) : KyvLessonData
{
    private XElement? _componentSpec;
    private XElement? _lessonSpec;
    private XElement? _courseSpec;

    public string ComponentInternalName { get; } = componentInternalName;

    public XElement? ComponentSpecification => _componentSpec ??= Spec.Component(ComponentInternalName);
    public XElement? LessonSpecification => _lessonSpec ??= Spec.LessonWithComponent(ComponentInternalName);
    public XElement? CourseSpecification => _courseSpec ??= Spec.CourseOf(LessonInternalName);

    public string LessonInternalName => Spec.Read(LessonSpecification, "name");
    public string CourseInternalName => Spec.Read(CourseSpecification, "name");

    public override string CourseName => English(CourseInternalName);
    public override string CourseName_NativeLanguage => Visible(CourseInternalName);
    public override string CourseID => Spec.Read(CourseSpecification, "id");
    public override string LessonName => English(LessonInternalName);
    public override string LessonName_NativeLanguage => Visible(LessonInternalName);
    public override string LessonID => Spec.Read(LessonSpecification, "id");
    public override string ComponentName => English(ComponentInternalName);
    public override string ComponentName_NativeLanguage => Visible(ComponentInternalName);
    public override string ComponentID => Spec.Read(ComponentSpecification, "id");

    /// <remarks>
    /// How the part ended, as a conversation and a checklist say it, so that the lessons page can show a narrated
    /// part that she went through to its end as finished, and a part that she left as not.
    /// </remarks>
    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup().AddString(LessonPrefix + "outcome_end", Outcome.ToString());

    // A record reports names only from the lesson tables: an empty key stays empty, not a missing text.
    private static string English(string key) => key == "" ? "" : Texts.English(key);

    private static string Visible(string key) => key == "" ? "" : Texts.Get(key);
}
