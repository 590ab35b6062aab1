using Microsoft.Data.Sqlite;
using Pravu.ClinicalTests;
using Pravu.Diary;
using Pravu.Play;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>
/// The number fields of the app, each reached as a patient reaches it: a number above its range and one below it are
/// refused with the range, stay as she typed them, hold back the way on, and nothing of them reaches the care team.
/// </summary>
public partial class NumberFieldJourneys
{
    private const string PeakFlow = "PeakFlow_TodaysBest_TextInput/InputField";
    private const string LegStandToken = "exp_exercise_test_standing_on_one_leg_lite";
    private const string Walking = "exp_exercise_self_report_walking";
    private const string TenMetreWalk = "exp_test_10mwt";
    private const string ChairStandToken = "exp_exercise_test_sit_to_stand_lite";
    private const string UpAndGoToken = "timed_up_and_go";
    private const string Go = "start_stop_button_text_start";
    private const string Stop = "start_stop_button_text_stop";
    private const string LargeSeconds = TrackingPanel_mMST_large.PanelName + "/TextEntryPanel_mmst/InputField";
    private const string CourseLength = ExplanationTest_10MWT.DistanceEntryName + "/InputField";
    private const string TenMetrePanel = TrackingPanel_10MWT.TemplateName;
    private const string TenMetreSeconds = TenMetrePanel + "/" + TrackingPanel_10MWT.DurationEntryName + "/InputField";

    private static readonly Portal.TaskGroup s_logTask = new()
    {
        Type = "redirect",
        Items = [new() { ["sub_game"] = "log_additional_exercise", ["redirect_type"] = "additional_exercise" }],
    };

    /// <summary>Where she types, how she goes on, and what would reach her care team.</summary>
    /// <param name="GoesOn">Whether the way on would go on, where it takes her press and says why it waits; else
    /// whether it can be pressed.</param>
    /// <param name="Waits">
    /// Where the way on takes her press while it waits, and only says why: whether it waits still. Elsewhere it is greyed.
    /// </param>
    private sealed record Field(
        Patient Patient,
        Action<string> Enter,
        string GoOn,
        Func<int> Sent,
        Func<bool>? GoesOn = null,
        Func<bool>? Waits = null
    );

    /// <param name="below">Empty where no number under the range is tried; a minus sign is kept and refused.</param>
    /// <param name="unit">Said after the range: as it stands, or "seconds", "minutes", "metres" or "inches" in her language.</param>
    [Theory]
    [InlineData("asthma plan", "peak flow", "2000", "20", 50, 900, "L/min")]
    [InlineData("check-in", "heart rate", "999", "0", 20, 250, "")]
    [InlineData("check-in", "oxygen level", "855", "5", 50, 100, "")]
    [InlineData("standing on one leg", "time held", "45", "-5", 0, 30, "seconds")]
    [InlineData("log other exercise", "minutes", "9999", "0", 1, 600, "minutes")]
    [InlineData("walk self report", "minutes walked", "9999", "", 0, 600, "minutes")]
    [InlineData("ten metre walk", "course length", "20", "5", 10, 16, "metres")]
    [InlineData("ten metre walk", "seconds walked", "9999", "0", 1, 999, "seconds")]
    [InlineData("chair stand", "chair height", "150", "5", 10, 40, "inches")]
    [InlineData("chair stand", "stands", "150", "", 0, 99, "")]
    [InlineData("up and go", "time walked", "999", "0.5", 1, 600, "seconds")]
    [InlineData("motion sensitivity", "seconds to baseline", "9999", "", 0, 999, "seconds")]
    [InlineData("motion sensitivity form", "seconds to baseline", "9999", "", 0, 999, "seconds")]
    [InlineData("gait assessment", "seconds walked", "9999", "0", 1, 999, "seconds")]
    [InlineData("sensory balance", "seconds held", "45", "-5", 0, 30, "seconds")]
    [InlineData("six minute walk", "oxygen level before", "855", "5", 50, 100, "")]
    [InlineData("six minute walk", "heart rate before", "260", "10", 20, 250, "")]
    [InlineData("six minute walk", "heart rate after", "260", "10", 20, 250, "")]
    [InlineData("six minute walk", "highest heart rate during", "260", "10", 20, 250, "")]
    [InlineData("six minute walk", "weight", "999", "20", 50, 700, "")]
    [InlineData("health profile", "weight", "999", "20", 50, 700, "")]
    [InlineData("six minute walk", "oxygen flow rate", "20", "", 0, 15, "")]
    [InlineData("six minute walk", "lung function", "151", "5", 10, 150, "")]
    [InlineData("angina questionnaire", "first rating", "150", "-5", 0, 100, "")]
    [InlineData("angina questionnaire", "second rating", "1000", "-1", 0, 100, "")]
    [InlineData("angina questionnaire", "third rating", "101", "-50", 0, 100, "")]
    public void A_number_outside_its_field_is_refused_with_the_range_and_nothing_is_sent(
        string screen,
        string field,
        string above,
        string below,
        int low,
        int high,
        string unit
    )
    {
        var reached = Reach(screen, field);
        using var patient = reached.Patient;
        var range = RangeOf(low, high, unit);
        var onWheel = screen is "check-in" or "six minute walk" or "health profile";
        // A field of whole numbers says so for every number it refuses; these few take decimals.
        var decimals = screen is "standing on one leg" or "ten metre walk" or "up and go";
        var refusal = decimals ? range.Message : range.DecimalsMessage(0);
        RefusedAndNothingSent(
            onWheel ? reached : reached with { Enter = KeyByKey(patient, FieldName(screen, field)) },
            $"{screen}_{field}",
            [above, below],
            // Quoted as the field shows it, with her language's decimal mark.
            typed =>
                onWheel
                    ? range.MessageFor(typed)
                    : NumberRange.Quoting(typed.Replace(".", LocalFormat.DecimalMark), refusal),
            onWheel
                ? null
                : (typed, message) =>
                {
                    Assert.Equal(typed, patient.Find<InputField>(FieldName(screen, field)).Text);
                    LeavesRoom(patient, message, reached.GoOn, Card(screen));
                }
        );
    }

    /// <summary>
    /// The one check of every row: each number she types is refused with its message, the way on stays held, and
    /// after them nothing has reached her care team, so that a field that clamps, cuts or sends fails its row.
    /// </summary>
    /// <param name="typedNumbers">An empty one is skipped: no number under its range can be typed there.</param>
    /// <param name="kept">Checks that the field still shows what she typed, where its text can be read.</param>
    private static void RefusedAndNothingSent(
        Field reached,
        string name,
        string[] typedNumbers,
        Func<string, string> message,
        Action<string, string>? kept = null
    )
    {
        var patient = reached.Patient;
        foreach (var typed in typedNumbers.Where(typed => typed != ""))
        {
            var controls = StandingControls.OnTheScreen();
            reached.Enter(typed);
            var said = message(typed);
            patient.Sees(said).Screenshot($"number_refused_{name.Replace(' ', '_')}_{typed}");
            controls.StandStill($"With \"{said}\"");
            if (reached.Waits is { } waits)
            {
                patient.Press(reached.GoOn).Settle().Sees(said);
                Assert.True(waits(), $"{reached.GoOn} went on under \"{said}\"");
            }
            else
            {
                var goesOn = reached.GoesOn?.Invoke() ?? patient.CanPress(reached.GoOn);
                Assert.False(goesOn, $"{reached.GoOn} can be pressed under \"{said}\"");
            }
            kept?.Invoke(typed, said);
        }
        patient.Wait(2);
        Assert.Equal(0, reached.Sent());
    }

    [Fact]
    public void The_asthma_plan_refuses_a_peak_flow_of_2000_and_sends_the_400_that_she_types_after_it()
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        patient.Press("a_sym_1b").Press("NextButton").Sees("400 L/min");

        // Her 3 may still grow into the range: the range is said in grey, and what she typed in red once she pauses.
        var range = new NumberRange(50, 900, "L/min").DecimalsMessage(0);
        patient.Type(PeakFlow, "3").Sees(range).Screenshot("number_field_peak_flow_on_its_way");
        patient.Wait(2).Sees(NumberRange.Quoting("3", range)).Screenshot("number_field_peak_flow_after_a_pause");
        var refusal = NumberRange.Quoting("2000", range);
        patient.Type(PeakFlow, "2000").Sees(refusal).Screenshot("number_field_peak_flow_refused");
        Assert.Equal("2000", patient.Find<InputField>(PeakFlow).Text);
        Assert.True(ActionPlanSurvey.Instance.NextWaits);

        patient.Type(PeakFlow, "400").DoesNotSee(refusal);
        patient.Press("NextButton").AwaitTheDay().Screenshot("number_field_peak_flow_taken");
        var record = Assert.Single(patient.Portal.Records("asthma_action_plan"));
        Assert.Equal("400", record["h_ap_survey_asthma_responses_peak_flow_lpm_today"]);
        Assert.Equal("a", record["h_ap_survey_asthma_peak_flow_lpm_a_pf_1_response_text"]);
        KeepThePortal("asthma_peak_flow");
    }

    // A whole number's box dropped her point and what followed it: a chair 17.5 inches high went to her care team as 17.
    // Typed key by key, each passes through a number that the field takes, 7.55 before 7.555: a ten-metre walk
    // refused 7.555 in words, and Next, left live by the 7.55, sent that.
    [Theory]
    [InlineData("chair stand", "chair height", "17.5", 10, 40, "inches", 0)]
    [InlineData("log other exercise", "minutes", "30.5", 1, 600, "minutes", 0)]
    [InlineData("gait assessment", "seconds walked", "7.5", 1, 999, "seconds", 0)]
    [InlineData("standing on one leg", "time held", "12.555", 0, 30, "seconds", 2)]
    [InlineData("ten metre walk", "seconds walked", "7.555", 1, 999, "seconds", 2)]
    [InlineData("ten metre walk", "course length", "12.55", 10, 16, "metres", 1)]
    [InlineData("sensory balance", "seconds held", "7.5", 0, 30, "seconds", 0)]
    [InlineData("sensory balance", "seconds held", "12.5", 0, 30, "seconds", 0)]
    [InlineData("up and go", "time walked", "7.555", 1, 600, "seconds", 2)]
    public void A_number_with_more_decimals_than_its_field_takes_is_kept_and_refused(
        string screen,
        string field,
        string typed,
        int low,
        int high,
        string unit,
        int decimals
    )
    {
        var reached = Reach(screen, field);
        using var patient = reached.Patient;
        var said = RangeOf(low, high, unit).DecimalsMessage(decimals);
        RefusedAndNothingSent(
            reached with
            {
                Enter = KeyByKey(patient, FieldName(screen, field)),
            },
            $"{screen}_{field}_decimals",
            [typed],
            // Quoted as the field shows it: 17,5 in Spanish.
            typed => NumberRange.Quoting(typed.Replace(".", LocalFormat.DecimalMark), said),
            (typed, message) => Assert.Equal(typed, patient.Find<InputField>(FieldName(screen, field)).Text)
        );
    }

    /// <summary>Her keys one at a time, each in a frame of its own as she types them, then Enter.</summary>
    private static Action<string> KeyByKey(Patient patient, string field) =>
        typed =>
        {
            Sandbox.Current.KeepOutOfLog(typed);
            patient.Press(field).PressKeys(Key.Control, Key.A).PressKeys(Key.Backspace);
            foreach (var key in typed)
                patient.Type($"{key}");
            patient.PressKeys(Key.Enter);
        };

    /// <param name="unit">Said after the range: as it stands, or "seconds", "minutes" or "metres" in her language.</param>
    private static NumberRange RangeOf(int low, int high, string unit) =>
        new(
            low,
            high,
            unit switch
            {
                "seconds" => TextEntryPanel.Seconds,
                "minutes" => TextEntryPanel.Minutes,
                "metres" => Texts.Get("10mwt_meters_label"),
                "inches" => Texts.Get("30STST_chair_unit"),
                _ => unit,
            }
        );

    /// <summary>The message takes a place of its own: the way on stays clear of it, and inside its card.</summary>
    private static void LeavesRoom(Patient patient, string message, string goOn, string? card)
    {
        // A long message may push the way on under the edge of a list, where she scrolls to it.
        var list = patient.Find<RichText>(message).Object.FindInParents<ScrollView>();
        if (list?.Object.Find(goOn.Split('/')[^1]) is { } way)
        {
            list.Reveal(way);
            patient.Settle();
        }
        var (said, button) = (
            patient.Find<RichText>(message).Object.WorldRect,
            patient.Find<ButtonPanel>(goOn).Object.WorldRect
        );
        Assert.False(said.Overlaps(button), $"\"{message}\" overlaps {goOn}");
        if (card is null)
            return;
        var inside = patient.Find<SceneItem>(card).Object.WorldRect;
        Assert.True(inside.Contains(button.Min) && inside.Contains(button.Max), $"{goOn} reaches out of {card}");
        Assert.True(inside.Contains(said.Min) && inside.Contains(said.Max), $"\"{message}\" reaches out of {card}");
    }

    /// <summary>The card that holds the field and its way on, where the screen has one.</summary>
    private static string? Card(string screen) =>
        screen switch
        {
            "gait assessment" => "TrackingPanel_FGA",
            "sensory balance" => "TrackingPanel_mCTSIB",
            _ => null,
        };

    private static Field Reach(string screen, string field) =>
        (screen, field) switch
        {
            ("asthma plan", _) => AtThePeakFlow(),
            ("check-in", "heart rate") => AtTheCheckIn(HealthCheckInInfo.HEART_RATE_PARAM_ID),
            ("check-in", _) => AtTheCheckIn(HealthCheckInInfo.OXYGEN_SATURATION_PARAM_ID),
            ("standing on one leg", _) => AtTheLegStandTime(),
            ("log other exercise", _) => AtTheExerciseMinutes(),
            ("ten metre walk", "seconds walked") => AtTheTenMetreSeconds(),
            ("ten metre walk", _) => AtTheCourseLength(),
            ("chair stand", "chair height") => AtTheChairStand(standsFirst: false),
            ("chair stand", _) => AtTheChairStand(standsFirst: true),
            ("up and go", _) => AtTheUpAndGoTime(),
            ("motion sensitivity", _) => AtTheMovementSeconds(),
            ("motion sensitivity form", _) => AtTheFormSeconds(),
            ("gait assessment", _) => AtTheGaitSeconds(),
            ("sensory balance", _) => AtTheBalanceSeconds(),
            ("six minute walk", "heart rate before") => AtThePreWalkWheel("CURRENT_HEART_RATE"),
            ("health profile", _) => AtTheProfileWeight(),
            ("six minute walk", "heart rate after") => AtTheAfterWalkWheel("CURRENT_HEART_RATE"),
            ("six minute walk", "highest heart rate during") => AtTheAfterWalkWheel(
                "highest_heart_rate_during_activity"
            ),
            ("six minute walk", "weight") => AtThePreWalkWheel("hp_general_weight"),
            ("six minute walk", "oxygen flow rate") => AtThePreWalkWheel("HP_OXYGEN_FLOW_RATE"),
            ("six minute walk", "lung function") => AtThePreWalkWheel("HP_OXYGEN_FEV"),
            ("six minute walk", _) => AtThePreWalkWheel("CURRENT_OXYGEN_SATURATION"),
            ("angina questionnaire", _) => AtTheAnginaRatings(FieldName(screen, field)),
            _ => AtTheWalkingMinutes(),
        };

    private static string FieldName(string screen, string field) =>
        screen switch
        {
            "asthma plan" => PeakFlow,
            "standing on one leg" or "chair stand" or "up and go" => "TextEntryPanel/InputField",
            "log other exercise" => "ExerciseDurationEntry",
            "ten metre walk" when field == "seconds walked" => TenMetreSeconds,
            "ten metre walk" => CourseLength,
            "motion sensitivity" => LargeSeconds,
            "gait assessment" => "TextEntryPanel_FGA/InputField",
            "sensory balance" => "TextEntryPanel_mctsib/InputField",
            "motion sensitivity form" => $"{MotionSensitivityRoad.Row(mmSTMovement.horizontal_head_turns)}/InputField",
            "angina questionnaire" => AnginaRating(field),
            _ => "AmountInputField",
        };

    /// <summary>The field of one of the three ratings on the angina questionnaire's last page.</summary>
    private static string AnginaRating(string field) =>
        $"QuestionGroup{Array.IndexOf(["first rating", "second rating", "third rating"], field)}/TextInputField";

    /// <summary>Every page of the angina questionnaire answered, to its last, whose ratings she types.</summary>
    private static Field AtTheAnginaRatings(string rating)
    {
        const string Token = "exp_test_saq";
        var patient = QuestionnaireRoad.SignIn(Token).StartQuestionnaires("saq");
        var engine = Hud.Get<MultipleChoiceQuestionnaire>("Questionnaire");
        while (!patient.NextUntilEither(QuestionnaireRoad.Top, rating).CanSee(rating))
            patient.AnswerFirstAnswersOfPage(engine.CurrentPage!);
        return new(
            patient,
            typed => patient.Type(rating, typed).PressKeys(Key.Enter),
            Next,
            () => patient.Portal.Records(Token).Count,
            patient.NextGoesOn
        );
    }

    private static Field AtThePeakFlow()
    {
        var patient = ActionPlanRoad.SignIn(copd: false, asthma: true).OpenSurvey();
        patient.Press("a_sym_1b").Press("NextButton").Sees("400 L/min");
        return new(
            patient,
            typed => patient.Type(PeakFlow, typed).PressKeys(Key.Enter),
            "NextButton",
            () => patient.Portal.Records("asthma_action_plan").Count,
            Waits: () => ActionPlanSurvey.Instance.NextWaits
        );
    }

    /// <summary>Her keys on an open wheel in place of what it showed, then Enter, which a refused number cannot pass.</summary>
    private static void TypeIntoWheel(Patient patient, string typed)
    {
        for (var key = 0; key < 4; key++)
            patient.PressKeys(Key.Backspace);
        foreach (var digit in typed)
            patient.Type($"{digit}");
        patient.PressKeys(Key.Enter).Wait(0.6f);
        Assert.False(patient.CanPress("OKButton"));
    }

    /// <summary>
    /// At the daily check-in her pulse of 0, which no further digit brings into its range, is refused in red at once,
    /// as her 999 is; it showed the range alone, in grey. Her oxygen of 5 may still become 50 to 59, and waits in grey.
    /// </summary>
    [Theory]
    [KeepsItsLanguage]
    [InlineData(false, "You typed 0. Enter a number from 20 to 250.")]
    [InlineData(true, "Escribió 0. Escriba un número del 20 al 250.")]
    public void At_the_check_in_a_pulse_of_0_is_refused_in_red_at_once(bool spanish, string refused)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle").Wait(0.6f).Type("0").Settle();
        var hint = patient.Find<RichText>("SpinnerCard/Hint");
        Assert.Equal((refused, Theme.Danger), (hint.PlainText, hint.Color));
        Assert.False(patient.CanPress("OKButton"));
        patient.Screenshot("check_in_pulse_0_refused_at_once" + (spanish ? "_es" : ""));

        patient.PressKeys(Key.Escape).Wait(0.6f);
        patient.Press($"{HealthCheckInInfo.OXYGEN_SATURATION_PARAM_ID}/ParamToggle").Wait(0.6f).Type("5").Settle();
        Assert.Equal(Theme.MutedInk, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot("check_in_oxygen_5_on_its_way" + (spanish ? "_es" : ""));
    }

    /// <summary>Ticking the reading opens its wheel, which takes her keys; Enter is OK.</summary>
    private static Field AtTheCheckIn(string reading)
    {
        var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().Press($"{reading}/ParamToggle").Wait(0.6f);
        return new(
            patient,
            typed => TypeIntoWheel(patient, typed),
            "HealthCheckInPopup/DoneButton",
            () => patient.Portal.Records("health_diary_checkin").Count
        );
    }

    private static Field AtTheLegStandTime()
    {
        AllowMissingClips("OLST_");
        var patient = SignIn(LegStandToken);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(ExplanationTest_LegStand.ScriptName, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(ExplanationTest_LegStand.ScriptName, 4), within: 30).Press("LeftToggle").Press(Next);
        patient.Press("StartStopButton", within: 30).Wait(4).Press("StartStopButton");
        patient.Sees("TextEntryPanel", within: 30);
        return new(
            patient,
            typed => patient.Type("TextEntryPanel/InputField", typed).PressKeys(Key.Enter),
            "TextEntryPanel/ConfirmButton",
            () => patient.Portal.Records(LegStandToken).Count
        );
    }

    /// <param name="standsFirst">Past the chair's height and through the first 30 seconds, to the count of stands.</param>
    private static Field AtTheChairStand(bool standsFirst)
    {
        AllowMissingClips("30_stst_full_loop");
        const string Script = ExplanationTest_SitToStand.ScriptName;
        var patient = SignIn(ChairStandToken);
        patient.StartTest("SitToStand").PassTheSafetyPrompt().PassThePlusOneTutorial().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 1), within: 30).Press(Next).Press(Next, within: 30);
        patient.Sees(LineStart(Script, 3), within: 30).Sees("TextEntryPanel/ConfirmButton", within: 10);
        if (standsFirst)
        {
            patient.Type("TextEntryPanel/InputField", "17").Press("TextEntryPanel/ConfirmButton");
            patient.Sees(LineStart(Script, 4), within: 30).Press(Next);
            patient.Sees(LineStart(Script, 5), within: 30).Wait(2.5f).Press(Next);
            patient.Sees(LineStart(Script, 6), within: 30).Press("Button_Right");
            patient.Sees(LineStart(Script, 11), within: 30).Press("StartStopButton");
            patient.Sees(LineStart(Script, 13), within: 60).Sees("TextEntryPanel/ConfirmButton", within: 10);
        }
        return new(
            patient,
            typed => patient.Type("TextEntryPanel/InputField", typed).PressKeys(Key.Enter),
            "TextEntryPanel/ConfirmButton",
            () => patient.Portal.Records(ChairStandToken).Count
        );
    }

    /// <summary>Through the practice walk, to the time that it asks her to confirm.</summary>
    private static Field AtTheUpAndGoTime()
    {
        UpAndGoRoad.AllowClipsNotYetMade();
        var patient = QuestionnaireRoad.SignIn(UpAndGoToken).StartTheUpAndGo().ToThePracticeWalk();
        patient.Press(Go, within: 30).Wait(1);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(12));
        patient.Press(Stop).Sees(UpAndGoRoad.Line(8), within: 10);
        return new(
            patient,
            typed => patient.Type("TextEntryPanel/InputField", typed).PressKeys(Key.Enter),
            "TextEntryPanel/ConfirmButton",
            () => patient.Portal.Records(UpAndGoToken).Count
        );
    }

    /// <summary>One movement timed on the large panel, to the check of its numbers.</summary>
    private static Field AtTheMovementSeconds()
    {
        const string Large = TrackingPanel_mMST_large.PanelName;
        var patient = MotionSensitivityRoad
            .SignIn()
            .StartTheTest()
            .Rate("TestSlider_HorizontalNotched", 0)
            .Press(Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Press("DynamicButton_0");
        var action = $"{Large}/TrackingActionButton";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f);
        patient.Rate("TestSlider_HorizontalNotched_trackingversion", 4).Wait(3);
        patient.Press(action).Press($"{Large}/NextButton").Wait(1.5f).Sees(LargeSeconds);
        return new(
            patient,
            typed => patient.Type(LargeSeconds, typed).PressKeys(Key.Enter),
            $"{Large}/NextButton",
            () => patient.Portal.Records(MotionSensitivityRoad.Token).Count,
            // Next takes her press to say why, and the seconds stay to be mended.
            Waits: () => patient.CanSee(LargeSeconds)
        );
    }

    /// <summary>The first row of the one-page form, with its dizziness picked.</summary>
    private static Field AtTheFormSeconds()
    {
        var patient = MotionSensitivityRoad.SignIn().StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 4).Press(Next);
        patient.Sees("DynamicButton_1", within: 30).Press("DynamicButton_1");
        patient.Press("DynamicButton_1", within: 30).Sees(mMST_OnePageTrackingForm.FormName, within: 30);
        var row = MotionSensitivityRoad.Row(mmSTMovement.horizontal_head_turns);
        patient.PickFirstIntensity(row, "6");
        return new(
            patient,
            typed => patient.Type($"{row}/InputField", typed).PressKeys(Key.Enter),
            $"{row}/NextButton",
            () => patient.Portal.Records(MotionSensitivityRoad.Token).Count,
            Waits: () =>
                !Hud.Get<mMST_OnePageTrackingForm>(mMST_OnePageTrackingForm.FormName)
                    .MovementTrackingPanelsDictionary[mmSTMovement.horizontal_head_turns]
                    .NextGoesOn
        );
    }

    /// <summary>The first walk of the gait assessment, rated, with its seconds to type.</summary>
    private static Field AtTheGaitSeconds()
    {
        var patient = PerformedTests.SignIn().StartPerformedTests("test_select_name_fga");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("DynamicButton_0", within: 30).Press("DynamicButton_1");
        patient.Press("AdditionalTestContentPopup/DoneButton").Sees("DynamicButton_0", within: 5).Press(Next);
        patient.Sees("fga_item_description_level_surface", within: 30).Press(Next);
        patient.Sees("TrackingPanel_FGA", within: 30).Press("Toggle_Normal");
        return new(
            patient,
            typed => patient.Type("TextEntryPanel_FGA/InputField", typed).PressKeys(Key.Enter),
            "TrackingPanel_FGA/NextButton",
            () => patient.Portal.Records("exp_test_fga").Count
        );
    }

    /// <summary>The first condition of the sensory balance test, with its seconds to type.</summary>
    private static Field AtTheBalanceSeconds()
    {
        var patient = PerformedTests.SignIn().StartPerformedTests("test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(Next);
        patient.Sees("TrackingPanel_mCTSIB", within: 30);
        return new(
            patient,
            typed => patient.Type("TextEntryPanel_mctsib/InputField", typed).PressKeys(Key.Enter),
            "TrackingPanel_mCTSIB/NextButton",
            () => patient.Portal.Records("exp_test_mctsib").Count
        );
    }

    /// <summary>Her weight on the health profile, its wheels opened to edit it.</summary>
    private static Field AtTheProfileWeight()
    {
        var patient = DiaryRoad.SignIn().OpenDiary().OpenProfile().EditGeneralInfo().OpenWheel("hp_general_weight");
        return new(
            patient,
            typed => TypeIntoWheel(patient, typed),
            "HealthProfileMenu/DoneButton",
            () => patient.Portal.Records("health_profile").Count
        );
    }

    /// <summary>
    /// Six minutes walked, to the form after the walk that holds the row, with the row's wheel opened; a row after
    /// the rest opens once its two minutes are up.
    /// </summary>
    private static Field AtTheAfterWalkWheel(string row)
    {
        var patient = SixMinuteWalkRoad.SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials().UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        var rested = row.EndsWith("_AFTER_REST", StringComparison.Ordinal);
        var form = rested ? "CURRENT_HEART_RATE" : row;
        while (!patient.Settle().CanSee(form))
            patient.NextOrRate();
        if (rested)
            patient.Wait(121);
        return AtTheFormWheel(patient, row);
    }

    /// <summary>A form of the walk's own before the walk, with the wheel of one of its rows opened.</summary>
    /// <param name="form">A row that is in view once the form is up.</param>
    private static Field AtThePreWalkWheel(string row, string form = "hp_general_height")
    {
        var patient = SixMinuteWalkRoad.SignIn();
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee(form))
            patient.NextOrRate();
        return AtTheFormWheel(patient, row);
    }

    /// <summary>Unticks the row's "I don't know", where it has one ticked, which opens its wheel, or opens it.</summary>
    private static Field AtTheFormWheel(Patient patient, string row)
    {
        if (Test_RoutineUI.Instance.SupplimentalPanel.GetParam(row) is { UsesIDKToggle: true, GetToggleState: true })
            patient.Press($"{row}/ParamToggle").Wait(0.6f);
        else
            patient.Press($"{row}/ValueBox").Wait(0.6f);
        return new(
            patient,
            typed => TypeIntoWheel(patient, typed),
            Next,
            () => patient.Portal.Records(SixMinuteWalkRoad.Token).Count
        );
    }

    private static Field AtTheExerciseMinutes()
    {
        var patient = Patient.SignIn(prepare: p => p.Portal.Assign("demo", s_logTask));
        patient.WaitForTasks().CloseHelp().Press("redirect_row_and_header_text_log_additional_exercise");
        patient.Press("ReportCompletedButton").Sees("ReportExternalExercisePopup/ReportButton").Press("Monday_1");
        var name = Hud.Get<ReportExternalExercisePopup>().DaysList[0].ExerciseRowList[0].Child<InputField>();
        patient.Press(name).Type("Swim");
        return new(
            patient,
            typed => patient.Type("ExerciseDurationEntry", typed).PressKeys(Key.Enter),
            "ReportExternalExercisePopup/ReportButton",
            () => patient.Portal.Records("additional_exercises_log").Count
        );
    }

    private static Field AtTheWalkingMinutes()
    {
        var patient = Patient
            .SignIn()
            .StartRoutine(Walking + ", right_reps=15")
            .PlayUntil("SelfReportMenu_V4/CancelButton");
        return new(
            patient,
            typed => patient.Type("AmountInputField", typed).PressKeys(Key.Enter),
            "SelfReportMenu_V4/ReportButton",
            () => patient.Portal.Records(Walking).Count
        );
    }

    private static Field AtTheCourseLength()
    {
        var patient = QuestionnaireRoad.SignIn(TenMetreWalk);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_10mwt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("Plox_StartScreenWarning", within: 10).Press("Plox_StartScreenWarning/ConfirmButton");
        patient.ArrivesIn(ActivityRoutine.SceneName, within: 30);
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees("test_10mwt", within: 30).Press(Next, within: 30);
        patient.Press("DynamicButton_2", within: 30).Sees(CourseLength, within: 30);
        return new(
            patient,
            typed => patient.Type(CourseLength, typed).PressKeys(Key.Enter),
            Next,
            () => patient.Portal.Records(TenMetreWalk).Count
        );
    }

    /// <summary>Past a course of 12 metres, to the first walk's seconds.</summary>
    private static Field AtTheTenMetreSeconds()
    {
        var patient = AtTheCourseLength().Patient;
        patient.Type(CourseLength, "12").Press(Next).Press(Next, within: 30);
        patient.Sees(ScriptWords.Line(TenMetreWalk, 4), within: 30).Press(Next);
        var trial =
            Texts.Get("10mwt_condition_name_comfortable") + " " + Texts.Get("10mwt_trial_name").Replace("#", "1");
        patient.Sees(trial, within: 30).Press(Next).Sees(TenMetreSeconds, within: 30);
        return new(
            patient,
            typed => patient.Type(TenMetreSeconds, typed).PressKeys(Key.Enter),
            TenMetrePanel + "/" + TrackingPanel_10MWT.NextButtonName,
            () => patient.Portal.Records(TenMetreWalk).Count
        );
    }

    /// <summary>A copy of what the local portal received, for reading back with sqlite3.</summary>
    private static void KeepThePortal(string name)
    {
        var copy = Repository.PathOf($"artifacts/portal/{name}.db");
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.Delete(copy);
        var database = Path.Combine(Sandbox.Current.Folder, "Portal", "portal.db");
        using var connection = new SqliteConnection($"Data Source={database}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "VACUUM INTO $copy";
        command.Parameters.AddWithValue("$copy", copy);
        command.ExecuteNonQuery();
    }
}
