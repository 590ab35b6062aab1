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

    public static string WithoutAppName(string title) =>
        title.Replace(AppName + " - ", "").Replace(AppName + " ", "").Replace(AppName, "");

    public ChecklistReport Build(string title, string header, LessonHistoryData history)
    {
        var ticks = history.GetChecklistDictionary(checklistName);
        var rows = isRadiobuttonChecklist
            ? [.. items.Select(item => RadioRow(item, history))]
            : ticks.Where(tick => !IsCompletion(tick.Key)).Select(tick => CheckBoxRow(tick.Key, tick.Value)).ToList();
        var complete = !isRadiobuttonChecklist && ticks.Any(tick => IsCompletion(tick.Key) && tick.Value);
        return new(checklistName, WithoutAppName(title), TextUtil.SwapBrackets_AngleForSquare(header), rows, complete);
    }

    private static bool IsCompletion(string key) => key.Contains(CompletionMark, StringComparison.Ordinal);

    // The statement's own words: its body is text for the screen, and the row has no place for it.
    private ChecklistItemReport CheckBoxRow(string key, bool isChecked) =>
        new(TextUtil.ParseEscapeCharacters(StatementOf(key), removeAdditionalFormatting: true), key)
        {
            RowChecked = isChecked,
        };

    private string StatementOf(string key) =>
        items.FirstOrDefault(item => ChecklistTexts.IdOf(item) == key) is { } item
            ? ChecklistTexts.FirstText(item)
            : "";

    private ChecklistItemReport RadioRow(XElement item, LessonHistoryData history)
    {
        var id = ChecklistTexts.IdOf(item);
        var choices = new Dictionary<string, bool>();
        foreach (var option in item.Elements("Item_Option"))
            choices[Plain(ChecklistTexts.FirstText(option))] = history.TryToGetChecklistItem(
                checklistName,
                LessonHistoryData.ChoiceKey(id, ChecklistTexts.IdOf(option))
            );
        var body = item.Element("Item_Body");
        return new(Plain(ChecklistTexts.FirstText(item)), id)
        {
            IsRadioButtonItem = true,
            RadioButtonChoices = choices,
            RowBodyText = body is null ? "" : TextUtil.SwapBrackets_AngleForSquare(body.Value.Trim()),
            RowBodyDividingLineOption = body?.Attribute("dividing_line_option")?.Value ?? "",
        };
    }

    private static string Plain(string text) => TextUtil.SwapBrackets_AngleForSquare(TextUtil.RemoveIndentTags(text));
}
