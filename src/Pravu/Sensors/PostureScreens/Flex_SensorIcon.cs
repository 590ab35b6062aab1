namespace Pravu.Sensors;

/// <summary>Shows, beside the rest button, that the posture sensor is following the routine.</summary>
internal static class Flex_SensorIcon
{
    [Template(nameof(Flex_SensorIcon))]
    private static Node Build() =>
        Kit.Card("", Kit.Icon("Icon", "MotionSensor", size: 56))
            .Size(88, 88)
            .Pin(Anchor.TopRight, 290, 24)
            .PassesPointer()
            .Element();
}
