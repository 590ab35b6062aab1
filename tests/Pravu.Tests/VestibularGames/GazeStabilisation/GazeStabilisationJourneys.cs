/*
 * Plays the gaze stabilisation exercise as the patient "vera" would, from sign-in to the record in
 * the portal, and checks both the screen and what was reported. A journey signs in, starts a
 * routine by its title, gets through the set-up by pressing named buttons, and then plays or waits
 * until a condition holds. Growth comes from a held space bar, a held pointer or a scripted eye
 * tracker, which is installed before the routine starts. The portal's record is read only after
 * the exercise has been finished, skipped or left, since it is filed then.
 */
using System.Globalization;
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GazeStabilisationJourneys
{
    /// <summary>
    /// The title under which journeys without an assignment of their own start. Its plant exercise
    /// reports as exp_vor_exercise_vor_x1, and the cats of the gaze shifting exercise come after
    /// it.
    /// </summary>
    private const string Routine = "Steady eyes";

    /// <summary>
    /// Existing may give null, which counts here as not in the game. Conditions therefore ask
    /// InMainGame first and Game after it: the &amp;&amp; stops before the lookup as long as there
    /// is no game.
    /// </summary>
    private static bool InMainGame =>
        VestibularExerciseRoutine.InGameMode && Hud.Existing<VorMainGameplay>() is not null;

    private static VorMainGameplay Game => Hud.Get<VorMainGameplay>();

    private static VORTargetDemo Demo => Hud.Get<VORTargetDemo>();

    /// <summary>The tag of the script's line that plays now; the set-up's lines go by faster than a look.</summary>
    private static string? LineTag =>
        Explanation_VestibularExercise.CurrentVORExerciseExplanation?.CurrentLine?.Attributes.GetValueOrDefault(
            "line_tag"
        );

    /// <summary>
    /// Serves both as the assigned task's title and as the name by which the routine is started, so
    /// the two cannot drift apart.
    /// </summary>
    internal const string MovingTarget = "Moving target";

    /// <summary>Vera with one exercise, the moving target, for her first time.</summary>
    internal static Patient SignInForTheMovingTarget() =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                // The assignment replaces nothing by hand in the game: target movement and
                // background complexity go in as text here, and the journey with the tracker finds
                // the same "50" and "Hard" in the record.
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = MovingTarget,
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_vor_x2",
                                ["ves_target_movement_percentage"] = "50",
                                ["ves_background_complexity"] = "Hard",
                                ["ves_game_duration_vestibular"] = "60",
                            },
                        ],
                    }
                );
                // The sub game's name stands in the assignment and again as a token on her
                // profile, and the record is read under it too. A change of exercise has to reach
                // all three.
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_vor_x2"));
            }
        );

    /// <summary>
    /// One game goes through three states in turn: on target, eyes away, and head too close. The
    /// first lapse must cost growth but not stop the clock, the second must stop both, and the
    /// record must tell them apart.
    /// </summary>
    [Fact]
    public void With_the_tracker_looking_away_withers_the_plant_and_leaning_in_pauses_the_game()
    {
        using var patient = SignInForTheMovingTarget();
        // The tracker is in place before the routine starts, because this way leads through the
        // tracker's connection screen, whose button is pressed next.
        var head = ScriptedEyeTracker.Install();
        patient.StartVestibularRoutine(MovingTarget).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // The line's tag can change before its picture is up, so the targets are waited for
        // separately, for at most 10 seconds, and half a second more passes before the screenshot.
        patient
            .PlayUntil(() => LineTag == "target_demo_eyes")
            .WaitUntil(() => Demo.BothTargetsA.Show, 10, "the eyes' look")
            .Wait(0.5f)
            .Screenshot("gaze_demo_eyes");
        patient
            .PlayUntil(() => LineTag == "target_demo_speed")
            .WaitUntil(() => Demo.BothTargetsB.Show, 10, "the head's look")
            .Wait(0.5f)
            .Screenshot("gaze_demo_speed");

        // Practice and game each have a gaze target of their own. The head shakes through both,
        // but the gaze is set on the practice's target here and has to be moved once the game's
        // clock runs.
        head.ShakeHead(150).LookAt(Hud.Get<VorPracticeGameplay>().PracticeUI.GazeTarget.Object);
        patient.PlayUntil(() => InMainGame && Game.GameTimerRunning);
        head.LookAt(Game.GameUI.GazeTarget.Object);
        patient.Wait(10).Screenshot("gaze_tracked_growing");
        var plant = Game.GameUI.GetPlant!;
        Assert.True(plant.IsGrowing);

        // Her eyes leave the target for longer than a moment: the plant wilts while the clock runs on.
        head.LookAway();
        // Read after she looks away, to show that the clock goes on. Of the 2 seconds that follow,
        // more than 1.5 must be gone: with 50 left, 48 passes and 48.5 does not.
        var left = Game.GameTimeRemaining;
        patient.Wait(2).Screenshot("gaze_tracked_looking_away");
        Assert.True(plant.IsWithering);
        Assert.True(Game.GameTimeRemaining < left - 1.5f);
        head.LookAt(Game.GameUI.GazeTarget.Object);
        patient.Wait(1);
        Assert.True(plant.IsGrowing);

        // She leans in: the game waits, the plant neither grows nor wilts, and she is asked to sit back.
        head.HeadDistanceInches = 20;
        // This second lets the game notice the distance and pause before the values are taken.
        // Taken at once they could still move, and the exact comparison after three more seconds
        // would fail.
        patient.Wait(1);
        var paused = (Game.GameTimeRemaining, plant.TimeSpendGrowing);
        patient.Wait(3).Screenshot("gaze_tracked_too_close");
        Assert.True(Game.Paused);
        Assert.Equal(paused, (Game.GameTimeRemaining, plant.TimeSpendGrowing));
        Assert.False(plant.IsWithering);
        patient.Sees("vor_head_too_close_label");
        head.HeadDistanceInches = 30;
        patient.Wait(1);
        Assert.True(plant.IsGrowing);
        patient.PlayVestibularToTheEnd();

        // Assert.Single demands exactly one record and hands it over, so an exercise that reported
        // twice fails here.
        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x2"));
        // One excursion in all, to the near side and none to the far: the two seconds of looking
        // away are not counted as a fault of distance.
        Assert.Equal(
            ("COMPLETED", "True", "1", "1", "0", "50", "Hard"),
            (
                vor["h_vorx_2_outcome"],
                vor["h_vorx_2_setup_sensor_enabled"],
                vor["h_vorx_2_out_of_range"],
                vor["h_vorx_2_distance_close"],
                vor["h_vorx_2_distance_far"],
                vor["h_vorx_2_setup_target_movement"],
                vor["h_vorx_2_setup_background_complexity"]
            )
        );
        // She sat too close for 1 + 3 = 4 seconds. The range of 3 to 6 leaves room for the delay
        // with which leaving and coming back are noticed.
        var excursion = Seconds(vor["h_vorx_2_out_of_range_time_total"]);
        Assert.InRange(excursion, 3, 6);
        var shares = vor.Parameters.Where(parameter =>
            parameter.Name.EndsWith("percent_total") || parameter.Name.EndsWith("percentage_total")
        );
        // The count comes first because Assert.All passes on an empty list: renamed parameters
        // would otherwise slip through unchecked.
        Assert.Equal(6, shares.Count());
        Assert.All(shares, share => Assert.InRange(int.Parse(share.Value, CultureInfo.InvariantCulture), 0, 100));
        // The look away cost about 2 of the 60 assigned seconds, some 3 in 100, so a share near 97
        // is expected. The upper bound of 99 matters: a full 100 would mean that the lapse was not
        // counted.
        Assert.InRange(int.Parse(vor["h_vorx_2_gaze_stability_ontarget_percent_total"]!), 80, 99);
    }

    /// <summary>The desktop's tracker follows the head alone: where she looks cannot wilt her plant.</summary>
    [Fact]
    public void With_a_tracker_that_follows_the_head_alone_the_moving_target_plays_to_its_end()
    {
        // The same way in as with the full tracker, but her eyes stay off the target for the whole
        // game, so growth can depend on the head alone.
        using var patient = SignInForTheMovingTarget();
        var head = ScriptedEyeTracker.Install().HoldHeadStill();
        // Switched off before the routine starts, so that the set-up, the practice and the game
        // meet the same kind of tracker.
        head.TracksGaze = false;
        patient.StartVestibularRoutine(MovingTarget).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        head.ShakeHead(150).LookAway();
        patient.PlayUntil(() => InMainGame && Game.GameTimerRunning);
        patient.Wait(8).Screenshot("gaze_head_only_growing");
        Assert.True(Game.GameUI.GetPlant!.IsGrowing);
        // Holding the head still shows that the plant does follow the head. Without this step a
        // plant that grew regardless of the tracker would pass as well.
        head.HoldHeadStill();
        patient.Wait(3);
        Assert.False(Game.GameUI.GetPlant!.IsGrowing);
        head.ShakeHead(150);
        patient.PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x2"));
        // The share is 100 although she looked away throughout and held her head still for three
        // seconds: it goes by gaze alone, and a tracker without gaze takes nothing from it.
        Assert.Equal(
            ("COMPLETED", "True", "100"),
            (
                vor["h_vorx_2_outcome"],
                vor["h_vorx_2_setup_sensor_enabled"],
                vor["h_vorx_2_gaze_stability_ontarget_percent_total"]
            )
        );
    }

    /// <summary>
    /// Resting must freeze the clock, the growth and the background together, and the record must
    /// leave the rest out of the active time.
    /// </summary>
    [Fact]
    public void While_she_rests_the_game_waits_and_nothing_on_it_moves()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        var changer = Game.GameUI.BackgroundChanger;
        // All three lists get the rain, so it comes whichever list the game draws from. Its drops
        // give the test something on the background to hold against itself. This is done before
        // the main game begins, and the record confirms the choice as "Rain".
        changer.Easy_VOR_Backgrounds = changer.Medium_VOR_Backgrounds = changer.Hard_VOR_Backgrounds = ["VorBG_Rain"];
        // The plant already grows when the space bar goes down. The record below still has one
        // growth up to the rest, so the key takes over without a second one beginning.
        patient.PlayVestibularUntil(() => InMainGame && Game.GameTimerRunning && Game.PlantGrowing);
        Keyboard.Press(Key.Space);
        patient.Wait(5);

        patient.Press("RestRoutineButton").Sees("vor_restmenu_title");
        var drop = Game.GameUI.FindAll<VorBG_Droplet>().First();
        // Clock, growth and the place of one drop are kept as one tuple and compared exactly after
        // four seconds, so the slightest movement in any of them fails the test.
        var held = (Game.GameTimeRemaining, Game.GameUI.PlantTimeSpendGrowing, drop.Object.AnchoredPosition);
        patient.Wait(4).Screenshot("gaze_resting");
        Assert.True(Game.Paused);
        Assert.Equal(held, (Game.GameTimeRemaining, Game.GameUI.PlantTimeSpendGrowing, drop.Object.AnchoredPosition));
        Assert.False(Game.GameUI.GetPlant!.IsWithering);

        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        patient.Wait(2);
        Assert.False(Game.Paused);
        // Two seconds have gone by since the rest menu went away, and more than one must have left
        // the clock. That leaves up to a second for the game to get going again.
        Assert.True(Game.GameTimeRemaining < held.GameTimeRemaining - 1);
        Keyboard.Release(Key.Space);
        patient.PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal(
            ("1", "RESUME", "COMPLETED", "Rain"),
            (
                vor["h_vorx_1_pause_total"],
                vor["h_vorx_1_pause_1_outcome"],
                vor["h_vorx_1_outcome"],
                vor["h_vorx_1_setup_background_name"]
            )
        );
        // The active time is the game's full 60 seconds and not more, although the rest alone
        // lasted over four: rests are not active time.
        Assert.Equal("60.00", vor["h_vorx_1_time_taken_active_seconds_total"]);
        // She held the space bar through the rest: the plant grew up to the rest, and again after it.
        Assert.Equal(
            (vor["h_vorx_1_pause_1_datetime_start"], vor["h_vorx_1_pause_1_datetime_end"], "2"),
            (
                vor["h_vorx_1_grow_pressed_1_datetime_end"],
                vor["h_vorx_1_grow_pressed_2_datetime_start"],
                vor["h_vorx_1_grow_pressed_total"]
            )
        );
    }

    /// <summary>
    /// Leaves in the middle of play without opening the rest menu, which is why the record has to
    /// show an exit and yet no pause.
    /// </summary>
    [Fact]
    public void Leaving_the_game_by_the_routines_exit_is_reported_as_an_exit()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => InMainGame && Game.GameTimerRunning);

        // The screen's Exit, where a line offers it, leaves without a rest.
        Vestibular_RoutineUI.Instance.ExitRoutine();
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 60);

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal(("EXITED", "0"), (vor["h_vorx_1_outcome"], vor["h_vorx_1_pause_total"]));
        // Leaving still files a record, but one that is not marked as done.
        Assert.False(vor.Done);
    }

    /// <summary>
    /// A returning player goes from her menu to the practice, or straight to her game, and leaves: the record says she
    /// was shown the instructions only when the practice came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_is_recorded_as_shown_the_instructions_only_when_she_watched_them(bool watches)
    {
        using var patient = Patient.SignIn(
            "vera",
            prepared =>
            {
                // These keys make her a returning player: one earlier play of the plant, the plant
                // she chose and one earlier set-up. They are set before she signs in to the
                // routine, which then offers the menu with the practice button.
                prepared.Portal.SetKey("vera", "vestibular_prefs_vor_x1_num_playthroughs", "1");
                prepared.Portal.SetKey("vera", "vestibular_prefs_vor_plant_name", "Tomato Plant");
                prepared.Portal.SetKey("vera", "vestibular_prefs_setup_num_playthroughs", "1");
            }
        );
        patient.StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonPractice"));
        // Both branches end at a point where the rest button can be pressed, so the way out below
        // is shared. Only the first passes through the practice; the second goes from the menu
        // into the main game.
        if (watches)
            patient.Press("VORConfigMenu/ButtonPractice").PlayUntil("VorPracticeGameplay/ButtonGrow");
        else
        {
            patient.Press("RoutineNextButton");
            patient.PlayVestibularUntil(() => InMainGame);
        }
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 60);

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // Both values are checked, since a record that said "True" for everyone, or "False" for
        // everyone, would satisfy one of the two cases.
        Assert.Equal(watches ? "True" : "False", vor["h_vorx_1_setup_instructions_shown"]);
    }

    /// <summary>A first-timer skips the plant at its first line: she was shown none of its instructions.</summary>
    [Fact]
    public void Skipped_at_its_first_line_the_plant_is_recorded_as_not_shown_its_instructions()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.AtScreen("RoutineNextButton", "gaze_first_line_skipped");
        patient.Press("RestRoutineButton").Sees("vor_restmenu_title").Press("VestibularRestMenu/SkipButton");
        patient.Press("vor_restmenu_skip_yes").WaitUntil(() => !VestibularRestMenu.IsShowing);
        // The menu's going does not mean that the record is in yet, so it is polled for, up to 30
        // seconds, before it is read.
        patient.WaitUntil(() => patient.Portal.Records("exp_vor_exercise_vor_x1").Count > 0, 30, "the plant's record");

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal("False", vor["h_vorx_1_setup_instructions_shown"]);
    }

    /// <summary>
    /// Skipped at its first line, the plant was not played: her next visit opens on its instructions and the plant
    /// machine, not on the menu that takes a returning player straight into the game.
    /// </summary>
    [Fact]
    public void Skipped_at_its_first_line_the_plant_is_not_counted_as_played()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.AtScreen("RoutineNextButton");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/SkipButton").Press("vor_restmenu_skip_yes");
        patient.WaitUntil(() => patient.Portal.Records("exp_vor_exercise_vor_x1").Count > 0, 30, "the plant's record");
        // The plant's record is already filed, so the exit that follows leaves what comes after
        // the plant and does not turn her skip into something else.
        patient.AtScreen("RoutineNextButton");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 60);
        // The stored count is checked first and its effect on the next visit afterwards, so a
        // failure shows whether the counting or the choice of the opening line went wrong.
        Assert.Equal(0, VestibularPersistentData.Instance.VORx1Playthroughs);

        patient.StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        // Waits for either opening, so that the wrong one fails at the comparison below with its
        // own tag instead of running into a timeout that tells nothing.
        patient.PlayVestibularUntil(() => LineTag is "plant_o_matic_first_time" or "returning_user_menu");
        Assert.Equal("plant_o_matic_first_time", LineTag);
    }

    /// <summary>
    /// The record writes numbers in the invariant form, so "4.25" must be read the same on a
    /// machine with a decimal comma. A missing value fails the test, because double.Parse throws on
    /// null.
    /// </summary>
    private static double Seconds(string? value) => double.Parse(value!, CultureInfo.InvariantCulture);

    /// <summary>
    /// The full first visit without a tracker: choosing a seed, the practice, the game, the score
    /// and the garden, followed by a second visit a day later that must find the plant where she
    /// put it.
    /// </summary>
    [Fact]
    public void In_button_mode_she_grows_her_plant_by_holding_space_and_plants_it_in_her_garden()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayUntil("Seed Flower").Press("Seed Flower").Screenshot("gaze_seed_chosen");
        patient.Press("RoutineNextButton");
        patient
            .PlayUntil(() => patient.CanSee("VORTargetDemo/SoloTarget/Pulses"))
            .Settle()
            .Screenshot("gaze_target_demo");
        // The plant and the target that it grows by stand in the middle of their card together.
        var (plant, target) = (Demo.Object.Find("Plant")!.WorldRect, Demo.SoloTarget.Child("Pulses").WorldRect);
        var card = Demo.Object.WorldRect;
        Assert.True(plant.Right < target.Left, "The plant is not left of the target");
        // Measures the pair as a whole, from the plant's left edge to the target's right. With
        // edges at 300 and 710 the middle is 505; on a card centred at 500 it is off by 5, within
        // the 20 allowed. The check above makes sure that these are the outer edges.
        Assert.InRange((plant.Left + target.Right) / 2 - card.Center.X, -20, 20);
        patient.PlayUntil("VorPracticeGameplay/ButtonGrow").Screenshot("gaze_practice");

        // The practice counts only the seconds in which the plant grows.
        Keyboard.Press(Key.Space);
        patient.Wait(6).Screenshot("gaze_practice_growing");
        Keyboard.Release(Key.Space);
        patient.Wait(8);
        // Six seconds of growth and eight idle ones make 14, yet the practice is not done, while
        // five more of growth, 11 together, finish it. Had the idle seconds counted, 14 would have
        // been enough already.
        Assert.False(patient.CanSee("practice_done"));
        Keyboard.Press(Key.Space);
        patient.Wait(5);
        Keyboard.Release(Key.Space);
        patient.AtScreen("RoutineNextButton", "gaze_practice_done");
        // The seed is read while the practice still stands, to be compared with the game's plant
        // later. It tells one plant from another of the same kind.
        var practised = Hud.Get<VorPracticeGameplay>().PracticeUI.GrowablePlant!.RandomSeed;

        // The game counts itself in after the practice: no Start button asks for a press that it does not wait for,
        // and no Back starts a practice beside the game.
        patient.Press("RoutineNextButton");
        // Collects over every look of the wait below, since a button that came up briefly and went
        // again would escape a single check at the end.
        var offered = false;
        patient.WaitUntil(
            () =>
            {
                offered |=
                    InMainGame && (patient.CanPress("vestibular_setup_start") || patient.CanPress("VORBackButton"));
                return InMainGame && Game.GameUI.Countdown.Object.Active;
            },
            30,
            "the countdown"
        );
        Assert.False(offered);
        // Waits past the countdown until the grow button takes a press, so that the 20 seconds of
        // the first hold all fall within play.
        patient.WaitUntil(() => InMainGame && patient.CanPress("VorMainGameplay/ButtonGrow"), 60, "the game");
        patient.Screenshot("gaze_game");
        // The game grows the plant that she practised with, not another of its kind.
        Assert.Equal(practised, Game.GameUI.GrowablePlant!.RandomSeed);
        Keyboard.Press(Key.Space);
        patient.Wait(20).Screenshot("gaze_game_growing");
        Keyboard.Release(Key.Space);
        patient.Wait(10);
        Keyboard.Press(Key.Space);
        // The second hold lasts until the score starts, which means to the end of the game's
        // clock. The points expected below rest on that.
        patient.WaitUntil(() => Game.GameUI.ScoreDisplay.Running, 60, "the score");
        Keyboard.Release(Key.Space);
        // The card counts up to her whole score in a moment, before she is likely to press Done on a part of it.
        var score = Game.GameUI.ScoreDisplay.TargetScore;
        Assert.True(score > 300, $"a score worth counting, not {score}");
        var shown = Game.GameUI.ScoreDisplay.ScoreNumber;
        // Formatted by the current culture, unlike the values of the record, because it is
        // compared with text on the screen.
        var whole = score.ToString(CultureInfo.CurrentCulture);
        // Done comes only once her whole score stands: pressed on a part of it, the count ran on behind it.
        var doneWhileCounting = false;
        patient.WaitUntil(
            () =>
            {
                // Looked at before the result is returned, so the last look counts too. The wait
                // is itself a check: the whole score has to stand within 2.5 seconds.
                doneWhileCounting |= shown.Text != whole && patient.CanPress("VorEndingAnimDoneButton/Button");
                return shown.Text == whole;
            },
            2.5f,
            "her whole score"
        );
        Assert.False(doneWhileCounting);
        patient.Screenshot("gaze_score");
        patient.Settle().Screenshot("gaze_score_done").Press("VorEndingAnimDoneButton/Button");
        patient.WaitUntil(() => !VestibularExerciseRoutine.InGameMode, 30, "the end of the game");

        // She is told that her plant goes to her garden with her plant and her points before her eyes.
        patient
            .WaitUntil(() => LineTag == "vor_gameplay_man" && patient.CanPress("RoutineNextButton"), 10, "the line")
            .Settle()
            .Screenshot("gaze_plant_grown");
        Assert.True(patient.CanSee("PlantElevator/PotFront"));
        Assert.True(patient.CanSee("ScoreDisplay/ScoreNumber"));
        patient.PlayUntil("VOR_Garden/Button_Done").WaitForGarden().PlantTheNewPlant(5).Screenshot("gaze_planted");
        patient.Press("VOR_Garden/Button_Done").PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // Two holds are counted although she also held twice in the practice: only those of the
        // game reach the record.
        Assert.Equal(
            ("COMPLETED", "2", "False", "60.00"),
            (
                vor["h_vorx_1_outcome"],
                vor["h_vorx_1_grow_pressed_total"],
                vor["h_vorx_1_setup_sensor_enabled"],
                vor["h_vorx_1_time_taken_active_seconds_total"]
            )
        );
        // She held for 20 seconds, let go for 10 and held for the remaining 30 of 60. At ten
        // points a second, 50 seconds make 500, and 20 points either way allow for two seconds of
        // delay.
        Assert.InRange(int.Parse(vor["h_vorx_1_points_scored"]!, CultureInfo.InvariantCulture), 480, 520);
        Assert.Equal(
            ("Flower", "True"),
            (vor["h_vorx_1_setup_plant_selected"], vor["h_vorx_1_setup_instructions_shown"])
        );
        // The spot passed to PlantTheNewPlant comes back in the stored list, as the ending of the
        // portal's key and as the index into the garden's locations. The three must agree.
        Assert.Equal([5], patient.StoredGardenSpots("vera"));
        Assert.Equal("Flower", patient.Portal.Keys("vera")["vor_garden_info_prefab_name5"]);

        // The next day, her menu takes her to the garden, where the plant stands on its spot.
        patient.SignOut();
        // The clock moves while she is signed out, so the second sign-in meets a new day and has
        // to rebuild the garden from what was stored.
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        patient.SignInAgain("vera").StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonViewGarden"));
        patient.Settle().Screenshot("gaze_config_menu").Press("VORConfigMenu/ButtonViewGarden");
        patient
            .WaitUntil(() => Patient.Garden.Showing, 10, "the garden")
            .WaitForGarden()
            .Screenshot("gaze_garden_next_time");
        Assert.True(Patient.Garden.PlantLocations[5].Occupied);
        Assert.Equal(VOR_GardenData.PLANT_TYPE.Flower, Patient.Garden.PlantLocations[5].Occupant!.PlantInfo!.PlantType);
    }

    /// <summary>
    /// She presses where the button is to come during the count of three and keeps it down: the hold counts from when
    /// the button comes, as one begun on it does.
    /// </summary>
    [Fact]
    public void A_hold_begun_before_the_grow_button_came_grows_the_plant_from_when_it_comes()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => InMainGame && Game.GameUI.Countdown.Object.Active);
        // The place is taken from the button's rectangle during the countdown, before the button
        // itself comes, and the pointer stays down there until the release.
        patient.HoldAt(Game.GameUI.GrowButton.ButtonGrow.Object.WorldRect.Center);
        patient.WaitUntil(() => Game.GameTimerRunning, 30, "the game's clock");
        patient.Wait(10);
        Assert.True(Game.PlantGrowing, "The plant does not grow under her hold.");
        patient.Release().WaitUntil(() => Game.GameUI.ScoreDisplay.Counted, 90, "her score");
        // Ten seconds of play under the hold give about 100 points. Had the count of three been
        // paid as well, there would be about 130, which the range shuts out.
        Assert.InRange(Game.GameUI.ScoreDisplay.TargetScore, 90, 110);
        patient.Press("VorEndingAnimDoneButton/Button");
        patient.PlayVestibularUntil(() => LineTag == "vor_gameplay_man").Sees("MainExplanationText");
        Assert.NotEqual(Texts.Get("vor_not_grown_man"), patient.TextOf("MainExplanationText"));
        patient.PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // The early hold is one press: neither the button's coming nor the release splits it in
        // two.
        Assert.Equal("1", vor["h_vorx_1_grow_pressed_total"]);
    }

    /// <summary>
    /// A game in which nothing was held grew nothing: her words say so and how to grow it, no rosette says "Well
    /// done", and no empty pot goes to her garden.
    /// </summary>
    [Fact]
    public void A_game_that_grew_nothing_says_so_and_how_to_grow_it()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => InMainGame && Game.GameUI.Countdown.Object.Active);
        // From the countdown on she only waits and nothing is held for her, so the whole game
        // passes without growth. The 90 seconds cover the game and its ending.
        patient.WaitUntil(() => Game.GameUI.ScoreDisplay.Counted, 90, "her score").Screenshot("gaze_score_none");
        Assert.Equal(0, Game.GameUI.ScoreDisplay.TargetScore);
        Assert.Equal(Texts.Get("vor_target_label_not_grown"), Game.GameUI.GazeTarget.TargetBG.EndingText.PlainText);
        // Her score holds its five seconds, and Done waits for her after them: it went as she reached for it.
        patient.Wait(8).Sees("VorEndingAnimDoneButton/Button").Screenshot("gaze_score_none_waits");
        patient.Press("VorEndingAnimDoneButton/Button");
        patient
            .WaitUntil(() => LineTag == "vor_gameplay_man" && patient.CanPress("RoutineNextButton"), 10, "the line")
            .Settle()
            .Screenshot("gaze_plant_not_grown");
        Assert.Equal(Texts.Get("vor_not_grown_man"), patient.TextOf("MainExplanationText"));
        Assert.DoesNotContain(patient.Texts, text => text.Contains(Texts.Get("vor_target_label_finished")));
        patient.Press("RoutineNextButton");
        // Looks for the garden all the way to the last line, because one that opened and closed in
        // between would be gone by then. The pattern is also false on null, when no garden has
        // been made.
        var garden = false;
        patient.WaitUntil(
            () =>
            {
                garden |= Hud.Existing<VOR_Garden>() is { Showing: true };
                return LineTag == "results";
            },
            30,
            "the last line"
        );
        Assert.False(garden, "An empty pot was brought to her garden.");
        patient
            .Press("RoutineNextButton")
            .WaitUntil(
                () =>
                    Pravu.Explanation.ExplanationBase.CurrentExplanation is Explanation_VestibularExercise_GazeShifting,
                30,
                "the cats"
            );
        // Gives the game's screen two seconds to go after the cats have begun, so that a
        // changeover still under way is not taken for a screen left behind.
        patient.Wait(2);
        Assert.False(Game.GameUI.Showing, "The empty pot's meadow stays behind the cats.");
        patient.PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // A game without growth is still a played game: it files its record, with zeros.
        Assert.Equal(("0", "0"), (vor["h_vorx_1_points_scored"], vor["h_vorx_1_grow_pressed_total"]));
        Assert.Empty(patient.StoredGardenSpots("vera"));
    }

    /// <summary>
    /// The skip comes while the plant menu is open, so the menu has to be taken down by the skip
    /// and not by one of its own buttons.
    /// </summary>
    [Fact]
    public void Skipping_the_plant_from_her_menu_takes_the_menu_away_before_the_cats()
    {
        using var patient = Patient.SignIn(
            "vera",
            prepared =>
            {
                // An earlier play, a chosen plant and an earlier set-up bring her to the menu for
                // returning players, which holds the button looked for below.
                prepared.Portal.SetKey("vera", "vestibular_prefs_vor_x1_num_playthroughs", "1");
                prepared.Portal.SetKey("vera", "vestibular_prefs_vor_plant_name", "Tomato Plant");
                prepared.Portal.SetKey("vera", "vestibular_prefs_setup_num_playthroughs", "1");
            }
        );
        patient.StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonSelectPlant"));

        patient.Press("RestRoutineButton").Sees("vor_restmenu_title").Press("VestibularRestMenu/SkipButton");
        patient.Press("vor_restmenu_skip_yes").WaitUntil(() => !VestibularRestMenu.IsShowing);
        // The next exercise must have begun before the menu is looked for; earlier, its presence
        // would prove nothing.
        patient.WaitUntil(
            () => Pravu.Explanation.ExplanationBase.CurrentExplanation is Explanation_VestibularExercise_GazeShifting,
            30,
            "the cats"
        );
        patient.Wait(3).DoesNotSee("VORConfigMenu/ButtonSelectPlant");
        // Asks the menu itself as well, since a button out of sight does not show that its menu
        // has closed.
        Assert.False(Hud.Get<VORConfigMenu>().Showing);
    }
}
