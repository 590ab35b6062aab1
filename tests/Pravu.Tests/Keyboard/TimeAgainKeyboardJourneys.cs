using Pravu.ClinicalTests;
using Pravu.Play;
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
        var (patient, panel) = StopwatchByKeys(spanish);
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
    /// The walk's stopwatch under a hand that presses twice: a Return 0.25 s after Start timer leaves the clock running,
    /// where it stopped it at 0.26 s. And "Time again" works under any time, as one that the field refuses, where it
    /// did nothing by Return, Space or click and only typing a time got past it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Return_just_after_Start_never_stops_the_clock_and_Time_again_always_works(bool spanish)
    {
        var (patient, panel) = StopwatchByKeys(spanish);
        const string action = TrackingPanel_10MWT.ActionButtonName;
        var suffix = spanish ? "-es" : "";

        patient.TabTo(action).PressKey(Key.Enter).Wait(0.25f).PressKey(Key.Enter).Wait(1);
        patient.Screenshot("focus-stopwatch-after-a-second-return" + suffix);
        Assert.Equal(TrackingButtonState_10MWT.STOP_TIMER, panel.CurrentButtonState);
        patient.Wait(2).TabTo(action).PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState_10MWT.RETRY, panel.CurrentButtonState);
        Assert.True(panel.GetLastConditionTime() > 3, $"The clock stopped at {panel.GetLastConditionTime():0.00} s");

        // A time under a second is refused, and greys Next: "Time again" still times her again.
        patient.Type($"{TrackingPanel_10MWT.DurationEntryName}/InputField", "0.5").PressKey(Key.Tab);
        patient.Screenshot("focus-stopwatch-time-refused" + suffix);
        patient.TabTo(action).Wait(0.6f).PressKey(Key.Enter).Wait(1);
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
        StrayReturnsBeginThePage(patient);
        patient.Screenshot($"focus-balance-after-stray-returns{(spanish ? "-es" : "")}");
        Assert.Equal(TrackingButtonState_mCTSIB.RETRY, panel.CurrentButtonState);
        Assert.Equal(time, panel.DurationEntry.GetValue());
        ClosesWhatTheyOpenedOverThePage(patient, action);
        patient.TabTo(action).Screenshot($"focus-balance-time-again{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// Her first Tab on a test's page begins the page's own controls, as the stopwatch's tab, not the header's Options
    /// above them; Shift+Tab still goes round to Options.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_first_Tab_on_the_balance_test_begins_its_page_not_the_header(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(PerformedTests.Next, within: 30).Press(PerformedTests.Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(PerformedTests.Next);
        patient.Sees(nameof(TrackingPanel_mCTSIB), within: 30);
        patient.KeysOnly = true;

        patient.PressKey(Key.Tab).Wait(0.5f);
        patient.Screenshot($"focus-balance-first-tab{(spanish ? "-es" : "")}");
        Assert.True(KeyFocus.Shown is not null, "Her first Tab showed no ring");
        Assert.Null(KeyFocus.Shown!.FindInParents<InHeader>());
        Assert.True(patient.TabTo(nameof(OptionsButton), backward: true).HasFocus(nameof(OptionsButton)));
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

        patient.TabTo(action).PressKey(Key.Enter).Wait(1).TabTo(action).Wait(0.6f).PressKey(Key.Enter).Wait(3);
        patient.PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState.RESET, row.CurrentButtonState);
        var seconds = row.SecondsEntry.GetValue();
        Assert.False(patient.HasFocus(action), $"The ring stayed on Try again: {KeyFocus.Shown?.Path}");
        StrayReturnsBeginThePage(patient);
        patient.Screenshot($"focus-mmst-after-stray-returns{(spanish ? "-es" : "")}");
        Assert.Equal(TrackingButtonState.RESET, row.CurrentButtonState);
        Assert.Equal(seconds, row.SecondsEntry.GetValue());
        ClosesWhatTheyOpenedOverThePage(patient, action);
        patient.TabTo(action).Screenshot($"focus-mmst-try-again{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// Two stray Returns with no ring: the first shows it on the page's own controls, after the one she stopped, never
    /// on the header's Options above them, where the next opened the settings over her test.
    /// </summary>
    private static void StrayReturnsBeginThePage(Patient patient)
    {
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(
            KeyFocus.Shown is { } ringed && ringed.FindInParents<InHeader>() is not null,
            $"A stray Return rang the header's {KeyFocus.Shown?.Name}"
        );
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee("SettingsMenu"), "Stray Returns opened the settings");
    }

    /// <summary>What her second Return opened over the page, as the wheel of a row or its instructions, closes by Escape.</summary>
    private static void ClosesWhatTheyOpenedOverThePage(Patient patient, string action)
    {
        if (!KeyFocus.Order().Exists(control => control.Path.EndsWith(action, StringComparison.Ordinal)))
            patient.PressKey(Key.Escape).Wait(1);
    }

    /// <summary>The walk's stopwatch for its comfortable pace, on a screen of its own, reached by keys alone.</summary>
    private static (Patient, TrackingPanel_10MWT) StopwatchByKeys(bool spanish)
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
        return (patient, panel);
    }
}
