/*
 * Builds the scene for the garden test, with an empty tool node that carries only the component.
 * The panels go in through the frame's part above the tool, so the garden cannot cover them, and
 * the component finds them by the names given here with nameof.
 */
namespace Pravu.DevTools;

public sealed partial class zzTestVorGarden
{
    [Scene(nameof(zzTestVorGarden))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_garden",
            "Flower",
            new Node("Tool").With<zzTestVorGarden>(),
            above: new Node(
                "GardenTestControls",
                Kit.Column(
                        nameof(LoadingPanel),
                        Kit.Busy("LoadingBusy"),
                        Kit.Body("LoadingText").Reads("dev_tools_garden_loading").Centered()
                    )
                    .Spaced(Theme.Gap)
                    .Size(700, 200)
                    .Element(showing: true),
                Kit.Column(
                        nameof(GenerateNewPlantPanel),
                        Kit.GoButton(nameof(GenerateNewPlantButton), "Sprout").Reads("dev_tools_garden_grant")
                    )
                    .Size(440, Theme.ButtonHeight)
                    // Beside the bar, clear of the garden's meter.
                    .Pin(Anchor.TopRight, 0, Theme.Gap - DeveloperScene.BarHeight)
                    .Element(),
                SceneNotes.Card().Size(560, 260).Pin(Anchor.BottomLeft)
            ),
            // The garden says what to do with a new plant in a card at the top.
            titled: false
        );
}
