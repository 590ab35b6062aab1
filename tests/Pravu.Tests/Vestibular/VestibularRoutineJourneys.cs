/*
 * Plays vestibular routines as a signed-in patient, through the warnings, the set-up, the games
 * and the rest menu, and checks both what she sees and what the portal holds afterwards. A typical
 * test starts the routine, plays up to a named control or condition, acts there, and plays to the
 * end before it reads the records and stored keys. The running routine, its loader and the current
 * explanation are shared instances, so exercise names and indexes are taken while the routine is
 * still running.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularRoutineJourneys
{
    /// <summary>
    /// The English title also starts the routine when she reads Spanish; what she sees and what is
    /// recorded then carry the Spanish title.
    /// </summary>
    private const string Routine = "Steady eyes";
    /// <summary>
    /// Goes before each set-up key, as in "vestibular_prefs_setup_screen_size".
    /// </summary>
    private const string Prefs = "vestibular_prefs_";

    /// <summary>
    /// Read afresh from the loader at each use and kept in the exercises' order, so ExerciseIndex
    /// picks the matching outcome. It needs a loaded routine.
    /// </summary>
    private static List<Exercise_Outcome> Outcomes =>
        [.. VestibularRoutineLoader.Instance!.ExerciseSetData.Select(input => input.Outcome)];

    /// <summary>Vera's routine, due twice today, so that she can come back to it.</summary>
    private static readonly TaskGroup s_twice = new()
    {
        Title = Routine,
        SpanishTitle = "Mirada firme",
        Type = "vestibular_routine",
        TimesPerDay = 2,
        Items =
        [
            new() { ["sub_game"] = "exp_vor_exercise_vor_x1", ["ves_game_duration_vestibular"] = "30" },
            new() { ["sub_game"] = "exp_vor_exercise_gaze_shifting", ["ves_game_duration_vestibular"] = "30" },
        ],
    };

    /// <summary>
    /// Empty while no explanation or line is current, so a check on its words fails with a readable
    /// message and does not throw.
    /// </summary>
    private static string PlayingLine => ExplanationBase.CurrentExplanation?.CurrentLine?.LineText ?? "";

    private static Patient SignInTwiceDue() => Patient.SignIn("vera", prepare: p => p.Portal.Assign("vera", s_twice));

    // Continue comes in where "Getting things ready" stood, once the routine has loaded: her first press on it, the
    // frame it shows, starts the routine.
    [Fact]
    public void The_start_cards_Continue_takes_her_first_press_the_moment_it_shows()
    {
        using var patient = Patient.SignIn("vera");
        patient.OpenStartPopup(Routine).Press("ActivityStartPopup/ConfirmButton");
        var card = LoadingScreen_ExerciseRoutine.Instance;
        var button = card.Object.Child("ContinueButton");
        // The card shows while the routine is still loading, so the button's own state has to be
        // waited for as well.
        patient.WaitUntil(() => card.Showing && button.Active, 120, "Continue");
        Assert.True(
            patient.CanPress("LoadingScreen_ExerciseRoutine/ContinueButton"),
            "Continue shows before it can be pressed."
        );
        // Tapped at its centre with no step or wait since it showed, so a press that the card
        // drops at first leaves WaitingForContinue true.
        patient.TapAt(button.WorldRect.Center);
        Assert.False(card.WaitingForContinue, "Her first press on Continue was dropped.");
    }

    [Fact]
    public void A_new_patient_is_warned_once_and_comes_back_to_her_settings()
    {
        using var patient = SignInTwiceDue().StartVestibularRoutine(Routine);
        // The sound check names the button that goes on, as she sees it: Next the first time, Done from her menu.
        patient.AtScreen("RoutineNextButton");
        Assert.Contains($"<b>{Texts.Get("vestibular_setup_next")}</b>", PlayingLine);
        // Four wheel steps end at 14 inches, which the record writes as "14.0 Inches" and the
        // stored key as plain 14.
        patient.PassVestibularWarnings(wheelSteps: 4, pictures: "vor_").PlayVestibularToTheEnd();

        var played = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // The routine is named as she reads it.
        var routine = ParamsLoader.Instance.AlternateLanguageSelected ? s_twice.SpanishTitle : Routine;
        Assert.Equal(("COMPLETED", routine), (played["h_vorx_1_outcome"], played.RoutineName));
        Assert.Equal("14.0 Inches", played.Ending("setup_screen_size"));

        var keys = patient.Portal.Keys("vera");
        // A finished first play stores a count of 1, and that count is what opens her menu in
        // place of the warnings the next time.
        Assert.Equal("1", keys[Prefs + "setup_num_playthroughs"]);
        Assert.Equal("False", keys[Prefs + "setup_use_tracker"]);
        Assert.Equal("14", keys[Prefs + "setup_screen_size"]);

        patient.StartVestibularRoutine(Routine).AtScreen("VestibularSetupMenu/ScreenSizeRow", "vor_setup_menu");
        // Her menu's line names its button in bold, as every line of the set-up does.
        Assert.Contains($"<b>{Texts.Get("vestibular_setup_next")}</b>", PlayingLine);
        patient.DoesNotSee("vor_warning_blink_title");

        // Each choice of her menu leads to its screen and back to the menu. Its Done carries a tick, where the first
        // time's Next carried the arrow of every Next.
        patient.Press("VestibularSetupMenu/ScreenSizeRow").SetVestibularScreenSize(1, tens: 0);
        Assert.Equal(
            "icon:Check",
            patient.Find<ButtonPanel>("VOR_ScreenSize/DoneButton").Child<Image>("Icon").Sprite?.Name
        );
        patient.Press("VOR_ScreenSize/DoneButton");
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Sees("15 " + Texts.Get("vestibular_setup_unit_inches"));
        patient.Press("VestibularSetupMenu/VolumeRow").AtScreen("RoutineNextButton");
        Assert.Contains($"<b>{Texts.Get("vestibular_setup_done")}</b>", PlayingLine);
        patient.Press("RoutineNextButton");
        patient.AtScreen("VestibularSetupMenu/EyeTrackerRow").Press("VestibularSetupMenu/EyeTrackerRow");
        // Answering that there is no tracker leads straight back to the menu, with no page in
        // between.
        patient.Press("EyeTrackerConnectionUI/Button_Left").AtScreen("VestibularSetupMenu/ScreenSizeRow");
        patient.Press("RoutineNextButton").PlayVestibularToTheEnd();

        keys = patient.Portal.Keys("vera");
        // The second finished play raises the count to 2, and the size changed from her menu has
        // replaced 14.
        Assert.Equal(("2", "15"), (keys[Prefs + "setup_num_playthroughs"], keys[Prefs + "setup_screen_size"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_the_warnings_shows_them_again_next_time(bool ratings)
    {
        using var patient = SignInTwiceDue().StartVestibularRoutine(Routine, ratings);
        // The tracker question comes before the first exercise, so the rest menu has nothing to
        // restart and shows no RestartButton.
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Press("RestRoutineButton");
        patient.Wait(1).Screenshot($"vor_rest_menu_warnings_{ratings}").DoesNotSee("RestartButton");
        // The explanation's words must give way while the menu is up.
        Assert.False(Hud.Get<ExplanationText>("MainExplanationText").IsCurrentlyShowing);
        patient
            .Press("VestibularRestMenu/ExitButton")
            .Screenshot($"vor_rest_exit_confirm_{ratings}")
            .Press("vor_restmenu_exit_yes");
        // With ratings on, the exit rating stands between the confirmation and the main menu, and
        // the question she left must not stay behind it.
        if (ratings)
            patient.Sees("autorops_routine_exit", within: 30).DoesNotSee("EyeTrackerConnectionUI/Button_Left");
        patient.PlayVestibularToTheEnd();
        // Leaving early stores no count at all, so the next start finds her still new and shows
        // the warnings again.
        Assert.False(patient.Portal.Keys("vera").ContainsKey(Prefs + "setup_num_playthroughs"));
        // Even a routine left during the warnings reports both ratings, begin before exit; with
        // ratings off there are none.
        string[] whens = ratings ? ["routine_begin", "routine_exit"] : [];
        Assert.Equal(whens, patient.Portal.Records("rate_of_perceived_scales").Select(r => r["h_rop_activated_when"]));

        patient.StartVestibularRoutine(Routine).PlayUntil(() => patient.CanSee("vor_warning_blink_title"));
    }

    [Fact]
    public void Rest_and_restart_plays_the_exercise_again_and_reports_both_plays()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings().RestInVestibularRoutine().Screenshot("vor_rest_menu");
        // Index and name are taken before the restart, so that the outcome and the records checked
        // later belong to the exercise she was in.
        var index = VestibularExerciseRoutine.Instance!.ExerciseIndex;
        var exercise = VestibularRoutineLoader.Instance!.ExerciseNames[index];
        patient.Press("RestartButton").Screenshot("vor_rest_restart_confirm").Press("vor_restmenu_restart_yes");
        patient.WaitUntil(() => !VestibularRestMenu.IsShowing);
        // The first play has its outcome as soon as the menu is gone, before the second play has
        // finished.
        Assert.Equal(Exercise_Outcome.RESTARTED, Outcomes[index]);

        // Once the last game is over the loading screen comes at once, with no bare screen before it.
        patient.PlayVestibularUntil(() => patient.CanSee("GazeShifting_Catclusion/Encouragement")).Settle();
        patient.Press("RoutineNextButton");
        // Checked straight after the press, with no wait, because even a short gap before the
        // loading screen would be the bare screen.
        Assert.True(DefaultLoadingScreen.Instance.Showing, "The last game's Next left her before a bare screen.");
        patient.PlayVestibularToTheEnd();

        var records = patient.Portal.Records(exercise);
        // The two exercises write their fields under different prefixes, so the outcome is read
        // from h_vorx_1_outcome or from h_gaze_shift_outcome.
        var prefix = exercise.EndsWith("vor_x1") ? "h_vorx_1" : "h_gaze_shift";
        // One exercise gives two records here, with the play she broke off first.
        Assert.Equal(["RESTARTED", "COMPLETED"], records.Select(record => record[prefix + "_outcome"]));
        Assert.All(records, record => Assert.Equal(patient.TitleSeen(Routine), record.RoutineName));
    }

    [Fact]
    public void Skipping_the_last_exercise_says_that_the_routine_ends_and_brings_the_loading_screen_at_once()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        // Indexes start at 0 and the routine has two exercises, so index 1 is the last.
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.Instance?.ExerciseIndex == 1);
        var last = VestibularRoutineLoader.Instance!.ExerciseNames[1];
        patient.RestInVestibularRoutine().Press("VestibularRestMenu/SkipButton");
        // The last exercise has a prompt of its own, and its confirming button has its own name
        // too; the ordinary skip prompt must not show.
        patient.Sees("vor_restmenu_skip_last_prompt").DoesNotSee("vor_restmenu_skip_prompt");
        patient.Screenshot("vor_rest_skip_last_confirm").Press("vor_restmenu_skip_last_yes");
        Assert.True(DefaultLoadingScreen.Instance.Showing, "Skipping the last exercise left her before a bare screen.");
        patient.PlayVestibularToTheEnd();

        // Ending finds the field by the end of its name, so the check does not depend on the
        // exercise's prefix.
        Assert.Equal("SKIPPED", Assert.Single(patient.Portal.Records(last)).Ending("_outcome"));
    }

    [Fact]
    public void Rest_and_exit_plays_the_exit_rating_and_leaves()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine, ratings: true);
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Press("EyeTrackerConnectionUI/Button_Left");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // In the second exercise, so that the rating on the way out counts the first.
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.Instance?.ExerciseIndex == 1);
        patient.RestInVestibularRoutine();
        // The index of the exercise she leaves is also the number finished before it: at index 1
        // one is done, and the exit rating must report 1.
        var done = VestibularExerciseRoutine.Instance!.ExerciseIndex;
        Assert.Equal(1, done);
        var exercise = VestibularRoutineLoader.Instance!.ExerciseNames[done];
        patient.Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.Sees("autorops_routine_exit", within: 30).Screenshot("vor_exit_rating");
        patient.PlayVestibularToTheEnd();

        var ratings = patient.Portal.Records("rate_of_perceived_scales");
        Assert.Equal(["routine_begin", "routine_exit"], ratings.Select(r => r["h_rop_activated_when"]));
        Assert.Equal(done.ToString(), ratings[^1].Ending("exercises_completed_num"));
        var record = Assert.Single(patient.Portal.Records(exercise));
        Assert.Equal("EXITED", record.Ending("_outcome"));
        // The exercise she left is still reported, with its outcome, but not as a complete one.
        Assert.False(record.Complete);
    }

    [Fact]
    public void With_the_eye_tracker_she_goes_on_only_from_a_good_distance()
    {
        using var patient = Patient.SignIn("vera");
        // Installed before the routine starts, so that the tracker question finds it and lets her
        // press Button_Right, which is disabled without a tracker.
        var head = ScriptedEyeTracker.Install();
        // At 45 inches she is told that she is too far away; the 30 set further down is accepted.
        head.HeadDistanceInches = 45;
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Right");
        patient.Screenshot("vor_eye_tracker_found").Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");

        patient.Sees("vor_head_distance_range_label").Wait(2).Sees("vor_head_distance_too_far");
        patient.Screenshot("vor_distance_too_far");
        // Next stays on the page but cannot be pressed while her head is out of range.
        Assert.False(patient.Find<ButtonPanel>("RoutineNextButton").IsInteractable);
        // The tracker's help opens from the rest menu and closes back to it, so Continue is still
        // there to press afterwards.
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/EyeTrackerHelpButton");
        patient.Sees("vor_help_body_text").Screenshot("vor_rest_help").Press("PopupVORHelpScreen/ConfirmButton");
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        // Changed after the menu has closed, so the same page has to notice the new distance and
        // let her go on without being opened again.
        head.HeadDistanceInches = 30;
        patient.AtScreen("RoutineNextButton").Wait(1).DoesNotSee("vor_head_distance_too_far");
        patient.Screenshot("vor_distance_good");
        // The same Next button serves the distance page and the positioning chart, so the test
        // waits for the chart before it presses again.
        patient.Press("RoutineNextButton").AtScreen("RoutineNextButton", "vor_positioning_chart");
        patient.Press("RoutineNextButton").PlayVestibularToTheEnd();

        Assert.Equal("True", patient.Portal.Keys("vera")[Prefs + "setup_use_tracker"]);
    }

    [Fact]
    public void With_the_eye_tracker_a_new_patient_still_hears_every_warning_before_its_question()
    {
        using var patient = Patient.SignIn("vera");
        ScriptedEyeTracker.Install().HeadDistanceInches = 30;
        patient.StartVestibularRoutine(Routine).AtScreen("RoutineNextButton").Press("RoutineNextButton");

        // The line is found by the event that it begins with, not by its words, so it can be
        // reworded freely. First throws if no line has that event.
        var warning = ParamsLoader
            .Instance.GetExplanationLines("exp_vor_routine_warnings_and_setup")
            .First(line =>
                line.Attributes.GetValueOrDefault("event_begin") == "SetTitleBarAndCheckForSensorLineSkipping"
            )
            .CleanLineText;
        // Twenty characters are enough to know the line on the screen; a line shorter than that
        // would make the slice throw.
        patient.WaitUntil(() => patient.Texts.Any(text => text.StartsWith(warning[..20], StringComparison.Ordinal)));
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Right");
        // The question itself says that a tracker was found, which shows that the warning was
        // heard although one was connected all along.
        Assert.Contains(Texts.Get("vor_eye_tracker_detected"), patient.Texts);
    }

    [Fact]
    public void Only_the_exercises_that_her_care_team_allows_are_played()
    {
        // Both exercises stay assigned, but with its token gone from her profile the first is not
        // loaded, so it is neither played nor reported.
        using var patient = Patient.SignIn(
            "vera",
            prepare: p => p.Portal.EditProfile("vera", profile => profile.Tokens.Remove("exp_vor_exercise_vor_x1"))
        );
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient.Press("EyeTrackerConnectionUI/Button_Left").AtScreen("SCREEN_SIZE/ValueBox");
        // A first set-up carries the arrow on this button, where the same screen opened from her
        // menu carries the tick.
        Assert.Equal(
            "icon:ArrowRight",
            patient.Find<ButtonPanel>("VOR_ScreenSize/DoneButton").Child<Image>("Icon").Sprite?.Name
        );

        // Back from the screen size goes to the question she answered, which knows that no tracker is there.
        patient.Press("VORBackButton").AtScreen("EyeTrackerConnectionUI/Button_Left");
        Assert.False(patient.Find<ButtonPanel>("EyeTrackerConnectionUI/Button_Right").IsInteractable);
        patient
            .Press("EyeTrackerConnectionUI/Button_Left")
            .SetVestibularScreenSize(3)
            .Press("VOR_ScreenSize/DoneButton");
        // Read before the routine is played out, while the loader still holds the list that it
        // made for this start.
        Assert.Equal(["exp_vor_exercise_gaze_shifting"], VestibularRoutineLoader.Instance!.ExerciseNames);
        patient.PlayVestibularToTheEnd();

        Assert.Empty(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Single(patient.Portal.Records("exp_vor_exercise_gaze_shifting"));
    }

    [Fact]
    public void Back_from_the_eye_tracker_question_is_the_last_warning_under_its_own_title()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Sees("vor_routine_setup");
        // The number 911 in its words is how the test knows the last warning.
        patient.Press("VORBackButton").WaitUntil(() => patient.Texts.Exists(text => text.Contains("911")));
        // Under its own title as soon as its words show, and not only once its buttons have come.
        Assert.True(patient.CanSee("vor_routine_warnings") && !patient.CanSee("vor_routine_setup"));
        patient.AtScreen("ExitButton").Sees("vor_routine_warnings");
        // Going forward again has to bring the set-up's title back as well.
        patient.Press("RoutineNextButton").AtScreen("EyeTrackerConnectionUI/Button_Left").Sees("vor_routine_setup");
    }

    [Fact]
    public void The_way_out_beside_the_safety_advice_asks_before_it_leaves()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PlayUntil("ExitButton").Press("ExitButton").Screenshot("vor_exit_confirmation");
        // Cancel leaves her where she was, with ExitButton still there to open the question a
        // second time.
        patient.Press("VestibularExitConfirmation/CancelButton").DoesNotSee("vor_exit_confirmation_text");
        patient.Press("ExitButton").Press("VestibularExitConfirmation/ConfirmButton");
        // This way out leads to the main menu without playing the routine any further.
        patient.ArrivesIn(MainMenu.SceneName, within: 30);

        // Neither a finished set-up nor an exercise may be left in the portal, so the next start
        // treats her as new.
        Assert.False(patient.Portal.Keys("vera").ContainsKey(Prefs + "setup_num_playthroughs"));
        Assert.Empty(patient.Portal.Records("exp_vor_exercise_vor_x1"));
    }

    [Fact]
    public void Rest_and_skip_goes_on_to_the_next_exercise()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings().RestInVestibularRoutine();
        var index = VestibularExerciseRoutine.Instance!.ExerciseIndex;
        var exercise = VestibularRoutineLoader.Instance!.ExerciseNames[index];
        patient.Press("VestibularRestMenu/SkipButton").Screenshot("vor_rest_skip_confirm");
        // Answering No goes back to the rest menu and does not close it, so Skip can be pressed
        // again at once.
        patient.Press("vor_restmenu_skip_no").Sees("vor_restmenu_title").Press("VestibularRestMenu/SkipButton");
        patient.Press("vor_restmenu_skip_yes").WaitUntil(() => !VestibularRestMenu.IsShowing);
        Assert.Empty(ActivityTaskTracker.Instance.SelectedCheckedActivitiesInfo);
        patient.PlayVestibularToTheEnd();

        var skipped = Assert.Single(patient.Portal.Records(exercise));
        Assert.Equal("SKIPPED", skipped.Ending("_outcome"));
        // Both exercises are reported: the one she skipped and the one she went on to play.
        Assert.Equal(2, patient.Portal.Records().Count(record => record.Activity.StartsWith("exp_vor_exercise")));
    }

    /// <summary>
    /// The monitor's own size is only where the wheels open: the field reads as not answered, no error shows before she
    /// has touched a thing, and Done pressed too soon stays and says why, until she gives a size that a screen can have.
    /// </summary>
    [Theory]
    [InlineData(null, "0.0")]
    [InlineData(23.8f, "23.8")]
    public void The_screen_size_waits_for_her_and_takes_no_size_that_no_screen_has(float? monitorInches, string opensAt)
    {
        using var patient = Patient.SignIn("vera");
        // Without a simulated monitor the wheels open at 0.0; with the 23.8 inch one they open at
        // 23.8.
        if (monitorInches is { } inches)
            SimulatedDisplay.Install(new(1920, 1080), inches);
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient.Press("EyeTrackerConnectionUI/Button_Left").AtScreen("SCREEN_SIZE/ValueBox");
        Assert.Equal(
            Texts.Get("flexible_input_widget_no_answer"),
            patient.Find<ButtonPanel>("SCREEN_SIZE/ValueBox").ButtonText.PlainText
        );
        patient
            .DoesNotSee(Texts.Get("setup_value_not_given_reason"))
            .Screenshot($"vor_screen_size_untouched_opening_at_{opensAt}");
        // Done can be pressed before there is an answer, and that press is what brings the reason
        // up.
        patient.Press("VOR_ScreenSize/DoneButton").Wait(0.6f);
        patient
            .Sees(Texts.Get("setup_value_not_given_reason"))
            .Sees("SCREEN_SIZE/ValueBox")
            .Screenshot($"vor_screen_size_not_given_opening_at_{opensAt}");

        // OK without turning a wheel gives the opening size as her answer. The monitor's 23.8 is
        // accepted and enables Done, while 0.0 is no screen's size and leaves it disabled.
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f);
        Assert.Equal(monitorInches is not null, patient.Find<ButtonPanel>("VOR_ScreenSize/DoneButton").IsInteractable);
        // The test data is written with a point, so it is changed to the decimal mark of the
        // language she reads.
        patient.Sees(opensAt.Replace(".", LocalFormat.DecimalMark, StringComparison.Ordinal));

        // One step on the tens wheel is enough to turn even the opening 0.0 into a size that is
        // accepted, and the reason goes away.
        patient.SetVestibularScreenSize(0, tens: 1);
        Assert.True(patient.Find<ButtonPanel>("VOR_ScreenSize/DoneButton").IsInteractable);
        patient.DoesNotSee(Texts.Get("setup_value_not_given_reason"));
    }

    /// <summary>
    /// At 4:3 the screen size's card lies under Rest, and its top keeps the same room under it in both languages,
    /// though the Spanish words take more lines.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_screen_size_card_keeps_its_room_under_rest_in_both_languages(bool spanish)
    {
        using var patient = Patient.SignIn(
            "vera",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient.Press("EyeTrackerConnectionUI/Button_Left").AtScreen("SCREEN_SIZE/ValueBox");
        // Changed to 4:3 once the card is up, then left to settle so that the rectangles are
        // measured at rest.
        patient.Resize(wide: false).Settle();
        var card = Hud.Get<VOR_ScreenSize>().Object.WorldRect;
        var rest = Hud.Get<ButtonPanel>("RestRoutineButton").Object.WorldRect;
        // Card and button share some width here, so the gap between them matters; side by side,
        // the next check would prove nothing.
        Assert.True(card.Right > rest.Left, "the card reaches under Rest");
        // Heights grow upward, so Rest's bottom less the card's top is the free room: about 40
        // units, and negative if they overlapped.
        Assert.InRange(rest.Bottom - card.Top, 36, 44);
    }

    /// <summary>
    /// Without a tracker the usual arm's length is where the distance's wheel opens, not her answer: Next waits for her
    /// OK, and the record holds the distance that she gave.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_distance_waits_for_her_and_the_record_holds_the_one_she_gave(bool spanish)
    {
        using var patient = Patient.SignIn(
            "vera",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        // English at 16:9, Spanish at 4:3, where its longer words have the least room.
        patient.Resize(wide: !spanish);
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient
            .Press("EyeTrackerConnectionUI/Button_Left")
            .SetVestibularScreenSize(2)
            .Press("VOR_ScreenSize/DoneButton");
        patient.PlayUntil(() => patient.CanPress("screen_distance/ValueBox")).Settle();
        var language = spanish ? "es" : "en";
        // The suggested distance must not read as an answer before she has confirmed one.
        Assert.Equal(
            Texts.Get("flexible_input_widget_no_answer"),
            patient.Find<ButtonPanel>("screen_distance/ValueBox").ButtonText.PlainText
        );
        patient.DoesNotSee(Texts.Get("setup_value_not_given_reason")).Screenshot($"vor_distance_untouched_{language}");
        // Next takes the press but stays on the page and gives the reason, as Done does on the
        // screen size.
        patient.Press("RoutineNextButton").Wait(0.6f);
        patient
            .Sees(Texts.Get("setup_value_not_given_reason"))
            .Sees("screen_distance/ValueBox")
            .Screenshot($"vor_distance_not_given_{language}");

        // The wheel opens at the suggested 30 inches, so one step up makes her answer 31 and tells
        // it apart from the suggestion.
        patient.Press("screen_distance/ValueBox").Wait(0.6f).Press("SpinnerColumn2/ButtonUp").Press("OKButton");
        patient.Wait(0.6f).Screenshot($"vor_distance_given_{language}");
        patient.DoesNotSee(Texts.Get("setup_value_not_given_reason"));
        patient.PlayVestibularToTheEnd();

        var played = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // The record carries the unit with the number, while the stored key holds the number
        // alone.
        Assert.Equal("31 Inches", played["h_vorx_1_setup_screen_distance"]);
        Assert.Equal("31", patient.Portal.Keys("vera")[Prefs + "setup_screen_distance"]);
    }

    /// <summary>
    /// Back pressed while the distance's page comes in, after Next on the page before, takes her back: the page does
    /// not stand for its voice with a box of its wheel that only takes her back when she presses it.
    /// </summary>
    [Fact]
    public void Back_as_the_game_distance_comes_in_goes_back_and_offers_no_box_to_press()
    {
        using var patient = Patient.SignIn("vera");
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient
            .Press("EyeTrackerConnectionUI/Button_Left")
            .SetVestibularScreenSize(2)
            .Press("VOR_ScreenSize/DoneButton");
        // Stops on the page before the distance, whose tag is also how the test knows that she has
        // come back.
        patient.PlayUntil(() => LineTag == "grow_button_intro" && patient.CanPress("RoutineNextButton")).Settle();

        // Back's place is noted before the page changes, so that it can be tapped mid-change
        // without looking the button up then.
        var back = patient.PointOf("VORBackButton");
        patient.TapAt(patient.PointOf("RoutineNextButton"));
        // Goes one frame at a time, so that Back is tapped in the first frame whose line is the
        // distance's. The limit of 300 frames ends a wait that would not end by itself, and the
        // check after the loop reports it.
        for (var frames = 0; frames < 300 && LineTag != "measure_distance"; frames++)
            patient.Step();
        Assert.Equal("measure_distance", LineTag);
        patient.TapAt(back);
        // Gathered over the frames of the way back, 600 at most, because a box that could be
        // pressed for a single frame would be missed by one look at the end.
        var offered = false;
        for (
            var frames = 0;
            frames < 600 && !(LineTag == "grow_button_intro" && patient.CanPress("RoutineNextButton"));
            frames++
        )
            offered |= patient.Step().CanPress("screen_distance/ValueBox");
        Assert.False(offered, "The distance's box stood to be pressed after she had gone back");
        // Also fails if the 600 frames ran out before she was back.
        Assert.Equal("grow_button_intro", LineTag);
        patient.Settle().Screenshot("vor_back_as_distance_comes_in");
    }

    /// <summary>
    /// Null when there is no explanation, no current line or no such tag, so it can be compared at
    /// any moment.
    /// </summary>
    private static string? LineTag =>
        ExplanationBase.CurrentExplanation?.CurrentLine?.Attributes.GetValueOrDefault("line_tag");

    /// <summary>Spanish writes "23,8"; what is stored and sent keeps the point. The routine has her care team's Spanish title.</summary>
    [Fact]
    public void In_Spanish_the_routine_and_the_screen_size_read_as_Spanish_writes_them()
    {
        // A copy due once a day with just the first exercise; the shared s_twice keeps its two for
        // the other tests.
        var once = s_twice with { TimesPerDay = 1, Items = s_twice.Items[..1], SpanishTitle = "Mirada firme" };
        using var patient = Patient.SignIn(
            "vera",
            prepare: p =>
            {
                p.PreferSpanish();
                p.Portal.Assign("vera", once);
            }
        );
        SimulatedDisplay.Install(new(1920, 1080), 23.8f);
        patient.StartVestibularRoutine(Routine).PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient
            .Press("EyeTrackerConnectionUI/Button_Left")
            .AtScreen("SCREEN_SIZE/ValueBox", "vor_screen_size_not_given_es");
        // OK on the untouched wheels takes the monitor's 23.8 as her answer, shown with a comma.
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f).Sees("23,8 pulgadas");

        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        Assert.Equal(",", patient.Find<RichText>("SpinnerCard/Punctuation0").Text);
        // This column is the first decimal, so one step turns 23,8 into 23,9. On the distance's
        // wheel the column of the same name counts whole inches.
        patient.Press("SpinnerColumn2/ButtonUp").Press("OKButton").Sees("23,9 pulgadas");
        patient.Press("VOR_ScreenSize/DoneButton").PlayVestibularToTheEnd();

        var played = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        // The comma belongs to what she reads: the record has 23.9 with a point, beside the
        // Spanish title.
        Assert.Equal(("23.9 Inches", "Mirada firme"), (played.Ending("setup_screen_size"), played.RoutineName));
        Assert.Equal("23.9", patient.Portal.Keys("vera")[Prefs + "setup_screen_size"]);
        // Due once and now done, the routine has no row left among today's tasks, though the
        // routines page still tells of its last exercise.
        patient.WaitForTasks().DoesNotSee("Mirada firme Button/ActivityToggle");
        patient.Press("RoutineSelectButton").CloseHelp().Sees("activity_detail_last_exercise");
        patient.DoesNotSee("activity_detail_no_completed_exercises").Screenshot("vor_routines_page");
    }

    /// <summary>Her care team gave them in both languages; the gallery starts her in Spanish and changes to English.</summary>
    [Fact]
    public void Her_routines_take_the_title_of_the_language_that_she_changes_to()
    {
        using var patient = Patient.SignIn("vera");
        // The starting language is read and not assumed, so the test changes from whichever one it
        // is run in to the other.
        var spanish = Texts.Language == LanguagePreference.SPANISH;
        string Row(bool inSpanish) => $"{(inSpanish ? "Mirada firme" : Routine)} Button/ActivityToggle";
        patient.Sees(Row(spanish));

        // Changing the language builds the menu anew. She is in that scene already, so its name
        // alone would end the wait at once; a different instance shows that the change has
        // happened.
        var before = MainMenu.Instance;
        patient.Press("SettingsButton").Press("AccountTab").Press("LanguageButton");
        patient.Press(spanish ? "EnglishToggle" : "SpanishToggle").Press("LocalizationMenu/DoneButton");
        patient.WaitUntil(() => MainMenu.Instance != before).ArrivesIn("MainMenu").Press("SettingsMenu/BackButton");
        patient.Sees(Row(!spanish)).DoesNotSee(Row(spanish));
    }

    [Fact]
    public void Leaving_the_last_exercise_between_its_pages_takes_its_buttons_away()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine, ratings: true);
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Press("EyeTrackerConnectionUI/Button_Left");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // Waits until Next can be pressed in the second exercise, so that there is a page button
        // to be left behind when she exits.
        patient.PlayVestibularUntil(() =>
            VestibularExerciseRoutine.Instance?.ExerciseIndex == 1 && patient.CanPress("RoutineNextButton")
        );
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.Sees("autorops_routine_exit", within: 30);
        // Looks once the rating's own button can be pressed, when an exercise button still
        // standing would be one left over.
        patient.WaitUntil(() => patient.CanPress("ContinueRoutineButton")).DoesNotSee("RoutineNextButton");
        patient.PlayVestibularToTheEnd();
    }

    /// <summary>Behind the menu only the card's empty top edge would show, as if her settings had gone blank.</summary>
    [Fact]
    public void Her_settings_give_way_to_the_rest_menu_and_come_back_after_it()
    {
        // A stored count of 1 opens her settings at the first start, without a whole routine
        // having to be played before.
        using var patient = Patient.SignIn(
            "vera",
            prepare: p => p.Portal.SetKey("vera", Prefs + "setup_num_playthroughs", "1")
        );
        patient.StartVestibularRoutine(Routine).AtScreen("VestibularSetupMenu/ScreenSizeRow");
        // The card's object is kept so that the same one can be measured behind the menu and again
        // after it.
        var card = patient.Find<VestibularSetupMenu>("VestibularSetupMenu").Object;

        patient.Press("RestRoutineButton").Sees("vor_restmenu_title").Wait(1).Screenshot("vor_rest_menu_settings");
        // The card is faded out and not removed: its opacity is 0 behind the menu and 1 again
        // after Continue.
        Assert.Equal(0, CanvasGroup.AlphaAt(card));
        // During the set-up the skip button has other words, since what it passes is the set-up
        // and not an exercise.
        patient.Sees("vor_restmenu_skip_setup_button").DoesNotSee("vor_restmenu_skip_button");
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing).Wait(1);
        Assert.Equal(1, CanvasGroup.AlphaAt(card));

        patient.Press("VestibularSetupMenu/ScreenSizeRow").AtScreen("SCREEN_SIZE/ValueBox");
        // Continue leads back to the screen size page she rested on, not to the menu of settings,
        // so the wheels can be turned at once.
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ContinueButton");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow");
        // Two wheel steps end at 12 inches; the unit after the number depends on the language and
        // is left out of the check.
        Assert.StartsWith("12 ", patient.TextOf("ScreenSizeRow/Status"));

        patient.Press("VestibularSetupMenu/EyeTrackerRow").AtScreen("EyeTrackerConnectionUI/Button_Left");
        patient.Press("RestRoutineButton").Sees("vor_restmenu_title");
        Assert.False(Hud.Get<EyeTrackerConnectionUI>(EyeTrackerConnectionUI.TemplateName).Showing);
        patient.Press("VestibularRestMenu/ContinueButton").Press("EyeTrackerConnectionUI/Button_Left");
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow");

        // Skip passes the set-up, which then does not count as one she finished.
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/SkipButton");
        patient.Sees("vor_restmenu_skip_setup_prompt").Screenshot("vor_rest_skip_setup_confirm");
        patient.Press("vor_restmenu_skip_setup_yes").PlayVestibularToTheEnd();
        // Skipping the set-up skips no exercise, so both are still reported.
        Assert.Equal(2, patient.Portal.Records().Count(record => record.Activity.StartsWith("exp_vor_exercise")));
        // Still the 1 put there at sign-in; a set-up that she had finished would have made it 2.
        Assert.Equal("1", patient.Portal.Keys("vera")[Prefs + "setup_num_playthroughs"]);
    }

    /// <summary>
    /// Whatever screen of the set-up she skips it from goes with it: the sound check's slider, and the sore neck's card
    /// that its line makes for itself, stood over every game after it.
    /// </summary>
    [Theory]
    [InlineData("ExplanationSlider")]
    [InlineData("vor_warning_blink_title")]
    [InlineData("vor_warning_soreness_title")]
    public void Skipping_the_set_up_takes_the_screen_that_it_was_on_away(string shown)
    {
        using var patient = SignInTwiceDue().StartVestibularRoutine(Routine);
        // Stops at the screen under test, with 60 as the limit, and gives it a second to stand
        // before she rests.
        patient.PlayVestibularUntil(() => patient.CanSee(shown), 60).Wait(1);
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/SkipButton");
        // The first of three looks: soon after the skip, once the exercise's card has gone, and
        // after the whole routine.
        patient.Press("vor_restmenu_skip_setup_yes").Wait(2).DoesNotSee(shown);
        // Once the exercise's card has gone from in front of it.
        patient.Wait(6).DoesNotSee(shown).Screenshot("vor_setup_skipped_at_" + shown);
        patient.PlayVestibularToTheEnd().DoesNotSee(shown);
    }

    [Fact]
    public void Leaving_from_her_settings_takes_them_and_the_rest_button_away()
    {
        using var patient = SignInTwiceDue().StartVestibularRoutine(Routine);
        // One full play makes her known, so the second start opens on her settings and not on the
        // warnings.
        patient.PassVestibularWarnings().PlayVestibularToTheEnd();

        // Ratings are on so that the exit rating follows, a page over which leftover settings or a
        // leftover Rest button would show.
        patient.StartVestibularRoutine(Routine, ratings: true).PlayUntil("VestibularSetupMenu/ScreenSizeRow");
        patient.Press("RestRoutineButton").Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.Sees("autorops_routine_exit", within: 30);
        patient.DoesNotSee("vestibular_setup_menu_title").DoesNotSee("RestRoutineButton");
        patient.PlayVestibularToTheEnd();
    }
}
