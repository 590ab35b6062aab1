/*
 * Lays out the input question's card as a tree of nodes, with three pressable columns in one row.
 * The selector's button properties look these columns up by node name, so the nameof arguments tie
 * the two halves together: a column under another name would not be found.
 */
namespace Pravu.Games;

public sealed partial class TrailsInputSelectorUI
{
    public const float ChoiceHeight = 200;

    /// <summary>Below the script's line: three large choices, each a picture of itself above its name.</summary>
    [Template(nameof(TrailsInputSelectorUI))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Row(
                        "Choices",
                        Choice(nameof(MouseButton), "Mouse"),
                        Choice(nameof(StylusButton), "Draw"),
                        Choice(nameof(FingerTouchButton), "GestureTapHold")
                    )
                    .Spaced(24)
            )
            .Size(1240, 0)
            .At(0, -60)
            .Element<TrailsInputSelectorUI>();

    /// <summary>
    /// The caption and the press action are left out here, since Arm sets both each time the card
    /// comes in.
    /// </summary>
    private static Node Choice(string name, string icon) =>
        Kit.Column(name, Kit.Icon("Icon", icon, Theme.Primary, 84), Kit.Label("Text").Colored(Theme.Primary).Centered())
            .Align(Anchor.Center)
            .Spaced(16)
            .Padded(Edges.Symmetric(16, 24))
            .Tall(ChoiceHeight)
            .Grows()
            .Painted(Theme.PrimaryWash, Theme.ControlShape)
            .Pressable();
}
