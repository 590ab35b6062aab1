using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

public class TenMetreWalkJourneys
{
    private const string Panel = TrackingPanel_10MWT.TemplateName;
    private const string Action = Panel + "/" + TrackingPanel_10MWT.ActionButtonName;
    private const string PanelNext = Panel + "/" + TrackingPanel_10MWT.NextButtonName;
    private const string Duration = Panel + "/" + TrackingPanel_10MWT.DurationEntryName + "/InputField";

    [Fact]
    public void Three_conditions_with_one_time_typed_give_three_rows_and_upload_the_speeds_and_the_cost_of_the_task()
    {
        using var patient = SignIn("exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);

        patient.Sees("test_10mwt", within: 30).DoesNotSee("stop_go_button_tutorial").Press(Next, within: 30);
        patient.Press("DynamicButton_0", within: 30).Sees("10mwt_diagram_course_caption", within: 5);
        patient.Screenshot("10mwt-tips").Press("AdditionalTestContentPopup/DoneButton");
        patient.Press("DynamicButton_2", within: 10);

        patient.Sees(Line(2), within: 30);
        patient.Type(ExplanationTest_10MWT.DistanceEntryName + "/InputField", "12").Press(Next);
        patient.Sees(TimedPart(8, 10), within: 30).Screenshot("10mwt-marks").Press(Next);
        patient.Sees(Line(4), within: 30).DoesNotSee(TimedPart(8, 10)).Screenshot("10mwt-conditions").Press(Next);

        patient.Sees(Trial("comfortable", 1), within: 30).Press(Next);
        // A shaky double press on Stop: the question after the walk still waits for a choice.
        Time(patient, 5, "10mwt-timing").Press(Action);
        Choose(patient, "cane", "1");
        patient.Screenshot("10mwt-timed").Press(PanelNext);
        patient.Sees(Line(7), within: 30).Press(Next);
        patient.Sees(Line(8), within: 30);
        NothingIsChosenYet(patient);
        patient.Press("DynamicButton_Another_condition").Screenshot("10mwt-after-a-walk").Press(Next);

        patient.Sees(Trial("comfortable_dualtask", 1), within: 30);
        var counting = ExplanationBase.CurrentExplanation!.CurrentLine!.LineText.Split('\n')[^1];
        patient.Press(Next).Sees(Duration, within: 30);
        Assert.Contains(counting, Hud.Get<TrackingPanel_10MWT>(Panel).CurrentTrialText);
        Choose(patient.Type(Duration, "7.5"), "none", "0").Press(PanelNext);
        patient.Sees(Line(7), within: 30);
        Assert.Contains($" {LineNumbers.Of(7.5f, "0.00")} ", ExplanationBase.CurrentExplanation!.CurrentLine!.LineText);
        patient.Press(Next);
        // Next pressed before a choice stays on the choice and says that one comes first; nothing red before that.
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        patient.Sees(Line(8), within: 30).Settle().DoesNotSee(reason).Screenshot("10mwt-choice");
        patient.Press(Next).Wait(1).Sees("DynamicButton_Another_condition").Sees(reason);
        patient.Screenshot("10mwt-choice-next-pressed");
        patient.Press("DynamicButton_Another_condition").DoesNotSee(reason).Press(Next);

        patient.Sees(Trial("fast", 1), within: 30).Press(Next);
        Choose(Time(patient, 4, "10mwt-fast"), "walker", "2").Press(PanelNext);
        patient.Sees(Line(7), within: 30).Press(Next);
        patient.Sees(Line(8), within: 30).DoesNotSee("DynamicButton_Another_condition");
        patient.Press("DynamicButton_Another_trial").Press(Next);
        patient.Sees(Trial("fast", 2), within: 30).Press(Next);
        // The second walk asks again: she had no aid this time.
        Choose(Time(patient, 4.5, "10mwt-fast-again"), "none", "0").Press(PanelNext);
        patient.Sees(Line(7), within: 30).Press(Next);

        patient.Sees(Line(9), within: 30).Sees("test_post_activity_notes/LengthCounter");
        // Its Next is the blue button's word, in bold and in the words' own colour.
        Assert.DoesNotContain("<color", BalanceRoad.PlayingLine);
        Assert.Contains($"<b>{Texts.Get("global_button_text_next")}</b>", BalanceRoad.PlayingLine);
        patient.Type("test_post_activity_notes", "Steady on the turns");
        // The box and its count fit the panel, which has no scroll bar to move.
        Assert.False(Test_RoutineUI.Instance.SupplimentalPanel.ContentScroll.OverflowsVertically);
        patient.Screenshot("10mwt-notes").Press(Next);
        patient.Sees(Line(10), within: 30).Press(Next);

        patient.Sees(Results, within: 30).Screenshot("10mwt-results");
        var record = Hud.Get<TrackingPanel_10MWT>(Panel).KYVExamData10WMT;
        var dualTask = record.TestConditions[TenMWT_Condition.Comfortable_DualTask];
        Assert.Equal(8 / 7.5f, dualTask.AverageSpeedMeters, 3);
        Assert.Equal(
            [
                ("test_10mwt_comfortable", record.ConditionScore_Comfortable),
                ("test_10mwt_comfortable_dual_task", dualTask.Score),
                ("test_10mwt_fast", record.ConditionScore_Fast),
            ],
            TestResultsScreen.Instance.TestResults.Select(row => (row.Name, row.Score))
        );
        Assert.All(TestResultsScreen.Instance.TestResults, row => Assert.False(row.Skipped));
        patient.Press(Next).NextUntilEither("ActionTableScreen", "MainMenu");

        patient.WaitUntil(() => patient.Portal.Records("exp_test_10mwt").Count == 1, 60, "the record");
        var sent = patient.Portal.Records("exp_test_10mwt")[0];
        Assert.Equal(
            [
                "12.00",
                "8.00",
                "Steady on the turns",
                Two(record.ConditionScore_Comfortable),
                "Cane",
                Two(dualTask.Score),
                Two(8 / 7.5f),
                "7.50",
                Two(record.ConditionScore_Fast),
                "2",
                "Walker",
                "None",
            ],
            Values(
                sent,
                "h_10mwt_course_length_total",
                "h_10mwt_course_length_measured",
                "h_10mwt_notes",
                "h_10mwt_condition_comfortable_pace_average_speed_meters",
                "h_10mwt_condition_comfortable_pace_trial_1_assistive_device",
                "h_10mwt_condition_comfortable_pace_dual_task_score",
                "h_10mwt_condition_comfortable_pace_dual_task_average_speed_meters",
                "h_10mwt_condition_comfortable_pace_dual_task_trial_1_time_manual_entry",
                "h_10mwt_condition_fast_pace_average_speed_meters",
                "h_10mwt_condition_fast_pace_trials_completed",
                "h_10mwt_condition_fast_pace_trial_1_assistive_device",
                "h_10mwt_condition_fast_pace_trial_2_assistive_device"
            )
        );
    }

    [Fact]
    public void A_walk_skipped_before_its_first_trial_sends_every_condition_as_not_attempted()
    {
        using var patient = SignIn("exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);
        patient.Sees("test_10mwt", within: 30).Press("SkipTestButton", within: 30).Press("SkipTestYesButton");

        patient.Sees(Results, within: 60);
        Assert.All(TestResultsScreen.Instance.TestResults, row => Assert.True(row.Skipped));
        Assert.Equal(3, TestResultsScreen.Instance.TestResults.Count);
        patient.Press(Next).NextUntilEither("ActionTableScreen", "MainMenu");

        patient.WaitUntil(() => patient.Portal.Records("exp_test_10mwt").Count == 1, 60, "the record");
        var sent = patient.Portal.Records("exp_test_10mwt")[0];
        Assert.Equal(
            ["Yes", "NOT_ATTEMPTED_SKIP", "NOT_ATTEMPTED_SKIP", "NOT_ATTEMPTED_SKIP", "NOT_ATTEMPTED_SKIP", "N/A"],
            Values(
                sent,
                "h_10mwt_skipped_test",
                "h_10mwt_condition_comfortable_pace_status",
                "h_10mwt_condition_comfortable_pace_dual_task_status",
                "h_10mwt_condition_fast_pace_status",
                "h_10mwt_condition_fast_pace_trial_2_status",
                "h_10mwt_course_length_total"
            )
        );
    }

    // One walk at her own pace, then the rest skipped: each row reads as its condition in the record does.
    [Fact]
    public void A_walk_skipped_after_its_first_condition_reads_each_row_as_the_record_reads_that_condition()
    {
        using var patient = SignIn("exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);
        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.Press("DynamicButton_2", within: 30);
        patient.Sees(Line(2), within: 30);
        patient.Type(ExplanationTest_10MWT.DistanceEntryName + "/InputField", "12").Press(Next);
        patient.Sees(TimedPart(8, 10), within: 30).Press(Next);
        patient.Sees(Line(4), within: 30).Press(Next);
        patient.Sees(Trial("comfortable", 1), within: 30).Press(Next);
        Choose(Time(patient, 5, "10mwt-skip-first"), "none", "0").Press(PanelNext);
        patient.Sees(Line(7), within: 30).Press(Next);
        patient.Sees(Line(8), within: 30).Press("SkipTestButton", within: 10).Press("SkipTestYesButton");

        patient.Sees(Results, within: 60);
        var rows = TestResultsScreen.Instance.TestResults.ToDictionary(row => row.Name);
        patient.Press(Next).NextUntilEither("ActionTableScreen", "MainMenu");
        patient.WaitUntil(() => patient.Portal.Records("exp_test_10mwt").Count == 1, 60, "the record");
        var sent = patient.Portal.Records("exp_test_10mwt")[0];
        foreach (
            var (row, condition) in new[]
            {
                ("test_10mwt_comfortable", "comfortable_pace"),
                ("test_10mwt_fast", "fast_pace"),
            }
        )
        {
            var speed = Values(sent, $"h_10mwt_condition_{condition}_average_speed_meters")[0];
            var recorded = float.TryParse(speed, CultureInfo.InvariantCulture, out var value) ? value : (float?)null;
            Assert.Equal((row, recorded is null), (row, rows[row].Skipped));
            if (recorded is { } walked)
                Assert.Equal(walked, rows[row].Score, 2);
        }
        Assert.False(rows["test_10mwt_comfortable"].Skipped, "The walk that she finished reads skipped.");
    }

    /// <summary>Spanish writes "12,5" and "9,5"; a helper types them so, and the record keeps them as numbers.</summary>
    [Fact]
    public void In_Spanish_a_course_and_a_time_typed_with_a_comma_are_recorded_as_typed()
    {
        using var patient = Patient.SignIn(prepare: p =>
        {
            p.PreferSpanish();
            p.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.Add("exp_test_10mwt");
                }
            );
        });
        Start(patient);
        PassTheSafetyPrompt(patient);

        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.Press("DynamicButton_2", within: 30);
        patient.Sees(Line(2), within: 30);
        // The boxes draw her comma and keep the point that their readers take.
        var course = Hud.Get<TextEntryPanel>(ExplanationTest_10MWT.DistanceEntryName).TextInput;
        Assert.Equal(("10.0", "10,0"), (course.Text, course.TextComponent.Text));
        patient.Type(ExplanationTest_10MWT.DistanceEntryName + "/InputField", "12,5");
        Assert.Equal(("12.5", "12,5"), (course.Text, course.TextComponent.Text));
        patient.Press(Next);
        // The lines say the lengths as Spanish writes them.
        patient.Sees(TimedPart("8,5", "10,5"), within: 30).Press(Next);
        patient.Sees(Line(4), within: 30);
        patient.Press("DynamicButton_Comfortable_DualTask").Press("DynamicButton_Fast").Press(Next);

        patient.Sees(Trial("comfortable", 1), within: 30).Press(Next).Sees(Duration, within: 30);
        Choose(patient.Type(Duration, "9,5"), "none", "0").Screenshot("10mwt-typed-in-spanish").Press(PanelNext);
        patient.Sees(Line(7), within: 30).Sees(" 9,50 segundos").Press(Next);
        patient.Sees(Line(8), within: 30);
        NothingIsChosenYet(patient);
        patient.Press("DynamicButton_End_test").Press(Next);
        patient.Sees(Line(9), within: 30).Press(Next);
        patient.Sees(Line(10), within: 30).Press(Next);
        patient.Sees(Results, within: 30).Press(Next).NextUntilEither("ActionTableScreen", "MainMenu");

        patient.WaitUntil(() => patient.Portal.Records("exp_test_10mwt").Count == 1, 60, "the record");
        var sent = patient.Portal.Records("exp_test_10mwt")[0];
        Assert.Equal(
            ["12.50", "8.50", "9.50", Two(8.5f / 9.5f)],
            Values(
                sent,
                "h_10mwt_course_length_total",
                "h_10mwt_course_length_measured",
                "h_10mwt_condition_comfortable_pace_trial_1_time_manual_entry",
                "h_10mwt_condition_comfortable_pace_average_speed_meters"
            )
        );
    }

    private static void Start(Patient patient)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_10mwt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("Plox_StartScreenWarning", within: 10).Press("Plox_StartScreenWarning/ConfirmButton");
        patient.ArrivesIn(ActivityRoutine.SceneName, within: 30);
    }

    /// <summary>
    /// The panel's Next was greyed until the walk had a time, and said nothing: it now takes the press, stays on the
    /// walk, and says to time it or type its seconds, or to stop the timer that runs. Nothing red shows before that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_on_the_panel_before_the_walk_has_a_time_stays_and_says_what_comes_first(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        var untimed = Utilities.StripFormatting(Texts.Get("test_next_waits_for_time"))!;
        var timing = Utilities.StripFormatting(Texts.Get("test_next_waits_for_timer"))!;
        var suffix = spanish ? "-es" : "";
        patient.Sees(Panel, within: 30).Settle().DoesNotSee(untimed).DoesNotSee(timing);
        patient.Press(PanelNext).Wait(1).Sees(Panel).Sees(untimed).Screenshot("10mwt-next-untimed" + suffix);
        patient.Press(Action).DoesNotSee(untimed).Wait(1);
        patient.Press(PanelNext).Wait(1).Sees(timing).Screenshot("10mwt-next-timing" + suffix);
        Choose(patient.Press(Action).DoesNotSee(timing), "none", "0").Press(PanelNext);
        patient.Sees(Line(7), within: 30);
    }

    /// <summary>
    /// The range of a refused time was said under the field, which made the card taller and moved Next and the rest of
    /// the panel. It is now said beside Next, on the line that says why Next waits, and nothing that she may press moves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_time_is_said_beside_Next_and_moves_nothing_that_she_may_press(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        patient.Sees(Panel, within: 30).Settle();
        var controls = StandingControls.Of(Hud.Get<TrackingPanel_10MWT>(Panel));
        var refused = NumberRange.Quoting(
            "1000",
            new NumberRange(
                TrackingPanel_10MWT.ShortestWalkSeconds,
                TrackingPanel_10MWT.LongestWalkSeconds,
                TextEntryPanel.Seconds
            ).Message
        );

        patient.Type(Duration, "1000").PressKeys(Key.Enter).Sees(refused).Settle();
        patient.Screenshot("10mwt-time-refused" + (spanish ? "-es" : ""));
        controls.StandStill("With the time refused");
        patient.Type(Duration, "9.5").DoesNotSee(refused).Settle();
        controls.StandStill("With the time taken");
        Choose(patient, "none", "0").Press(PanelNext).Sees(Line(7), within: 30);
    }

    /// <summary>
    /// A walk stopped as soon as it began read "You typed 0.77." though she had typed nothing. The timer's reading is
    /// said to be the timer's, with the range, beside Next; the seconds that she types are then hers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_stopped_at_once_is_said_to_be_the_timers_reading_with_the_range(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        patient.Sees(Panel, within: 30).Settle();
        patient.Press(Action, within: 30);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(0.2));
        patient.Press(Action).Sees("fga_button_text_retry_timer").Settle();
        var entry = Hud.Get<TrackingPanel_10MWT>(Panel)
            .GetChild<TextEntryPanel>(TrackingPanel_10MWT.DurationEntryName)!;
        Assert.True(entry.IsOutOfRange, $"A walk of {entry.GetValue()} s was taken");
        var range = new NumberRange(
            TrackingPanel_10MWT.ShortestWalkSeconds,
            TrackingPanel_10MWT.LongestWalkSeconds,
            TextEntryPanel.Seconds
        ).Message;
        var shown = entry.GetValue().Replace('.', LocalFormat.DecimalMark[0]);
        var reading = Texts.Get("text_number_timer_read").Replace("{0}", shown) + " " + range;
        patient.Sees(reading).DoesNotSee(NumberRange.Quoting(shown, range));
        patient.Screenshot("10mwt-stopped-at-once" + (spanish ? "-es" : ""));

        patient
            .Type(Duration, "0.5")
            .PressKeys(Key.Enter)
            .Sees(NumberRange.Quoting("0" + LocalFormat.DecimalMark + "5", range));
        patient.Type(Duration, "9.5").DoesNotSee(range);
        Choose(patient, "none", "0").Press(PanelNext).Sees(Line(7), within: 30);
    }

    /// <summary>
    /// The walking aid and the help opened at "No walking aid" and 0, and a walk that no one asked after sent both. Each
    /// list now shows no answer until she chooses one, Next says which comes first, and what she chose, the first
    /// option too, is what is sent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walking_aid_and_the_help_wait_for_her_choice_and_send_what_she_chose(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        var suffix = spanish ? "-es" : "";
        var (aid, help) = (
            Utilities.StripFormatting(Texts.Get("10mwt_next_waits_for_aid"))!,
            Utilities.StripFormatting(Texts.Get("10mwt_next_waits_for_help"))!
        );
        patient.Sees(Panel, within: 30).Type(Duration, spanish ? "9,5" : "9.5").Settle();
        var panel = Hud.Get<TrackingPanel_10MWT>(Panel);
        Assert.All(
            [TrackingPanel_10MWT.DeviceDropdownName, TrackingPanel_10MWT.AssistanceDropdownName],
            name => Assert.Equal(Texts.Get("10mwt_choose"), panel.GetChild<Dropdown>(name)!.Caption!.Text)
        );
        patient.DoesNotSee(aid).Screenshot("10mwt-aid-unchosen" + suffix);

        patient.Press(PanelNext).Wait(1).Sees(Panel).Sees(aid).Screenshot("10mwt-aid-waits" + suffix);
        patient.Press(Panel + "/" + TrackingPanel_10MWT.DeviceDropdownName).Settle();
        patient.Screenshot("10mwt-aid-list" + suffix).Press(Texts.Get("10mwt_assistive_device_none")).DoesNotSee(aid);
        patient.Press(PanelNext).Wait(1).Sees(Panel).Sees(help);
        patient.Press(Panel + "/" + TrackingPanel_10MWT.AssistanceDropdownName).Press("0").DoesNotSee(help);
        patient.Screenshot("10mwt-aid-chosen" + suffix).Press(PanelNext);

        patient.Sees(Line(7), within: 30).Press(Next);
        patient.Sees(Line(8), within: 30).Press("DynamicButton_End_test").Press(Next);
        patient.Sees(Line(9), within: 30).Press(Next);
        patient.Sees(Line(10), within: 30).Press(Next);
        patient.Sees(Results, within: 30).Press(Next).NextUntilEither("ActionTableScreen", "MainMenu");
        patient.WaitUntil(() => patient.Portal.Records("exp_test_10mwt").Count == 1, 60, "the record");
        Assert.Equal(
            ["None", "0"],
            Values(
                patient.Portal.Records("exp_test_10mwt")[0],
                "h_10mwt_condition_comfortable_pace_trial_1_assistive_device",
                "h_10mwt_condition_comfortable_pace_trial_1_physical_assistance_score"
            )
        );
    }

    /// <summary>Chooses the walking aid (its key's end, as "cane") and the help on the panel.</summary>
    private static Patient Choose(Patient patient, string aid, string help) =>
        patient
            .Press(Panel + "/" + TrackingPanel_10MWT.DeviceDropdownName)
            .Press(Texts.Get("10mwt_assistive_device_" + aid))
            .Press(Panel + "/" + TrackingPanel_10MWT.AssistanceDropdownName)
            .Press(help);

    /// <summary>
    /// By keys alone, the line that shows her walk's time after the panel's Next never brings the ring by itself to
    /// Skip, where her next Return, meant for the panel, skipped the test.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void By_keys_the_walks_result_never_brings_the_ring_to_Skip(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        patient.KeysOnly = true;
        var cameTo = RingByItselfKeyboardJourneys.Watch(patient);
        Choose(Time(patient, 5, $"10mwt-keys-timing{(spanish ? "-es" : "")}"), "none", "0").Press(PanelNext);
        patient.Sees(Line(7), within: 30).Wait(3).Screenshot($"10mwt-keys-result{(spanish ? "-es" : "")}");
        patient.EachFrame = null;
        Assert.True(cameTo.Count == 0, "The ring came by itself to " + string.Join("; ", cameTo));
        Assert.False(patient.CanSee("SkipTestConfirmation"), "Skip was pressed");
    }

    /// <summary>
    /// By keys alone, the panel's Next takes her on as the line's Next does: the ring leaves it and waits for the way on
    /// of the line that shows her walk's time. It fell to Options, the first control still in reach, while that line's
    /// Next came, and her next Return opened the settings.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void By_keys_the_panels_Next_leaves_the_ring_waiting_for_the_way_on_of_the_walks_result(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        patient.KeysOnly = true;
        Choose(Time(patient, 5, $"10mwt-keys-before-next{(spanish ? "-es" : "")}"), "none", "0");
        var cameTo = new List<string>();
        SceneObject? before = null;
        patient.EachFrame = () =>
        {
            if (KeyFocus.Shown is { } shown && shown != before && !KeyFocus.MovedByHer && !shown.Name.StartsWith(Next))
                cameTo.Add(shown.Path);
            before = KeyFocus.Shown;
        };
        patient.Press(PanelNext).Sees(Line(7), within: 30).Wait(3);
        patient.Screenshot($"10mwt-keys-after-next{(spanish ? "-es" : "")}");
        patient.EachFrame = null;
        Assert.True(cameTo.Count == 0, "The ring came by itself to " + string.Join("; ", cameTo));
        Assert.Equal(Next, KeyFocus.Shown?.Name.Replace("(Clone)", ""));
    }

    /// <summary>
    /// By keys alone, the length of the course, filled in with the usual 10.0 m, is hers only once she has been to its
    /// field: the ring never comes to Next by itself there, and stray Returns leave the page where it is. The ring came
    /// to Next, and two Returns took the usual length as hers and went on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void By_keys_stray_Returns_never_take_the_usual_course_length_as_hers(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);
        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.KeysOnly = true;
        patient.Press("DynamicButton_2", within: 30);
        patient.Sees(Line(2), within: 30).Wait(3);
        patient.Screenshot($"10mwt-keys-course{(spanish ? "-es" : "")}");
        Assert.False(patient.HasFocus(Next), "The ring came by itself to Next under the course's length");

        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        Assert.True(patient.CanSee(Line(2)), "Stray Returns went on past the course's length");
        patient.TabTo(ExplanationTest_10MWT.DistanceEntryName + "/InputField");
        patient.Screenshot($"10mwt-keys-course-tab{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// As the window reports a Return, pressed and let go between two frames, once in so many seconds from the one that
    /// left the page before, pressed by keys or by the pointer: none of them takes the usual 10.0 m as hers. In the
    /// window two such Returns passed the course's length and then the page of the other walks.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.3f)]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, 1.5f)]
    [InlineData(true, true, 0.6f)]
    public void By_keys_quick_Returns_from_the_page_before_never_take_the_usual_course_length(
        bool spanish,
        bool byPointer,
        float apart
    )
    {
        using var patient = SignIn(spanish, "exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);
        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.KeysOnly = !byPointer;
        patient.Press("DynamicButton_2", within: 30);
        patient.KeysOnly = true;
        // By the pointer she waits to see the page; by keys her Returns go on as she pressed the one before.
        if (byPointer)
            patient.Sees(Line(2), within: 30);
        // For six seconds, as long as the page takes to be read out.
        for (var since = 0f; since < 6; since += apart)
            patient.Wait(apart).PressInOneFrame(new Keystroke(Key.Enter));
        patient.Wait(3).Screenshot($"10mwt-keys-course-quick{(spanish ? "-es" : "")}");
        Assert.True(patient.CanSee(Line(2)), "Quick Returns went on past the course's length");
        Assert.False(patient.HasFocus(Next), "The ring came by itself to Next under the course's length");
    }

    /// <summary>
    /// By keys alone, the page that asks which other walks she times, come to from the course's length that she typed:
    /// stray Returns neither tick a walk, which is her answer, nor pass the page. Two of them passed it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void By_keys_stray_Returns_never_pass_the_question_of_the_other_walks(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);
        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.KeysOnly = true;
        patient.Press("DynamicButton_2", within: 30);
        patient.Sees(Line(2), within: 30);
        patient.Type(ExplanationTest_10MWT.DistanceEntryName + "/InputField", "12").Press(Next);
        patient.Sees(TimedPart(8, 10), within: 30).Press(Next);
        patient.Sees(Line(4), within: 30).Settle();
        var boxes = Test_RoutineUI.Instance.CheckboxPanelDynamic.Checkboxes;
        bool[] Ticks() => [.. boxes.Select(box => box.IsSelected)];
        var before = Ticks();

        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        patient.Screenshot($"10mwt-keys-other-walks-stray{(spanish ? "-es" : "")}");
        Assert.True(patient.CanSee(Line(4)), "Stray Returns passed the question of the other walks");
        Assert.Equal(before, Ticks());
        // Her Tab takes the ring to the walks, and her Return changes the one that it stands on, which keeps the ring.
        var fast = boxes.Single(box => box.Object.Name == "DynamicButton_Fast");
        var wasTicked = fast.IsSelected;
        patient.TabTo("DynamicButton_Fast").PressKey(Key.Enter).Wait(1);
        Assert.True(fast.IsSelected != wasTicked, "Her Return left the box as it was");
        Assert.True(patient.HasFocus("DynamicButton_Fast"), $"The ring left the box for {KeyFocus.Shown?.Path}");
        patient.Screenshot($"10mwt-keys-other-walks-ticked{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// A click in the field of the walk's time, and then a stray pair of Returns, with nothing typed: the panel stays,
    /// and her readings wait for her. The two Returns passed the panel's Next with the time as it stood.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_after_a_click_in_the_time_field_never_pass_the_readings(bool spanish)
    {
        using var patient = ToTheFirstWalk(spanish);
        Choose(Time(patient, 5, $"10mwt-click-time{(spanish ? "-es" : "")}"), "none", "0");
        patient.Press(Duration).Wait(1);

        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        patient.Screenshot($"10mwt-click-time-stray{(spanish ? "-es" : "")}");
        Assert.True(patient.CanSee(PanelNext), "Stray Returns passed the walk's readings");
        Assert.False(patient.CanSee(Line(7)), "Stray Returns went on to the walk's result");
    }

    /// <summary>From the tests page to the panel of the first walk, at a comfortable pace.</summary>
    /// <summary>Up to the stopwatch of the first walk, its last Next pressed by her keys where she asks.</summary>
    internal static Patient ToTheFirstWalk(bool spanish, bool byKeys = false)
    {
        var patient = SignIn(spanish, "exp_test_10mwt");
        Start(patient);
        PassTheSafetyPrompt(patient);
        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.Press("DynamicButton_2", within: 30);
        patient.Sees(Line(2), within: 30);
        patient.Type(ExplanationTest_10MWT.DistanceEntryName + "/InputField", "12").Press(Next);
        patient.Sees(TimedPart(8, 10), within: 30).Press(Next);
        patient.Sees(Line(4), within: 30).Press(Next);
        patient.Sees(Trial("comfortable", 1), within: 30).KeysOnly = byKeys;
        return patient.Press(Next);
    }

    /// <summary>The question after a walk stands with no answer, and its Next waits for one.</summary>
    private static void NothingIsChosenYet(Patient patient)
    {
        patient.Wait(2).Settle();
        Assert.DoesNotContain(Test_RoutineUI.Instance.RadioButtonPanelDynamic.Buttons, choice => choice.IsSelected);
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took a choice that she never made");
    }

    private static string Line(int index) => ScriptWords.Line("exp_test_10mwt", index);

    private static string Trial(string condition, int number) =>
        Texts.Get("10mwt_condition_name_" + condition) + " " + Texts.Get("10mwt_trial_name").Replace("#", $"{number}");

    private static string TimedPart(object timed, object secondMark) =>
        ParamsLoader
            .Instance.GetExplanationTags("exp_test_10mwt_3")["SupplimentalText_1"]
            .Replace("{distance_minus_4}", $"{timed}")
            .Replace("{distance_minus_2}", $"{secondMark}");

    private static void PassTheSafetyPrompt(Patient patient)
    {
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
    }

    /// <summary>Starts the panel's timer, lets about so many seconds pass, and stops it.</summary>
    private static Patient Time(Patient patient, double seconds, string screenshot)
    {
        patient.Press(Action, within: 30).Wait(1).Screenshot(screenshot);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds - 1));
        return patient.Press(Action).Sees("fga_button_text_retry_timer");
    }

    private static string Two(float value) => value.ToString("f2", CultureInfo.InvariantCulture);

    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
