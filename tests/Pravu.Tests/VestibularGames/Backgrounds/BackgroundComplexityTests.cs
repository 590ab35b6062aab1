/*
 * Checks which backgrounds the gaze game shows, when it shows and sounds them, and how many
 * droplets the rain spawner releases. The first test drives a changer on a bare scene object, the
 * second uses the changer of the game itself, and the third reads a spawner alone. Each test calls
 * Patient.OnEmptyScreen before it makes or fetches a scene object.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BackgroundComplexityTests
{
    [Theory]
    [InlineData(BackgroundComplexity.Easy, new[] { "VorBG_White" })]
    [InlineData(BackgroundComplexity.Medium, new[] { "VorBG_FishTank", "VorBG_Roof", "VorBG_CourtyardTile" })]
    [InlineData(
        BackgroundComplexity.Hard,
        new[] { "VorBG_Blinds_Horizontal", "VorBG_Blinds_Vertical", "VorBG_Checkerboard", "VorBG_Snow", "VorBG_Rain" }
    )]
    public void Each_complexity_shows_one_of_its_own_backgrounds_and_hides_the_rest(
        BackgroundComplexity complexity,
        string[] allowed
    )
    {
        _ = Patient.OnEmptyScreen();
        var changer = new SceneObject("Changer").Add<BackgroundComplexityChanger>();
        HashSet<string> seen = [];
        for (var pick = 0; pick < 40; pick++)
        {
            // Begins the pass from a Hard background, so the next call has something to hide.
            // Without it the Easy case would never have to replace another background.
            changer.UpdateBackground(BackgroundComplexity.Hard, isVOR: false);
            var chosen = changer.UpdateBackground(complexity, isVOR: false);
            seen.Add(chosen.Object.Name);
            Assert.Equal(chosen, changer.SelectedBG);
            var shown = changer.Object.FindAll<VorBG>().Where(bg => bg.Fader.Alpha > 0).ToList();
            Assert.Equal([chosen], shown);
        }
        // Forty draws are meant to reach each name at least once. With five even chances, the odds
        // of missing one are about 5 × 0.8^40, below one in a thousand.
        Assert.Equal(allowed.Order(), seen.Order());
        Assert.Equal(9, changer.AllBGs.Count());
    }

    [Fact]
    public void The_gaze_game_shows_and_sounds_its_background_only_while_its_main_run_is_under_way()
    {
        _ = Patient.OnEmptyScreen();
        var game = Hud.Get<VorMainGameplay>();
        var changer = game.GameUI.BackgroundChanger;
        changer.Hard_VOR_Backgrounds = ["VorBG_Rain"];

        // With one name in the list the pick is certain, so it can be compared across the start of
        // the run. Before that start it is returned but not selected.
        var picked = changer.UpdateBackground(BackgroundComplexity.Hard, isVOR: true);
        Assert.Null(changer.SelectedBG);

        game.RunGame(Setup(), Record(), () => { }, VorMainGameUI.PickAtRandom, false, false);
        Assert.Equal(picked, changer.UpdateBackground(BackgroundComplexity.Hard, isVOR: true));
        Assert.Equal(("Rain", true), (changer.SelectedBG?.BGName, IsPlaying(game, VorMainGameplay.RainSound)));

        changer.Hard_VOR_Backgrounds = ["VorBG_FishTank"];
        changer.UpdateBackground(BackgroundComplexity.Hard, isVOR: true);
        Assert.True(IsPlaying(game, VorGameplayBase.BackgroundNoise));
    }

    [Fact]
    public void A_batch_of_two_to_three_droplets_is_always_two()
    {
        _ = Patient.OnEmptyScreen();
        var spawner = new SceneObject("Rain").Add<VorBG_DropletSpawner>();
        // The pair (2, 3) is the batch range; its upper end is left out, so 2 is the only size.
        spawner.Kind = new(
            ["raindrop"],
            new(10, 10),
            (100, 200),
            (0.1f, 0.2f),
            (2, 3),
            (-100, -80),
            (0.2f, 0.4f),
            1,
            new((1, 1), false, (0, 0))
        );
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, spawner.BatchSize()));
    }

    private static VorGameSetupInfo Setup() => new(new CustomExercise("exp_vor_exercise_vor_x1"), false);

    private static VorGameData Record() => new(Setup(), new(1920, 1080), false, true);

    private static bool IsPlaying(VorMainGameplay game, string clip) =>
        SoundManager.Instance.IsSoundEffectPlaying(clip, game);
}
