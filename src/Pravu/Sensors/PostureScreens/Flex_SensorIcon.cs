namespace Pravu.Sensors;

/// <summary>Shows, below the title, that the posture sensor is following the routine.</summary>
internal static class Flex_SensorIcon
{
    [Template(nameof(Flex_SensorIcon))]
    private static Node Build() =>
        Kit.Card("", Kit.Icon("Icon", "MotionSensor", size: 56))
            .Size(88, 88)
            .Pin(Anchor.TopLeft, 30, 128)
            .PassesPointer()
            .Element();
}
