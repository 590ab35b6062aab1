/*
 * Checks that a SteppedClock takes the time it is set to as local time in its own zone, derives
 * UTC from it, and starts at noon when nobody has set it. The zones are custom ones with a fixed
 * offset and no daylight rule, so the sums below hold on any date.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class SteppedClockTests
{
    public static TheoryData<double> Offsets => new() { -5, 0, 5.5 };

    [Theory]
    [MemberData(nameof(Offsets))]
    public void Local_time_reads_what_was_set_in_every_zone(double hours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("journey", TimeSpan.FromHours(hours), "journey", "journey");
        var clock = new SteppedClock(zone);

        clock.Set(new DateTime(2027, 1, 1, 14, 0, 0));

        Assert.Equal(new DateTime(2027, 1, 1, 14, 0, 0), clock.GetLocalNow().DateTime);
        Assert.Equal(TimeSpan.Zero, clock.GetUtcNow().Offset);
        // UTC is local time less the offset: 14:00 is 19:00 UTC at -5 hours and 08:30 UTC at 5.5.
        Assert.Equal(new DateTime(2027, 1, 1, 14, 0, 0).AddHours(-hours), clock.GetUtcNow().UtcDateTime);
    }

    [Fact]
    public void A_new_clock_reads_noon_of_its_own_day()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("journey", TimeSpan.FromHours(-5), "journey", "journey");

        var local = new SteppedClock(zone).GetLocalNow();

        Assert.Equal(12, local.Hour);
        // The day is compared in the clock's zone, because five hours behind UTC it can still be
        // the day before.
        Assert.Equal(TimeZoneInfo.ConvertTime(DateTimeOffset.UtcNow, zone).Date, local.Date);
    }
}
