/*
 * Plays the gaze shifting exercise from sign-in to the portal record, along the ways a patient can
 * take through it: first visit, return, skip, rest and exit. A first visit leads through the
 * choice of cats, her position, the demonstration and practice to the game; with plays set to 1
 * she starts at the configuration menu instead. Hits come from HitGazeShiftingTarget, or from
 * ShiftGazeThenHead where a ScriptedEyeTracker stands in for the device. A record is read once the
 * routine has ended or the main menu is back. The tests also use static state, such as InGameMode
 * and the current explanation, to know where the routine stands.
 */
using System.Globalization;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GazeShiftingJourneys
{
    /// <summary>
    /// The name under which the portal files this exercise's records; the tests that read a record
    /// expect exactly one.
    /// </summary>
    private const string Script = "exp_vor_exercise_gaze_shifting";

    [Fact]
    public void She_picks_two_cats_watches_and_practises_then_hits_targets_with_a_combo_and_sees_her_score()
    {
        // With no earlier plays she gets the whole first visit. The game lasts 25 seconds, long
        // enough for the five hits below and for a sixth target to appear.
        using var patient = Patient
            .SignInForGazeShifting(seconds: 25)
            .StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.NextWhenReady();
        patient.AtScreen("Toggle_Cat_3", "gs_cat_choice").Press("Toggle_Cat_3").Press("Toggle_Cat_4");
        // A chosen cat's card is framed, as a chosen answer is elsewhere, besides its tick.
        patient
            .Settle()
            .Sees("Toggle_Cat_3/On/Frame")
            .Sees("Toggle_Cat_4/On/Frame")
            .DoesNotSee("Toggle_Cat_1/On/Frame");
        patient.Screenshot("gs_cats_chosen").PickCats();
        patient.AtScreen("Answer_Sitting").NextWhenReady();

        // The demonstration: each step holds Next back until it has played.
        patient.AtScreen("RoutineNextButton", "gs_demo_cat").Press("RoutineNextButton");
        patient.AtScreen("RoutineNextButton", "gs_demo_eyes").Press("RoutineNextButton");
        // This step also offers to show the demonstration again. Waiting for that button proves
        // that the offer is there, though she goes on with Next.
        patient.AtScreen("ShowAgainButton", "gs_demo_swat").Press("RoutineNextButton");
        patient.AtScreen("RoutineNextButton", "gs_how_to").Press("RoutineNextButton");

        // Practice hits must not count: she makes six here and five in the game, and the record
        // below holds five.
        for (var hit = 0; hit < 6; hit++)
            patient.HitGazeShiftingTarget();
        patient.Screenshot("gs_practice");
        patient.NextWhenReady();

        // Next has been pressed, but the game starts a little later. Hits made before InGameMode
        // is set would still belong to the practice.
        patient.WaitUntil(() => VestibularExerciseRoutine.InGameMode, 20, "the game");
        for (var hit = 0; hit < 5; hit++)
            patient.HitGazeShiftingTarget();
        patient.Screenshot("gs_game_combo");
        patient.WaitUntil(() => patient.CanSee("GazeShifting_Catclusion/Encouragement"), 40, "the score");
        patient.Settle().Screenshot("gs_conclusion").Press("RoutineNextButton");

        // One Next leaves her score: the line that started the game never comes in over it.
        var explanation = Explanation_VestibularExercise.CurrentVORExerciseExplanation!;
        var startLine = explanation.GetLineByAttributeTag("gameplay_button")!.CleanLineText;
        // The condition does two jobs at each check. If the start line is in sight it throws,
        // which fails the test at once instead of waiting for the timeout; otherwise it reports
        // whether the explanation has ended.
        patient.WaitUntil(
            () => !patient.CanSee(startLine) ? !explanation.IsActive : throw new Xunit.Sdk.XunitException(startLine),
            10,
            "the end of the exercise"
        );
        patient.PlayVestibularToTheEnd();

        var record = Assert.Single(patient.Portal.Records(Script));
        // Five hits but six trials, because the target still on screen when time ran out counts as
        // a trial. The points are 1 + 1 + 1 + 2 + 2 = 7.
        Assert.Equal(
            ("COMPLETED", "5", "6", "3", "7", "LOW"),
            (
                record["h_gaze_shift_outcome"],
                record["h_gaze_shift_hits_total"],
                record["h_gaze_shift_trial_total"],
                record["h_gaze_shift_combo"],
                record["h_gaze_shift_points_scored"],
                record["h_gaze_shift_outcome_score_range"]
            )
        );
        // The chosen cats are recorded twice, by ID and by name, in the same order. The sensor is
        // False because this patient plays without a tracker.
        Assert.Equal(
            ("Cat_3,Cat_4", "Sorrel,Quab", "False", "HorizontalRegular", "Slow", "True"),
            (
                record["h_gaze_shift_setup_cat_chosen_ID"],
                record["h_gaze_shift_setup_cat_chosen_text"],
                record["h_gaze_shift_setup_sensor_enabled"],
                record["h_gaze_shift_setup_head_movement_direction"],
                record["h_gaze_shift_setup_head_movement_speed"],
                // She watched the cats' demonstration.
                record["h_gaze_shift_setup_instructions_shown"]
            )
        );
        // All five quick and steady: the fourth and fifth were worth two each.
        Assert.Equal(
            ["True", "True", "True", "True", "True", "False"],
            Enumerable.Range(1, 6).Select(n => record[$"h_gaze_shift_trial_{n}_success"])
        );
        // The third hit in a row already counts as a combo, although double points begin with the
        // fourth. Without a tracker there is no head position to record, hence N/A.
        Assert.Equal(
            ("3", "True", "N/A"),
            (
                record["h_gaze_shift_trial_3_perfect_hits_consective"],
                record["h_gaze_shift_trial_3_combo"],
                record["h_gaze_shift_trial_1_head_position_start"]
            )
        );
        // The toy may differ from run to run, so one of three names is accepted.
        Assert.Contains(record["h_gaze_shift_item_chosen_text"], new[] { "Yarn", "BeachBall", "Bell" });
        // Her choice is kept in the key store as well as in the record, where her next visit can
        // find it.
        Assert.Equal("Cat_3", patient.Portal.Keys("vera")["vestibular_prefs_gs_cat_a"]);
    }

    [Fact]
    public void A_game_skipped_at_her_choice_of_cats_takes_its_cats_away_from_the_end_of_the_routine()
    {
        using var patient = Patient
            .SignInForGazeShifting()
            .StartVestibularRoutine(Patient.GazeShiftingRoutine, ratings: true);
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Press("EyeTrackerConnectionUI/Button_Left");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // She has to be at the cats when she skips, since what is tested is that this screen is
        // cleared away although no choice was made.
        patient.PlayVestibularUntil(() => patient.CanSee("Toggle_Cat_3"));
        patient.Press("RestRoutineButton").Sees("vor_restmenu_title").Press("VestibularRestMenu/SkipButton");
        patient.Press("vor_restmenu_skip_last_yes");

        // Seeing the routine's closing line comes first: a check for the missing cats made earlier
        // could pass in a moment between two screens.
        patient.Sees("autorops_routine_end", within: 30).DoesNotSee("Toggle_Cat_3");
        patient.DoesNotSee("ButtonRandom").Screenshot("gs_skipped_at_the_cats");
        patient.PlayVestibularToTheEnd();
    }

    /// <param name="seesEyes">False for the desktop's tracker, which follows the head alone.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_tracker_a_returning_patient_shifts_her_eyes_then_her_head_and_leans_away_once(bool seesEyes)
    {
        using var patient = Patient.SignInForGazeShifting(seconds: 20, plays: 1);
        // Installed before the routine starts, so that the connection screen finds it, and looking
        // away, so that no target is reached before the test wants it.
        var tracker = ScriptedEyeTracker.Install().LookAway();
        tracker.TracksGaze = seesEyes;
        patient.StartVestibularRoutine(Patient.GazeShiftingRoutine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        patient
            .Settle()
            .Screenshot(seesEyes ? "gs_config_menu" : "gs_config_menu_head_only")
            .Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);

        // Four hits before she leans away and three after, to show that the game takes her up
        // again once she is back in range.
        for (var hit = 0; hit < 4; hit++)
            patient.ShiftGazeThenHead(tracker);
        patient.Screenshot(seesEyes ? "gs_game_tracked" : "gs_game_head_only");
        // At 45 inches she is too far away and at 30 she is in range again. The wait between the
        // two makes one span of about a second and a half.
        tracker.HeadDistanceInches = 45;
        patient.Wait(1.5f).Screenshot(seesEyes ? "gs_game_too_far" : "gs_game_too_far_head_only");
        tracker.HeadDistanceInches = 30;
        for (var hit = 0; hit < 3; hit++)
            patient.ShiftGazeThenHead(tracker);
        patient.WaitUntil(() => patient.CanSee("GazeShifting_Catclusion/Encouragement"), 40, "the score");
        patient.Settle().Press("RoutineNextButton").PlayVestibularToTheEnd();

        var record = Assert.Single(patient.Portal.Records(Script));
        // She chose no cats on this visit, so the pair is the one that a returning patient starts
        // with. Leaning away once gives one span in total and one of the far kind.
        Assert.Equal(
            ("True", "30 Inches", "COMPLETED", "1", "1", "Cat_1,Cat_2"),
            (
                record["h_gaze_shift_setup_sensor_enabled"],
                record["h_gaze_shift_setup_screen_distance"],
                record["h_gaze_shift_outcome"],
                record["h_gaze_shift_out_of_range"],
                record["h_gaze_shift_distance_far"],
                record["h_gaze_shift_setup_cat_chosen_ID"]
            )
        );
        // The two rounds make 4 + 3 = 7 hits; the range leaves room for two more.
        Assert.InRange(int.Parse(record["h_gaze_shift_hits_total"]!), 7, 9);
        Assert.Equal("Too Far", record["h_gaze_shift_out_of_range_1_type"]);
        // She leaned back in after a second and a half: the span closed then, once.
        Assert.InRange(
            double.Parse(record["h_gaze_shift_out_of_range_time_total"]!, CultureInfo.InvariantCulture),
            1,
            2.5
        );
        // Where her head pointed as each target came: turned to the one before.
        Assert.NotEqual("N/A", record["h_gaze_shift_trial_2_head_position_start"]);
    }

    [Fact]
    public void Leaving_the_routine_in_the_middle_of_the_game_is_reported_as_exited()
    {
        using var patient = Patient
            .SignInForGazeShifting(seconds: 30, plays: 1)
            .StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);
        // The pause lets the next target come before the space bar is pressed.
        patient.HitGazeShiftingTarget().Wait(0.6f);

        // The space bar does as well as a press on the target.
        patient.PressKeys(Key.Space).Wait(0.6f);

        // A rest stops the game's clock, and the game goes on where it was.
        var game = Hud.Get<GazeShiftingMainGameplay>();
        patient.Press("RestRoutineButton").Sees("vor_restmenu_title");
        // Read once the rest menu is showing, so that the time it took to open does not count as
        // time played during the rest.
        var played = game.TimeElapsed;
        patient.Wait(2).Screenshot("gs_game_resting");
        Assert.True(game.Paused);
        // Two seconds have passed on the patient's side. A clock that kept running would be far
        // outside the 0.2 allowed.
        Assert.Equal(played, game.TimeElapsed, 0.2f);
        patient.Press("VestibularRestMenu/ContinueButton").Wait(1);
        Assert.False(game.Paused);

        // As the routine's own Exit button does; the game has no rest in its record to say so.
        Vestibular_RoutineUI.Instance.ExitRoutine();
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        var record = Assert.Single(patient.Portal.Records(Script));
        // The two hits are the press on the target and the space bar. The one pause is marked
        // RESUME because she continued from it; leaving came later and did not go through a rest.
        Assert.Equal(
            ("EXITED", "1", "RESUME", "2"),
            (
                record["h_gaze_shift_outcome"],
                record["h_gaze_shift_pause_total"],
                record["h_gaze_shift_pause_1_outcome"],
                record["h_gaze_shift_hits_total"]
            )
        );
        // A record sent on leaving holds her results but is not marked complete.
        Assert.False(record.Complete);
    }

    /// <summary>
    /// She swats one ball, the counter reads one point, and she leaves from Rest: her record holds the point that she
    /// saw. The target on screen as she left is a trial begun, not a hit.
    /// </summary>
    [Fact]
    public void Left_after_one_point_her_record_holds_the_point_that_the_counter_showed()
    {
        using var patient = Patient
            .SignInForGazeShifting(seconds: 30, plays: 1)
            .StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);
        // The second of waiting gives the next target time to appear, which is why the record has
        // two trials for one hit.
        patient.HitGazeShiftingTarget().Wait(1);
        // The counter is checked before she leaves. The record's points are then compared with the
        // same number, so the two cannot drift apart unnoticed.
        Assert.Equal(1, Hud.Get<GazeShiftingMainGameplay>().Score);
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        var record = Assert.Single(patient.Portal.Records(Script));
        // Leaving through the rest menu gives EXITED too, and the score range is filled in even
        // for a game that was cut short.
        Assert.Equal(
            ("EXITED", "1", "1", "2", "LOWEST"),
            (
                record["h_gaze_shift_outcome"],
                record["h_gaze_shift_points_scored"],
                record["h_gaze_shift_hits_total"],
                record["h_gaze_shift_trial_total"],
                record["h_gaze_shift_outcome_score_range"]
            )
        );
        Assert.Equal(
            ("True", "False"),
            (record["h_gaze_shift_trial_1_success"], record["h_gaze_shift_trial_2_success"])
        );
    }

    /// <summary>
    /// A returning player goes from her menu to the demonstration, or straight to her game, and leaves: the record says
    /// she was shown the instructions only when the demonstration came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_is_recorded_as_shown_the_instructions_only_when_she_watched_them(bool watches)
    {
        using var patient = Patient
            .SignInForGazeShifting(seconds: 30, plays: 1)
            .StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonPractice"));
        // Arriving at the first step of the demonstration is enough to count as shown; she does
        // not have to finish it. The other way goes straight into the game, so that a record
        // exists without the demonstration.
        if (watches)
            patient.Press("GazeShiftingConfigMenu/ButtonPractice").AtScreen("RoutineNextButton");
        else
        {
            patient.Press("RoutineNextButton");
            patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);
        }
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        var record = Assert.Single(patient.Portal.Records(Script));
        Assert.Equal(watches ? "True" : "False", record["h_gaze_shift_setup_instructions_shown"]);
    }

    [Fact]
    public void Her_head_going_first_five_times_brings_back_the_reminder_and_a_long_wait_brings_back_the_instructions()
    {
        // The waits below alone come to about half a minute: 4 seconds, five turns of 0.9 and then
        // 21. A game of 60 seconds leaves room for them, where a shorter one could end before the
        // second reminder.
        using var patient = Patient.SignInForGazeShifting(seconds: 60, plays: 1);
        var tracker = ScriptedEyeTracker.Install().LookAway();
        patient.StartVestibularRoutine(Patient.GazeShiftingRoutine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        patient.Press("RoutineNextButton").PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);
        // The side on which the target stands decides which way her head must turn, so a target
        // has to exist before the test reads it.
        patient.WaitUntil(
            () => Hud.Get<GazeShiftingMainGameplay>().GameUI.CurrentHeadTarget is not null,
            10,
            "a target"
        );
        var explanation = Explanation_VestibularExercise.CurrentVORExerciseExplanation!;
        var target = Hud.Get<GazeShiftingMainGameplay>().GameUI.CurrentHeadTarget!.Object;
        patient.Wait(4);

        // Her head turns to the target and back while her eyes stay away from it.
        var toward = target.AnchoredPosition.X > 0 ? 12 : -12;
        // The turn is +12 for a target right of the middle and -12 for one on the left. Each round
        // holds the head there for 0.3 seconds and brings it back for 0.6, so that five separate
        // turns are counted and not one long one.
        for (var turn = 0; turn < 5; turn++)
        {
            tracker.HoldHeadStill(toward);
            patient.Wait(0.3f);
            tracker.HoldHeadStill();
            patient.Wait(0.6f);
        }
        patient
            .Sees(explanation.GetLineByAttributeTag("head_first")!.CleanLineText, within: 2)
            .Screenshot("gs_head_first");
        // At 4:3, where there is least room, the reminder stands clear of the score and the clock beside it.
        var words = Explanation.ExplanationText.Instance!.Frame.WorldRect;
        // Both neighbours are checked by their rectangles in the world, so the test still holds if
        // one of them is moved or resized.
        foreach (var beside in new[] { "ScoreBox", "Timer" })
            Assert.False(words.Overlaps(patient.Find<SceneObject>(beside).WorldRect), $"The reminder covers {beside}");

        // Her eyes come to the target, then her head: the reminder goes.
        patient.ShiftGazeThenHead(tracker);
        patient.DoesNotSee(explanation.GetLineByAttributeTag("head_first")!.CleanLineText, within: 2);

        // Twenty seconds without a target reached bring the instructions back, until her eyes move.
        tracker.LookAway();
        // One second more than the limit, so that the reminder is due without depending on the
        // exact step at which it comes.
        patient.Wait(21);
        patient.Sees(explanation.GetLineByAttributeTag("tr_gp_instructions")!.CleanLineText, within: 3);
        patient.Screenshot("gs_idle_reminder").ShiftGazeThenHead(tracker);
        patient.DoesNotSee(explanation.GetLineByAttributeTag("tr_gp_instructions")!.CleanLineText, within: 2);

        Vestibular_RoutineUI.Instance.ExitRoutine();
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);
        var record = Assert.Single(patient.Portal.Records(Script));
        // The first trial had the reminder about her head and was then hit; the second had the
        // instructions after the long wait. Both kinds set the same field, and being helped does
        // not take the success away.
        Assert.Equal(
            ("True", "True", "True"),
            (
                record["h_gaze_shift_trial_1_auto_instructions"],
                record["h_gaze_shift_trial_1_success"],
                record["h_gaze_shift_trial_2_auto_instructions"]
            )
        );
    }

    /// <summary>She has seen no demonstration and chosen no cats: she is not greeted back with a pair of our choosing.</summary>
    [Fact]
    public void Left_at_the_choice_of_cats_her_next_visit_is_a_first_one_again()
    {
        using var patient = Patient.SignInForGazeShifting().StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.NextWhenReady();
        patient.AtScreen("Toggle_Cat_3");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);
        // A visit is not counted as a playthrough by arriving at the cats. Were it counted here,
        // she would be sent to the menu next time without having chosen a pair.
        Assert.Equal(0, VestibularPersistentData.Instance.GazeShiftingPlaythroughs);
    }

    /// <summary>
    /// She chose her cats and her position and left at the demonstration: her next visit opens on her menu with her
    /// pair, from which she may go straight to her game.
    /// </summary>
    [Fact]
    public void Left_after_choosing_her_cats_her_next_visit_offers_her_menu()
    {
        using var patient = Patient.SignInForGazeShifting().StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.NextWhenReady();
        patient.AtScreen("Toggle_Cat_3").PickCats("Cat_3", "Cat_4");
        patient.AtScreen("Answer_Sitting").Press("Answer_Sitting").NextWhenReady();
        // The demonstration has begun but not been played to its end. Leaving at this point is
        // late enough for her choices to be kept.
        patient.AtScreen("RoutineNextButton", "gs_demo_left");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        // The same patient starts the routine again without a new sign-in, so this visit works
        // with what the first one left behind.
        patient.StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        // The menu names the pair as Cat_3 and Cat_4 are called, which shows that her own choice
        // was kept and not replaced by the usual pair.
        Assert.Equal("Sorrel, Quab", patient.TextOf("GazeShiftingConfigMenu/StatusCat"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode);
    }

    [Fact]
    public void From_her_menu_she_changes_her_cats_and_comes_back_to_the_menu()
    {
        using var patient = Patient.SignInForGazeShifting(plays: 1).StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonCat"));
        // With no choice of her own she has Cat_1 and Cat_2, which the menu shows by these names.
        Assert.Equal("Bolo, Fennet", patient.TextOf("GazeShiftingConfigMenu/StatusCat"));
        patient.Settle().Screenshot("gs_before_you_play");
        // The card's foot keeps a gap from the routine's Next below it at 4:3, where there is least room.
        var card = Hud.Get<GazeShiftingConfigMenu>().Object.WorldRect;
        var next = Vestibular_RoutineUI.Instance.Button_Next.Object.WorldRect;
        // Heights grow upwards here, so the card's bottom edge has the larger value. With the card
        // ending at 150 and Next starting at 130 the gap is 20; an overlap would give a negative
        // number.
        Assert.True(card.Bottom - next.Top >= Theme.Gap, $"{card.Bottom - next.Top:0} between the card and Next");
        patient.Press("GazeShiftingConfigMenu/ButtonCat");
        // Her pair is shown chosen as the menu named it, and Next would keep it.
        patient
            .AtScreen("Toggle_Cat_3", "gs_cats_her_pair")
            .Sees("Toggle_Cat_1/On/Frame")
            .Sees("Toggle_Cat_2/On/Frame")
            .DoesNotSee("Toggle_Cat_3/On/Frame");
        // With two cats already chosen the screen is complete, so she may go on without touching a
        // card.
        Assert.True(patient.CanPress("RoutineNextButton"));
        // Its Done carries the tick of every Done, not Next's arrow.
        var icon = Vestibular_RoutineUI.Instance.Button_Next.Child<Image>("Icon").Sprite;
        Assert.Equal(Sprite.Load("icon:Check")?.Name, icon?.Name);
        // She does not unpick the old pair first: choosing two others pushes both of them out, and
        // two cats stay chosen.
        patient.Press("Toggle_Cat_3").Press("Toggle_Cat_4").PickCats();
        patient.AtScreen("GazeShiftingConfigMenu/ButtonCat");
        Assert.Equal("Sorrel, Quab", patient.TextOf("GazeShiftingConfigMenu/StatusCat"));
        // The keys are checked while she is still at the menu, so the new pair is stored without a
        // game being played. Choosing by hand also stores random cats as False.
        Assert.Equal(
            ("Cat_3", "Cat_4", "False"),
            (
                patient.Portal.Keys("vera")["vestibular_prefs_gs_cat_a"],
                patient.Portal.Keys("vera")["vestibular_prefs_gs_cat_b"],
                patient.Portal.Keys("vera")["vestibular_prefs_gs_random_cats"]
            )
        );
    }

    [Fact]
    public void From_her_menu_she_watches_again_practises_and_comes_back_to_the_menu()
    {
        using var patient = Patient.SignInForGazeShifting(plays: 1).StartVestibularRoutine(Patient.GazeShiftingRoutine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("GazeShiftingConfigMenu/ButtonPractice"));
        patient.Press("GazeShiftingConfigMenu/ButtonPractice");
        // The same steps as on a first visit, but reached from the menu, which is where they must
        // lead back to instead of into a game.
        patient.AtScreen("RoutineNextButton").Press("RoutineNextButton");
        patient.AtScreen("RoutineNextButton").Press("RoutineNextButton");
        patient.AtScreen("ShowAgainButton").Press("RoutineNextButton");
        patient.NextWhenReady();
        for (var hit = 0; hit < 3; hit++)
            patient.HitGazeShiftingTarget();

        // Next ends the practice at once; she is back at her menu.
        patient.Press("RoutineNextButton");
        patient.AtScreen("GazeShiftingConfigMenu/ButtonCat");
        Assert.False(VestibularExerciseRoutine.InGameMode);
        // Three targets were hit in practice, yet no trial is kept. Trials left here would be
        // mixed with those of the game that she starts next.
        Assert.Empty(Hud.Get<GazeShiftingMainGameplay>().GameDataGS!.TrialData);
    }
}
