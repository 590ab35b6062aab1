/*
 * Turns the answer cells of a row into child elements of the current line. Answers reads the cells
 * in order and picks a handler by the marker in the text; the popups are built here, while text
 * fields, skip options and plain answers are built by the class's other methods. A popup leaves
 * its id in _currentId, and text fields that follow it build their own ids from that, so popups
 * must be handled before their fields.
 */
using System.Xml.Linq;

namespace Pravu.Workbench;

internal sealed partial class ConversationBuilder
{
    /// <summary>
    /// Indexes run from 0 to 17, which leaves 18 free as the id of the timeout answer.
    /// </summary>
    private const int MostAnswers = 18;
    private const string Arrow = "→";

    /// <summary>
    /// Sheet columns count from 1, so index 0 reads "Answer 1-&gt;Response".
    /// </summary>
    private static string AnswerColumn(int index) => $"Answer {index + 1}->Response";

    /// <summary>The row's answers, read in number order until a column is missing or empty.</summary>
    private void Answers()
    {
        for (var index = 0; index < MostAnswers && HasColumn(AnswerColumn(index)); index++)
        {
            // Both spellings of the arrow become one character, which the handlers search for and
            // step over by one. Non-breaking blanks become plain ones so that the popup markers
            // match.
            var answer = Cell(AnswerColumn(index)).Replace("->", Arrow).Replace('\u00A0', ' ');
            if (answer.Trim() == "")
                return;
            if (answer.Contains("(LARGE POPUP)"))
                LargePopup(index, answer);
            else if (answer.Contains("(WEB POPUP)"))
                WebPopup(index, answer);
            else if (answer.Contains("(POPUP)"))
                Popup(index, answer);
            else if (answer.Contains("(opens text box)"))
                TextBox(answer);
            else if (answer.Contains("(text field)"))
                TextField(index, answer);
            else if (answer.Contains("(skip option)"))
                _line.Add(SkipOption(answer, index.ToString(), formatTarget: true));
            else
                _line.Add(OrdinaryAnswer(index, answer));
        }
    }

    private void LargePopup(int index, string answer)
    {
        var (button, body) = SplitAt(answer, " (LARGE POPUP) ");
        // ContentId also cuts the id out of the button, so it has to run before the button text is
        // formatted.
        var id = ContentId(ref button, "");
        _line.Add(
            Element(
                    "AdditionalContent",
                    CSV_Importer.Format(body),
                    ("id", $"{index}"),
                    ("button_text", CSV_Importer.FormatTight(button))
                )
                .With("content_id", id)
                .With("large_content_popup", "")
        );
        _currentId = id;
    }

    private void WebPopup(int index, string answer)
    {
        var (button, address) = SplitAt(answer, " (WEB POPUP) ");
        var id = ContentId(ref button, "");
        // The address serves both as the element's value and as its url attribute.
        var url = CSV_Importer.Format(address);
        _line.Add(
            Element(
                    "AdditionalContent",
                    url,
                    ("id", $"{index}"),
                    ("button_text", CSV_Importer.FormatTight(button).TrimStart())
                )
                .With("content_id", id)
                .With("url", url)
        );
        _currentId = id;
    }

    private void Popup(int index, string answer)
    {
        var (button, body) = SplitAt(answer, " (POPUP) ");
        // The id is written first, then a blank.
        var id = ContentId(ref button, " ");
        var popup = Element("AdditionalContent", CSV_Importer.Format(body), ("id", $"{index}"));
        // With the title tag, the words before it label the button and those after it head the
        // popup; otherwise all of it is the label.
        var title = button.IndexOf("[popup title]", StringComparison.Ordinal);
        if (title >= 0)
        {
            popup.With("button_text", CSV_Importer.Format(button[..title]).Trim());
            popup.With("title_text", CSV_Importer.Format(button[(title + "[popup title]".Length)..]).Trim());
        }
        else
            popup.With("button_text", CSV_Importer.FormatTight(button));
        _line.Add(popup.With("content_id", id));
        _currentId = id;
    }

    /// <summary>The popup's id from the first braces of its button, which are taken out of the button.</summary>
    private static string ContentId(ref string button, string after)
    {
        // A popup without an id is logged and still built, with an empty id.
        if (CSV_Importer.BraceGroup(button, "A popup's button") is not { } group)
        {
            EditorTool_Logger.AddLog("web popup is missing an id");
            return "";
        }
        // The blank after the id goes too when there is one: "{p1} Read more" with after " " gives
        // the id "p1" and the button "Read more". Otherwise only the braces are removed.
        var at = button.IndexOf(group + after, StringComparison.Ordinal);
        button = at >= 0 ? button.Remove(at, group.Length + after.Length) : button.Replace(group, "");
        return group[1..^1];
    }

    /// <summary>
    /// The marker includes its blanks. ImportCSV trims cells, so a marker at the very end has lost
    /// its last blank and is refused here.
    /// </summary>
    private static (string Before, string After) SplitAt(string answer, string marker)
    {
        var at = answer.IndexOf(marker, StringComparison.Ordinal);
        if (at < 0)
            throw new FormatException(
                $"A popup needs a blank before and after \"{marker.Trim()}\" and text after it: {answer}"
            );
        return (answer[..at], answer[(at + marker.Length)..]);
    }

    private static XElement Element(string name, string value, params (string Name, string Value)[] attributes)
    {
        var element = new XElement(name, value);
        foreach (var (attribute, text) in attributes)
            element.SetAttributeValue(attribute, text);
        return element;
    }
}
