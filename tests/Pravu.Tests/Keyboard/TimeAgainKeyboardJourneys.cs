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
}
