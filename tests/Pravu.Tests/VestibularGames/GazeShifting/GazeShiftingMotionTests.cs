/*
 * Drives the game screens through a simulated patient and checks positions, opacity, text and
 * faces after chosen waits, saving screenshots on the way. Tests of play go through Screen, which
 * sets up the gameplay UI with two cats; those of the demonstration, the cat choice and the
 * closing screen fetch their own screen from the Hud. The waits belong to the checks: many
 * assertions compare exact resting positions, so a shorter wait can catch an animation halfway.
 * Expected texts follow the current language where a test doesn't set one itself.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The game's moving parts, frame by frame: what the gallery shows as strips.</summary>
public class GazeShiftingMotionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has its own
    /// patient, made before its body asks the Hud for a screen.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Only these three settings are replaced on a copy of the exercise's own prescription; the
    /// rest keep what the custom exercise starts with.
    /// </summary>
    private static GazeShiftingSetupInfo Setup(
        MovementDirection direction,
        BackgroundComplexity background = BackgroundComplexity.Easy
    ) =>
        new(
            new CustomExercise("exp_vor_exercise_gaze_shifting").Prescribing(p =>
                p with
                {
                    MovementDirection = direction,
                    TargetSize = VestibularTargetSize.Large,
                    BackgroundComplexity = background,
                }
            )
        );

    /// <summary>
    /// Brings the play screen to the point where a target can be spawned. Init has to come before
    /// BringIn, since it supplies the setup and the size of the play area, and the second of
    /// waiting lets the entrance finish so that it doesn't mix with the motion under test.
    /// </summary>
    private GazeShiftingGameplayUI Screen(
        MovementDirection direction,
        BackgroundComplexity background = BackgroundComplexity.Easy
    )
    {
        var game = Hud.Get<GazeShiftingMainGameplay>();
        var ui = game.GameUI;
        ui.Init(Setup(direction, background), new(1440, 1080));
        game.Run(ui.BringIn(["Cat_1", "Cat_3"], tracked: false));
        _patient.Wait(1);
        return ui;
    }

    [Fact]
    public void A_cat_swats_the_ball_on_to_the_next_target_and_the_other_cat_takes_over()
    {
        var ui = Screen(MovementDirection.HorizontalRegular, BackgroundComplexity.Hard);
        ui.SpawnTarget(VestibularTargetSize.Large, false, false, () => { }, () => { }, 1);
        _patient.Wait(1).Screenshot("gs_strip_first_target");
        // Held here because the next spawn replaces CurrentHeadTarget, while the last assertion
        // still needs this target's X.
        var first = ui.CurrentHeadTarget!;
        Assert.Equal(first.Object.LocalPosition, ui.Ball.Object.LocalPosition);
        // The next spawn hands the turn to the other cat, so the one whose paw will move must be
        // remembered now.
        var swatter = ui.SwattingCat!;

        ui.SpawnTarget(VestibularTargetSize.Large, true, false, () => { }, () => { }, 2);
        // Eight waits of 0.1 s give the swat 0.8 s in all, enough for ball and paw to arrive
        // before the exact comparisons below.
        for (var frame = 1; frame <= 8; frame++)
            _patient.Wait(0.1f).Screenshot($"gs_strip_swat_{frame}");

        // The ball flew across, the paw went back to rest, and the other cat sits at the new target.
        Assert.Equal(ui.CurrentHeadTarget!.Object.LocalPosition, ui.Ball.Object.LocalPosition);
        Assert.Equal(swatter.PawIdlePos, swatter.Paw.LocalPosition);
        Assert.NotSame(swatter, ui.SwattingCat);
        // Regular horizontal targets mirror each other about the middle: a first target at X = a
        // puts the second at -a.
        Assert.Equal(-first.Object.LocalPosition.X, ui.CurrentHeadTarget.Object.LocalPosition.X);
    }

    [Fact]
    public void Targets_one_above_the_other_are_swatted_by_each_cat_in_turn()
    {
        // Vertical targets all have X = 0, so the side a target lies on can't settle which cat
        // swats; the turns themselves must alternate.
        var ui = Screen(MovementDirection.VerticalRegular);
        List<GazeShiftingCat> swatters = [];
        for (var target = 0; target < 4; target++)
        {
            ui.SpawnTarget(VestibularTargetSize.Large, false, false, () => { }, () => { }, 1);
            // Read straight after the spawn, while this cat is still the one assigned to the
            // target.
            swatters.Add(ui.SwattingCat!);
            _patient.Wait(0.8f);
        }
        _patient.Screenshot("gs_strip_vertical");
        Assert.Equal(0, ui.CurrentHeadTarget!.Object.LocalPosition.X);
        // Pairs each swatter with the one after it: four spawns give the pairs 1-2, 2-3 and 3-4,
        // and none may hold the same cat twice.
        Assert.All(swatters.Zip(swatters.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    [Fact]
    public void The_score_shrinks_and_grows_back_once_for_each_point_never_vanishing_and_ends_on_the_last()
    {
        var ui = Screen(MovementDirection.HorizontalRegular);
        // Both updates arrive before a frame passes, so the box must show 1 first and go on to 3
        // afterwards, neither dropping the first value nor overwriting it.
        ui.UpdateScore(1);
        ui.UpdateScore(3);
        var faintest = 1f;
        // Stepping frame by frame catches the lowest opacity and any moment of empty text; one
        // long wait would show only the end state.
        for (var frame = 0; frame < 18; frame++)
        {
            _patient.Step();
            faintest = Math.Min(faintest, ui.ScoreBox.ScoreNumberLabel.Alpha);
            Assert.NotEqual("", ui.ScoreBox.ScoreNumberLabel.Text);
        }
        _patient.Screenshot("gs_strip_score_1");
        Assert.Equal(
            ("1", ParamsLoader.Instance.AlternateLanguageSelected ? "Punto" : "Point"),
            (ui.ScoreBox.ScoreNumberLabel.Text, ui.ScoreBox.ScoreTextLabel.Text)
        );
        _patient.Wait(0.8f).Screenshot("gs_strip_score_2");
        // The expected label comes from PointsLabel itself, whose wording the singular and plural
        // cases below compare with literal text.
        Assert.Equal(
            ("3", GazeShiftingScoreBox.PointsLabel(3)),
            (ui.ScoreBox.ScoreNumberLabel.Text, ui.ScoreBox.ScoreTextLabel.Text)
        );
        // Once the last value stands, no change may be left running or waiting.
        Assert.False(ui.ScoreBox.Updating);

        // At the middle of a change the number is small and faint, but a glance still finds it.
        Assert.InRange(faintest, 0.4f, 0.6f);
    }

    /// <summary>
    /// The banner carries the number and cheers only above zero, while the card's label is the bare
    /// word. So 0 gives "0 points" and "Points", 1 gives "1 point!" and "Point", and zero counts as
    /// plural in both languages.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, 0, "0 points")]
    [InlineData(true, 0, "0 puntos")]
    [InlineData(false, 1, "1 point!")]
    [InlineData(false, 2, "2 points!")]
    [InlineData(true, 1, "¡1 punto!")]
    [InlineData(true, 6, "¡6 puntos!")]
    public void One_point_is_said_in_the_singular_and_none_without_a_cheer_in_both_languages(
        bool spanish,
        int points,
        string banner
    )
    {
        // The other cases set no language and rely on the test starting in English.
        if (spanish)
            _patient.PreferSpanish();
        Assert.Equal(banner, GazeShifting_Catclusion.PointsText(points));
        // The singular arms must stand before the wider ones: (false, 1) would otherwise match
        // (false, _) and expect "Points". What reaches the last arm is Spanish with any number but
        // 1.
        Assert.Equal(
            (spanish, points) switch
            {
                (false, 1) => "Point",
                (true, 1) => "Punto",
                (false, _) => "Points",
                _ => "Puntos",
            },
            GazeShiftingScoreBox.PointsLabel(points)
        );
    }

    /// <summary>
    /// One score from each range, lowest to highest. The banner differs in all five, but the mood
    /// has only three values: the three middle ranges share Sleepy.
    /// </summary>
    [Theory]
    [InlineData(0, "gaze_shifting_banner_grey", GazeShiftingCatAnimator.Grumpy)]
    [InlineData(7, "gaze_shifting_banner_green", GazeShiftingCatAnimator.Sleepy)]
    [InlineData(25, "gaze_shifting_banner_bronze", GazeShiftingCatAnimator.Sleepy)]
    [InlineData(35, "gaze_shifting_banner_silver", GazeShiftingCatAnimator.Sleepy)]
    [InlineData(1234, "gaze_shifting_banner_gold", GazeShiftingCatAnimator.Happy)]
    public void The_closing_screen_shows_her_points_a_banner_and_her_cats_in_the_mood_of_her_range(
        int points,
        string banner,
        string mood
    )
    {
        var ui = Screen(MovementDirection.HorizontalRegular);
        ui.UpdateScore(points);
        _patient.Wait(0.6f).Settle().Screenshot($"gs_score_box_{points}");
        // Play began with Cat_1 and Cat_3, so finding Cat_2 shown and Cat_1 hidden at the end
        // proves that the closing screen takes its cats from this selection. It has to be filled
        // before the screen is brought in.
        Hud.Get<GazeShifting_CatSelection>().SelectedCats.AddRange(["Cat_4", "Cat_2"]);
        var record = new GazeShiftingData(Setup(MovementDirection.HorizontalRegular), new(1920, 1080), true);

        var closing = Hud.Get<GazeShifting_Catclusion>();
        // The closing screen also writes the result: it puts the points and the name of their
        // range into the record passed here, which is checked below.
        closing.BringInCatclusion(points, ui.BattedObjectImageSelector, record);
        _patient.Wait(1.5f).Settle().Screenshot($"gs_conclusion_{points}");

        Assert.Equal(banner, closing.StarImageHelper.Image.Sprite?.Name);
        Assert.Equal((points, closing.CurrentScoreRange.ToString()), (record.PointsScored, record.OutcomeScoreRange));
        Assert.Equal(mood, closing.CatAnimatorDictionary["Cat_4"].CurrentState);
        Assert.Equal(1, closing.CatCanvasDictionary["Cat_2"].Alpha);
        Assert.Equal(0, closing.CatCanvasDictionary["Cat_1"].Alpha);
        // The ball she played with must be the one pictured at the end, so both selectors have to
        // stand at the same index.
        Assert.Equal(ui.BattedObjectImageSelector.ImageIndex, closing.BattedObjectImageSelector.ImageIndex);
    }

    [Fact]
    public void In_Spanish_the_score_card_holds_four_figures()
    {
        _patient.PreferSpanish();
        var ui = Screen(MovementDirection.HorizontalRegular);
        // Four digits beside the longer Spanish word make a tight fit for the card.
        ui.UpdateScore(1234);
        _patient.Wait(0.6f).Settle();
        Assert.Equal(("1234", "Puntos"), (ui.ScoreBox.ScoreNumberLabel.Text, ui.ScoreBox.ScoreTextLabel.Text));
        // Both at their full size, neither shrunk to fit nor reaching out of the card.
        foreach (var label in new[] { ui.ScoreBox.ScoreNumberLabel, ui.ScoreBox.ScoreTextLabel })
            Assert.Equal((label.FontSize, false), (label.RenderedFontSize, label.Overflows));
    }

    [Fact]
    public void The_demonstration_cat_walks_in_looks_with_its_eyes_then_turns_and_swats()
    {
        var demo = Hud.Get<GazeShifting_PracticeUI>();
        // Each of the three phases reports its end through a callback that adds one, so 3 at the
        // end means that walk, eyes and swat reported three times in all.
        var steps = 0;
        demo.BringInCat(() => steps++);
        for (var frame = 1; frame <= 4; frame++)
            _patient.Wait(0.4f).Screenshot($"gs_demo_strip_walk_{frame}");
        Assert.Equal(["FaceAwake"], ShownFaces(demo));
        // Started only after the 1.6 s of walking above, so the cat is in place with FaceAwake
        // showing before its eyes move.
        demo.PlayEyeSequence(() => steps++);
        _patient.Wait(2.2f).Screenshot("gs_demo_strip_eyes");
        Assert.Equal(GazeShiftingTarget.ColorGazeOnTarget, demo.CurrentBallTarget.TargetImage.Color);

        // Only its eyes moved: the head is as it was.
        Assert.Equal(["FaceLooking"], ShownFaces(demo));
        demo.PlayHeadAndSwatSequence(() => steps++);
        for (var frame = 1; frame <= 8; frame++)
            _patient.Wait(0.4f).Screenshot($"gs_demo_strip_swat_{frame}");

        // Then its head turned to the target, and the ball flew out of sight.
        Assert.Equal(3, steps);
        Assert.Equal(["TurnedHead"], ShownFaces(demo));
        Assert.Equal(demo.FinalBallTarget.Object.LocalPosition, demo.TargetBall.Object.LocalPosition);
        // With the middle at 0, a 1920-wide screen ends at -960 on the left; the ball must lie
        // more than 100 beyond that, so that none of it peeps in at the edge.
        Assert.True(demo.TargetBall.Object.LocalPosition.X < -960 - 100);
        Assert.False(demo.CurrentBallTarget.Object.Active);

        // Shown again, it starts from the beginning, facing ahead.
        demo.HideCat();
        // Time for the hiding to finish and put the cat back at StartX; only then can the
        // demonstration be shown again.
        _patient.Wait(0.5f);
        Assert.Equal(GazeShifting_PracticeUI.StartX, demo.CatAnimator.Object.AnchoredPosition.X);
        Assert.Equal(["FaceAwake"], ShownFaces(demo));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Before_her_practice_a_target_waits_with_the_ball_and_with_a_tracker_her_head_circle_glides_onto_it(
        bool tracked
    )
    {
        var demo = Hud.Get<GazeShifting_PracticeUI>();
        // No callback is needed here, and BringInCat accepts null for it.
        demo.BringInCat(null);
        _patient.Wait(2);
        demo.ShowTargetForHer(tracked);
        _patient.Wait(1).Screenshot($"gs_demo_strip_your_turn_{tracked}_1");
        _patient.Wait(1.2f).Screenshot($"gs_demo_strip_your_turn_{tracked}_2");

        var target = demo.CurrentBallTarget.Object;
        Assert.True(target.Active);
        Assert.Equal(target.LocalPosition, demo.TargetBall.Object.LocalPosition);
        // Without a tracker the circle must stay inactive, so its opacity and place are checked
        // only in the tracked case.
        Assert.Equal(tracked, demo.HeadCircleSample.Object.Active);
        if (tracked)
        {
            Assert.Equal(1, demo.HeadCircleSample.HeadCircleFader.Alpha);
            // Exact equality means that the glide has ended on the target, 2.2 s after it was
            // shown.
            Assert.Equal(target.AnchoredPosition, demo.HeadCircleSample.Object.AnchoredPosition);
        }
    }

    /// <summary>
    /// Returns the names of all the faces now visible, so comparing with a single name also proves
    /// that no second face lies over it. TurnedHead is added by hand to the listed face names. The
    /// pattern drops a child that is missing as well as one that is inactive.
    /// </summary>
    private static string[] ShownFaces(GazeShifting_PracticeUI demo) =>
        [
            .. new[] { "TurnedHead" }
                .Concat(GazeShiftingCatArt.FaceNames)
                .Where(name => demo.CatAnimator.Object.Find(name) is { Active: true }),
        ];

    [Fact]
    public void Chosen_cats_wake_and_meow_for_joy_while_the_others_sleep_on()
    {
        var choice = Hud.Get<GazeShifting_CatSelection>();
        choice.BringInCats(() => { }, () => { });
        _patient.Wait(1.5f).Screenshot("gs_cats_strip_asleep");
        // Indexes count from zero: 1 is Cat_2 and 2 is Cat_3.
        choice.SelectCatByIndex(1);
        choice.SelectCatByIndex(2);
        _patient.Wait(0.2f).Screenshot("gs_cats_strip_chosen");
        choice.MakeCatsHappy();
        _patient.Wait(0.3f).Screenshot("gs_cats_strip_meow");

        Assert.True(Face(choice, "Cat_2", "FaceMeow") && Face(choice, "Cat_3", "FaceMeow"));
        Assert.True(Face(choice, "Cat_1", "FaceSleeping"));
        Assert.Equal(
            ParamsLoader.Instance.AlternateLanguageSelected
                ? "¡A Fennet y a Sorrel les encanta jugar con usted!"
                : "Fennet and Sorrel are glad to play with you!",
            choice.CheerText.Text
        );
        // With the pair settled, the random button must be gone, so the choice can't change during
        // the cheer.
        Assert.False(choice.ButtonRandom.Button.Object.Active);
        _patient.Wait(1);
        // The meow is short: a second later the face is back to awake, which lets the later check
        // tell a second meow from the first.
        Assert.True(Face(choice, "Cat_2", "FaceAwake"));

        // They keep on for the whole wait, with a second meow, so the screen never stands still.
        var heights = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            _patient.Step();
            heights.Add(BodyOf(choice, "Cat_3").Y);
        }
        // The spread between highest and lowest is measured, not the place at one moment, so it
        // doesn't matter where in its bounce the cat was when sampling began.
        Assert.True(heights.Max() - heights.Min() > 10);
        _patient.Wait(0.2f).Screenshot("gs_cats_strip_meow_again");
        Assert.True(Face(choice, "Cat_3", "FaceMeow"));
    }

    /// <summary>
    /// Moves are read from the Body child, relative to its parent; a cat without that child makes
    /// the test fail with a null reference.
    /// </summary>
    private static Vector3 BodyOf(GazeShifting_CatSelection choice, string cat) =>
        choice.CatAnimatorDictionary[cat].Object.Find("Body")!.LocalPosition;

    /// <summary>
    /// A missing child counts as a face not shown.
    /// </summary>
    private static bool Face(GazeShifting_CatSelection choice, string cat, string face) =>
        choice.CatAnimatorDictionary[cat].Object.Find(face) is { Active: true };
}
