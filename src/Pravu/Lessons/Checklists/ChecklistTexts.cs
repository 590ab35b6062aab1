using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>The checklists of the lesson texts, in both languages, read once.</summary>
public static class ChecklistTexts
{
    private static List<TextFile>? s_files;

    private static List<TextFile> Files => s_files ??= TextFile.ReadAll(Path.Combine(TextFile.Folder, "Lessons"));

    /// <summary>The checklist of that name in the language; the English one where the language has none.</summary>
    public static XElement? Find(string checklistName, LanguagePreference language) =>
        Checklists(language).FirstOrDefault(checklist => NameOf(checklist) == checklistName)
        ?? (language == LanguagePreference.ENGLISH ? null : Find(checklistName, LanguagePreference.ENGLISH));

    public static XElement? Find(string checklistName) => Find(checklistName, ParamsLoader.Instance.ChossenLanguage);

    /// <summary>The English checklists of the lessons that have these names.</summary>
    public static IEnumerable<XElement> OfLessons(IReadOnlyCollection<string> lessonNames) =>
        Lessons(LanguagePreference.ENGLISH)
            .Where(lesson => lessonNames.Contains(NameOf(lesson)))
            .SelectMany(lesson => lesson.Elements("Checklist"));

    public static string NameOf(XElement element) => XElementUtil.ParseStringParam(element, "name");

    public static string IdOf(XElement element) => XElementUtil.ParseStringParam(element, "id");

    /// <summary>A statement's own words come before the elements of its choices and its body.</summary>
    public static string FirstText(XElement element) =>
        element.Nodes().OfType<XText>().FirstOrDefault()?.Value.Trim() ?? "";

    /// <summary>The element with that id among the children of the checklist.</summary>
    public static XElement? Child(XElement checklist, string id) =>
        checklist.Elements().FirstOrDefault(element => IdOf(element) == id);

    private static IEnumerable<XElement> Checklists(LanguagePreference language) =>
        Lessons(language).SelectMany(lesson => lesson.Elements("Checklist"));

    private static IEnumerable<XElement> Lessons(LanguagePreference language) =>
        Files.Where(file => file.Language == language).SelectMany(file => file.Common?.Elements("Lesson") ?? []);
}
