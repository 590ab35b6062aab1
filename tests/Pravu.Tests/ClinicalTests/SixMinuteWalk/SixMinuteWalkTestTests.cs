/*
 * Checks what the walk test decides around the walk: the rest before another one, the forms'
 * starting values, sensor readings, lap taps, the last walk's record and the text of two form
 * rows. The test component stands on a bare scene object with no script playing, so the tests call
 * its handlers directly and read the answers from its properties or its SixMinuteWalkData. The
 * last walk reaches it through the static TestPage.Previous6MWTSave, which has to be set before
 * those properties are read.
 */
using Pravu.ClinicalTests;
using Pravu.Menus;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public sealed class SixMinuteWalkTestTests : IDisposable
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    /// <summary>
    /// Field initialisers run in the order they are written, so the empty screen is there before
    /// the walk is added to a scene object.
    /// </summary>
    private readonly ExplanationTest_6MWT _walk = new SceneObject("Walk").Add<ExplanationTest_6MWT>();

    public void Dispose() => _patient.Dispose();

    /// <summary>
    /// A walk 650 seconds ago leaves 1150 of the 1800 seconds of rest, which go up to whole
    /// minutes: 20 × 60 = 1200. At exactly 30 minutes there is no wait left. A second walk is still
    /// not offered at 48 hours 59 minutes, but is at 49 hours.
    /// </summary>
    [Theory]
    [InlineData(10 * 60 + 50, true, 1200, false)]
    [InlineData(30 * 60, false, 0, false)]
    [InlineData(48 * 3600 + 59 * 60, false, 0, false)]
    [InlineData(49 * 3600, false, 0, true)]
    public void The_last_walk_decides_the_wait_and_whether_a_second_walk_is_offered(
        int secondsAgo,
        bool waits,
        float waitSeconds,
        bool offersASecondWalk
    )
    {
        TestPage.Previous6MWTSave = Walked(secondsAgo);

        Assert.Equal(
            (true, waits, offersASecondWalk),
            (
                _walk.HasTakenTestBefore,
                _walk.LastTrial_WasLessThan_ThirtyMinutesAgo,
                _walk.PlayerShouldSeeSecondTrialPrompt
            )
        );
        // The rows that do not wait carry 0 only to fill the parameter, so it is not compared for
        // them.
        if (waits)
            Assert.Equal(waitSeconds, _walk.WaitSecondsLeft);
    }

    /// <summary>
    /// A walk read back from the record is dated by the test's opening; the half hour of rest counts from the end of
    /// her walk, here 11 minutes ago, though the test opened 20 minutes ago.
    /// </summary>
    [Fact]
    public void The_rest_between_walks_counts_from_the_end_of_her_walk()
    {
        TestPage.Previous6MWTSave = Walked(20 * 60 + 45);
        // 11:14 ago leaves 1126 seconds, which go up to 19 minutes. Counted from the opening,
        // 20:45 ago, 555 seconds would be left and the wait would be 10 minutes.
        TestPage.Previous6MWTSave.TimeActivityTimerEnded = Clock.Now.AddSeconds(-(11 * 60 + 14));

        Assert.True(_walk.LastTrial_WasLessThan_ThirtyMinutesAgo);
        Assert.Equal(19 * 60, _walk.WaitSecondsLeft);
    }

    /// <summary>
    /// A walk of this sign-in is dated by the end of its forms, here 3 minutes 18 seconds after her walk's clock ended;
    /// the rest still counts from the clock's end.
    /// </summary>
    [Fact]
    public void The_rest_after_a_walk_of_this_sign_in_counts_from_the_end_of_her_walk_not_of_the_forms()
    {
        TestPage.Previous6MWTSave = Walked(0);
        // 198 seconds have passed, so 1602 are left, which go up to 27 minutes. Counted from the
        // end of the forms it would be the full 30.
        TestPage.Previous6MWTSave.TimeActivityTimerEnded = Clock.Now.AddSeconds(-(3 * 60 + 18));

        Assert.Equal((true, 27 * 60f), (_walk.LastTrial_WasLessThan_ThirtyMinutesAgo, _walk.WaitSecondsLeft));
    }

    [Fact]
    public void A_walk_that_was_skipped_or_whose_clock_never_ended_is_no_walk_to_start_from()
    {
        // With no last walk at all, the prompt for a second walk is still on; only a recent walk
        // turns it off.
        TestPage.Previous6MWTSave = null;
        Assert.Equal((false, true), (_walk.HasTakenTestBefore, _walk.PlayerShouldSeeSecondTrialPrompt));

        TestPage.Previous6MWTSave = Walked(3600, skipped: true);
        Assert.False(_walk.HasTakenTestBefore);

        // It still happened, so the half hour between walks still counts; only its settings are not shown.
        TestPage.Previous6MWTSave = Walked(600, clockEnded: false);
        // The clock's end is DateTime.MinValue here, so the ten minutes can only come from the
        // date of the test. PreviousWalkIsValid is what tells such a walk from a complete one.
        Assert.Equal(
            (true, true, false),
            (_walk.HasTakenTestBefore, _walk.LastTrial_WasLessThan_ThirtyMinutesAgo, _walk.PreviousWalkIsValid)
        );
    }

    [Fact]
    public void Without_a_health_profile_the_forms_start_from_plain_values_and_claim_no_oxygen()
    {
        // The device and the flow type are the text "None", not null or empty, and the flow rate
        // is 0.
        Assert.Equal(
            (5, 8, 150, "None", 0, "None", 70),
            (
                _walk.Default_Height_Feet,
                _walk.Default_Height_Inches,
                _walk.Default_Weight,
                _walk.Default_OxygenDevice,
                _walk.Default_OxygenFlowRate,
                _walk.Default_OxygenFlowType,
                _walk.Default_FEV1
            )
        );
    }

    [Fact]
    public void A_device_without_a_reading_sets_no_peak()
    {
        var record = _walk.SixMinuteWalkData;
        // 255 comes first and would stay the maximum if it counted. 254 is still taken as a rate,
        // and the 120 after it does not lower the peak.
        foreach (var bpm in new[] { 255, 98, 254, 120 })
            _walk.HeartRateReceived(bpm);
        // The peak for oxygen is the lowest value, 91, and the 94 that follows does not raise it.
        foreach (var spo2 in new[] { 127, 96, 91, 94 })
            _walk.O2SaturationReceived(spo2);

        Assert.Equal((254, true), (record.HeartRateMonitor_MaxRate, record.HeartRateMonitor_MaxRateSetByDevice));
        Assert.Equal(
            (91, true),
            (record.OxygenSaturationMonitor_MinRate, record.OxygenSaturationMonitor_MinRateSetByDevice)
        );
    }

    [Fact]
    public void A_device_that_drops_leaves_the_other_one_connected()
    {
        var connector = BluetoothController.Create().HR_Connector;
        var record = _walk.SixMinuteWalkData;
        (record.DeviceConnected_HeartRateMonitor, record.DeviceConnected_PulseOximeter) = (true, true);

        (connector.IsHeartRateConnected, connector.IsO2SaturationConnected) = (false, true);
        // The call does not say which device dropped. The answer comes from the connector's two
        // flags, so they have to be up to date before it.
        _walk.OnDeviceDisconnect();
        Assert.Equal((false, true), (record.DeviceConnected_HeartRateMonitor, record.DeviceConnected_PulseOximeter));

        connector.IsO2SaturationConnected = false;
        _walk.OnDeviceDisconnect();
        Assert.Equal((false, false), (record.DeviceConnected_HeartRateMonitor, record.DeviceConnected_PulseOximeter));
    }

    [Fact]
    public void Laps_count_only_while_plus_one_can_be_pressed_and_up_to_99()
    {
        // Neither the counter nor the button has been brought in yet, so this tap must leave no
        // lap.
        _walk.PlusOneButtonEvent();
        Assert.Equal(0, _walk.SixMinuteWalkData.Laps);

        var screen = Test_RoutineUI.Instance;
        screen.BringInRepCounter("Laps", Vector3.Zero);
        screen.BringInPlusOneButton("+1 lap");
        // Gives the button time to come in, since taps count only once it can be pressed.
        _patient.Wait(1);
        // One tap more than the limit. The count, the list of laps and the number on the screen
        // must all stop at 99, so the hundredth tap may not leave a lap record behind.
        for (var tap = 0; tap < 100; tap++)
            _walk.PlusOneButtonEvent();
        Assert.Equal(
            (99, 99, "99"),
            (_walk.LapCount, _walk.SixMinuteWalkData.LapData.Count, screen.TestRepCounter.CountText.Text)
        );
    }

    [Fact]
    public void A_reply_without_rows_is_no_reply_and_the_next_sign_in_reads_the_last_walk_again()
    {
        const string Walk = """
            <rows><row><data>100</data><playthrough_id>7</playthrough_id><datetime>2026-12-10 10:00:00</datetime>
            <datatype>h_6mwt_course_length_feet</datatype></row></rows>
            """;
        // The request is reported as successful, but its body has no rows, so no save may be made
        // of it.
        TestPage.OnGet6MWTRecordReply(true, "<error>busy</error>");
        Assert.Null(TestPage.Previous6MWTSave);

        TestPage.OnGet6MWTRecordReply(true, Walk);
        Assert.Equal("100", TestPage.Previous6MWTSave?.CourseLength);

        TestPage.ClearPrevious6MWTSave();
        // The same playthrough ID with another length: after the clearing, 150 must be read from
        // the new reply and the 100 of the first must not linger.
        TestPage.OnGet6MWTRecordReply(true, Walk.Replace(">100<", ">150<"));
        Assert.Equal("150", TestPage.Previous6MWTSave?.CourseLength);
    }

    /// <summary>
    /// Dates the test and the end of its clock at the same moment; a test that needs them apart
    /// sets the clock's end afterwards. DateTime.MinValue stands for a clock that never ended.
    /// </summary>
    private static SixMinuteWalkTestSave Walked(int secondsAgo, bool skipped = false, bool clockEnded = true) =>
        new()
        {
            Skipped = skipped,
            DateTheTestWasTaken = Clock.Now.AddSeconds(-secondsAgo),
            TimeActivityTimerEnded = clockEnded ? Clock.Now.AddSeconds(-secondsAgo) : DateTime.MinValue,
        };

    /// <summary>
    /// Spanish takes a decimal comma and drops the thousands separator, so 3,017.5 is shown as
    /// 3017,5.
    /// </summary>
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "3,017.5", "3,017.5")]
    [InlineData(LanguagePreference.SPANISH, "3,017.5", "3017,5")]
    [InlineData(LanguagePreference.SPANISH, "30.5", "30,5")]
    public void The_metres_are_written_as_her_language_writes_them(
        LanguagePreference language,
        string value,
        string shown
    )
    {
        Pravu.Core.ParamsLoader.Instance.SetLanguagePreference(language);
        var metres = new FlexibleParamInfoCourseLengthInMeters(
            "COURSE_LENGTH_METERS",
            "",
            value,
            "COURSE_LENGTH_FEET",
            false,
            true
        );
        // Only the start is compared, which leaves open what the label puts after the number.
        Assert.StartsWith(shown, metres.ProcessParamValueLabelText(metres.ValueAsString));
        // The language changes the label alone. The stored value keeps its English form, whichever
        // language she reads.
        Assert.Equal(value, metres.ValueAsString);
    }

    /// <summary>
    /// A part that is zero is left out, unless both are, which gives "0 minutes". One takes the
    /// singular in either language.
    /// </summary>
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, 1, 0, "1 hour")]
    [InlineData(LanguagePreference.ENGLISH, 2, 30, "2 hours 30 minutes")]
    [InlineData(LanguagePreference.ENGLISH, 0, 1, "1 minute")]
    [InlineData(LanguagePreference.ENGLISH, 0, 0, "0 minutes")]
    [InlineData(LanguagePreference.SPANISH, 1, 0, "1 hora")]
    [InlineData(LanguagePreference.SPANISH, 3, 1, "3 horas 1 minuto")]
    public void The_time_since_her_last_puff_is_said_in_words_and_stored_as_the_record_gives_it(
        LanguagePreference language,
        int hours,
        int minutes,
        string shown
    )
    {
        Pravu.Core.ParamsLoader.Instance.SetLanguagePreference(language);
        var row = new TimeSinceDoseRow("time_since_last_bronchodilator", hours, minutes, true, true);
        Assert.Equal(shown, row.ToReadableText(row.ValueAsString));
        // The stored form has two digits for each part and no translation, so 2 and 30 give "02hrs
        // 30mins" in Spanish too. Reading it from a clone shows that the copy keeps the time.
        Assert.Equal($"{hours:D2}hrs {minutes:D2}mins", row.Clone().ValueAsString);
    }
}
