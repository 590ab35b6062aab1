/*
 * Shows one checklist item with either the patient's answer or a line saying there is none; the
 * popup calls Init right after it adds the row.
 */
using System.Xml.Linq;

namespace Pravu.Lessons;

/// <summary>One of the patient's answers to an earlier checklist, as a popup lists it above its boxes.</summary>
public sealed class LessonTextEntryPopup_ChecklistResponse : Component
{
    public RichText checklist_item_text => Child<RichText>(nameof(checklist_item_text));
    public RichText user_response_label => Child<RichText>(nameof(user_response_label));
    public RichText user_response_text => Child<RichText>(nameof(user_response_text));
    public RichText no_response_text => Child<RichText>(nameof(no_response_text));

    public void Init(XElement itemElement, string userResponse)
    {
        // The same name that AddView gave the row: an item with id 4 becomes checklist_response_4.
        Object.Name = "checklist_response_" + ((string?)itemElement.Attribute("id") ?? "");
        // Takes only the first text directly inside the item, so words within its child elements
        // are left out; an item without such text shows an empty label.
        checklist_item_text.Text = TextUtil.ParseEscapeCharacters(
            itemElement.Nodes().OfType<XText>().FirstOrDefault()?.Value.Trim() ?? ""
        );
        // NoResponse is a marker, compared exactly, and is never shown itself.
        var answered = userResponse != LessonTextEntryPopup.NoResponse;
        user_response_label.Text = answered
            ? Texts.Get("lesson_text_entry_popup_checklist_response_user_response_label")
            : "";
        user_response_text.Text = answered ? userResponse : "";
        no_response_text.Text = answered
            ? ""
            : Texts.Get("lesson_text_entry_popup_checklist_response_no_response_label");
        user_response_label.Object.Active = user_response_text.Object.Active = answered;
        no_response_text.Object.Active = !answered;
    }
}
