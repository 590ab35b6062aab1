namespace Pravu.Games;

public sealed partial class TTPanel_Calibration
{
    /// <summary>On the game's backdrop, a card: the script's text above the pictures, and the buttons below them.</summary>
    [Template(nameof(TTPanel_Calibration))]
    private static Node Build() => new Node(
            nameof(TTPanel_Calibration),
            TreasureTrunkMenuArt.Backdrop(),
            Kit.Card("Card").Size(1340, 1000),
            Kit.Heading("Label_Header").Centered().At(0, 430).Size(1200, 60),
            Picture(nameof(Ysolde), 420).At(-340, -90),
            Picture(nameof(Diagram), 460).At(250, -90),
            Kit.Body("SaveProblem").Reads("tt_calibration_not_saved").Centered().At(0, 290).Size(1200, 200).Inactive(),
            Kit.Row(
                    "Measuring",
                    Kit.Busy("MeasuringIcon", 56),
                    Kit.Body("MeasuringText").Reads("tt_calibration_measuring")
                )
                .Spaced(Theme.Gap)
                .Align(Anchor.Center)
                .At(0, -410)
                .Size(1200, 90)
                .Inactive(),
            Kit.ButtonRow(
                    Kit.QuietButton("BackButton", "ArrowLeft"),
                    Kit.SoftButton("SetupAgainButton", "Refresh"),
                    // Ready saves the posture she holds: it waits for her Tab, never a Return meant for the step before.
                    Kit.MainButton("NextButton", "ArrowRight").Starts()
                )
                .At(0, -410)
                .Size(1200, 90)
                // A Return meant for the page before neither leaves the step nor starts it again.
                .With<NeverByItself>()
        ).Fill().Element<TTPanel_Calibration>().With<Explanation_TreasureTrunkCalibration>();

    private static Node Picture(string name, float size) =>
        new Node(name, Kit.Picture("Image").Fill()).Size(size, size).Element<UIElement>().With<UIImageHelper>();
}
