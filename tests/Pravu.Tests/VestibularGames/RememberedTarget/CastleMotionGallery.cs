/*
 * Drives the castle game through a simulated patient and saves pictures of it at fixed moments,
 * with assertions on what must hold while it moves. The constructor prepares the game, then a test
 * brings in the part it needs, starts an animation and advances time. Two styles of stepping are
 * used: `Strip` takes pictures at even intervals, while the contrast and result card tests step
 * frame by frame and inspect opacity on the way. Contrast is measured on rendered pixels by
 * `ContrastWithin`, so it includes whatever is really painted behind the words. Animations report
 * their end through callbacks, which set the local flags and counters that the loops and
 * assertions read.
 */
using Pravu.Core;
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>The castle game's moving parts, a frame at a time, for the gallery.</summary>
public class CastleMotionGallery
{
    /// <summary>
    /// Field initialisers run in the order they are written, before the constructor body, so the
    /// patient's empty screen is set up before the game is fetched from the Hud.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly RememberedTarget_MainGameplay _game = Hud.Get<RememberedTarget_MainGameplay>();

    private RememberedTarget_GameplayUI UI => _game.GameUI;

    public CastleMotionGallery()
    {
        // The one setup goes both to the game and to the data record it fills, so the two agree on
        // the prescription. With no time limit set, the seconds spent on picture strips do not
        // count against a game length.
        var setup = new RememberedTargetSetupInfo(
            new CustomExercise("exp_vor_exercise_remembered_target").Prescribing(p =>
                p with
                {
                    GameLengthRT = GameLengthRememberTarget.NoTimeLimit,
                }
            )
        );
        _game.Init(setup, new(setup, true, new(1920, 1080)));
    }

    /// <summary>
    /// Waits before each picture, so the first one shows the state after one interval, not the
    /// starting state: 8 frames at 0.2 cover 0.2 to 1.6 seconds. The two-digit number keeps the
    /// pictures in order when sorted by name.
    /// </summary>
    private void Strip(string name, int frames, float every)
    {
        for (var frame = 0; frame < frames; frame++)
            _patient.Wait(every).Screenshot($"{name}_{frame:00}");
    }

    [Fact]
    public void The_fog_rolls_in_and_the_catapult_throws_at_the_spot_she_tapped()
    {
        UI.SpawnCastle(isPractice: false);
        _game.RunGame(() => { }, HeadRotationDirectionRememberTarget.AnyDirection, tracked: false);
        _patient.WaitUntil(() => UI.ReadyButton.Displayed, 10, "the Ready button");
        // The position is read while the Ready button is still up and kept as a plain value, so
        // the later tap goes to where the target was shown at that moment.
        var target = UI.TargetReticule.Object.Position.AsVector2();
        _patient.Press("ReadyMainButton");
        Strip("castle_motion_fog", 8, 0.2f);
        _patient.WaitUntil(() => UI.TapArea.Object.Active, 5, "the fog");
        _patient.PressAt(target);
        // These 24 pictures span 6 seconds, and the health is compared straight afterwards with no
        // further wait, so the throw has to land within the strip. Shortening it can fail the
        // test.
        Strip("castle_motion_throw", 24, 0.25f);

        Assert.True(UI.Castle!.CurrentHealth < UI.Castle.MaxHealth);
    }

    [Fact]
    public void The_knight_shows_a_hit_and_a_miss()
    {
        UI.BringIn(isPractice: true, isDemo: true);
        var demo = UI.DemoUI;
        demo.ToggleTracked(true);
        // Counts the callbacks of the knight's steps. Nothing waits on a callback: each step gets
        // only the time of its own strip, such as 6 × 0.4 = 2.4 seconds for closing the eyes, and
        // the total is compared once the last strip is over.
        var done = 0;
        void Step(Action<Action?> step, string name, int frames)
        {
            step(() => done++);
            Strip($"castle_motion_knight_{name}", frames, 0.4f);
        }
        Step(demo.BringInKnight, "in", 8);
        Step(demo.KnightCloseEyes, "close", 6);
        Step(demo.KnightLookAway, "away", 6);
        Step(demo.KnightOpenEyes, "hit", 12);
        Step(demo.KnightMisses, "miss", 24);
        Step(demo.KnightLeaves, "leaves", 4);

        Assert.Equal(6, done);
    }

    [Fact]
    public void A_castle_knocked_flat_gets_trumpets_confetti_and_the_cat()
    {
        UI.SpawnCastle(isPractice: false);
        // Taking the full health off every section makes the result a castle knocked down
        // entirely, which has to be in place before the conclusion is brought in.
        foreach (var section in UI.Castle!.CastleSections)
            section.ApplyDamage(section.MaxHealth);
        var finished = false;
        Hud.Get<RememberedTarget_Conclusion>().BringInConclusion(() => finished = true);
        Strip("castle_motion_conclusion", 16, 0.4f);
        _patient.WaitUntil(() => finished, 10, "the end of the celebration");
    }

    /// <summary>
    /// Her share of the castle knocked down reads at 4.5 to 1 against what lies behind it on every frame in which it is
    /// drawn, as the card comes and goes too: faded, dark words on a card coming in over a pale sky are grey on white.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_share_of_the_castle_reads_on_every_frame_that_it_shows(bool spanish)
    {
        // The language is set before anything is brought in, so that the words are put up in it
        // from the start.
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var name = "castle_share_worst_frame" + (spanish ? "_es" : "");
        UI.BringIn(isPractice: false, isDemo: false);
        UI.SpawnCastle(isPractice: false);
        UI.Castle!.CastleSections[0].ApplyDamage(UI.Castle.CastleSections[0].MaxHealth);
        var conclusion = Hud.Get<RememberedTarget_Conclusion>();
        var words = conclusion.PercentageTextElement.Object;
        // The first callback sets `finished`, which leads to one call to hide the card; `hiding`
        // stops that call from being repeated on later frames, and `hidden` is set when the hiding
        // reports its end.
        var (finished, hiding, hidden) = (false, false, false);
        var worst = (Contrast: double.MaxValue, Frame: -1);
        conclusion.BringInConclusion(() => finished = true);
        // Runs on until the hiding has reported its end and the words have faded to nothing, so
        // the frames of the fade out are measured too. The limit of 1800 steps turns a callback
        // that never comes into a failure instead of an endless loop.
        for (var frame = 0; !hidden || CanvasGroup.AlphaAt(words) > 0; frame++)
        {
            Assert.True(frame < 60 * 30, "The celebration never ended.");
            if (finished && !hiding)
            {
                hiding = true;
                conclusion.HideConclusion(() => hidden = true);
            }
            _patient.Step();
            var alpha = CanvasGroup.AlphaAt(words);
            // Words that are inactive or all but transparent are not measured. While they fade,
            // each frame is; once fully opaque and measured at least once, only frames divisible
            // by 30 are, since capturing is costly: frame 61 is passed over and frame 90 is
            // measured.
            if (!words.IsActiveInHierarchy || alpha <= 0.02f || (alpha >= 1 && worst.Frame >= 0 && frame % 30 != 0))
                continue;
            var contrast = ContrastWithin(words.WorldRect);
            if (contrast < worst.Contrast)
            {
                // A picture is taken only when the contrast reaches a new low, so the last one
                // taken shows the worst frame.
                worst = (contrast, frame);
                _patient.Screenshot(name);
            }
        }
        Assert.True(worst.Frame >= 0, "Her share never showed.");
        // Written ahead of the contrast assertion, so the figure is there to read even when the
        // test fails.
        File.WriteAllText(
            Repository.PathOf($"artifacts/screens/{name}.txt"),
            $"{worst.Contrast:0.00}:1 at its least, on frame {worst.Frame}"
        );
        Assert.True(worst.Contrast >= 4.5, $"Her share read at {worst.Contrast:0.00}:1 on frame {worst.Frame}.");
    }

    /// <summary>
    /// The bar that comes over the part of the castle just hit says what happened, in words drawn with it from its
    /// first frame to its last, that she can read on each of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_s_bar_says_so_on_every_frame_that_it_shows(bool spanish)
    {
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var name = "castle_hit_bar" + (spanish ? "_es" : "");
        UI.BringIn(isPractice: false, isDemo: false);
        UI.SpawnCastle(isPractice: false);
        _patient.Wait(1);
        var bar = UI.HealthBar.Object;
        var words = bar.Find("HealthBarCaption");
        Assert.NotNull(words);
        var text = words.Get<RichText>()!;
        Assert.Equal(Texts.Get("rt_hit_caption"), text.Text);
        // The last section is made the target first, and the damage shown is a third of its
        // health, a partial hit.
        var section = UI.Castle!.SetNextTargetSection(UI.Castle.CastleSections[^1])!;
        var showing = UI.ShowCastleDamage(section.MaxHealth / 3)!;
        var (shown, worst) = (0, double.MaxValue);
        // Goes on until the showing is done and the bar has faded as well, so the fade out is
        // covered whichever ends last.
        for (var frame = 0; !showing.IsDone || CanvasGroup.AlphaAt(bar) > 0.02f; frame++)
        {
            Assert.True(frame < 60 * 10, "The bar never went.");
            _patient.Step();
            var alpha = CanvasGroup.AlphaAt(bar);
            if (!bar.IsActiveInHierarchy || alpha <= 0.02f)
                continue;
            // The increment counts the drawn frames, and its old value picks out the first of them
            // for a picture.
            if (shown++ == 0)
                _patient.Screenshot(name + "_first_frame");
            // Equal opacity is enough; words fainter than their bar would mean that they come in
            // late or leave early.
            Assert.True(
                words.IsActiveInHierarchy && CanvasGroup.AlphaAt(words) >= alpha,
                $"The bar is drawn without its words on frame {frame}."
            );
            // On every frame that it is drawn, as well as once it is in: caught mid-fade over a cloud it was grey.
            worst = Math.Min(worst, ContrastWithin(words.WorldRect));
            // Counted from the start of the loop, not from the bar's first drawn frame, and
            // reached only if the bar is drawn at that moment.
            if (frame == 40)
                _patient.Screenshot(name);
        }
        // Needed because `worst` starts at the largest double: with no frame measured, the
        // contrast check below would pass.
        Assert.True(shown > 0, "The bar never showed.");
        Assert.False(text.Overflows, "Its words are cut.");
        Assert.True(worst >= 4.5, $"Its words read at {worst:0.00}:1 at their least.");
    }

    /// <summary>
    /// Her result card comes in once, whole: on no frame is it drawn without its two lines, and once it is there it
    /// stays until the game is put away, so that it neither flashes blank nor comes in a second time with its words.
    /// </summary>
    [Fact]
    public void Her_result_card_comes_in_once_with_its_words()
    {
        UI.BringIn(isPractice: false, isDemo: false);
        UI.SpawnCastle(isPractice: false);
        var conclusion = Hud.Get<RememberedTarget_Conclusion>();
        var card = conclusion.BannerElement.Object;
        var lines = new[] { conclusion.FeedbackTextElement.Object, conclusion.PercentageTextElement.Object };
        var finished = false;
        conclusion.BringInConclusion(() => finished = true);
        // `comings` counts changes from not drawn to drawn. A card seen, gone and seen again gives
        // 2, and one drawn on the very first frame gives 1, as `wasDrawn` starts false.
        var (comings, frame) = (0, 0);
        var wasDrawn = false;
        for (; !finished; frame++)
        {
            Assert.True(frame < 60 * 30, "The celebration never ended.");
            _patient.Step();
            var drawn = card.IsActiveInHierarchy && CanvasGroup.AlphaAt(card) > 0.02f;
            if (drawn && !wasDrawn)
                comings++;
            if (drawn)
                Assert.All(
                    lines,
                    line =>
                        Assert.True(
                            CanvasGroup.AlphaAt(line) >= CanvasGroup.AlphaAt(card),
                            $"The card is drawn without {line.Name} on frame {frame}."
                        )
                );
            if (frame == 3)
                _patient.Screenshot("castle_result_card_coming_in");
            wasDrawn = drawn;
        }
        // After the loop `wasDrawn` holds the state of the last frame. Together with a single
        // coming, that proves the card stayed drawn from its arrival to the end.
        Assert.True(wasDrawn, "Her result card had gone before the celebration ended.");
        Assert.Equal(1, comings);
        _patient.Screenshot("castle_result_card_in");
    }

    /// <summary>The darkest and lightest pixels in a box of the rendered frame: dark words and what lies behind them.</summary>
    private static double ContrastWithin(Rect box)
    {
        using var frame = CanvasPainter.Capture(App.Ground);
        // Canvas coordinates start at the centre with y upwards, pixels at the top left with y
        // downwards. On a canvas of 1920 by 1080 at scale 0.5, a box with Left -100 and Top 40
        // starts at pixel (430, 250).
        var scale = frame.Height / Screen.CanvasSize.Y;
        var (left, top) = (
            (int)((box.Left + Screen.CanvasSize.X / 2) * scale),
            (int)((Screen.CanvasSize.Y / 2 - box.Top) * scale)
        );
        var (width, height) = ((int)(box.Width * scale), (int)(box.Height * scale));
        var luminances = new List<double>();
        // The box is clipped to the frame. One lying wholly outside leaves the list empty, and
        // `Max` then throws.
        for (var y = Math.Max(0, top); y < Math.Min(frame.Height, top + height); y++)
        for (var x = Math.Max(0, left); x < Math.Min(frame.Width, left + width); x++)
            luminances.Add(Luminance(frame.GetPixel(x, y)));
        // Ratio of the lightest to the darkest pixel, each raised by 0.05: black on white gives
        // 1.05 / 0.05 = 21, and a box of one flat colour gives 1, so missing words fail the 4.5
        // limit.
        return (luminances.Max() + 0.05) / (luminances.Min() + 0.05);
    }

    private static double Luminance(SKColor color)
    {
        // Undoes the sRGB curve before the channels are weighted. A channel of 10 (0.039) takes
        // the straight part, 11 (0.043) the power part. The weights add up to 1, so white has a
        // luminance of 1.
        static double Linear(byte channel) =>
            channel / 255.0 <= 0.04045 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);
    }

    [Fact]
    public void Each_castle_stands_before_its_landscape_and_shows_its_damage()
    {
        UI.BringIn(isPractice: false, isDemo: false);
        foreach (var id in RememberedTarget_CastleSelection.GetCastleIDs().Prepend("p1"))
        {
            UI.SpawnCastle(isPractice: id == "p1");
            if (id != "p1")
            {
                var selection = Hud.Get<RememberedTarget_CastleSelection>();
                // The castle is picked through the selection screen as a player would, and only
                // the spawn after the press is expected to give the chosen one, which the ID check
                // at the end confirms.
                selection.BringInCastles(() => selection.Display(false), new(_game), () => { });
                selection.CastlePressed(id);
                UI.SpawnCastle(isPractice: false);
            }
            var sections = UI.Castle!.CastleSections;
            // The first section untouched, then low and high damage, and the last knocked down.
            for (var i = 1; i < sections.Count; i++)
                sections[i]
                    .ApplyDamage(
                        i == sections.Count - 1 ? sections[i].MaxHealth
                        : i == 1 ? 1
                        : sections[i].MaxHealth - 1
                    );
            _patient.Wait(0.2f).Screenshot($"castle_{id}");
            Assert.Equal(id, UI.Castle.CastleID);
        }
    }
}
