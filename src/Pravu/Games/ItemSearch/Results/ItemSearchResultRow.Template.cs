namespace Pravu.Games;

public sealed partial class ItemSearchResultRow
{
    private const float PictureSize = 120;

    // The points sit on a cell that is nearly black, so that the colours of the kinds of item read well, the red of
    // what she left at home too (on the navy of the rest of the game it was hard to read). The text is white beneath
    // its colour tag, which would otherwise be darkened by the ink.
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Row(
                TemplateName,
                // The picture slides within a slot of its own, which the row's layout does not move.
                new Node("ImageSlot", Kit.Picture("ItemImage").Fill().Preset<Image>(image => image.Alpha = 0)).Fixed(
                    PictureSize,
                    PictureSize
                ),
                Kit.Column(
                        "Words",
                        Kit.Label("ItemName").Preset<RichText>(text => text.Alpha = 0),
                        Kit.Body("ItemDetails").Muted().Preset<RichText>(text => text.Alpha = 0)
                    )
                    .Spaced(4)
                    .Grows(),
                // The cell grows in with its points: an empty dark cell would look like a box left blank.
                Kit.Row("PointsCell", Kit.Title("ItemPoints").Colored(Color.White).Centered())
                    .Align(Anchor.Center)
                    .Fixed(230, 96)
                    .Painted(Color.FromHex("0E151C"), Theme.ControlShape)
                    .Scale(0)
            )
            .Spaced(Theme.Gap)
            .Padded(Edges.Symmetric(Theme.Gap, 12))
            .Align(Anchor.Left)
            .Painted(Theme.Paper, Theme.ControlShape)
            .With<ItemSearchResultRow>();
}
