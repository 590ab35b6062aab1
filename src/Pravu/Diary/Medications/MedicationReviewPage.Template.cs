/*
 * Lays out the review dialog: a heading, a list that starts empty and takes the medication lines,
 * a hidden note for unanswered ones, and two buttons.
 */
namespace Pravu.Diary;

public sealed partial class MedicationReviewPage
{
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<MedicationReviewPage>(
            Kit.IconHeading("QuestionText", "Pill"),
            Kit.ScrollList("ScrollRect").Spaced(14).Grows(),
            Kit.Note("StillToAnswer", "AlertCircleOutline", Theme.Warning, Theme.WarningWash).Inactive(),
            Kit.ButtonRow(Kit.QuietButton("CancelButton", "Close"), Kit.MainButton("DoneButton", "Check"))
        );
}
