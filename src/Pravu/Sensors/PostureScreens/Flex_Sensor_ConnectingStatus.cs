/*
 * Draws a computer and a sensor joined by a line, with one mark for the state of the connection.
 * The three status methods each hand a mark and a line colour to Show, and OnUpdate sweeps the
 * puck along the line.
 */
namespace Pravu.Sensors;

/// <summary>The computer, the sensor, and how the line between them is doing.</summary>
public sealed class Flex_Sensor_ConnectingStatus : Component
{
    private const float LineLength = 360;
    private const float SweepSpeed = 2.5f;

    private SceneObject ConnectingPuck => field ??= Child(nameof(ConnectingPuck));

    public static Node Build() =>
        new Node(
            "StatusBox",
            new Node("LineConnector").Size(LineLength, 10).Painted(Theme.Line, Sprite.Pill),
            Kit.Badge("Computer", "Monitor", size: 140).At(-LineLength / 2 - 90, 0),
            Kit.Badge("Sensor", "MotionSensor", size: 140).At(LineLength / 2 + 90, 0),
            new Node(nameof(ConnectingPuck)).Size(36, 36).Painted(Theme.Primary, Sprite.Circle),
            Kit.Badge("X_Error", "CloseThick", Theme.Danger),
            Kit.Badge("SuccessCheckmark", "CheckBold", Theme.Success)
        )
            .Tall(150)
            .With<Flex_Sensor_ConnectingStatus>();

    public void ConnectingStatus() => Show(nameof(ConnectingPuck), Theme.Line);

    public void UnSuccessfulConectionStatus() => Show("X_Error", Theme.Line);

    public void ConnectionSuccessStatus() => Show("SuccessCheckmark", Theme.Success);

    /// <summary>
    /// The sine runs from -1 to 1 and the reach is 360 / 2 - 18 = 162, so the 36 wide puck turns
    /// when its edge meets the end of the line.
    /// </summary>
    protected override void OnUpdate() =>
        ConnectingPuck.AnchoredPosition = new((float)Math.Sin(Time.RealNow * SweepSpeed) * (LineLength / 2 - 18), 0);

    private void Show(string mark, Color line)
    {
        Child<Image>("LineConnector").Color = line;
        // The mark must be one of these three names, as any other would hide them all.
        foreach (var name in (string[])[nameof(ConnectingPuck), "X_Error", "SuccessCheckmark"])
            Child(name).Active = name == mark;
    }
}
