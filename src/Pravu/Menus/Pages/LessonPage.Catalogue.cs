using System.Xml.Linq;
using Pravu.Core;
using static Pravu.Menus.ActivityCatalogues;

namespace Pravu.Menus;

// The lesson catalogue, read once for the whole run: the specification, the lesson texts in both languages and the
// checklists among them.
public sealed partial class LessonPage
{
    private static List<XElement>? s_english;
    private static List<XElement>? s_spanish;

    /// <summary>The root of the lesson specification; an empty one when there is none.</summary>
    public static XElement LessonList =>
        field ??=
            Resources.Fragments(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, ".xml").Count == 0
                ? new XElement("lessons")
                : XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE);

    /// <summary>The lessons' texts, conversations and checklists, in the chosen language.</summary>
    public static List<XElement> LessonText =>
        ParamsLoader.Instance.ChossenLanguage == LanguagePreference.SPANISH
            ? s_spanish ??= ReadLessons(LanguagePreference.SPANISH)
            : LessonText_English;

    public static List<XElement> LessonText_English => s_english ??= ReadLessons(LanguagePreference.ENGLISH);

    /// <summary>The checklists of the lessons, in English: their items' ids are the same in every language.</summary>
    public static List<XElement> Checklists =>
        field ??= [.. LessonText_English.SelectMany(lesson => lesson.Elements("Checklist"))];

    public static XElement? LessonByShortName(string shortName) =>
        LessonList.Descendants("lesson").FirstOrDefault(lesson => Read(lesson, "short_class_name") == shortName);

    /// <summary>The part of a lesson of that name, matched whole.</summary>
    public static XElement? ComponentNamed(string name) =>
        LessonList.Descendants("lesson_component").FirstOrDefault(component => Read(component, "name") == name);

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
        if (ComponentNamed(lesson.ActivityName) is { } component)
            return [component];

        var whole = LessonList
            .Descendants("lesson")
            .FirstOrDefault(entry =>
                Read(entry, "name") == lesson.ActivityName || Read(entry, "token_name") == lesson.ActivityName
            );
        return whole is null ? [] : ComponentNames(whole).Select(ComponentNamed).OfType<XElement>();
    }

    private static List<XElement> ReadLessons(LanguagePreference language)
    {
        var folder = Path.Combine(TextFile.Folder, "Lessons");
        return Directory.Exists(folder)
            ?
            [
                .. TextFile
                    .ReadAll(folder)
                    .Where(file => file.Language == language)
                    .SelectMany(file => file.Common?.Elements("Lesson") ?? []),
            ]
            : [];
    }
}
