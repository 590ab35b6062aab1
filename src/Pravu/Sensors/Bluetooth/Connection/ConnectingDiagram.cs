namespace Pravu.Sensors;

/// <summary>
/// This computer and a device side by side, a line between them, a puck that travels it while they connect, and a tick
/// once they are. The status under it is the caller's.
/// </summary>
internal static class ConnectingDiagram
{
    private const float LineLength = 360;

    /// <summary>Holds "LineConnector", "ConnectingPuck", "SuccessCheckmark", "DeviceName" and "StatusInfo".</summary>
    /// <param name="deviceBadge">The name and icon of the device's badge.</param>
    /// <param name="marks">Marks of the caller's own over the line, such as an error's cross.</param>
    public static Node Build((string Name, string Icon) deviceBadge, params Node[] marks) =>
        Kit.Column(
                "StatusBox",
                new Node(
                    "Diagram",
                    [
                        new Node("LineConnector").Size(LineLength, 10).Painted(Theme.Line, Sprite.Pill),
                        new Node("ConnectingPuck").Size(36, 36).Painted(Theme.Primary, Sprite.Circle),
                        .. marks,
                        new Node("SuccessCheckmark", Kit.Icon("Tick", "CheckBold", Theme.Paper, 48))
                            .Size(80, 80)
                            .Painted(Theme.Success, Sprite.Circle),
                        Kit.Badge("Computer", "Laptop", size: 160).At(-280, 0),
                        Kit.Badge(deviceBadge.Name, deviceBadge.Icon, size: 160).At(280, 0),
                    ]
                ).Tall(190),
                Kit.Heading("DeviceName").Verbatim().Centered(),
                Kit.Body("StatusInfo").Centered().Muted()
            )
            .KeepsHeight()
            .Spaced(12)
            .Align(Anchor.Center);
}
