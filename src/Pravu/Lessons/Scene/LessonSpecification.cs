using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>
/// The lessons, their components and their courses, as "LessonSpecifications" lists them. Names nest (a quiz's name
/// may begin another's), so every look-up takes an exact match first and falls back on a part of a name only when no
/// entry matches exactly.
/// </summary>
public static class LessonSpecification
{
    /// <summary>Read once; without the file, an empty document.</summary>
    public static XElement Document =>
        field ??=
            Resources.Fragments(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, ".xml").Count == 0
                ? new XElement("empty")
                : XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE);

    public static List<XElement> Lessons => field ??= Entries("lesson");
    public static List<XElement> Components => field ??= Entries("lesson_component");
    public static List<XElement> Courses => field ??= Entries("lesson_course");

    public static XElement? Lesson(string name) => Lessons.Find(lesson => Read(lesson, "name") == name);

    public static XElement? LessonOfClass(string lessonClassName) =>
        Lessons.Find(lesson => "Lesson_" + Read(lesson, "short_class_name") == lessonClassName);

    public static XElement? LessonWithComponent(string componentName) =>
        Matching(Lessons, lesson => List(lesson, "component_names"), componentName);

    public static XElement? LessonWithToken(string tokenName) =>
        Matching(Lessons, lesson => [Read(lesson, "token_name")], tokenName);

    public static XElement? Component(string internalName) =>
        Matching(Components, component => [Read(component, "name")], internalName);

    public static XElement? ComponentOfClass(string className) =>
        Components.Find(component => Read(component, "class_name") == className);

    public static XElement? CourseOf(string lessonName) =>
        Matching(Courses, course => List(course, "course_lessons"), lessonName);

    /// <summary>
    /// The title, in the patient's language, of the lesson that a reported activity belongs to (a part, a whole lesson,
    /// or a narrated lesson reported without its "lesson_"), or of the part while the rest of its lesson is still to
    /// do. A name that no lesson knows comes back as it is.
    /// </summary>
    public static string LessonTitleOf(string activity)
    {
        var name =
            (Lesson(activity) ?? Lesson("lesson_" + activity)) is { } lesson ? Read(lesson, "name")
            : LessonWithComponent(activity) is { } whole ? TitleKeyOfPart(activity, whole)
            : activity;
        return Texts.TryGet(name, out var title) ? TextUtil.StripFormattingTags(title) : activity;
    }

    // One part finished is not the lesson finished: until all of its parts are, the part is named.
    private static string TitleKeyOfPart(string part, XElement lesson) =>
        IsFinished(lesson) || !Texts.TryGet(part, out _) ? Read(lesson, "name") : part;

    private static bool IsFinished(XElement lesson) =>
        List(lesson, "component_names").All(part => LessonCompletion.TryGetCompletedLesson(part, out _));

    public static string Read(XElement? entry, string attribute) => (string?)entry?.Attribute(attribute) ?? "";

    /// <summary>The comma-separated names of an attribute, such as a lesson's components.</summary>
    public static List<string> List(XElement? entry, string attribute) =>
        [.. Read(entry, attribute).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];

    private static XElement? Matching(List<XElement> entries, Func<XElement, List<string>> names, string name) =>
        name == ""
            ? null
            : entries.Find(entry => names(entry).Contains(name))
                ?? entries.Find(entry => names(entry).Any(listed => listed.Contains(name, StringComparison.Ordinal)));

    private static List<XElement> Entries(string element) => [.. Document.Elements("lessons").Elements(element)];
}
