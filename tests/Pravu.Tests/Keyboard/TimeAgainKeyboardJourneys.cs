using Pravu.ClinicalTests;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The walk's stopwatch by keys alone: once she stops it, "Time again", which throws away the time she took, never
/// takes the ring by itself, nor does the start that comes after it. Stray Returns neither wipe her time nor start the
/// clock; her Tab takes the ring there.
/// </summary>
public class TimeAgainKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_after_the_stopwatch_stops_neither_wipe_the_time_nor_start_the_clock(bool spanish)
    {
        var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        if (spanish)
            patient.PreferSpanish();
        var record = new KYVExamData10MWT();
        record.SetCurrentStage(TenMWT_Condition.Comfortable);
        var panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);
        panel.KYVExamData10WMT = record;
        panel.BringIn();
        patient.Settle();
        const string action = TrackingPanel_10MWT.ActionButtonName;
        var suffix = spanish ? "-es" : "";

        patient.TabTo(action).PressKey(Key.Enter).Wait(3);
        patient.PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState_10MWT.RETRY, panel.CurrentButtonState);
        var entry = patient.Find<TextEntryPanel>(TrackingPanel_10MWT.DurationEntryName);
        var time = entry.Number;
        Assert.NotNull(time);
        patient.Screenshot("focus-stopwatch-stopped" + suffix);
        Assert.False(patient.HasFocus(action), "The ring stayed on Time again once the stopwatch stopped");

        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        patient.Screenshot("focus-stopwatch-after-stray-returns" + suffix);
        Assert.Equal(TrackingButtonState_10MWT.RETRY, panel.CurrentButtonState);
        Assert.Equal(time, entry.Number);

        // Her own Tab and Return take the time again; the start that comes waits for her Tab as well.
        patient.TabTo(action).Wait(0.6f).PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState_10MWT.START_TIMER, panel.CurrentButtonState);
        Assert.False(patient.HasFocus(action), "The ring stayed on the start once she took the time again");
        patient.PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState_10MWT.START_TIMER, panel.CurrentButtonState);
    }

    /// <summary>
    /// The sensory balance test's stopwatch: once she stops it, "Time again" waits for her Tab, and stray Returns keep
    /// the time she took.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_after_the_balance_stopwatch_stops_keep_the_time(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(PerformedTests.Next, within: 30).Press(PerformedTests.Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(PerformedTests.Next);
        patient.Sees(nameof(TrackingPanel_mCTSIB), within: 30);
        patient.KeysOnly = true;
        var panel = Hud.Get<TrackingPanel_mCTSIB>(nameof(TrackingPanel_mCTSIB));
        const string action = "TrackingActionButton";

        patient.TabTo(action).PressKey(Key.Enter).Wait(3).PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState_mCTSIB.RETRY, panel.CurrentButtonState);
        var time = panel.DurationEntry.GetValue();
        Assert.False(patient.HasFocus(action), $"The ring stayed on Time again: {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        patient.Screenshot($"focus-balance-after-stray-returns{(spanish ? "-es" : "")}");
        Assert.Equal(TrackingButtonState_mCTSIB.RETRY, panel.CurrentButtonState);
        Assert.Equal(time, panel.DurationEntry.GetValue());
        // The stray Returns may have opened Options, the first of the page that the ring may come to by itself.
        if (patient.CanSee("SettingsMenu"))
            patient.PressKey(Key.Escape).Wait(1);
        patient.TabTo(action).Screenshot($"focus-balance-time-again{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// A row of the moving and dizziness test's form: once she stops its timer, "Try again", which empties the row,
    /// waits for her Tab, and stray Returns keep the seconds. The ring stayed on it, and her next Return wiped them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_after_a_movements_timer_stops_keep_its_seconds(bool spanish)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 4).Press(PerformedTests.Next);
        patient.Sees("DynamicButton_1", within: 30).Press("DynamicButton_1");
        patient.Press("DynamicButton_1", within: 30).Sees(mMST_OnePageTrackingForm.FormName, within: 30);
        var row = Hud.Get<mMST_OnePageTrackingForm>(mMST_OnePageTrackingForm.FormName).MovementTrackingPanelsDictionary[
            mmSTMovement.horizontal_head_turns
        ];
        var action = $"{MotionSensitivityRoad.Row(mmSTMovement.horizontal_head_turns)}/TrackingActionButton";
        patient.KeysOnly = true;

        patient.TabTo(action).PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(3).PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState.RESET, row.CurrentButtonState);
        var seconds = row.SecondsEntry.GetValue();
        Assert.False(patient.HasFocus(action), $"The ring stayed on Try again: {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        patient.Screenshot($"focus-mmst-after-stray-returns{(spanish ? "-es" : "")}");
        Assert.Equal(TrackingButtonState.RESET, row.CurrentButtonState);
        Assert.Equal(seconds, row.SecondsEntry.GetValue());
        // The stray Returns may have opened Options, the first of the page that the ring may come to by itself.
        if (patient.CanSee("SettingsMenu"))
            patient.PressKey(Key.Escape).Wait(1);
        patient.TabTo(action).Screenshot($"focus-mmst-try-again{(spanish ? "-es" : "")}");
    }
}
