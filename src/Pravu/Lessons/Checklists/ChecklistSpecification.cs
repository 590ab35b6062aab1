using System.Xml.Linq;

namespace Pravu.Lessons;

/// <summary>What the lesson specifications say of a checklist.</summary>
public static class ChecklistSpecification
{
    private static XElement? s_lessons;

    private static XElement Lessons => s_lessons ??= XMLUtilities.GetFileAsXElement("LessonSpecifications");

    /// <summary>A checklist whose entry carries "uses_radiobuttons" has a choice for each statement.</summary>
    public static bool UsesRadioButtons(string checklistName) =>
        ComponentEntry(checklistName)?.Attribute("uses_radiobuttons") is not null;

    // Names nest ("..._kitchen" and "..._kitchen_tools"), so the entry of exactly that name goes first.
    public static XElement? ComponentEntry(string componentName)
    {
        var entries = Lessons.Descendants("lesson_component").ToList();
        return entries.FirstOrDefault(entry => ChecklistTexts.NameOf(entry) == componentName)
            ?? entries.FirstOrDefault(entry => ChecklistTexts.NameOf(entry).Contains(componentName));
    }
}
