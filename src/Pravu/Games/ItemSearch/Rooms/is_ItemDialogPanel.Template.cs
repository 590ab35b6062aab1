namespace Pravu.Games;

public sealed partial class is_ItemDialogPanel
{
    private const float CardWidth = 760;

    /// <summary>
    /// The dim behind keeps the room still while she decides; the item itself flies above it, onto its place on the
    /// left.
    /// </summary>
    public static Node Build() =>
        new Node(
            "ItemDialogPanel",
            new Node("Dim").Fill().Painted(Theme.Scrim),
            Kit.SheetCard(
                    "ItemCard",
                    Kit.Heading("LabelItemName").Shrinks(),
                    Kit.Body("LabelItemDescription"),
                    Kit.ButtonRow(Kit.QuietButton(LeaveButtonName, "Home"), Kit.GoButton(TakeButtonName, "BagPersonal"))
                )
                .Size(CardWidth, 0)
                .At(320, -20)
        )
            .Fill()
            .Element<is_ItemDialogPanel>();
}
