/*
 * Compares the attributes in lesson scripts with a fixed table of known names and reports the
 * strangers. The query walks the conversations of each lesson file and then the checklists in its
 * common part, and asks IsKnown about each attribute of the elements inside them. Only names are
 * compared: whether a value makes sense is not looked at here.
 */
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// Every tag of a lesson script is one that the lessons know, so that none is misspelt and silently does nothing: the
/// tags of a line, of its answers, of its content buttons and text fields, and of a checklist's statements.
/// </summary>
public sealed class LessonTagCheck : ContentCheck
{
    /// <summary>
    /// Known attribute names by element name, both matched with their exact case. A new attribute
    /// has to be added under each element that may carry it, since the same name can be known on
    /// one and not on another: skip_to_tag is listed for a line and for a response, skip_to_line
    /// for a line only.
    /// </summary>
    private static readonly Dictionary<string, HashSet<string>> s_known = new()
    {
        ["Conversation_Line"] =
        [
            "actor",
            "expression",
            "color",
            "question_id",
            "diagram_id",
            "text_field_id",
            "line_tag",
            "skip_to_tag",
            "hold_before_line",
            "hold_on_line",
            "hold_after_line",
            // Known, and held against a lesson by the flow check: no lesson has the button that it waits for.
            "hold_for_continue",
            "blank_line",
            "response_line",
            "additional_content_line",
            "large_additional_content_line",
            "text_entry_line",
            "multiple_choice",
            "important_fact",
            "halfsize",
            "interactive",
            "diagram_appears",
            "diagram_question",
            "diagram_disappears",
            "quiz_summary_appears",
            "start_music",
            "stop_music",
            "static_order",
            "skip_to_line",
            "use_character_height",
            "no_vo",
            "no_waiting",
            "event_before_fadein",
            "event_begin",
            "event_end",
            "event_after_fadeout",
            "button_text",
            "text_entry_instructions",
            "returning_text_entry_instructions",
            "pdf_title",
            "pdf_header",
            "survey_name",
            "survey_filter",
        ],
        ["Response"] =
        [
            "id",
            "actor",
            "expression",
            "color",
            "function",
            "insert_line_function",
            "insert_line_text",
            "insert_line_actor",
            "insert_line_expression",
            "insert_line_diagram_disappears",
            "skip_option",
            "skip_to_tag",
            "divider_text",
            "timeout_response",
            "use_character_height",
        ],
        ["AdditionalContent"] = ["id", "button_text", "title_text", "content_id", "url", "large_content_popup"],
        ["TextEntryField"] =
        [
            "id",
            "text_entry_id",
            "field_line_count",
            "subheader",
            "pdf_subheader",
            "placeholder_text",
        ],
        ["Checklist_Header"] = ["id"],
        ["Checklist_Item"] = ["id"],
        ["Item_Option"] = ["id"],
        ["Item_Body"] = ["body_text_id", "dividing_line_option"],
    };

    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    /// <summary>
    /// Descendants leaves out the script element itself, so its own attributes, such as name, are
    /// not checked. The element number counts from 0 through all descendants in document order, not
    /// through lines: if the first line holds one response and nothing else, they are 0 and 1, and
    /// the second line is 2.
    /// </summary>
    public static IEnumerable<string> Problems(IEnumerable<TextFile> files) =>
        from file in files
        where file.Table == "Lessons"
        from script in file.Conversations.Concat(file.Common?.Elements("Lesson").Elements("Checklist") ?? [])
        from element in script.Descendants().Index()
        from attribute in element.Item.Attributes()
        where !IsKnown(element.Item, attribute)
        select $"{Path.GetRelativePath(Resources.Root, file.Path)}: {script.Attribute("name")?.Value} element"
            + $" {element.Index} ({element.Item.Name}) has the tag \"{attribute.Name}\", which the lessons do not know";

    /// <summary>
    /// An element that the table does not list passes with whatever attributes it has; only listed
    /// elements are held to their set.
    /// </summary>
    private static bool IsKnown(XElement element, XAttribute attribute) =>
        !s_known.TryGetValue(element.Name.LocalName, out var tags) || tags.Contains(attribute.Name.LocalName);
}
