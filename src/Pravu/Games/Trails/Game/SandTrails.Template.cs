/*
 * Builds the node tree in which the rest of SandTrails finds its levels and banner. Build lays out
 * four levels and then the banner; Level fills each play area from a list of places and adds a
 * text and a pointer for practice only.
 */
using System.Globalization;

namespace Pravu.Games;

public sealed partial class SandTrails
{
    /// <summary>
    /// Also the upper limit in PlaceBanner: over a play area 800 wide the card gets 800 - 60 = 740,
    /// and never less than 640.
    /// </summary>
    public const float BannerWidth = 900;

    /// <summary>
    /// On a pale ground, the four levels, each a white play area off to the right until its turn; over them, the card of
    /// instructions with its button, which only shows while no trail is being played.
    /// </summary>
    [Template(nameof(SandTrails))]
    private static Node Build() =>
        new Node(
            nameof(SandTrails),
            Level<TrailsLevelTutorialA>(TrailsLayouts.TutorialA, tutorial: true),
            Level<TrailsLevelPathA>(TrailsLayouts.TrailA, tutorial: false),
            Level<TrailsLevelTutorialB>(TrailsLayouts.TutorialB, tutorial: true),
            Level<TrailsLevelPathB>(TrailsLayouts.TrailB, tutorial: false),
            Banner()
        )
            .Fill()
            .Ground()
            .Element<SandTrails>();

    /// <summary>
    /// The node takes its type's name because TrailsLevels looks each level up by that name;
    /// another name would break the lookup.
    /// </summary>
    private static Node Level<T>(Vector2[] places, bool tutorial)
        where T : TrailsLevel, new() =>
        new Node(
            typeof(T).Name,
            new Node(
                nameof(TrailsLevel.PlayAreaScalerRect),
                [new Node(nameof(TrailsLevel.SandLinesParent)).Fill(), .. places.Select(SpawnPoint)]
            )
                .Painted(Theme.Paper, Sprite.Rounded(Theme.CardRadius))
                .PassesPointer(),
            tutorial ? TutorialText() : null,
            tutorial ? Pointer() : null
        )
            .Fill()
            .With<T>();

    /// <summary>
    /// Names count from 1, so index 0 becomes "1", and the order of the layout's places sets them.
    /// Equal anchors and no size make it a bare point that keeps its relative spot when the play
    /// area is resized.
    /// </summary>
    private static Node SpawnPoint(Vector2 place, int index) =>
        new Node((index + 1).ToString(CultureInfo.InvariantCulture))
            .Place(self => (self.AnchorMin, self.AnchorMax, self.Size) = (place, place, Vector2.Zero))
            .With<TrailsSpawnPoint>();

    private static Node TutorialText() =>
        new Node(
            "TutorialInstructions",
            Kit.Label(nameof(TrailsInstructionsBase.LabelInstructions)).Centered().Shrinks().Fill()
        )
            .With<CanvasGroup>()
            .With<TrailsTutorialInstructions>();

    private static Node Pointer() =>
        new Node("TrailsPointer", Kit.Icon("PointerIcon", TrailsArt.PointerIcon, Theme.Ink, 96).PassesPointer())
            .Size(96, 96)
            .With<TrailsPointer>();

    /// <summary>
    /// Width and position hold only until RunTrails calls PlaceBanner, which sets both from the
    /// screen's room.
    /// </summary>
    private static Node Banner() =>
        Kit.SheetCard(
                "InstructionsBanner",
                Kit.Label(nameof(TrailsInstructionsBase.LabelInstructions)).Centered(),
                Kit.ButtonRow(Kit.GoButton(nameof(TrailsInstructionsBanner.ContinueButton), "ArrowRight"))
            )
            .Size(BannerWidth, 0)
            .At(TrailsPlayAreaScaler.PlayAreaOffset.X, TrailsPlayAreaScaler.PlayAreaOffset.Y)
            .With<CanvasGroup>()
            .With<TrailsInstructionsBanner>();
}
