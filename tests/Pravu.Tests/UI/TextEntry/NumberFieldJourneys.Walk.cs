namespace Pravu.Tests;

/// <summary>The six-minute walk's readings after the walk, each refused on its wheels above and below its range.</summary>
public partial class NumberFieldJourneys
{
    [Theory]
    [InlineData("lowest_oxygen_saturation_during_activity", "855", "5", 50, 100)]
    [InlineData("CURRENT_OXYGEN_SATURATION", "855", "5", 50, 100)]
    public void A_reading_after_the_walk_outside_its_range_is_refused_and_nothing_is_sent(
        string row,
        string above,
        string below,
        int low,
        int high
    )
    {
        var reached = AtTheAfterWalkWheel(row);
        using var patient = reached.Patient;
        var range = new NumberRange(low, high, "");
        foreach (var typed in (string[])[above, below])
        {
            reached.Enter(typed);
            var message = range.MessageFor(typed);
            patient.Sees(message).Screenshot($"number_refused_six_minute_walk_{row}_{typed}");
            Assert.False(patient.CanPress(reached.GoOn), $"{reached.GoOn} can be pressed under \"{message}\"");
        }
        patient.Wait(2);
        Assert.Equal(0, reached.Sent());
    }
}
