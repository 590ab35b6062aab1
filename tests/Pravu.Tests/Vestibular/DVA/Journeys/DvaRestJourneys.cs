/*
 * Journeys that interrupt the acuity test and check that nothing of it runs on meanwhile. Each
 * signs a patient in through DvaRoad, plays the test up to a chosen moment, opens the rest menu or
 * the options, and then goes on or leaves. Two kinds of evidence are used: the live test area,
 * read while the menu is up, and the record that reaches the portal once the test is skipped to
 * its end. The rest must therefore be over and a trial answered before the skip, or the record
 * would hold no response time to judge.
 */
using System.Globalization;
using Pravu.Play;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>She rests in the middle of a trial: the test stands still, and the trial is timed from after the rest.</summary>
public sealed class DvaRestJourneys
{
    /// <summary>
    /// Far longer than the 5 seconds allowed for a response time below, so a rest that leaked into
    /// a trial's clock would push it out of range.
    /// </summary>
    private const float RestSeconds = 30;

    /// <param name="how">"rest" by the button, "escape", or "options", which holds the test as a rest does.</param>
    [Theory]
    [InlineData("rest", true)]
    [InlineData("escape", false)]
    [InlineData("options", true)]
    public void A_rest_in_a_trial_holds_its_flashes_beat_and_clock_and_the_trial_is_shown_again_after_it(
        string how,
        bool moving
    )
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().Sees(RestButton.TemplateName).GivesTheScreenSize().GoesOnWithoutATracker("080");
        patient.WatchesTheDemonstration();
        var area = DvaRoad.TestArea;
        var display = area.TestUI.OptotypeDisplay;
        // The still test ends with 30 right and 3 wrong answers. The four right answers after the
        // lesson carry the moving test past its first level, so the rest falls in level 2, which
        // the record is asked about below.
        if (moving)
            patient.AnswerTrials(right: 30, wrong: 3).LearnsToTurnWithoutATracker().AnswerTrials(right: 4, wrong: 0);
        // The interruption must come while a ring is up, or there would be no trial in progress to
        // hold.
        patient.WaitUntil(() => display.OptotypeShowing, 30, "the ring of a trial");

        if (how == "options")
            patient.Press(nameof(OptionsButton)).Sees("SettingsMenu", within: 5);
        else
        {
            // Escape rests as the button does.
            if (how == "rest")
                patient.Press(RestButton.TemplateName);
            else
                patient.PressKeys(Key.Escape);
            patient.Sees("vor_restmenu_title").Sees("VestibularRestMenu/ExitButton");
            patient.DoesNotSee("VestibularRestMenu/SkipButton").DoesNotSee("VestibularRestMenu/RestartButton");
        }
        patient.Settle().Screenshot($"dva_{how}_{(moving ? "moving" : "still")}_test");

        // The count is taken after the menu has settled, so beats played while it was opening are
        // not held against the rest.
        var beats = area.MetronomeBeats;
        var shown = 0;
        // Stepping one frame at a time, rather than one long wait, catches a ring that shows for a
        // single frame.
        for (var waited = 0f; waited < RestSeconds; waited += Patient.FrameSeconds)
        {
            patient.Step();
            if (display.OptotypeShowing)
                shown++;
            // The reminder to choose an answer must not come up either, since the time she has to
            // answer is held too.
            Assert.NotEqual("dva_instruction_select_answer", area.ErrorDisplay.MessageShowing);
        }
        Assert.Equal(0, shown);
        Assert.Equal(beats, area.MetronomeBeats);

        // An arrow key under the menu is no answer.
        patient.PressKeys(Key.Right);
        // The options leave no rest menu to watch, so their end is read from the hold on the test
        // itself.
        if (how == "options")
            patient.Press("SettingsMenu/BackButton").WaitUntil(() => !DvaPause.Holds);
        else
            patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        patient.WaitUntil(() => display.OptotypeShowing, 5, "the ring shown again");
        patient.Answer(true).Wait(1);
        if (moving)
            Assert.True(area.MetronomeBeats > beats, "the beat plays again");

        // Skipping ends the test and sends a record that still holds the trials answered so far.
        patient.Press("SkipTestButton").Press("SkipTestYesButton").Sees("TestResultsScreen", within: 30);
        var record = patient.AcuityRecordAtThePortal();
        var test = moving ? "h_dva_horizontal_level_" : "h_dva_stationary_level_";
        // Fields that hold no number become -1 and drop out, which leaves one time for each
        // answered trial.
        var times = record
            .Parameters.Where(field => field.Name.StartsWith(test) && field.Name.EndsWith("_response_time_seconds"))
            .Select(field => double.TryParse(field.Value, CultureInfo.InvariantCulture, out var seconds) ? seconds : -1)
            .Where(seconds => seconds >= 0)
            .ToList();
        // Moving: four trials before the rest and the interrupted one make 5. Still: only the
        // interrupted one. Had the arrow key under the menu counted as an answer, there would be
        // one more.
        Assert.Equal(moving ? 5 : 1, times.Count);
        Assert.All(times, seconds => Assert.InRange(seconds, 0, 5));

        // The rest is kept as a rest, and the level that it fell in is timed without it.
        var part = moving ? "horizontal" : "stationary";
        if (moving)
        {
            // The level's start and end stamps span the rest, while its time taken leaves it out,
            // so their difference is the length of the hold. A span of 36 seconds with 5 taken
            // gives 31, within the 30 to 33 allowed; the spare 3 cover opening and closing the
            // menu. This holds for the options too, though they are not counted as a rest.
            var level = "h_dva_horizontal_level_2";
            var span = (Stamp(record[level + "_datetime_end"]) - Stamp(record[level + "_datetime_start"])).TotalSeconds;
            Assert.InRange(span - Seconds(record[level + "_time_taken"]), RestSeconds, RestSeconds + 3);
        }
        if (how == "options")
            Assert.Equal("0", record["h_dva_rest_count_total"]);
        else
        {
            Assert.Equal("1", record["h_dva_rest_count_total"]);
            Assert.InRange(Seconds(record["h_dva_rest_1_time"]), RestSeconds, RestSeconds + 3);
            Assert.Equal(part, record["h_dva_rest_1_during_condition"]);
        }
    }

    /// <summary>
    /// A missing field arrives as null and makes the parse throw, so the journey fails there.
    /// </summary>
    private static double Seconds(string? text) => double.Parse(text!, CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the kind of time written in the text, so the two stamps are subtracted without a shift
    /// to local time.
    /// </summary>
    private static DateTime Stamp(string? text) =>
        DateTime.Parse(text!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    [Fact]
    public void A_rest_holds_the_countdown_and_its_way_out_asks_the_question_of_leaving_the_tests()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().GivesTheScreenSize().GoesOnWithoutATracker("080");
        var demo = DvaRoad.TestArea.TestUI.DemoOptotypeDisplay;
        patient.PressNext(3).Answer(false, demo).Answer(true, demo).PressNext(1).Press("StartButton", within: 30);
        var countdown = DvaRoad.TestArea.TestUI.CenterText;
        patient.WaitUntil(() => countdown.Object.Active, 5, "the countdown");

        patient.Press(RestButton.TemplateName).Sees("vor_restmenu_title");
        // Both are read with the menu already up: the number must stay the same, and the time is
        // the start of the measure below.
        var (shown, at) = (countdown.Text, Time.Now);
        patient.Wait(10);
        Assert.True(countdown.Object.Active, "the countdown ran out under the rest");
        Assert.Equal(shown, countdown.Text);
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !countdown.Object.Active, 10, "the end");
        // Ten of these seconds are the rest itself, which leaves up to 6 for the remainder of the
        // countdown. A countdown that had run on under the menu would have failed the checks
        // above.
        Assert.InRange(Time.Now - at, 10, 16);

        // Leaving from the rest asks what the tests' own way out asks; Back goes on with the test.
        patient.Press(RestButton.TemplateName).Press("VestibularRestMenu/ExitButton");
        patient.Sees("quit_prompt_main_menu_button_text").DoesNotSee("vor_restmenu_title");
        Assert.True(DvaPause.Holds, "the test runs on under the question");
        // Back lifts the hold, and the answer that follows proves that the test takes input again.
        patient.Press("QuitTestsPrompt/BackButton").WaitUntil(() => !DvaPause.Holds, 5, "the test again");
        patient.Answer(true);
        patient.Press(RestButton.TemplateName).Press("VestibularRestMenu/ExitButton");
        patient.Press("quit_prompt_main_menu_button_text").ArrivesIn("MainMenu", 30);
        // Leaving by this way sends no record, unlike skipping, which does.
        Assert.Empty(patient.Portal.Records(DvaRoad.Token));
    }

    [Fact]
    public void With_the_tracker_a_rest_holds_the_ring_however_her_head_turns_and_the_trial_is_timed_after_it()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        var head = ScriptedEyeTracker.Install();
        patient.StartTheAcuityTest().GivesTheScreenSize();
        patient.Press("Button_Right", within: 30).Press("Button_Left", within: 30);
        patient.Press("QuestionBoxTop/Answer1", within: 30).Press(DvaRoad.Next).Sees("GreenCheckmark", within: 30);
        patient.Press(DvaRoad.Next, within: 30);
        head.ShakeHead(60, amplitude: 50);
        patient.WaitUntil(() => !DvaRoad.TestArea.RotateHeadCalibrate.Object.Active, 30, "the head turned both ways");
        head.HoldHeadStill();
        patient.PressNext(1).WatchesTheDemonstration().AnswerTrials(right: 27, wrong: 3);
        patient.PressNext(4);
        // Fast to the left and slow to the right: only the left side was chosen, so the leftward
        // turns are the ones that bring up the ring. The head is left turning through the whole
        // rest.
        head.ShakeHead(toLeft: 180, toRight: 40, amplitude: 45);
        patient.PressNext(4).Answer(true, DvaRoad.TestArea.TestUI.DemoOptotypeDisplay).PressNext(1);
        var display = DvaRoad.TestArea.TestUI.OptotypeDisplay;
        patient.WaitUntil(() => display.OptotypeShowing, 30, "the ring of a trial");

        // She rests with her head still turning: the ring waits for her.
        patient.Press(RestButton.TemplateName).Sees("vor_restmenu_title");
        var shown = 0;
        for (var waited = 0f; waited < RestSeconds; waited += Patient.FrameSeconds)
        {
            patient.Step();
            if (display.OptotypeShowing)
                shown++;
        }
        // With the head still turning fast enough for a flash, zero frames can only come from the
        // hold.
        Assert.Equal(0, shown);
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        patient.Answer(true).Wait(1);

        patient.Press("SkipTestButton").Press("SkipTestYesButton").Sees("TestResultsScreen", within: 30);
        var record = patient.AcuityRecordAtThePortal();
        var seconds = double.Parse(
            record["h_dva_horizontal_left_level_1_trial_1_response_time_seconds"]!,
            CultureInfo.InvariantCulture
        );
        // The rest fell in the first trial of the first level, so its 30 seconds would show up
        // here if they were counted.
        Assert.InRange(seconds, 0, 5);
    }

    /// <param name="when">"start", on the test's first screen; "trial", with a ring shown; "after a rest" there; or "tracked trial", with the head tracker.</param>
    [Theory]
    [InlineData("start")]
    [InlineData("trial")]
    [InlineData("after a rest")]
    [InlineData("tracked trial")]
    public void Escape_over_the_options_closes_them_and_opens_no_rest_on_top(string when)
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().Sees(RestButton.TemplateName);
        // A rest already opened and closed must not change what Escape does over the options.
        if (when == "after a rest")
        {
            patient.Press(RestButton.TemplateName).Press("VestibularRestMenu/ContinueButton");
            patient.WaitUntil(() => !VestibularRestMenu.IsShowing, 5, "the rest's end");
        }
        if (when == "tracked trial")
        {
            // Installed after the test has started but before the screen size is given, in time
            // for the question about the tracker that follows.
            var head = ScriptedEyeTracker.Install();
            patient.GivesTheScreenSize();
            patient.Press("Button_Right", within: 30).Press("Button_Left", within: 30);
            patient.Press("QuestionBoxTop/Answer1", within: 30).Press(DvaRoad.Next).Sees("GreenCheckmark", within: 30);
            patient.Press(DvaRoad.Next, within: 30);
            head.ShakeHead(60, amplitude: 50);
            patient.WaitUntil(() => !DvaRoad.TestArea.RotateHeadCalibrate.Object.Active, 30, "the head turned");
            head.HoldHeadStill();
            patient.PressNext(1).WatchesTheDemonstration();
            patient.WaitUntil(() => DvaRoad.TestArea.TestUI.OptotypeDisplay.OptotypeShowing, 30, "a ring");
        }
        if (when == "trial")
        {
            patient.GivesTheScreenSize().GoesOnWithoutATracker("080").WatchesTheDemonstration();
            patient.WaitUntil(() => DvaRoad.TestArea.TestUI.OptotypeDisplay.OptotypeShowing, 30, "a ring");
        }
        patient.Press(nameof(OptionsButton)).Sees("SettingsMenu/BackButton", within: 5);
        patient.Screenshot($"dva_options_open_{when.Replace(' ', '_')}");
        patient.PressKeys(Key.Escape).DoesNotSee("SettingsMenu/BackButton", within: 5);
        // Settling first gives a rest that opens a few frames late the chance to show before the
        // check.
        patient.Settle().Screenshot($"dva_escape_over_options_{when.Replace(' ', '_')}");
        Assert.False(VestibularRestMenu.IsShowing, "Escape opened the rest over the options");
        // Escape once the options are closed rests, as before.
        patient.PressKeys(Key.Escape).Sees("vor_restmenu_title");
    }
}
