/*
 * Holds the names of the elements and attributes that carry visible words, and collects those
 * words from a document. GetInnerText does the gathering for any list of element names;
 * TryGetInnerText and GetAllTextElements both search with ALL_TEXT, which joins the child and
 * visible element lists. GetElementsWithTextIndex ignores the names and selects by attribute
 * alone.
 */
using System.Text;
using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>Where a content document keeps the words that a patient sees.</summary>
public static class VisibleTextElements
{
    /// <summary>
    /// "Response" is not among the names in ALL_TEXT, whereas "TextEntryField" and
    /// "AdditionalContent" are, through CHILD_TEXT_ELEMENTS.
    /// </summary>
    public const string RESPONSE_TEXT_ELEMENT = "Response";
    public const string TEXT_ENTRY_FIELD_ELEMENT = "TextEntryField";
    public const string ADDITIONAL_CONTENT_ELEMENT = "AdditionalContent";

    public static readonly string[] VISIBLE_TEXT_ELEMENTS = ["VisibleText"];
    /// <summary>
    /// These containers are left out of ALL_TEXT, so the searches here do not ask for them by name.
    /// </summary>
    public static readonly string[] PARENT_TEXT_ELEMENTS =
    [
        "Explanation",
        "Exercise",
        "Conversation",
        "Checklist",
        "LessonQuiz",
        "CreditsGroup",
    ];
    /// <summary>
    /// ALL_TEXT includes this list, so a name added here also widens what TryGetInnerText and
    /// GetAllTextElements search for.
    /// </summary>
    public static readonly string[] CHILD_TEXT_ELEMENTS =
    [
        "ExplanationText",
        "LeftText",
        "RightText",
        "BothText",
        "CenterText",
        "LabelLeft",
        "LabelCenter",
        "LabelRight",
        "MultipleChoiceQuestion",
        "MultipleChoiceAnswer",
        "FakeExplanationText",
        "SupplimentalText",
        "CustomAnswer",
        "CustomLabel",
        "Info",
        "Challenges",
        "Strengthens",
        "Improves",
        "Reduces",
        "Relieves",
        "Conversation_Line",
        "AdditionalContent",
        "Checklist_Header",
        "Checklist_Item",
        "CreditsRole",
        "CreditsName",
        "DynamicButtonText",
        "AnchorTextLeft",
        "AnchorTextRight",
        "AdditionalInstructions",
        "FooterText",
        "SliderTopText",
        "SliderBottomText",
        "SliderCenterText",
        "Item_Option",
        "Item_Body",
        "TextEntryField",
    ];
    public static readonly string[] RESPONSE_TEXT_ATTRIBUTES = ["insert_line_text", "divider_text"];
    public static readonly string[] CONVERSATION_LINE_TEP_TEXT_ATTRIBUTES =
    [
        "button_text",
        "text_entry_instructions",
        "returning_text_entry_instructions",
        "pdf_title",
        "pdf_header",
    ];
    public static readonly string[] TEXT_ENTRY_FIELD_TEXT_ATTRIBUTES =
    [
        "subheader",
        "pdf_subheader",
        "placeholder_text",
    ];
    public static readonly string[] ADDITIONAL_CONTENT_TEXT_ATTRIBUTES = ["button_text", "title_text"];

    /// <summary>
    /// The only attributes that GetInnerText reads, in the order in which their values are written.
    /// A name added to one of the public attribute lists does not reach its result unless it is
    /// added here too.
    /// </summary>
    private static readonly string[] s_innerTextAttributes =
    [
        "insert_line_text",
        "button_text",
        "title_text",
        "divider_text",
    ];

    /// <summary>
    /// Builds a new list at each access, so a caller may change what it gets without touching the
    /// arrays, but should keep it in a local when looping.
    /// </summary>
    public static List<string> ALL_TEXT => [.. CHILD_TEXT_ELEMENTS, .. VISIBLE_TEXT_ELEMENTS];

    /// <summary>The words of the named elements and of their text attributes, one to a line.</summary>
    public static string GetInnerText(XElement xElement, IReadOnlyList<string> elementNames)
    {
        var lines = new StringBuilder();
        foreach (var element in XMLUtilities.GetElementsByName(xElement, exactName: false, elementNames))
        {
            // Only text that comes first in the element is taken: from "Turn <b>left</b> now" just
            // "Turn " is added, and an element that opens with a child element adds no text of its
            // own. Its attributes are still read.
            if (element.FirstNode is XText node)
                lines.Append(node).Append('\n');
            foreach (var attribute in s_innerTextAttributes)
                if (XMLUtilities.TryGetAttributeText(element, attribute, out var text))
                    lines.Append(text).Append('\n');
        }
        return lines.ToString();
    }

    /// <summary>
    /// On false the text is empty, not null. Each piece found adds a line break, so even a piece of
    /// blank space makes this true.
    /// </summary>
    public static bool TryGetInnerText(XElement xElement, out string text)
    {
        text = GetInnerText(xElement, ALL_TEXT);
        return text.Length > 0;
    }

    public static List<XElement> GetAllTextElements(XElement xElement) =>
        XMLUtilities.GetElementsByName(xElement, exactName: false, ALL_TEXT);

    /// <summary>
    /// Searches below the given element but does not test the element itself. The attribute only
    /// has to be present; its value is not looked at.
    /// </summary>
    public static List<XElement> GetElementsWithTextIndex(XElement xElement) =>
        [.. xElement.Descendants().Where(element => element.Attribute("text_index") != null)];
}
