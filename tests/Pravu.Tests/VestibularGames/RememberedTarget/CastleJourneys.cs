using System.Globalization;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CastleJourneys
{
    private static string Routine => CastleTitle.Shown;

    private static Patient SignIn(string gameLength = "NoTimeLimit", bool returning = false, bool spanish = false) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
                if (returning)
                {
                    foreach (var count in new[] { "setup", "rt" })
                        patient.Portal.SetKey("vera", $"vestibular_prefs_{count}_num_playthroughs", "1");
                    patient.Portal.SetKey("vera", "vestibular_prefs_setup_screen_distance", "34");
                    patient.Portal.SetKey("vera", "vestibular_prefs_rt_castle_id", "g3");
                }
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = CastleTitle.English,
                        SpanishTitle = CastleTitle.Spanish,
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_remembered_target",
                                ["ves_game_length_rt"] = gameLength,
                                ["ves_position_vestibular"] = "Sitting",
                            },
                        ],
                    }
                );
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_remembered_target"));
            }
        );

    private static RememberedTarget_GameplayUI Game => Hud.Existing<RememberedTarget_MainGameplay>()!.GameUI;

    private static Vector2 TargetPoint => Game.TargetReticule.Object.Position.AsVector2();

    /// <summary>What the game says at a step, in the patient's language.</summary>
    private static string Line(string tag, string script = RememberedTarget_SFX.AUX_EXPLANATION_NAME) =>
        VestibularUtilities.NameTheNextButton(
            ParamsLoader.Instance.GetExplanationLineByTag(script, tag)!.CleanLineText,
            Texts.Get("vestibular_setup_next")
        );

    private sealed class Pointer : IMousePointer
    {
        public bool Visible { get; set; } = true;
    }

    /// <summary>Ready, then a tap where the target was, or this far beside it.</summary>
    /// <param name="offBy">Null for a miss 400 from the target towards the middle, which stays on the canvas.</param>
    private static void PlayRound(Patient patient, float? offBy = 0)
    {
        patient.AtScreen("ReadyMainButton");
        var target = TargetPoint;
        offBy ??= target.X > 0 ? -400 : 400;
        patient.Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.PressAt(target + new Vector2(offBy.Value, 0));
        patient.WaitUntil(
            () => Game.ReadyButton.Displayed || Game.Castle?.AllSectionsDestroyed != false,
            15,
            "the next round"
        );
    }

    // The game's words stand over the set-up's cards, and take two lines in Spanish at 4:3: the cards' tops lay over
    // the foot of their box.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_set_up_cards_stand_clear_of_the_games_words(bool spanish)
    {
        using var patient = SignIn(spanish: spanish).StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        var distance = Hud.Get<VOR_TestArea>().GameDistanceFromScreen;
        patient.PlayVestibularUntil(() => distance.Showing && patient.CanSee("vor_viewing_distance_title"));
        patient.Settle().Screenshot($"castle_distance_{(spanish ? "es" : "en")}");
        AssertClearOfTheWords(distance.Object);

        patient.GivesTheGameDistance().Press("RoutineNextButton");
        var position = Hud.Get<VOR_PositionBacking>();
        patient.WaitUntil(() => position.Picture(position.CurrentPosition).Showing, 10, "the position's picture");
        patient.Settle().Screenshot($"castle_position_{(spanish ? "es" : "en")}");
        AssertClearOfTheWords(position.Picture(position.CurrentPosition).Object);
    }

    private static void AssertClearOfTheWords(SceneObject card) =>
        Assert.False(
            ExplanationText.Instance!.Frame.WorldRect.Overlaps(card.WorldRect),
            $"{card.Name} lies over the game's words."
        );

    [Fact]
    public void A_first_timer_watches_the_knight_chooses_a_castle_and_knocks_it_down_with_buttons()
    {
        using var patient = SignIn().StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        // The splash comes in under the routine's banner, which names the game: its own title waits for the banner.
        patient.PlayVestibularUntil(() => Hud.Existing<RememberedTarget_SplashScreen>() is { Showing: true });
        Assert.True(IntroBanner.IsDisplaying);
        Assert.False(patient.CanSee("RememberedTarget_SplashScreen/SplashTitle"));
        patient.Screenshot("castle_splash_under_the_banner");
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_SplashScreen/SplashTitle"));
        Assert.False(IntroBanner.IsDisplaying);
        patient.Settle().Screenshot("castle_splash");
        patient.PlayVestibularUntil(() => patient.CanPress("remembered_target_castle_name_g2"));
        patient.Settle().Screenshot("castle_selection").Press("remembered_target_castle_name_g2");

        // The knight shows each step; Next waits for it, and his first step says so: she waited minutes for him.
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        // The knight's button is Next for every player, where her practice's is Done from her menu: the line names
        // it as it stands, not by the practice's placeholder.
        var knightsFirstStep = ParamsLoader
            .Instance.GetExplanationLineByTag("exp_vor_exercise_remembered_target", "demo_look")!
            .CleanLineText;
        Assert.Contains(Texts.Get("vestibular_setup_next"), knightsFirstStep);
        for (var step = 0; step < 6; step++)
        {
            patient.AtScreen("RoutineNextButton").Screenshot($"castle_demo_{step}").Press("RoutineNextButton");
            patient.Wait(0.5f);
        }

        // Her practice says each step as it comes, and the space bar is Ready too.
        var pointer = new Pointer();
        Platform.MousePointer = pointer;
        patient.AtScreen("ReadyMainButton", "castle_practice").Sees(Line("practice_look_button"));
        // The game's own lines name their buttons in bold, as every caption does.
        Assert.Contains("<b>", ExplanationText.Instance!.TextField.Text);
        // Next stands beside her practice, and a press on it ends the practice: its first line says so.
        Assert.Contains(Texts.Get("vestibular_setup_next"), Line("practice_look_button"));
        var target = TargetPoint;
        patient.PressKeys(Key.Space).Wait(0.5f);
        Assert.False(pointer.Visible);
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.Sees(Line("practice_turn_button")).Screenshot("castle_practice_fog");
        Assert.True(pointer.Visible);
        patient.PressAt(target);
        patient.WaitUntil(() => Game.ReadyButton.Displayed, 15, "the next round");
        patient.Sees(Line("practice_again_button"));
        Assert.Equal(3, Game.Castle!.MaxHealth - Game.Castle.CurrentHealth);
        patient.Press("RoutineNextButton");

        patient.PlayVestibularUntil(() => patient.CanPress("ReadyMainButton") && VestibularExerciseRoutine.InGameMode);
        // The game's own line is up as she begins, not after the game.
        patient.Sees(Line("gameplay_button", "exp_vor_exercise_remembered_target")).Settle().Screenshot("castle_game");
        Assert.Contains("<b>", ExplanationText.Instance!.TextField.Text);
        PlayRound(patient, offBy: 400);

        // Under the fog of every round a short line says what to do, also once the game's own line has gone.
        patient.AtScreen("ReadyMainButton").Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.Sees("rt_fog_hint").Screenshot("castle_game_fog");
        patient.PressAt(TargetPoint + new Vector2(400, 0));
        patient.WaitUntil(() => Game.ReadyButton.Displayed, 15, "the next round");
        patient.DoesNotSee("rt_fog_hint");

        // A rest in the middle of a round holds it where it is.
        patient.AtScreen("ReadyMainButton");
        var held = TargetPoint;
        patient.PressKeys(Key.Space);
        Assert.False(pointer.Visible);
        patient.Press("RestRoutineButton").Sees("vor_restmenu_title").Screenshot("castle_rest");
        patient.Wait(5).Press("VestibularRestMenu/ContinueButton").Wait(1);
        Assert.Equal(held, TargetPoint);
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.PressAt(held);
        patient.WaitUntil(() => Game.ReadyButton.Displayed || Game.Castle!.AllSectionsDestroyed, 15, "the next round");
        while (!Game.Castle!.AllSectionsDestroyed)
            PlayRound(patient);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"));
        // What came down stays in view beside the share.
        patient.Wait(1).Screenshot("castle_conclusion");
        Assert.True(patient.CanSee("Section0"));
        // The routine's Next stands clear under the catapult, at 4:3 too, where it comes right under it.
        var catapult = Game.Catapult.Object.WorldRect;
        var next = Vestibular_RoutineUI.Instance.Button_Next.Object.WorldRect;
        Assert.True(catapult.Bottom - next.Top >= 30);
        // Her score card keeps a card's gap from Next beside it.
        var card = patient.Find<SceneObject>("RememberedTarget_Conclusion/Banner").WorldRect;
        Assert.True(next.Left - card.Right >= Theme.Gap, $"{next.Left - card.Right:0} between the card and Next");
        patient.AtScreen("RoutineNextButton").Screenshot("castle_conclusion_next");
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal("1", Value("pause_total"));
        Assert.Equal(
            ("g2", "100%", "14.00", "COMPLETED", "No Time Limit", "False", "True"),
            (
                Value("castle_chosen_ID"),
                Value("outcome_score"),
                Value("damage"),
                Value("outcome"),
                Value("setup_gamelength_timer_total_seconds"),
                Value("setup_sensor_enabled"),
                // She watched the knight show her how.
                Value("setup_instructions_shown")
            )
        );
        // She saw her result, and its words are in the record.
        Assert.Equal(Texts.Get("castleclusion_conclusion_0"), Value("outcome_score_text"));
        foreach (var trial in new[] { 1, 2 })
            Assert.Equal(
                ("Incorrect", "None"),
                (
                    Value($"remembered_target_trial_{trial}_sequence_type"),
                    Value($"remembered_target_trial_{trial}_damage_type")
                )
            );
        Assert.Equal(
            ("Correct", "Mega Hit"),
            (Value("remembered_target_trial_3_sequence_type"), Value("remembered_target_trial_3_damage_type"))
        );
        Assert.Equal(Value("trial_total"), (int.Parse(Value("sequence_correct_total")) + 2).ToString());
        var keys = patient.Portal.Keys("vera");
        Assert.Equal(("1.00", "g2"), (keys["castle_best_damage_g2"], keys["vestibular_prefs_rt_castle_id"]));
        // She went on at the distance offered, without turning the wheel: it is hers for the next time.
        Assert.Equal("30", keys["vestibular_prefs_setup_screen_distance"]);

        // Played again the same day, her menu offers the castle that she chose, and the game builds it.
        patient.OpenRoutines().Press($"RoutineSubPage/{Routine} Button/ActivityToggle");
        patient.Press("RoutineSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Press("LoadingScreen_ExerciseRoutine/ContinueButton", within: 60);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        Assert.Equal(
            Texts.Get("remembered_target_castle_name_g2"),
            Hud.Get<RememberedTargetConfigMenu>().Child<RichText>("StatusCastle").Text
        );
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        Assert.Equal("g2", Game.Castle!.CastleID);
    }

    // Next takes no press while the knight moves, so she presses again; after his last step her practice's Done comes
    // where his Next stood, and that press, one too many, must not end her practice before she has tried it.
    [Fact]
    public void A_press_too_many_after_the_knight_does_not_end_her_practice()
    {
        using var patient = SignIn(returning: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
        patient.Press("RememberedTargetConfigMenu/ButtonPractice");
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        for (var step = 0; step < 6; step++)
            patient.Press("RoutineNextButton");
        var done = Vestibular_RoutineUI.Instance.Button_Next;
        patient.WaitUntil(
            () => done.Showing && done.ButtonText.Text == Texts.Get("rt_practice_done_button"),
            10,
            "her Done"
        );
        var where = done.Object.WorldRect.Center;
        patient.TapAt(where).Wait(0.5f).TapAt(where);
        var game = Hud.Existing<RememberedTarget_MainGameplay>()!;
        Assert.True(game is { IsPractice: true, MainGameOver: false }, "Her practice ended before she tried it.");
        patient.AtScreen("ReadyMainButton", "castle_practice_done_waits");

        // A moment later Done ends it, and she is back at her menu.
        patient.Wait(Explanation_VestibularExercise_RememberedTarget.PracticeDoneWaits);
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
    }

    // Her practice's Done has a word apart from Ready, which stands beside it (in Spanish the games' Done is the
    // castle's Ready); watching the knight again, his steps go on by Next, not by a button that still reads Done.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_practice_names_Done_apart_from_Ready_and_the_knight_again_has_Next(bool spanish)
    {
        using var patient = SignIn(returning: true, spanish: spanish).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
        patient.Press("RememberedTargetConfigMenu/ButtonPractice");
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        var next = Vestibular_RoutineUI.Instance.Button_Next;
        for (var step = 0; step < 6; step++)
            patient.Press("RoutineNextButton");
        patient.WaitUntil(() => patient.CanPress("ReplayTutorialButton"), 20, "her practice");
        Assert.Equal(Texts.Get("rt_practice_done_button"), next.ButtonText.Text);
        Assert.NotEqual(Texts.Get("rt_game_ready_button"), next.ButtonText.Text);
        Assert.Equal("icon:Check", next.Child<Image>("Icon").Sprite?.Name);
        patient.Screenshot($"castle_practice_end_{(spanish ? "es" : "en")}");

        patient.Press("ReplayTutorialButton");
        patient.WaitUntil(() => Game.DemoUI.Showing && next.Showing, 20, "the knight again");
        Assert.Equal(Texts.Get("vestibular_setup_next"), next.ButtonText.Text);
    }

    // Left long before her Ready, she is reminded how to begin the round, not how to turn her head with her eyes
    // closed; once she has begun, that reminder goes, and a long wait for her tap brings the line on turning and tapping.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_wait_brings_the_line_of_the_step_she_is_at(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = SignIn(returning: true, spanish: spanish).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        PlayRound(patient, offBy: 400);

        patient.AtScreen("ReadyMainButton").Wait(21);
        patient.Sees(Line("coach_look_button")).DoesNotSee(Line("error_button_anydirection"));
        patient.Screenshot($"castle_idle_look_{language}");
        patient.Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.Wait(1).DoesNotSee(Line("coach_look_button"));
        patient.Wait(10).Sees(Line("error_button_anydirection")).Screenshot($"castle_idle_tap_{language}");
    }

    // Her Ready just before the long wait's reminder was due: the reminder of how to begin never comes up under the
    // fog, where there is no target and no Ready; a long wait for her tap brings the fog's own line.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Ready_pressed_as_the_reminder_falls_due_brings_only_the_fogs_own_line(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = SignIn(returning: true, spanish: spanish).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        PlayRound(patient, offBy: 400);

        patient.AtScreen("ReadyMainButton").Wait(19.5f).DoesNotSee(Line("coach_look_button"));
        patient.Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.Wait(2).DoesNotSee(Line("coach_look_button"));
        patient.Wait(9).Sees(Line("error_button_anydirection")).DoesNotSee(Line("coach_look_button"));
        patient.Screenshot($"castle_fog_line_after_late_ready_{language}");
    }

    // Under the fog a short hint says what to do; a coaching line over it, after a long wait or three misses, says the
    // same in full. She reads one of them at a time, and the hint is back once the line has gone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_the_fog_she_reads_one_instruction_at_a_time(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = SignIn(returning: true, spanish: spanish).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        var coaching = Line("error_button_anydirection");

        var target = TargetPoint;
        patient.Press("ReadyMainButton").WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.Wait(1).Sees("rt_fog_hint").Screenshot($"castle_fog_first_round_{language}");
        Assert.False(patient.CanSee("MainExplanationText"), "The game's own line stands over the fog's hint.");

        patient.Wait(11).Sees(coaching).DoesNotSee("rt_fog_hint").Screenshot($"castle_fog_coaching_{language}");
        patient.PressAt(target + new Vector2(target.X > 0 ? -400 : 400, 0));
        patient.WaitUntil(() => Game.ReadyButton.Displayed, 15, "the next round");
        patient.DoesNotSee(coaching, within: 2);

        // Three misses bring the line, which is still up as her next fog rolls in.
        for (var miss = 0; miss < 2; miss++)
            PlayRound(patient, offBy: null);
        patient.Sees(coaching).AtScreen("ReadyMainButton").Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.Wait(1).Sees(coaching).DoesNotSee("rt_fog_hint").Screenshot($"castle_fog_after_misses_{language}");
        patient.Wait(20).DoesNotSee(coaching).Sees("rt_fog_hint");
    }

    // With buttons her minute begins at her first Ready: away for 70 s with Ready up, she has lost none of it, and the
    // record counts her play from that Ready and holds the round she played.
    [Fact]
    public void With_buttons_the_games_clock_waits_for_her_first_Ready()
    {
        using var patient = SignIn(gameLength: "SixtySeconds", returning: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        var game = Hud.Existing<RememberedTarget_MainGameplay>()!;
        patient.Wait(70);
        Assert.False(game.MainGameOver, "Her game ended while she had not begun it.");
        Assert.Equal(0, game.TimeElapsed);
        patient.Settle().Screenshot("castle_waits_for_her_first_ready");

        PlayRound(patient);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"), 120);
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        double Seconds(string name) => double.Parse(Value(name), CultureInfo.InvariantCulture);
        Assert.Equal(("COMPLETED", "Correct"), (Value("outcome"), Value("remembered_target_trial_1_sequence_type")));
        Assert.True(
            Seconds("time_taken_seconds_total") - Seconds("time_taken_active_seconds_total") >= 70,
            "Her active time counts the minute she waited before her first Ready."
        );
    }

    /// <summary>
    /// She hits the first target and lets the game's minute run out before her next Ready: that round stays in the
    /// record as a trial, but it is neither right nor wrong, so her accuracy is that of the round she played.
    /// </summary>
    [Fact]
    public void A_round_the_time_cut_off_before_her_Ready_counts_neither_right_nor_wrong()
    {
        using var patient = SignIn(gameLength: "SixtySeconds", returning: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        PlayRound(patient);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"), 120);
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal(
            ("2", "1", "0", "Correct", ""),
            (
                Value("trial_total"),
                Value("sequence_correct_total"),
                Value("sequence_incorrect_total"),
                Value("remembered_target_trial_1_sequence_type"),
                Value("remembered_target_trial_2_sequence_type")
            )
        );
        Assert.Equal("100.00", Value("accuracy"));
    }

    /// <summary>Left from the knight, before her first round, the record names the castle that she chose.</summary>
    [Fact]
    public void A_routine_left_before_its_first_round_records_the_castle_she_chose()
    {
        using var patient = SignIn().StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("remembered_target_castle_name_g2"));
        patient.Press("remembered_target_castle_name_g2");
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.PlayVestibularToTheEnd();

        var record = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        Assert.Equal(
            // The name as she read it.
            ("g2", ParamsLoader.Instance.AlternateLanguageSelected ? "Fuerte del desierto" : "Desert fort", "0"),
            (
                record["h_remembered_target_castle_chosen_ID"],
                record["h_remembered_target_castle_chosen_text"],
                record["h_remembered_target_trial_total"]
            )
        );
    }

    /// <summary>
    /// A returning player who keeps the castle and distance of her last set-up, and leaves before her first round, has
    /// both in the record: the game was set to them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_who_leaves_before_her_first_round_records_her_stored_castle_and_distance(
        bool spanish
    )
    {
        using var patient = SignIn(returning: true, spanish: spanish).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Settle().Screenshot(Lang("castle_returning_menu", spanish));
        patient.Press("RoutineNextButton");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        var record = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        Assert.Equal(
            ("g3", RememberedTarget_Castle.VisibleNameOf("g3"), "34 Inches", "0"),
            (
                record["h_remembered_target_castle_chosen_ID"],
                record["h_remembered_target_castle_chosen_text"],
                record["h_remembered_target_setup_screen_distance"],
                record["h_remembered_target_trial_total"]
            )
        );
    }

    /// <summary>
    /// A returning player goes from her menu to the knight, or straight to her game, and leaves before a round: the
    /// record says she was shown the instructions only when the knight came, and gives no score and no result's words,
    /// for she played no round and saw no result.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Left_before_a_round_the_record_has_no_score_no_result_and_the_instructions_only_if_she_saw_them(
        bool watchesTheKnight
    )
    {
        using var patient = SignIn(returning: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
        if (watchesTheKnight)
        {
            patient.Press("RememberedTargetConfigMenu/ButtonPractice");
            patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        }
        else
        {
            patient.Press("RoutineNextButton");
            patient.PlayVestibularUntil(() =>
                VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton")
            );
            Assert.NotNull(Game.Castle);
        }
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        var record = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => record["h_remembered_target_" + name]!;
        Assert.Equal(
            (watchesTheKnight ? "True" : "False", "N/A", "", "N/A"),
            (Value("setup_instructions_shown"), Value("outcome_score"), Value("outcome_score_text"), Value("accuracy"))
        );
    }

    /// <summary>Played through without reopening her distance, the record has the one the game kept her at.</summary>
    [Fact]
    public void A_returning_player_who_plays_through_records_her_stored_distance_and_castle()
    {
        using var patient = SignIn(gameLength: "SixtySeconds", returning: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        PlayRound(patient);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"), 120);
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal(
            ("COMPLETED", "34 Inches", "g3", RememberedTarget_Castle.VisibleNameOf("g3")),
            (Value("outcome"), Value("setup_screen_distance"), Value("castle_chosen_ID"), Value("castle_chosen_text"))
        );
    }

    /// <summary>
    /// She opens the list of castles and goes Back without choosing: her menu, her game and its record keep the castle
    /// she had, not the first of the list.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_the_castles_without_a_choice_keeps_her_stored_castle(bool spanish)
    {
        using var patient = SignIn(gameLength: "SixtySeconds", returning: true, spanish: spanish)
            .StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Press("RememberedTargetConfigMenu/ButtonCastle");
        patient.AtScreen("CastleBackButton", Lang("castle_list_before_back", spanish)).Press("CastleBackButton");
        patient.AtScreen("RememberedTargetConfigMenu/ButtonCastle");
        Assert.Equal(
            Texts.Get("remembered_target_castle_name_g3"),
            Hud.Get<RememberedTargetConfigMenu>().Child<RichText>("StatusCastle").Text
        );
        patient.Settle().Screenshot(Lang("castle_menu_after_back", spanish));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        Assert.Equal("g3", Game.Castle!.CastleID);
        PlayRound(patient);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"), 120);
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        Assert.Equal(
            ("g3", RememberedTarget_Castle.VisibleNameOf("g3")),
            (castle["h_remembered_target_castle_chosen_ID"], castle["h_remembered_target_castle_chosen_text"])
        );
        Assert.Equal("g3", patient.Portal.Keys("vera")["vestibular_prefs_rt_castle_id"]);
    }

    /// <summary>The rest menu's veil or the loading screen covers every frame: the game does not show again, bare.</summary>
    [Fact]
    public void Leaving_from_the_rest_menu_goes_straight_under_the_loading_screen()
    {
        using var patient = SignIn().StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("remembered_target_castle_name_g2"));
        patient.Press("remembered_target_castle_name_g2");
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton");

        patient.TapAt(patient.PointOf("vor_restmenu_exit_yes"));
        for (var frames = 0; Scenes.ActiveName != Pravu.Core.MainMenu.SceneName; frames++)
        {
            Assert.True(
                DefaultLoadingScreen.Instance.Showing || Hud.Existing<VestibularRestMenu>() is { Showing: true },
                $"The game showed bare {frames} frames after she chose to leave."
            );
            Assert.True(frames < 30 * 60, "She never reached the main menu.");
            if (frames == 2)
                patient.Screenshot("castle_leaving");
            patient.Step();
        }
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName);
    }

    [Fact]
    public void With_the_eye_tracker_she_closes_her_eyes_turns_her_head_and_opens_them_on_the_target()
    {
        using var patient = SignIn(gameLength: "ThirtySeconds");
        var eyes = ScriptedEyeTracker.Install().HoldHeadStill();
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // She watches the knight again from her practice, and then goes on.
        patient.PlayVestibularUntil(() => patient.CanPress("ReplayTutorialButton"));
        patient.Sees(Line("practice_look_tracked")).Screenshot("castle_practice_tracked");
        // Her head is back before her eyes open: the practice says why that turn did not count.
        eyes.LookAt(Game.TargetReticule.Object);
        patient.Wait(0.5f);
        eyes.CloseEyes();
        patient.Sees(Line("practice_turn_tracked"));
        eyes.LookAt(Game.TargetReticule.Object).OpenEyes();
        patient.Sees(Line("practice_further_tracked"));
        eyes.LookAway();
        patient.Press("ReplayTutorialButton");
        patient.WaitUntil(() => Game.DemoUI.Showing, 10, "the knight again");
        patient.PlayVestibularUntil(() => patient.CanPress("ReplayTutorialButton"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() =>
            VestibularExerciseRoutine.InGameMode && Game.TargetReticule.TargetImage.Alpha > 0
        );
        var record = Hud.Existing<RememberedTarget_MainGameplay>()!.GameDataRT;

        // She looks, closes her eyes, turns well away and opens them on the target; the game's line goes as she begins.
        eyes.LookAt(Game.TargetReticule.Object);
        patient.Sees(Line("gameplay_tracked", "exp_vor_exercise_remembered_target"));
        patient.Wait(0.5f).Screenshot("castle_game_tracked");
        eyes.CloseEyes();
        patient.Wait(0.4f);
        eyes.HoldHeadStill(yaw: 20);
        patient.Wait(0.8f).DoesNotSee(Line("gameplay_tracked", "exp_vor_exercise_remembered_target"));
        patient.Screenshot("castle_turned_away");
        eyes.LookAt(Game.TargetReticule.Object).OpenEyes();
        patient.WaitUntil(() => record.TrialData is [{ Correct: true }], 10, "the hit");

        // Then she barely turns: the same target comes back as a new trial.
        patient.WaitUntil(
            () => Game.TargetReticule.TargetImage.Alpha > 0 && record.TrialData.Count == 2,
            15,
            "the next target"
        );
        eyes.HoldHeadStill().LookAt(Game.TargetReticule.Object);
        patient.Wait(0.5f);
        eyes.CloseEyes();
        patient.Wait(0.8f);
        eyes.OpenEyes();
        patient.WaitUntil(() => record.TrialData.Count == 3, 10, "the target again");

        eyes.HeadDistanceInches = 45;
        patient.Wait(1).Screenshot("castle_too_far");
        eyes.HeadDistanceInches = 30;
        // When the time is up the game's line does not come back over the castle.
        var gameLine = Line("gameplay_tracked", "exp_vor_exercise_remembered_target");
        patient.PlayVestibularUntil(() =>
            patient.CanSee(gameLine) || patient.CanSee("RememberedTarget_Conclusion/FeedbackText")
        );
        Assert.False(patient.CanSee(gameLine));
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal(
            ("True", "N/A", "Correct", "Mega Hit", "Incorrect", "None", "g1"),
            (
                Value("setup_sensor_enabled"),
                Value("setup_screen_distance"),
                Value("remembered_target_trial_1_sequence_type"),
                Value("remembered_target_trial_1_damage_type"),
                Value("remembered_target_trial_2_sequence_type"),
                Value("remembered_target_trial_2_damage_type"),
                Value("castle_chosen_ID")
            )
        );
        Assert.Equal(("1", "Too Far"), (Value("out_of_range"), Value("out_of_range_1_type")));
        Assert.InRange(double.Parse(Value("out_of_range_time_total"), CultureInfo.InvariantCulture), 0.5, 30);
        Assert.InRange(double.Parse(Value("time_taken_active_seconds_total"), CultureInfo.InvariantCulture), 1, 30);
    }

    /// <summary>
    /// The desktop's tracker follows the head alone and gives no gaze point: she says when with Ready and a tap, is told
    /// why, and her head is still kept at the tracker's distance.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_a_tracker_that_follows_the_head_alone_she_plays_with_Ready_and_a_tap(bool spanish)
    {
        using var patient = SignIn(gameLength: "ThirtySeconds", spanish: spanish);
        var head = ScriptedEyeTracker.Install().HoldHeadStill();
        head.TracksGaze = false;
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        patient.PlayVestibularUntil(() => patient.CanPress("ReplayTutorialButton"), 120);
        patient.Sees(Line("practice_look_button")).Screenshot(Lang("castle_practice_head_only", spanish));
        var note = Texts.Get("rt_head_only_note").Split('.')[0];
        Assert.StartsWith(note, patient.TextOf("MainExplanationText"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        patient.Settle().Screenshot(Lang("castle_game_head_only", spanish));
        // She confirmed how far she sits before the game, and the record will say so.
        Assert.True(Setup.WasAsked);
        var confirmed = Setup.ScreenDistance;
        Assert.StartsWith(note, patient.TextOf("MainExplanationText"));
        var record = Hud.Existing<RememberedTarget_MainGameplay>()!.GameDataRT;
        // Her 30 seconds ran out while she read why she presses Ready: the clock starts once she has.
        patient.Wait(35);
        Assert.Equal(0, Hud.Existing<RememberedTarget_MainGameplay>()!.TimeElapsed);

        // Her head turns away with her eyes closed, and back, before she taps.
        foreach (var (offBy, round) in new[] { (0f, 1), (450f, 2) })
        {
            patient.AtScreen("ReadyMainButton");
            var target = TargetPoint;
            patient.Press("ReadyMainButton").WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
            head.HoldHeadStill(yaw: 30);
            patient.Wait(0.8f);
            head.HoldHeadStill();
            patient.Wait(0.5f).PressAt(target + new Vector2(offBy, 0));
            patient.WaitUntil(() => record.TrialData.Count(t => t.Correct || t.Incorrect) == round, 15, "the boulder");
        }
        head.HeadDistanceInches = 45;
        patient.Wait(1).Sees("vor_head_too_far_label");
        head.HeadDistanceInches = 30;
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"));
        patient.Settle().Screenshot(Lang("castle_result_head_only", spanish)).PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal(
            ("True", confirmed + " Inches", "Correct", "Mega Hit", "Incorrect"),
            (
                Value("setup_sensor_enabled"),
                Value("setup_screen_distance"),
                Value("remembered_target_trial_1_sequence_type"),
                Value("remembered_target_trial_1_damage_type"),
                Value("remembered_target_trial_2_sequence_type")
            )
        );
        Assert.Equal(("1", "Too Far"), (Value("out_of_range"), Value("out_of_range_1_type")));
    }

    private static VOR_GameScreenDistance Setup => Vestibular_RoutineUI.Instance.VOR_TestArea.GameDistanceFromScreen;

    private static string Lang(string name, bool spanish) => spanish ? name + "_es" : name;

    [Fact]
    public void A_head_at_thirty_inches_passes_the_castles_distance_check_as_it_passes_the_acuity_tests()
    {
        using var patient = SignIn();
        ScriptedEyeTracker.Install().ShakeHead(150);
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        patient.PlayVestibularUntil(() => patient.CanSee("vor_head_distance_range_label"));
        patient.Wait(3).Screenshot("castle_distance_check");
        Assert.True(patient.CanSee("GreenCheckMark"));
        Assert.False(patient.CanSee("RedCross"));
    }

    [Fact]
    public void Leaving_the_routine_in_the_middle_of_the_game_is_reported_as_exited()
    {
        using var patient = SignIn(returning: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        // Her menu remembers how far she sat last time, and the castle she played.
        var menu = Hud.Get<RememberedTargetConfigMenu>();
        Assert.Equal(
            ("34 " + Texts.Get("vestibular_setup_unit_inches"), Texts.Get("remembered_target_castle_name_g3")),
            (menu.Child<RichText>("StatusScreenDistance").Text, menu.Child<RichText>("StatusCastle").Text)
        );
        patient.Settle().Screenshot("castle_config_menu");
        // Her menu keeps a gap from the words above it and from Next below, which stands under its corner.
        var card = patient.Find<SceneObject>("RememberedTargetConfigMenu").WorldRect;
        var words = Explanation.ExplanationText.Instance!.Frame.WorldRect;
        var next = Vestibular_RoutineUI.Instance.Button_Next.Object.WorldRect;
        Assert.True(words.Bottom - card.Top >= Theme.Gap, $"{words.Bottom - card.Top:0} under the words");
        Assert.True(card.Bottom - next.Top >= Theme.Gap, $"{card.Bottom - next.Top:0} over Next");
        patient.Press("RememberedTargetConfigMenu/ButtonCastle");

        // A returning player sees which castle she played last, chooses another from her menu, and comes back to it.
        patient.Sees("remembered_target_castle_name_g5");
        Assert.Equal(
            ["g3"],
            Hud.Get<RememberedTarget_CastleSelection>()
                .CastleSelectionItems.Where(item => item.CurrentMark.Active)
                .Select(item => item.CastleID)
        );
        patient.Press("remembered_target_castle_name_g5");
        patient.AtScreen("RememberedTargetConfigMenu/ButtonCastle");
        Assert.Equal(
            Texts.Get("remembered_target_castle_name_g5"),
            Hud.Get<RememberedTargetConfigMenu>().Child<RichText>("StatusCastle").Text
        );
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        Assert.Equal("g5", Game.Castle!.CastleID);
        PlayRound(patient);

        // As the routine's own Exit button does.
        Vestibular_RoutineUI.Instance.ExitRoutine();
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 30);

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        // The round she left before her Ready stays a trial, neither right nor wrong. Her round scored, but she left
        // before her result, which told her nothing, and she went to her game without the knight.
        Assert.Equal(
            ("EXITED", "1", "2", "100.00", "", "False"),
            (
                castle["h_remembered_target_outcome"],
                castle["h_remembered_target_sequence_correct_total"],
                castle["h_remembered_target_trial_total"],
                castle["h_remembered_target_accuracy"],
                castle["h_remembered_target_outcome_score_text"],
                castle["h_remembered_target_setup_instructions_shown"]
            )
        );
        Assert.EndsWith("%", castle["h_remembered_target_outcome_score"]);
        Assert.NotEqual("0%", castle["h_remembered_target_outcome_score"]);
    }
}
