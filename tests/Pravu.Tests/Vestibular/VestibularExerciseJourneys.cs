/*
 * Plays whole vestibular routines through the screen, as a patient would, and then checks the
 * records that reach the portal. Each test signs a patient in, starts a routine, steers the parts
 * it cares about and lets the workbench play the rest to the end. Two tests install a scripted eye
 * tracker, so head and gaze drive the game; elsewhere she uses buttons and taps. The records are
 * read only after the routine has ended, and the expected figures follow from the presses, waits
 * and head movements made earlier in the test.
 */
using System.Globalization;
using Pravu.Core;
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularExerciseJourneys
{
    /// <summary>
    /// This routine holds the VOR x1 exercise followed by gaze shifting, as the records in the
    /// tests show.
    /// </summary>
    private const string Routine = "Steady eyes";

    private const string Returning = "Castle and moving target";

    /// <summary>
    /// Signs in a patient who has played before: stored counts of 1 take her to the configuration
    /// menus instead of a first-time introduction. The routine is assigned during sign-in set-up,
    /// so it is there when a test starts it by title.
    /// </summary>
    private static Patient SignInReturning() =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                foreach (var count in new[] { "setup", "vor_x2", "rt" })
                    patient.Portal.SetKey("vera", $"vestibular_prefs_{count}_num_playthroughs", "1");
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = Returning,
                        SpanishTitle = "El castillo y el blanco que se mueve",
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                // The settings given to these two items come back in the records:
                                // the movement as "50", ThirtySeconds as "30.00" and
                                // StandingFeetTogether as "Standing - Feet Together". Change them
                                // here and the castle test's expectations change too.
                                ["sub_game"] = "exp_vor_exercise_vor_x2",
                                ["ves_target_movement_percentage"] = "50",
                            },
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_remembered_target",
                                ["ves_game_length_rt"] = "ThirtySeconds",
                                ["ves_position_vestibular"] = "StandingFeetTogether",
                            },
                        ],
                    }
                );
                // The profile's tokens name the same two exercises as the sub_game values above,
                // so an exercise added to the routine belongs in both places.
                patient.Portal.EditProfile(
                    "vera",
                    profile =>
                        profile.Tokens.AddRange(["exp_vor_exercise_vor_x2", "exp_vor_exercise_remembered_target"])
                );
            }
        );

    /// <summary>A script's line as the patient reads it, in her language.</summary>
    private static string Line(string script, string tag) =>
        ParamsLoader.Instance.GetExplanationLineByTag(script, tag)!.CleanLineText;

    /// <summary>
    /// Needs both game mode and a T on the screen. It can be polled before the game has appeared,
    /// because a missing T simply gives false.
    /// </summary>
    private static bool InMainGame<T>()
        where T : Component => VestibularExerciseRoutine.InGameMode && Hud.Existing<T>() is not null;

    [Fact]
    public void Each_exercise_plays_and_sends_its_record_with_what_she_did()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayUntil(() => patient.CanSee("VORTargetDemo/SoloTarget")).Settle().Screenshot("vor_target_demo");
        patient
            .PlayUntil(() => patient.CanSee("VOR_RadioQuestionBox Variant/Answers"))
            .Settle()
            .Screenshot("vor_position");
        patient.PlayUntil(() => patient.CanPress("VorPracticeGameplay/ButtonGrow")).Settle().Screenshot("vor_practice");
        // This hold belongs to the practice and is not counted: the button is held three times in
        // this test, but the record reports 2 presses.
        patient.Hold("VorPracticeGameplay/ButtonGrow").Wait(11).Release();

        patient.PlayUntil(() => InMainGame<VorMainGameplay>() && patient.CanPress("VorMainGameplay/ButtonGrow"));
        // She holds the button for a while, and again until the game is over.
        patient.Screenshot("vor_game").Hold("VorMainGameplay/ButtonGrow").Wait(6).Release();
        // About 46 of the game's 60 seconds have gone by now, 6 held and 40 idle. This hold fills
        // the remaining 14 or so, which makes roughly 20 seconds of growing behind the score range
        // checked below.
        patient.Wait(40).Hold("VorMainGameplay/ButtonGrow");
        // She lets go only once the score has been counted, so the game ends with the button still
        // down.
        patient.WaitUntil(() => Hud.Get<VorMainGameplay>().GameUI.ScoreDisplay.Counted, 40, "her score").Release();
        patient.Press("VorEndingAnimDoneButton/Button", within: 15);
        patient.WaitUntil(() => !VestibularExerciseRoutine.InGameMode, 15, "the end of the game");
        patient.Sees(Line("exp_vor_exercise_vor_x1", "vor_gameplay_man"), within: 10);
        patient.PlayVestibularUntil(() => patient.CanPress("Toggle_Cat_1")).PickCats("Cat_1", "Cat_2");
        patient.PlayUntil(() =>
            InMainGame<GazeShiftingMainGameplay>() && patient.CanPress("GazeShiftingMainGameplay/Target")
        );
        // The game shows the line about the head going first itself; the script never plays it.
        var shifting = Explanation_VestibularExercise.CurrentVORExerciseExplanation!;
        Assert.True(shifting.GetLineByAttributeTag("head_first")!.IsSetAside);
        // She hits the target three times and then stops, and the record has 3 hits over 4 trials.
        for (var hit = 0; hit < 3; hit++)
            patient.Press("GazeShiftingMainGameplay/Target").Wait(0.2f);
        patient.Screenshot("gaze_shifting_game");
        patient.WaitUntil(() => patient.CanSee("GazeShifting_Catclusion/Encouragement"), 90, "the score");
        patient.Settle().Screenshot("gaze_shifting_score").PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.True(vor.Complete);
        Assert.Equal(
            ("COMPLETED", "Sitting", "2", "True", "Large", "60.00", patient.TitleSeen(Routine)),
            (
                vor["h_vorx_1_outcome"],
                vor["h_vorx_1_setup_position"],
                vor["h_vorx_1_grow_pressed_total"],
                vor["h_vorx_1_setup_metronome_enabled"],
                vor["h_vorx_1_setup_target_size"],
                vor["h_vorx_1_time_taken_active_seconds_total"],
                vor.RoutineName
            )
        );
        Assert.InRange(int.Parse(vor["h_vorx_1_points_scored"]!), 150, 250);
        // With the button, nothing watched her head or her gaze: no time on target was measured, so none is sent.
        Assert.All(
            ["head_speed_gaze_stability_ontarget", "head_speed_ontarget", "gaze_stability_ontarget"],
            name =>
                Assert.Equal(
                    ("N/A", "N/A"),
                    (vor[$"h_vorx_1_{name}_time_total_seconds"], vor[$"h_vorx_1_{name}_percent_total"])
                )
        );
        // The second press was never released during play, so it is closed at the moment the game
        // ends and the two times agree.
        Assert.Equal(
            vor["h_vorx_1_time_taken_active_seconds_datetime_end"],
            vor["h_vorx_1_grow_pressed_2_datetime_end"]
        );

        var record = Assert.Single(patient.Portal.Records("exp_vor_exercise_gaze_shifting"));
        Assert.Equal(
            ("COMPLETED", "3", "4", "Cat_1,Cat_2", "False"),
            (
                record["h_gaze_shift_outcome"],
                record["h_gaze_shift_hits_total"],
                record["h_gaze_shift_trial_total"],
                record["h_gaze_shift_setup_cat_chosen_ID"],
                record["h_gaze_shift_setup_sensor_enabled"]
            )
        );
        Assert.Equal("True", record["h_gaze_shift_trial_1_success"]);
    }

    [Fact]
    public void An_exercise_skipped_from_the_rest_menu_still_sends_its_record()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        // She rests straight after the warnings, before any game has begun, so the record checked
        // below comes from an exercise that was never played.
        patient.PassVestibularWarnings().RestInVestibularRoutine();
        patient.Press("VestibularRestMenu/SkipButton").Press("vor_restmenu_skip_yes");
        patient.PlayToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal(
            ("SKIPPED", "SKIP", "1"),
            (vor["h_vorx_1_outcome"], vor["h_vorx_1_pause_1_outcome"], vor["h_vorx_1_pause_total"])
        );
        // A record is sent for the skipped exercise, but it must not count as done.
        Assert.False(vor.Done);
        // Skipping one exercise leaves the next in place: gaze shifting is still played and
        // recorded.
        Assert.Single(patient.Portal.Records("exp_vor_exercise_gaze_shifting"));
    }

    [Fact]
    public void A_returning_patient_goes_from_her_menu_to_the_game_and_knocks_down_the_castle()
    {
        using var patient = SignInReturning().StartVestibularRoutine(Returning);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("VORConfigMenu/ButtonPractice"));
        patient.Settle().Screenshot("vor_config_menu").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonCastle"));
        patient.Settle().Screenshot("remembered_target_config_menu").Press("RoutineNextButton");
        // A function and not a stored value, so each use finds the game UI that is on the screen
        // at that time. It must be called only while the castle game exists.
        var game = () => Hud.Existing<RememberedTarget_MainGameplay>()!.GameUI;
        // One round for each offset: a press right on the target, recorded as Correct, then one
        // 450 units to its side, recorded as Incorrect.
        foreach (var offBy in new[] { 0f, 450f })
        {
            patient.PlayVestibularUntil(() => patient.CanPress("ReadyMainButton"));
            // The position is read before she says she is ready, because the fog comes next and
            // she has to press where the target was.
            var target = game().TargetReticule.Object.Position.AsVector2();
            // The tap area has to be active before the press, or the press would come too early to
            // be taken as her answer.
            patient.Settle().Press("ReadyMainButton").WaitUntil(() => game().TapArea.Object.Active, 5, "the fog");
            patient.PressAt(target + new Vector2(offBy, 0)).Wait(0.5f);
        }
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"));
        patient.Settle().Screenshot("remembered_target_conclusion").PlayVestibularToTheEnd();

        var moving = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x2"));
        Assert.Equal(("50", "COMPLETED"), (moving["h_vorx_2_setup_target_movement"], moving["h_vorx_2_outcome"]));
        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        Assert.Equal(
            ("Correct", "Mega Hit", "3.00", "Standing - Feet Together", "30.00"),
            (
                castle["h_remembered_target_remembered_target_trial_1_sequence_type"],
                castle["h_remembered_target_remembered_target_trial_1_damage_type"],
                castle["h_remembered_target_damage"],
                castle["h_remembered_target_setup_position"],
                castle["h_remembered_target_setup_gamelength_timer_total_seconds"]
            )
        );
        Assert.Equal("Incorrect", castle["h_remembered_target_remembered_target_trial_2_sequence_type"]);
        var keys = patient.Portal.Keys("vera");
        // The count of 1 stored at sign-in has gone up by one for this game.
        Assert.Equal(("2", "0.16"), (keys["vestibular_prefs_rt_num_playthroughs"], keys["castle_best_damage_g1"]));
    }

    [Fact]
    public void With_the_eye_tracker_the_plant_grows_while_her_head_turns_fast_enough()
    {
        using var patient = Patient.SignIn("vera");
        // The scripted tracker has to be in place before the routine starts, since the routine
        // soon asks about connecting one.
        var head = ScriptedEyeTracker.Install();
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        patient.PlayUntil(() => patient.CanSee("VOR_RadioQuestionBox Variant/Answers"));

        // Her first time has no garden introduction, so back goes to the line before it.
        patient.Press("VORBackButton").Sees(Line("exp_vor_exercise_vor_x1", "target_demo_end"), within: 10);
        // Gaze and head movement are both set before the main game opens, so the plant can grow
        // from the start without a button.
        head.LookAt(new Vector2(0.5f)).ShakeHead(150);
        patient.PlayUntil(() => InMainGame<VorMainGameplay>()).Wait(6).Screenshot("vor_game_tracked");
        // Moves her head too far from the screen for three seconds and then back to 30. That is
        // the single out-of-range event in the record, counted once as far and not at all as
        // close.
        head.HeadDistanceInches = 45;
        patient.Wait(3).Screenshot("vor_game_too_far");
        head.HeadDistanceInches = 30;
        patient.PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal(
            ("True", "30 Inches", "COMPLETED"),
            (vor["h_vorx_1_setup_sensor_enabled"], vor["h_vorx_1_setup_screen_distance"], vor["h_vorx_1_outcome"])
        );
        // The game has 60 active seconds, so that is the most her time on target can reach; the
        // lower bound leaves room for moments when she was off it.
        Assert.InRange(
            double.Parse(vor["h_vorx_1_head_speed_ontarget_time_total_seconds"]!, CultureInfo.InvariantCulture),
            40,
            60
        );
        Assert.InRange(int.Parse(vor["h_vorx_1_points_scored"]!), 400, 600);
        Assert.NotNull(vor["h_vorx_1_gaze_stability_ontarget_left_percentage_total"]);
        // No button was used, so the key is missing altogether. This differs from the button game,
        // where the tracker's figures are present but read "N/A".
        Assert.Null(vor["h_vorx_1_grow_pressed_total"]);
        Assert.Equal(
            ("1", "1", "0"),
            (vor["h_vorx_1_out_of_range"], vor["h_vorx_1_distance_far"], vor["h_vorx_1_distance_close"])
        );
        Assert.Equal("60.00", vor["h_vorx_1_time_taken_active_seconds_total"]);
    }

    [Fact]
    public void With_a_tracker_that_follows_the_head_alone_her_eyes_count_as_on_the_target()
    {
        using var patient = Patient.SignIn("vera");
        var head = ScriptedEyeTracker.Install();
        // Set before the routine starts, because it changes both what she is told and how the game
        // judges her.
        head.TracksGaze = false;
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // She looks away on purpose: if her gaze were judged at all, the 100 percent expected at
        // the end could not be reached.
        head.LookAway().ShakeHead(150);

        // Nor is she told that it sees where she looks.
        var eyes = Line("exp_vor_exercise_vor_x1", "target_demo_eyes");
        var toldOfHerEyes = false;
        // The condition also keeps watch: each time it is polled it notes whether the line about
        // her eyes is showing, and one sighting is enough to keep the flag set. Only the start of
        // the main game ends the wait.
        patient.PlayUntil(() =>
        {
            toldOfHerEyes |= patient.CanSee(eyes);
            return InMainGame<VorMainGameplay>();
        });
        Assert.False(toldOfHerEyes);
        patient.Wait(6).PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal("100", vor["h_vorx_1_gaze_stability_ontarget_percent_total"]);
    }
}
