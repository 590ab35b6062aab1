using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Questionnaires;
using Pravu.Records;
using static Pravu.Tests.MotionSensitivityRoad;

namespace Pravu.Tests;

/// <summary>The ways the motion sensitivity test ends before its last movement, and what each one records.</summary>
public class MotionSensitivityEndingJourneys
{
    private static ExplanationTest_mMST Test => (ExplanationTest_mMST)ExplanationBase.CurrentExplanation!;

    private static string[] Statuses(SessionRecord record) =>
        [
            .. Enum.GetValues<mmSTMovement>()
                .Select(movement =>
                    record.Parameters.Single(parameter => parameter.Name == $"h_mmst_movement_{movement}_status").Value
                ),
        ];

    private static string Value(SessionRecord record, string name) =>
        record.Parameters.Single(parameter => parameter.Name == "h_mmst_" + name).Value;

    [Theory]
    [InlineData(3, false)]
    [InlineData(3.5f, true)]
    public void Only_a_baseline_above_three_warns_and_offers_the_screen_of_four(float baseline, bool warns)
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", baseline).Press(Next);

        patient.Sees("DynamicButton_1", within: 30);
        var line = Test.CurrentLine!;
        Assert.Equal(warns, line.Attributes.GetValueOrDefault("line_tag") != "tracking_intro");
        Assert.Equal(warns ? 4 : 10, Test.MovementCount);
        Assert.Equal(baseline, Test.Record.BaselineIntensity);
        if (warns)
            Assert.Contains("3.5", line.LineText);
    }

    [Fact]
    public void Stopping_at_the_warning_ends_every_movement_for_symptoms_and_still_gives_a_result()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 6).Press(Next);
        patient.Answer(2).Sees("TestResultsScreen", within: 30);
        var row = Assert.IsType<MMST_Result>(Assert.Single(TestResultsScreen.Instance.TestResults));
        Assert.True(row.ReportNA);

        var record = patient.RecordAtThePortal();
        Assert.All(Statuses(record), status => Assert.Equal("NOT_ATTEMPTED_DUE_TO_SYMPTOMS", status));
        Assert.Equal(
            ("True", "No", "N/A"),
            (Value(record, "ended_due_to_symptoms"), Value(record, "skipped_test"), Value(record, "score"))
        );
    }

    [Fact]
    public void Skipping_before_the_baseline_marks_the_first_movement_for_symptoms_and_the_rest_skipped()
    {
        using var patient = SignIn();
        patient.StartTheTest().Sees("TestSlider_HorizontalNotched");
        patient.Press("SkipTestButton").Press(SkipTestConfirmation.YesButtonName).Sees("TestResultsScreen", within: 30);

        var record = patient.RecordAtThePortal();
        Assert.Equal(
            ["NOT_ATTEMPTED_DUE_TO_SYMPTOMS", .. Enumerable.Repeat("NOT_ATTEMPTED_SKIP", 9)],
            Statuses(record)
        );
        Assert.Equal(
            ("Yes", "False", "N/A"),
            (Value(record, "skipped_test"), Value(record, "ended_due_to_symptoms"), Value(record, "baseline_symptoms"))
        );
    }

    [Fact]
    public void Ending_for_dizziness_during_the_third_movement_keeps_the_two_before_it()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30).Answer(0);
        patient.TrackMovement(2, 6).TrackMovement(0, 2);
        patient.Press($"{Large}/{ActionButton}", within: 30);

        // Changing her mind brings the button back and the test goes on.
        patient.Press(ExplanationTest_mMST.EndTestButtonName).Screenshot("mmst-end-test");
        patient.Press(SkipTestConfirmation.NoButtonName).Sees(ExplanationTest_mMST.EndTestButtonName).Sees(Large);
        Assert.False(ExplanationBase.PreventClickSkipping);

        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        patient.Sees("TestResultsScreen", within: 30);
        var record = patient.RecordAtThePortal();
        Assert.Equal(
            [
                "COMPLETED",
                "COMPLETED",
                "ENDED_DUE_TO_SYMPTOMS",
                .. Enumerable.Repeat("NOT_ATTEMPTED_DUE_TO_SYMPTOMS", 7),
            ],
            Statuses(record)
        );
        Assert.Equal(("True", "Yes"), (Value(record, "ended_due_to_symptoms"), Value(record, "skipped_test")));
    }

    /// <summary>
    /// Ended for dizziness once her first movement was done, before the next began: the record said the first
    /// movement ended for symptoms and left the second NOT_SET. The first stands done, and every movement she did not
    /// do says why.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ended_for_dizziness_between_movements_every_movement_left_says_why(bool onePage)
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30);
        if (onePage)
        {
            patient.Answer(1).Sees(mMST_OnePageTrackingForm.FormName, within: 30).Settle();
            var action = $"{Row(mmSTMovement.horizontal_head_turns)}/TrackingActionButton";
            patient.Press(action).Wait(2).Press(action).Wait(3).Press(action).Wait(1);
        }
        else
            patient.Answer(0).TrackMovement(2, 6);

        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        patient.Sees("TestResultsScreen", within: 30);
        var statuses = Statuses(patient.RecordAtThePortal());
        Assert.Equal("COMPLETED", statuses[0]);
        Assert.DoesNotContain("NOT_SET", statuses);
        Assert.All(statuses[2..], status => Assert.Equal("NOT_ATTEMPTED_DUE_TO_SYMPTOMS", status));
    }

    /// <summary>
    /// On the one-page form the walk chose 2.5 for the second movement, typed seconds that were refused and ended the
    /// test: the record said N/A for the dizziness she gave. What she gave is sent; what needs the time is not.
    /// </summary>
    [Fact]
    public void Ended_with_a_movement_s_seconds_refused_its_dizziness_is_sent_as_she_gave_it()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 1).Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(1).Sees(mMST_OnePageTrackingForm.FormName, within: 30);
        var (first, second) = (Row(mmSTMovement.horizontal_head_turns), Row(mmSTMovement.vertical_head_turns));
        patient.EnterRow(mmSTMovement.horizontal_head_turns, "2.5", "12").Press($"{first}/NextButton");
        patient.Sees($"{second}/DropdownIntensity", within: 5).PickFirstIntensity(second, "2.5");
        patient.Type($"{second}/InputField", "1000").PressKeys(Key.Enter).Settle();

        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        patient.Sees("TestResultsScreen", within: 30);
        var record = patient.RecordAtThePortal();
        string[] values(mmSTMovement movement) =>
            [
                .. new[] { "intensity", "intensity_change", "post_motion_duration_manual_entry", "score" }.Select(
                    name => Value(record, $"movement_{movement}_{name}")
                ),
            ];
        Assert.Equal(["2.50", "1.50", "12.00", "3.50"], values(mmSTMovement.horizontal_head_turns));
        Assert.Equal(["2.50", "1.50", "N/A", "N/A"], values(mmSTMovement.vertical_head_turns));
        Assert.Equal(["N/A", "N/A", "N/A", "N/A"], values(mmSTMovement.trunk_bends));
    }

    /// <summary>Ended while the rating after a movement stands untouched: no dizziness is sent for her.</summary>
    [Fact]
    public void Ended_before_she_rates_a_movement_it_sends_no_dizziness()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 1).Press(Next, within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f);
        patient.Sees("TestSlider_HorizontalNotched_trackingversion");

        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        patient.Sees("TestResultsScreen", within: 30);
        var record = patient.RecordAtThePortal();
        Assert.Equal("N/A", Value(record, "movement_horizontal_head_turns_intensity"));
    }

    /// <summary>
    /// After a movement she moved the rating to 9.5 and ended the test without Confirm: the record said N/A for the
    /// dizziness that made her stop. The rating she moved is sent; the scores that need her seconds are not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ended_after_she_moves_the_rating_it_sends_the_dizziness_she_gave(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 1).Press(Next, within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f);
        // The scale starts at her baseline of 1.
        patient.Sees(Rating).Rate(Rating, 8.5f).Settle();

        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);
        patient.Sees("TestResultsScreen", within: 30);
        var record = patient.RecordAtThePortal();
        string[] values(mmSTMovement movement) =>
            [
                .. new[]
                {
                    "status",
                    "intensity",
                    "intensity_change",
                    "post_motion_duration_manual_entry",
                    "score",
                }.Select(name => Value(record, $"movement_{movement}_{name}")),
            ];
        Assert.Equal(
            ["ENDED_DUE_TO_SYMPTOMS", "9.50", "8.50", "N/A", "N/A"],
            values(mmSTMovement.horizontal_head_turns)
        );
        Assert.Equal(["NOT_ATTEMPTED_DUE_TO_SYMPTOMS", "N/A", "N/A", "N/A", "N/A"], values(mmSTMovement.trunk_bends));
    }

    /// <summary>
    /// Escape on the question whether she is too dizzy to go on left it open: it is the question's Keep going, as it is
    /// No on the question whether to skip the test. Neither ends anything.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_test_s_questions_keeps_going(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Sees("TestSlider_HorizontalNotched");
        patient.Press("SkipTestButton").Sees(SkipTestConfirmation.YesButtonName).PressKeys(Key.Escape).Settle();
        patient.DoesNotSee(SkipTestConfirmation.YesButtonName).Sees("TestSlider_HorizontalNotched");

        patient.Rate("TestSlider_HorizontalNotched", 1).Press(Next, within: 30).Answer(0);
        patient.Sees($"{Large}/{ActionButton}", within: 30);
        patient.Press(ExplanationTest_mMST.EndTestButtonName).Sees(Words("mmst_end_test_question"));
        patient.PressKeys(Key.Escape).Settle().DoesNotSee(Words("mmst_end_test_question"));
        patient.Sees(ExplanationTest_mMST.EndTestButtonName).Sees($"{Large}/{ActionButton}");
        Assert.False(ExplanationBase.PreventClickSkipping);
        Assert.False(Test.Record.EndedEarlyDueToSymptoms);
        patient.Screenshot($"mmst-escape-keeps-going{(spanish ? "-es" : "")}");
    }

    // The movement's caption stands at the foot, and the box keeps its layout after it has gone: the results had their
    // Next lifted into the card, away from Back and from where the pages after them have it.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Ended_during_a_movement_the_results_keep_Next_in_the_foot_beside_Back(bool spanish, bool wide)
    {
        using var patient = SignIn(spanish);
        patient.Resize(wide).StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30).Answer(0);
        patient.Sees($"{Large}/{ActionButton}", within: 30).Wait(3);
        patient.Press(ExplanationTest_mMST.EndTestButtonName).Press(SkipTestConfirmation.YesButtonName);

        var shots = $"mmst-ended-{(spanish ? "es" : "en")}-{(wide ? "wide" : "narrow")}";
        patient.Sees("TestResultsScreen", within: 30).Wait(2).Settle().Screenshot(shots + "-results");
        var onTheResults = NextButton;
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Sees("PrevButton").Wait(2).Settle();
        patient.Screenshot(shots + "-next-steps");

        var back = Hud.Get<ButtonPanel>("PrevButton").Object.WorldRect;
        Assert.Equal((back.Center.Y, back.Center.Y), (onTheResults.Center.Y, NextButton.Center.Y));
    }

    /// <summary>
    /// Too dizzy to go on, she was asked "Do you want to skip this test?", and her results read "Skipped" and "try it
    /// again another day". Her dizziness ending the test says so on the prompt, the results and the next steps, which
    /// tell her to rest and to tell her care team; a test skipped for another reason keeps its words.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Ended_by_her_dizziness_the_test_says_so_and_advises_telling_her_care_team(bool spanish, bool dizzy)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest();
        var shots = $"mmst-{(dizzy ? "dizzy" : "skipped")}-{(spanish ? "es" : "en")}";
        if (dizzy)
        {
            patient.Rate("TestSlider_HorizontalNotched", 0).Press(Next, within: 30).Answer(0);
            patient.Sees($"{Large}/{ActionButton}", within: 30);
            patient.Press(ExplanationTest_mMST.EndTestButtonName).Settle();
            patient.Sees(Words("mmst_end_test_question")).DoesNotSee(Words("skip_test_confirmation_text"));
            patient.Screenshot(shots + "-prompt").Press(SkipTestConfirmation.YesButtonName);
        }
        else
            patient
                .Sees("TestSlider_HorizontalNotched")
                .Press("SkipTestButton")
                .Press(SkipTestConfirmation.YesButtonName);

        patient.Sees("TestResultsScreen", within: 30).Wait(2).Settle().Screenshot(shots + "-results");
        var (ended, skipped) = (Words("test_mmst_ended_for_symptoms_result"), Words("test_result_skipped_text"));
        patient.Sees(dizzy ? ended : skipped).DoesNotSee(dizzy ? skipped : ended);
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Wait(2).Settle().Screenshot(shots + "-next-steps");
        var (advice, again) = (
            Words("action_table_ended_for_symptoms_action"),
            Words("action_table_all_skipped_action_test")
        );
        patient.Sees(dizzy ? advice : again).DoesNotSee(dizzy ? again : advice);
        if (dizzy)
            patient.Sees(Words("action_table_mmst_ended_for_symptoms_suggestion"));
        // Its red row is counted among the results to act on, as every other red row is.
        Assert.Equal(dizzy ? "1" : "-", ActionTableScreen.Instance.PoorScoreBox.NumText.Text);

        var record = patient.RecordAtThePortal();
        Assert.Equal(dizzy ? "True" : "False", Value(record, "ended_due_to_symptoms"));
    }

    /// <summary>
    /// After a movement the rating stood at her baseline, and Confirm took it untouched as her answer. It now reads a
    /// dash, and Confirm takes her press, stays and says to move the slider first, with nothing recorded; stopped within
    /// the second, the clock leaves the rating to come at Confirm rather than never.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Confirm_waits_until_she_moves_the_rating_after_a_movement(bool spanish, bool quickStop)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 2).Press(Next, within: 30).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(quickStop ? 0.3f : 3).Press(action).Wait(1.5f);
        var panel = Test.TrackingPanel;
        var slider = panel.NotchedHorizontalSlider!;
        var movement = Test.Record.TestMovements[mmSTMovement.horizontal_head_turns];
        patient.Sees(Rating).Settle();
        Assert.Equal(TestSlider_HorizontalNotched.NoValue, slider.SliderValueTextCenter!.Text);
        var reason = Words("mmst_next_waits_for_rating");

        patient.DoesNotSee(reason).Press($"{Large}/NextButton").Wait(1.5f).Settle().Sees(reason);
        patient.Screenshot($"mmst-rating-waits{(spanish ? "-es" : "")}{(quickStop ? "-quick" : "")}");
        Assert.Equal(TrackingButtonState.TIMER_COMPLETE, panel.CurrentButtonState);
        Assert.False(movement.IntensityGiven, "a rating she never touched was recorded");

        patient.Rate(Rating, 0).Settle().DoesNotSee(reason);
        Assert.Equal(LineNumbers.Of(2, "0.#"), slider.SliderValueTextCenter!.Text);
        patient.Press($"{Large}/NextButton").Wait(1.5f);
        Assert.Equal(TrackingButtonState.POST_TRACKING_VERIFICATION, panel.CurrentButtonState);
        Assert.Equal((true, 2f), (movement.IntensityGiven, movement.PostMovementIntensity));
    }

    private static string Words(string key) => Utilities.StripFormatting(Texts.Get(key))!;

    private static Rect NextButton => Hud.Get<ButtonPanel>(Next).Object.WorldRect;

    /// <summary>
    /// The baseline slider starts on 0, and Next took it untouched as her answer. Next now takes her press and says
    /// to move the slider first; 0 is hers once she has moved to it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_the_baseline_waits_until_she_moves_the_slider(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Sees("TestSlider_HorizontalNotched").Settle();
        // Untouched, the scale reads no number, which she would take for her answer.
        var value = Test_RoutineUI.Instance.NotchedHorizontalSlider.SliderValueTextCenter!;
        Assert.Equal(TestSlider_HorizontalNotched.NoValue, value.Text);
        patient.Screenshot("mmst-baseline-untouched" + (spanish ? "-es" : "")).Press(Next).Settle();

        patient.Sees(Utilities.StripFormatting(Texts.Get("test_next_waits_for_slider"))!).DoesNotSee("DynamicButton_1");
        patient.Screenshot("mmst-baseline-waits" + (spanish ? "-es" : ""));
        Assert.True(Test.Record.BaselineIntensity < 0);

        patient.Rate("TestSlider_HorizontalNotched", 0);
        Assert.Equal("0", value.Text);
        patient.Press(Next).Sees("DynamicButton_1", within: 30);
        Assert.Equal(0, Test.Record.BaselineIntensity);
    }

    /// <summary>
    /// Typed key by key, 1000 passes 100 on the way: the walk saw that 100 kept in the record and in the scores on the
    /// panel once 1000 was refused, and added in again when the dizziness changed.
    /// </summary>
    [Fact]
    public void A_refused_time_counts_for_nothing_on_the_panel_or_in_the_record()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 2).Press(Next).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f).Wait(3).Rate(Rating, 0).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f);
        var panel = Test.TrackingPanel;
        var movement = Test.Record.TestMovements[mmSTMovement.horizontal_head_turns];
        patient
            .Press($"{Large}/DropdownIntensity")
            .Press($"Options/Item {TrackingPanel_mMST.IntensityOptions.IndexOf("4")}");

        patient.Type($"{Large}/InputField", "100").Type($"{Large}/InputField", "1000");
        string[] scores() =>
            [.. new[] { "Score_Duration", "Score_Movement" }.Select(name => panel.GetChild<RichText>(name)!.Text)];
        Assert.Equal(["-", "-"], scores());
        Assert.Equal(0, movement.ReturnToBaselineDuration_ManualEntry);
        patient
            .Press($"{Large}/DropdownIntensity")
            .Press($"Options/Item {TrackingPanel_mMST.IntensityOptions.IndexOf("5")}");
        Assert.Equal(["-", "-"], scores());
        patient.Screenshot("mmst-large-refused-no-score");

        patient.Type($"{Large}/InputField", "25");
        Assert.Equal((25f, 3), (movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore));
        Assert.Equal(["3", LineNumbers.Of(movement.MovementScore, "0.#")], scores());
    }

    [Fact]
    public void A_rating_at_the_baseline_shows_the_seconds_that_it_keeps_for_a_correction()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 2).Press(Next).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f);
        // The rating scale starts at the baseline, and she keeps it there.
        patient.Wait(11).Rate(Rating, 0).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f);

        var panel = Test.TrackingPanel;
        var movement = Test.Record.TestMovements[mmSTMovement.horizontal_head_turns];
        // The box shows the timer's reading that the record keeps, never a 0 in its place.
        Assert.Equal($"{panel.LastMovementWholeSeconds}", panel.SecondsEntry.GetValue());
        Assert.Equal(panel.LastMovementWholeSeconds, movement.ReturnToBaselineDuration_ManualEntry);
        Assert.InRange(movement.ReturnToBaselineDuration_ManualEntry, 11, 20);
        Assert.Equal((0, 0f), (movement.DurationScore, movement.MovementScore));

        // The clinician corrects the dizziness upwards: the time that the box shows now counts.
        var item = TrackingPanel_mMST.IntensityOptions.IndexOf("4");
        patient.Press($"{Large}/DropdownIntensity").Press($"Options/Item {item}");
        Assert.Equal((2, 4f), (movement.DurationScore, movement.MovementScore));
        Assert.Equal($"{panel.LastMovementWholeSeconds}", panel.SecondsEntry.GetValue());
        patient.Type($"{Large}/InputField", "25");
        Assert.Equal(
            (25f, 3, 5f),
            (movement.ReturnToBaselineDuration_ManualEntry, movement.DurationScore, movement.MovementScore)
        );
        Assert.Equal("5", panel.GetChild<RichText>("Score_Movement")!.Text);
    }

    [Fact]
    public void In_Spanish_the_baseline_and_the_scores_are_written_with_a_comma()
    {
        using var patient = SignIn(spanish: true);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 1.5f).Press(Next).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f);
        patient.Wait(11).Rate(Rating, 0).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f);
        var item = TrackingPanel_mMST.IntensityOptions.IndexOf("4");
        patient.Press($"{Large}/DropdownIntensity").Press($"Options/Item {item}").Screenshot("mmst-scores-spanish");

        var panel = Test.TrackingPanel;
        Assert.Equal(
            ["1,5", "2,5", "4,5"],
            [
                .. new[] { "Value_Baseline", "Score_Intensity", "Score_Movement" }.Select(name =>
                    panel.GetChild<RichText>(name)!.Text
                ),
            ]
        );
    }

    [Fact]
    public void A_movement_confirmed_while_its_line_is_still_read_shows_the_rating_just_given()
    {
        using var patient = SignIn();
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 2).Press(Next).Answer(0);
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Press(action).Wait(1.5f);
        patient.Rate(Rating, 2).Press(action);
        patient.Press($"{Large}/NextButton").Wait(1.5f);

        var movement = Test.Record.TestMovements[mmSTMovement.horizontal_head_turns];
        Assert.Equal(("4", 4f), (Test.TrackingPanel.DropdownIntensity.SelectedText, movement.PostMovementIntensity));
        Assert.Equal(
            Test.TrackingPanel.LastMovementWholeSeconds.ToString(),
            Test.TrackingPanel.SecondsEntry.GetValue()
        );
    }
}
