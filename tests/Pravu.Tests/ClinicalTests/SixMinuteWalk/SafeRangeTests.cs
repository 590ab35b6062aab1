using Pravu.ClinicalTests;

namespace Pravu.Tests;

public class SafeRangeTests
{
    /// <summary>Only the reasons not to walk today stop the walk: a slow pulse or a pressure a little high do not.</summary>
    [Fact]
    public void The_walk_waits_only_for_a_fast_pulse_a_very_high_pressure_or_low_oxygen()
    {
        Assert.Equal(
            [false, false, false, true],
            new[] { 40, 58, 120, 121 }.Select(ExplanationTest_6MWT.HeartRateTooHigh)
        );
        Assert.Equal(
            [false, false, false, true, true],
            new[] { (100, 55), (142, 80), (180, 100), (181, 80), (120, 101) }.Select(pressure =>
                ExplanationTest_6MWT.PressureTooHigh(pressure.Item1, pressure.Item2)
            )
        );
        Assert.Equal([true, false], new[] { 87, 88 }.Select(ExplanationTest_6MWT.OxygenTooLow));
    }
}
