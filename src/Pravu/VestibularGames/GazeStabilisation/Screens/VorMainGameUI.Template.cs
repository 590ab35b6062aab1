using Pravu.Sensors;

namespace Pravu.VestibularGames;

public sealed partial class VorMainGameUI
{
    [Template(nameof(VorMainGameUI))]
    private static Node Build() =>
        new Node(
            nameof(VorMainGameUI),
            new Node("Background").Fill().With<BackgroundComplexityChanger>(),
            new Node("EndingAnimLightbox").Fill().Painted(Theme.Scrim).With<CanvasGroup>().With<VorLightbox>(),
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
                Kit.Card(
                        "ScoreCard",
                        Kit.Label("ScoreLabel").Reads("vor_score_label").Centered().Size(380, 50).At(0, 58),
                        Kit.Text(nameof(VorScoreDisplay.ScoreNumber), 96, FontWeight.Bold)
                            .Colored(Theme.Primary)
                            .Centered()
                            .Size(380, 120)
                            .At(0, -20),
                        new Node(
                            nameof(VorScoreDisplay.NewRecord),
                            Kit.Picture("Medal", "vor_new_record").Size(76, 76).At(-120, 0),
                            Kit.Label("NewRecordLabel").Reads("vor_score_new_record").Size(240, 70).At(50, 0)
                        )
                            .Size(420, 80)
                            .At(0, -130)
                    )
                    .Size(440, 200)
            )
                .Size(440, 200)
                .With<CanvasGroup>()
                .With<VorScoreDisplay>(),
            Templates.Load(nameof(VorEndingAnimDoneButton))!.At(0, -200),
            VorGameScreenParts.GrowButton(),
            VorGameScreenParts.DistanceBox()
        )
            .Fill()
            // The game's ground comes and goes gently, over the meadow of the explanation.
            .Fades(0.6f)
            .Element<VorMainGameUI>();
}
