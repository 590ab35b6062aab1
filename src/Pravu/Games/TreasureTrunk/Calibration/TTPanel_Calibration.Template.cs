namespace Pravu.Games;

public sealed partial class TTPanel_Calibration
{
    /// <summary>The script's text sits above the pictures, and the buttons below them.</summary>
    [Template(nameof(TTPanel_Calibration))]
    private static Node Build() =>
        new Node(
            nameof(TTPanel_Calibration),
            Kit.Heading("Label_Header").Centered().At(0, 455).Size(1200, 60),
            Picture(nameof(Ysolde), 360).At(-330, -110),
            Picture(nameof(Diagram), 420).At(260, -110),
            Kit.ButtonRow(
                    Kit.QuietButton("BackButton", "ArrowLeft"),
                    Kit.SoftButton("SetupAgainButton", "Refresh"),
                    Kit.MainButton("NextButton", "ArrowRight")
                )
                .At(0, -430)
                .Size(1200, 90)
        )
            .Fill()
            .Element<TTPanel_Calibration>()
            .With<Explanation_TreasureTrunkCalibration>();

    private static Node Picture(string name, float size) =>
        new Node(name, Kit.Picture("Image").Fill()).Size(size, size).Element<UIElement>().With<UIImageHelper>();
}
