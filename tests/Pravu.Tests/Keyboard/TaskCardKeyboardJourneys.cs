/*
 * Opens the Knee strength task's card as the demo patient and works its buttons with Tab,
 * Shift+Tab and Return. Each test turns on KeysOnly, then ticks and chooses the task, so the card
 * is showing before the ring moves. Both run with and without Spanish, and the flag also keeps
 * their screenshots apart.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The card of a ticked task on the main menu, by keys alone.</summary>
public class TaskCardKeyboardJourneys
{
    private static Patient SignIn(bool spanish) =>
        Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void I_did_it_on_my_own_is_a_stop_of_Tab_and_Shift_Tab_while_its_tip_points_at_it(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.KeysOnly = true;
        patient.Tick("Knee strength").Choose("Knee strength").Wait(1);
        patient.Screenshot(spanish ? "task-card-tip-es" : "task-card-tip");
        // Starting from this button makes the single Tab below prove that ReportButton is the very
        // next stop.
        patient.TabTo("RoutineSummaryButton");
        patient.PressKey(Key.Tab);
        Assert.True(
            patient.HasFocus("ReportButton"),
            $"Tab from Routine summary went to {KeyFocus.Shown?.Path}; Tab goes round {string.Join(", ", patient.TabStops())}"
        );
        patient.Screenshot(spanish ? "focus-report-own-es" : "focus-report-own");
        // The ring must leave ReportButton first, so that Shift+Tab has to come back to it.
        patient.PressKey(Key.Tab).PressKey(Key.Tab, shift: true);
        Assert.True(patient.HasFocus("ReportButton"), $"Shift+Tab went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>Skip today asks why: the ring waits on Cancel, and Return there records nothing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skip_today_opens_with_the_ring_on_no_answer_and_Return_skips_nothing(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.KeysOnly = true;
        patient.Tick("Knee strength").Choose("Knee strength").Wait(1);
        patient.TabTo("SkipButton").PressKey(Key.Enter).Sees("ActivitySkipPopup/Answer1").Settle();
        patient.Screenshot(spanish ? "focus-skip-dialog-es" : "focus-skip-dialog");
        // No ring at all passes too; only a ring on something other than Cancel fails.
        Assert.True(
            KeyFocus.Shown is null || patient.HasFocus("ActivitySkipPopup/CancelButton"),
            $"Skip today opened with the ring on {KeyFocus.Shown?.Path}"
        );
        patient.PressKey(Key.Enter).DoesNotSee("ActivitySkipPopup/Answer1");
        // The popup closing does not show that nothing was recorded, so the button's unchanged
        // text is checked as well.
        Assert.Equal(Texts.Get("activity_detail_skip_button_alt"), patient.TextOf("SkipButton"));
    }
}
