/*
 * Fills in the diary's health check-in as a patient would, and compares the form, the record on
 * the portal and the list of earlier check-ins. A reading is given by ticking its row, which opens
 * number wheels; Enter types the digits there and presses OK. Done then uploads the check-in to a
 * record whose field names carry its number, so one record holds "1_feeling_heart_rate" and
 * "2_feeling_heart_rate" together. Much of the code guards one rule: a value that the wheels
 * merely opened at is not a reading. Other tests cover a portal that is down, a history that
 * cannot be read, and the time a check-in is given.
 */
using System.Globalization;
using Pravu.Diary;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CheckInJourneys
{
    /// <summary>
    /// These ids also name the rows on the screen, so a path such as "{HeartRate}/ParamToggle"
    /// finds the tick box of that reading.
    /// </summary>
    private const string HeartRate = HealthCheckInInfo.HEART_RATE_PARAM_ID;
    private const string Oxygen = HealthCheckInInfo.OXYGEN_SATURATION_PARAM_ID;
    private const string Notes = HealthCheckInInfo.FURTHER_DETAILS_PARAM_ID;

    private static Button DoneButton => Hud.Get<HealthCheckInPopup>().DoneButton.Button;
    /// <summary>
    /// In the order of the list, so index 0 is the newest check-in.
    /// </summary>
    private static List<HealthCheckInHistoryCheckIn> Entries => Hud.Get<HealthCheckInHistoryMenu>().SubSections;

    [Fact]
    public void Check_ins_typed_and_read_from_the_oximeter_are_uploaded_and_listed_newest_first()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        var oximeter = SimulatedBridge.Install().Oximeter;
        // The pair is heart rate, then oxygen level, as the second check-in's uploaded values
        // show.
        oximeter.Measure = _ => (88, 94);

        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().Screenshot("diary_check_in_empty");
        // An empty check-in cannot be sent.
        Assert.False(DoneButton.Interactable);
        // Ticking a reading opens its wheel at once.
        Enter(patient.Press($"{HeartRate}/ParamToggle"), "72");
        Enter(patient.Press($"{Oxygen}/ParamToggle"), "96");
        // The upper and lower pressure take three digits each, so 88 is typed as 088. It is
        // uploaded as "135/088", while the history shows "135/88 mmHg".
        Enter(patient.Press($"{HealthCheckInInfo.BP_SITTING_PARAM_ID}/ParamToggle"), "135088");
        patient.Type($"{Notes}/Field", "A little short of breath");
        patient.Screenshot("diary_check_in_filled").Press("HealthCheckInPopup/DoneButton");
        patient.Sees("hp_health_checkin_saved").Screenshot("diary_check_in_saved");
        // The word that it went to her care team stands long enough for a slow reader, then goes by itself.
        patient.Wait(4).Sees("hp_health_checkin_saved", within: 0).Wait(1.5f).DoesNotSee("hp_health_checkin_saved");

        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().Press($"{HealthCheckInInfo.BLUETOOTH_BUTTON_PARAM_ID}/Btn");
        patient.Press("My Oximeter").Press("BluetoothConnector/DoneButton").Wait(3);
        patient.Press("BluetoothConnector/DoneButton").Wait(1).Screenshot("diary_check_in_from_oximeter");
        patient.Press("HealthCheckInPopup/DoneButton").Wait(1);

        // Linked only for the check-in, the oximeter is let go with it, and taking it off later says nothing.
        Assert.False(BluetoothController.Instance!.HR_Connector.IsHeartRateConnected);
        oximeter.IsOn = false;
        // Ten seconds leave time for a lost-device popup to appear, if the connection were still
        // being watched.
        patient.Wait(10);
        Assert.False(BluetoothController.Instance.DisconnectPopup.Triggered);

        // Both check-ins are read from the last record, which holds them side by side under their
        // numbers.
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        string[] names =
        [
            "1_feeling_heart_rate",
            "1_feeling_oxygen_saturation_current",
            "1_feeling_blood_pressure_sitting",
            "1_anything_else_notes",
        ];
        Assert.Equal(
            ["72", "96", "135/088", "A little short of breath"],
            names.Select(name => record["h_hd_check_in_" + name])
        );
        names = ["2_feeling_heart_rate", "2_feeling_oxygen_saturation_current", "2_feeling_blood_pressure_lying"];
        // A reading that was not given is sent as "No Response" and not left out. An empty note
        // has a wording of its own, "No Text Entry".
        Assert.Equal(["88", "94", "No Response"], names.Select(name => record["h_hd_check_in_" + name]));
        Assert.Equal("No Text Entry", record["h_hd_check_in_2_anything_else_notes"]);
        Assert.Equal(("1", "2"), (record["h_hd_check_in_1_ID"], record["h_hd_check_in_2_ID"]));
        Assert.True(SentAt(record, 1) < SentAt(record, 2));

        // The list is opened after a new sign-in, so the check-ins in it have to have outlasted
        // the session that made them.
        patient.SignOut().SignInAgain().OpenDiary().Press("ButtonPreviousDiaries").Wait(1).CloseHelp();
        patient.Screenshot("diary_check_in_history");
        Assert.Equal(2, Entries.Count);
        Assert.Equal(
            ["88", "72"],
            Entries.Select(entry => entry.DetailSubSections[0].ParamWidgets[0].ParamInfo.ValueAsString)
        );
        // Index 1 is the older check-in, the one typed by hand.
        Assert.Equal("135/88 mmHg", Entries[1].DetailSubSections[1].ParamWidgets[0].ParamValueLabel.PlainText);
    }

    /// <summary>
    /// A ticked pressure, heart rate or oxygen level opens its wheels at a guess: Return over them untouched takes
    /// nothing and says so in her language, and leaving them unticks the row, so that no reading she never gave is
    /// sent. The reading that she types is the one that reaches her care team.
    /// </summary>
    [Theory]
    [InlineData(false, HealthCheckInInfo.BP_SITTING_PARAM_ID, "135088", "1_feeling_blood_pressure_sitting", "135/088")]
    [InlineData(true, HealthCheckInInfo.BP_SITTING_PARAM_ID, "135088", "1_feeling_blood_pressure_sitting", "135/088")]
    [InlineData(false, HeartRate, "72", "1_feeling_heart_rate", "72")]
    [InlineData(true, Oxygen, "96", "1_feeling_oxygen_saturation_current", "96")]
    public void Return_on_reading_wheels_she_never_turned_takes_nothing(
        bool spanish,
        string row,
        string digits,
        string name,
        string sent
    )
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        // The wait lets the wheels finish opening before the hint is looked for.
        patient.Press($"{row}/ParamToggle").Wait(0.6f).Sees("spinner_reading_untouched");
        Assert.False(patient.CanPress("OKButton"), "OK took the reading that the wheels opened at");
        // Enter must not get round the disabled OK: the wheels stay open, and the hint turns to
        // the danger colour to say why.
        patient.PressKeys(Key.Enter).Settle().Sees("OKButton").Sees("spinner_reading_untouched");
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        patient.Screenshot($"diary_check_in_reading_untouched_{(spanish ? "es" : "en")}_{row}");
        patient.PressKeys(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
        // Leaving the wheels without a reading also takes the tick off the row, and with nothing
        // else filled in, Done stays disabled.
        Assert.False(patient.Find<TogglePanel>($"{row}/ParamToggle").IsSelected, "the row kept the guess as hers");
        Assert.False(DoneButton.Interactable);

        // The row was unticked by Escape, so ticking it opens the wheels afresh.
        Enter(patient.Press($"{row}/ParamToggle"), digits);
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal(sent, record["h_hd_check_in_" + name]);
    }

    /// <summary>A heart rate that the wheels show as hers is given by a tap on it, and it reaches her care team.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_heart_rate_that_the_wheels_show_sends_it(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HeartRate}/ParamToggle").Wait(0.6f).Sees("spinner_reading_untouched");
        // A tap on the wheel where it stands counts as choosing its value, so the hint goes and OK
        // can be pressed.
        patient.Press("SpinnerColumn0/Wheel").Settle().DoesNotSee("spinner_reading_untouched");
        patient.Screenshot($"diary_check_in_heart_rate_tapped_{(spanish ? "es" : "en")}");
        patient.Press("OKButton").Wait(0.6f);
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        // No digits were typed: 80 is the value at which the heart rate wheel opened.
        Assert.Equal("80", patient.Portal.Records("health_diary_checkin")[^1]["h_hd_check_in_1_feeling_heart_rate"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_tips_point_at_the_first_box_and_the_newest_check_in_and_leave_the_titles_in_sight(
        bool spanish
    )
    {
        var language = spanish ? "es" : "en";
        using var patient = DiaryRoad.SignIn("ines", spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Sees("health_diary_entry_message_0", within: 5).Wait(0.6f);
        patient.Screenshot($"check_in_first_tip_{language}");
        var popup = Hud.Get<HealthCheckInPopup>();
        var heartRate = popup.HeartAndOxygenSection!.ParamWidgets.First(row => row.ParamInfo.ID == HeartRate);
        // The second argument is the title, which the tip must leave in sight.
        DiaryRoad.TipPointsAt(heartRate.ParamToggle.Object, popup.LabelMenuTitle.Object);
        // The last tip points at Done: its own last button must not read as a second Done beside it.
        patient.Press("Popovers/NextButton").Sees("health_diary_entry_message_1", within: 5);
        Assert.NotEqual(popup.DoneButton.Button.Child<RichText>().PlainText, patient.TextOf("Popovers/DoneButton"));
        // Nothing was filled in, so Cancel closes the form without asking.
        patient.CloseHelp().Press("HealthCheckInPopup/CancelButton").Wait(1);

        patient.Press("ButtonPreviousDiaries").Sees("health_diary_previous_diary_entries_message_0", within: 5);
        patient.Wait(0.6f).Screenshot($"check_in_history_first_tip_{language}");
        var history = Hud.Get<HealthCheckInHistoryMenu>();
        // The newest entry stands first. This test saves no check-in, so it relies on this patient
        // having earlier ones.
        DiaryRoad.TipPointsAt(Entries[0].Object.Child("SectionHeading"), history.LabelMenuTitle.Object);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_filled_heart_rate_and_oxygen_boxes_line_up_one_under_the_other(bool spanish)
    {
        using var patient = DiaryRoad.SignIn("ines", spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        Enter(patient.Press($"{HeartRate}/ParamToggle"), "72");
        Enter(patient.Press($"{Oxygen}/ParamToggle"), "94");
        patient.Screenshot($"check_in_readings_{(spanish ? "es" : "en")}");

        var boxes = new[] { HeartRate, Oxygen }.Select(row => patient.Find<SceneObject>($"{row}/ValueBox").WorldRect);
        // Left and right edges are rounded to whole units, and Distinct leaves a single pair when
        // both boxes share them. Their heights are free to differ.
        Assert.Single(boxes.Select(box => (MathF.Round(box.Left), MathF.Round(box.Right))).Distinct());
    }

    [Fact]
    public void Cancel_on_a_check_in_with_a_note_typed_asks_before_the_note_is_lost()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().Type($"{Notes}/Field", "Slept badly");
        // A note alone is enough to make Cancel ask, as it would be lost with the form.
        patient.Press("HealthCheckInPopup/CancelButton").Sees("hp_leave_without_saving_prompt");
        patient.Screenshot("diary_check_in_leave").Press("hp_leave_without_saving_yes");
        patient.DoesNotSee("HealthCheckInPopup/DoneButton").Sees("ButtonNewDiary");
        Assert.Empty(patient.Portal.Records("health_diary_checkin"));
    }

    [Fact]
    public void An_oxygen_level_under_88_says_to_get_help_as_the_action_plan_does_and_is_sent_as_given()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().DoesNotSee("hp_health_checkin_low_oxygen");
        Enter(patient.Press($"{Oxygen}/ParamToggle"), "85");
        patient.Sees("hp_health_checkin_low_oxygen").Screenshot("diary_check_in_low_oxygen");

        // The row is already ticked, so the wheel is opened again from its value box.
        Enter(patient.Press($"{Oxygen}/ValueBox").Wait(0.6f), "92");
        patient.DoesNotSee("hp_health_checkin_low_oxygen").Screenshot("diary_check_in_oxygen_92");
        // The places are noted while the warning is hidden, to be compared with those once it
        // shows.
        var places = PlacesOfControls();
        // These two checks make sure that the comparison below really covers Done and the oxygen
        // row.
        Assert.Contains(places.Keys, path => path.EndsWith("DoneButton"));
        Assert.Contains(places.Keys, path => path.Contains(Oxygen));
        // 87 is the highest whole number under the limit of 88, so the warning must come back.
        Enter(patient.Press($"{Oxygen}/ValueBox").Wait(0.6f), "87");
        patient.Sees("hp_health_checkin_low_oxygen");
        // The list gives up its foot to the note: nothing that she may press moves while she aims at it.
        Assert.Equal(places, PlacesOfControls());
        patient.Press("HealthCheckInPopup/DoneButton").Wait(2);
        var record = Assert.Single(patient.Portal.Records("health_diary_checkin"));
        // The warning neither stops the check-in nor changes the value.
        Assert.Equal("87", record["h_hd_check_in_1_feeling_oxygen_saturation_current"]);
    }

    /// <summary>
    /// Takes the controls that the keyboard can reach, by path, with their place on the screen.
    /// ToDictionary throws if two controls share a path, so a clash fails the test instead of
    /// hiding one of them.
    /// </summary>
    private static Dictionary<string, Rect> PlacesOfControls() =>
        KeyFocus.Order().ToDictionary(control => control.Path, control => control.WorldRect);

    /// <summary>
    /// Her 5 refused and taken back by Backspace empties the oxygen wheel, in either language: never the 50 that her 5
    /// led to, which Enter would have sent with the low-oxygen alarm, nor the 100 that it opened at, which was never
    /// hers. Enter takes nothing there, and the 97 that she then types is what her care team receives.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_oxygen_level_typed_and_taken_back_is_no_reading_until_she_types_one(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Oxygen}/ParamToggle").Wait(0.6f);
        // The expected text is built from the translated template, so the same test serves both
        // languages.
        var typed = Texts.Get("text_number_typed").Replace("{0}", "5");
        patient.Type("5").Sees(typed, within: 2);
        patient.PressKeys(Key.Backspace).Settle().DoesNotSee(typed);
        patient.Screenshot($"check_in_oxygen_taken_back_{(spanish ? "es" : "en")}");
        // With the digit taken back there is no value at all, so OK is disabled rather than
        // falling back to where the wheel opened.
        Assert.False(patient.Find<ButtonPanel>("OKButton").Button.Interactable);
        patient.PressKeys(Key.Enter).Wait(1).Sees("OKButton").DoesNotSee("hp_health_checkin_low_oxygen");

        // Here Enter does what OK would: 97 is a complete reading, and the wheels close.
        patient.Type("9").Type("7").PressKeys(Key.Enter).Wait(1).DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Wait(2);
        var record = Assert.Single(patient.Portal.Records("health_diary_checkin"));
        Assert.Equal("97", record["h_hd_check_in_1_feeling_oxygen_saturation_current"]);
    }

    [Fact]
    public void A_reading_that_she_ticks_and_leaves_unset_is_no_reading()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.BP_SITTING_PARAM_ID}/ParamToggle").Wait(0.6f);
        // The digits go in one by one, as key presses, and are still shown as typed when Escape
        // closes the wheels; they have not become a pressure.
        foreach (var digit in "350")
            patient.Type($"{digit}");
        patient.Sees(Texts.Get("text_number_typed").Replace("{0}", "350"), within: 2).PressKeys(Key.Escape).Wait(1);
        // Another reading is given so that the check-in can be sent at all, and the record can
        // show what became of the pressure.
        Enter(patient.Press($"{HeartRate}/ParamToggle"), "72");
        patient.Press("HealthCheckInPopup/DoneButton").Wait(2);

        // The wheel's first value, 120/080, was never hers.
        var record = Assert.Single(patient.Portal.Records("health_diary_checkin"));
        string[] names = ["1_feeling_heart_rate", "1_feeling_blood_pressure_sitting"];
        Assert.Equal(["72", "No Response"], names.Select(name => record["h_hd_check_in_" + name]));
    }

    [Fact]
    public void A_check_in_saved_while_the_portal_is_away_is_sent_once_at_the_next_sign_in()
    {
        Sandbox.Expect("DataRepository.SendFile() onReply - request failed");
        using var patient = DiaryRoad.SignIn().OpenDiary();
        // The portal stops after the diary is open, so the sign-in still works and the saving is
        // what fails.
        patient.Portal.Stop();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Type($"{Notes}/Field", "Short of breath on the stairs").Press("HealthCheckInPopup/DoneButton");
        // She signs out while the portal is still away, so the check-in has to wait on the device.
        patient.Wait(2).DismissConnectionNotice().SignOut();

        patient.Portal.Start();
        patient.SignInAgain().OpenDiary().Press("ButtonPreviousDiaries").Wait(1).CloseHelp();
        // Single proves that the waiting check-in was sent, and not sent twice.
        var record = Assert.Single(patient.Portal.Records("health_diary_checkin"));
        Assert.Equal("Short of breath on the stairs", record["h_hd_check_in_1_anything_else_notes"]);
        Assert.Single(Entries);
        // Once it has arrived, nothing may stay queued, or a later sign-in would send it again.
        Assert.Empty(patient.QueuedFiles);
    }

    [Fact]
    public void A_device_search_that_is_given_up_leaves_the_readings_unticked()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        // With the oximeter off, the search finds nothing and she has to give it up.
        SimulatedBridge.Install().Oximeter.IsOn = false;
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp().Press($"{HealthCheckInInfo.BLUETOOTH_BUTTON_PARAM_ID}/Btn");
        patient.Wait(2).Press("BluetoothConnector/CancelButton").Wait(1);

        var readings = Hud.Get<HealthCheckInPopup>().EditableEventInfo.SectionHeartRateAndOxygen.ParamRows;
        // Starting a search must not leave the readings ticked, since no device ever gave them a
        // value.
        Assert.All(readings.OfType<FlexibleParamInfoBluetoothSync>(), row => Assert.False(row.ParamActive));
        Assert.False(DoneButton.Interactable);
    }

    [Fact]
    public void A_check_in_waits_until_her_earlier_ones_are_read_and_is_numbered_after_them()
    {
        // Every search of the sign-in fails, and each says so in the log.
        Sandbox.Allow("error=error_reply");
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        // This first check-in takes number 1, so the later one has something to be numbered after.
        patient.Type($"{Notes}/Field", "Slept badly").Press("HealthCheckInPopup/DoneButton").Wait(1);

        // Just the reading of data is broken, so she can sign in but her earlier check-ins stay
        // unknown.
        patient.SignOut().Network.Break(Fault.ServerError, "data_get");
        patient.SignInAgain().OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Sees("hp_health_checkin_history_unread").Screenshot("diary_check_in_history_unread");
        // Even a new check-in must wait: numbered without the earlier ones it could take number 1,
        // whose fields already hold "Slept badly".
        Assert.False(DoneButton.Interactable);

        patient.Network.Heal();
        // The network is healed first, so trying again reads the history and opens the form for
        // her.
        patient.Press("TryAgainButton").Wait(2).CloseHelp();
        patient.Type($"{Notes}/Field", "Better today").Press("HealthCheckInPopup/DoneButton").Wait(1);

        var record = patient.Portal.Records("health_diary_checkin")[^1];
        // The earlier note is untouched under number 1 and the new one stands under number 2.
        Assert.Equal(
            ("Slept badly", "Better today"),
            (record["h_hd_check_in_1_anything_else_notes"], record["h_hd_check_in_2_anything_else_notes"])
        );
    }

    /// <summary>
    /// She takes her time over a check-in: the care team reads it as made when she pressed Done, which is when her
    /// readings were given, not when she opened the form.
    /// </summary>
    [Fact]
    public void A_check_in_is_dated_when_she_presses_Done_not_when_she_opened_it()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        var opened = Clock.Now;
        // Three minutes pass with the form open, far more than the five seconds of tolerance
        // below.
        patient.Type($"{Notes}/Field", "Took my pulse twice").Wait(180);
        var done = Clock.Now;
        patient.Press("HealthCheckInPopup/DoneButton").Wait(1);

        // The upload may still be on its way after the wait, so the record is awaited before it is
        // read.
        patient.WaitUntil(() => patient.Portal.Records("health_diary_checkin").Count == 1);
        var dated = SentAt(patient.Portal.Records("health_diary_checkin")[0], 1);
        Assert.True(done - opened > TimeSpan.FromMinutes(3), "the form stood open");
        // The press itself takes a moment, hence the five seconds. A check-in dated at its opening
        // would lie more than three minutes before this range.
        Assert.InRange(dated, done, done.AddSeconds(5));
    }

    /// <summary>
    /// Reads the time of the check-in with that number. The invariant culture keeps the result the
    /// same on a machine of any language, and RoundtripKind keeps the time zone information as it
    /// was written. A missing field makes Parse throw, which fails the test.
    /// </summary>
    private static DateTime SentAt(Pravu.Portal.SessionRecord record, int number) =>
        DateTime.Parse(
            record[$"h_hd_check_in_{number}_datetime"]!,
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind
        );

    /// <summary>
    /// Types a reading into wheels that the caller has just opened. In a call such as
    /// Enter(patient.Press(...), "72") the press happens first, as the argument is evaluated before
    /// the method runs. The waits of 0.6 seconds let the wheels open before the first digit and
    /// close after OK, so the next step does not meet them half way.
    /// </summary>
    private static void Enter(Patient patient, string digits)
    {
        patient.Wait(0.6f);
        foreach (var digit in digits)
            patient.Type($"{digit}");
        patient.Press("OKButton").Wait(0.6f);
    }
}
