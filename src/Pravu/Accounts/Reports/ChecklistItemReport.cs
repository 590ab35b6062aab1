namespace Pravu.Accounts;

/// <summary>A row of a checklist: a check box, or a statement with choices (the header of such a list has none).</summary>
public sealed record ChecklistItemReport(string RowText, string RowID)
{
    public bool RowChecked { get; init; }
    public bool IsRadioButtonItem { get; init; }
    public Dictionary<string, bool> RadioButtonChoices { get; init; } = [];
    public string RowBodyText { get; init; } = "";
    public string RowBodyDividingLineOption { get; init; } = "";
}
