/*
 * Drives the acuity test from sign-in to its sent record, pressing, typing and waiting through a
 * Patient as someone at the screen would. Each test signs in a patient of its own, walks the pages
 * in order (screen size, distance, demonstration, still trials, practice of turning, moving
 * trials) and leaves that path where its case needs it. A step waits for the control it needs, so
 * the calls in a chain can't be reordered. The outcome is then read from the session record at the
 * portal, from the live test area or from the words on screen. Records are compared through
 * Fields, and the timing of flashes comes from WatchATrial, which steps the app frame by frame.
 */
using Pravu.ClinicalTests;
using Pravu.Menus;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public sealed class DvaJourneys
{
    /// <summary>
    /// The longest path: a full run without a tracker, its record, its place in her history, and
    /// then the start of a second run that must open on the first run's values.
    /// </summary>
    [Fact]
    public void Without_a_tracker_she_sets_up_the_test_sees_it_shown_and_both_sides_make_one_horizontal_row()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().GivesTheScreenSize("23.8").GoesOnWithoutATracker("080");
        patient.WatchesTheDemonstration().Wait(4);
        // Checked before any answer is given, while the still part is on; the beat belongs to the
        // moving part alone.
        Assert.False(DvaRoad.TestArea.PlayingMetronome, "the still test has no beat");
        // Three wrong answers end the part here. The right ones before them set the score: 30
        // right give 0.10 here, while 3 right give 1.00 in the test that skips the instructions.
        patient.AnswerTrials(right: 30, wrong: 3);
        patient.LearnsToTurnWithoutATracker().AnswerTrials(right: 21, wrong: 3).PressNext(1);

        patient.Sees("TestResultsScreen", within: 30).Screenshot("dva_results_without_tracker");
        // Comparing the whole list of type names fails on an extra row as well as on a missing
        // one, so separate rows for left and right can't slip in.
        Assert.Equal(
            [nameof(DVA_HORIZONTAL_Result)],
            TestResultsScreen.Instance.TestResults.Select(result => result.GetType().Name)
        );
        var record = patient.AcuityRecordAtThePortal();
        // The numbers fit a size score of 1.1 less 0.1 for every three right answers, with the
        // moving part recorded as its loss against the still part. Still: 30 right, 1.1 - 1.0 =
        // 0.10. Moving: 21 right, 1.1 - 0.7 = 0.40, and 0.40 - 0.10 = 0.30. Left and right have no
        // score of their own without a tracker.
        Assert.Equal(
            [
                ("h_dva_sensor_connected", "False"),
                ("h_dva_screen_size_diagonal_manual_entry_inches", "23.80"),
                ("h_dva_distance_from_screen_manual_entry", "80.00"),
                ("h_dva_first_time_demo_attempts", "2"),
                ("h_dva_stationary_score", "0.10"),
                ("h_dva_horizontal_selected", "True"),
                ("h_dva_horizontal_score", "0.30"),
                ("h_dva_horizontal_left_score", "N/A"),
                ("h_dva_horizontal_right_score", "N/A"),
                ("h_dva_horizontal_responses_total_correct", "21"),
            ],
            Fields(
                record,
                "h_dva_sensor_connected",
                "h_dva_screen_size_diagonal_manual_entry_inches",
                "h_dva_distance_from_screen_manual_entry",
                "h_dva_first_time_demo_attempts",
                "h_dva_stationary_score",
                "h_dva_horizontal_selected",
                "h_dva_horizontal_score",
                "h_dva_horizontal_left_score",
                "h_dva_horizontal_right_score",
                "h_dva_horizontal_responses_total_correct"
            )
        );
        Assert.False(record["h_dva_skipped_test"] == "Yes");

        patient.Press(DvaRoad.Next).Sees("ActionTableScreen", within: 10).Press(DvaRoad.Next);
        patient.ArrivesIn("MainMenu", within: 60).BackToTheTasks().Press("RecordsSubMenuButton");
        patient
            .Press($"{Texts.Get("test_dynamic_visual_acuity_test_horizontal")} Button/ActivityNameText")
            .Sees("GoalText")
            .Screenshot("dva_history_after_a_run");
        // The graph holds one point, this run's horizontal score. It is rounded because a float
        // difference such as 0.4 - 0.1 needn't equal 0.3f exactly.
        Assert.Equal([0.3f], Hud.Get<RecordsPage>().SmallGraphDisplay.Window!.First.Select(Rounded));

        // The next run starts from what she gave: the diagonal and the distance.
        patient.Press("ActivitesSubMenuButton").StartTheAcuityTest();
        // Two presses of Next pass the opening words and reach the screen size page.
        patient.Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30).Sees("DVA_ScreenSize/DoneButton");
        Assert.Equal(23.8f, DvaRoad.TestArea.ScreenSizeSection.ScreenSize, 0.01f);
        // Done is pressed with nothing entered: a size kept from an earlier run counts as given,
        // unlike the monitor's own size at a first test.
        patient.Press("DVA_ScreenSize/DoneButton").Press("Button_Right", within: 30);
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30);
        Assert.Equal(80, DvaRoad.TestArea.DistanceFromScreenSection.Distance);
    }

    /// <summary>
    /// At her first test the monitor's own size and the test's usual distance are only where the wheels open: each
    /// field reads as not answered, Done waits and says why in her language, and her OK makes each hers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_monitors_size_and_the_usual_distance_wait_for_her_OK_before_they_are_sent(bool spanish)
    {
        // Spanish runs on the narrower 4:3 screen and English on the wide one, so the two cases
        // cover both languages and both layouts.
        using var patient = DvaRoad.SignInVera(diagonalInches: 24, width: spanish ? 1200 : 1600, height: 900, spanish);
        // The texts are looked up after the sign-in that is given the language, so that they can
        // match what the page shows.
        var (language, reason) = (spanish ? "es" : "en", Texts.Get("setup_value_not_given_reason"));
        var noAnswer = Texts.Get("flexible_input_widget_no_answer");
        patient.Resize(wide: !spanish).StartTheAcuityTest().Press(DvaRoad.Next, within: 30);
        patient.Press(DvaRoad.Next, within: 30).Sees("DVA_ScreenSize/DoneButton", within: 30).Wait(1);
        Assert.Equal(noAnswer, patient.Find<ButtonPanel>("SCREEN_SIZE/ValueBox").ButtonText.PlainText);
        // A page just opened shows no error: only her press of Done says why it waits.
        patient.DoesNotSee(reason).Screenshot($"dva_screen_size_untouched_{language}");
        patient.Press("DVA_ScreenSize/DoneButton").Sees(reason).Screenshot($"dva_screen_size_not_given_{language}");
        // The refused press must not fill the field in: it still reads as unanswered after the
        // reason appears.
        Assert.Equal(noAnswer, patient.Find<ButtonPanel>("SCREEN_SIZE/ValueBox").ButtonText.PlainText);
        // She opens the wheel and presses OK without turning it. That alone turns the offered size
        // into her answer.
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(1);
        patient.DoesNotSee(reason).Screenshot($"dva_screen_size_given_{language}");
        patient.Press("DVA_ScreenSize/DoneButton");

        var distance = DvaRoad.TestArea.DistanceFromScreenSection;
        patient.Press("Button_Right", within: 30).Sees("DVA_DistanceFromScreen/DoneButton", within: 30);
        // Done is locked at first on this page, and a press before it unlocks would not test the
        // missing answer.
        patient.WaitUntil(() => !distance.DoneButtonLocked, 30, "the wheel unlocked").Wait(1);
        Assert.Equal(noAnswer, patient.Find<ButtonPanel>("SCREEN_DISTANCE/ValueBox").ButtonText.PlainText);
        patient.DoesNotSee(reason).Screenshot($"dva_distance_untouched_{language}");
        patient
            .Press("DVA_DistanceFromScreen/DoneButton")
            .Sees(reason)
            .Screenshot($"dva_distance_not_given_{language}");
        // Done locks again once a distance is accepted, so an unlocked button shows that the press
        // was refused.
        Assert.False(distance.DoneButtonLocked, "Done took the usual distance as hers");
        patient.Press("SCREEN_DISTANCE/ValueBox").Wait(0.6f).Press("OKButton").Wait(1);
        // The usual distance is read from the page and not written here as a number; the record
        // must hold whatever value her OK confirmed.
        var confirmed = distance.Distance;
        patient.DoesNotSee(reason).Press("DVA_DistanceFromScreen/DoneButton").Wait(1);
        // Skipping the rest is enough to have the record sent, and the two confirmed entries must
        // still be in it.
        patient.Press("SkipTestButton", within: 30).Press("SkipTestYesButton");

        var record = patient.AcuityRecordAtThePortal();
        Assert.Equal(
            [
                ("h_dva_screen_size_diagonal_manual_entry_inches", "24.00"),
                ("h_dva_distance_from_screen_manual_entry", $"{confirmed}.00"),
            ],
            Fields(record, "h_dva_screen_size_diagonal_manual_entry_inches", "h_dva_distance_from_screen_manual_entry")
        );
    }

    /// <summary>
    /// The remembered distance is accepted at the wheel and judged only afterwards, whereas a typed
    /// one is judged at once. This test goes through both checks.
    /// </summary>
    [Fact]
    public void A_distance_this_screen_cannot_use_sends_her_back_to_the_wheel_and_the_test_goes_on_from_there()
    {
        const string done = "DVA_DistanceFromScreen/DoneButton";
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        // Last time she sat at 30 inches, nearer than this screen can use, and she takes that distance again.
        patient.RanTheTestBefore(24, 30);
        patient.StartTheAcuityTest().GivesTheScreenSize().Press("Button_Right", within: 30);
        patient.Sees(done, within: 30).WaitUntil(() => !DvaRoad.TestArea.DistanceFromScreenSection.DoneButtonLocked);
        patient.Press(done).Sees("DynamicButton_0", within: 30);
        // The nearest distance is taken from the scaler, since it depends on the screen; the
        // message must name the same number.
        var nearest = DvaRoad.TestArea.OptotypeScaler.UntrackedMinDistanceFromScreen;
        Assert.Contains(patient.Texts, text => text.StartsWith(DvaRoad.Reason(30, 76, nearest)));

        // Back at the wheel with what she gave; there a distance that will not do is refused as she types it.
        patient.Press("DynamicButton_0").Sees(done, within: 30);
        // She returns to her own 30, not to the nearest distance or the usual one, so she can see
        // what she has to change.
        Assert.Equal(30, DvaRoad.TestArea.DistanceFromScreenSection.Distance);
        // 40 is still too near for this screen and 80 will do, so its nearest distance lies
        // between them.
        patient.RefusesTheDistance("40").TypesTheDistance("080");
        patient.Sees(DvaRoad.Next, within: 30).Screenshot("dva_keyboard_advice");

        patient
            .PressNext(2)
            .Sees("ExplanationSlider", within: 30)
            .Press("SkipTestButton")
            .Press("SkipTestYesButton")
            .Sees("TestResultsScreen", within: 30);
        // One earlier record is already there from RanTheTestBefore, and it must not be taken for
        // this run's.
        var record = patient.AcuityRecordAtThePortal(earlier: 1);
        // The record carries the distance she settled on, marked valid, and no trace in these
        // fields of the 30 she took first.
        Assert.Equal(
            [
                ("h_dva_distance_from_screen_manual_entry", "80.00"),
                ("h_dva_distance_from_screen_manual_entry_valid", "True"),
            ],
            Fields(record, "h_dva_distance_from_screen_manual_entry", "h_dva_distance_from_screen_manual_entry_valid")
        );
    }

    [Fact]
    public void The_screen_size_given_to_the_vestibular_routine_is_offered_and_one_typed_here_is_kept_for_both()
    {
        // The monitor's 24 inches and the routine's 19.1 differ on purpose: the page's value then
        // shows which source it came from.
        using var patient = DvaRoad.SignIn(
            diagonalInches: 24,
            preferences: [("setup_num_playthroughs", "1"), ("setup_screen_size", "19.1")]
        );
        patient.StartTheAcuityTest().Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        patient.Sees("DVA_ScreenSize/DoneButton", within: 30).Screenshot("dva_screen_size_from_the_routine");
        Assert.Equal(19.1f, DvaRoad.TestArea.ScreenSizeSection.ScreenSize, 0.01f);

        patient.SetNumber("SCREEN_SIZE", "21.5").Wait(1).Press("DVA_ScreenSize/DoneButton");
        const string size = VestibularPersistentData.ParamPrefix + "setup_screen_size";
        // The size reaches the portal some time after Done, so the test waits for the stored text
        // before it reads the value in memory.
        patient.WaitUntil(() => patient.Portal.Keys("demo").GetValueOrDefault(size) == "21.5", 30, "the size kept");
        Assert.Equal(21.5f, VestibularPersistentData.Instance.VestibSetupScreenSize);
    }

    /// <summary>
    /// Here the size comes from a routine played in the same session, not from preferences already
    /// stored at sign-in.
    /// </summary>
    [Fact]
    public void The_screen_size_given_to_her_first_vestibular_routine_is_offered_by_the_test_the_same_day()
    {
        using var patient = DvaRoad.SignInVera(diagonalInches: 19.1f, width: 1600, height: 900);
        patient.WaitForTasks().CloseHelp().StartVestibularRoutine("Steady eyes");
        patient.PassVestibularWarnings(wheelSteps: 0).PlayVestibularToTheEnd();
        var given = VestibularPersistentData.Instance.VestibSetupScreenSize;
        // Guards the last check: if the routine had kept the monitor's own 19.1, the final
        // comparison couldn't tell the two sources apart.
        Assert.NotEqual(19.1f, given);

        patient.StartTheAcuityTest().Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        patient.Sees("DVA_ScreenSize/DoneButton", within: 30);
        Assert.Equal(given, DvaRoad.TestArea.ScreenSizeSection.ScreenSize, 0.01f);
    }

    // On a laptop's screen the distance line runs to three lines in Spanish at 4:3, its longest.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_distance_card_stands_under_the_rule_of_its_question_and_inside_the_words_card(
        bool spanish,
        bool wide
    )
    {
        // The screen starts at 4:3 and is then resized, so the wide case also checks that the card
        // follows a change of shape.
        using var patient = DvaRoad.SignInVera(diagonalInches: 15.6f, width: 1200, height: 900, spanish);
        patient.Resize(wide).StartTheAcuityTest().GivesTheScreenSize().Press("Button_Right", within: 30);
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30).Wait(1);
        patient.Screenshot($"dva_distance_entry_{(spanish ? "es" : "en")}_{(wide ? "wide" : "4-3")}");

        var card = patient.Find<SceneObject>(nameof(DVA_DistanceFromScreen)).WorldRect;
        var words = Explanation.ExplanationText.Instance!;
        // Heights grow upwards here, so a top edge has the larger number. The card's top must lie
        // at least one gap below the top of the room under the text, and its bottom at least one
        // gap above the frame's lower edge.
        Assert.InRange(card.Top, words.Frame.WorldRect.Bottom, words.RoomBelowText.Top - Theme.Gap);
        Assert.InRange(card.Bottom, words.Frame.WorldRect.Bottom + Theme.Gap, card.Top);
    }

    /// <summary>
    /// The earliest skip: no size, distance or answer has been given yet, and a record must still
    /// be sent.
    /// </summary>
    [Fact]
    public void Skipped_at_the_screen_size_the_test_is_sent_as_skipped_and_her_results_say_so()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        patient.Sees("DVA_ScreenSize/DoneButton", within: 30).Press("SkipTestButton").Press("SkipTestYesButton");

        patient.Sees("TestResultsScreen", within: 30).Sees("test_result_skipped_text");
        Assert.Equal("Yes", patient.AcuityRecordAtThePortal()["h_dva_skipped_test"]);
    }

    [Fact]
    public void Skipped_in_the_middle_of_the_moving_test_it_is_sent_as_skipped_and_the_beat_stops()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().GivesTheScreenSize().GoesOnWithoutATracker("080");
        patient.WatchesTheDemonstration().AnswerTrials(right: 30, wrong: 3);
        // Four right answers finish the first level of three trials and one trial of the second.
        // The trial watched next is therefore level 2, trial 2.
        patient.LearnsToTurnWithoutATracker().AnswerTrials(right: 4, wrong: 0);
        var area = DvaRoad.TestArea;

        // Unanswered, a trial flashes its ring three times, each for whole frames, and then asks for an answer.
        var (flashes, reminder) = WatchATrial(patient, area);
        Assert.Equal(3, flashes.Count);
        // The length is compared in whole frames, as a ring can only come on or go off at a frame.
        Assert.All(flashes, flash => Assert.Equal(DvaFlash.FramesFor(0.08f), flash.Frames));
        var frame = Patient.FrameSeconds;
        var flashTime = DvaFlash.FramesFor(0.08f) * frame;
        // From one flash's start to the next is the flash itself plus one dark second. The margin
        // of one and a half frames allows for times that are read once a frame.
        Assert.Equal(flashTime + 1, flashes[1].At - flashes[0].At, frame * 1.5);
        Assert.Equal(flashTime + 1, flashes[2].At - flashes[1].At, frame * 1.5);
        // The reminder comes half a second after the third flash has ended, not the full second
        // that parts the flashes.
        Assert.Equal(flashTime + 0.5, reminder - flashes[2].At, frame * 1.5);
        // Answers the watched trial, which leaves level 2, trial 3 as the one open when she skips.
        patient.Answer(true);

        var beats = area.MetronomeBeats;
        patient.Wait(1);
        Assert.True(area.PlayingMetronome && area.MetronomeBeats > beats, "the beat plays in the moving test");

        patient.Press("SkipTestButton").Press("SkipTestYesButton").Sees("TestResultsScreen", within: 30);
        // Counted afresh once the results are showing, since beats may have played up to the skip.
        // Two more seconds must add none.
        beats = area.MetronomeBeats;
        patient.Wait(2);
        Assert.Equal((false, beats), (area.PlayingMetronome, area.MetronomeBeats));

        var record = patient.AcuityRecordAtThePortal();
        Assert.False(record.Complete);
        // The finished still part keeps its score; only the part she broke off is marked as
        // skipped.
        Assert.Equal(
            [
                ("h_dva_skipped_test", "Yes"),
                ("h_dva_stationary_score", "0.10"),
                ("h_dva_horizontal_score", "TEST_SKIPPED"),
            ],
            Fields(record, "h_dva_skipped_test", "h_dva_stationary_score", "h_dva_horizontal_score")
        );
        // 4 + 1 answers were given, so the sixth trial, the third of level 2, is the first without
        // one.
        Assert.Equal("TEST_SKIPPED", record["h_dva_horizontal_level_2_trial_3_response_correct"]);
    }

    /// <summary>
    /// Without the instructions there is no demonstration and no practice of turning: a Start
    /// button leads to the still trials, and two presses of Next lead on to the moving ones.
    /// </summary>
    [Fact]
    public void With_the_instructions_skipped_she_goes_from_the_beat_to_Start_and_from_the_still_test_to_the_moving_one()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().Press(DvaRoad.Next, within: 30).Press("SkipInstructionsButton", within: 30);
        patient.Sees("DVA_ScreenSize/DoneButton", within: 30).SetNumber("SCREEN_SIZE", "24.0").Wait(1);
        patient.Press("DVA_ScreenSize/DoneButton");
        patient.Press("Button_Right", within: 30);
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30).SetNumber("SCREEN_DISTANCE", "080").Wait(1);
        patient.Press("DVA_DistanceFromScreen/DoneButton").Sees("ExplanationSlider", within: 30).PressNext(1);

        patient.Press("StartButton", within: 30).AnswerTrials(right: 3, wrong: 3).PressNext(2);
        patient.AnswerTrials(right: 0, wrong: 3).PressNext(1);

        var record = patient.AcuityRecordAtThePortal();
        // The still part scores 1.00 for its single level of three right. With none right the
        // moving part fits 1.1, and 1.1 - 1.00 = 0.10.
        Assert.Equal(
            ("Yes", "1.00", "0.10"),
            (record["h_dva_skipped_instructions"], record["h_dva_stationary_score"], record["h_dva_horizontal_score"])
        );
        // The field for the count of attempts holds a word in place of a number, so a reader of
        // the record can't parse it blindly.
        Assert.Equal("INSTRUCTIONS_SKIPPED", record["h_dva_first_time_demo_attempts"]);
    }

    [Fact]
    public void Leaving_the_tests_in_the_moving_test_goes_to_the_main_menu_and_records_nothing()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().GivesTheScreenSize().GoesOnWithoutATracker("080");
        patient.WatchesTheDemonstration().AnswerTrials(right: 3, wrong: 3);
        // One answer in the moving part makes sure that there is something to lose when she
        // leaves.
        patient.LearnsToTurnWithoutATracker().AnswerTrials(right: 1, wrong: 0);

        patient.Press("QuitTestsButton").Press("quit_prompt_main_menu_button_text").ArrivesIn("MainMenu", 30);
        // Gives a record time to arrive; an empty list checked at once would prove little.
        patient.Wait(3);

        Assert.Empty(patient.Portal.Records(DvaRoad.Token));
    }

    /// <summary>At the closing words her answers are kept: the question of leaving says so, and leaving loses none.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_at_the_end_of_the_test_keeps_her_answers_and_the_question_says_so(bool spanish)
    {
        using var patient = DvaRoad.SignInVera(diagonalInches: 24, width: 1600, height: 900, spanish);
        patient.Resize(wide: true).StartTheAcuityTest().GivesTheScreenSize("240").GoesOnWithoutATracker("090");
        patient.WatchesTheDemonstration().AnswerTrials(right: 3, wrong: 3);
        patient.LearnsToTurnWithoutATracker().AnswerTrials(right: 3, wrong: 3);
        // Next appears with the closing words, after the last trial. Quitting before that would be
        // leaving an unfinished test.
        patient.Sees(DvaRoad.Next, within: 30).Wait(1);

        patient.Press("QuitTestsButton").Sees(Texts.Get("quit_prompt_test_saved_text"), within: 5);
        patient.DoesNotSee(Texts.Get("quit_prompt_warning_text"));
        patient.Screenshot($"dva_exit_at_the_end_{(spanish ? "es" : "en")}");
        patient.Press("quit_prompt_main_menu_button_text").ArrivesIn("MainMenu", 30);

        var record = patient.AcuityRecordAtThePortal();
        // The record counts as a full run with its three right answers, although she never pressed
        // Next on the closing words.
        Assert.Equal(("No", "3"), (record["h_dva_skipped_test"], record["h_dva_horizontal_responses_total_correct"]));
    }

    /// <summary>When each flash of the next trial came on and for how many frames, and when the reminder came.</summary>
    private static (List<(double At, int Frames)> Flashes, double Reminder) WatchATrial(
        Patient patient,
        DVA_TestArea area
    )
    {
        var display = area.TestUI.OptotypeDisplay;
        // A ring already showing would be joined partway and its frames undercounted, so the watch
        // starts from a dark display.
        patient.WaitUntil(() => !display.OptotypeShowing, 10, "the ring to go");
        List<(double At, int Frames)> flashes = [];
        var wasShowing = false;
        // Runs until the reminder shows, which relies on nobody answering the trial meanwhile.
        while (area.ErrorDisplay.MessageShowing != "dva_instruction_select_answer")
        {
            // One frame for each reading: this is what makes the number of readings with the ring
            // on a count of frames.
            patient.Step();
            var showing = display.OptotypeShowing;
            // A flash starts where the ring goes from off to on. It enters with 0 frames, and the
            // next step counts this first frame too, so a ring seen in five readings in a row ends
            // with 5.
            if (showing && !wasShowing)
                flashes.Add((Time.Now, 0));
            // The tuple in the list can't be changed in place through the indexer, so it is
            // replaced by one with the same start and one frame more.
            if (showing)
                flashes[^1] = (flashes[^1].At, flashes[^1].Frames + 1);
            wasShowing = showing;
        }
        // The time is still that of the frame in which the reminder was first seen, as no step
        // follows it.
        return (flashes, Time.Now);
    }

    /// <summary>
    /// Two decimals, as in the record's scores. A missing point throws here and so fails the test.
    /// </summary>
    private static float Rounded(ClinicalTests.DataPoint? point) => MathF.Round(point!.Value, 2);

    /// <summary>
    /// Pairs each name with its value in the order asked for, so the expected list must keep that
    /// order and a failed comparison shows which field differs.
    /// </summary>
    private static (string, string?)[] Fields(Portal.SessionRecord record, params string[] names) =>
        [.. names.Select(name => (name, record[name]))];
}
