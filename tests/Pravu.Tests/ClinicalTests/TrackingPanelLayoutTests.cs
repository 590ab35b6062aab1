/*
 * Measures the horizontal space between two columns of a helper's panel, once it is shown and has
 * settled.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TrackingPanelLayoutTests
{
    [Theory]
    [InlineData(nameof(TrackingPanel_FGA), "GuideColumn", "RatingColumn")]
    [InlineData(nameof(TrackingPanel_mCTSIB), "TrialColumn", "ConfirmationColumn")]
    public void A_helpers_panel_keeps_a_gap_between_what_she_reads_and_what_she_presses(
        string panel,
        string reading,
        string pressing
    )
    {
        using var patient = Patient.OnEmptyScreen();
        var shown = Hud.Get<UIElement>(panel);
        shown.Display(true);
        patient.Settle();

        // A reading column that ends at 600 and a pressing column that starts at 640 give 40; an
        // overlap gives a negative gap and fails.
        var gap = shown.Child(pressing).WorldRect.Left - shown.Child(reading).WorldRect.Right;
        Assert.InRange(gap, 24, 64);
    }
}
