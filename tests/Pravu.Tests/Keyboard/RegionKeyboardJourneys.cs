using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Tab keeps the controls of one region of a screen together: a whole list, then the pane beside it.</summary>
public class RegionKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_goes_down_the_whole_list_of_tests_before_the_pane_beside_it(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.Resize(false).Step().Settle().WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_4sbt") + " Button/ActivityToggle").CloseHelp();
        var order = KeyFocus.Order();
        var stops = order.Select(control => control.Path).ToList();
        var list = order.FindAll(control => control.FindInParents<ScrollView>() is not null);
        Assert.True(list.Count > 2, $"No list among {string.Join(", ", stops)}");
        var first = order.IndexOf(list[0]);
        var last = order.IndexOf(list[^1]);
        Assert.True(last - first == list.Count - 1, $"The list's rows are not together: {string.Join(", ", stops)}");
        Assert.True(
            stops.FindIndex(path => path.EndsWith("DailyTaskButton")) > last,
            $"Add to daily tasks comes inside the list: {string.Join(", ", stops)}"
        );
        patient.TabTo("DailyTaskButton").Screenshot(spanish ? "focus-regions-es" : "focus-regions");
    }

    /// <summary>Beside the list, the pane reads from its top down: its "Add to daily tasks", then Start below it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_goes_from_the_list_down_the_pane_to_Start_and_Shift_Tab_back(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in (string[])["6mwt", "10mwt", "4sbt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle").CloseHelp();
        var stops = patient.TabStops();
        Assert.Equal(["Descriptions", "DailyTaskButton", "StartButton"], stops[^3..]);

        // The third chosen test is hidden below the pane's foot: Down scrolls it into sight.
        var descriptions = patient.Find<ScrollView>("Descriptions");
        var lastCard = descriptions.Content.Children[^1];
        patient.TabTo("Descriptions");
        for (
            var press = 0;
            press < 6 && lastCard.WorldRect.Bottom < descriptions.Viewport.WorldRect.Bottom - 1;
            press++
        )
            patient.PressKey(Key.Down);
        Assert.True(
            lastCard.WorldRect.Bottom >= descriptions.Viewport.WorldRect.Bottom - 1,
            "Down did not bring the last chosen test into sight"
        );
        patient.Screenshot(spanish ? "focus-pane-scrolled-es" : "focus-pane-scrolled");

        patient.TabTo("StartButton").PressKey(Key.Tab, shift: true);
        Assert.True(patient.HasFocus("DailyTaskButton"), $"Shift+Tab from Start went to {KeyFocus.Shown?.Path}");
        patient.Screenshot(spanish ? "focus-pane-order-es" : "focus-pane-order");
    }

    /// <summary>
    /// Wherever the ring goes in the check-in, and after a reading at the foot of its list, the whole of the focused
    /// control shows within every list that holds it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_focused_control_of_the_check_in_shows_whole(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        var toggles = KeyFocus.Order().FindAll(control => control.Name == "ParamToggle");
        var last = toggles[^1];
        patient.Press(last.Path).Wait(0.6f).Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        AssertWhole(KeyFocus.Shown!, "after the reading");
        var row = last.Parent!;
        AssertWhole(row, "the row of the reading");
        patient.Screenshot(spanish ? "focus-check-in-foot-es" : "focus-check-in-foot");
        for (var tab = 0; tab < KeyFocus.Order().Count; tab++)
        {
            patient.PressKey(Key.Tab).Wait(0.3f);
            AssertWhole(KeyFocus.Shown!, "after Tab");
        }
    }

    private static void AssertWhole(SceneObject control, string when)
    {
        for (
            var list = control.Parent?.FindInParents<ScrollView>();
            list is not null;
            list = list.Object.Parent?.FindInParents<ScrollView>()
        )
        {
            var (inner, outer) = (control.WorldRect, list.Viewport.WorldRect);
            Assert.True(
                inner.Bottom >= outer.Bottom - 1 && inner.Top <= outer.Top + 1,
                $"{control.Path} {when} runs from {inner.Bottom} to {inner.Top}, outside its list's {outer.Bottom} to {outer.Top}"
            );
        }
    }

    /// <summary>Each Shift+Tab moves the ring back one stop, even where the list scrolls to show it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shift_Tab_after_a_reading_moves_back_through_the_check_in_every_time(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle").Wait(0.6f);
        patient.Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        var seen = new List<string?> { KeyFocus.Shown?.Path };
        for (var back = 1; back <= 6; back++)
        {
            patient.PressKey(Key.Tab, shift: true);
            var now = KeyFocus.Shown?.Path;
            Assert.True(
                now is not null && !seen.Contains(now),
                $"Shift+Tab {back} did not move back: {string.Join(" -> ", seen)} -> {now}"
            );
            seen.Add(now);
        }
        patient.Screenshot(spanish ? "focus-check-in-shift-tab-es" : "focus-check-in-shift-tab");
    }

    /// <summary>A guide's tip closed with Return leaves the ring on what is on top, never behind a dialog.</summary>
    [Theory]
    [InlineData("demo", false)]
    [InlineData("demo", true)]
    [InlineData("tomas", false)]
    [InlineData("tomas", true)]
    public void A_tip_closed_with_Return_leaves_the_focus_on_top(string user, bool spanish)
    {
        using var patient = Patient.SignIn(
            user,
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp();
        if (user == "tomas")
            patient.Press("TestButton");
        else
            patient.Press("ActivityToggle").Press("ActivitiesMenuPage/StartButton");
        var closed = 0;
        while (PopoversUI.IsShowing)
        {
            patient.TabTo(patient.CanPress("Popovers/DoneButton") ? "Popovers/DoneButton" : "Popovers/CloseButton");
            patient.PressKey(Key.Enter).Wait(0.6f);
            closed++;
            Assert.True(
                KeyFocus.Shown is null || KeyFocus.Order().Contains(KeyFocus.Shown),
                $"After tip {closed} the ring is behind what is open: {KeyFocus.Shown?.Path}; Tab goes round {string.Join(", ", patient.TabStops())}"
            );
        }
        Assert.True(closed > 0, "No tip was shown");
        // The help in the corner stays in reach above every dialog: the ring goes to what the tip was over. Over "Up
        // next" it waits for her Tab, since its Start begins the exercise, and her first Tab comes to the first that
        // she reads, Help above the card, and her next into the card. It went to Start past all of them.
        var under = user == "demo" ? "ActivityStartPopup" : "TestActivityPage";
        if (user == "demo")
        {
            Assert.True(KeyFocus.Shown is null, $"Up next came back with the ring on {KeyFocus.Shown?.Path}");
            var first = KeyFocus.Order()[0];
            patient.PressKey(Key.Tab);
            Assert.True(KeyFocus.Shown == first, $"Her first Tab came to {KeyFocus.Shown?.Path}, not to {first.Path}");
            patient.PressKey(Key.Tab);
        }
        Assert.True(
            KeyFocus.Shown?.Path.Contains(under) == true,
            $"The ring went to {KeyFocus.Shown?.Path}, not to {under}"
        );
        patient.Screenshot($"focus-after-tip-{user}{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// Each Tab moves the ring one stop, though she pressed them while a slow frame ran, as the one that saves a tip
    /// she has just closed: they come to the next frame together.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tabs_pressed_during_a_slow_frame_after_a_tip_each_move_the_ring(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp().Press("TestButton");
        patient.Sees("popovers_dialog_box_close_label", within: 10).PressKey(Key.Escape);
        var stops = patient.TabStops();
        var at = KeyFocus.Shown is { } shown ? stops.IndexOf(shown.Name) : -1;
        string StopsOn(int moves) => stops[(at + moves + stops.Count) % stops.Count];

        // Three taps of Tab, and one of Shift+Tab, before the frame looks.
        for (var tab = 0; tab < 3; tab++)
        {
            Keyboard.Press(Key.Tab);
            Keyboard.Release(Key.Tab);
        }
        patient.Step().Settle();
        var third = KeyFocus.Shown?.Name;
        Assert.True(
            third == StopsOn(3),
            $"Three Tabs from {at} came to {third}, not to {StopsOn(3)} of {string.Join(", ", stops)}"
        );
        Keyboard.Press(Key.Shift);
        Keyboard.Press(Key.Tab);
        Keyboard.Release(Key.Tab);
        Keyboard.Release(Key.Shift);
        patient.Step().Settle();
        Assert.True(
            KeyFocus.Shown?.Name == StopsOn(2),
            $"Shift+Tab came to {KeyFocus.Shown?.Name}, not to {StopsOn(2)}"
        );
        patient.Screenshot(spanish ? "focus-tabs-after-tip-es" : "focus-tabs-after-tip");
    }

    /// <summary>A dialog whose only way out is Done closes with Escape, as it does with Done.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_closes_the_earlier_check_ins(bool spanish)
    {
        using var patient = DiaryRoad.SignIn("ines", spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonPreviousDiaries").Wait(1).CloseHelp();
        patient.Sees("hp_health_checkin_history_main_heading").TabTo("HealthCheckInHistoryMenu/DoneButton");
        patient.Screenshot(spanish ? "focus-earlier-check-ins-es" : "focus-earlier-check-ins");
        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(patient.CanPress("HealthCheckInHistoryMenu/DoneButton"), "Escape did not close the check-ins");
        Assert.True(patient.HasFocus("ButtonPreviousDiaries"), $"The ring went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// The earlier check-ins hold nothing to press: the list is one stop of Tab, and the arrows and the page keys
    /// scroll it, so that the oldest can be read.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_earlier_check_ins_scroll_by_the_arrows_and_the_page_keys(bool spanish)
    {
        using var patient = DiaryRoad.SignIn("dale", spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonPreviousDiaries").Wait(1).CloseHelp();
        var list = patient.Find<ScrollView>("HealthCheckInHistoryMenu/Scroller");
        Assert.True(list.OverflowsVertically, "The check-ins fit: nothing to scroll");
        Assert.Equal(["Scroller", "DoneButton"], patient.TabStops());
        patient.TabTo("HealthCheckInHistoryMenu/Scroller");
        patient.PressKey(Key.Down);
        var afterDown = list.VerticalPosition;
        Assert.True(afterDown < 1, "Down did not scroll the check-ins");
        patient.PressKey(Key.PageDown);
        Assert.True(list.VerticalPosition < afterDown, "Page Down did not scroll the check-ins");
        for (var press = 0; press < 20 && list.VerticalPosition > 0; press++)
            patient.PressKey(Key.PageDown);
        Assert.Equal(0, list.VerticalPosition, 0.01);
        patient.Wait(0.5f).Screenshot(spanish ? "focus-earlier-check-ins-end-es" : "focus-earlier-check-ins-end");
        patient.PressKey(Key.PageUp).PressKey(Key.Up);
        Assert.True(list.VerticalPosition > 0, "Page Up and Up did not scroll back");
        Assert.True(patient.HasFocus("HealthCheckInHistoryMenu/Scroller"), $"The ring went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>A control that cannot be pressed now, as the earlier check-ins before the first, is no stop of Tab.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_passes_a_tile_that_cannot_be_pressed(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true).OpenDiary();
        var tile = patient.Find<Button>("ButtonPreviousDiaries");
        Assert.False(tile.Enabled, "The earlier check-ins can be pressed before any check-in");
        Assert.DoesNotContain("ButtonPreviousDiaries", patient.TabStops());
        patient.TabTo("ButtonUserProfile").Screenshot(spanish ? "focus-diary-tiles-es" : "focus-diary-tiles");
    }

    /// <summary>In the calendar's grid of days, Down and Up move a week, Right and Left a day.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Up_and_Down_move_a_week_in_the_calendar(bool spanish)
    {
        using var patient = DiaryRoad.SignIn("dale", spanish: spanish, prepare: p => p.KeysOnly = true).OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        static bool IsDay(SceneObject control) => control.FindInParents<CalendarDay>() is not null;
        patient.TabTo(KeyFocus.Order().Find(IsDay)!.Path);
        var day = KeyFocus.Shown!.WorldRect;
        patient.PressKey(Key.Down);
        var below = KeyFocus.Shown!.WorldRect;
        Assert.True(
            MathF.Abs(below.Center.X - day.Center.X) < 1 && below.Top <= day.Bottom + 1,
            $"Down went from the day at {day.Center} to the one at {below.Center}, not to the week after"
        );
        patient.Screenshot(spanish ? "focus-calendar-week-es" : "focus-calendar-week");
        patient.PressKey(Key.Up);
        Assert.Equal(day.Center, KeyFocus.Shown!.WorldRect.Center);

        // The first day of the month has no week above it: Up does not go round to a day of the same month.
        patient.PressKey(Key.Up);
        Assert.True(
            KeyFocus.Shown!.WorldRect.Center == day.Center,
            $"Up from the first week went from the day at {day.Center} to the one at {KeyFocus.Shown!.WorldRect.Center}"
        );

        // Nor do Left from the month's first day and Right from its last go round to the other end of the month.
        var days = KeyFocus.Reachable().FindAll(IsDay).ConvertAll(control => control.WorldRect.Center);
        for (var step = 0; step < days.Count; step++)
            patient.PressKey(Key.Left);
        Assert.Equal(days[0], KeyFocus.Shown!.WorldRect.Center);
        for (var step = 1; step < days.Count; step++)
            patient.PressKey(Key.Right);
        Assert.Equal(days[^1], KeyFocus.Shown!.WorldRect.Center);
        patient.PressKey(Key.Right);
        Assert.True(KeyFocus.Shown!.WorldRect.Center == days[^1], "Right from the last day went round to the first");
        patient.Screenshot(spanish ? "focus-calendar-last-day-es" : "focus-calendar-last-day");
    }

    /// <summary>Each checkbox of the check-in is one stop of Tab, though its whole row takes a click.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_box_of_the_check_in_is_one_stop(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        var stops = patient.TabStops();
        Assert.Contains("ParamToggle", stops);
        Assert.DoesNotContain("ToggleButtonInvisible", stops);
        // The pointer still ticks the box by its words.
        var box = patient.Find<Toggle>($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle");
        Assert.False(box.IsOn);
        patient.PressOver($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamNameLabel").Wait(0.6f);
        Assert.True(box.IsOn, "A press on the pulse's words did not tick its box");
    }

    /// <summary>
    /// A row pressed by its name ticks it and shows its card; once a second is ticked, the pane counts what is chosen,
    /// whether the row was pressed by the pointer or by Space.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_pane_counts_the_tests_ticked_after_a_row_pressed_by_its_name(bool spanish, bool keys)
    {
        using var patient = Patient.SignIn(
            "tomas",
            p =>
            {
                p.KeysOnly = keys;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        var first = Texts.Get("test_select_name_4sbt") + " Button";
        if (keys)
            patient.TabTo(first).PressKey(Key.Space);
        else
            patient.Press(first);
        patient.CloseHelp().Sees("test_select_name_4sbt");
        patient.Press(Texts.Get("test_select_name_tug") + " Button/ActivityToggle").CloseHelp();
        patient.Sees(string.Format(Texts.Get("activity_detail_check_tests_title"), 2));
        patient.Screenshot($"tests-chosen-after-row{(keys ? "-keys" : "")}{(spanish ? "-es" : "")}");
    }
}
