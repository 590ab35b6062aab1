/*
 * Pairs a question with its answer; FieldNumber ends both form names.
 */
namespace Pravu.Accounts;

public sealed record LessonTextEntryPopup_FieldReport(
    string FieldText_Subheader,
    string FieldText_PlayerEntry,
    string FieldID,
    string FieldNumber
);
