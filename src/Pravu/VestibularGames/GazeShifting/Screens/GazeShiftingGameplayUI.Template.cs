using Pravu.Sensors;

namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingGameplayUI
{
    [Template(nameof(GazeShiftingGameplayUI))]
    private static Node Build() => new Node(
            nameof(GazeShiftingGameplayUI),
            new Node("BG").Fill().With<BackgroundComplexityChanger>().Element(showing: true),
            // Under the cats, the ball and the targets, so that the circle passing over them hides none of them.
            Templates.Load(nameof(GazeShiftingHeadTrackingCircle))!.Named("HeadTrackingCircle"),
            GazeShiftingTargetSpawner
                .Build("TargetSpawner")
                .Add(
                    GazeShiftingCat.Build("CatLeft", facingLeft: false),
                    GazeShiftingCat.Build("CatRight", facingLeft: true),
                    GazeShiftingBall.Picture("Ball").With<GazeShiftingBall>()
                ),
            new Node("GazeTrackingCircle")
                .Size(150, 150)
                .Painted(Theme.Warning.WithAlpha(0.5f), Sprite.Ring(10))
                .PassesPointer()
                .Colored(Theme.Warning.WithAlpha(0)),
            GazeShiftingScoreBox.Build("ScoreBox").Pin(new(1, 1), 30, 136),
            // The games keep their clock in one place: the top-left corner, level with Rest at the top right.
            Templates.Load(nameof(GazeShiftingTimer))!.Named("Timer").Pin(Anchor.TopLeft, 30, 24),
            Templates.Load(nameof(VorCountdown))!.Named("Countdown"),
            Kit.SoftButton("HeadCircleButton").Size(380, 88).Pin(new(1, 0), 40, 40).Inactive(),
            VorHeadDistanceLightbox.Build().Fill()
        ).Fill().Element<GazeShiftingGameplayUI>();
}
