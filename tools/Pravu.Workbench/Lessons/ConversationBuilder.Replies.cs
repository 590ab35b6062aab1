/*
 * Builds the parts of a line that react to the patient: text-entry popups and their fields, skip
 * options, answers with a reply, and the timeout answer. The tag readers take each tag and its
 * value out of the text as they go, so what remains can serve as the last, untagged value. Plain
 * and timeout answers share ButtonText for the label and Reply for the speaker's line. Arrows must
 * already be single characters when a cell gets here.
 */
using System.Xml.Linq;

namespace Pravu.Workbench;

internal sealed partial class ConversationBuilder
{
    private const string EndsComponent = "(ENDS THIS LESSON COMPONENT)";
    private const string ReturnsToMenu = "(RETURNS TO MENU)";

    /// <summary>A button that opens the text-entry popup; its texts go on the line itself.</summary>
    private void TextBox(string answer)
    {
        // What stands before the marker labels the button, and what follows holds the tags. "Write
        // (opens text box)[pdf title]My notes[header text]How do you feel?" gives the button
        // "Write", the pdf_title "My notes" and the instructions "How do you feel?".
        var at = answer.IndexOf("(opens text box)", StringComparison.Ordinal);
        var tags = answer[(at + "(opens text box)".Length)..];
        Set("button_text", CSV_Importer.FormatTight(answer[..at].Replace(Arrow, "")).Trim());
        // Each call shortens tags, so the header text has to be read after all of these.
        Set("returning_text_entry_instructions", Optional(ref tags, "[returning header text]"));
        Set("pdf_title", Optional(ref tags, "[pdf title]"));
        Set("pdf_header", Optional(ref tags, "[pdf header text]"));
        Set("survey_filter", Optional(ref tags, "[response checklist filter]"));
        Set("survey_name", Optional(ref tags, "[response checklist]"));
        // Without its tag, what is left is the header.
        Set("text_entry_instructions", CSV_Importer.ParseTag(ref tags, "[header text]", true));
    }

    /// <summary>One box of the text-entry popup; its id follows the popup's or the line's.</summary>
    private void TextField(int index, string answer)
    {
        var tags = answer.Replace("(text field)", "").Replace('\u00A0', ' ');
        // The flag has no value, so it is removed by hand before the other tags are read; left in,
        // it could end up in the placeholder.
        var forget = tags.Contains("[do_not_remember]");
        tags = tags.Replace("[do_not_remember]", "");
        var subheader = Optional(ref tags, "[subheader text]");
        var pdfSubheader = Optional(ref tags, "[pdf subheader text]");
        // Must come before the placeholder, which takes all the remaining text when "[default
        // text]" is absent.
        var lineCount = LineCount(ref tags);
        // The id joins the current popup or line id with the answer's index: "p1" and 2 give
        // "p1_2".
        var field = new XElement("TextEntryField", "")
            .With("id", $"{index}")
            .With("text_entry_id", $"{_currentId}_{index}")
            .With("do_not_remember", forget ? "" : null)
            .With("field_line_count", lineCount)
            .With("subheader", subheader)
            .With("pdf_subheader", pdfSubheader)
            .With("placeholder_text", CSV_Importer.ParseTag(ref tags, "[default text]", true));
        _line.Add(field);
    }

    /// <summary>
    /// Reads "[field_line_count=3]" as "3" and takes the tag out of the text. The number sits
    /// inside the brackets, so ParseTag, which reads what follows a tag, cannot be used.
    /// </summary>
    private static string? LineCount(ref string tags)
    {
        var at = tags.IndexOf("[field_line_count", StringComparison.Ordinal);
        if (at < 0)
            return null;
        var end = tags.IndexOf(']', at);
        var count = tags[(at + "[field_line_count".Length)..end].Replace("=", "").Trim();
        tags = tags.Replace("[field_line_count=" + count + "]", "");
        return count;
    }

    /// <summary>
    /// ParseTag returns the whole text when the tag is missing, so its presence is tested first.
    /// </summary>
    private static string? Optional(ref string tags, string tag) =>
        tags.Contains(tag) ? CSV_Importer.ParseTag(ref tags, tag, true) : null;

    /// <summary>A button that goes on elsewhere in the script, or ends it, without a reply.</summary>
    private static XElement SkipOption(string answer, string id, bool formatTarget)
    {
        var arrow = answer.IndexOf(Arrow, StringComparison.Ordinal);
        if (arrow < 0)
            throw new FormatException($"A skip option needs an arrow before where it goes: {answer}");
        var target = answer[(arrow + 1)..];
        // Ordinary skip options have their target formatted, timeouts do not.
        if (formatTarget)
            target = CSV_Importer.Format(target);
        string? divider = null;
        // The divider is cut off before the target is examined, so its words cannot be taken for a
        // destination.
        var marker = target.IndexOf("{divider text}", StringComparison.Ordinal);
        if (marker >= 0)
        {
            divider = CSV_Importer.FormatTight(target[(marker + "{divider text}".Length)..]).Trim();
            target = target[..marker];
        }
        // The first match decides. "Skip this (skip option)→(skip to intro)" becomes the button
        // "Skip this" with the function SkipAhead and the tag "intro". A target that matches
        // nothing gets neither function nor tag.
        var (function, tag) =
            target.Contains("(skip to ") ? ("SkipAhead", target.Replace("(skip to ", "").Replace(")", "").Trim())
            : target.Contains("(continue)") ? ("ContinueConversation", "")
            : target.Contains(EndsComponent) ? ("EndConversation", "")
            : ("", "");
        // Nobody presses the timeout answer, so it has no label.
        var button = id == TimeoutId ? "" : CSV_Importer.Format(answer[..arrow]).Replace("(skip option)", "").Trim();
        return new XElement("Response", button)
            .With("id", id)
            .With("skip_option", "")
            .With("function", function == "" ? null : function)
            .With("skip_to_tag", tag == "" ? null : tag)
            .With("divider_text", divider == "" ? null : divider);
    }

    /// <summary>
    /// An answer with its reply: "&lt;Doc: Smiling&gt; Yes→Good to hear!{correct}" is the button "Yes", and the
    /// reply that Doc gives smiling.
    /// </summary>
    private XElement OrdinaryAnswer(int index, string answer)
    {
        var arrow = answer.IndexOf(Arrow, StringComparison.Ordinal);
        if (arrow < 0)
            throw new FormatException($"An answer needs an arrow before its reply: {answer}");
        var reply = CSV_Importer.Format(answer[(arrow + 1)..]);
        // Green covers neutral answers and every answer to an interactive diagram; any other
        // answer without a mark is red.
        var right = _interactive || reply.Contains("{correct}") || reply.Contains("{neutral}");
        var said = reply.Replace("{correct}", "").Replace("{neutral}", "");
        // These two act on the answer itself, while the INSERT_LINE markers below set the function
        // of the reply line.
        var function =
            said.Contains(ReturnsToMenu) ? "ReturnToMainMenu"
            : said.Contains(EndsComponent) ? "EndConversation"
            : null;
        var lineFunction =
            said.Contains("(INSERT_LINE RETURNS TO MENU)") ? "ReturnToMainMenu"
            : said.Contains("(INSERT_LINE ENDS COMPONENT)") ? "EndConversation"
            : null;
        // The markers are for the wizard, never for the patient to read.
        said = said.Replace("(INSERT_LINE ENDS COMPONENT)", "")
            .Replace("(INSERT_LINE RETURNS TO MENU)", "")
            .Replace(ReturnsToMenu, "");

        var response = new XElement("Response", ButtonText(answer, arrow, trimEnd: false))
            .With("id", $"{index}")
            .With("actor", Cell("Character").Trim())
            .With("expression", Cell("Expressions").Trim())
            .With("function", function)
            .With("insert_line_function", lineFunction)
            .With("color", right ? "green" : "red");
        // Tested on the reply as written, since said has lost some markers. The marker that ends
        // the component was not removed above because such an answer brings no reply line.
        if (!reply.Contains(EndsComponent) && !reply.Contains("(none)"))
            Reply(response, answer, said);
        return response;
    }

    /// <summary>The reply line that the answer brings, from the speaker that its angle brackets name.</summary>
    private void Reply(XElement response, string answer, string said)
    {
        var open = answer.IndexOf('<');
        var close = open < 0 ? -1 : answer.IndexOf('>', open);
        if (close < 0)
            return;
        // Splitting at blanks turns "<Doc: Smiling>" into "Doc" and "Smiling". The name and the
        // expression must each be one word; later words are not used.
        var speaker = answer[open..(close + 1)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A reply needs both a speaker and an expression; with either missing, the answer stays
        // without a reply line.
        if (speaker.Length < 2)
            return;
        // When the events say that the diagram ends with the response, SpecialEvents leaves it up
        // and it is taken down here, along with the reply.
        response
            .With("insert_line_text", said.TrimEnd())
            .With("insert_line_actor", speaker[0].Replace("<", "").Replace(":", "").Trim())
            .With("insert_line_expression", speaker[1].Replace(",", "").Replace(">", "").Trim())
            .With(
                "insert_line_diagram_disappears",
                _events.Contains("Diagram end") && _events.Contains("response") ? "" : null
            );
    }

    /// <summary>The words between the speaker's "&gt;" and the arrow.</summary>
    private static string ButtonText(string answer, int arrow, bool trimEnd)
    {
        // The first ">" closes the speaker, because the one in "->" is already gone. Without a
        // speaker before the arrow the label is empty.
        var start = answer.IndexOf('>');
        if (start < 0 || start > arrow)
            return "";
        var button = CSV_Importer.Format(answer[(start + 1)..arrow]).Replace(">", "").TrimStart();
        return trimEnd ? button.TrimEnd() : button;
    }

    /// <summary>
    /// One past the last index that Answers can use, so it never clashes with an ordinary answer;
    /// SkipOption also recognises a timeout by it.
    /// </summary>
    private const string TimeoutId = "18";

    /// <summary>The answer taken for her when the time to answer runs out.</summary>
    private void Timeout()
    {
        var answer = Cell(TimeoutAnswer).Replace("->", Arrow);
        var arrow = answer.IndexOf(Arrow, StringComparison.Ordinal);
        // No arrow, as in an empty cell, means that the line has no timeout answer.
        if (arrow < 0)
            return;
        if (answer.Contains("(skip option)"))
        {
            _line.Add(SkipOption(answer, TimeoutId, formatTarget: false).With("timeout_response", ""));
            return;
        }
        var reply = CSV_Importer.Format(answer[(arrow + 1)..]);
        var response = new XElement("Response", ButtonText(answer, arrow, trimEnd: true))
            .With("id", TimeoutId)
            .With("actor", Cell("Character").Trim())
            .With("expression", Cell("Expressions").Trim())
            .With("timeout_response", "");
        // With either marker the response is still added, only without a reply line.
        if (!reply.Contains("(MOVES TO THE ASSESSMENT PORTION OF THE LESSON)") && !reply.Contains("(none)"))
            Reply(response, answer, reply.Replace("{correct}", "").Replace("{neutral}", ""));
        _line.Add(response);
    }
}
