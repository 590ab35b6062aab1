/*
 * Lays out the Bluetooth screen as two cards side by side, readings and sending on the left and
 * the log on the right. The component sits on the "Tool" node and finds its texts, field and
 * buttons below it by name, which is why most names are nameof of its properties.
 */
namespace Pravu.DevTools;

public sealed partial class ArduinoHM10Test
{
    /// <summary>
    /// "SendButton" is a plain string that OnStart repeats, so both must change together.
    /// RetryButton and PanelMiddle are built visible, but Reset hides them at the start; a failure
    /// brings back the first and the Subscribe step the second. Each card spans half the width and
    /// gives up half of Theme.Gap at the middle, which leaves one whole gap between them.
    /// </summary>
    [Scene(SceneName)]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_bluetooth_test",
            "Bluetooth",
            new Node(
                "Tool",
                Kit.SheetCard(
                        "ReadingsCard",
                        Kit.Body(nameof(BluetoothStatus)).Verbatim(),
                        Kit.QuietButton(nameof(RetryButton), "Refresh").Reads("dev_tools_bluetooth_retry").Hugs(),
                        Kit.Row(
                                "Readouts",
                                Readout("HeartRate", "dev_tools_bluetooth_heart_rate", nameof(Value_HeartRate)),
                                Readout("O2Sat", "dev_tools_bluetooth_saturation", nameof(Value_O2Sat)),
                                Readout("PI", "dev_tools_bluetooth_perfusion", nameof(Value_PI))
                            )
                            .Spaced(Theme.Gap)
                            .Align(Anchor.TopLeft),
                        Kit.Column(
                                nameof(PanelMiddle),
                                Kit.Caption("SendLabel").Reads("dev_tools_bluetooth_send_label"),
                                Kit.Row(
                                        "SendRow",
                                        Kit.TextField(nameof(TextToSend)).Grows(),
                                        Kit.MainButton("SendButton", "Send").Reads("dev_tools_bluetooth_send").Hugs(200)
                                    )
                                    .Spaced(Theme.Gap)
                            )
                            .Spaced(8)
                    )
                    .Spaced(Theme.Gap)
                    .KeepsHeight()
                    .Span(0, 0, 0.5f, 1, new Edges(0, 0, Theme.Gap / 2, 0)),
                Kit.SheetCard(
                        "LogCard",
                        Kit.Heading("LogHeading").Reads("dev_tools_bluetooth_log"),
                        Kit.ScrollList("Log", Kit.Caption(nameof(HM10_Status)).Verbatim()).Grows()
                    )
                    .Spaced(12)
                    .KeepsHeight()
                    .Span(0.5f, 0, 1, 1, new Edges(Theme.Gap / 2, 0, 0, 0))
            ).With<ArduinoHM10Test>()
        );

    /// <summary>
    /// The value argument names the title node, so it must be the property that OnNotification
    /// writes to. The title shows "-" until the first full reading.
    /// </summary>
    private static Node Readout(string name, string labelKey, string value) =>
        Kit.Column(name, Kit.Caption(name + "Label").Reads(labelKey), Kit.Title(value).Saying("-").Verbatim())
            .Spaced(4)
            .Grows();
}
