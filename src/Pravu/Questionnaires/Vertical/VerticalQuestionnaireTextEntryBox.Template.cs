/*
 * Builds the node tree of the text entry box: one number, a height in feet and inches, or two free
 * texts. The three groups exist side by side with only the first active, and BringIn later
 * activates the one that holds the fields of its question. The fields and labels are found by name
 * at run time, so a name changed here must change in the other half of the class too.
 */
namespace Pravu.Questionnaires;

public sealed partial class VerticalQuestionnaireTextEntryBox
{
    /// <summary>Each child holds the fields of one kind of question.</summary>
    [Template("VerticalQuestionnaireTextEntryBox")]
    public static Node Build() =>
        Kit.Column(
                "VerticalQuestionnaireTextEntryBox",
                Kit.Row(
                        "Number",
                        Kit.NumberField(nameof(TextInput)).Entry(TextEntryConfiguration.INTEGER),
                        Kit.Label("LabelUnits")
                    )
                    .Align(Anchor.Center),
                Kit.Row(
                        "Height",
                        Kit.NumberField(nameof(TextInputFeet), 160).Entry(TextEntryConfiguration.INTEGER),
                        Kit.Label("LabelFeet").Wide(110),
                        Kit.NumberField(nameof(TextInputInches), 160).Entry(TextEntryConfiguration.INTEGER),
                        Kit.Label("LabelInches")
                    )
                    .Align(Anchor.Center)
                    .Inactive(),
                Kit.Column(
                        "Responses",
                        Response(nameof(TextInputResponseTop)),
                        Response(nameof(TextInputResponseBottom))
                    )
                    .Inactive()
            )
            .Size(1100, 0)
            .Element<VerticalQuestionnaireTextEntryBox>()
            .With<VerticalQuestionnaireTextEntryBox>(box =>
            {
                (box.TextInputFeet.NextField, box.TextInputInches.NextField) = (box.TextInputInches, box.TextInputFeet);
                // The two boxes point at each other, as feet and inches do, so moving on from the
                // last returns to the first.
                box.TextInputResponseTop.NextField = box.TextInputResponseBottom;
                box.TextInputResponseBottom.NextField = box.TextInputResponseTop;
            });

    /// <summary>
    /// A text area kept to a single line.
    /// </summary>
    private static Node Response(string name) =>
        Kit.TextArea(name, 170).With<InputField>(input => input.MultiLine = false);
}
