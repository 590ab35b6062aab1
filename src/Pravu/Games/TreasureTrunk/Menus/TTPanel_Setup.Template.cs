namespace Pravu.Games;

public sealed partial class TTPanel_Setup
{
    /// <summary>Seven lines of the box's words, one more than the longest of them takes in either language.</summary>
    private const float ReminderHeight = 7 * 43;

    [Template(nameof(TTPanel_Setup))]
    private static Node Build() => new Node(
            nameof(TTPanel_Setup),
            TreasureTrunkMenuArt.Backdrop(),
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("Label_Header", "Tune"),
                    Kit.Row(
                            "Sections",
                            // Tab goes down her settings before the sensor's box beside them.
                            Kit.Column(nameof(ContentLayoutGroup)).Spaced(6).Wide(SectionWidth).With<TabRegion>(),
                            Kit.Column(
                                    "SidePanel",
                                    // The box is narrow beside the rows: its words and its button take its whole
                                    // width, so that "Sensor: not connected" and the button's label stay on one line.
                                    // Its words are as tall as the longest of them, so that nothing moves as the
                                    // sensor is found or lost.
                                    Kit.Column(
                                            "SensorPanel",
                                            Kit.Label(nameof(SensorStatus)),
                                            Kit.Body(nameof(SensorReminder)).Muted().Tall(ReminderHeight),
                                            Kit.SoftButton("ConnectSensorButton")
                                        )
                                        .Padded(Edges.Symmetric(16, 20))
                                        .Spaced(16)
                                        .Painted(Theme.PrimaryWash, Theme.ControlShape),
                                    Kit.Switch(nameof(InstructionsToggle)).Reads("tt_setup_show_instructions")
                                )
                                .Spaced(24)
                                .Grows()
                        )
                        .Spaced(20),
                    Kit.ButtonRow(
                        Kit.QuietButton("BackButton", "ArrowLeft"),
                        Kit.MainButton("NextButton", "ArrowRight")
                    )
                )
                .Size(1400, 0),
            Kit.Column(nameof(ContentLayoutGroupOffScreen)).Inactive()
        ).Fill().Element<TTPanel_Setup>();
}
