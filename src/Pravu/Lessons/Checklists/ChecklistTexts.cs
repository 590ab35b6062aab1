using System.Xml.Linq;
using Pravu.Menus;

namespace Pravu.Lessons;

/// <summary>The checklists among the lesson texts, and the parts of their elements.</summary>
public static class ChecklistTexts
{
    public static XElement? FindEnglish(string checklistName) => Named(LessonPage.LessonText_English, checklistName);

    /// <summary>The checklist of that name in the chosen language; the English one where that language has none.</summary>
    public static XElement? Find(string checklistName) =>
        Named(LessonPage.LessonText, checklistName) ?? FindEnglish(checklistName);

    /// <summary>The English checklists of the lessons that have these names.</summary>
    public static IEnumerable<XElement> OfLessons(IReadOnlyCollection<string> lessonNames) =>
        LessonPage
            .LessonText_English.Where(lesson => lessonNames.Contains(NameOf(lesson)))
            .SelectMany(lesson => lesson.Elements("Checklist"));

    public static string NameOf(XElement element) => XElementUtil.ParseStringParam(element, "name");

    public static string IdOf(XElement element) => XElementUtil.ParseStringParam(element, "id");

    /// <summary>A statement's own words come before the elements of its choices and its body.</summary>
    public static string FirstText(XElement element) =>
        element.Nodes().OfType<XText>().FirstOrDefault()?.Value.Trim() ?? "";

    /// <summary>The English words of a statement's choice, for the record's English field.</summary>
    public static string? EnglishChoice(string checklistName, string statementId, string choiceId) =>
        FindEnglish(checklistName) is { } checklist
        && Child(checklist, statementId)?.Elements("Item_Option").FirstOrDefault(option => IdOf(option) == choiceId)
            is { } option
            ? FirstText(option)
            : null;

    /// <summary>The element with that id among the children of the checklist.</summary>
    public static XElement? Child(XElement checklist, string id) =>
        checklist.Elements().FirstOrDefault(element => IdOf(element) == id);

    private static XElement? Named(List<XElement> lessons, string checklistName) =>
        lessons
            .SelectMany(lesson => lesson.Elements("Checklist"))
            .FirstOrDefault(list => NameOf(list) == checklistName);
}
