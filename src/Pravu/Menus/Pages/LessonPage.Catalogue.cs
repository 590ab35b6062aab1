using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;
using static Pravu.Menus.ActivityCatalogues;

namespace Pravu.Menus;

// The lesson catalogue, read once for the whole run: "LessonSpecifications", the lesson texts in both languages and the
// checklists among them.
public sealed partial class LessonPage
{
    private static List<XElement>? s_english;
    private static List<XElement>? s_spanish;

    /// <summary>The root of the lesson specification; an empty one when there is none.</summary>
    public static XElement LessonList => LessonSpecification.Document;

    /// <summary>The lessons, by name, with their checklists, in the chosen language.</summary>
    public static List<XElement> LessonText =>
        ParamsLoader.Instance.ChossenLanguage == LanguagePreference.SPANISH
            ? s_spanish ??= ReadLessons(LanguagePreference.SPANISH)
            : LessonText_English;

    public static List<XElement> LessonText_English => s_english ??= ReadLessons(LanguagePreference.ENGLISH);

    /// <summary>The checklists of the lessons, in English: their items' ids are the same in every language.</summary>
    public static List<XElement> Checklists =>
        field ??= [.. LessonText_English.SelectMany(lesson => lesson.Elements("Checklist"))];

    public static XElement? LessonByShortName(string shortName) =>
        LessonSpecification.LessonOfClass("Lesson_" + shortName);

    /// <summary>Whether any of them writes in a text box: a part that does, or a whole lesson with such a part.</summary>
    public static bool LessonSetContainsTextEntryPopups(List<ActivityInfo> lessons)
    {
        var contains = false;
        foreach (var lesson in lessons)
        {
            if (lesson.ActivityName == "pursed_lip_breathing")
                lesson.ActivityName = "lesson_pursed_lip_breathing";
            if (PartsOf(lesson).Any(part => part.Attribute("has_text_entry_popups") is not null))
            {
                Log.Info("spec contains teps");
                contains = true;
            }
        }
        return contains;
    }

    private static IEnumerable<XElement> PartsOf(ActivityInfo lesson)
    {
        if (LessonSpecification.Components.Find(part => Read(part, "name") == lesson.ActivityName) is { } component)
            return [component];

        var whole =
            LessonSpecification.Lesson(lesson.ActivityName) ?? LessonSpecification.LessonWithToken(lesson.ActivityName);
        return whole is null
            ? []
            : LessonSpecification
                .List(whole, "component_names")
                .Select(LessonSpecification.Component)
                .OfType<XElement>();
    }

    /// <summary>
    /// Only the files of that language are read, and of each lesson only its name and checklists are kept, which is
    /// all that is asked of it: the rest of its file is not held for the whole run.
    /// </summary>
    private static List<XElement> ReadLessons(LanguagePreference language)
    {
        var folder = Path.Combine(TextFile.Folder, "Lessons");
        if (!Directory.Exists(folder))
            return [];
        var spanish = language == LanguagePreference.SPANISH;
        return
        [
            .. Directory
                .GetFiles(folder, "*.xml", SearchOption.AllDirectories)
                .Where(path => path.EndsWith(TextFile.SpanishExtension, StringComparison.Ordinal) == spanish)
                .Order(StringComparer.Ordinal)
                .Select(XMLUtilities.ReadFile)
                .OfType<XElement>()
                .SelectMany(root => CommonOf(root)?.Elements("Lesson") ?? [])
                .Select(lesson => new XElement("Lesson", lesson.Attribute("name"), lesson.Elements("Checklist"))),
        ];
    }

    private static XElement? CommonOf(XElement root) =>
        root.Name == StateVariables.COMMON_NAME ? root : root.Element(StateVariables.COMMON_NAME);
}
