/*
 * Runs a game without levels twice on one empty screen, and checks that each run calls its finish
 * callback once, whether or not it is told to skip after its start. EmptyGame notes during its
 * intro whether it was showing, as the run is over by the time the test looks.
 */
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CognitiveGameTests
{
    /// <summary>A game that comes with no levels.</summary>
    private sealed class EmptyGame : CognitiveGameBase
    {
        public override IReadOnlyList<CognitiveGameLevel> Levels => [];
        public bool ShownOnce { get; private set; }

        public override Routine Intro()
        {
            yield return Wait.For(base.Intro());
            ShownOnce = Showing;
        }
    }

    [Fact]
    public void A_game_without_levels_shows_itself_and_ends_once_and_a_second_run_ends_once_again()
    {
        using var patient = Patient.OnEmptyScreen();
        var game = new SceneObject(nameof(EmptyGame), AdaptiveHUDCamera.Instance.Object).Add<EmptyGame>();
        var finishes = 0;

        game.Run(() => finishes++, skipAfterInit: false);
        patient.Wait(1);
        Assert.True(game.ShownOnce);
        Assert.False(game.Showing);
        Assert.Equal(1, finishes);

        // The count goes on from the first run, so 2 means one more finish.
        game.Run(() => finishes++, skipAfterInit: true);
        patient.Wait(1);
        Assert.True(game.Skipped);
        Assert.Equal(2, finishes);
    }
}
