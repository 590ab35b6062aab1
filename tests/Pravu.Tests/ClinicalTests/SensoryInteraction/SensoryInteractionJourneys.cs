/*
 * Plays the mCTSIB test as a patient would, from sign-in through the tracking panel to the results
 * and the record that reaches the portal. The journeys open alike: start the test, press Next
 * twice, pass the condition's description and arrive at the panel, where a trial is timed with the
 * action button or typed into the field. A trial of 30 seconds leads straight to the next
 * condition, and a shorter one offers another trial or moving on until three are done. Waits run
 * on the sandbox's clock, so the seconds given to Wait decide what the timer reads. The last
 * journey skips the test altogether, together with the FGA.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.PerformedTests;

namespace Pravu.Tests;

public class SensoryInteractionJourneys
{
    /// <summary>
    /// The panel's own button is pressed by its path under this name, which tells it apart from the
    /// Next of the screens around it.
    /// </summary>
    private const string Panel = "TrackingPanel_mCTSIB";

    /// <summary>
    /// The panel's Next was greyed until a trial had a time, and said nothing: it now takes the press, stays on the
    /// trial, and says to time it or type its seconds, or to stop the timer that runs. Nothing red shows before that.
    /// </summary>
    [Fact]
    public void Next_on_the_panel_before_the_trial_has_a_time_stays_and_says_what_comes_first()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(Next);
        // Both messages are fetched up front so that their absence can be checked before any
        // press; otherwise a message shown too early would pass unnoticed.
        var (untimed, timing) = (Reason("test_next_waits_for_time"), Reason("test_next_waits_for_timer"));
        patient.Sees(Panel, within: 30).Settle().DoesNotSee(untimed).DoesNotSee(timing);

        // With no time yet, the press must leave the panel up and bring out the first message.
        patient.Press($"{Panel}/NextButton").Wait(1).Sees(Panel).Sees(untimed).Screenshot("mctsib_panel_next_untimed");
        // Starting the timer clears the first message. The two seconds then leave it running for
        // the next press, which has to give the other message.
        patient.Press("TrackingActionButton").DoesNotSee(untimed).Wait(2);
        patient.Press($"{Panel}/NextButton").Wait(1).Sees(timing).Screenshot("mctsib_panel_next_timing");
        // Once stopped at about two seconds the trial has a time, so Next goes on. Two is short of
        // the goal, hence the choice of another trial.
        patient.Press("TrackingActionButton").DoesNotSee(timing).Press($"{Panel}/NextButton");
        patient.Sees("DynamicButton_Another_trial", within: 30);
        // Next was pressed three times on the panel, yet one trial is counted: the two refused
        // presses completed nothing.
        Assert.Equal(
            1,
            ((ExplanationTest_mCTSIB)ExplanationBase.CurrentExplanation!).Record.CurrentConditionData.TrialsCompleted
        );
    }

    /// <summary>
    /// Formatting is stripped so that the text can be compared with what is read on the screen.
    /// </summary>
    private static string Reason(string key) => Utilities.StripFormatting(Texts.Get(key))!;

    /// <summary>
    /// Takes a different way through each condition and adds them up at the end: 30 held in full,
    /// the mean of 10 and 20, 30 typed, and the mean of 25, 5 and 6. That is 30 + 15 + 30 + 12 =
    /// 87.
    /// </summary>
    [Fact]
    public void Four_conditions_timed_typed_and_tried_again_give_the_mean_of_each_and_their_sum()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30);

        // Held to the end: the timer stops by itself and the full 30 seconds count.
        patient
            .Sees("mctsib_condition_description_condition_1", within: 30)
            .Screenshot("mctsib_condition")
            .Press(Next);
        // The review popup is opened and closed before timing starts. The waits then add up to 31
        // seconds, one more than the limit, so the timer has to stop without a press.
        patient
            .Sees(Panel, within: 30)
            .Screenshot("mctsib_panel")
            .Press("ReviewButton")
            .Sees("mctsib_review_instructions_popup_content")
            .Press("mCTSIB_ReviewInstructionsPopup/DoneButton")
            .Press("TrackingActionButton")
            .Wait(5)
            .Screenshot("mctsib_timing")
            .Wait(26);
        patient.Screenshot("mctsib_stopped_by_itself").Press($"{Panel}/NextButton");

        // Ten seconds timed (Stop tapped twice, which keeps the time), then twenty typed on a second try, and on
        // without the third.
        patient.Sees("mctsib_condition_description_condition_2", within: 30).Press(Next);
        patient.Sees(Panel, within: 30).Press("TrackingActionButton").Wait(10.2f).Press("TrackingActionButton");
        // This is the second tap on Stop. The record must still say 10 for this trial, as checked
        // at the end.
        patient.Press("TrackingActionButton");
        patient.Press($"{Panel}/NextButton");
        // Next pressed before a choice stays on the choice and says that one comes first; nothing red before that.
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        patient.Sees("DynamicButton_Another_trial", within: 30).Settle().DoesNotSee(reason).Screenshot("mctsib_choice");
        patient.Press(Next).Wait(1).Sees("DynamicButton_Another_trial").Sees(reason);
        patient.Screenshot("mctsib_choice_next_pressed");
        // Choosing an answer must clear the message before Next is pressed again.
        patient.Press("DynamicButton_Another_trial").DoesNotSee(reason).Press(Next);
        // The trial number is put into the condition's name, so seeing it with a 2 shows that the
        // same condition came round again.
        patient
            .Sees(Texts.Get("mctsib_condition_name_condition_2").Replace("{insert_trial_number}", "2"), within: 30)
            .Press(Next);
        patient.Sees(Panel, within: 30).Type("TextEntryPanel_mctsib/InputField", "20").Press($"{Panel}/NextButton");
        // Moving on with two trials done leaves the third opted out, and the condition scores (10
        // + 20) / 2 = 15.
        patient.Sees("DynamicButton_Move_on", within: 30).Press("DynamicButton_Move_on").Press(Next);

        // Thirty typed without timing is a full hold.
        patient.Sees("mctsib_condition_description_condition_3", within: 30).Press(Next);
        patient.Sees(Panel, within: 30).Type("TextEntryPanel_mctsib/InputField", "30").Press($"{Panel}/NextButton");

        // Three short tries end the condition without a choice: 25 (a timed 12 corrected), 5 and 6.
        patient.Sees("mctsib_condition_description_condition_4", within: 30).Press(Next);
        patient.Sees(Panel, within: 30).Press("TrackingActionButton").Wait(12.5f).Press("TrackingActionButton");
        // Typing over the stopped timer replaces its 12 seconds, so the first trial counts as 25.
        patient.Type("TextEntryPanel_mctsib/InputField", "25").Press($"{Panel}/NextButton");
        // These are the second and third tries. After the 6 no choice is expected, since three
        // trials end the condition: (25 + 5 + 6) / 3 = 12.
        foreach (var seconds in (string[])["5", "6"])
        {
            patient.Press("DynamicButton_Another_trial", within: 30).Press(Next);
            patient.Sees("mctsib_condition_description_condition_4", within: 30).Press(Next);
            patient
                .Sees(Panel, within: 30)
                .Type("TextEntryPanel_mctsib/InputField", seconds)
                .Press($"{Panel}/NextButton");
        }

        patient.Sees("flexible_param_info_test_post_activity_notes_label_placeholder", within: 30);
        patient
            .Type("flexible_param_info_test_post_activity_notes_label_placeholder", "Swayed on the cushion")
            .Press(Next);
        patient.Sees(LineOf("exp_test_mctsib", 8), within: 30).Press(Next);
        patient.Sees("TestResultsScreen", within: 60).Screenshot("mctsib_results");
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next);
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        // The record may reach the portal after the menu appears, so its arrival is awaited before
        // its values are read.
        patient.WaitUntil(() => patient.Portal.Records("exp_test_mctsib").Count == 1);
        var record = patient.Portal.Records("exp_test_mctsib")[0];
        // The first two values are the same total under its two names. The statuses tell apart the
        // two reasons for a trial not attempted: the goal was met in condition 1, and she moved on
        // in condition 2.
        Assert.Equal(
            [
                "87",
                "87",
                "Swayed on the cushion",
                "30",
                "15",
                "30",
                "12",
                "NOT_ATTEMPTED_MAX_SCORE",
                "NOT_ATTEMPTED_OPTED_OUT",
                "30",
                "10",
            ],
            record.Values(
                "h_mctsib_outcome_score",
                "h_mctsib_score",
                "h_mctsib_notes",
                "h_mctsib_condition_1_score",
                "h_mctsib_condition_2_score",
                "h_mctsib_condition_3_score",
                "h_mctsib_condition_4_score",
                "h_mctsib_condition_1_trial_2_status",
                "h_mctsib_condition_2_trial_3_status",
                "h_mctsib_condition_1_trial_1_time_taken",
                "h_mctsib_condition_2_trial_1_time_taken"
            )
        );
    }

    [Fact]
    public void A_timer_left_running_stops_at_30_seconds_even_when_a_long_frame_passes_that_second()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(Next);
        // Stops half a second short of the limit, so that the next frame is the one to jump over
        // it.
        patient.Sees(Panel, within: 30).Press("TrackingActionButton").Wait(29.5f);

        // The clock goes from 29.5 to 44.5 seconds in one jump. A timer that took the elapsed time
        // as it stood would record 44, so the limit has to cap the value as well as stop the
        // count.
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(15));
        // The panel notices the time that has passed when frames run, so a few are played before
        // it is read.
        patient.Step(3);

        var panel = Hud.Get<TrackingPanel_mCTSIB>(Panel);
        Assert.Equal(TrackingButtonState_mCTSIB.RETRY, panel.CurrentButtonState);
        Assert.Equal("30", panel.DurationEntry.GetValue());
        // Thirty counts as a goal, so Next leads to condition 2 without offering another trial.
        patient.Press($"{Panel}/NextButton").Sees("mctsib_condition_description_condition_2", within: 30);
        Assert.Equal(
            30,
            ((ExplanationTest_mCTSIB)ExplanationBase.CurrentExplanation!)
                .Record
                .TestConditions[mCTSIB_Condition.condition_1]
                .Score
        );
    }

    /// <summary>The range of a refused time shows under the field, in room that the column has spare: nothing moves.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_time_moves_nothing_on_the_panel_that_she_may_press(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(Next);
        patient.Sees(Panel, within: 30).Settle();
        // The controls' places are taken down once the panel has settled and before any message
        // shows; both later checks compare with these.
        var controls = StandingControls.Of(Hud.Get<TrackingPanel_mCTSIB>(Panel));
        // The expected message is built from the range 0 to 30 with no decimals, quoting the
        // refused entry.
        var refused = NumberRange.Quoting("31", new NumberRange(0, 30, TextEntryPanel.Seconds).DecimalsMessage(0));

        // An untimed Next brings its own message out first, so the refusal is also tried on a
        // panel that has already shown one.
        patient.Press($"{Panel}/NextButton").Settle().Sees(Reason("test_next_waits_for_time"));
        patient.Type("TextEntryPanel_mctsib/InputField", "31").PressKeys(Key.Enter).Sees(refused).Settle();
        // The suffix keeps the Spanish picture from replacing the English one.
        patient.Screenshot("mctsib_time_refused" + (spanish ? "-es" : ""));
        controls.StandStill("With the time refused");
        // Taking a good value removes the message, and that must not shift the controls back or
        // forth either.
        patient.Type("TextEntryPanel_mctsib/InputField", "12").PressKeys(Key.Enter).DoesNotSee(refused).Settle();
        controls.StandStill("With the time taken");
    }

    // Her record keeps whole seconds: a field that took 12.5, or a timer that wrote 12.60 into it, showed one number
    // and sent another.
    [Fact]
    public void The_seconds_held_are_whole_and_what_the_field_shows_is_what_reaches_the_care_team()
    {
        const string Entry = "TextEntryPanel_mctsib/InputField";
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(Next);

        // Both refusals below use this one message; they differ in the entry that is quoted.
        var whole = new NumberRange(0, 30, TextEntryPanel.Seconds).DecimalsMessage(0);
        // Over the range or between two seconds, she is told the same: a whole number, and from what to what.
        patient.Sees(Panel, within: 30).Type(Entry, "31").PressKeys(Key.Enter);
        patient.Sees(NumberRange.Quoting("31", whole)).Screenshot("mctsib_over_the_range_refused");
        // Typed with a comma, so the entry is read back from the field to build the expected
        // message.
        patient.Type(Entry, "12,5").PressKeys(Key.Enter);
        // Quoted as the field shows it, with her language's decimal mark.
        var halfSecond = NumberRange.Quoting(
            patient.Find<InputField>(Entry).Text.Replace(".", LocalFormat.DecimalMark),
            whole
        );
        patient.Sees(halfSecond).Screenshot("mctsib_half_second_refused");
        // While the refused entry stands, Next cannot be pressed, so a value that was turned down
        // cannot go into the record.
        Assert.False(patient.CanPress($"{Panel}/NextButton"));
        // A whole 12 is accepted, clears the message and becomes the first trial's time.
        patient.Type(Entry, "12").PressKeys(Key.Enter).DoesNotSee(halfSecond).Press($"{Panel}/NextButton");

        // A second trial timed: the field shows the whole seconds that the record keeps.
        patient.Sees("DynamicButton_Another_trial", within: 30).Press("DynamicButton_Another_trial").Press(Next);
        patient
            .Sees(Texts.Get("mctsib_condition_name_condition_1").Replace("{insert_trial_number}", "2"), within: 30)
            .Press(Next);
        patient.Sees(Panel, within: 30).Press("TrackingActionButton").Wait(13.6f).Press("TrackingActionButton");
        // A stop after 13.6 seconds shows 13: the part second is dropped, not rounded up. The
        // value is kept to compare with what the portal receives.
        var shown = Hud.Get<TrackingPanel_mCTSIB>(Panel).DurationEntry.GetValue();
        Assert.Equal("13", shown);
        patient.Screenshot("mctsib_timed_whole_seconds").Press($"{Panel}/NextButton");
        patient.Sees("DynamicButton_Move_on", within: 30).Press("DynamicButton_Move_on").Press(Next);

        // The other three conditions are typed as full holds, which adds 90 and brings up no
        // choice between them.
        foreach (var condition in (int[])[2, 3, 4])
        {
            patient.Sees($"mctsib_condition_description_condition_{condition}", within: 30).Press(Next);
            patient.Sees(Panel, within: 30).Type(Entry, "30").Press($"{Panel}/NextButton");
        }
        patient.Sees("flexible_param_info_test_post_activity_notes_label_placeholder", within: 30).Press(Next);
        patient.Sees(LineOf("exp_test_mctsib", 8), within: 30).Press(Next);
        const string Band = "mctsib_score_interpretation_text_moderate";
        // Condition 1 is the mean of 12 and 13, 12.5, kept as 12. With the 90 that makes 102, in
        // the moderate band.
        patient.Sees("TestResultsScreen", within: 60).Sees("102").Sees(Band).Screenshot("mctsib_whole_results");
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next);
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        patient.WaitUntil(() => patient.Portal.Records("exp_test_mctsib").Count == 1);
        // The second trial is compared with the text the field showed, which ties the screen to
        // the record directly.
        Assert.Equal(
            ["12", shown, "12", "102", Texts.English(Band)],
            patient
                .Portal.Records("exp_test_mctsib")[0]
                .Values(
                    "h_mctsib_condition_1_trial_1_score",
                    "h_mctsib_condition_1_trial_2_score",
                    "h_mctsib_condition_1_score",
                    "h_mctsib_score",
                    "h_mctsib_interpretation"
                )
        );
    }

    /// <summary>
    /// With nothing performed there is no score to act on, so the action table must show its own
    /// text for that case, and its Next must still lead out.
    /// </summary>
    [Fact]
    public void With_both_performed_tests_skipped_the_action_table_says_so_and_Next_leads_to_the_main_menu()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga", "test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30).Press(Next, within: 30).Press(Next, within: 30);
        // The FGA comes first in the series. Its skip has to be confirmed, and it leads on to the
        // mCTSIB rather than ending the series.
        patient.Sees("TrackingPanel_FGA", within: 60).Press("SkipTestButton").Press("SkipTestYesButton");
        patient.Press(Next, within: 60).Press(Next, within: 30).Press(Next, within: 30);
        // Skipping the second test as well leaves none to play, and the results come up directly.
        patient.Sees(Panel, within: 60).Press("SkipTestButton").Press("SkipTestYesButton");

        patient.Sees("TestResultsScreen", within: 30).Press(Next);
        patient.Sees("action_table_all_skipped_suggestion", within: 10).Screenshot("performed_all_skipped");
        patient.Press(Next).ArrivesIn(MainMenu.SceneName, within: 60);
    }
}
