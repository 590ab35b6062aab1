using System.Xml.Linq;
using Pravu.Menus;

namespace Pravu.Lessons;

// A popup may first list the patient's answers to an earlier checklist, or only those with the answers it names.
public sealed partial class LessonTextEntryPopup
{
    public const string NoResponse = "no_response";

    private void AddChecklistResponses(LessonTextEntryLine line)
    {
        var survey = line.ReadEnglish("survey_name");
        var component = LessonSpecification.Component(survey);
        HasChecklistResponseFilter = line.Attributes_English.ContainsKey("survey_filter");
        // Only a checklist of choices has answers to list.
        if (component?.Attribute("uses_radiobuttons") is null)
            return;

        var filter = line.ReadEnglish("survey_filter").Split(',');
        var english = Checklist(LessonPage.LessonText_English, survey);
        var listed = 0;
        foreach (var item in Checklist(LessonPage.LessonText, survey)?.Elements("Checklist_Item") ?? [])
        {
            var id = (string?)item.Attribute("id") ?? "";
            var englishItem = english
                ?.Elements("Checklist_Item")
                .FirstOrDefault(other => (string?)other.Attribute("id") == id);
            // The filter names English answers, so it is held to the English option whatever the language.
            if (HasChecklistResponseFilter && !filter.Contains(ChecklistItemResponse(survey, englishItem ?? item)))
                continue;

            var view = AddView(ChecklistResponseNode(), ChecklistView + id);
            view.Get<LessonTextEntryPopup_ChecklistResponse>()!.Init(item, ChecklistItemResponse(survey, item));
            listed++;
        }
        if (listed == 0)
            AddView(NoteNode(), ChecklistView + "none").Child<RichText>("Text").Text = Texts.Get(
                "lesson_text_entry_popup_no_checklist_responses"
            );
    }

    private static XElement? Checklist(List<XElement> lessons, string name) =>
        lessons
            .SelectMany(lesson => lesson.Elements("Checklist"))
            .FirstOrDefault(list => (string?)list.Attribute("name") == name);

    /// <summary>The text of the option that the patient ticked, or <see cref="NoResponse"/>.</summary>
    private static string ChecklistItemResponse(string checklist, XElement item) =>
        LessonPage.ChecklistItemResponse(checklist, item) ?? NoResponse;
}
