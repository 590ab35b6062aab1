using Pravu.ClinicalTests;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A button greyed until there is something to do is no stop of Tab, and is one once it can be pressed.</summary>
public class GreyedKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menus_Start_is_a_stop_only_once_a_task_is_ticked(bool spanish)
    {
        using var patient = Patient.SignIn(prepare: p =>
        {
            p.KeysOnly = true;
            if (spanish)
                p.PreferSpanish();
        });
        patient.WaitForTasks().CloseHelp();
        Assert.False(patient.Find<Button>("ActivitiesMenuPage/StartButton").IsInteractable);
        Assert.DoesNotContain("StartButton", patient.TabStops());

        patient.Press("ActivityToggle").CloseHelp();
        Assert.Contains("StartButton", patient.TabStops());
        patient.TabTo("ActivitiesMenuPage/StartButton").Screenshot(spanish ? "focus-start-es" : "focus-start");
    }

    [Fact]
    public void The_timers_Next_is_a_stop_only_once_the_walk_is_timed()
    {
        var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        var record = new KYVExamData10MWT();
        record.SetCurrentStage(TenMWT_Condition.Comfortable);
        var panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);
        panel.KYVExamData10WMT = record;
        panel.BringIn();
        patient.Settle();

        const string next = TrackingPanel_10MWT.NextButtonName;
        // While the clock runs, Return on Next says to stop the timer first, and the walk goes on being timed.
        patient.Press(TrackingPanel_10MWT.ActionButtonName).Wait(3);
        var stopFirst = Utilities.StripFormatting(Texts.Get("test_next_waits_for_timer"))!;
        patient.TabTo(next).PressKey(Key.Enter).Sees(stopFirst).Sees("fga_button_text_stop_timer");
        patient.Screenshot("focus-timer-running");

        patient.Press(TrackingPanel_10MWT.ActionButtonName);
        Assert.True(patient.Find<ButtonPanel>(next).IsInteractable, "Next is still greyed once the walk is timed");
        Assert.Contains(next, patient.TabStops());
        patient.TabTo(next).Screenshot("focus-timer-next");
    }
}
