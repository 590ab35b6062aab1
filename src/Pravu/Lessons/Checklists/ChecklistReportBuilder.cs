/*
 * Turns a checklist and its saved answers into the report that is sent for a PDF. Build takes one
 * of two paths: rows of choices follow the XML items and look up each option's state, while
 * tick-box rows follow the saved keys and look up their words in the items. Both kinds of row pass
 * through WithBody, which adds the explaining text.
 */
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>What the server needs to make a checklist's PDF: its rows, as the saved ticks have them.</summary>
public sealed class ChecklistReportBuilder(
    string checklistName,
    IReadOnlyList<XElement> items,
    bool isRadiobuttonChecklist
)
{
    private const string AppName = "{APPLICATION_NAME}";
    private const string CompletionMark = "complete";

    /// <summary>
    /// The longest form goes first: "{APPLICATION_NAME} - Coach" becomes "Coach", whereas replacing
    /// the bare name first would leave " - Coach".
    /// </summary>
    public static string WithoutAppName(string title) =>
        title.Replace(AppName + " - ", "").Replace(AppName + " ", "").Replace(AppName, "");

    public ChecklistReport Build(string title, string header, LessonHistoryData history)
    {
        var ticks = history.GetChecklistDictionary(checklistName);
        // Saved keys that contain "complete" are not statements; they are kept out of the rows and
        // only set the flag below, which stays false for lists of choices.
        var rows = isRadiobuttonChecklist
            ? [.. items.Select(item => RadioRow(item, history))]
            : ticks.Where(tick => !IsCompletion(tick.Key)).Select(tick => CheckBoxRow(tick.Key, tick.Value)).ToList();
        var complete = !isRadiobuttonChecklist && ticks.Any(tick => IsCompletion(tick.Key) && tick.Value);
        return new(checklistName, WithoutAppName(title), TextUtil.SwapBrackets_AngleForSquare(header), rows, complete);
    }

    private static bool IsCompletion(string key) => key.Contains(CompletionMark, StringComparison.Ordinal);

    // A check-box row carries its hint too, so the copy reads as the screen did.
    private ChecklistItemReport CheckBoxRow(string key, bool isChecked)
    {
        // A saved key with no matching item still gets a row, with empty words.
        var item = items.FirstOrDefault(item => ChecklistTexts.IdOf(item) == key);
        var statement = item is null ? "" : ChecklistTexts.FirstText(item);
        var row = new ChecklistItemReport(
            TextUtil.ParseEscapeCharacters(statement, removeAdditionalFormatting: true),
            key
        )
        {
            RowChecked = isChecked,
        };
        return WithBody(row, item?.Element("Item_Body"));
    }

    private ChecklistItemReport RadioRow(XElement item, LessonHistoryData history)
    {
        var id = ChecklistTexts.IdOf(item);
        // Keyed by the option's words, so options with the same words share one entry, which holds
        // the state of the last.
        var choices = new Dictionary<string, bool>();
        foreach (var option in item.Elements("Item_Option"))
            choices[Plain(ChecklistTexts.FirstText(option))] = history.TryToGetChecklistItem(
                checklistName,
                LessonHistoryData.ChoiceKey(id, ChecklistTexts.IdOf(option))
            );
        var row = new ChecklistItemReport(Plain(ChecklistTexts.FirstText(item)), id)
        {
            IsRadioButtonItem = true,
            RadioButtonChoices = choices,
        };
        return WithBody(row, item.Element("Item_Body"));
    }

    /// <summary>
    /// With no body the row is returned unchanged; otherwise a copy is returned, with an empty
    /// dividing line option where the attribute is missing.
    /// </summary>
    private static ChecklistItemReport WithBody(ChecklistItemReport row, XElement? body) =>
        body is null
            ? row
            : row with
            {
                RowBodyText = TextUtil.SwapBrackets_AngleForSquare(body.Value.Trim()),
                RowBodyDividingLineOption = body.Attribute("dividing_line_option")?.Value ?? "",
            };

    private static string Plain(string text) => TextUtil.SwapBrackets_AngleForSquare(TextUtil.RemoveIndentTags(text));
}
