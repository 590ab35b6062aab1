/*
 * Builds the popup's node tree, including one button for each missed-medication reason. The names
 * given here are the ones by which the popup's properties find their children, so the two must
 * change together.
 */
namespace Pravu.Diary;

public sealed partial class MedicationSurveyPopup
{
    /// <summary>The text key of each missed-medication reason, which its button's label carries as its name.</summary>
    public static readonly string[] ReasonKeys =
    [
        "medication_missed_reason_forgot",
        "medication_missed_reason_ran_out",
        "medication_missed_reason_side_effects",
        "medication_missed_reason_felt_well",
        "medication_missed_reason_other",
    ];

    /// <summary>
    /// Paired with ReasonKeys by position; a key without an icon at its index would fail while the
    /// template is built.
    /// </summary>
    private static readonly string[] s_reasonIcons =
    [
        "HeadQuestionOutline",
        "PackageVariantRemove",
        "EmoticonSickOutline",
        "EmoticonHappyOutline",
        "PencilOutline",
    ];

    [Template(nameof(MedicationSurveyPopup))]
    private static Node Build() =>
        Kit.Dialog<MedicationSurveyPopup>(
            Kit.IconHeading("HeaderText", "CommentQuestionOutline"),
            Kit.Title("MedicationText").Verbatim(),
            Kit.Title("MissedMedicationText").Verbatim(),
            LengthCounter
                .InCorner(Kit.TextArea("MedicationTextEntryPanel").Wide(Width))
                .Entry(TextEntryConfiguration.FULL_KEYBOARD),
            Kit.Column("MissedMedicationReasonPanel", ReasonKeys.Select(Reason)).Spaced(12).Element(),
            Kit.ButtonRow(Kit.QuietButton("CancelButton", "Close"), Kit.MainButton("DoneButton", "Check"))
        );

    private const float Width = 900;

    private static Node Reason(string key, int index)
    {
        // The index counts from 0 and the button names from 1, so the last key, at index 4,
        // becomes button 5, which is OtherReason. Reordering the keys would move that special case
        // to another reason.
        var button = Kit.SoftButton($"MissedMedicationReason_{index + 1}_Button", s_reasonIcons[index]).Wide(Width);
        // ChooseReason reads this name back as the text key of the reason it records.
        button.Part("Text").Named(key).Reads(key);
        return button;
    }
}
