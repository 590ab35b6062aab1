/*
 * Builds the node tree of the scored game's screen, from the background up to the box about head
 * distance, and ends by making it a VorMainGameUI element. The other half of the class finds these
 * nodes again by type or by name, so the names here and the lookups there have to agree. Nothing
 * here starts the game: BringIn sets the target, plant and score up before it shows the screen,
 * and RunEndingAnimation later brings in the veil, score and Done button.
 */
using Pravu.Sensors;

namespace Pravu.VestibularGames;

public sealed partial class VorMainGameUI
{
    /// <summary>
    /// The string "EndingAnimLightbox" is repeated in the property that looks the veil up, so
    /// rename both together. The stand starts at -1000, the same height as OffScreenPos, and has
    /// its raised place at -420. The score card's offset of -40 adds to the display's own position:
    /// when Show has moved the display to 150, the card's middle stands at 110, above the Done
    /// button at -200.
    /// </summary>
    [Template(nameof(VorMainGameUI))]
    private static Node Build() =>
        new Node(
            nameof(VorMainGameUI),
            new Node("Background").Fill().With<BackgroundComplexityChanger>(),
            // A light veil, under the plant and its stand, so that her score and her plant stand out together.
            new Node("EndingAnimLightbox")
                .Fill()
                .Painted(Theme.Ground.WithAlpha(0.8f))
                .With<CanvasGroup>()
                .With<VorLightbox>(),
            new Node(nameof(VorPlantElevator.OffScreenPos)).Size(0, 0).At(VorGameScreenParts.PlantX, -1000),
            new Node(nameof(VorPlantElevator.OnScreenPos)).Size(0, 0).At(VorGameScreenParts.PlantX, -420),
            new Node(
                nameof(PlantElevator),
                Kit.Picture("Stand", "vor_plant_elevator").Size(260, 364).At(0, 0),
                VorGameScreenParts.FlowerPot().At(0, 262)
            )
                .Size(260, 364)
                .At(VorGameScreenParts.PlantX, -1000)
                .With<VorPlantElevator>(),
            VorGameScreenParts.Target(),
            VorGameScreenParts.GazeCircle(),
            VorGameScreenParts.Countdown(),
            VorGameScreenParts.Timer(),
            new Node(
                nameof(ScoreDisplay),
                // The card hangs below the display's point, clear of the rosette above it.
                Kit.Card(
                        "ScoreCard",
                        Kit.Label("ScoreLabel").Reads("vor_score_label").Centered().Size(380, 50).At(0, 95),
                        Kit.Text(nameof(VorScoreDisplay.ScoreNumber), 96, FontWeight.Bold)
                            .Colored(Theme.Primary)
                            .Centered()
                            .Size(380, 120)
                            .At(0, 15),
                        new Node(
                            nameof(VorScoreDisplay.NewRecord),
                            Kit.Picture("Medal", "vor_new_record").Size(76, 76).At(-130, 0),
                            Kit.Label("NewRecordLabel").Reads("vor_score_new_record").Size(260, 70).At(45, 0)
                        )
                            .Size(420, 80)
                            .At(0, -90)
                    )
                    .Size(460, 280)
                    .At(0, -40)
            ).Size(460, 280).With<CanvasGroup>().With<VorScoreDisplay>(),
            Templates.Load(nameof(VorEndingAnimDoneButton))!.At(0, -200),
            VorGameScreenParts.GrowButton(),
            VorGameScreenParts.DistanceBox()
        )
            .Fill()
            // The game's ground comes and goes gently, over the meadow of the explanation.
            .Fades(0.6f)
            .Element<VorMainGameUI>();
}
