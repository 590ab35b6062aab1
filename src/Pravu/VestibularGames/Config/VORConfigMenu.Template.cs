namespace Pravu.VestibularGames;

public sealed partial class VORConfigMenu
{
    [Template(nameof(VORConfigMenu))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.IconHeading("Heading", "Tune").Reads("vor_setup_menu_heading"),
                Kit.Column(
                        "Buttons",
                        Row(nameof(ButtonSelectPlant), "Sprout", nameof(StatusPlant)),
                        Row(nameof(ButtonViewGarden), "Flower", null),
                        Row(nameof(ButtonPractice), "Replay", null),
                        Row(nameof(ButtonDistance), "RulerSquare", nameof(StatusScreenDistance)),
                        Row(nameof(ButtonPosition), "HumanMale", nameof(StatusPosition))
                    )
                    // Close rows keep the card clear of the line above it and of Start below, also at 4:3.
                    .Spaced(10)
            )
            .Size(1040, 0)
            .At(0, -20)
            .Element<VORConfigMenu>();

    private static Node Row(string button, string icon, string? status) =>
        Kit.Row(
            button + "Row",
            Kit.SoftButton(button, icon).Hugs(400),
            status is null ? null : Kit.Label(status).Grows()
        );
}
