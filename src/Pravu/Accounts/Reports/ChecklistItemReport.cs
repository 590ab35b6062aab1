namespace Pravu.Accounts;

/// <summary>A row of a checklist: a check box, or radio buttons when it has choices.</summary>
public sealed record ChecklistItemReport(string RowText, string RowID)
{
    public bool RowChecked { get; init; }
    public Dictionary<string, bool> RadioButtonChoices { get; init; } = [];
    public string RowBodyText { get; init; } = "";
    public string RowBodyDividingLineOption { get; init; } = "";
}
