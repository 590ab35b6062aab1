namespace Pravu.Games;

public sealed partial class Inventory_DetailDialog
{
    private const float PictureSize = 300;

    public static Node Build() => new Node(
            "ItemSubmenu",
            Kit.Scrim(),
            Kit.SheetCard(
                    "Card",
                    new Node("PictureRoom").Fixed(PictureSize, PictureSize),
                    Kit.Heading("DialogLabel").Centered(),
                    Kit.Body("DialogDetail").Centered(),
                    Kit.ButtonRow(
                        Kit.QuietButton(LeftName, "BagPersonalOutline"),
                        Kit.MainButton(RightName, "BagPersonalOffOutline")
                    )
                )
                .Align(Anchor.Top)
                .Size(Theme.DialogWidth, 0),
            // The picture lies above the card, so that it can fly in from the list and out again; it rests on the
            // room that the card keeps for it.
            Kit.Picture("DialogImage").Size(PictureSize, PictureSize).PassesPointer(),
            new Node(
                "TossPath",
                Point(0, 150),
                Point(250, 420),
                Point(520, 380),
                Point(700, 0),
                Point(820, -600)
            ).Fill()
        ).Fill().Pops("Card").Element<Inventory_DetailDialog>();

    private static Node Point(float x, float y) => new Node("Point").At(x, y);
}
