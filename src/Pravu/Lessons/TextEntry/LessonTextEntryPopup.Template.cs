/*
 * Builds the node trees of the popup: the fixed dialog, and the rows that are put into its scroll
 * list while it opens. Build is the registered template, and the other methods each return a fresh
 * template that AddView instantiates and renames. The names given to the children are looked up as
 * strings by the popup's other code, so a child renamed here must be renamed there too.
 */
using Pravu.Accounts;

namespace Pravu.Lessons;

public sealed partial class LessonTextEntryPopup
{
    /// <summary>
    /// FieldNode multiplies this by the line count and adds 36: three lines give a box 168 high,
    /// while one, zero or a negative count gives 80.
    /// </summary>
    private const float BoxLineHeight = 44;

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<LessonTextEntryPopup>(
            Kit.IconHeading("Label_Header", "PencilOutline"),
            Kit.Divider("BoarderTop"),
            Kit.ScrollList("ContentScroll").Spaced(16).Grows(),
            Kit.Divider("BoarderBottom"),
            Kit.ButtonRow(
                ShareButton.Build(),
                Kit.MainButton("DoneButton", "Check").Reads("lesson_text_entry_popup_button_text_done")
            )
        );

    private static Node SubheaderNode() => Kit.Column("tep_subheader_text", Kit.Label("Text").Grows());

    /// <param name="lines">How many lines the box shows.</param>
    private static Node FieldNode(int lines) =>
        Kit.TextArea("tep_text_field", BoxLineHeight * Math.Max(1, lines) + 36)
            .Wide(1120)
            .With<InputField>(box => box.MultiLine = lines > 1);

    private static Node SharedNode() =>
        Kit.Column(
                "tep_shared_response",
                Kit.Caption("user_response_label"),
                Kit.Body("Text").With<RichText>(text => text.ReadsTags = false)
            )
            .Spaced(4)
            .Padded(Edges.Symmetric(24, 14))
            .Painted(Theme.PrimaryWash, Theme.ControlShape);

    /// <summary>A quiet line that says why something she might expect is not there.</summary>
    private static Node NoteNode(string icon = "InformationOutline") =>
        Kit.Row("tep_note", Kit.Icon("Icon", icon), Kit.Caption("Text").Grows())
            .Spaced(12)
            .Padded(Edges.Symmetric(24, 10));

    /// <summary>
    /// The child names must equal the property names of LessonTextEntryPopup_ChecklistResponse,
    /// which finds them by nameof.
    /// </summary>
    private static Node ChecklistResponseNode() =>
        Kit.Column(
                "tep_checklist_response",
                Kit.Label("checklist_item_text"),
                Kit.Row("Answer", Kit.Caption("user_response_label"), Kit.Body("user_response_text").Grows())
                    .Spaced(12),
                Kit.Caption("no_response_text")
            )
            .Spaced(4)
            .Padded(Edges.Symmetric(24, 14))
            .Painted(Theme.Ground, Theme.ControlShape)
            .With<LessonTextEntryPopup_ChecklistResponse>();
}
