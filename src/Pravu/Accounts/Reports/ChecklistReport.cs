namespace Pravu.Accounts;

/// <param name="CheckedLastItem">The statement that closes the checklist is ticked.</param>
public sealed record ChecklistReport(
    string Name,
    string Title,
    string Header,
    List<ChecklistItemReport> Items,
    bool CheckedLastItem
);
