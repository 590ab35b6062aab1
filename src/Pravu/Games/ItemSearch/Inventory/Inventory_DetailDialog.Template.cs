namespace Pravu.Games;

public sealed partial class Inventory_DetailDialog
{
    private const float PictureSize = 340;

    public static Node Build() => new Node(
            "ItemSubmenu",
            Kit.Scrim(),
            Kit.Card(
                    "Card",
                    Kit.Row(
                            "Sides",
                            new Node("PictureRoom").Fixed(PictureSize, PictureSize),
                            Kit.Column(
                                    "Words",
                                    Kit.Heading("DialogLabel"),
                                    Kit.Body("DialogDetail").Grows(),
                                    Kit.ButtonRow(
                                        Kit.QuietButton(LeftName, "BagPersonalOutline"),
                                        Kit.DangerButton(RightName, "TrashCanOutline")
                                    )
                                )
                                .Spaced(Theme.Gap)
                                .Grows()
                        )
                        .Spaced(40)
                        .Fill(new(Theme.CardPadding))
                )
                .Size(1300, 560),
            // The picture lies above the card, so that it can fly in from the list and out again.
            Kit.Picture("DialogImage").Size(PictureSize, PictureSize).At(-440, 0).PassesPointer(),
            new Node(
                "TossPath",
                Point(-440, 0),
                Point(-300, 300),
                Point(0, 420),
                Point(350, 200),
                Point(600, -700)
            ).Fill()
        ).Fill().Pops("Card").Element<Inventory_DetailDialog>();

    private static Node Point(float x, float y) => new Node("Point").At(x, y);
}
