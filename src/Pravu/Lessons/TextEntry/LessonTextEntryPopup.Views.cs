/*
 * Fills the scroll list for one field at a time and keeps the record of what each box showed. Init
 * calls AddField for each field of the line, after the checklist answers and once CurrentPopupData
 * is set. AddField hands every row to AddView, which appends it, so the order of the calls is the
 * order on screen. The row names end in the field's id, and saving, the PDF and the keyboard
 * banner later get the id back from them.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Lessons;

// The views of the content, one after another: the checklist answers first, then for each field its subheader, its
// box and another patient's answer.
public sealed partial class LessonTextEntryPopup
{
    /// <returns>Whether the box was filled with a remembered text.</returns>
    private bool AddField(int number, ComplexTag tag)
    {
        var record = new LessonOutputData_TextEntryPopup_TextField(number);
        var id = tag.Attributes.GetValueOrDefault("text_entry_id", "");
        if (tag.Attributes.TryGetValue("subheader", out var subheader))
            AddView(SubheaderNode(), id == "" ? "tep_subheader_text" : SubheaderView + id)
                .Child<RichText>("Text")
                .Text = TextUtil.ParseEscapeCharacters(subheader);

        var placeholder = TextUtil.ParseEscapeCharacters(tag.Attributes.GetValueOrDefault("placeholder_text", ""));
        // Both start equal, and only a remembered text changes TextDisplayed. SaveText compares
        // the two to tell a box she emptied from one that was empty all along.
        record.TextPlaceholder = record.TextDisplayed = placeholder;
        // A count that is missing or does not parse gives the default of 3 lines.
        var lines =
            Utilities.ParseInt(tag.Attributes.GetValueOrDefault("field_line_count")) ?? DEFAULT_TEXT_FEILD_LINE_HEIGHT;
        // Without an id the name lacks the closing underscore of FieldView, so Views(FieldView)
        // passes the box over and neither Done nor the PDF reads it.
        var view = AddView(FieldNode(lines), id == "" ? "tep_text_field" : FieldView + id);

        // The attribute counts by its presence, whatever its value.
        var remember = !tag.Attributes.ContainsKey("do_not_remember") && RemembersPrivately;
        record.DontRememberText = !remember;
        var others = LessonTextEntryPopup_OtherUsersResponses.Instance;
        if (id != "" && others.HasRememberedText(id))
            AddSharedAnswer(id, others.GetOtherPlayersText(id));
        else if (id != "" && !tag.Attributes.ContainsKey("do_not_remember"))
            SayWhyNoSharedAnswer(id, others);

        var box = view.Get<InputField>()!;
        box.Text = "";
        box.Placeholder?.Text = placeholder;
        var prefilled = false;
        if (id == "")
            Log.Warning("Text Entry Field has no id and so it can't be retrieved or saved");
        else if (remember && LessonTextEntryPopup_RememberedText.Instance.HasRememberedText(id))
        {
            box.Text = record.TextDisplayed = LessonTextEntryPopup_RememberedText.Instance.GetPlayerText(id);
            prefilled = true;
        }
        record.ID = id;

        CurrentInputFields.Add(box);
        // Kept under the line's field number, because SaveText finds the record by that key and
        // not by the id.
        CurrentPopupData!.TextFields[number] = record;
        return prefilled;
    }

    // Another patient wrote it: it is shown as it stands, never read as formatting.
    private void AddSharedAnswer(string id, string answer)
    {
        var view = AddView(SharedNode(), SharedView + id);
        view.Child<RichText>("user_response_label").Text = Texts.Get(
            "lesson_text_entry_popup_shared_text_header_label"
        );
        view.Child<RichText>("Text").Text = "\"" + answer + "\"";
    }

    // Where another patient's answer would stand, she learns why there is none; a private box is never shared.
    private void SayWhyNoSharedAnswer(string id, LessonTextEntryPopup_OtherUsersResponses others)
    {
        // Until the request has been answered there is no note at all.
        var why = others.Status switch
        {
            SharedAnswersStatus.Received => "lesson_text_entry_popup_no_shared_answer",
            SharedAnswersStatus.Failed => "lesson_text_entry_popup_shared_answers_failed",
            _ => null,
        };
        if (why is not null)
            AddView(NoteNode("AccountMultipleOutline"), NoSharedView + id).Child<RichText>("Text").Text = Texts.Get(
                why
            );
    }

    private SceneObject AddView(Node template, string name)
    {
        var view = template.Instantiate(ScrollContent);
        view.Name = name;
        return view;
    }
}
