/*
 * Checks the game's rules apart from its looks: score ranges, target sizes, choosing and restoring
 * cats, the reminder for a head that moves first, and where targets appear. Pick imitates a tap on
 * a cat and Spawner builds a target spawner with its pattern set, so the tests can call the game's
 * own methods directly. The random rules are tried many times over, because a single draw could
 * satisfy them by luck. Saved choices are written to the shared VestibularPersistentData before
 * the selection screen reads them.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;
using static Pravu.VestibularGames.GazeShifting_Catclusion;

namespace Pravu.Tests;

public class GazeShiftingRulesTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Holds the first and last score of each range: 0 to 4, 5 to 19, 20 to 29, 30 to 39, and 40
    /// upwards.
    /// </summary>
    [Theory]
    [InlineData(0, SCORE_RANGE.LOWEST)]
    [InlineData(4, SCORE_RANGE.LOWEST)]
    [InlineData(5, SCORE_RANGE.LOW)]
    [InlineData(19, SCORE_RANGE.LOW)]
    [InlineData(20, SCORE_RANGE.MEDIUM)]
    [InlineData(29, SCORE_RANGE.MEDIUM)]
    [InlineData(30, SCORE_RANGE.HIGH)]
    [InlineData(39, SCORE_RANGE.HIGH)]
    [InlineData(40, SCORE_RANGE.HIGHEST)]
    public void Each_score_falls_in_its_range_at_the_borders(int points, SCORE_RANGE range) =>
        Assert.Equal(range, GetScoreRange(points));

    /// <summary>
    /// Large is a sixth of the height, Medium an eighth and Small a tenth, cut down to a whole
    /// pixel: 1000 / 6 = 166.67 gives 166. The width has no part in it.
    /// </summary>
    [Theory]
    [InlineData(VestibularTargetSize.Large, 1080, 180)]
    [InlineData(VestibularTargetSize.Medium, 1080, 135)]
    [InlineData(VestibularTargetSize.Small, 1080, 108)]
    [InlineData(VestibularTargetSize.Large, 768, 128)]
    [InlineData(VestibularTargetSize.Large, 1000, 166)]
    public void A_target_takes_a_whole_share_of_the_screen_height(
        VestibularTargetSize size,
        float height,
        float diameter
    ) => Assert.Equal(diameter, GazeShiftingTarget.CalculateTargetDiameterInPixels(size, new(1920, height)));

    [Fact]
    public void A_third_cat_pushes_out_the_first_one_chosen()
    {
        var choice = Hud.Get<GazeShifting_CatSelection>();
        List<string> told = [];
        choice.BringInCats(() => told.Add("enough"), () => told.Add("not enough"));
        foreach (var cat in new[] { "Cat_2", "Cat_4", "Cat_1" })
            Pick(choice, cat);

        Assert.Equal(["Cat_4", "Cat_1"], choice.SelectedCats);
        Assert.False(choice.CatToggles[1].IsSelected);
        // One entry for each pick: a single cat is not enough, the second completes the pair, and
        // the third keeps it at two by replacing Cat_2. Bringing the cats in reports nothing by
        // itself.
        Assert.Equal(["not enough", "enough", "enough"], told);

        // Picking a chosen cat again takes it out, leaving one and reporting the shortage.
        Pick(choice, "Cat_1");
        Assert.Equal(["Cat_4"], choice.SelectedCats);
        Assert.Equal("not enough", told[^1]);
    }

    [Fact]
    public void The_random_pick_is_two_different_cats()
    {
        var choice = Hud.Get<GazeShifting_CatSelection>();
        choice.BringInCats(() => { }, () => { });
        for (var draw = 0; draw < 20; draw++)
        {
            // Each draw starts from no cats, so a pair left from the last one can't make up the
            // count.
            choice.ResetCatSelections();
            choice.OnRandomCatClick();
            Assert.Equal(2, choice.SelectedCats.Distinct().Count());
            Assert.True(choice.RandomCatsSelected);
        }
    }

    [Theory]
    [InlineData(false, "Cat_3", "Cat_2", "Cat_3,Cat_2")]
    [InlineData(false, "", "", "Cat_1,Cat_2")]
    public void A_returning_patient_gets_her_pair_or_the_first_two_and_a_restart_does_not_add_them_again(
        bool random,
        string catA,
        string catB,
        string expected
    )
    {
        var prefs = VestibularPersistentData.Instance;
        (prefs.GazeShiftingRandomCats, prefs.GazeShiftingCatA_ID, prefs.GazeShiftingCatB_ID) = (random, catA, catB);
        var choice = Hud.Get<GazeShifting_CatSelection>();

        // The second call stands for the restart: it must leave the same two cats in the same
        // order, not a list of four.
        choice.SelectCatsFromPersistentData();
        choice.SelectCatsFromPersistentData();

        Assert.Equal(expected, string.Join(",", choice.SelectedCats));
    }

    [Fact]
    public void A_saved_random_choice_gives_a_new_random_pair()
    {
        VestibularPersistentData.Instance.GazeShiftingRandomCats = true;
        var choice = Hud.Get<GazeShifting_CatSelection>();
        choice.SelectCatsFromPersistentData();
        Assert.True(choice.RandomCatsSelected);
        // The pair is random, so only its size and the difference between the two cats can be
        // checked.
        Assert.Equal(2, choice.SelectedCats.Distinct().Count());
    }

    [Fact]
    public void Only_the_fifth_time_the_head_comes_first_asks_for_the_reminder()
    {
        var target = Spawner(MovementDirection.HorizontalRegular)
            .SpawnTarget(VestibularTargetSize.Large, new(1440, 1080), tracked: true, () => { }, () => { });
        var reminders = 0;
        for (var time = 1; time <= 9; time++)
        {
            target.RefreshTarget(
                gazeOnTarget: false,
                headOnTarget: true,
                () => reminders++,
                headfirstErrorsDisabled: false
            );
            // Whole-number division gives 0 for times 1 to 4 and 1 for times 5 to 9, so the
            // reminder comes at the fifth and isn't repeated up to the ninth.
            Assert.Equal(time / 5, reminders);
        }
        // Eyes and head together start the count again.
        target.RefreshTarget(true, true, () => reminders++, false);
        Assert.Equal(0, target.HeadFirstErrorCount);
        Assert.False(target.AboveGazeOnTargetTimeThreshold);
    }

    [Fact]
    public void Regular_targets_alternate_sides_and_random_ones_keep_their_distance()
    {
        var across = Spawner(MovementDirection.HorizontalRegular);
        // The list must be made at once: a lazy sequence would ask the spawner for new positions
        // each time Zip reads it, and the pairs would no longer be neighbours.
        var xs = Enumerable.Range(0, 6).Select(_ => across.GetTargetPos(Vector3.Zero).X).ToList();
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(-pair.First, pair.Second));

        var upDown = Spawner(MovementDirection.VerticalRandom);
        var last = Vector3.Zero;
        for (var i = 0; i < 30; i++)
        {
            var next = upDown.GetTargetPos(last);
            Assert.Equal(0, next.X);
            // On the vertical line only half the minimum distance is demanded; the free pattern
            // below has to keep all of it.
            Assert.True(Vector3.Distance(next, last) >= upDown.MinRandomSpawnDistance / 2);
            last = next;
        }

        var anywhere = Spawner(MovementDirection.RandomPositions);
        // Starting left of the middle sends the first check into the branch that expects the next
        // target no further left.
        last = new(-300, 0, 0);
        for (var i = 0; i < 30; i++)
        {
            var next = anywhere.GetTargetPos(last);
            // The next one lies on the far side of the last.
            Assert.True(last.X < 0 ? next.X >= last.X : next.X <= last.X);
            Assert.InRange(next.X, -400, 400);
            Assert.True(Vector3.Distance(next, last) >= anywhere.MinRandomSpawnDistance);
            last = next;
        }
    }

    /// <summary>
    /// The pattern must be set before a position or target is asked for; the step gives the new
    /// object a frame first.
    /// </summary>
    private GazeShiftingTargetSpawner Spawner(MovementDirection pattern)
    {
        var spawner = GazeShiftingTargetSpawner.Build("Spawner").Instantiate<GazeShiftingTargetSpawner>();
        spawner.InitSpawnPattern(pattern);
        _patient.Step();
        return spawner;
    }

    private void Pick(GazeShifting_CatSelection choice, string cat)
    {
        var toggle = choice.CatToggles[Array.IndexOf(GazeShifting_CatSelection.CatIds, cat)];
        // Flips the toggle silently and then calls ToggleCat by hand, so the change is handled
        // once; a notifying set could handle it twice.
        toggle.Toggle.SetWithoutNotify(!toggle.IsSelected);
        choice.ToggleCat(toggle);
        _patient.Step();
    }
}
