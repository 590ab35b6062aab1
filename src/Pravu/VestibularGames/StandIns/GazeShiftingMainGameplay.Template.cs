/*
 * Builds the node tree of the gaze-shifting screen; the class finds its parts by these names, such
 * as "HeadCircle" and "ScoreLabel", so a name must change in both places.
 */
namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingMainGameplay
{
    /// <summary>
    /// The head circle passes the pointer, so that it does not take taps meant for the target.
    /// </summary>
    [Template(nameof(GazeShiftingMainGameplay))]
    private static Node Build() =>
        StandInScreen.Screen<GazeShiftingMainGameplay>(
            nameof(GazeShiftingMainGameplay),
            StandInScreen.Target().With<Button>().With<ButtonPanel>(),
            new Node("HeadCircle").Size(90, 90).Painted(Theme.Primary.WithAlpha(0.5f), Sprite.Circle).PassesPointer(),
            Kit.Card("ScoreCard", Kit.Title("ScoreLabel").Centered().Fill(10)).Size(300, 90).At(0, 470),
            StandInScreen.Caption(),
            StandInScreen.Timer(),
            StandInScreen.Countdown()
        );
}
