using Pravu.Diary;

namespace Pravu.Tests;

/// <summary>A blood pressure in the diary's check-in, typed with the keyboard alone, as her care team receives it.</summary>
[KeepsItsLanguage]
public class PressureKeyboardJourneys
{
    private const string Standing = HealthCheckInInfo.BP_STANDING_PARAM_ID;

    /// <summary>
    /// Her 72 and Enter on the standing pressure is no 72/80: the wheels ask for the bottom number, in her language,
    /// and take her next digits there; the check-in sends the 72/60 that she then gives, never the 80 that the wheels
    /// opened at.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_standing_pressure_without_its_bottom_number_waits_for_it(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        patient.Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        patient.Sees(spanish ? "Indique también el número de abajo." : "Enter the bottom number too.").Sees("OKButton");
        patient.Screenshot("check-in-pressure-bottom-asked" + (spanish ? "-es" : ""));

        // Asked for the bottom number, her next digits go there, however long she took to read it.
        Assert.Equal([5], Ringed(patient));
        patient.Wait(2).Type("6").Type("0").PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("072/060", record["h_hd_check_in_1_feeling_blood_pressure_standing"]);
    }

    /// <summary>
    /// Her 130, a pause of two seconds and 85 on the sitting pressure is 130/085 at her care team: once her top number
    /// is whole, the ring moves to the bottom one and her digits after the pause go there. A top number below the
    /// bottom one, as 72/85, is refused in her language and nothing is sent until she mends it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pressure_typed_with_a_pause_reaches_her_care_team_as_she_typed_it(bool spanish)
    {
        const string Sitting = HealthCheckInInfo.BP_SITTING_PARAM_ID;
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Sitting}/ParamToggle").Wait(0.6f);
        patient.Type("1").Type("3").Type("0").Wait(2);
        Assert.Equal([5], Ringed(patient));
        patient.Type("8").Type("5").Settle();
        patient.Screenshot("check-in-pressure-after-a-pause" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");

        patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        patient.Type("7").Type("2").PressKey(Key.Tab).Type("8").Type("5").PressKey(Key.Enter).Wait(0.6f);
        patient.Sees(spanish ? "Escribió 72/85." : "You typed 72/85.").Sees("OKButton");
        patient.Screenshot("check-in-pressure-top-below-bottom" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Tab, shift: true).Type("1").Type("2").Type("5").PressKey(Key.Enter).Wait(0.6f);
        patient.DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("130/085", record["h_hd_check_in_1_feeling_blood_pressure_sitting"]);
        Assert.Equal("125/085", record["h_hd_check_in_1_feeling_blood_pressure_standing"]);
    }

    /// <summary>
    /// A Tab pressed at once, while the wheels of her tick are still opening, takes her keys to the bottom number, as
    /// a Tab once they are open does, and leaves the screen behind them where it was; an Enter then takes nothing that
    /// she could not yet see. Her digits then follow the ring, and Shift+Tab takes them back to the top number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Tab_while_the_wheels_open_moves_to_the_bottom_number(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.TabTo($"{Standing}/ParamToggle");
        Tap(patient, Key.Space);
        Tap(patient, Key.Tab);
        Tap(patient, Key.Enter);
        patient.Settle().Sees("OKButton");
        Assert.Equal([5], Ringed(patient));
        patient.Screenshot("check-in-pressure-tab-while-opening" + (spanish ? "-es" : ""));

        patient.Type("9").Type("0").PressKey(Key.Tab, shift: true);
        Assert.Equal([2], Ringed(patient));
        patient.Type("1").Type("3").Type("0").PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        Assert.True(patient.HasFocus($"{Standing}/ParamToggle"), $"the focus left the row for {KeyFocus.Shown?.Path}");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("130/090", record["h_hd_check_in_1_feeling_blood_pressure_standing"]);
    }

    /// <summary>
    /// Her top number, Tab and her bottom number all in one slow frame are taken in the order she pressed them: the
    /// Tab goes between the numbers, and the check-in sends the pressure she typed.
    /// </summary>
    [Theory]
    [InlineData("130", "85", "130/085", false)]
    [InlineData("95", "60", "095/060", true)]
    public void A_pressure_typed_in_one_slow_frame_keeps_its_Tab_between_the_numbers(
        string top,
        string bottom,
        string sent,
        bool spanish
    )
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        patient.PressInOneFrame(new(Key.None, top), new(Key.Tab), new(Key.None, bottom));
        patient.Screenshot("check-in-pressure-one-frame" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal(sent, record["h_hd_check_in_1_feeling_blood_pressure_standing"]);
    }

    /// <summary>
    /// Her 135, Tab, 85 and Tab bring the keyboard's ring to OK, alone there, where Return takes the pressure: Tab from
    /// OK goes round to the top number, and Shift+Tab back to OK. Before, Tab stayed on the bottom number and OK could
    /// not be reached by keys.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_after_her_bottom_number_reaches_OK_where_Return_takes_the_pressure(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        patient.Type("1").Type("3").Type("5").PressKey(Key.Tab).Type("8").Type("5").PressKey(Key.Tab);
        AssertOnOk(patient);
        patient.Screenshot("check-in-pressure-tab-to-ok" + (spanish ? "-es" : ""));

        patient.PressKey(Key.Tab);
        Assert.Equal([2], Ringed(patient));
        patient.PressKey(Key.Tab, shift: true);
        AssertOnOk(patient);
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("135/085", record["h_hd_check_in_1_feeling_blood_pressure_standing"]);
    }

    /// <summary>The keyboard's ring stands on OK, and no wheel shows one.</summary>
    internal static void AssertOnOk(Pravu.Workbench.Patient patient)
    {
        Assert.True(patient.HasFocus("OKButton"), $"the focus is on {KeyFocus.Shown?.Path}");
        Assert.DoesNotContain(Scenes.FindAll<FlexibleSpinnerColumn>(), column => column.Focused);
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        var ok = patient.Find<ButtonPanel>("OKButton").Object.WorldRect;
        Assert.True(ring.IsActiveInHierarchy && ring.WorldRect.Contains(ok.Center), "the ring does not show on OK");
    }

    /// <summary>
    /// The ring stands on the wheel that her next Up turns, for both numbers: after her 95, Tab and 60 in one slow
    /// frame, when she presses Up again a while later, after Right and Left between the numbers, and after the wheels
    /// reopen and take her 130, whole, where a pause leaves her keys on the bottom number that she has yet to give.
    /// Before, the ring stood on a number's first wheel, or on the top number, while Up turned the bottom number's last:
    /// she saw 130 ringed and sent 130/061.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_stands_on_the_wheel_that_her_next_Up_turns(bool spanish)
    {
        const string Lying = HealthCheckInInfo.BP_LYING_PARAM_ID;
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Lying}/ParamToggle").Wait(0.6f);
        patient.PressInOneFrame(new(Key.None, "95"), new(Key.Tab), new(Key.None, "60"));
        UpTurnsTheRinged(patient, 5);
        patient.Wait(2);
        UpTurnsTheRinged(patient, 5);
        patient.PressKey(Key.Right);
        UpTurnsTheRinged(patient, 5);
        patient.Screenshot("check-in-pressure-ring-on-ones" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Left);
        UpTurnsTheRinged(patient, 2);
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");

        patient.TabTo($"{Lying}/ValueBox").PressKey(Key.Enter).Wait(0.6f).Sees("OKButton");
        UpTurnsTheRinged(patient, 2);
        // Her 130 began a new pressure, whose bottom number she has yet to give: the ring stays there after a pause.
        patient.Type("1").Type("3").Type("0").Wait(2);
        UpTurnsTheRinged(patient, 5);
        patient.Screenshot("check-in-pressure-ring-after-pause" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("130/064", record["h_hd_check_in_1_feeling_blood_pressure_lying"]);
    }

    /// <summary>
    /// Her 130 taken back by Backspace, digit by digit, and Return is no 120/080: the emptied wheels ask for her number
    /// in her language and OK takes nothing; her heart rate typed and taken back is no 80 either. Left by Escape, they
    /// hold Done back while ticked, and nothing reaches her care team.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Digits_she_took_back_send_nothing_as_hers(bool spanish)
    {
        const string HeartRate = HealthCheckInInfo.HEART_RATE_PARAM_ID;
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        patient.Type("1").Type("3").Type("0").Wait(2);
        patient.PressKey(Key.Backspace).PressKey(Key.Backspace).PressKey(Key.Backspace).PressKey(Key.Enter).Wait(0.6f);
        patient.Sees("spinner_blood_pressure_range").Sees("OKButton");
        patient.Screenshot("check-in-pressure-taken-back" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");

        patient.Press($"{HeartRate}/ParamToggle").Wait(0.6f);
        patient.Type("8").Type("5").PressKey(Key.Backspace).PressKey(Key.Backspace).PressKey(Key.Enter).Wait(0.6f);
        patient.Sees("OKButton").PressKey(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
        // Ticked and not given, the two rows hold Done back: nothing reaches her care team as hers.
        Assert.False(patient.Find<ButtonPanel>("HealthCheckInPopup/DoneButton").Button.Interactable);
        patient.Wait(2);
        Assert.Empty(patient.Portal.Records("health_diary_checkin"));
    }

    /// <summary>
    /// After a pressure taken by keys, by Return on the wheels or on their OK, the ring is back on the row she was on
    /// and the list stays where it was, never jumping to "Take a reading with your device" at the top of the form:
    /// also where a click on the tick opened the wheels, after which no ring stood anywhere, and her next Tab went to
    /// the top of the form. Her Return there opens her box's wheels again.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1440, 1080)]
    [InlineData(true, true, false, 1440, 1080)]
    [InlineData(false, false, true, 1600, 900)]
    [InlineData(true, true, true, 1200, 900)]
    [InlineData(false, true, true, 1600, 900)]
    public void After_a_pressure_taken_by_keys_the_ring_is_back_on_her_row(
        bool spanish,
        bool byOk,
        bool again,
        int width,
        int height
    )
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = !again);
        Screen.Size = new(width, height);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        var list = patient.Find<ScrollView>("HealthCheckInPopup/Scroller");
        // By keys, or by a click on the tick and her keys on the wheels.
        if (again)
            patient.Press($"{Standing}/ParamToggle").Wait(0.6f);
        else
            patient.TabTo($"{Standing}/ParamToggle").PressKey(Key.Enter).Wait(0.6f);
        if (again)
        {
            patient.Type("1").Type("2").Type("0").Type("8").Type("0").PressKey(Key.Enter).Wait(1);
            Assert.True(KeyFocus.Shown?.Path.Contains(Standing) == true, $"the ring is on {KeyFocus.Shown?.Path}");
            patient.PressKey(Key.Enter).Wait(0.6f).Sees("OKButton");
        }
        var scrolled = list.Position;
        patient.Type("1").Type("3").Type("0").Type("8").Type("5");
        if (byOk)
            patient.PressKey(Key.Tab);
        patient.PressKey(Key.Enter).Wait(1).DoesNotSee("OKButton");
        patient.Screenshot(
            $"check-in-pressure-taken-ring-{width}x{height}{(again ? "-again" : "")}{(byOk ? "-ok" : "")}"
                + (spanish ? "-es" : "")
        );
        Assert.True(KeyFocus.Shown?.Path.Contains(Standing) == true, $"the ring is on {KeyFocus.Shown?.Path}");
        Assert.Equal(scrolled, list.Position);
    }

    /// <summary>
    /// The ring of a control scrolled partly out of its list's view is cut at the view's edge, as the control is: it is
    /// never drawn over the dialog's header.
    /// </summary>
    [Fact]
    public void A_ring_never_draws_outside_its_list()
    {
        using var patient = DiaryRoad.SignIn(prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        var list = patient.Find<ScrollView>("HealthCheckInPopup/Scroller");
        patient.TabTo($"{HealthCheckInInfo.BLUETOOTH_BUTTON_PARAM_ID}/Btn");
        var button = KeyFocus.Shown!;
        // Scrolled until the button stands half under the top of the view.
        var view = list.Viewport.WorldRect;
        list.Content.AnchoredPosition += new Vector2(0, view.Top - button.WorldRect.Center.Y);
        patient.Settle();
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing));
        patient.Screenshot("check-in-ring-cut-at-the-list");
        var drawn = ring.Child("Outline").WorldRect;
        if (ring.Child("Outline").Parent is { } clip && clip != ring && clip.Get<Clipper>() is not null)
            drawn = drawn.Intersect(clip.WorldRect);
        Assert.True(
            !ring.Child("Outline").IsActiveInHierarchy || drawn.Top <= view.Top + 1,
            $"the ring reaches {drawn.Top}, over the view's top at {view.Top}"
        );
    }

    /// <summary>Up turns the one wheel that the ring is on, which is this one, and the ring stays there.</summary>
    private static void UpTurnsTheRinged(Pravu.Workbench.Patient patient, int wheel)
    {
        Assert.Equal([wheel], Ringed(patient));
        var before = Shown(patient);
        patient.PressKey(Key.Up).Settle();
        var turned = Enumerable.Range(0, 6).Where(at => Shown(patient)[at] != before[at]);
        Assert.Equal([wheel], turned);
        Assert.Equal([wheel], Ringed(patient));
    }

    private static List<string> Shown(Pravu.Workbench.Patient patient) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(at => patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{at}").SelectedOptionText),
        ];

    /// <summary>A key pressed and let go within two frames, as a quick press is while the wheels open.</summary>
    private static void Tap(Pravu.Workbench.Patient patient, Key key)
    {
        Keyboard.Press(key);
        patient.Step();
        Keyboard.Release(key);
        patient.Step();
    }

    private static IEnumerable<int> Ringed(Pravu.Workbench.Patient patient) =>
        Enumerable.Range(0, 6).Where(at => patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{at}").Focused);
}
