/*
 * Lays out a picture above a centred caption on one card, as a template named after the class; it
 * holds no state and reacts to nothing.
 */
namespace Pravu.Vestibular;

/// <summary>How to sit before the screen and its eye tracker.</summary>
internal static class EyeTrackingPositioningChart
{
    [Template(nameof(EyeTrackingPositioningChart))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Picture("Chart", "vor_setup_positioning_chart").Size(720, 336),
                Kit.Body("Caption").Reads("vor_positioning_chart_caption").Centered().Size(900, 0)
            )
            .Spaced(16)
            .Size(1000, 0)
            .At(0, 110)
            .Element();
}
