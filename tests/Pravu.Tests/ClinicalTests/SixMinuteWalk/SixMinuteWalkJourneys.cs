using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Workbench;
using static Pravu.Tests.SixMinuteWalkRoad;

namespace Pravu.Tests;

public class SixMinuteWalkJourneys
{
    [Fact]
    public void A_walk_ended_early_after_a_warning_writes_its_rows_and_record_and_the_next_walk_waits_half_an_hour()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.Sees(Line(1), within: 30).DoesNotSee(Line(0));
        patient.Screenshot("6mwt_instructions");
        for (var line = 0; line < 4; line++)
            patient.Press(Next, within: 30);
        patient.Sees("connect_button_text", within: 30).Screenshot("6mwt_connect").Press(Next);
        patient.Sees("COURSE_LENGTH_FEET", within: 30).Screenshot("6mwt_course").GiveTheCourse().Press(Next);

        // A heart rate of 124 is above the walk's safe range: the warning says so, and she measures again. A slow 58,
        // as on a beta-blocker, is no reason to wait.
        patient.Sees("hp_general_height", within: 30).Enter("CURRENT_HEART_RATE", "124").Screenshot("6mwt_before");
        patient.Press(Next).Sees("TestOKButton", within: 30).Screenshot("6mwt_warning");
        patient
            .Sees(Warning("SupplimentalText_2").Replace("{INPUT_PRE_HEART_RATE}", "124"), within: 5)
            .Press("TestOKButton");
        patient.Sees("hp_general_height", within: 30).Enter("CURRENT_HEART_RATE", "058");
        patient.Enter("hp_general_weight", "154").Press(Next);
        // The ratings leave the test's header, and its way out, in reach.
        patient.Sees("Scale_Breathlessness", within: 30).Sees("QuitTestsButton").Sees("rops_scale_label_breathing");
        patient.Screenshot("6mwt_ratings").Rate(1, 2);

        patient.Sees("StartStopButton", within: 30).Screenshot("6mwt_go").Press("StartStopButton");
        patient.Wait(40).Press("PlusOneButton").Wait(45).Press("PlusOneButton").Screenshot("6mwt_walking");
        patient.Wait(35).Press("PlusOneButton");
        // Resting, she still sees the laps she has walked.
        patient.Press("test_rest_menu_button_label_rest").Wait(15).Screenshot("6mwt_resting").Sees("RepCounter");
        patient.Press("test_rest_menu_button_label_end");

        patient.Sees("Answer_Other", within: 30).Press("Answer_I was tired.").Press("Answer_I had pain.");
        patient.Press("Answer_I had pain.").Press("Answer_Other").Type("Answer_Other/InlineText", "My knee");
        patient.Screenshot("6mwt_ended_early");
        patient.Press(Next).Sees("CURRENT_HEART_RATE", within: 30).Screenshot("6mwt_after").Wait(121);
        patient.Screenshot("6mwt_after_rested").Press(Next);
        patient.Sees("highest_heart_rate_during_activity", within: 30).Screenshot("6mwt_peaks").Press(Next);
        patient
            .Sees(
                Line(23)
                    .Replace("{COMPLETED_LAPS}", "3")
                    .Replace("{COURSE_LENGTH}", "100")
                    .Replace("{TOTAL_FEET_WALKED}", "300"),
                within: 30
            )
            .Screenshot("6mwt_distance");
        patient.Enter("COURSE_WALKED_FEET", "0340").Press(Next);
        patient.Sees("rests_taken", within: 30).Screenshot("6mwt_rests");
        Assert.StartsWith(Line(24)[..Line(24).IndexOf("{TOTAL_RESTS}")] + "1", Playing.CurrentLine!.LineText);
        patient.Press(Next);
        // The same questions again, which say that they ask about now.
        patient
            .Sees("6mwt_question_after_the_walk_breathlessness", within: 30)
            .DoesNotSee("rops_scale_label_breathing");
        patient.Sees("6mwt_question_after_the_walk_fatigued").Screenshot("6mwt_ratings_after").Rate(3, 3);
        patient.Sees("Answer_Cane", within: 30).Press("Answer_Cane");
        patient.Press("Answer_I had another person assisting me.").Screenshot("6mwt_support").Press(Next);
        patient.Sees("6mwt_post_activity_notes", within: 30).Screenshot("6mwt_notes").Press(Next);
        patient.Sees("Button_Left", within: 30).Screenshot("6mwt_second_walk").Press("Button_Right");

        // Without her height no lower limit can be worked out, so the row says that she is short of her goal, that her
        // height is what was not known, and why she stopped.
        patient.Sees("TestResultsScreen", within: 60).Screenshot("6mwt_results");
        Assert.Equal(
            [("Six_MWT_Result", false, 103.6f), ("Six_MWT_COPD_Result", false, 103.6f)],
            Pravu.ClinicalTests.TestResultsScreen.Instance.TestResults.Select(result =>
                (result.GetType().Name, result.Skipped, MathF.Round(result.Score, 1))
            )
        );
        var walked = Pravu.ClinicalTests.TestResultsScreen.Instance.TestResults[0].TestResult;
        var because = Texts.Get("test_6mwt_ended_early_because");
        Assert.StartsWith(Texts.Get("test_6mwt_no_height_result") + ". " + because[..because.IndexOf("{0}")], walked);
        Assert.EndsWith(", My knee.", walked);
        patient.Sees(walked);
        patient.Press(Next).Sees("ActionTableScreen", within: 10).ToTheMainMenu();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            ["STOPPED", "3", "1", "I was tired.,Other: My knee", "340", "103.60", "No Previous Data"],
            [
                Value(record, "h_6mwt_status"),
                Value(record, "h_6mwt_laps_tapped"),
                Value(record, "h_6mwt_rest_count_calculated"),
                Value(record, "h_6mwt_stopped_reason"),
                Value(record, "h_6mwt_distance_manual_entry"),
                Value(record, "h_6mwt_score"),
                Value(record, "h_6mwt_previous_course_length"),
            ]
        );
        Assert.Equal(
            ["058", "Cane", "True", "False"],
            [
                Value(record, "h_6mwt_pre_heart_rate_current_manual_entry"),
                Value(record, "h_6mwt_post_support_used"),
                Value(record, "h_6mwt_post_another_person"),
                Value(record, "h_6mwt_post_oxygen_support"),
            ]
        );

        // A second walk at once waits for the rest of the half hour, also when she has signed out and in again.
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.Sees(Line(0), within: 30).Sees("ClockDisplay").Screenshot("6mwt_wait");
        patient.Press("QuitTestsButton").Press("QuitTestsPrompt/MainMenuButton").ArrivesIn("MainMenu", within: 60);
        patient.SignOut().SignInAgain();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.Sees(Line(0), within: 30).Sees("ClockDisplay");
    }

    /// <summary>
    /// On a first walk the course's usual 100 ft and "Indoors" are only where the wheels open: they read as not given,
    /// Next waits until she gives her own, and her distance is worked from her lap.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_walk_waits_for_her_lap_and_place_and_works_her_distance_from_her_lap(bool spanish)
    {
        using var patient = SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("COURSE_LENGTH_FEET"))
            patient.NextOrRate();
        var notGiven = Texts.Get("flexible_input_widget_no_answer");
        foreach (var row in (string[])["COURSE_LENGTH_FEET", "COURSE_LOCATION"])
            Assert.Equal((row, notGiven), (row, patient.Find<ButtonPanel>($"{row}/ValueBox").ButtonText.PlainText));
        Assert.Equal(notGiven, patient.TextOf("COURSE_LENGTH_METERS/ParamValueLabel"));
        // A form just opened shows no error: Next takes her press, goes nowhere, and only then says what it waits
        // for, in her language.
        var both = Utilities.StripFormatting(Texts.Get("6mwt_course_not_given_both"))!;
        patient.DoesNotSee(both).Screenshot($"6mwt_course_not_given_{(spanish ? "es" : "en")}");
        patient.Press(Next).Wait(1).Sees("COURSE_LENGTH_FEET").Sees(both);
        patient.Screenshot($"6mwt_course_next_pressed_{(spanish ? "es" : "en")}");

        // The usual 100 feet that the lap's wheels open at is no lap of hers: OK waits until she turns or types it.
        patient.Press("COURSE_LENGTH_FEET/ValueBox").Wait(0.6f);
        patient.Sees(Utilities.StripFormatting(Texts.Get("6mwt_course_lap_untouched"))!);
        patient.Screenshot($"6mwt_course_lap_untouched_{(spanish ? "es" : "en")}");
        Assert.False(patient.CanPress("OKButton"), "OK took the lap that the wheels opened at as hers");
        foreach (var digit in "0080")
            patient.Type($"{digit}");
        // The lap alone is not the whole course.
        patient.Press("OKButton").Wait(0.6f);
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took a place that she never gave");
        patient
            .Settle()
            .Sees(Utilities.StripFormatting(Texts.Get("6mwt_course_not_given_place"))!)
            .DoesNotSee(Utilities.StripFormatting(Texts.Get("6mwt_course_not_given_both"))!);
        patient.Screenshot($"6mwt_course_lap_given_{(spanish ? "es" : "en")}");
        // Nor is the place that its wheel opens at a place that she chose.
        patient.Press("COURSE_LOCATION/ValueBox").Wait(0.6f);
        patient.Sees(Utilities.StripFormatting(Texts.Get("6mwt_course_place_untouched"))!);
        patient.Screenshot($"6mwt_course_place_untouched_{(spanish ? "es" : "en")}");
        Assert.False(patient.CanPress("OKButton"), "OK took the place that the wheel opened at as hers");
        patient.StepUp("COURSE_LOCATION").Wait(0.6f).Screenshot($"6mwt_course_given_{(spanish ? "es" : "en")}");
        Assert.True(patient.CanPress(Next), "Next stayed grey once she gave her course");
        patient.DoesNotSee(Utilities.StripFormatting(Texts.Get("6mwt_course_not_given_place"))!);
        patient.UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            ["80", "24.4", "Outdoors", "480", "480"],
            [
                Value(record, "h_6mwt_course_length_feet"),
                Value(record, "h_6mwt_course_length_meters"),
                Value(record, "h_6mwt_course_location"),
                Value(record, "h_6mwt_distance_calculated"),
                Value(record, "h_6mwt_distance_manual_entry"),
            ]
        );
    }

    /// <summary>
    /// A patient who walks indoors taps "Indoors" as the wheel shows it, with no turn away and back: OK takes it, and
    /// her record says Indoors.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_place_that_the_wheel_shows_is_her_place(bool spanish)
    {
        using var patient = SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("COURSE_LENGTH_FEET"))
            patient.NextOrRate();
        patient.Press("COURSE_LENGTH_FEET/ValueBox").Wait(0.6f);
        foreach (var digit in "0080")
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f);

        var untouched = Utilities.StripFormatting(Texts.Get("6mwt_course_place_untouched"))!;
        patient.Press("COURSE_LOCATION/ValueBox").Wait(0.6f).Sees(untouched);
        var place = patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").SelectedOptionText;
        Assert.Equal(spanish ? "Bajo techo" : "Indoors", place);
        patient.Press("SpinnerColumn0/Wheel").Settle().DoesNotSee(untouched);
        Assert.Equal(place, patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").SelectedOptionText);
        WheelHints.AssertNamesEveryWay(patient.Find<RichText>("SpinnerCard/Hint").Text, spanish);
        patient.Screenshot($"6mwt_course_place_tapped_{(spanish ? "es" : "en")}");
        Assert.True(patient.CanPress("OKButton"), "OK waited for a turn away from the place she walks and back");
        patient.Press("OKButton").Wait(0.6f);
        Assert.True(patient.CanPress(Next), "Next stayed grey once she chose her place");
        Assert.Equal(place, patient.Find<ButtonPanel>("COURSE_LOCATION/ValueBox").ButtonText.PlainText);
        patient.UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        Assert.Equal("Indoors", Value(patient.Portal.Records(Token)[0], "h_6mwt_course_location"));
    }

    /// <summary>
    /// Each minute's words stay until the next minute's: "You are halfway there" came at three minutes left and still
    /// read so with 2:03 left. Every encouragement says how many minutes at most are left, which holds the whole
    /// minute that it shows.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "Five Four Three Two One", "or less to go")]
    [InlineData(true, "cinco cuatro tres dos un", "o menos")]
    public void Each_minute_of_the_walk_says_what_is_still_true_at_its_end(bool spanish, string minutes, string atMost)
    {
        using var patient = SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo().Press("StartStopButton");
        patient.Wait(57);
        foreach (var left in minutes.Split(' '))
        {
            patient.Wait(60);
            var line = Playing.CurrentLine!.LineText;
            Assert.Contains(atMost, line);
            Assert.Contains(left, line, StringComparison.OrdinalIgnoreCase);
        }
        patient.Screenshot($"6mwt_last_minute_{(spanish ? "es" : "en")}");
    }

    /// <summary>
    /// Tomas has no action plan, yet his walk's advice told him to follow his action plan: the advice of a walk that
    /// points to a hospital stay sends him to his care team, and speaks of a plan only to a patient who has one.
    /// </summary>
    [Fact]
    public void A_walk_advises_an_action_plan_only_to_a_patient_who_has_one()
    {
        using var patient = SignIn(username: "tomas");
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo().Press("StartStopButton");
        for (var lap = 0; lap < 3; lap++)
            patient.Wait(100).Press("PlusOneButton");
        while (!patient.Settle().CanSee("TestResultsScreen"))
            patient.NextOrRate();
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Settle().Screenshot("6mwt_results_no_action_plan");
        foreach (var band in (string[])["moderate", "bad"])
            patient.DoesNotSee(Texts.Get($"action_table_hospitalization_{band}_action"), within: 0.5f);
        patient.Sees(Texts.Get("action_table_hospitalization_bad_action_no_plan"));
    }

    /// <summary>Dale, a woman of 70, 5 ft 4 in and 158 lb, has a goal of 471 m and a lower limit of 302 m.</summary>
    [Fact]
    public void A_walk_between_her_lower_limit_and_her_goal_is_yellow_on_her_row_her_advice_and_her_record()
    {
        using var patient = SignIn(username: "dale");
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo().Press("StartStopButton");
        for (var lap = 0; lap < 12; lap++)
            patient.Wait(28).Press("PlusOneButton");
        while (!patient.Settle().CanSee("TestResultsScreen"))
            patient.NextOrRate();

        var walk = TestResultsScreen.Instance.TestResults[0];
        Assert.Equal(
            (365.8f, Kyv_Result.YellowResultColor, Texts.Get("test_result_goal_metres").Replace("{0}", "471")),
            (MathF.Round(walk.Score, 1), walk.TestResultColor, walk.Goal)
        );
        patient.Sees("test_6mwt_moderate_result").Screenshot("6mwt_results_yellow");
        patient.Press(TestResultsScreen.Instance.FindAll<Button>("GraphButton")[0]);
        patient.Sees("TestResultsGraph/BackButton", within: 10).Wait(2).Screenshot("6mwt_graph_bands");
        patient.Press("TestResultsGraph/BackButton").Sees("test_6mwt_moderate_result", within: 10);
        patient.Press(Next).Sees("action_table_physicalhealth_moderate", within: 10).Screenshot("6mwt_advice_yellow");
        patient.ToTheMainMenu();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            [Texts.English("test_6mwt_moderate_result"), "365.80", "COMPLETED", "64", "71.7"],
            [
                Value(record, "h_6mwt_score_interpretation"),
                Value(record, "h_6mwt_score"),
                Value(record, "h_6mwt_status"),
                Value(record, "h_6mwt_pre_height_in_inches"),
                Value(record, "h_6mwt_pre_weight_kg"),
            ]
        );
    }

    [Fact]
    public void A_connected_oximeter_fills_the_forms_and_the_peaks_of_a_walk_that_runs_its_six_minutes()
    {
        using var patient = SignIn();
        var oximeter = Pravu.Workbench.SimulatedBridge.Install().Oximeter;
        oximeter.Measure = _ => (72, 96);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Press("ConnectBluetoothButton", within: 30).Press("My Oximeter").Press("BluetoothConnector/DoneButton");
        patient.Sees("96%").Press(Next);
        patient.Sees("COURSE_LENGTH_FEET", within: 30).GiveTheCourse().Press(Next);
        patient.Sees("hp_general_height", within: 30).Wheel("hp_general_height", -20);
        patient
            .Sees("flexible_param_info_current_heart_rate_label_main_alternate")
            .Screenshot("6mwt_before_with_device");
        patient
            .Wheel("CURRENT_HEART_RATE", 3)
            .Sees("flexible_param_info_current_oxygen_saturation_label_main_alternate")
            .Press(Next);
        patient.Sees("Scale_Breathlessness", within: 30).Rate(1, 1);

        patient.Sees("StartStopButton", within: 30).Press("StartStopButton");
        patient.Wait(90).Press("PlusOneButton");
        oximeter.Measure = _ => (118, 91);
        patient.Wait(90).Press("PlusOneButton").Screenshot("6mwt_walking_with_device");
        // A finger off the oximeter for a moment gives its "no reading", which is no peak.
        oximeter.Measure = _ => (255, 127);
        patient.Wait(3);
        oximeter.Measure = _ => (101, 95);
        patient.Sees(Line(20), within: 240);

        patient
            .Sees("CURRENT_HEART_RATE", within: 30)
            .Sees("flexible_param_info_current_heart_rate_label_main_alternate")
            .Wait(121);
        patient.Screenshot("6mwt_after_with_device");
        var walk = TheWalk;
        Assert.Equal((101, 95), (walk.PostCooldown_HeartRate, walk.PostCooldown_O2Saturation));
        patient
            .Press(Next)
            .Sees("flexible_param_info_highest_heart_rate_during_activity_label_main_alternate", within: 30)
            .Screenshot("6mwt_peaks_with_device");
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            ["COMPLETED", "True", "96", "72", "118", "91", "101", "95", "2"],
            [
                Value(record, "h_6mwt_status"),
                Value(record, "h_6mwt_pulse_oximeter_connected"),
                Value(record, "h_6mwt_pre_oxygen_saturation_current_bluetooth_monitor"),
                Value(record, "h_6mwt_pre_heart_rate_current_bluetooth_monitor"),
                Value(record, "h_6mwt_post_heart_rate_max_bluetooth_monitor"),
                Value(record, "h_6mwt_post_oxygen_saturation_lowest_bluetooth"),
                Value(record, "h_6mwt_post_heart_rate_2_min_rest_bluetooth_monitor"),
                Value(record, "h_6mwt_post_oxygen_saturation_2_min_rest_bluetooth_monitor"),
                Value(record, "h_6mwt_laps_tapped"),
            ]
        );
    }

    [Fact]
    public void Vital_signs_that_no_one_measured_are_sent_as_unknown_beside_the_usual_values_offered()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        string[] unmeasured =
        [
            "hp_general_height",
            "hp_general_weight",
            "HP_OXYGEN_DEVICE",
            "HP_OXYGEN_FLOW_RATE",
            "HP_OXYGEN_FLOW_TYPE",
            "HP_OXYGEN_FEV",
            "CURRENT_OXYGEN_SATURATION",
            "CURRENT_HEART_RATE",
            "current_blood_pressure",
            "time_since_last_bronchodilator",
        ];
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        Assert.All(unmeasured, row => Assert.True(form.WasParamMarkedIDK(row), row));
        patient.Screenshot("6mwt_before_unmeasured");
        // She measures her pulse only: the box she unticks and fills is hers, the rest stays unknown.
        patient.Enter("CURRENT_HEART_RATE", "076").Screenshot("6mwt_pulse_unticked");
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330);
        patient.Wait(121).Screenshot("6mwt_after_unmeasured");
        Assert.All(
            ["CURRENT_HEART_RATE", "CURRENT_OXYGEN_SATURATION", "CURRENT_HEART_RATE_AFTER_REST"],
            row => Assert.True(form.WasParamMarkedIDK(row), row)
        );
        patient.Press(Next).Sees("highest_heart_rate_during_activity", within: 30);
        Assert.True(form.WasParamMarkedIDK("highest_heart_rate_during_activity"));
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        string[] unknown =
        [
            "pre_height_in_feet_manual_entry",
            "pre_height_in_inches",
            "pre_weight_lbs_manual_entry",
            "pre_weight_kg",
            "pre_oxygen_device_used_manual_entry",
            "pre_oxygen_flow_rate_manual_entry",
            "pre_oxygen_flow_type_manual_entry",
            "pre_oxygen_fev1_manual_entry",
            "pre_oxygen_saturation_current_manual_entry",
            "pre_blood_pressure_current_manual_entry",
            "pre_time_since_last_bronchodilator_use_manual_entry",
            "post_heart_rate_current_manual_entry",
            "post_heart_rate_current_difference",
            "post_oxygen_saturation_current_manual_entry",
            "post_blood_pressure_current_manual_entry",
            "post_heart_rate_2_min_rest_manual_entry",
            "post_oxygen_saturation_2_min_rest_manual_entry",
            "post_heart_rate_max_manual_entry",
            "post_oxygen_saturation_lowest_manual_entry",
        ];
        Assert.All(unknown, name => Assert.Equal((name, "Unknown"), (name, Value(record, "h_6mwt_" + name))));
        Assert.Equal(
            ["076", "080", "-4", "100", "80", "Unknown", "Cannot calculate"],
            [
                Value(record, "h_6mwt_pre_heart_rate_current_manual_entry"),
                Value(record, "h_6mwt_pre_heart_rate_current_default"),
                Value(record, "h_6mwt_pre_heart_rate_current_difference"),
                Value(record, "h_6mwt_post_heart_rate_current_default"),
                Value(record, "h_6mwt_post_heart_rate_max_default"),
                Value(record, "h_6mwt_heart_rate_change_manual_entry"),
                Value(record, "h_6mwt_walk_work_ft_lbs"),
            ]
        );
    }

    /// <summary>
    /// She enters her pulse after the walk in the box at the top of the list, rests, and when the clock runs out
    /// presses the box at the top again: the list has brought up the rested rows, so that reading is her rested one.
    /// A value that she gave has its difference from the value that the record sends beside it as the row's start:
    /// her 165 lb against the 150 that the row opened at was sent as "Unknown", a difference that the care team could
    /// not read. Only a rested reading against one before the walk that she never gave has none.
    /// </summary>
    [Fact]
    public void A_pulse_after_the_walk_and_one_after_the_rest_each_land_in_their_own_row()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        patient.Enter("hp_general_weight", "165");
        patient.Enter("CURRENT_HEART_RATE", "076");
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330);
        patient.Enter("CURRENT_HEART_RATE", "112").Screenshot("6mwt_pulse_after_the_walk");

        // After the rest she fills the heart rate that she sees: one of the two is in view.
        patient.Wait(121).Screenshot("6mwt_rested_rows_up");
        string[] heartRates = ["CURRENT_HEART_RATE", "CURRENT_HEART_RATE_AFTER_REST"];
        var seen = heartRates.Where(row => patient.CanSee($"{row}/ValueBox"));
        patient.Enter(Assert.Single(seen), "064").Screenshot("6mwt_pulse_after_the_rest");
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        Assert.Equal(
            ("112", "064"),
            (form.GetParamAsString("CURRENT_HEART_RATE"), form.GetParamAsString("CURRENT_HEART_RATE_AFTER_REST"))
        );
        patient.Press(Next);
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            ["165", "150", "15"],
            [
                Value(record, "h_6mwt_pre_weight_lbs_manual_entry"),
                Value(record, "h_6mwt_pre_weight_lbs_default"),
                Value(record, "h_6mwt_pre_weight_lbs_difference"),
            ]
        );
        Assert.Equal(
            ["112", "12", "064", "-12", "-4", "Unknown", "Unknown"],
            [
                Value(record, "h_6mwt_post_heart_rate_current_manual_entry"),
                Value(record, "h_6mwt_post_heart_rate_current_difference"),
                Value(record, "h_6mwt_post_heart_rate_2_min_rest_manual_entry"),
                Value(record, "h_6mwt_post_heart_rate_2_min_rest_difference_default"),
                Value(record, "h_6mwt_pre_heart_rate_current_difference"),
                Value(record, "h_6mwt_post_oxygen_saturation_2_min_rest_difference_default"),
                Value(record, "h_6mwt_post_blood_pressure_current_difference"),
            ]
        );
    }

    /// <summary>
    /// The rows after the rest wait greyed out, never at a 0 that no body shows. With no oxygen level given before the
    /// walk, the wheel opens at 99 % as the one after the walk does, and the record's usual value after the rest is
    /// that 99, as every other oxygen row's is: an 80 % under an OK pressed in a hurry would read as hers and alarm,
    /// and an 80 beside the usual values offered read as a level that the form had offered her. Unticked and left
    /// with a tap beside the wheel that she never turned, the oxygen level is "I don't know" again, and the care team
    /// reads it as unknown, not as the number the wheel opened at.
    /// </summary>
    [Fact]
    public void An_oxygen_level_after_the_rest_that_she_unticks_and_leaves_untouched_is_sent_as_unknown()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330).Wheel("CURRENT_HEART_RATE", -10);
        patient.Settle().Screenshot("6mwt_rested_rows_waiting");
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        var waiting = (
            form.GetParamAsString("CURRENT_HEART_RATE_AFTER_REST"),
            form.GetParamAsString("CURRENT_OXYGEN_SATURATION_AFTER_REST")
        );

        const string Oxygen = "CURRENT_OXYGEN_SATURATION_AFTER_REST";
        patient.Wait(121).Press($"{Oxygen}/ParamToggle").Wait(0.6f).Sees("OKButton");
        patient.Screenshot("6mwt_rested_oxygen_untouched");
        Assert.Equal((form.GetParamAsString("CURRENT_OXYGEN_SATURATION"), "99"), ("99", form.GetParamAsString(Oxygen)));
        patient.PressAt(new(-650, 0)).Wait(1).DoesNotSee("OKButton").Screenshot("6mwt_rested_oxygen_left");
        Assert.True(form.WasParamMarkedIDK(Oxygen), "a tap beside took the wheel's number as hers");
        patient.Press(Next);
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(waiting.Item1, Value(record, "h_6mwt_post_heart_rate_2_min_rest_default"));
        Assert.Equal(
            ("99", "99", "99"),
            (
                waiting.Item2,
                Value(record, "h_6mwt_post_oxygen_saturation_2_min_rest_default"),
                Value(record, "h_6mwt_post_oxygen_saturation_lowest_default")
            )
        );
        Assert.Equal("Unknown", Value(record, "h_6mwt_post_oxygen_saturation_2_min_rest_manual_entry"));
    }

    /// <summary>
    /// She enters her readings after the walk and goes on with the rest clock still running, as the words let her: the
    /// rested rows were greyed out, so the record says that no rested reading was taken, not that she did not know it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rested_readings_left_before_the_rest_is_over_are_sent_as_never_taken(bool spanish)
    {
        using var patient = SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330).Wait(2);
        patient.Screenshot($"6mwt_rest_clock_running_{(spanish ? "es" : "en")}");
        Assert.False(TheWalk.CooldownTimerEnded);
        Assert.True(patient.CanPress(Next), "Next waited for the rest that the words let her leave");
        patient.Press(Next).Sees("highest_heart_rate_during_activity", within: 30);
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        string[] rested =
        [
            "post_heart_rate_2_min_rest_manual_entry",
            "post_heart_rate_2_min_rest_difference_default",
            "post_oxygen_saturation_2_min_rest_manual_entry",
            "post_oxygen_saturation_2_min_rest_difference_default",
        ];
        Assert.All(rested, name => Assert.Equal((name, "Test Skipped"), (name, Value(record, "h_6mwt_" + name))));
        Assert.Equal(
            "No pulse oximeter connected",
            Value(record, "h_6mwt_post_oxygen_saturation_2_min_rest_bluetooth_monitor")
        );
    }

    /// <summary>
    /// Readings still outside the safe range after the warning: the form that she measures again on has the Skip that
    /// the warning tells her to press, and the record says which readings stopped the walk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_stopped_by_its_safe_ranges_offers_the_skip_it_names_and_records_why(bool spanish)
    {
        using var patient = SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        patient.Enter("CURRENT_HEART_RATE", "121").Enter("current_blood_pressure", "181080").Press(Next);
        patient.Sees("TestOKButton", within: 30).Press("TestOKButton");
        patient.Sees("hp_general_height", within: 30).Sees("SkipTestButton");
        patient.Screenshot($"6mwt_measure_again_{(spanish ? "es" : "en")}");
        patient.Press("SkipTestButton").Press("skip_test_confirmation_yes");
        while (!patient.Settle().CanSee("TestResultsScreen"))
            patient.NextOrRate();

        // Her results say that the walk was stopped before it began, and by which readings.
        var why = string.Join(
            "; ",
            Texts.Get("test_6mwt_stopped_heart_rate").Replace("{0}", "121").Replace("{1}", "120"),
            Texts.Get("test_6mwt_stopped_blood_pressure").Replace("{0}", "181/80").Replace("{1}", "180/100")
        );
        var stopped = Texts.Get("test_6mwt_stopped_before_start").Replace("{0}", why);
        // Both rows, for her age and for her lungs: the row for her lungs said only "Skipped".
        var rows = Pravu.ClinicalTests.TestResultsScreen.Instance.TestResults;
        Assert.Equal(
            [(typeof(Six_MWT_Result), stopped), (typeof(Six_MWT_COPD_Result), stopped)],
            rows.Select(row => (row.GetType(), row.TestResult))
        );
        patient.Sees(stopped).Screenshot($"6mwt_stopped_results_{(spanish ? "es" : "en")}");
        patient.Wheel("ResultsScroller", -10).Sees(stopped);
        patient.Screenshot($"6mwt_stopped_results_lungs_{(spanish ? "es" : "en")}");
        patient.ToTheMainMenu();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        Assert.Equal(
            "Heart rate 121 above 120,Blood pressure 181/80 above 180/100",
            Value(patient.Portal.Records(Token)[0], "h_6mwt_stopped_reason")
        );
    }

    /// <summary>One lap is "1 lap" / "1 vuelta" under the count, and only then is the word singular.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lap_count_says_one_lap_and_then_laps(bool spanish)
    {
        using var patient = SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
        string Word() => patient.Find<RadialCounter>("RepCounter").LabelText.Text;
        Assert.Equal(Texts.Get("button_text_rep_counter_laps"), Word());
        patient.Press("PlusOneButton");
        Assert.Equal(Texts.Get("button_text_rep_counter_lap"), Word());
        patient.Screenshot($"6mwt_one_lap_{(spanish ? "es" : "en")}");
        patient.Press("PlusOneButton");
        Assert.Equal(Texts.Get("button_text_rep_counter_laps"), Word());
    }

    [Fact]
    public void The_practice_counts_laps_as_the_walk_does_and_every_instruction_page_offers_to_skip_the_rest()
    {
        using var patient = SignIn();
        patient.StartTheWalk().Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("PlusOneButton").Sees("button_text_rep_counter_lap").DoesNotSee("button_text_rep_counter_rep");
        patient.Screenshot("6mwt_practice").Press(Next);
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);

        for (var line = 3; line <= 6; line++)
            patient
                .Sees(Line(line), within: 30)
                .Sees("SkipInstructionsButton")
                .Screenshot($"6mwt_page_{line}")
                .Press(Next);
        patient.Sees("connect_button_text", within: 30).DoesNotSee("SkipInstructionsButton");
    }

    private static bool TextIsUp() => Hud.Get<Pravu.Explanation.ExplanationText>("MainExplanationText").IsVisible;

    [Fact]
    public void After_the_walk_the_readings_reach_down_to_the_rest_clock_and_stay_clear_of_it()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330).Wait(3).Screenshot("6mwt_readings_over_the_rest_clock");

        var readings = Test_RoutineUI.Instance.SupplimentalPanel.Object.WorldRect;
        var clock = Hud.Get<Pravu.Play.HUDClockDisplay_V4>("ClockDisplay").Object.WorldRect;
        // The clock's white rim and its moving dot reach some 20 points past its box, over the last row's box.
        Assert.InRange(readings.Bottom - clock.Top, 20, 50);
    }

    [Fact]
    public void A_height_and_weight_from_her_health_profile_are_hers_and_start_unmarked()
    {
        using var patient = SignIn(username: "dale");
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        patient.Screenshot("6mwt_height_from_profile");
        Assert.Equal(
            [("hp_general_height", false), ("hp_general_weight", false), ("CURRENT_HEART_RATE", true)],
            [
                .. new[] { "hp_general_height", "hp_general_weight", "CURRENT_HEART_RATE" }.Select(row =>
                    (row, form.WasParamMarkedIDK(row))
                ),
            ]
        );
        Assert.Equal(158, form.GetParamAsInt("hp_general_weight"));
        // Unticking "I don't know" opens the wheels at once.
        patient.Press("time_since_last_bronchodilator/ParamToggle").Wait(1).Screenshot("6mwt_time_since_puff_wheels");
        Assert.True(patient.CanSee("OKButton"));
    }

    /// <summary>A height and weight that her profile holds are hers: OK takes them as they stand, unturned.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OK_takes_a_height_and_weight_from_her_profile_as_they_stand(bool spanish)
    {
        using var patient = SignIn(
            username: "dale",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        foreach (var row in new[] { "hp_general_weight", "hp_general_height" })
        {
            patient.OpenWheel(row).Wait(0.6f);
            patient.DoesNotSee("spinner_reading_untouched");
            patient.Screenshot($"6mwt_{row}_from_profile_open_{(spanish ? "es" : "en")}");
            Assert.True(patient.CanPress("OKButton"), $"OK on her own {row} is held");
            patient.Press("OKButton").Wait(0.6f).DoesNotSee("OKButton");
        }
        Assert.Equal(158, form.GetParamAsInt("hp_general_weight"));
        Assert.False(form.WasParamMarkedIDK("hp_general_weight"));
    }

    /// <summary>
    /// The oxygen flow that her profile holds is hers, and OK takes it as it stands; one that it never held opens at 0,
    /// which is no flow of hers, and OK waits for her to set it.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    [InlineData(false, null)]
    [InlineData(true, null)]
    public void The_oxygen_flow_is_a_reading_that_her_profile_gives(bool spanish, int? profileFlow)
    {
        using var patient = SignIn(
            username: "dale",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        var rate = Pravu.Diary.HealthProfileInfo.HealthProfile!.OxygenUseSection.RateParam;
        (rate.ValueAsInt, rate.ParamActive) = (profileFlow ?? 0, profileFlow is not null);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        Assert.Equal(profileFlow is null, form.WasParamMarkedIDK("HP_OXYGEN_FLOW_RATE"));
        if (profileFlow is null)
            patient.Press("HP_OXYGEN_FLOW_RATE/ParamToggle").Wait(0.6f);
        patient.OpenWheel("HP_OXYGEN_FLOW_RATE").Wait(0.6f);
        var held = profileFlow is null ? "held" : "taken";
        patient.Screenshot($"6mwt_oxygen_flow_{held}_{(spanish ? "es" : "en")}");
        Assert.Equal(profileFlow is null, patient.CanSee("spinner_reading_untouched"));
        Assert.Equal(profileFlow is not null, patient.CanPress("OKButton"));
        if (profileFlow is { } flow)
        {
            patient.Press("OKButton").Wait(0.6f).DoesNotSee("OKButton");
            Assert.Equal(flow, form.GetParamAsInt("HP_OXYGEN_FLOW_RATE"));
        }
    }

    /// <summary>
    /// Her lung function is a reading: the one that her profile holds is hers, and OK takes it as it stands. One stored
    /// before its range was set, as 0 %, is none that a body gives: the row asks for hers, and its wheels, opened at
    /// the usual 70 %, wait for her to set it.
    /// </summary>
    [Theory]
    [InlineData(false, 85)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void Her_lung_function_is_a_reading_and_one_stored_out_of_range_is_asked_again(bool spanish, int stored)
    {
        using var patient = SignIn(
            username: "dale",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        var fev1 = Pravu.Diary.HealthProfileInfo.HealthProfile!.OxygenUseSection.FEV1TypeParam;
        (fev1.ValueAsInt, fev1.ParamActive) = (stored, true);
        Assert.Equal(stored, fev1.ValueAsInt);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        var inRange = stored >= 10;
        Assert.Equal(!inRange, form.WasParamMarkedIDK("HP_OXYGEN_FEV"));
        if (!inRange)
            patient.Press("HP_OXYGEN_FEV/ParamToggle").Wait(0.6f);
        patient.OpenWheel("HP_OXYGEN_FEV").Wait(0.6f);
        patient.Screenshot($"6mwt_lung_function_{stored}_{(spanish ? "es" : "en")}");
        Assert.Equal(!inRange, patient.CanSee("spinner_reading_untouched"));
        Assert.Equal(inRange, patient.CanPress("OKButton"));
        if (inRange)
        {
            patient.Press("OKButton").Wait(0.6f).DoesNotSee("OKButton");
            Assert.Equal(stored, form.GetParamAsInt("HP_OXYGEN_FEV"));
            return;
        }
        patient.Type("9").Type("5").Press("OKButton").Wait(0.6f).DoesNotSee("OKButton");
        Assert.Equal(95, form.GetParamAsInt("HP_OXYGEN_FEV"));
    }

    /// <summary>
    /// The OK of wheels that wait for her reading looks held from the first frame that it shows, and live only once
    /// she has set a reading: a dark OK that does nothing, or a pale one that takes her press, misleads her.
    /// </summary>
    [Fact]
    public void A_held_ok_looks_held_from_its_first_frame_and_live_once_she_sets_her_reading()
    {
        using var patient = SignIn(username: "dale");
        var rate = Pravu.Diary.HealthProfileInfo.HealthProfile!.OxygenUseSection.RateParam;
        (rate.ValueAsInt, rate.ParamActive) = (0, false);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();

        var looks = new List<string>();
        void Watch(string what, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                patient.Step();
                if (Scenes.Find<SpinnerCard>() is not { Object.IsActiveInHierarchy: true } card)
                    continue;
                var ok = card.OKButton.Button;
                var held = ok.TargetGraphic!.Tint == ok.Colors.For(ControlState.Disabled);
                if (held == ok.Interactable)
                    looks.Add(
                        $"{what}, frame {frame}: {(ok.Interactable ? "live" : "held")} but looks {(held ? "held" : "live")}"
                    );
            }
        }
        patient.TapAt(patient.PointOf("HP_OXYGEN_FLOW_RATE/ParamToggle"));
        Watch("opened by the untick", 40);
        patient.PressKey(Key.Escape);
        Watch("left", 40);
        patient.TapAt(patient.PointOf("HP_OXYGEN_FLOW_RATE/ParamToggle"));
        Watch("opened again", 40);
        patient.Type("2");
        Watch("set to 2", 20);
        Assert.Empty(looks);
    }

    [Fact]
    public void A_walk_of_more_than_a_kilometre_scores_its_whole_distance()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo().Press("StartStopButton");
        // A helper who keeps tapping: the laps stop at 99, and 99 laps of 100 ft are over a kilometre.
        for (var tap = 0; tap < 120; tap++)
            patient.Press("PlusOneButton");
        while (!patient.Settle().CanSee("COURSE_WALKED_FEET"))
            patient.NextOrRate();
        patient.Sees(Gallery.IsSpanish ? "3017,5" : "3,017.5").Screenshot("6mwt_long_distance");
        patient.NextUntilTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            ["99", "9900", "3017.50", "3017.50"],
            [
                Value(record, "h_6mwt_laps_tapped"),
                Value(record, "h_6mwt_distance_manual_entry"),
                Value(record, "h_6mwt_score"),
                Value(record, "h_6mwt_distance_meters"),
            ]
        );
    }

    [Fact]
    public void Half_an_hour_after_a_walk_the_next_one_shows_how_the_last_was_set_up_and_offers_no_second_walk()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().WalkSixMinutes();
        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);

        Sandbox.Current.Clock.Skip(TimeSpan.FromMinutes(31));
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.Sees(Line(2), within: 30).DoesNotSee(Line(0));
        patient.Sees("COURSE_LENGTH_FEET").Sees("course_location").Screenshot("6mwt_last_walk");
        patient.WalkSixMinutes();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 2);
        var second = patient.Portal.Records(Token)[1];
        Assert.Equal(
            ["100", "Outdoors", "No walking aid", "False", "N/A", "COMPLETED"],
            [
                Value(second, "h_6mwt_previous_course_length"),
                Value(second, "h_6mwt_previous_course_location"),
                Value(second, "h_6mwt_previous_support_used"),
                Value(second, "h_6mwt_second_trial_prompt_enabled"),
                Value(second, "h_6mwt_second_trial_requested"),
                Value(second, "h_6mwt_status"),
            ]
        );
    }

    [Fact]
    public void A_last_walk_whose_clock_never_ended_is_not_shown_nor_reported_and_the_forms_start_plainly()
    {
        using var patient = SignIn(prepare: patient =>
            patient.Portal.AddRecords("demo", [UnfinishedWalk(Clock.Now.AddHours(-2))])
        );
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.Sees(Line(3), within: 30);
        var walk = TheWalk;
        Assert.Equal((true, false), (walk.HasTakenTestBefore, walk.PreviousWalkIsValid));
        patient.DoesNotSee(Line(0)).Press("SkipInstructionsButton").Press(Next, within: 30);
        patient.Sees("COURSE_LENGTH_FEET", within: 30);
        var form = Pravu.ClinicalTests.Test_RoutineUI.Instance.SupplimentalPanel;
        Assert.Equal(
            (100, "Indoors"),
            (form.GetParamAsInt("COURSE_LENGTH_FEET"), form.GetParamAsString("COURSE_LOCATION"))
        );
        var report = walk
            .SixMinuteWalkData.ReportUniqueOutputParams()
            .Params.ToDictionary(p => p.ParamName, p => p.ParamValue);
        Assert.All(
            ["previous_course_length", "previous_course_location", "previous_another_person", "previous_notes"],
            name => Assert.Equal("No Previous Data", report[name])
        );
    }

    /// <summary>A walk on the server that has its settings but no end of its clock.</summary>
    private static string UnfinishedWalk(DateTime when) =>
        new System.Xml.Linq.XElement(
            "Pravu_" + Token,
            new System.Xml.Linq.XAttribute(
                "datetime",
                // As the app stamps its records: the patient's own clock, with its offset.
                when.ToString("yyyy-MM-dd HH-mm-ss-fff zzz", System.Globalization.CultureInfo.InvariantCulture)
            ),
            new System.Xml.Linq.XAttribute("complete", "True"),
            new System.Xml.Linq.XAttribute("routine", "Tests"),
            Parameter("h_6mwt_course_length_feet", "150"),
            Parameter("h_6mwt_course_location", "Outdoors"),
            Parameter("h_6mwt_post_another_person", "True"),
            Parameter("h_6mwt_post_notes", "Windy")
        ).ToString();

    private static System.Xml.Linq.XElement Parameter(string name, string value) =>
        new("parameter", new System.Xml.Linq.XAttribute("type", name), value);

    /// <summary>The words of a line of the walk's script, as she reads them.</summary>
    private static string Line(int index) =>
        System
            .Text.RegularExpressions.Regex.Replace(
                Pravu.Core.ParamsLoader.Instance.GetExplanation(Token)[index].Split('@')[0],
                "<[^>]+>",
                ""
            )
            .Trim();

    private static string Warning(string tag) =>
        Pravu.Core.ParamsLoader.Instance.GetExplanationTags($"{Token}_10")[tag];

    private static Pravu.Explanation.ExplanationBase Playing => Pravu.Explanation.ExplanationBase.CurrentExplanation!;

    private static Pravu.ClinicalTests.ExplanationTest_6MWT TheWalk =>
        Scenes.Find<Pravu.ClinicalTests.ExplanationTest_6MWT>()!;

    /// <summary>
    /// She types her weight on her first walk of the day and leaves her height at "I don't know": on her second, the
    /// weight comes back as hers, unmarked, and OK sends it as it stands, while the height is asked again.
    /// </summary>
    [Fact]
    public void What_she_gave_on_her_first_walk_is_hers_on_the_second_and_what_she_did_not_is_asked_again()
    {
        using var patient = SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        Assert.True(form.WasParamMarkedIDK("hp_general_weight"), "the first walk's weight was hers");
        patient.Enter("hp_general_weight", "172").WalkSixMinutes();

        // An hour later, past the rest between walks.
        var first = Pravu.Menus.TestPage.Previous6MWTSave!;
        (first.DateTheTestWasTaken, first.TimeActivityTimerEnded) = (Clock.Now.AddHours(-1), Clock.Now.AddHours(-1));
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        form = Test_RoutineUI.Instance.SupplimentalPanel;
        patient.Screenshot("6mwt_second_walk_weight_carried");
        Assert.Equal(
            (true, false),
            (form.WasParamMarkedIDK("hp_general_height"), form.WasParamMarkedIDK("hp_general_weight"))
        );
        Assert.Equal(172, form.GetParamAsInt("hp_general_weight"));
        patient.WalkSixMinutes();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 2);
        Assert.Equal(
            ["172", "172"],
            patient.Portal.Records(Token).Select(record => Value(record, "h_6mwt_pre_weight_lbs_manual_entry"))
        );
        // Her weight against the one that the form started from: the usual 150 first, then her last walk's.
        Assert.Equal(
            ["150", "22", "172", "0"],
            patient
                .Portal.Records(Token)
                .SelectMany(record =>
                    new[] { "default", "difference" }.Select(field => Value(record, $"h_6mwt_pre_weight_lbs_{field}"))
                )
        );
    }

    /// <summary>
    /// The same, across a sign-out or a new start of the app, and after her profile was saved with the walk's weight in
    /// it: the weight of her first walk comes back from her stored profile or the server's rows, as hers.
    /// </summary>
    [Theory]
    [InlineData("signed_out")]
    [InlineData("quit")]
    [InlineData("saved_her_profile")]
    public void A_weight_typed_on_an_earlier_walk_is_hers_on_the_next_after_she_signs_in_again(string how)
    {
        using var patient = SignIn(
            username: "tomas",
            prepare: patient =>
                patient.Portal.EditProfile(
                    "tomas",
                    profile => DiaryRoad.AllFlags.ToList().ForEach(flag => profile.Flags[flag] = "1")
                )
        );
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        Assert.True(Test_RoutineUI.Instance.SupplimentalPanel.WasParamMarkedIDK("hp_general_weight"));
        patient.Enter("hp_general_weight", "172").WalkSixMinutes();
        string[] sent = ["172"];
        if (how == "saved_her_profile")
        {
            // Her profile goes to the care team with the walk's weight in it, and a walk goes by.
            patient
                .BackToTheTasks()
                .OpenDiary()
                .OpenProfile()
                .AddMedication("Albuterol")
                .Done()
                .Press("ActivitesSubMenuButton");
            OneHourLater();
            WalkWithTheWeightCarried(patient, how, sent = [.. sent, "172"]);
        }

        OneHourLater();
        if (how == "quit")
        {
            World.AnnounceQuit();
            patient.Restart(again =>
                WalkWithTheWeightCarried(again.Launch().SignInAgain("tomas"), how, [.. sent, "172"])
            );
        }
        else
            WalkWithTheWeightCarried(patient.SignOut().SignInAgain("tomas"), how + "_signed_in", [.. sent, "172"]);
    }

    /// <summary>
    /// Her profile saved with its medications, its height and weight never given, is no height or weight of hers: after
    /// she signs in again, her walk asks for them at "I don't know", and sends them as unknown.
    /// </summary>
    [Fact]
    public void A_profile_saved_without_her_height_and_weight_gives_the_walk_none()
    {
        using var patient = SignIn(
            username: "tomas",
            prepare: patient =>
                patient.Portal.EditProfile(
                    "tomas",
                    profile => DiaryRoad.AllFlags.ToList().ForEach(flag => profile.Flags[flag] = "1")
                )
        );
        patient.OpenDiary().OpenProfile().AddMedication("Albuterol").Done().Press("ActivitesSubMenuButton");
        var saved = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(("No Response", "No Response"), (saved["h_hd_weight_lbs"], saved["h_hd_height_in_feet"]));

        patient.SignOut().SignInAgain("tomas").StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        patient.Screenshot("6mwt_after_a_profile_without_height_and_weight");
        Assert.True(form.WasParamMarkedIDK("hp_general_weight"), "a weight that she never gave reads as hers");
        Assert.True(form.WasParamMarkedIDK("hp_general_height"), "a height that she never gave reads as hers");
        patient.WalkSixMinutes();
        var walk = patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1).Portal.Records(Token)[0];
        Assert.Equal(
            ("Unknown", "Unknown"),
            (Value(walk, "h_6mwt_pre_weight_lbs_manual_entry"), Value(walk, "h_6mwt_pre_height_in_feet_manual_entry"))
        );
    }

    // Past the rest between walks.
    private static void OneHourLater() => Sandbox.Current.Clock.Skip(TimeSpan.FromHours(1));

    private static void WalkWithTheWeightCarried(Patient patient, string how, string[] sent)
    {
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        patient.Screenshot($"6mwt_weight_carried_after_{how}");
        Assert.False(form.WasParamMarkedIDK("hp_general_weight"), "the weight of her last walk is hers");
        Assert.Equal(172, form.GetParamAsInt("hp_general_weight"));
        patient.WalkSixMinutes();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == sent.Length);
        Assert.Equal(
            sent,
            patient.Portal.Records(Token).Select(record => Value(record, "h_6mwt_pre_weight_lbs_manual_entry"))
        );
    }

    private static string Value(Pravu.Portal.SessionRecord record, string name) => record[name] ?? "(none)";
}
