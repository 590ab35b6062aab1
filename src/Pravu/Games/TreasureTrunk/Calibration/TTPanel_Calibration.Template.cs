namespace Pravu.Games;

public sealed partial class TTPanel_Calibration
{
    /// <summary>The script's text sits above the pictures, and the buttons below them.</summary>
    [Template(nameof(TTPanel_Calibration))]
    private static Node Build() =>
        new Node(
            nameof(TTPanel_Calibration),
            Kit.Heading("Label_Header").Centered().At(0, 455).Size(1200, 60),
            Picture(nameof(Ysolde), 440).At(-360, -95),
            Picture(nameof(Diagram), 480).At(250, -95),
            Kit.ButtonRow(
                    Kit.QuietButton("BackButton", "ArrowLeft"),
                    Kit.SoftButton("SetupAgainButton", "Refresh"),
                    Kit.MainButton("NextButton", "ArrowRight")
                )
                .At(0, -440)
                .Size(1200, 90)
        )
            .Fill()
            .Element<TTPanel_Calibration>()
            .With<Explanation_TreasureTrunkCalibration>();

    private static Node Picture(string name, float size) =>
        new Node(name, Kit.Picture("Image").Fill()).Size(size, size).Element<UIElement>().With<UIImageHelper>();
}
