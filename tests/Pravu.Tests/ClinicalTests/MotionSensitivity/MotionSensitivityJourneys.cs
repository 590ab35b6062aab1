/*
 * Plays the motion sensitivity test through its screens as a signed-in patient would, and checks
 * the panels, the results screen and the record that reaches the portal. Each test signs in, rates
 * a baseline on the slider and answers its way into one of two paths: 1 twice opens the one-page
 * form with movements as rows, 0 opens the large panel that takes one movement at a time. On both,
 * the action button is pressed to begin a movement, again to begin its timing and again to stop
 * it. Rows and panels are looked up through static state such as Hud, so their screen must be up
 * first.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.MotionSensitivityRoad;

namespace Pravu.Tests;

/// <summary>The motion sensitivity test, played from the tests page to its record at the portal.</summary>
public class MotionSensitivityJourneys
{
    /// <summary>
    /// Goes through Values, which has already failed the test if the name is missing or doubled, so
    /// index 0 is there.
    /// </summary>
    private static string Value(SessionRecord record, string name) => Values(record, name)[0];

    /// <summary>
    /// Looks each name up under the h_mmst_ prefix and returns the values in the order asked for,
    /// so an expected array must list its entries in that same order. Single throws if the record
    /// lacks a parameter or holds it twice, which fails the test at the lookup.
    /// </summary>
    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == "h_mmst_" + name).Value)];

    /// <summary>
    /// Four rows are completed over a baseline of 4 and six movements are left out. Scores are
    /// worked from that baseline: horizontal head turns at 6 give a change of 6 - 4 = 2, their 12
    /// seconds a duration score of 2, and together a movement score of 4.00.
    /// </summary>
    [Fact]
    public void A_high_baseline_screened_on_one_page_keeps_six_movements_unselected_and_reports_no_score()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 4).Screenshot("mmst-baseline").Press(Next);

        patient.Sees("DynamicButton_1", within: 30).Screenshot("mmst-warning").Answer(1);
        patient.Answer(1);
        patient.Sees(mMST_OnePageTrackingForm.FormName, within: 30).Screenshot("mmst-one-page");

        // The first movement shown by the trainer and timed with the row's button, the others entered by hand.
        var first = Row(mmSTMovement.horizontal_head_turns);
        patient.Press($"{first}/DemonstrateMovementButton").DoesNotSee(mMST_OnePageTrackingForm.FormName);
        patient
            .Screenshot("mmst-one-page-demonstration")
            .Wait(0.7f)
            .Screenshot("mmst-one-page-demonstration-later")
            .Press($"{nameof(DemonstrateMovementScreen)}/CloseButton");
        patient.Sees(mMST_OnePageTrackingForm.FormName);
        // The three presses begin the movement, begin the timing and stop it. Waiting 12.5 seconds
        // puts the stop about midway between two whole seconds, so a small delay does not change
        // the reading of 12.
        patient.Press($"{first}/{ActionButton}").Wait(3).Press($"{first}/{ActionButton}").Wait(12.5f);
        patient.Press($"{first}/{ActionButton}").PickFirstIntensity(first, "6");
        patient.Screenshot("mmst-one-page-timed").Press($"{first}/NextButton");
        var second = Row(mmSTMovement.vertical_head_turns);
        patient.EnterRow(mmSTMovement.vertical_head_turns, "5", "8");
        // Shows that the second row is complete in itself. The false checks below can then only
        // come from the first row being retried.
        Assert.True(RowOf(mmSTMovement.vertical_head_turns).NextGoesOn);

        // A retry of the first row empties it and holds the form; while it times, the other row waits.
        patient.Press($"{first}/{ActionButton}");
        Assert.False(RowOf(mmSTMovement.vertical_head_turns).NextGoesOn);
        // The press above only emptied the row, so two more are needed to begin the movement and
        // its timing. The check that follows must run before the press that stops the timer, since
        // it is about a timing still under way. The 12.00 in the record comes from this second
        // timing.
        patient.Press($"{first}/{ActionButton}").Press($"{first}/{ActionButton}").Wait(12.5f);
        Assert.False(
            patient.CanPress($"{second}/{ActionButton}") || RowOf(mmSTMovement.vertical_head_turns).NextGoesOn
        );
        patient.Press($"{first}/{ActionButton}").PickFirstIntensity(first, "6");
        patient.Press($"{second}/NextButton");
        // Trunk bends at 4 equal the baseline and take 0 seconds, so they score 0.00. The last
        // row, at 7 with 25 seconds, gives a change of 7 - 4 = 3 and a duration score of 3, which
        // make 6.00.
        patient.EnterRow(mmSTMovement.trunk_bends, "4", "0").Press($"{Row(mmSTMovement.trunk_bends)}/NextButton");
        patient.EnterRow(mmSTMovement.vor_cancellation, "7", "25").Screenshot("mmst-one-page-last");
        patient.Press($"{Row(mmSTMovement.vor_cancellation)}/NextButton");

        // With every movement done, nothing offers to end the test as if it had been given up.
        patient
            .Sees("mmst_post_activity_notes", within: 30)
            .Sees("mmst_post_activity_notes/LengthCounter")
            .Wait(1)
            .DoesNotSee(ExplanationTest_mMST.EndTestButtonName)
            .Type("mmst_post_activity_notes/Field", "Steady on her feet");
        patient.Screenshot("mmst-notes").Press(Next).Press(Next, within: 30);
        patient
            .Sees("TestResultsScreen", within: 30)
            .Sees("test_result_na_score_text")
            .Screenshot("mmst-screen-results");
        var row = Assert.IsType<MMST_Result>(Assert.Single(TestResultsScreen.Instance.TestResults));
        Assert.True(row.ReportNA);

        // The record is read only after the results screen has been left and the main menu is
        // back. Single also fails if the session reached the portal more than once.
        patient.Press(Next).PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);
        var record = Assert.Single(patient.Portal.Records(Token));
        Assert.Equal(
            ["N/A", "N/A", "4.00", "one_page", "partial screening", "False", "Steady on her feet"],
            Values(
                record,
                "outcome_score",
                "score",
                "baseline_symptoms",
                "mode",
                "scope",
                "ended_due_to_symptoms",
                "notes"
            )
        );
        // Goes over the whole enum, so a movement left out of the test must still have a status in
        // the record; one without it fails in Single.
        string[] statuses =
        [
            .. Enum.GetValues<mmSTMovement>().Select(movement => Value(record, $"movement_{movement}_status")),
        ];
        Assert.Equal(6, statuses.Count(status => status == "NOT_ATTEMPTED_UNSELECTED"));
        Assert.Equal(4, statuses.Count(status => status == "COMPLETED"));
        Assert.Equal(
            ["2.00", "2", "12.00", "4.00", "1.00", "1", "8.00", "0.00", "3.00", "3", "25.00", "6.00"],
            Values(
                record,
                "movement_horizontal_head_turns_intensity_change",
                "movement_horizontal_head_turns_duration_score",
                "movement_horizontal_head_turns_post_motion_duration_manual_entry",
                "movement_horizontal_head_turns_score",
                "movement_vertical_head_turns_intensity_change",
                "movement_vertical_head_turns_duration_score",
                "movement_vertical_head_turns_post_motion_duration_manual_entry",
                "movement_trunk_bends_score",
                "movement_vor_cancellation_intensity_change",
                "movement_vor_cancellation_duration_score",
                "movement_vor_cancellation_post_motion_duration_manual_entry",
                "movement_vor_cancellation_score"
            )
        );
    }

    /// <summary>
    /// A row's Next was greyed until its dizziness and seconds were there, and said nothing. It now takes her press,
    /// stays on the row, and says what comes first: to finish the timing, or to give both entries. Nothing red shows
    /// before she presses, and seconds that the field refuses are said there too, moving nothing that she may press.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_a_row_before_its_entries_stays_and_says_what_comes_first(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 4).Press(Next);
        patient.Sees("DynamicButton_1", within: 30).Answer(1);
        patient.Answer(1).Sees(mMST_OnePageTrackingForm.FormName, within: 30).Settle();
        var (first, row) = (Row(mmSTMovement.horizontal_head_turns), RowOf(mmSTMovement.horizontal_head_turns));
        var (entries, timing) = (
            Reason("mmst_one_page_label_incomplete_form_warning"),
            Reason("mmst_next_waits_for_timer")
        );
        var suffix = spanish ? "-es" : "";
        // Scrolled as her press would scroll it, so that the row's Next is wholly in view.
        row.Form!.FormScroll.Reveal(row.NextButton.Object);
        patient.Settle().DoesNotSee(entries).DoesNotSee(timing);
        // Taken after the scroll has settled. Taken earlier, the scroll itself would count as a
        // move of the controls.
        var controls = StandingControls.Of(row.Form);

        patient.Press($"{first}/NextButton").Settle().Sees(entries).Screenshot("mmst-one-page-next-waits" + suffix);
        controls.StandStill("With the reason that Next waits");
        Assert.False(RowOf(mmSTMovement.vertical_head_turns).IsRevealed, "Next went on from a row with no entries");
        // Its action button says what comes next and the clock comes and goes: "Show me" moved 40 px beside them.
        var aimed = StandingControls.OnTheScreen();
        // The movement has begun but is not timed yet, so Next gives the timer's reason here and
        // not the one about the entries.
        patient.Press($"{first}/{ActionButton}").Press($"{first}/NextButton").Settle().Sees(timing);
        patient.Screenshot("mmst-one-page-next-waits-timing" + suffix);
        aimed.StandStill("With the movement begun and the reason that Next waits for its timing");
        // These presses begin the timing and stop it, which gives the row its seconds. The
        // intensity is still missing, so the reason changes back to the entries and goes away only
        // once 6 is picked.
        patient.Press($"{first}/{ActionButton}").Wait(3).Press($"{first}/{ActionButton}").Settle();
        patient.DoesNotSee(timing).Sees(entries);
        aimed.StandStill("With the timing done");

        patient.PickFirstIntensity(first, "6").Settle().DoesNotSee(entries);
        row.Form.FormScroll.Reveal(row.NextButton.Object);
        patient.Settle();
        // The form has just been scrolled again, so the earlier positions no longer serve and new
        // ones are taken.
        controls = StandingControls.Of(row.Form);
        // 1000 is one past the upper limit of 999. The expected text is built through NumberRange
        // and not written out, so the same check serves both languages.
        var refused = NumberRange.Quoting("1000", new NumberRange(0, 999, TextEntryPanel.Seconds).DecimalsMessage(0));
        patient.Type($"{first}/InputField", "1000").PressKeys(Key.Enter).Sees(refused).Settle();
        patient.Press($"{first}/NextButton").Settle().Sees(refused).Screenshot("mmst-one-page-refused" + suffix);
        controls.StandStill("With the seconds refused");
        Assert.False(RowOf(mmSTMovement.vertical_head_turns).IsRevealed, "Next went on with refused seconds");

        patient.Type($"{first}/InputField", "8").PressKeys(Key.Enter).DoesNotSee(refused).Press($"{first}/NextButton");
        // The next row being revealed is the sign that Next went on, the same flag that was
        // checked as false twice above. It may take a moment, so it is waited for.
        patient.WaitUntil(() => RowOf(mmSTMovement.vertical_head_turns).IsRevealed, 5, "the next movement's row");
    }

    /// <summary>
    /// On the large panel a refused number of seconds is said, and nothing that she may press moves while it shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_time_on_the_large_panel_moves_nothing_that_she_may_press(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        // Begins the movement, times it for about 4 seconds, rates it and stops the timer. The
        // Next that follows opens the check of the numbers, where the seconds can be typed.
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(4).Rate(Rating, 0).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f).Settle();
        // Taken with no message showing, so the refusal of 1000 and the acceptance of 3 are both
        // compared with the same positions.
        var controls = StandingControls.Of(Hud.Get<TrackingPanel_mMST_large>(Large));
        var refused = NumberRange.Quoting("1000", new NumberRange(0, 999, TextEntryPanel.Seconds).DecimalsMessage(0));

        patient.Type("TextEntryPanel_mmst/InputField", "1000").PressKeys(Key.Enter).Sees(refused).Settle();
        patient.Screenshot("mmst-large-refused" + (spanish ? "-es" : ""));
        controls.StandStill("With the seconds refused");
        patient.Type("TextEntryPanel_mmst/InputField", "3").PressKeys(Key.Enter).DoesNotSee(refused).Settle();
        controls.StandStill("With the seconds taken");
    }

    /// <summary>
    /// The walk typed 9999 over 14 seconds and pressed the grey Next: the test went on to the next movement, and the
    /// record held 0 seconds and a time score of 0 that she never gave. Next takes her press and stays, the range said
    /// beside it, until the seconds are in range.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_with_a_refused_time_on_the_large_panel_stays_and_says_the_range(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 2).Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(4).Rate(Rating, 0).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f).Settle();
        var panel = Hud.Get<TrackingPanel_mMST_large>(Large);
        // The movement's entry in the running test's record is kept here, so it can still be read
        // after the panel has gone on to another movement.
        var movement = ((ExplanationTest_mMST)ExplanationBase.CurrentExplanation!).Record.TestMovements[
            mmSTMovement.horizontal_head_turns
        ];
        // Raises the rating to 5, which is 3 over the baseline of 2. At the baseline the seconds
        // score 0 whatever is typed, so the duration score of 2 expected for 14 seconds could not
        // appear. The option is found by its position in the list, since the items are named by
        // index.
        patient
            .Press($"{Large}/DropdownIntensity")
            .Press($"Options/Item {TrackingPanel_mMST.IntensityOptions.IndexOf("5")}");
        var reason = NumberRange.Quoting("9999", new NumberRange(0, 999, TextEntryPanel.Seconds).DecimalsMessage(0));

        patient.Type("TextEntryPanel_mmst/InputField", "9999").PressKeys(Key.Enter).Settle().Sees(reason);
        Assert.True(panel.NextButton.IsInteractable, "Next is greyed and says nothing");
        patient.Press($"{Large}/NextButton").Wait(1.5f).Settle().Sees(reason);
        patient.Screenshot("mmst-large-refused-next-waits" + (spanish ? "-es" : ""));
        // Both are checked because the panel could keep its movement and still leave the check of
        // the numbers.
        Assert.Equal(mmSTMovement.horizontal_head_turns, panel.CurrentMovement);
        Assert.Equal(TrackingButtonState.POST_TRACKING_VERIFICATION, panel.CurrentButtonState);

        patient.Type("TextEntryPanel_mmst/InputField", "14").PressKeys(Key.Enter).Settle().DoesNotSee(reason);
        Assert.Equal((14f, 2), (movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore));
        patient.Press($"{Large}/NextButton");
        patient.WaitUntil(() => panel.CurrentMovement != mmSTMovement.horizontal_head_turns, 10, "the next movement");
        // Checked again after going on, because leaving the movement must not replace the seconds
        // or the score that she gave.
        Assert.Equal((14f, 2), (movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore));
    }

    /// <summary>
    /// With her dizziness back at its baseline, the seconds box showed 0 over the timer's reading, which the record kept
    /// though she never saw it; on the one-page form it put 0 over each number she typed. The box keeps what it showed,
    /// says that the seconds do not count, and counts them once her rating rises.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seconds_at_the_baseline_keep_what_the_box_showed_and_count_once_the_rating_rises(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 2).Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(4).Rate(Rating, 0).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f).Settle();
        var panel = Hud.Get<TrackingPanel_mMST_large>(Large);
        var movement = ((ExplanationTest_mMST)ExplanationBase.CurrentExplanation!).Record.TestMovements[
            mmSTMovement.horizontal_head_turns
        ];
        var notCounted = Reason("mmst_seconds_do_not_count");
        var suffix = spanish ? "-es" : "";
        // Read from the panel and not written as 4, since the timer may run a little past the
        // wait. The lower bound shows that it did run, so the first check below is not made
        // against a 0.
        var timed = panel.LastMovementWholeSeconds;
        Assert.True(timed >= 4, $"The timer read {timed} seconds");
        // Holds four values together: the text in the box, the seconds and duration score in the
        // record, and the score shown on the panel. A number kept in one place and lost in another
        // fails here. The invariant culture keeps the parsing and the score's text the same on a
        // machine set to another language.
        void Shows(string seconds, int score)
        {
            Assert.Equal(seconds, panel.SecondsEntry.GetValue());
            Assert.Equal(
                (float.Parse(seconds, CultureInfo.InvariantCulture), score),
                (movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore)
            );
            Assert.Equal(
                score.ToString(CultureInfo.InvariantCulture),
                panel.GetChild<RichText>("Score_Duration")!.Text
            );
        }

        Shows(timed.ToString(CultureInfo.InvariantCulture), 0);
        patient.Sees(notCounted).Screenshot("mmst-large-not-counted" + suffix);
        // Two different numbers are typed at the baseline, so each must replace the one before it,
        // and neither may fall back to 0 or to the timer's reading.
        patient.Type("TextEntryPanel_mmst/InputField", "5").PressKeys(Key.Enter).Settle();
        Shows("5", 0);
        patient.Sees(notCounted).Type("TextEntryPanel_mmst/InputField", "7").PressKeys(Key.Enter).Settle();
        Shows("7", 0);
        patient.Sees(notCounted);
        patient.Screenshot("mmst-large-not-counted-typed" + suffix);

        var options = TrackingPanel_mMST.IntensityOptions;
        // At 5 the rating is 3 over the baseline of 2, and the 7 seconds already in the box score
        // 1 without being typed again. Setting it back to 2 returns the score to 0 and leaves the
        // 7 in place.
        patient.Press($"{Large}/DropdownIntensity").Press($"Options/Item {options.IndexOf("5")}").Settle();
        patient.DoesNotSee(notCounted).Screenshot("mmst-large-counted" + suffix);
        Shows("7", 1);
        patient.Press($"{Large}/DropdownIntensity").Press($"Options/Item {options.IndexOf("2")}").Settle();
        patient.Sees(notCounted);
        Shows("7", 0);
        patient.Press($"{Large}/NextButton");
        patient.WaitUntil(() => panel.CurrentMovement != mmSTMovement.horizontal_head_turns, 10, "the next movement");
        Assert.Equal((7f, 0), (movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore));
        // Ending the test here still gives a record, so one finished movement is enough. It must
        // hold a change of 2 - 2 = 0.00 beside the 7.00 seconds, with a duration score of 0.
        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        var record = patient.Sees("TestResultsScreen", within: 30).RecordAtThePortal();
        Assert.Equal(
            ["0.00", "7.00", "0"],
            Values(
                record,
                "movement_horizontal_head_turns_intensity_change",
                "movement_horizontal_head_turns_post_motion_duration_manual_entry",
                "movement_horizontal_head_turns_duration_score"
            )
        );
    }

    /// <summary>On the one-page form, the seconds typed on a row at the baseline stay, said not to count.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seconds_typed_on_a_row_at_the_baseline_stay_and_count_once_the_rating_rises(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 4).Press(Next);
        patient.Sees("DynamicButton_1", within: 30).Answer(1);
        patient.Answer(1).Sees(mMST_OnePageTrackingForm.FormName, within: 30).Settle();
        var (first, row) = (Row(mmSTMovement.horizontal_head_turns), RowOf(mmSTMovement.horizontal_head_turns));
        var movement = ((ExplanationTest_mMST)ExplanationBase.CurrentExplanation!).Record.TestMovements[
            mmSTMovement.horizontal_head_turns
        ];
        var notCounted = Reason("mmst_seconds_do_not_count");
        var suffix = spanish ? "-es" : "";

        // A rating of 4 equals the baseline, so the 5 seconds are kept in the box and in the
        // record but score 0.
        patient.EnterRow(mmSTMovement.horizontal_head_turns, "4", "5").PressKeys(Key.Enter).Settle();
        Assert.Equal(
            ("5", 5f, 0),
            (row.SecondsEntry.GetValue(), movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore)
        );
        patient.Sees(notCounted).Screenshot("mmst-one-page-not-counted" + suffix);
        patient.Type($"{first}/InputField", "7").PressKeys(Key.Enter).Settle();
        Assert.Equal(
            ("7", 7f, 0),
            (row.SecondsEntry.GetValue(), movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore)
        );
        patient.Sees(notCounted);

        var options = TrackingPanel_mMST.IntensityOptions;
        // At 6 the rating is 2 over the baseline, so the same 7 seconds now score 1.
        patient.Press($"{first}/DropdownIntensity").Press($"Options/Item {options.IndexOf("6")}").Settle();
        patient.DoesNotSee(notCounted).Screenshot("mmst-one-page-counted" + suffix);
        Assert.Equal(
            ("7", 7f, 1),
            (row.SecondsEntry.GetValue(), movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore)
        );
        Assert.True(row.NextGoesOn);

        // Set back to the baseline, the row goes on with her seconds, which reach the care team as she typed them.
        patient.Press($"{first}/DropdownIntensity").Press($"Options/Item {options.IndexOf("4")}").Settle();
        patient.Sees(notCounted).Press($"{first}/NextButton");
        patient.Sees($"{Row(mmSTMovement.vertical_head_turns)}/DropdownIntensity", within: 5);
        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        var record = patient.Sees("TestResultsScreen", within: 30).RecordAtThePortal();
        // The movement's score is 0.00 because both of its parts are 0: the change of 4 - 4, and a
        // duration score that leaves the 7 seconds out.
        Assert.Equal(
            ["0.00", "7.00", "0", "0.00"],
            Values(
                record,
                "movement_horizontal_head_turns_intensity_change",
                "movement_horizontal_head_turns_post_motion_duration_manual_entry",
                "movement_horizontal_head_turns_duration_score",
                "movement_horizontal_head_turns_score"
            )
        );
    }

    /// <summary>
    /// As a movement started, "Show me" moved about 230 px and the movement's name with it, and more moved as the timer
    /// started and on the check of the numbers. Each control that she may press stands where it stood in every state of
    /// the panel, through to the next movement.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Nothing_she_may_press_on_the_large_panel_moves_from_state_to_state(bool spanish, bool wide)
    {
        using var patient = SignIn(spanish);
        patient.Resize(wide).StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        // Language and width are both part of the name, so the four runs do not write over each
        // other's screenshots.
        var shots = $"mmst-large-states-{(spanish ? "es" : "en")}-{(wide ? "wide" : "narrow")}";
        var noted = new List<(string State, StandingControls Controls)>();
        // Compares the screen with each state noted so far and not just the last one, then adds
        // its own positions. With six states that makes 0 + 1 + 2 + 3 + 4 + 5 = 15 comparisons,
        // and a failure names the pair. The count before adding numbers the screenshots from 0.
        void Note(string state)
        {
            patient.Settle().Screenshot($"{shots}-{noted.Count}");
            foreach (var (earlier, controls) in noted)
                controls.StandStill($"From {earlier} to {state}");
            noted.Add((state, StandingControls.OnTheScreen()));
        }

        patient.Sees(action, within: 30).Wait(1);
        Note("the start");
        patient.Press(action).Wait(1);
        Note("the movement");
        patient.Press(action).Wait(1.5f);
        Note("the timing");
        patient.Rate(Rating, 3).Press(action).Wait(0.5f);
        Note("the confirmation");
        patient.Press($"{Large}/NextButton").Wait(1.5f);
        Note("the check of the numbers");
        // The numbers' card ended 11 px under End test and Next.
        var panel = Hud.Get<TrackingPanel_mMST_large>(Large);
        var card = panel.ConfirmationPanel.Object.WorldRect;
        var test = (ExplanationTest_mMST)ExplanationBase.CurrentExplanation!;
        // Measured while the check of the numbers is open, before the Next below leaves it. Each
        // neighbour carries a name, so a failure says which one the card covers.
        foreach (
            var (name, other) in new[]
            {
                ("Next", panel.NextButton.Object),
                ("End test", test.EndTestButton.Object),
                ("the bar", panel.GetChild<SceneObject>("ControlBar")!),
            }
        )
            Assert.False(
                card.Overlaps(other.WorldRect),
                $"The numbers' card {card} lies over {name} {other.WorldRect}"
            );
        patient.Press($"{Large}/NextButton").Sees(action, within: 30).Wait(1);
        Note("the next movement");
    }

    /// <summary>
    /// Finds the row through the form that is up at the time of the call, so the form must already
    /// be open. Rows not yet revealed can be looked up too, which is how the tests see that Next
    /// has stayed.
    /// </summary>
    private static TrackingPanel_mMST_small RowOf(mmSTMovement movement) =>
        Hud.Get<mMST_OnePageTrackingForm>(mMST_OnePageTrackingForm.FormName).MovementTrackingPanelsDictionary[movement];

    /// <summary>
    /// The text as it reads on the screen, without its formatting marks. It is looked up in the
    /// language in use, so it must be called after SignIn.
    /// </summary>
    private static string Reason(string key) => Utilities.StripFormatting(Texts.Get(key))!;

    /// <summary>
    /// Nothing scrolls the form by hand here: once the row is complete, the form itself must bring
    /// Next into view.
    /// </summary>
    [Fact]
    public void On_a_four_by_three_screen_a_completed_row_scrolls_its_Next_into_view()
    {
        using var patient = SignIn(spanish: true);
        // 1200 by 900 is four by three. The size is set before the test starts, so the form first
        // opens on this screen.
        SimulatedDisplay.Install(new(1200, 900), 24).SetResolution(new(1200, 900), fullScreen: false);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 4).Press(Next);
        patient.Sees("DynamicButton_1", within: 30).Answer(1);
        patient.Answer(1).Sees(mMST_OnePageTrackingForm.FormName, within: 30);

        var first = Row(mmSTMovement.horizontal_head_turns);
        patient.EnterRow(mmSTMovement.horizontal_head_turns, "6", "12");
        patient.Wait(1).Screenshot("mmst-one-page-4x3-complete");
        var form = Hud.Get<mMST_OnePageTrackingForm>(mMST_OnePageTrackingForm.FormName);
        var (view, next) = (
            form.FormScroll.Viewport.WorldRect,
            form.MovementTrackingPanelsDictionary[mmSTMovement.horizontal_head_turns].NextButton.Object.WorldRect
        );
        // The button's lowest and highest corners both lie in the viewport, so the whole button
        // does; a button cut off at one edge fails.
        Assert.True(view.Contains(next.Min) && view.Contains(next.Max), $"{next} lies outside {view}");
    }

    /// <summary>
    /// The first movement is the only one rated above the baseline of 0, so the final score rests
    /// on it alone. The screens for the instructions and the demonstration are opened and closed
    /// first, and must lead back to the panel.
    /// </summary>
    [Fact]
    public void The_full_test_one_movement_at_a_time_gives_a_score()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Screenshot("mmst-entry-choice").Answer(0);

        patient.Sees(Large, within: 30).Screenshot("mmst-large-start").Wait(0.7f).Screenshot("mmst-large-start-later");
        patient.Press($"{Large}/InstructionsButton").Sees(MMST_ReviewInstructionsScreen.ScreenName);
        patient.Screenshot("mmst-review").Press($"{MMST_ReviewInstructionsScreen.ScreenName}/CloseButton");
        patient.Press($"{Large}/MovementDemoButton").Sees("mmst_movement_description_horizontal_head_turns");
        patient
            .Screenshot("mmst-demonstration")
            .Wait(0.7f)
            .Screenshot("mmst-demonstration-later")
            .Press($"{nameof(DemonstrateMovementScreen)}/CloseButton");
        patient.DoesNotSee(nameof(DemonstrateMovementScreen)).Sees(Large);
        // A rating of 4 over a baseline of 0 gives 4, and 12.5 seconds read as 12 give a duration
        // score of 2, which make the 6.00 found in the record.
        patient.TrackMovement(4, 12.5f, "mmst-large");
        // A full turn plays once, so the trainer turns again after a pause for as long as the movement lasts.
        foreach (var movement in Enum.GetValues<mmSTMovement>()[1..])
        {
            var turn = movement == mmSTMovement.threesixty_turn_right;
            // The log is emptied before each movement, so the check below sees only what that
            // movement wrote. Otherwise the line from the full turn would still be there for the
            // movements after it and fail them.
            Sandbox.Current.ForgetLog();
            patient.TrackMovement(0, 2, movingSeconds: turn ? 20 : 2);
            // Checked both ways: the right turn, given 20 seconds of movement, must log that it
            // continues, and the others must not.
            Assert.Equal(turn, Sandbox.Current.Log.Contains("ContinueAnimation: True"));
        }

        patient.Sees("mmst_post_activity_notes", within: 30).Press(Next).Press(Next, within: 30);
        patient.Sees("TestResultsScreen", within: 30).Screenshot("mmst-full-results");
        var row = Assert.IsType<MMST_Result>(Assert.Single(TestResultsScreen.Instance.TestResults));
        Assert.False(row.Skipped);
        // 6 / 14 is about 0.4286, compared to three decimals. The record below carries the same
        // score with one decimal, as 0.4.
        Assert.Equal(6f / 14, row.Score, 3);

        patient.Press(Next).PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);
        var record = Assert.Single(patient.Portal.Records(Token));
        // Answer 0 gives the sequential mode and the full scope, where the one-page path gave
        // one_page and partial screening. The notes page was passed without typing, which the
        // record gives as No Notes.
        Assert.Equal(
            ["0.4", "0.00", "sequential", "full test", "No Notes", "6.00", "2", "COMPLETED", "0.00"],
            Values(
                record,
                "outcome_score",
                "baseline_symptoms",
                "mode",
                "scope",
                "notes",
                "movement_horizontal_head_turns_score",
                "movement_horizontal_head_turns_duration_score",
                "movement_vor_cancellation_status",
                "movement_vor_cancellation_score"
            )
        );
    }
}
