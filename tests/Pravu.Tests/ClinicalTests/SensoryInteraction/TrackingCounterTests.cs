/*
 * Checks the seconds counter of the mCTSIB panel on an empty screen, by starting its countdown
 * directly, and the angle of the dot on its ring as a plain calculation.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TrackingCounterTests
{
    [Fact]
    public void The_counter_counts_down_from_its_limit_then_hides_and_calls_back_once()
    {
        using var patient = Patient.OnEmptyScreen();
        var counter = Hud.Get<TrackingPanel_mCTSIB>(nameof(TrackingPanel_mCTSIB)).SecondsCounter;
        // The counter is switched on by hand because no trial runs here to do it.
        counter.Object.Active = true;
        var timeouts = 0;

        counter.StartCountdown(1, 3, () => timeouts++);
        Assert.Equal("3", counter.CountText.Text);
        patient.Wait(2.5f);
        Assert.True(counter.Showing);
        Assert.Equal("2", counter.CountText.Text);
        // By now 5.5 seconds have passed, well beyond the end, so a callback that fired again
        // would show in the count.
        patient.Wait(3);

        Assert.Equal((false, 1, "0"), (counter.Showing, timeouts, counter.CountText.Text));
    }

    /// <summary>
    /// The angle is minus the emptied share of the full turn: at a fill of 0.25, three quarters are
    /// gone, so -0.75 × 360 = -270.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -180f)]
    [InlineData(0.25f, -270f)]
    [InlineData(0f, -360f)]
    public void Its_dot_travels_round_clockwise_as_the_ring_empties(float fill, float angle) =>
        Assert.Equal(angle, mCTSIB_TrackingCounter.DotAngle(fill, 0, 360));
}
