namespace Pravu.Games;

public sealed partial class is_ItemDialogPanel
{
    private const float CardWidth = 640;

    /// <summary>
    /// The dim behind keeps the room still while she decides; the item itself flies above it, onto its place on the
    /// left.
    /// </summary>
    public static Node Build() =>
        new Node(
            "ItemDialogPanel",
            new Node("Dim").Fill().Painted(Theme.Scrim),
            Kit.Column(
                    "ItemCard",
                    Kit.Heading("LabelItemName").Shrinks(),
                    Kit.Body("LabelItemDescription"),
                    Kit.Row(
                            "Choices",
                            Kit.QuietButton(LeaveButtonName, "Home").Grows(),
                            Kit.GoButton(TakeButtonName, "BagPersonal").Grows()
                        )
                        .Spaced(Theme.Gap)
                )
                .Spaced(Theme.Gap)
                .Padded(new Edges(Theme.CardPadding))
                .Painted(Theme.Paper, Theme.CardShape)
                .Size(CardWidth, 0)
                .At(330, -20)
        )
            .Fill()
            .Element<is_ItemDialogPanel>();
}
