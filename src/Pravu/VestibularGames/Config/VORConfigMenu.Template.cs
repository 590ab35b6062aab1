namespace Pravu.VestibularGames;

public sealed partial class VORConfigMenu
{
    [Template(nameof(VORConfigMenu))]
    private static Node Build() =>
        Kit.SheetCard(
                "Card",
                Kit.IconHeading("Heading", "Tune").Reads("vestibular_config_menu_heading"),
                Kit.Column(
                        "Buttons",
                        Row(nameof(ButtonSelectPlant), "Sprout", nameof(StatusPlant)),
                        Row(nameof(ButtonDistance), "RulerSquare", nameof(StatusScreenDistance)),
                        Row(nameof(ButtonPosition), "HumanMale", nameof(StatusPosition)),
                        Kit.Divider(),
                        // Her garden and the practice have no setting beside them: they stand together, under what
                        // she may change, rather than as rows with nothing in them.
                        Kit.Row(
                                "LookRow",
                                Kit.SoftButton(nameof(ButtonViewGarden), "Flower").Grows(),
                                Kit.SoftButton(nameof(ButtonPractice), "Replay").Grows()
                            )
                            .Spaced(16)
                    )
                    // Close rows keep the card clear of the line above it and of Start below, also at 4:3.
                    .Spaced(10)
            )
            .Size(1040, 0)
            .At(0, -20)
            .Element<VORConfigMenu>();

    private static Node Row(string button, string icon, string status) =>
        Kit.Row(button + "Row", Kit.SoftButton(button, icon).Hugs(400), Kit.Label(status).Grows());
}
