namespace Pravu.Accounts;

/// <summary>A lesson's questions and what the patient wrote, for a PDF.</summary>
public sealed record LessonTextEntryPopup_PRFReport(
    string Name,
    string Title,
    string Header,
    List<LessonTextEntryPopup_FieldReport> Items
);
