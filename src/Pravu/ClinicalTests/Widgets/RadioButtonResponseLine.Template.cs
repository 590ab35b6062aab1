/*
 * Builds the row of one answer and draws its mark from NotARadioButton and Selected. The rest of
 * the class looks up the nodes by the names given here, so a renamed node must be renamed there
 * too. SetUp and ChangeSelectionState call ShowSymbol after they set Selected, because nothing
 * here watches the state.
 */
namespace Pravu.ClinicalTests;

public sealed partial class RadioButtonResponseLine
{
    private const float MarkSize = 46;

    /// <summary>
    /// Only the unselected sprites carry an outline, as their fill is Theme.Paper; the selected
    /// ones are filled with Theme.Primary instead.
    /// </summary>
    public static readonly Sprite UnselectedState = Sprite.Circle.Bordered(3, Theme.Outline);
    public static readonly Sprite SelectedState = Sprite.Circle;
    public static readonly Sprite CheckboxUnselectedState = Sprite.Rounded(10).Bordered(3, Theme.Outline);
    public static readonly Sprite CheckboxSelectedState = Sprite.Rounded(10);

    private void ShowSymbol()
    {
        // The shape tells the kind of answer: a ticked checkbox is (true, true) and gets the
        // rounded square, an unchosen radio answer falls to the last arm and gets the outlined
        // circle.
        RadioImage.Sprite = (NotARadioButton, Selected) switch
        {
            (true, true) => CheckboxSelectedState,
            (true, false) => CheckboxUnselectedState,
            (false, true) => SelectedState,
            _ => UnselectedState,
        };
        RadioImage.Color = Selected ? Theme.Primary : Theme.Paper;
        // Dot and Tick share the mark's node, so at most one may be active; unselected, both are
        // off.
        RadioImage.Object.Child("Dot").Active = Selected && !NotARadioButton;
        RadioImage.Object.Child("Tick").Active = Selected && NotARadioButton;
    }

    /// <summary>The whole row takes the click; its divider runs along its foot.</summary>
    [Template(nameof(RadioButtonResponseLine))]
    private static Node Build() =>
        Kit.Row(
                nameof(RadioButtonResponseLine),
                new Node(
                    nameof(RadioImage),
                    new Node("Dot").Size(20, 20).Painted(Theme.Paper, Sprite.Circle).PassesPointer(),
                    Kit.Icon("Tick", "CheckBold", Theme.Paper, 34).PassesPointer()
                )
                    .Fixed(MarkSize, MarkSize)
                    .Painted(Theme.Paper, UnselectedState),
                Kit.Body(nameof(Label)).Grows(),
                LengthCounter.AtEnd(Kit.TextField("InlineText").Fixed(420, 76).Limited(InlineTextLimit)).Inactive(),
                Kit.Divider("Boarder").DockBottom(2).Floats()
            )
            .Padded(new(22, 8, 22, 8))
            .Spaced(22)
            .Size(1240, MIN_HEIGHT + HEIGHT_MULTIPLIER)
            .With<LayoutElement>()
            .With<Button>()
            .WashedOnHover()
            .With<RadioButtonResponseLine>();
}
